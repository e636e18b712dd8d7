using Varokan.Content.Tests.Screens;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The tutorial run's skip button in a shipped first run, played by taps: it is up for its few seconds only; its
/// question paused the run, keeping the tutorial resumes it, and skipping ends the tutorial for good with the
/// "Tutorial Completed" notice, the pause button and the run going on.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class TutorialSkipTests : IDisposable
{
    private const string SkipButton = "Button.HUD_SKIP_TUTORIAL";
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private GameManager FirstRun()
    {
        Finger.UseReferenceScreen();
        // A launch offers the skip once; an earlier test's launch in this process may have had it.
        TopLeftPanel.skipFTUEOnce = true;
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");
        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(launch.Host.RunUntil(() => TopLeftPanel.instance?.skipFtueObject is { ActiveInHierarchy: true }, 60 * 10), "The tutorial run offered no skip");
        return game;
    }

    [Fact]
    public void The_skip_button_goes_after_its_few_seconds()
    {
        FirstRun();
        launch.Host.Run(TopLeftPanel.DefaultSkipButtonSeconds + 0.5f);
        Assert.False(TopLeftPanel.instance!.skipFtueObject!.ActiveInHierarchy, "the skip button stayed up");
    }

    [Theory]
    [InlineData("Button.POPUP_KEEP_TUTORIAL", true)]
    [InlineData("Button.POPUP_SKIP", false)]
    public void The_question_pauses_the_run_and_its_answer_resumes_it(string answer, bool tutorial)
    {
        var game = FirstRun();
        Finger.Tap(launch.Host, SkipButton);
        Assert.True(PopupManager._instance!.GetPopupActive<PopUpSkipFTUE>(), "the skip question did not open");
        Assert.True(game._gamePaused, "the run went on under the question");

        Finger.Tap(launch.Host, answer);
        launch.Host.Step(3);
        Assert.False(game._gamePaused, "the answer left the run paused");
        Assert.False(TopLeftPanel.instance!.skipFtueObject!.ActiveInHierarchy, "the skip button is still up");
        Assert.Equal(tutorial, game.showTutorial);
        Assert.Equal(tutorial ? 1 : 0, Varokan.Engine.Storage.Prefs.GetInt("tutorial", 1));
        if (tutorial) return;
        Assert.True(GUIManager.instance!.pauseButton is { ActiveInHierarchy: true }, "no pause button after the skip");
        var notice = PopupManager._instance.GetPopup<PopUpMissionNotification>();
        Assert.Equal("Tutorial Completed", notice?.missionNotificationText?.Text);
        launch.Host.Run(2f);
        Assert.True(game is { gameActive: true, shouldPlayerRun: true }, "the run did not go on after the skip");
    }
}
