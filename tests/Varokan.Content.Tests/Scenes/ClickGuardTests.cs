using Varokan.Content.Tests.Screens;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The guards every button passes on the phone stand-in: while the please-wait popup holds the screen a press says
/// "Can't go back" and does nothing, and a run pauses under the mission notice but not under any other popup.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ClickGuardTests : IDisposable
{
    private readonly PhoneLaunch launch = new("click-guards");

    public void Dispose() => launch.Dispose();

    private GUIManager Menu()
    {
        // Marks the launch offers as seen; it has to be stored before ToMenu, or an offer could
        // take the place of the popup under test.
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        return GUIManager.instance!;
    }

    private static bool QuitAsked() => PopupManager._instance!.GetPopupActive<QuitGamePopUp>();

    [Fact]
    public void While_the_please_wait_popup_is_up_the_back_key_says_it_cannot_go_back_and_asks_nothing()
    {
        var gui = Menu();
        gui.EnableBlockerPopup(true);
        launch.Host.Step(3);
        Input.Queue.Back();
        launch.Host.Run(0.5f);
        Assert.Equal("Can't go back", SceneObject.FindFirst<ToastStrip>()!.Showing);
        // Asks for a quit popup at all, not just an active one as QuitAsked does, so one waiting
        // its turn behind the blocker fails too.
        Assert.True(PopupManager._instance!.GetPopup<QuitGamePopUp>() is null, "the quit question was queued behind the blocker");

        // The same key press with the blocker gone shows that the blocker alone held the question
        // back.
        gui.EnableBlockerPopup(false);
        launch.Host.Step(3);
        Input.Queue.Back();
        launch.Host.Run(0.5f);
        Assert.True(QuitAsked(), "back on the menu did not ask to quit once the blocker went");
    }

    [Fact]
    public void The_run_pauses_under_the_mission_notice_and_not_under_a_message()
    {
        var gui = Menu();
        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(launch.Host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true } && gui.guiState == GUIState.InGame, 60 * 10),
            "The run never started");
        // Keeps the unsteered hero from crashing, which would end the run before the pause checks.
        game.godMode = true;
        launch.Host.Run(1f);

        gui.ShowFullyUpgradePopup(true);
        launch.Host.Step(3);
        Input.Queue.Back();
        launch.Host.Step(3);
        Assert.False(game._gamePaused, "the run paused under the message");
        // The message is closed before the notice is raised, so that the notice becomes the active
        // popup the next assertion expects.
        gui.ShowFullyUpgradePopup(false);
        launch.Host.Step(3);

        gui.ShowMissionNotification();
        launch.Host.Step(3);
        Assert.Equal(PopupTags.MissionNotification, PopupManager._instance!.ActivePopupTag);
        Finger.Tap(launch.Host, "Button.Pause");
        Assert.True(game._gamePaused && gui.pausePanel is { SceneObject.ActiveInHierarchy: true }, "the pause button did nothing under the mission notice");
    }
}
