using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using Varokan.StandIns.Ads;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// A player who pauses while a video's answer is awaited, and one who leaves a run's result by a
/// screen's own way back: the run must hold its pause, and the menu must always lead to a new run.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class StrandedMenuTests : IDisposable
{
    private readonly PhoneLaunch launch = new("stranded");

    private HeadlessHost host => launch.Host;

    public void Dispose() => launch.Dispose();

    [Fact]
    public void A_pause_taken_while_a_closed_video_is_answered_holds_under_the_settings_until_resume()
    {
        var game = StartRunWithOffer();
        var ads = (HouseAdNetwork)Phone.Ads!;
        ads.RewardedSeconds = 2f;
        Tap(ClickType.OnClickShieldBtn);
        Assert.True(host.RunUntil(() => ads.Showing is not null, 60), "No video came up");
        host.Step(30);
        ads.Showing!.Close();

        // Inside the grace time given to the video's answer, the player pauses and opens the settings.
        host.Step(5);
        Tap(ClickType.Pause);
        Assert.True(GUIManager.instance!.pausePanel!.SceneObject.ActiveInHierarchy, "the pause menu did not open");
        Tap(ClickType.Pause_Settings);
        Assert.True(GUIManager.instance.settingsPanel!.ActiveInHierarchy, "the settings did not open");

        // Past the grace time and a countdown's length: the run must still stand under the settings.
        var data = DataManager.instance!;
        float at = data.score;
        host.Step(60 * (int)(RewardedVideos.AnswerGraceSeconds + 5));
        Assert.True(game.gamePaused && game._gamePaused, "the run went on under the settings");
        Assert.True(game.gameActive, "the run ended under the settings");
        Assert.Null(PopupManager._instance!.GetPopup<RevivePanel>());
        Assert.Equal(at, data.score);

        // Back to the pause menu by the back key, then Resume: the run goes on after its countdown.
        Input.Queue.Back();
        host.Step(2);
        Assert.True(GUIManager.instance.pausePanel.SceneObject.ActiveInHierarchy, "Back from the settings did not lead to the pause menu");
        Tap(ClickType.Resume);
        Assert.True(host.RunUntil(() => !game._gamePaused, 60 * 5), "Resume did not set the run going");
        host.Step(30);
        Assert.True(data.score > at, "the run stands still after the resume");
    }

    [Fact]
    public void The_menu_asked_for_straight_from_a_result_comes_by_the_way_home_and_Play_starts_a_run()
    {
        var game = StartRunWithOffer();
        Tap(ClickType.FreePowerUpContinue);
        // The run ends with a box picked up: its result opens on the box screen.
        DataManager.instance!.SetNumOfMysteryBoxCollected(1);
        game.godMode = false;
        Assert.True(host.RunUntil(() => !game.gameActive, 60 * 600), "The run never ended");
        var gui = GUIManager.instance!;
        Assert.True(host.RunUntil(() => Declined() || gui.MysteryBoxPanel is { ActiveInHierarchy: true }, 60 * 30), "No result after the crash");
        Assert.True(host.RunUntil(() => gui.MysteryBoxPanel is { ActiveInHierarchy: true }, 60 * 30), "The run's box did not open its screen");
        host.Step(10);
        Finger.Tap(host, "Button.OpenBox");
        host.Step(5);

        // A screen's way back that shows the menu at once, as one left open from the pause menu did.
        gui.showGUI(GUIState.MainMenu);
        Assert.True(host.RunUntil(() => gui.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 10), "The menu never showed");
        // The notices that the menu brings up after a run are sent away before Play.
        host.Step(60 * 2);
        ClearPopups();
        host.Step(30);
        Assert.True(NarrativeManager.instance!.SceneObject.ActiveSelf, "the menu shows with its intro switched off");

        Tap(ClickType.PlaceholderTutorial);
        Assert.True(host.RunUntil(() => game.gameActive && gui.guiState == GUIState.InGame, 60 * 20), "Play did not start a run from the menu");
    }

    // The revive offer, when one comes, is declined as a player without feathers would.
    private bool Declined()
    {
        if (PopupManager._instance?.GetPopupActive<RevivePanel>() != true) return false;
        TapIfShown(ClickType.ClearReviveTimer);
        return false;
    }

    // The launch's notices may come up over the menu: the player sends them away.
    private bool ClearPopups()
    {
        for (int i = 0; i < 10 && PopupManager.AnyPopupUp; i++)
        {
            PopupManager._instance!.DeactivatePopup();
            host.Step(5);
        }
        return GUIManager.instance!.mainMenuPanel is { ActiveInHierarchy: true };
    }

    // Boots to the menu, plays with the Play button, and waits for the free power-up offer of the first run.
    private GameManager StartRunWithOffer()
    {
        launch.ToMenu();
        Finger.UseReferenceScreen();
        ClearPopups();
        // The ad layer serves the country the lookup finds later in a launch.
        QVPlayerPref.SetString(QVCountryUtil.KeyCode, "IN");
        QVPlayerPref.SetString(QVCountryUtil.KeyName, "INDIA");
        QVAdMediationManager.Initialize(30);
        host.Step(5);
        var game = GameManager.instance!;
        game.godMode = true;
        GameManager.m_freepowerupCount = 0;
        Tap(ClickType.PlaceholderTutorial);
        Assert.True(host.RunUntil(() => PopupManager._instance?.GetPopupActive<FreePowerUpPopUp>() == true, 60 * 30), "No free power-up offer");
        host.Step(5);
        return game;
    }

    // A real touch on the topmost shown button that carries the click.
    private void Tap(ClickType click)
    {
        if (TapIfShown(click)) return;
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        Assert.Fail($"no shown button carries {click} on {GUIManager.instance?.guiState}; the tappable: " + string.Join(", ", tappable.ConvertAll(w => w.Name)));
    }

    private bool TapIfShown(ClickType click)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        var target = tappable.Find(w => w is Button && w.GetComponent<GUIClickEventReceiver>()?.clickType == click);
        if (target is null) return false;
        var centre = UiRoot.CanvasToScreen(target.CanvasRect.Center);
        Input.Queue.TouchDown(0, centre);
        host.Step();
        Input.Queue.TouchUp(0, centre);
        host.Step(2);
        return true;
    }
}
