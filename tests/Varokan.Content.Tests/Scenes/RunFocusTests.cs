/*
 * Sends a running game the focus and pause messages of a lost window, then checks that it waits
 * under the pause menu with its score unchanged. A second loss of focus must change nothing. After
 * the resume button is tapped, the test follows the countdown step by step, recording its digits,
 * the time taken and that input stays off until the run goes on.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>A shipped run that loses the window: it stops under the pause menu, keeps its score, and resumes after a 3-2-1 of real time.</summary>
[Collection(BootCollection.Name)]
public sealed class RunFocusTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void Losing_the_window_pauses_the_run_under_its_menu_keeps_the_score_and_resume_counts_3_2_1_first()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        // Set so that a crash does not end the run before the window is lost.
        game.godMode = true;
        host.Run(3f);
        var data = DataManager.instance!;

        // As the desktop tells a phone's game that it lost the window and went to the background.
        host.World.SendAppFocus(false);
        host.World.SendAppPause(true);
        // Taken after the pause message and compared again after the return and five more steps,
        // so points gained in between would show.
        int score = (int)data.score;
        Assert.True(score > 0);
        host.World.SendAppPause(false);
        host.World.SendAppFocus(true);
        host.Step(5);
        Assert.True(game.gamePaused && game._gamePaused, "The run went on without its player");
        Assert.Equal(GUIState.Pause, GUIManager.instance!.guiState);
        Assert.Equal(score, (int)data.score);

        // Away again while paused: nothing changes.
        host.World.SendAppFocus(false);
        host.World.SendAppFocus(true);
        host.Step(5);
        Assert.Equal(GUIState.Pause, GUIManager.instance.guiState);

        Finger.Tap(host, "Button.PAUSE_RESUME");
        // Measured in real time, because the countdown runs while the game is paused.
        float start = Time.RealTime;
        var seen = new List<string>();
        // The five-second limit stops a countdown that never ends, which then fails the time check
        // below.
        while (game._gamePaused && Time.RealTime - start < 5)
        {
            // A digit stays up for many steps but is noted only when it differs from the last one
            // noted. So 3, 3, 2, 2, 1 gives 3, 2, 1, while a digit coming back would add an entry
            // and fail.
            foreach (var (digit, name) in new[] { (game.countdown3, "3"), (game.countdown2, "2"), (game.countdown1, "1") })
                if (digit is { ActiveInHierarchy: true } && (seen.Count == 0 || seen[^1] != name)) seen.Add(name);
            Assert.False(InputController.instance!.Enabled, "Swipes count during the countdown");
            host.Step();
        }
        Assert.Equal(["3", "2", "1"], seen);
        Assert.InRange(Time.RealTime - start, 2.9f, 3.2f);
        // The loop watched only _gamePaused; two more steps pass before gamePaused, the input and
        // the screen state are checked.
        host.Step(2);
        Assert.False(game.gamePaused);
        Assert.True(InputController.instance!.Enabled);
        Assert.Equal(GUIState.InGame, GUIManager.instance.guiState);
    }
}
