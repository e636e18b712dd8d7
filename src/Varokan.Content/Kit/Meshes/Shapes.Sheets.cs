/*
 * Builds open surfaces with no thickness: a grid, a disc and a ribbon that follows a path. Plane
 * shares vertices between neighbouring cells, Disc reuses the lathe's cap, and Strip lays a pair
 * of vertices at each path point and joins successive pairs with quads.
 */
using System.Numerics;

namespace Varokan.Content.Kit.Meshes;

public static partial class Shapes
{
    /// <summary>A flat sheet on the xz plane facing up, in <paramref name="divisions"/> steps each way.</summary>
    public static MeshPart Plane(float width, float depth, int divisions = 1)
    {
        divisions = Math.Max(1, divisions);
        var part = new MeshPart();
        for (int j = 0; j <= divisions; j++)
            for (int i = 0; i <= divisions; i++)
            {
                float u = (float)i / divisions, v = (float)j / divisions;
                part.AddVertex(new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        int row = divisions + 1;
        for (int j = 0; j < divisions; j++)
            for (int i = 0; i < divisions; i++)
            {
                // Vertices lie row by row, divisions + 1 to a row: with 2 divisions, cell (1, 1)
                // starts at 4 and uses 4, 5, 8 and 7.
                int a = j * row + i;
                part.AddQuad(a, a + 1, a + row + 1, a + row);
            }
        return part;
    }

    /// <summary>A flat disc on the xz plane facing up.</summary>
    public static MeshPart Disc(float radius, int sides = DefaultSides)
    {
        var part = new MeshPart();
        AddCap(part, new Vector2(radius, 0), 1f, Math.Max(3, sides));
        return part;
    }

    /// <summary>
    /// A ribbon of <paramref name="width"/> along a path, lying across <paramref name="up"/> (roads,
    /// bunting, a scarf). Two-sided ribbons can be seen from below as well.
    /// </summary>
    public static MeshPart Strip(ReadOnlySpan<Vector3> path, float width, Vector3 up, bool twoSided = false)
    {
        if (path.Length < 2) throw new ArgumentException("A strip needs two points or more.", nameof(path));
        var part = new MeshPart();
        AddStripSide(part, path, width, up);
        // Negating up swaps the left and right edges, so the second side gets its own vertices,
        // with opposite normals and u mirrored.
        if (twoSided) AddStripSide(part, path, width, -up);
        return part;
    }

    private static void AddStripSide(MeshPart part, ReadOnlySpan<Vector3> path, float width, Vector3 up)
    {
        int first = part.VertexCount;
        float length = 0;
        for (int i = 0; i < path.Length; i++)
        {
            // Inner points take their direction from both neighbours, so adjoining quads share an
            // edge at a bend; the ends use their only segment.
            var along = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(up, along);
            // No sideways direction exists where the path runs parallel to up or its neighbours
            // coincide, so x stands in and avoids normalizing zero.
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vector3.UnitX;
            var normal = Vector3.Cross(along, side);
            if (Vector3.Dot(normal, up) < 0) normal = -normal;
            // v is the distance travelled, not a fraction: steps of 3 and 2 give 0, 3 and 5, so a
            // texture keeps its scale along uneven segments.
            if (i > 0) length += Vector3.Distance(path[i], path[i - 1]);
            part.AddVertex(path[i] - side * (width / 2), normal, new Vector2(0, length));
            part.AddVertex(path[i] + side * (width / 2), normal, new Vector2(1, length));
        }
        for (int i = 0; i + 1 < path.Length; i++)
        {
            int a = first + i * 2;
            part.AddQuad(a, a + 1, a + 3, a + 2);
        }
    }
}
