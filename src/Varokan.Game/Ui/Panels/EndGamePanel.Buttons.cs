using Varokan.Engine.Diagnostics;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// The end screen's own buttons: the reward video, the way to the missions, and the captions that
// follow a language switch.
public partial class EndGamePanel
{
    public const string RewardVideoPlacement = QVAdSupportManager.RESULT_SCREEN_REWARD_BANNER;

    /// <summary>The reward video of the end screen; offline or without a video the player is told why.</summary>
    public void OnWatchADButton()
    {
        if (!Util.IsNetworkAvailable())
        {
            StoreMessage.ShowLabelId("No_Network_Connection");
            return;
        }
        bool available = AdMediationManager.IsVideoAdAvailable(RewardVideoPlacement);
        Log.Info(" IsVideoAdAvailable>>" + (available ? "True" : "False"));
        if (!available)
        {
            StoreMessage.ShowLabelId("NoVideoAvail");
            return;
        }
        AdMediationManager.ShowVideoAd(RewardVideoPlacement, result =>
            GameManager.instance?.OnIronSourceVideoGratified(RewardVideoPlacement, result.shouldReleaseReward && result.isRequestSuccessfull));
    }

    /// <summary>Opens the missions from the end screen; their back button returns here.</summary>
    public void OnMutiplerButton()
    {
        SceneObject.SetActive(false);
        GameManager.isFromEndGame = true;
        var gui = GUIManager.instance;
        if (gui is not null)
        {
            gui.CallBack_Object = gui.endGamePanel;
            gui.HideMissionCompletePanel(true);
        }
        MissionCompletePanel._Source = MissionCompletePanel.eSourceType.MAINMENU;
        gui?.showGUI(GUIState.MissionComplete);
        MissionCompletePanel.instance?.AdForMissionSkip();
        QVAnalyticsManager.SendEvent_Varokan("End_Game", "Missions");
    }

    public void EndPanelLabel_English() => EndPanelLabels(second: false);

    public void EndPanelLabel_Hindi() => EndPanelLabels(second: true);

    private void EndPanelLabels(bool second)
    {
        PanelControls.ShowCaption(Home, second);
        PanelControls.ShowCaption(Store, second);
    }
}
