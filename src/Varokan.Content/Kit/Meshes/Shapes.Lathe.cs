using System.Numerics;

namespace Varokan.Content.Kit.Meshes;

public static partial class Shapes
{
    private const int DefaultSides = 12;

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from bottom to top, about the y axis.
    /// The surface faces away from the axis; open ends with a radius are closed with flat caps.
    /// Smooth profiles share normals between segments, sharp ones crease at every point.
    /// </summary>
    public static MeshPart Lathe(ReadOnlySpan<Vector2> profile, int sides = DefaultSides, bool smooth = true, bool capped = true) =>
        Lathe(profile, null, sides, smooth, capped);

    private static MeshPart Lathe(ReadOnlySpan<Vector2> profile, Vector2[]? normals, int sides, bool smooth, bool capped)
    {
        if (profile.Length < 2) throw new ArgumentException("A lathe profile needs two points or more.", nameof(profile));
        sides = Math.Max(3, sides);
        var segmentNormals = new Vector2[profile.Length - 1];
        for (int k = 0; k + 1 < profile.Length; k++)
        {
            var d = profile[k + 1] - profile[k];
            segmentNormals[k] = d.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(d.Y, -d.X)) : Vector2.UnitX;
        }

        var part = new MeshPart();
        for (int k = 0; k + 1 < profile.Length; k++)
        {
            var n0 = normals?[k] ?? (smooth ? PointNormal(segmentNormals, k) : segmentNormals[k]);
            var n1 = normals?[k + 1] ?? (smooth ? PointNormal(segmentNormals, k + 1) : segmentNormals[k]);
            float v0 = k / (profile.Length - 1f), v1 = (k + 1) / (profile.Length - 1f);
            int ring0 = AddRing(part, profile[k], n0, sides, v0);
            int ring1 = AddRing(part, profile[k + 1], n1, sides, v1);
            for (int j = 0; j < sides; j++)
                part.AddQuad(ring0 + j, ring0 + j + 1, ring1 + j + 1, ring1 + j);
        }
        if (capped && profile[0].X > 0) AddCap(part, profile[0], -1f, sides);
        if (capped && profile[^1].X > 0) AddCap(part, profile[^1], 1f, sides);
        return part;
    }

    public static MeshPart Cylinder(float radius, float height, int sides = DefaultSides, bool capped = true) =>
        Cone(radius, radius, height, sides, capped);

    /// <summary>A cone or a frustum, centred on the origin along y.</summary>
    public static MeshPart Cone(float bottomRadius, float topRadius, float height, int sides = DefaultSides, bool capped = true) =>
        Lathe([new Vector2(bottomRadius, -height / 2), new Vector2(topRadius, height / 2)], sides, smooth: true, capped);

    /// <summary>A low-poly sphere; <paramref name="detail"/> is the number of bands from pole to pole.</summary>
    public static MeshPart Sphere(float radius, int detail = 6) => Capsule(radius, 2 * radius, Math.Max(2, detail));

    /// <summary>A capsule along y of total <paramref name="height"/> (a sphere when it is no more than twice the radius).</summary>
    public static MeshPart Capsule(float radius, float height, int detail = 6)
    {
        int quarter = Math.Max(1, detail / 2);
        float straight = MathF.Max(0f, height - 2 * radius) / 2;
        var points = new List<Vector2>();
        var normals = new List<Vector2>();
        for (int k = 0; k <= quarter; k++) AddArcPoint(-MathF.PI / 2 + MathF.PI / 2 * k / quarter, -straight);
        for (int k = straight > 0 ? 0 : 1; k <= quarter; k++) AddArcPoint(MathF.PI / 2 * k / quarter, straight);
        return Lathe(points.ToArray(), normals.ToArray(), detail * 2, smooth: true, capped: false);

        void AddArcPoint(float angle, float y)
        {
            var n = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            points.Add(new Vector2(n.X * radius, y + n.Y * radius));
            normals.Add(n);
        }
    }

    /// <summary>A ring about the y axis: <paramref name="radius"/> to the middle of a tube of <paramref name="thickness"/>.</summary>
    public static MeshPart Torus(float radius, float thickness, int sides = DefaultSides, int tubeSides = 8)
    {
        tubeSides = Math.Max(3, tubeSides);
        var points = new Vector2[tubeSides + 1];
        var normals = new Vector2[tubeSides + 1];
        for (int k = 0; k <= tubeSides; k++)
        {
            // Anticlockwise in the (radius, height) plane, from the bottom, so every face looks out of the tube.
            float a = -MathF.PI / 2 + MathF.Tau * k / tubeSides;
            normals[k] = new Vector2(MathF.Cos(a), MathF.Sin(a));
            points[k] = new Vector2(radius, 0) + normals[k] * (thickness / 2);
        }
        return Lathe(points, normals, sides, smooth: true, capped: false);
    }

    private static Vector2 PointNormal(Vector2[] segmentNormals, int point)
    {
        if (point == 0) return segmentNormals[0];
        if (point == segmentNormals.Length) return segmentNormals[^1];
        var sum = segmentNormals[point - 1] + segmentNormals[point];
        return sum.LengthSquared() > 1e-8f ? Vector2.Normalize(sum) : segmentNormals[point];
    }

    private static int AddRing(MeshPart part, Vector2 point, Vector2 normal, int sides, float v)
    {
        int first = part.VertexCount;
        for (int j = 0; j <= sides; j++)
        {
            float a = MathF.Tau * j / sides;
            float c = MathF.Cos(a), s = MathF.Sin(a);
            part.AddVertex(new Vector3(point.X * c, point.Y, point.X * s), new Vector3(normal.X * c, normal.Y, normal.X * s), new Vector2((float)j / sides, v));
        }
        return first;
    }

    private static void AddCap(MeshPart part, Vector2 rim, float facing, int sides)
    {
        var normal = new Vector3(0, facing, 0);
        int centre = part.AddVertex(new Vector3(0, rim.Y, 0), normal, new Vector2(0.5f, 0.5f));
        for (int j = 0; j <= sides; j++)
        {
            float a = MathF.Tau * j / sides;
            part.AddVertex(new Vector3(rim.X * MathF.Cos(a), rim.Y, rim.X * MathF.Sin(a)), normal,
                new Vector2(0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)));
        }
        for (int j = 0; j < sides; j++) part.AddTriangle(centre, centre + 1 + j, centre + 2 + j);
    }
}
