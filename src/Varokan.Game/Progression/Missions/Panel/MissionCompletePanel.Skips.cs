using Varokan.Engine.Diagnostics;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

// Skipping an open mission: for coins on any of the three, by a video on one of the two harder ones.
public partial class MissionCompletePanel
{
    public const string SkipVideoPlacement = "Mission_Skip";

    public void EnableSkipButtons(bool activate)
    {
        foreach (var button in new[] { SkipMission1, SkipMission2, SkipMission3 }) button?.SceneObject.SetActive(activate);
    }

    public void DisableADButton()
    {
        adbtn2?.SetActive(false);
        adbtn3?.SetActive(false);
    }

    /// <summary>Offers the video skip on the mission drawn for this set, while it is open.</summary>
    public void AdForMissionSkip()
    {
        DisableADButton();
        var active = MissionManager.instance?.activeMissions;
        if (active is null || (Done(active[1]) && Done(active[2]))) return;
        if (MissionManager.instance!.currAdButton == 1)
        {
            SkipMission2?.SceneObject.SetActive(false);
            adbtn2?.SetActive(!Done(active[1]));
        }
        else
        {
            SkipMission3?.SceneObject.SetActive(false);
            adbtn3?.SetActive(!Done(active[2]));
        }
    }

    private static bool Done(Mission? m) => m?.IsCompleted() ?? true;

    /// <summary>The video skip of mission <paramref name="index"/> (1 or 2): only a video watched to the end skips.</summary>
    public void OnButton_AD(int index)
    {
        Log.Info("AD Shown");
        bool online = Util.IsNetworkAvailable();
        if (!online || !QVAdSupportManager.IsVideoAvailable(SkipVideoPlacement))
        {
            var gui = GUIManager.instance;
            gui?.ShowFullyUpgradePopup(true);
            if (gui?.fullyUpgradePopUp?.m_desc is { } desc) desc.Text = Globals.GetText(online ? "NoVideoAvail" : "No_Network_Connection");
            return;
        }
        FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", SkipVideoPlacement);
        QVAdSupportManager.ShowVideoRewardAd(SkipVideoPlacement, info =>
        {
            bool ok = info.shouldReleaseReward && info.isRequestSuccessfull;
            GameManager.instance?.OnIronSourceVideoGratified(SkipVideoPlacement, ok);
            if (!ok) return;
            if (MissionManager.instance is { } missions) missions.adwatched = true;
            SkipMission(index, SkipVideoPlacement);
            DisableADButton();
        });
    }

    /// <summary>Completes active mission <paramref name="index"/> at once, as a skip paid with <paramref name="skipCost"/>.</summary>
    public void SkipMission(int index, string skipCost)
    {
        var missions = MissionManager.instance;
        if (missions is null || index < 0 || index >= missions.activeMissions.Length || missions.activeMissions[index] is not { } mission) return;
        var dm = DataManager.instance;
        if (dm is not null) dm.TotalSkippedMission++;
        mission.MarkCompleteStatus(true);
        GUIManager.instance?.showGUI(GUIState.MissionComplete);
        UpdateData();
        missions.MissionComplete(mission);
        GoToLevelUp();
        QVAnalyticsManager.SendEvent_Varokan("Mission_Skip", PanelText.Num(Level + 1), mission.id, "", "", "", "", "", "", "", "",
            "Sink", "1", skipCost, PanelText.Num(dm?.GetTotalCoins() ?? 0));
        FirebaseAnalyticsManager.SendAnalyticsEvent_MissionSkip(index, "missions");
        AdForMissionSkip();
    }
}
