using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Kit.Meshes;

/// <summary>
/// A piece of geometry being put together: positions, normals, colours and texture coordinates
/// with triangles over them. Every change returns a new part, so one shape can be placed many times.
/// Triangles wind clockwise seen from the side their normals face (the engine's left-handed space).
/// </summary>
public sealed partial class MeshPart
{
    // Below this a triangle is treated as a point or a line and dropped (poles, closed ends).
    private const float DegenerateArea = 1e-14f;

    internal readonly List<Vector3> Positions;
    internal readonly List<Vector3> Normals;
    internal readonly List<Color> Colors;
    internal readonly List<Vector2> Uvs;
    internal readonly List<int> Triangles;

    internal MeshPart(int vertexCapacity = 16)
    {
        Positions = new List<Vector3>(vertexCapacity);
        Normals = new List<Vector3>(vertexCapacity);
        Colors = new List<Color>(vertexCapacity);
        Uvs = new List<Vector2>(vertexCapacity);
        Triangles = new List<int>(vertexCapacity * 3);
    }

    private MeshPart(MeshPart source)
    {
        Positions = new List<Vector3>(source.Positions);
        Normals = new List<Vector3>(source.Normals);
        Colors = new List<Color>(source.Colors);
        Uvs = new List<Vector2>(source.Uvs);
        Triangles = new List<int>(source.Triangles);
    }

    public int VertexCount => Positions.Count;

    public int TriangleCount => Triangles.Count / 3;

    public IReadOnlyList<Vector3> Vertices => Positions;

    public IReadOnlyList<Vector3> VertexNormals => Normals;

    public IReadOnlyList<Color> VertexColors => Colors;

    public IReadOnlyList<int> Indices => Triangles;

    public Bounds Bounds
    {
        get
        {
            if (Positions.Count == 0) return default;
            Vector3 min = Positions[0], max = Positions[0];
            foreach (var p in Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    internal int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Positions.Add(position);
        Normals.Add(normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
        Colors.Add(Color.White);
        Uvs.Add(uv);
        return Positions.Count - 1;
    }

    /// <summary>Adds a triangle, turned so that it faces the way its vertex normals point; slivers are skipped.</summary>
    internal void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
        if (face.LengthSquared() < DegenerateArea) return;
        var facing = Normals[a] + Normals[b] + Normals[c];
        if (Vector3.Dot(face, facing) < 0) (b, c) = (c, b);
        Triangles.Add(a);
        Triangles.Add(b);
        Triangles.Add(c);
    }

    internal void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a flat quad with its own four vertices, facing <paramref name="normal"/>.</summary>
    internal void AddFlatQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        int i = AddVertex(a, normal, new Vector2(0, 0));
        AddVertex(b, normal, new Vector2(1, 0));
        AddVertex(c, normal, new Vector2(1, 1));
        AddVertex(d, normal, new Vector2(0, 1));
        AddQuad(i, i + 1, i + 2, i + 3);
    }

    /// <summary>Appends another part's geometry to this one (used while building a shape).</summary>
    internal void Append(MeshPart other)
    {
        int offset = Positions.Count;
        Positions.AddRange(other.Positions);
        Normals.AddRange(other.Normals);
        Colors.AddRange(other.Colors);
        Uvs.AddRange(other.Uvs);
        foreach (var t in other.Triangles) Triangles.Add(t + offset);
    }

    /// <summary>One part holding all of <paramref name="parts"/>, each keeping its colours.</summary>
    public static MeshPart Combine(params ReadOnlySpan<MeshPart> parts)
    {
        var all = new MeshPart();
        foreach (var p in parts) all.Append(p);
        return all;
    }

    public MeshPart Transformed(Matrix4x4 matrix)
    {
        var copy = new MeshPart(this);
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < copy.Positions.Count; i++)
        {
            copy.Positions[i] = Vector3.Transform(copy.Positions[i], matrix);
            var n = Vector3.TransformNormal(copy.Normals[i], normalMatrix);
            copy.Normals[i] = n.LengthSquared() > 0 ? Vector3.Normalize(n) : copy.Normals[i];
        }
        // A mirroring transform turns every triangle inside out; swap two corners to keep them facing out.
        if (matrix.GetDeterminant() < 0)
            for (int t = 0; t < copy.Triangles.Count; t += 3)
                (copy.Triangles[t + 1], copy.Triangles[t + 2]) = (copy.Triangles[t + 2], copy.Triangles[t + 1]);
        return copy;
    }

    public MeshPart Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public MeshPart Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    /// <summary>Rotated by Euler degrees about the origin (roll, then pitch, then yaw, as the engine's transforms do).</summary>
    public MeshPart Rotated(Vector3 eulerDegrees) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(eulerDegrees)));

    public MeshPart Rotated(float x, float y, float z) => Rotated(new Vector3(x, y, z));

    public MeshPart Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public MeshPart Scaled(float scale) => Scaled(new Vector3(scale));

    /// <summary>Mirrored left to right (x to -x), for the other arm, ear or wing.</summary>
    public MeshPart Mirrored() => Scaled(new Vector3(-1, 1, 1));

    /// <summary>Placed as a child would be: scaled, then rotated, then moved.</summary>
    public MeshPart Placed(Vector3 position, Vector3 eulerDegrees, Vector3? scale = null) =>
        Transformed(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(eulerDegrees))
            * Matrix4x4.CreateTranslation(position));

    public MeshPart Painted(Color color)
    {
        var copy = new MeshPart(this);
        for (int i = 0; i < copy.Colors.Count; i++) copy.Colors[i] = color;
        return copy;
    }

    /// <summary>Painted with a vertical gradient over the part's own height.</summary>
    public MeshPart Painted(Color bottom, Color top)
    {
        var copy = new MeshPart(this);
        var b = Bounds;
        float height = MathF.Max(b.Size.Y, 1e-6f);
        for (int i = 0; i < copy.Colors.Count; i++)
            copy.Colors[i] = Color.Lerp(bottom, top, (copy.Positions[i].Y - b.Min.Y) / height);
        return copy;
    }
}
