/*
 * Checks how long debug lines live: a component draws two lines in the first frame only, and the
 * static line list is read after each advance of the host.
 */
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Tests.Support;

namespace Varokan.Engine.Tests.Drawing;

public sealed class DebugLinesTests
{
    [Fact]
    public void A_line_lasts_the_frame_that_drew_it_or_its_duration_of_game_time()
    {
        int frame = 0;
        using var world = new TestWorld(b => b.Add("Drawer").AddComponent<Probe>().WhenFrame = _ =>
        {
            if (++frame != 1) return;
            DebugLines.Add(Vector3.Zero, Vector3.UnitX, Color.White);
            DebugLines.Add(Vector3.Zero, Vector3.UnitY, Color.Black, 0.5f);
        });

        world.Host.Step();
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], Ends());

        // The line without a duration is gone by this second step; the one given 0.5 stays until
        // half a second more has run.
        world.Host.Step();
        Assert.Equal([Vector3.UnitY], Ends());

        world.Host.Run(0.5);
        Assert.Empty(DebugLines.Lines);
    }

    private static List<Vector3> Ends()
    {
        var ends = new List<Vector3>();
        foreach (var line in DebugLines.Lines) ends.Add(line.End);
        return ends;
    }
}
