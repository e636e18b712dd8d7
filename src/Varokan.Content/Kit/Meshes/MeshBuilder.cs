using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Content.Kit.Meshes;

/// <summary>
/// Gathers placed parts and merges them into as few meshes as the 16-bit indices allow, so a whole
/// scenery piece draws in one call. A part is never split across meshes unless it alone is too big.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>Most vertices one mesh can index.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private readonly List<MeshPart> _parts = new();

    public MeshBuilder(GroundShade? groundShade = null) => GroundShade = groundShade ?? GroundShade.None;

    public GroundShade GroundShade { get; }

    public int VertexCount { get; private set; }

    public int TriangleCount { get; private set; }

    public MeshBuilder Add(MeshPart part)
    {
        _parts.Add(part);
        VertexCount += part.VertexCount;
        TriangleCount += part.TriangleCount;
        return this;
    }

    public MeshBuilder Add(MeshPart part, Color color) => Add(part.Painted(color));

    /// <summary>All parts as meshes named "<paramref name="name"/>", "<paramref name="name"/>.1", ... of at most <see cref="MaxVertices"/> vertices each.</summary>
    public List<Mesh> Build(string name)
    {
        var meshes = new List<Mesh>();
        var chunk = new Chunk();
        foreach (var part in _parts)
        {
            if (part.VertexCount > MaxVertices)
            {
                AddOversized(part, ref chunk, meshes, name);
                continue;
            }
            if (chunk.Positions.Count + part.VertexCount > MaxVertices) Flush(ref chunk, meshes, name);
            chunk.AddWhole(part, GroundShade);
        }
        Flush(ref chunk, meshes, name);
        return meshes;
    }

    /// <summary>All parts as one mesh; throws when they need more than one.</summary>
    public Mesh BuildOne(string name)
    {
        if (VertexCount > MaxVertices)
            throw new InvalidOperationException($"{name} has {VertexCount} vertices, more than one mesh holds; use Build.");
        var meshes = Build(name);
        return meshes.Count > 0 ? meshes[0] : new Mesh { Name = name };
    }

    // Only a part too big for any mesh is cut, triangle by triangle, each mesh getting the vertices it uses.
    private void AddOversized(MeshPart part, ref Chunk chunk, List<Mesh> meshes, string name)
    {
        var remap = new Dictionary<int, int>();
        for (int t = 0; t < part.Triangles.Count; t += 3)
        {
            if (chunk.Positions.Count + 3 > MaxVertices)
            {
                Flush(ref chunk, meshes, name);
                remap.Clear();
            }
            for (int k = 0; k < 3; k++)
            {
                int source = part.Triangles[t + k];
                if (!remap.TryGetValue(source, out int index))
                {
                    index = chunk.AddVertex(part, source, GroundShade);
                    remap[source] = index;
                }
                chunk.Indices.Add((ushort)index);
            }
        }
    }

    private static void Flush(ref Chunk chunk, List<Mesh> meshes, string name)
    {
        if (chunk.Positions.Count == 0) return;
        var mesh = new Mesh
        {
            Name = meshes.Count == 0 ? name : $"{name}.{meshes.Count}",
            Vertices = chunk.Positions.ToArray(),
            Normals = chunk.Normals.ToArray(),
            Colors = chunk.Colors.ToArray(),
            Uv = chunk.Uvs.ToArray(),
            Indices = chunk.Indices.ToArray(),
        };
        mesh.RecalculateBounds();
        meshes.Add(mesh);
        chunk = new Chunk();
    }

    private sealed class Chunk
    {
        public readonly List<Vector3> Positions = new();
        public readonly List<Vector3> Normals = new();
        public readonly List<Color32> Colors = new();
        public readonly List<Vector2> Uvs = new();
        public readonly List<ushort> Indices = new();

        public void AddWhole(MeshPart part, GroundShade shade)
        {
            int offset = Positions.Count;
            for (int i = 0; i < part.VertexCount; i++) AddVertex(part, i, shade);
            foreach (int t in part.Triangles) Indices.Add((ushort)(t + offset));
        }

        public int AddVertex(MeshPart part, int i, GroundShade shade)
        {
            var p = part.Positions[i];
            var c = part.Colors[i];
            float f = shade.FactorAt(p.Y);
            Positions.Add(p);
            Normals.Add(part.Normals[i]);
            Colors.Add(new Color(c.R * f, c.G * f, c.B * f, c.A).ToColor32());
            Uvs.Add(part.Uvs[i]);
            return Positions.Count - 1;
        }
    }
}
