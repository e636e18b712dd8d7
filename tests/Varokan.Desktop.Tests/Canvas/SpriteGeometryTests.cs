/*
 * Checks the triangles SpriteGeometry makes for each fill style, slicing, flipping and turning,
 * and the mapping of CanvasView between canvas and screen, all as plain arithmetic without a
 * window. Most sprite tests go through the Build helper, which uses one fixed rectangle and image,
 * and then look at positions, uvs or the summed area. Canvas y points up while the image's v runs
 * down, which explains the uvs expected at the corners.
 */
using System.Numerics;
using Varokan.Desktop.Canvas;
using Varokan.Engine.Graphics;
using Vertex = Varokan.Desktop.Canvas.SpriteGeometry.Vertex;

namespace Varokan.Desktop.Tests.Canvas;

public sealed class SpriteGeometryTests
{
    /// <summary>
    /// With Size this makes a rectangle from (-50, -25) to (50, 25), centred on the origin, so a
    /// half fill ends exactly at 0.
    /// </summary>
    private static readonly Vector2 Min = new(-50, -25);
    private static readonly Vector2 Size = new(100, 50);
    private static readonly Vector2 Image = new(40, 40);

    private static List<Vertex> Build(SpriteStyle style)
    {
        var output = new List<Vertex>();
        SpriteGeometry.Build(style, Min, Size, Image, output);
        // Three vertices make a triangle, and Area reads them in threes, so a leftover vertex
        // would put it out of range.
        Assert.Equal(0, output.Count % 3);
        return output;
    }

