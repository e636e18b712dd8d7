/*
 * Plays a launched game through a run, an unsteered crash and a revive paid with tokens, then
 * watches the hero for as long as its blink flag is up. Each step of that watch tallies whether
 * the hero's mesh was shown or hidden and collects the animator's state name. The verdict falls
 * after the loop, on the totals.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Animation;
using Varokan.Game.Run;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The hero's blink after a revive, in the shipped game: a run, a crash, the revive paid with tokens.</summary>
[Collection(BootCollection.Name)]
public sealed class ReviveBlinkTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void The_revived_hero_blinks_while_running_on_and_never_stands_still_to_start_over()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 120), "The unsteered run never crashed");
        // The tokens must be there before the tap, since a revive that cannot be paid opens a
        // top-up instead of resuming the run.
        Varokan.Game.Data.DataManager.instance!.UpdateReviveCount(20);
        host.Run(1f); // the revive offer springs in
        Finger.Tap(host, "Button.REVIVE_BUTTON");
        Assert.True(host.RunUntil(() => game.gameActive && !game.isReviveActive, 60 * 5), "The revive did not take");

        var hero = PlayerController.instance!;
        var animator = hero.GetComponentInChildren<Animator>()!;
        Assert.True(host.RunUntil(() => hero.blinkPlayer, 60), "The revived hero never blinked");
        int shown = 0, hidden = 0;
        var states = new HashSet<string>();
        // Ends with the blink or after 180 steps, whichever comes first, so a blink that never
        // stops cannot hang the test.
        for (int i = 0; i < 60 * 3 && hero.blinkPlayer; i++)
        {
            host.Step();
            if (hero.internalMeshObject!.ActiveInHierarchy) shown++;
            else hidden++;
            states.Add(animator.CurrentStateName);
        }

        // Both tallies must pass 20: a hero left visible throughout, or hidden throughout, fails
        // one of them.
        Assert.True(shown > 20 && hidden > 20, $"no blink: shown {shown} steps, hidden {hidden}");
        Assert.True(animator.SceneObject.ActiveInHierarchy, "the animator went away with the body");
        Assert.DoesNotContain("Idle", states);
    }
}
