/*
 * Shows the current mission set with its progress, badges and checkmarks, and completes a mission
 * early for coins or a watched video. UpdateWidgetPanel redraws the rows and then calls
 * CheckForCompletedMission, which shows a coin skip for each unfinished mission. AdForMissionSkip
 * has to run after that, as it swaps one of those coin buttons for a video button. BuyMission and
 * OnButton_AD both end in SkipMission, which marks the mission, redraws, reports it and places the
 * video button again.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// The three active missions on the pause screen, and their skips for coins or by video.
public partial class PausePanel
{
    public const string MissionSkipPlacement = "Mission_Skip";
    public const string BadgeSprite = "Indian-patch";
    public const string EmptyBadgeSprite = Varokan.Game.Progression.MissionCompletePanel.EmptyBadge;
    /// <summary>
    /// Compared with the average share of the set: shares of 1, 0.5 and 0 average 0.5, which lights
    /// the first two badges and leaves the third empty.
    /// </summary>
    public static readonly float[] BadgeThresholds = [0.07f, 0.4f, 0.74f];

    public SceneObject? missionsGrid, moreMissions, ChallengeCompleteWidget, ChallengeNotCompleteWidget;
    /// <summary>
    /// The mission arrays are indexed by place in the set, Progress_badges by threshold. They may
    /// be shorter than the set or hold nulls; At turns both into null.
    /// </summary>
    public Sprite?[] Progress_badges = [], Mission_Icons = [], Mission_Checkmarks = [];
    public ProgressBar?[] Mission_Progress = [];
    public Label?[] Mission_Info = [], Mission_Skip_Cost = [];
    public SceneObject?[] Mission_Skip_Button = [];
    /// <summary>
    /// adbtn2 belongs to the mission at index 1 and adbtn3 to the one at index 2; the mission at
    /// index 0 has no video skip.
    /// </summary>
    public SceneObject? adbtn2, adbtn3;

    /// <summary>
    /// With a maxLevel of 30 and level 28, an extra of 2 gives true and an extra of 1 gives false.
    /// Without a mission manager the answer is false.
    /// </summary>
    private static bool MissionsExhausted(int extra) =>
        MissionManager.instance is { } missions && (DataManager.instance?.GetProgressionLevel() ?? 0) + extra >= missions.maxLevel;

    /// <summary>
    /// The active set is the last one in the list. Without a manager or a set it is empty, so the
    /// loops over it do nothing.
    /// </summary>
    private static Mission[] CurrentSet() =>
        MissionManager.instance?.MissionProgressionList is { Count: > 0 } sets ? sets[^1] : [];

    private void ResetMissionIcons()
    {
        if (MissionsExhausted(2)) return;
        foreach (var icon in Mission_Icons) if (icon is not null) icon.SpriteName = BadgeSprite;
        foreach (var mark in Mission_Checkmarks) if (mark is not null) mark.Enabled = false;
    }

    private void UpdateWidgetPanel()
    {
        ChallengeCompleteWidget?.SetActive(false);
        ChallengeNotCompleteWidget?.SetActive(true);
        int cost = GUIManager.instance?.GetSkipCost() ?? 0;
        if (MissionsExhausted(2))
        {
            OverloadMissions();
            return;
        }
        missionsGrid?.SetActive(true);
        moreMissions?.SetActive(false);

        var missions = MissionManager.instance;
        var set = CurrentSet();
        float sum = 0f;
        for (int i = 0; i < set.Length; i++)
        {
            float goal = missions?.GetActiveMissionGoal(i) ?? 1f;
            // Negative progress is raised to zero, so neither the label nor the bar goes below
            // empty.
            float progress = Math.Max(0f, missions?.GetActiveMissionCurrentProgess(i) ?? 0f);
            bool done = set[i].IsCompleted();
            PanelText.Set(At(Mission_Info, i), done ? Whole(goal) + "/" + Whole(goal) : Whole(progress) + "/" + Whole(goal));
            // A completed mission fills its bar whatever its counter says, which matters after a
            // skip. The goal test avoids dividing by zero.
            if (At(Mission_Progress, i) is { } bar) bar.Value = done ? 1f : goal > 0f ? progress / goal : 0f;
            PanelText.Number(At(Mission_Skip_Cost, i), cost);
            // The overall bar adds up each mission's own Progress, not the ratio worked out above
            // for its row.
            sum += set[i].Progress;
        }

        float overall = OverallProgress(sum);
        if (m_Progressbar is not null) m_Progressbar.Value = overall;
        // A mark not yet passed shows empty again, so that a new set does not keep the last set's badges.
        for (int i = 0; i < BadgeThresholds.Length; i++)
            if (At(Progress_badges, i) is { } badge) badge.SpriteName = overall >= BadgeThresholds[i] ? BadgeSprite : EmptyBadgeSprite;
        CheckForCompletedMission();
    }

    /// <summary>The share of the set done: the three missions' shares averaged.</summary>
    public static float OverallProgress(float sumOfShares) => sumOfShares / 3f;

    private void OverloadMissions()
    {
        missionsGrid?.SetActive(false);
        moreMissions?.SetActive(true);
    }

    /// <summary>
    /// Hands the set to the GUI manager and stops at the shorter of its completion list and the
    /// set. Finished missions get a checkmark and lose their skip button.
    /// </summary>
    private void CheckForCompletedMission()
    {
        if (MissionsExhausted(1) || GUIManager.instance is not { } gui) return;
        var set = CurrentSet();
        gui.currentMissionSet = set;
        for (int i = 0; i < gui.missionCompletionMissions.Length && i < set.Length; i++)
        {
            bool done = set[i].IsCompleted();
            if (At(Mission_Icons, i) is { } icon) icon.SpriteName = BadgeSprite;
            if (At(Mission_Checkmarks, i) is { } mark) mark.Enabled = done;
            At(Mission_Skip_Button, i)?.SetActive(!done);
        }
    }

    public void EnableSkipButtons(bool enable)
    {
        foreach (var button in Mission_Skip_Button) button?.SetActive(enable);
    }

    private void DisableADButton()
    {
        adbtn2?.SetActive(false);
        adbtn3?.SetActive(false);
    }

    /// <summary>
    /// Both video buttons are cleared first, so at most one is offered. A currAdButton of 1 picks
    /// index 1, and other values or a missing manager pick index 2.
    /// </summary>
    private void AdForMissionSkip()
    {
        DisableADButton();
        var set = CurrentSet();
        if (set.Length < 3 || (set[1].IsCompleted() && set[2].IsCompleted())) return;
        int index = MissionManager.instance?.currAdButton == 1 ? 1 : 2;
        // The coin button gives way to the video button of the same mission.
        At(Mission_Skip_Button, index)?.SetActive(false);
        (index == 1 ? adbtn2 : adbtn3)?.SetActive(!set[index].IsCompleted());
    }

    public void BuyMission1() => BuyMission(0);

    public void BuyMission2() => BuyMission(1);

    public void BuyMission3() => BuyMission(2);

    private void BuyMission(int index)
    {
        if (DataManager.instance is not { } data || GUIManager.instance is not { } gui) return;
        int cost = gui.GetSkipCost();
        int balance = data.GetTotalCoins();
        if (balance < cost)
        {
            // The popup receives the shortfall: a cost of 500 with 300 coins passes 200.
            gui.ShowInsufficientCurrencyPopup(InsufficientType.Coins, cost - balance, false);
            return;
        }
        // Coins are taken before SkipMission, so the balance it reports is the one left after
        // paying.
        data.adjustTotalCoins(-cost, "Mission");
        data.SpentCoinOnShopping(cost);
        SkipMission(index, PanelText.Num(cost));
        // SkipMission may just have shown a video button again, so this check has to follow it.
        if (data.GetCurrentMissionsCompleted() % 3 == 0) DisableADButton();
    }

    public void OnButton_AD(int index)
    {
        Log.Info("AD Shown");
        bool online = Util.IsNetworkAvailable();
        if (!online || !QVAdSupportManager.IsVideoAvailable(MissionSkipPlacement))
        {
            var gui = GUIManager.instance;
            gui?.ShowFullyUpgradePopup(true);
            // The popup is shared, so its text is replaced after opening with the reason: no
            // video, or no connection.
            if (gui?.fullyUpgradePopUp?.m_desc is { } desc) desc.Text = Globals.GetText(online ? "NoVideoAvail" : "No_Network_Connection");
            return;
        }
        FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", MissionSkipPlacement);
        QVAdSupportManager.ShowVideoRewardAd(MissionSkipPlacement, info =>
        {
            bool ok = info.shouldReleaseReward && info.isRequestSuccessfull;
            // The game manager is told of the outcome even when the video earned nothing.
            GameManager.instance?.OnIronSourceVideoGratified(MissionSkipPlacement, ok);
            // Only a video watched to the end skips the mission.
            if (ok) SkipMission(index, MissionSkipPlacement);
            // This comes after SkipMission, which can switch a video button back on, so both end
            // up hidden whether or not the reward was given.
            DisableADButton();
        });
    }

    /// <summary>Completes an active mission at once, as a skip paid with <paramref name="skipCost"/>.</summary>
    public void SkipMission(int index, string skipCost)
    {
        // An index outside the set ends the call with nothing changed or reported.
        var set = CurrentSet();
        if (index < 0 || index >= set.Length) return;
        var mission = set[index];
        if (DataManager.instance is { } data) data.TotalSkippedMission++;
        // Marked before the redraw below, so that the row already shows as complete and its skip
        // button goes.
        mission.MarkCompleteStatus(true);
        GUIManager.instance?.showGUI(GUIState.Pause);
        UpdateWidgetPanel();
        MissionManager.instance?.MissionComplete(mission);
        CheckForLevelUp();
        // Read after MissionComplete and CheckForLevelUp, and sent counting from one: progression
        // level 4 is reported as 5.
        int level = (DataManager.instance?.GetProgressionLevel() ?? 0) + 1;
        int balance = DataManager.instance?.GetTotalCoins() ?? 0;
        QVAnalyticsManager.SendEvent_Varokan("Mission_Skip", PanelText.Num(level), mission.id, "", "", "", "", "", "", "", "",
            "Sink", "1", skipCost, PanelText.Num(balance));
        FirebaseAnalyticsManager.SendAnalyticsEvent_MissionSkip(index, "pause");
        AdForMissionSkip();
    }

    /// <summary>
    /// An index outside the array gives null, so callers need only one null test.
    /// </summary>
    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;

    /// <summary>
    /// The cast drops the fraction, so 9.9 of 10 reads 9/10 and does not look finished early.
    /// </summary>
    private static string Whole(float value) => PanelText.Num((int)value);
}
