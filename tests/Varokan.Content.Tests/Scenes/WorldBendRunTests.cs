using System.Numerics;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Graphics;
using Varokan.Game.Run;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The street's bend over a shipped run: it holds at first, eases to another bend within 35 s of running, and stands still under a pause.</summary>
[Collection(BootCollection.Name)]
public sealed class WorldBendRunTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private static Vector4 Bend() => ShaderGlobals.GetVector(WorldBend.NearCurve);

    [Fact]
    public void The_bend_changes_within_a_run_and_a_pause_holds_it_and_its_clock()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        game.godMode = true;
        host.Run(1f);
        var first = Bend();
        Assert.NotEqual(Vector4.Zero, first);

        // Fewer than 25 s of running: the first bend holds.
        host.Run(20f);
        Assert.True(Vector4.Distance(first, Bend()) < 0.1f, $"The bend moved before its wait: {first} -> {Bend()}");

        // A long pause neither moves the bend nor counts toward its wait.
        Finger.Tap(host, "Button.Pause");
        Assert.True(host.RunUntil(() => game._gamePaused, 120), "The pause button paused nothing");
        var paused = Bend();
        host.Run(30f);
        Assert.Equal(paused, Bend());
        Finger.Tap(host, "Button.PAUSE_RESUME");
        Assert.True(host.RunUntil(() => game is { _gamePaused: false, shouldPlayerRun: true }, 60 * 6), "The run never resumed");
        host.Run(1f);
        Assert.True(Vector4.Distance(first, Bend()) < 0.1f, $"The paused time counted toward the bend's wait: {first} -> {Bend()}");

        // By 35 s of running the street eases toward the next bend.
        host.Run(20f);
        Assert.True(Vector4.Distance(first, Bend()) > 0.5f, $"The bend never changed in 42 s of running: still {Bend()}");
    }
}
