/*
 * Checks the primitive shapes and their transforms: normals, winding, size and enclosed volume.
 * Catalogue maps a name to a function that builds the shape, and the theories pass only the name,
 * so a failing case names its shape. A new entry there is picked up by the normals test without
 * further work.
 */
using System.Numerics;
using Varokan.Content.Kit.Meshes;

namespace Varokan.Content.Tests.Kit.Meshes;

public class ShapeTests
{
    /// <summary>
    /// Runs counter-clockwise, and its reverse in Catalogue covers the clockwise case. The area is
    /// 3 x 1 for the foot plus 1 x 1 for the upright, so 4.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Being a property, this reads Catalogue on demand; a static field placed here would run
    /// before Catalogue was filled.
    /// </summary>
    public static TheoryData<string> ShapeNames => new(Catalogue.Keys);

    // Every primitive, and the transforms that can break normals or winding.
    private static readonly Dictionary<string, Func<MeshPart>> Catalogue = new()
    {
        ["box"] = () => Shapes.Box(1, 2, 3),
        ["rounded box"] = () => Shapes.RoundedBox(new Vector3(1, 2, 3), 0.3f, 3),
        ["cylinder"] = () => Shapes.Cylinder(0.5f, 2, 10),
        ["cone"] = () => Shapes.Cone(1, 0, 2, 8),
        ["sharp lathe"] = () => Shapes.Lathe([new(0, 0), new(1, 0.2f), new(0.6f, 1), new(0.8f, 1.5f), new(0, 2)], 9, smooth: false),
        ["sphere"] = () => Shapes.Sphere(0.7f, 7),
        ["capsule"] = () => Shapes.Capsule(0.3f, 1.6f),
        ["extrusion"] = () => Shapes.Extrude(LShape, 0.5f),
        ["bevelled clockwise extrusion"] = () => Shapes.Extrude(LShape.Reverse().ToArray(), 0.5f, 0.1f),
        ["plane"] = () => Shapes.Plane(2, 3, 4),
        ["two-sided strip"] = () => Shapes.Strip([new(0, 0, 0), new(0, 0.5f, 1), new(0.5f, 0.5f, 2)], 0.3f, Vector3.UnitY, twoSided: true),
        ["squashed sphere"] = () => Shapes.Sphere(1).Scaled(new Vector3(1, 0.3f, 2)),
        ["mirrored placed box"] = () => Shapes.RoundedBox(Vector3.One, 0.2f).Placed(new(1, 2, 3), new(30, 40, 50), new(1, 2, 0.5f)).Mirrored(),
        ["flat-shaded sphere"] = () => Shapes.Sphere(1).Flat(),
        ["smoothed box"] = () => Shapes.Box(1, 1, 1).Smooth(),
    };

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Normals_are_unit_length_and_triangles_face_them(string shape)
    {
        var part = Catalogue[shape]();

        Assert.True(part.TriangleCount > 0);
        Assert.All(part.VertexNormals, n => Assert.Equal(1f, n.Length(), 3));
        for (int t = 0; t < part.Indices.Count; t += 3)
        {
            int a = part.Indices[t], b = part.Indices[t + 1], c = part.Indices[t + 2];
            // With counter-clockwise winding the cross product points out of the front. Its length
            // is twice the triangle's area, so a triangle with no area gives zero and fails the
            // strict test below.
            var face = Vector3.Cross(part.Vertices[b] - part.Vertices[a], part.Vertices[c] - part.Vertices[a]);
            // Only the direction counts, so the three normals are summed without averaging.
            var normals = part.VertexNormals[a] + part.VertexNormals[b] + part.VertexNormals[c];
            Assert.True(Vector3.Dot(face, normals) > 0, $"{shape}: triangle {t / 3} faces away from its normals");
        }
    }

    [Theory]
    [InlineData(1f, 2f, 3f, 0f, 1)]
    [InlineData(1f, 2f, 3f, 0.25f, 1)]
    [InlineData(2f, 0.5f, 1f, 0.2f, 4)]
    [InlineData(1f, 1f, 1f, 5f, 2)] // a radius beyond half the size is held at half
    public void Rounded_box_fills_exactly_its_size(float x, float y, float z, float radius, int segments)
    {
        // Rounding must cut into the corners and not swell the box. In the last row the radius of
        // 5 is held at 0.5, which still reaches the full size of 1 on each axis.
        var bounds = Shapes.RoundedBox(new Vector3(x, y, z), radius, segments).Bounds;

        AssertNear(Vector3.Zero, bounds.Center);
        AssertNear(new Vector3(x, y, z), bounds.Size);
    }

    [Theory]
    [InlineData("box", 6f)]
    [InlineData("extrusion", 2f)] // area 4 x depth 0.5
    [InlineData("cylinder", 1.4694846f)] // a ten-sided prism: 5 r² sin 36° x 2
    public void Closed_shapes_enclose_their_volume(string shape, float volume)
    {
        var part = Catalogue[shape]();
        float sum = 0;
        // Adds the signed volume of the tetrahedron between the origin and each triangle. In a
        // closed shape the parts outside it cancel, wherever the origin lies; for the 1 x 2 x 3
        // box each pair of opposite faces adds 2, making 6. Inward winding would give a negative
        // sum.
        for (int t = 0; t < part.Indices.Count; t += 3)
            sum += Vector3.Dot(part.Vertices[part.Indices[t]],
                Vector3.Cross(part.Vertices[part.Indices[t + 1]], part.Vertices[part.Indices[t + 2]])) / 6f;

        Assert.Equal(volume, sum, 3);
    }

    [Fact]
    public void Bevelled_extrusion_keeps_the_outline_at_its_widest()
    {
        var bounds = Shapes.Extrude(LShape, 1f, 0.2f).Bounds;

        // The bevel has to cut inwards: had it grown the outline by its 0.2, the lower corner
        // would be at (-0.2, -0.2). The depth of 1 is centred on z = 0.
        AssertNear(new Vector3(0, 0, -0.5f), bounds.Min);
        AssertNear(new Vector3(3, 2, 0.5f), bounds.Max);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
