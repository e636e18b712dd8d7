/*
 * Builds a small scene by hand with the save data, the mission managers, the GUIManager, the end
 * screen, the missions screen and the popup layer, then switches to the end screen before each
 * test. The tests click buttons or call the panels directly, step the host so that the change
 * takes effect, and read which panels and popups are up. No run is played, so GUIManager's state
 * stands in for the game's course. Static fields that would outlast the scene are cleared in
 * AfterWorld.
 */
using Varokan.Content.Data;
using Varokan.Content.Screens.EndGame;
using Varokan.Content.Screens.Missions;
using Varokan.Content.Screens.Popups;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Progression;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>The end screen's own buttons: to the missions and back, and the reward video's answers.</summary>
[Collection(BootCollection.Name)]
public sealed class EndGameScreenTests : ScreenTest
{
    /// <summary>
    /// Assigned inside the callback given to host.Load, so it can be used only once that call has
    /// run the callback.
    /// </summary>
    private GUIManager gui = null!;

    public EndGameScreenTests() : base("endgame")
    {
        host.Load("EndGame", scene =>
        {
            scene.Add(SaveDataObjects.Build());
            var progression = scene.Add("MissionManager");
            progression.AddComponent<MissionManager>().maxLevel = 51;
            progression.AddComponent<LevelUpManager>();
            // Has to exist before the screens below, whose builders take it as their argument.
            gui = scene.Add("GUIManager").AddComponent<GUIManager>();
            var (endGame, heroes) = EndGameScreen.Build(gui);
            scene.Add(endGame);
            scene.Add(heroes);
            scene.Add(MissionSetScreen.Build(gui));
            scene.Add(PopupLayer.Build());
        });
        host.Step(2);
        // Marks the missions' info as already shown before any screen is switched on, so each test
        // starts from the same stored state.
        Varokan.Engine.Storage.Prefs.SetInt(MissionCompletePanel.MissionInfoShownKey, 1);
        gui.showGUI(GUIState.EndGame);
        host.Step(2);
    }

    /// <summary>
    /// Searches under the end screen only and includes inactive buttons, so finding one does not
    /// prove that it shows. A name that is missing makes First throw.
    /// </summary>
    private SceneObject Find(string name) =>
        gui.endGamePanel!.GetComponentsInChildren<Button>(includeInactive: true).First(b => b.SceneObject.Name == name).SceneObject;

    [Fact]
    public void The_missions_button_opens_the_mission_screen_and_its_back_button_returns_to_the_end_screen()
    {
        Find("Button.EndMissions").GetComponent<Button>()!.Click();
        host.Step(2);
        // Both panels are checked on each leg of the trip: exactly one of the two may be switched
        // on at a time.
        Assert.False(gui.endGamePanel!.ActiveSelf, "the end screen stayed up under the missions");
        Assert.True(gui.missionCompletedPanel!.ActiveSelf, "the mission screen did not open");

        MissionCompletePanel.instance!.OnButton_Close();
        host.Step(2);
        Assert.True(gui.endGamePanel.ActiveSelf, "back from the missions did not return to the end screen");
        Assert.False(gui.missionCompletedPanel.ActiveSelf);
    }

    [Fact]
    public void A_notice_that_comes_over_the_end_screen_waits_and_shows_its_whole_time_on_the_menu()
    {
        gui.ShowMissionNotification();
        // The text is written after the notice was asked for and while no popup exists yet, so it
        // has to be kept until the menu shows it.
        gui.missionNotificationText!.Text = "Jump 20 times";
        host.Step(2);
        // The end screen's card fills the picture: nothing stands on it meanwhile.
        var popups = PopupManager.GetInstance!;
        Assert.Null(popups.GetPopup<PopUpMissionNotification>());

        // This scene has no run to end, so home is the screen switch the home button asks for.
        host.Step(60 * 4);
        gui.showGUI(GUIState.MainMenu);
        host.Step(2);
        Assert.Equal(GUIState.MainMenu, gui.guiState);
        var notice = popups.GetPopup<PopUpMissionNotification>();
        Assert.True(notice is { SceneObject.ActiveInHierarchy: true }, "the notice did not show on the menu");
        Assert.Equal("Jump 20 times", notice!.missionNotificationText!.Text);
        Assert.True(notice.strip!.SceneObject.ActiveInHierarchy, "off the run the notice shows as its strip");
        Assert.Equal("Jump 20 times", notice.stripText!.Text);

        // Its seconds start on the menu (the timer of its first show ran out on the end screen).
        host.Step((int)(60 * (GUIManager.MissionNotificationSeconds - 1)));
        Assert.False(notice.IsDestroyed, "the notice closed before its time");
        host.Step(60 * 2);
        Assert.Null(popups.GetPopup<PopUpMissionNotification>());
    }

    [Fact]
    public void The_end_screen_opens_on_its_missions_and_keeps_the_empty_friends_list_away()
    {
        // The recursive show switches every part on; the friends' list waits for the friends board.
        var panel = EndGamePanel.instance!;
        // ActiveSelf asks whether the list's own switch is off, which a hidden parent could not
        // fake; the mission tab must instead be visible through all its parents.
        Assert.False(panel.LeaderboardObject!.ActiveSelf);
        Assert.True(panel.missionTab!.ActiveInHierarchy);
    }

    [Fact]
    public void The_reward_video_offline_says_so_and_pays_nothing()
    {
        var data = Varokan.Game.Data.DataManager.instance!;
        // Both balances are taken before the click, so the comparison at the end catches a payment
        // in either currency.
        int coins = data.GetTotalCoins(), tokens = data.GetReviveCount();
        Network.IsOnline = false;
        try
        {
            Find("Button.EndRewardVideo").GetComponent<Button>()!.Click();
            // Stepped while still offline, so that whatever the click sets going also meets the
            // missing network.
            host.Step(2);
        }
        finally
        {
            // The switch is static: left off, it would put later tests offline, even when this one
            // fails midway.
            Network.IsOnline = true;
        }
        Assert.NotNull(PopupManager._instance!.GetPopup<FullyUpgradePopUp>());
        // The message arrives in the general popup, so its text is compared too; an open popup
        // alone would not show that it speaks of the network.
        Assert.Equal(Varokan.Game.Ui.Globals.GetText("No_Network_Connection"), gui.fullyUpgradePopUp!.m_desc!.Text);
        Assert.Equal((coins, tokens), (data.GetTotalCoins(), data.GetReviveCount()));
    }

    protected override void AfterWorld()
    {
        // These statics would otherwise keep pointing at objects of this test's scene, and the
        // source and the end-game flag would carry over into the next test.
        MissionManager.instance = null;
        MissionCompletePanel.instance = null;
        MissionCompletePanel._Source = MissionCompletePanel.eSourceType.NONE;
        Varokan.Game.Run.GameManager.isFromEndGame = false;
    }
}
