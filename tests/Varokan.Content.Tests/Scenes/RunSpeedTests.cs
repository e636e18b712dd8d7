using Varokan.Content.Characters;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Timing;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The hero's pace over a shipped run: it starts easy, quickens with the distance, and the next run starts easy again.</summary>
[Collection(BootCollection.Name)]
public sealed class RunSpeedTests : IDisposable
{
    private const int StepsPerSecond = 60;
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    /// <summary>Units a second the hero runs this step.</summary>
    private static float Pace(PlayerController hero) => hero.forwardSpeed / Time.DeltaTime;

    [Fact]
    public void The_pace_quickens_with_the_distance_and_a_restarted_run_sets_off_at_the_starting_pace()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        var hero = PlayerController.instance!;
        game.godMode = true;
        host.Run(1f);
        Assert.Equal(RunTuning.StartSpeed, Pace(hero), 2);

        // Halfway up the first climb, from 17 at 1000 m to 20 at 4000 m.
        Assert.True(host.RunUntil(() => hero.totalMoveDistance >= 2500, StepsPerSecond * 300), "The run never reached 2500 m");
        Assert.InRange(Pace(hero), 18.4f, 18.6f);

        game.godMode = false;
        Assert.True(host.RunUntil(() => game.isReviveActive, StepsPerSecond * 120), "The unsteered run never crashed");
        Varokan.Game.Data.DataManager.instance!.SetNumOfMysteryBoxCollected(0);
        host.Run(1f);
        Finger.Tap(host, "Button.REVIVE_NO_THANKS");
        Assert.True(host.RunUntil(() => GUIManager.instance is { guiState: GUIState.EndGame }, StepsPerSecond * 10), "The end screen never came");
        host.Run(1.5f);
        Finger.Tap(host, "Button.END_RESTART");
        Assert.True(host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true } && hero.totalMoveDistance > 0, StepsPerSecond * 10), "The restarted run never set off");
        host.Step();
        Assert.Equal(RunTuning.StartSpeed, Pace(hero), 2);
    }
}
