/*
 * Checks the built figure's size, its named parts, and what poses do to them. Each test builds its
 * own figure, because applying a pose moves the figure's parts in place. Positions are compared in
 * world space, where the test rows take positive z as forward and positive x as the figure's
 * right.
 */
using System.Numerics;
using Varokan.Content.Kit.Figures;
using Varokan.Engine.Graphics;

namespace Varokan.Content.Tests.Kit.Figures;

public class FigureTests
{
    [Fact]
    public void Figure_stands_on_the_ground_at_its_height_with_every_joint_drawn()
    {
        var figure = FigureBuilder.Build(SampleHero.Design);

        var (min, max, triangles) = WorldExtent(figure);

        Assert.Equal(0f, min.Y, 2);
        Assert.InRange(max.Y, SampleHero.Design.Height * 0.95f, SampleHero.Design.Height * 1.08f);
        Assert.InRange(triangles, 1000, 6000); // a whole street view holds several figures
        foreach (var (joint, _) in Joints.Tree)
        {
            // A joint can be reached by name or by its path from the root, and both must lead to
            // the same transform.
            Assert.Same(figure[joint], figure.Root.Transform.Find(figure.PathOf(joint)));
            // Body is the one joint excused from having a mesh of its own.
            if (joint != Joints.Body) Assert.NotNull(figure[joint].SceneObject.GetComponent<MeshRenderer>());
        }
        Assert.Same(figure[SampleHero.ScarfTip], figure.Root.Transform.Find(figure.PathOf(SampleHero.ScarfTip)));
    }

    [Theory]
    [InlineData(Joints.UpperLegR, -40f, 0f, 0f, Joints.ShoeR, 2, 1f)] // hanging part, negative x: swings forward
    [InlineData(Joints.UpperArmL, 40f, 0f, 0f, Joints.HandL, 2, -1f)] // positive x: swings back
    [InlineData(Joints.Spine, 15f, 0f, 0f, Joints.Head, 2, 1f)] // upright part, positive x: leans forward
    [InlineData(Joints.UpperArmR, 0f, 0f, 30f, Joints.HandR, 0, 1f)] // hanging part, positive z: out to the right
    [InlineData(Joints.Body, 0f, 0f, 15f, Joints.Head, 0, -1f)] // upright part, positive z: tips left
    public void Turns_move_parts_the_way_poses_describe(string part, float x, float y, float z, string watched, int axis, float sign)
    {
        // The axis number indexes the vector, 0 for x and 2 for z, and sign tells which way the
        // watched part should go.
        var figure = FigureBuilder.Build(SampleHero.Design);
        var before = figure[watched].Position;

        new Pose().Turn(part, x, y, z).ApplyTo(figure);

        float moved = (figure[watched].Position - before)[axis];
        // Multiplying by the sign makes the expected direction positive: a move of -0.1 with sign
        // -1 gives 0.1 and passes. The margin also fails a turn that hardly moves the part.
        Assert.True(moved * sign > 0.02f, $"{watched} moved {moved} along axis {axis}");
    }

    [Fact]
    public void Mirrored_pose_puts_the_other_side_where_this_one_was()
    {
        var figure = FigureBuilder.Build(SampleHero.Design);
        // The leg turns about x alone, which a left-right mirror leaves as it is. The arm and
        // chest also turn about y and z, whose signs must flip.
        var pose = new Pose().Turn(Joints.UpperLegR, -40).Turn(Joints.UpperArmL, -30, 10, -20).Turn(Joints.Chest, 0, 12, 5);

        pose.ApplyTo(figure);
        // Both positions are taken before the mirrored pose goes onto the same figure and moves
        // it.
        var rightShoe = figure[Joints.ShoeR].Position;
        var leftHand = figure[Joints.HandL].Position;
        pose.Mirrored().ApplyTo(figure);

        // The mirror plane is x = 0, so a shoe at (0.2, 0, 0.3) should reappear on the other side
        // at (-0.2, 0, 0.3).
        AssertNear(rightShoe * new Vector3(-1, 1, 1), figure[Joints.ShoeL].Position);
        AssertNear(leftHand * new Vector3(-1, 1, 1), figure[Joints.HandR].Position);
    }

    [Fact]
    public void Stock_moves_name_only_parts_the_figure_has()
    {
        var figure = FigureBuilder.Build(SampleHero.Design with { Attachments = [] });

        // Building the clip is inside the checked call, so the error may come from adding the key
        // or from Build.
        Assert.Throws<KeyNotFoundException>(() => new ClipBuilder(figure, "wave", 1).Key(0, new Pose().Turn("Tail", 10)).Build());
    }

    private static (Vector3 Min, Vector3 Max, int Triangles) WorldExtent(Figure figure)
    {
        // Starting from the opposite extremes lets the first vertex replace both corners.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        int triangles = 0;
        foreach (var r in figure.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            triangles += r.Mesh!.TriangleCount;
            foreach (var v in r.Mesh.Vertices)
            {
                // Every vertex is moved to world space before measuring, since a part's local
                // extent says little once its joint is turned or offset.
                var w = r.Transform.TransformPoint(v);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }
        return (min, max, triangles);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