    private static float Area(List<Vertex> v)
    {
        float area = 0;
        for (int i = 0; i < v.Count; i += 3)
        {
            var a = v[i + 1].Position - v[i].Position;
            var b = v[i + 2].Position - v[i].Position;
            // Half the cross product of two edges, made positive so that winding does not matter.
            // Overlapping triangles count twice, so an overlap shows up as too large an area.
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) / 2;
        }
        return area;
    }

    /// <summary>
    /// The whole rectangle is 100 by 50, or 5000, so a horizontal fill of 0.25 must cover 1250. The
    /// radial rows include an eighth, which ends inside a quadrant, and the limits 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(SpriteFill.Simple, 1f, 1f)]
    [InlineData(SpriteFill.Horizontal, 0.25f, 0.25f)]
    [InlineData(SpriteFill.Vertical, 0.6f, 0.6f)]
    [InlineData(SpriteFill.Radial, 0.5f, 0.5f)]
    [InlineData(SpriteFill.Radial, 0.125f, 0.125f)]
    [InlineData(SpriteFill.Radial, 1f, 1f)]
    [InlineData(SpriteFill.Radial, 0f, 0f)]
    [InlineData(SpriteFill.Sliced, 1f, 1f)]
    public void Fills_cover_their_share_of_the_rectangle(SpriteFill fill, float amount, float share) =>
        Assert.Equal(Size.X * Size.Y * share, Area(Build(new SpriteStyle(fill, amount, SliceBorder: 10))), 1);

    [Fact]
    public void Horizontal_fill_grows_from_the_left_and_vertical_from_the_bottom()
    {
        Assert.All(Build(new SpriteStyle(SpriteFill.Horizontal, 0.5f)), v => Assert.InRange(v.Position.X, Min.X, 0.001f));
        Assert.All(Build(new SpriteStyle(SpriteFill.Vertical, 0.5f)), v => Assert.InRange(v.Position.Y, Min.Y, 0.001f));
    }

    [Fact]
    public void Radial_fill_runs_clockwise_from_twelve_o_clock()
    {
        // A quarter: the top-right quadrant only.
        var quarter = Build(new SpriteStyle(SpriteFill.Radial, 0.25f));
        Assert.All(quarter, v => Assert.True(v.Position.X >= -0.001f && v.Position.Y >= -0.001f, $"{v.Position}"));
    }

    [Fact]
    public void Sliced_corners_keep_their_size_and_their_part_of_the_image()
    {
        var v = Build(new SpriteStyle(SpriteFill.Sliced, SliceBorder: 10));
        // Nine pieces of two triangles each, with three vertices to a triangle, make 54.
        Assert.Equal(9 * 6, v.Count);
        // The bottom-left corner piece: 10 units square, the image's bottom-left quarter of 10/40.
        var corner = v.Where(p => p.Position.X <= Min.X + 10.001f && p.Position.Y <= Min.Y + 10.001f).ToList();
        Assert.Contains(corner, p => p.Position == Min && p.Uv == new Vector2(0, 1));
        // Ten of the image's 40 pixels are 0.25 across; going up from the bottom, v falls from 1
        // to 0.75.
        Assert.Contains(corner, p => p.Position == Min + new Vector2(10, 10) && p.Uv == new Vector2(0.25f, 0.75f));
    }

    [Fact]
    public void Borders_wider_than_half_the_rectangle_shrink_to_fit()
    {
        var output = new List<Vertex>();
        // Calls SpriteGeometry directly because the helper's rectangle is fixed. Two borders of 40
        // cannot fit in 30; unshrunk they would spill out or overlap, and the area would not be
        // 900.
        SpriteGeometry.Build(new SpriteStyle(SpriteFill.Sliced, SliceBorder: 40), Min, new Vector2(30, 30), Image, output);
        Assert.Equal(900, Area(output), 1);
        Assert.All(output, p => Assert.InRange(p.Position.X, Min.X, Min.X + 30));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Flips_mirror_the_image_not_the_rectangle(bool flipX, bool flipY)
    {
        var plain = Build(new SpriteStyle());
        var flipped = Build(new SpriteStyle(FlipX: flipX, FlipY: flipY));
        // Vertices are compared index by index, so a flip must also keep the order in which they
        // are written.
        for (int i = 0; i < plain.Count; i++)
        {
            Assert.Equal(plain[i].Position, flipped[i].Position);
            Assert.Equal(flipX ? 1 - plain[i].Uv.X : plain[i].Uv.X, flipped[i].Uv.X);
            Assert.Equal(flipY ? 1 - plain[i].Uv.Y : plain[i].Uv.Y, flipped[i].Uv.Y);
        }
    }

    [Fact]
    public void The_view_maps_the_canvas_centre_to_the_viewport_centre_with_y_up()
    {
        var view = new CanvasView(new Vector2(1080, 1920), new Vector2(10, 0), new Vector2(540, 960));
        // The viewport is half the canvas size, so the scale is 0.5: the centre lies at 10 + 540 /
        // 2 = 280 and 960 / 2 = 480.
        Assert.Equal(new Vector2(280, 480), view.ToScreen(Vector2.Zero));
        Assert.Equal(new Vector2(10, 0), view.ToScreen(new Vector2(-540, 960)));
        Assert.Equal(new Vector2(-540, 960), view.ToCanvas(new Vector2(10, 0)));
    }

    [Fact]
    public void Turning_moves_the_top_left_corner_a_quarter_round_about_the_centre_and_keeps_the_uvs()
    {
        var upright = Build(new SpriteStyle());
        // A second list is needed because Turn changes the vertices in place.
        var turned = Build(new SpriteStyle());
        SpriteGeometry.Turn(turned, new Vector2(10, 0), 90);

        for (int i = 0; i < upright.Count; i++)
        {
            // A point left of the centre ends up below it when turned counter-clockwise.
            var d = upright[i].Position - new Vector2(10, 0);
            // A quarter turn takes the offset (x, y) to (-y, x). The corner (-50, 25) is (-60, 25)
            // from the pivot (10, 0) and lands on (-15, -60).
            Assert.Equal(10 - d.Y, turned[i].Position.X, 3);
            Assert.Equal(d.X, turned[i].Position.Y, 3);
            Assert.Equal(upright[i].Uv, turned[i].Uv);
        }
        Assert.Equal(Area(upright), Area(turned), 1);
    }
}
