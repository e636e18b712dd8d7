using System.Numerics;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Animation;
using Varokan.Game.Run;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The stall-keeper who chases the hero, through a shipped run: asleep at his stall on the menu, in
/// sight beside the hero as a run sets off, back out of sight once it is under way, still under a
/// pause, and catching the hero at his crash.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ChaserRunTests : IDisposable
{
    private const int StepsPerSecond = 60;
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    /// <summary>Where the chaser stands in the hero's own frame (forward is +z, behind is -z).</summary>
    private static Vector3 BesideHero(ChaseController chase) =>
        PlayerController.instance!.SceneObject.Transform.InverseTransformPoint(chase.SceneObject.Transform.Position);

    private static bool Playing(ClipPlayer clips, string name) => clips[name] is { IsPlaying: true, Weight: > 0.5f };

    [Fact]
    public void The_chaser_shows_himself_as_the_run_sets_off_drops_back_holds_still_in_a_pause_and_catches_the_crashed_hero()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        var chase = ChaseController.instance!;
        var clips = chase.GetComponentInChildren<ClipPlayer>(true)!;
        Assert.Equal(chase.spawnPosition, chase.SceneObject.Transform.Position);
        Assert.True(Playing(clips, chase.snoozeAnim), "The chaser is not dozing at his stall on the menu");
        Assert.False(chase.Velmira_Stick!.ActiveInHierarchy, "The stick is out before any chase");

        // The preview: counted in running time, so the player sees him close behind for a good while.
        var game = GameManager.instance!;
        game.godMode = true;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.shouldPlayerRun, StepsPerSecond * 10), "The run never started");
        Assert.True(chase.Velmira_Stick.ActiveInHierarchy, "No stick as the chase begins");
        int close = 0;
        for (int i = 0; i < StepsPerSecond * 6; i++)
        {
            host.Step();
            if (Vector3.Distance(BesideHero(chase), chase.visibleDistance) < 0.5f) close++;
        }
        Assert.True(close >= StepsPerSecond * 3 / 2, $"The chaser stood close behind the setting-off hero for only {close / (float)StepsPerSecond:0.00} s");
        Assert.True(Playing(clips, chase.runAnimationName), "The chaser does not run with the hero");
        Assert.True(Vector3.Distance(BesideHero(chase), chase.hiddenDistance) < 0.1f, $"The chaser did not drop back out of sight: at {BesideHero(chase)}");

        Finger.Tap(host, "Button.Pause");
        Assert.True(host.RunUntil(() => game._gamePaused, StepsPerSecond * 2), "The pause button paused nothing");
        host.Step(2);
        var held = chase.SceneObject.Transform.Position;
        float clipTime = clips[chase.runAnimationName]!.Time;
        host.Run(1f);
        Assert.Equal(held, chase.SceneObject.Transform.Position);
        Assert.Equal(clipTime, clips[chase.runAnimationName]!.Time);
        Finger.Tap(host, "Button.PAUSE_RESUME");
        Assert.True(host.RunUntil(() => game is { _gamePaused: false, shouldPlayerRun: true }, StepsPerSecond * 6), "The run never resumed");

        // The unsteered hero crashes; the chaser closes on the fallen hero and shakes his stick.
        game.godMode = false;
        Assert.True(host.RunUntil(() => game.isReviveActive, StepsPerSecond * 120), "The unsteered run never crashed");
        Assert.True(Playing(clips, chase.attackAnimationName), "The chaser does not shake his stick at the crash");
        var caught = new Vector3(-0.1f, 0f, -1.6f);
        Assert.True(Vector3.Distance(BesideHero(chase), caught) < 0.2f, $"The chaser did not catch up with the hero: at {BesideHero(chase)}");
    }
}
