/*
 * Checks that MeshBuilder merges parts without losing or flipping triangles, splits them when
 * there are too many vertices for one mesh, and shades colours near the ground. Parts are added
 * first, then Build returns as many meshes as needed, or BuildOne a single one. Geometry is
 * compared through TriangleKeys, which turns triangles into text that doesn't depend on vertex
 * numbering or triangle order.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;

namespace Varokan.Content.Tests.Kit.Meshes;

public class MeshBuilderTests
{
    [Fact]
    public void Merged_mesh_keeps_every_triangle_of_every_part()
    {
        var parts = new[]
        {
            Shapes.RoundedBox(new Vector3(2, 1, 1), 0.2f, 2).Painted(Palette.Terracotta),
            Shapes.Cylinder(0.3f, 2).Moved(3, 0, 0).Painted(Palette.Teal),
            Shapes.Sphere(0.5f).Rotated(10, 20, 30).Moved(0, 2, 0).Painted(Palette.Rose),
        };
        var builder = new MeshBuilder();
        foreach (var p in parts) builder.Add(p);

        var mesh = builder.BuildOne("stall");

        var expected = new List<string>();
        foreach (var p in parts) expected.AddRange(TriangleKeys(p.Vertices, p.Indices));
        // Sorting both lists lets the builder reorder triangles freely, yet a lost or doubled one
        // still makes them differ.
        Assert.Equal(Sorted(expected), Sorted(TriangleKeys(mesh.Vertices, ToInts(mesh.Indices))));
        Assert.Equal(mesh.Vertices.Length, mesh.Colors.Length);
        Assert.Equal(mesh.Vertices.Length, mesh.Normals.Length);
        Assert.Contains(Palette.Rose.ToColor32(), mesh.Colors);
    }

    [Fact]
    public void Parts_beyond_the_index_range_go_into_further_meshes()
    {
        var builder = new MeshBuilder();
        var ball = Shapes.Sphere(0.5f, 16);
        int triangles = 0;
        // Stops once the balls alone need more than two full meshes.
        for (int i = 0; builder.VertexCount <= 2 * MeshBuilder.MaxVertices; i++)
        {
            builder.Add(ball.Moved(i, 0, 0));
            triangles += ball.TriangleCount;
        }
        // One part bigger than a whole mesh: 301 x 301 vertices.
        var field = Shapes.Plane(10, 10, 300);
        builder.Add(field);
        triangles += field.TriangleCount;

        var meshes = builder.Build("crowd");

        // The field has 90,601 vertices, more than the 65,536 that 16-bit indices can reach.
        // Together with over two meshes of balls, that can't fit in three.
        Assert.True(meshes.Count >= 4);
        Assert.Equal(triangles, meshes.Sum(m => m.TriangleCount));
        foreach (var m in meshes)
        {
            Assert.InRange(m.Vertices.Length, 1, MeshBuilder.MaxVertices);
            Assert.All(m.Indices, i => Assert.True(i < m.Vertices.Length));
        }
        // BuildOne must refuse parts that need several meshes, rather than return only the first.
        Assert.Throws<InvalidOperationException>(() => builder.BuildOne("crowd"));
    }

    [Fact]
    public void Ground_shade_darkens_the_foot_and_leaves_the_top()
    {
        var builder = new MeshBuilder(GroundShade.Street);
        // The box is centred on its origin, so raising it by half its height puts its foot at y =
        // 0 and its top at y = 4.
        builder.Add(Shapes.Box(1, 4, 1).Moved(0, 2, 0), Palette.Cream);

        var mesh = builder.BuildOne("wall");

        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            var c = mesh.Colors[i];
            if (mesh.Vertices[i].Y < 0.01f) Assert.True(c.R < Palette.Cream.ToColor32().R * 0.7f);
            if (mesh.Vertices[i].Y > 3.99f) Assert.Equal(Palette.Cream.ToColor32(), c);
        }
    }

    /// <summary>
    /// Widens the indices so that TriangleKeys can take a finished mesh as well as a part.
    /// </summary>
    private static int[] ToInts(ushort[] indices) => Array.ConvertAll(indices, i => (int)i);

    private static List<string> Sorted(List<string> keys)
    {
        // Sorts the caller's list in place, by character code so that the culture has no say.
        keys.Sort(StringComparer.Ordinal);
        return keys;
    }

    // A triangle as text of its corners, starting from the smallest so that rotations compare equal.
    private static List<string> TriangleKeys(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> indices)
    {
        var keys = new List<string>();
        for (int t = 0; t < indices.Count; t += 3)
        {
            var corners = new[] { Key(vertices[indices[t]]), Key(vertices[indices[t + 1]]), Key(vertices[indices[t + 2]]) };
            int first = Array.IndexOf(corners, corners.Min(StringComparer.Ordinal));
            // Corners c, a, b are written as a, b, c, but the flipped triangle c, b, a becomes a,
            // c, b, so a change of winding is noticed.
            keys.Add(string.Join("|", corners[first], corners[(first + 1) % 3], corners[(first + 2) % 3]));
        }
        return keys;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point, and four decimals hide small rounding
    /// differences.
    /// </summary>
    private static string Key(Vector3 v) => FormattableString.Invariant($"{v.X:F4},{v.Y:F4},{v.Z:F4}");
}
