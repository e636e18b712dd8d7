/*
 * Pays the reward for a finished daily word as soon as its panel is enabled. ShowReward marks the
 * day claimed, reads the streak from DataManager and lets Step choose between boxes and coins; Pay
 * then changes the balance and the labels. WatchAd passes the video's outcome to GameManager, and
 * DoubleReward runs Pay a second time. Both payments read the streak afresh, so they match only
 * while it stays unchanged between them.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Progression;

/// <summary>
/// The reward of a finished daily word, shown by the first end screen after it: it pays at once and
/// offers to pay the same again for a video.
/// </summary>
public sealed class DailyChallengeReward : Behaviour
{
    public const string DoublePlacement = "Daily_Challenge_Reward_Double";
    /// <summary>
    /// The offer needs a stored count above 0; with nothing stored, DoubleCountDefault applies.
    /// </summary>
    public const string DoubleCountKey = "Daily_Challenge_Reward_Double_count";
    public const int DoubleCountDefault = 10;
    /// <summary>
    /// Streaks 1, 2 and 3 pay 500, 1000 and 1500. The card texts in DailyRewardSubPanel.Ladder
    /// spell out the same amounts, so change both together.
    /// </summary>
    public const int CoinsPerDay = 500;
    /// <summary>
    /// Matches the last index of DailyRewardSubPanel.Ladder; a longer ladder needs this and the
    /// cases in ShowReward changed too.
    /// </summary>
    public const int LastStep = 4;

    public static DailyChallengeReward? instance;

    public SceneObject? IngameCurrency, SafeBox, Rewards, WatchVideo_Btn;
    public Label? _ContinueLabel, mysteryBoxCount, rewardAmount;
    public GUIClickEventReceiver? DailyChallengeRewardPanel;
    public float rotationSpeed = 2f;
    public HUDPanel? panelHUD;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        // Only the panel still published clears the reference, so destroying an older one does not
        // drop its successor.
        if (instance == this) instance = null;
    }

    protected override void OnEnabled()
    {
        bool video = Util.IsNetworkAvailable() && QVAdSupportManager.IsVideoAvailable(DoublePlacement)
            && Prefs.GetInt(DoubleCountKey, DoubleCountDefault) > 0;
        WatchVideo_Btn?.SetActive(video);
        // Has to come before ShowReward, which switches the coin display back on when the day pays
        // coins.
        IngameCurrency?.SetActive(false);
        if (DailyChallengeRewardPanel is not null) DailyChallengeRewardPanel.clickType = ClickType.OnDailyChallengeRewardClick;
        ShowReward();
        // Covers the case without a DataManager, where ShowReward returns before paying and the
        // label would otherwise not be set.
        PanelText.Number(mysteryBoxCount, DataManager.instance?.GetNumOfMysteryBoxCollected() ?? 0);
    }

    /// <summary>The ladder step of a streak: 0 a safe box, 1 to 3 coins, 4 and on three safe boxes.</summary>
    public static int Step(int days) => Math.Clamp(days, 0, LastStep);

    /// <summary>Coins paid for a streak of <paramref name="days"/> on the coin steps.</summary>
    public static int Coins(int days) => days * CoinsPerDay;

    /// <summary>Pays today's reward once and marks the day claimed.</summary>
    public void ShowReward()
    {
        if (DataManager.instance is not { } dm) return;
        // The assignment redraws the card with its tick. The card is null until the daily word
        // screen has chosen one.
        if (DailyChallengePanel.m_TodayRewardPanel is { } card) card.m_PanelStatus = DailyRewardSubPanel.PanelStatus.CLAIMED;
        Prefs.SetInt(DailyChallengePanel.ClaimedKey, 1);
        int a = dm.GetTotalDaysForDailyChallenge();
        // The streak counts from 0 while the reported day counts from 1, so a streak of 0 is sent
        // as "1".
        string day = PanelText.Num(a + 1);
        switch (Step(a))
        {
            case 0:
                QVAnalyticsManager.SendEvent_Varokan("Daily_Challenges", "SafeBox", day, "", "", "", "", "", "", "", "", "", "", "", "");
                Pay(dm, a, PanelText.Say("DAILY_GOT_BOX", "Congratulations !! You got 1 Safe Box"));
                FirebaseAnalyticsManager.SendAnalyticsEvent_SBCollected("DailyChallengeReward");
                break;
            case LastStep:
                QVAnalyticsManager.SendEvent_Varokan("Daily_Challenges", "ThreeSafeBoxes", day, "", "", "", "", "", "", "", "", "", "", "", "");
                Pay(dm, a, PanelText.Say("DAILY_GOT_BOXES", "Congratulations !! You got 3 Safe Boxes"));
                // One event per box, to agree with the three boxes that Pay adds.
                for (int i = 0; i < 3; i++) FirebaseAnalyticsManager.SendAnalyticsEvent_SBCollected("DailyChallengeReward");
                break;
            default:
                // Paid before the event is sent, because the event reports the coin total
                // including this reward.
                Pay(dm, a, PanelText.Say("DAILY_GOT_COINS", "Congratulations !! You got {0} Coins", PanelText.Num(Coins(a))));
                QVAnalyticsManager.SendEvent_Varokan("Daily_Challenges", "Coins", day, "", "", "", "", "", "", "", "",
                    "Source", "1", PanelText.Num(Coins(a)), PanelText.Num(dm.GetTotalCoins()));
                break;
        }
    }

    /// <summary>After a watched video: the same reward once more.</summary>
    public void DoubleReward()
    {
        // Hidden first, so the offer cannot be taken again from this showing.
        WatchVideo_Btn?.SetActive(false);
        GameManager.instance?.ShowToastmsg("Reward Doubled");
        // The null toast keeps the congratulation from following the "Reward Doubled" message.
        if (DataManager.instance is { } dm) Pay(dm, dm.GetTotalDaysForDailyChallenge(), null);
        // After the payment, so that the balances show it.
        panelHUD?.Updatelabels();
    }

    /// <summary>
    /// Changes the balance for the streak's step and shows the matching picture and amount. It sets
    /// no claimed flag and sends no event itself, which is what lets DoubleReward reuse it.
    /// </summary>
    private void Pay(DataManager dm, int days, string? toast)
    {
        int step = Step(days);
        if (step is > 0 and < LastStep)
        {
            EnableReward(IngameCurrency);
            dm.adjustTotalCoins(Coins(days), "DailyChallenge");
            PanelText.Number(rewardAmount, Coins(days));
        }
        else
        {
            EnableReward(SafeBox);
            // Only steps 0 and 4 get here: the first pays one box, the last three.
            int boxes = step == 0 ? 1 : 3;
            dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + boxes);
            PanelText.Number(rewardAmount, boxes);
        }
        // Read back after the change, so the label includes boxes just added.
        PanelText.Number(mysteryBoxCount, dm.GetNumOfMysteryBoxCollected());
        if (toast is not null) GameManager.instance?.ShowToastmsg(toast);
    }

    public void WatchAd()
    {
        FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", DoublePlacement);
        // Counts as earned only when the reward is released and the request succeeded; the
        // doubling is left to GameManager's handler.
        QVAdSupportManager.ShowVideoRewardAd(DoublePlacement, info =>
            GameManager.instance?.OnIronSourceVideoGratified(DoublePlacement, info.shouldReleaseReward && info.isRequestSuccessfull));
    }

    public void EnableReward(SceneObject? activeReward)
    {
        // Both pictures go off before one comes on, so coins and box are not shown together; null
        // leaves both hidden.
        IngameCurrency?.SetActive(false);
        SafeBox?.SetActive(false);
        activeReward?.SetActive(true);
    }

    public void OnDailyChallengeRewardClick() => GUIManager.instance?.showGUI(GUIState.EndGame);
}
