/*
 * Pays a reward for both the ordinary and the festival box through GivePowerUpReward, which
 * credits it, fills the labels and art, and reports it. The callers first store the reward in
 * powerupreward and rewardValue and clear _doubled, because DoubleIt later repeats whatever those
 * fields hold. WatchAd grants nothing itself: it requests the video and passes the outcome to
 * GameManager.
 */
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

// Crediting one reward of the box, telling it on screen and to both analytics streams, and doubling it by a video.
public partial class MysteryBox
{
    private const string CoinTag = "MysteryBox";

    /// <summary>
    /// A kind missing from RewardKinds.Table credits nothing and leaves the texts alone, yet its
    /// art, analytics and balance refresh still run.
    /// </summary>
    public void GivePowerUpReward(RewardType kind, int value)
    {
        string source = SourceName();
        FirebaseAnalyticsManager.SendAnalyticsEvent_SBOpen(source, FirebaseAnalyticsManager.GetRewardName(kind), value);
        if (RewardKinds.Table.TryGetValue(kind, out var k))
        {
            RewardKinds.Credit(kind, value, CoinTag);
            SetLabelId(poweruplabel, k.BoxTitle);
            // Must follow SetLabelId, which would otherwise overwrite the quantity with the bare
            // title.
            SetText(poweruplabel, StorePanel.Number(value) + " " + Globals.GetText(k.BoxTitle));
            SetLabelId(powerupDescLabel, k.Description);
            SetPrompt("Tap To Continue");
        }
        // A kind of value 1 shows art 0; value 0 gives -1, which hides all art.
        ShowArt((int)kind - 1);
        // Sent after the credit, so the balance it reports is read once the reward is paid.
        SendBoxEvent(kind, value, source);
        panelHUD?.Updatelabels();
        StorePanel.instance?.CoinUpdate();
        StorePanel.instance?.TokenUpdate();
    }

    /// <summary>The screen the box was opened from, as analytics names it.</summary>
    private static string SourceName()
    {
        var gui = GUIManager.instance;
        // The timer box has a screen state of its own, so the state before it counts as the
        // source; without a GUIManager the source is empty.
        var state = gui is null ? GUIState.None : gui.guiState == GUIState.TimerMysteryBox ? gui.formerState : gui.guiState;
        return state switch
        {
            GUIState.MainMenu => "Home",
            GUIState.InGame or GUIState.EndGame => "Run_Result_screen",
            GUIState.Store => "Store",
            GUIState.Missions or GUIState.MissionComplete => "Missions",
            GUIState.DailyChallenge => "Daily_Challenges",
            _ => "",
        };
    }

    private static void SendBoxEvent(RewardType kind, int value, string source)
    {
        var dm = DataManager.instance;
        // Progression level 0 is reported as 1, and so is a missing DataManager.
        string level = StorePanel.Number((dm?.GetProgressionLevel() ?? 0) + 1);
        string quantity = StorePanel.Number(value);
        switch (kind)
        {
            case RewardType.COINS:
                QVAnalyticsManager.SendEvent_Varokan("Safe_Box", level, "COINS", "Coins", source, "SafeBox", "", "", "", "", "", "Source", "1", quantity, StorePanel.Number(dm?.GetTotalCoins() ?? 0));
                break;
            case RewardType.PREMIUM_CURRENCY:
                QVAnalyticsManager.SendEvent_Varokan("Safe_Box", level, "PREMIUM_CURRENCY", "Premium Currency", source, "SafeBox", "", "", "", "", "", "Source", "3", quantity, StorePanel.Number(dm?.GetReviveCount() ?? 0));
                break;
            default:
                QVAnalyticsManager.SendEvent_Varokan("Safe_Box", level, GetRewardName(kind), "PowerUps", source, "SafeBox", "", "", "", "", "", "", quantity, "", "");
                break;
        }
    }

    /// <summary>The makers' name of a power-up reward.</summary>
    public static string GetRewardName(RewardType kind) => kind switch
    {
        RewardType.SHIELD => "BODY ARMOUR",
        RewardType.SPEEDBOOST => "POWER BOOTS",
        RewardType.HEADSTART => "SPEED MODE",
        RewardType.COIN_MAGNET => "COIN MAGNET",
        RewardType.COIN_DOUBLER => "DOUBLE COIN",
        RewardType.SCORE_BOOSTER => "SCORE BOOSTER",
        RewardType.MEGAHEADSTART => "SUPER SPEED MODE",
        _ => "",
    };

    public void WatchAd()
    {
        FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", DoublePlacement);
        // Both flags must be true for the video to be reported as completed.
        QVAdSupportManager.ShowVideoRewardAd(DoublePlacement, result =>
            GameManager.instance?.OnIronSourceVideoGratified(DoublePlacement, result.shouldReleaseReward && result.isRequestSuccessfull));
    }

    /// <summary>Grants the last reward once more; a second completed video for the same box grants nothing.</summary>
    public void DoubleIt()
    {
        Video_btn?.SetActive(false);
        if (_doubled || rewardValue <= 0) return;
        // Marked before paying, so a repeated call stops at the check above until a new draw
        // clears the flag.
        _doubled = true;
        GivePowerUpReward(powerupreward, rewardValue);
        // GivePowerUpReward has just shown the single amount; a draw of 10 credits 10 more, and
        // the label then reads 20.
        if (RewardKinds.Table.TryGetValue(powerupreward, out var k))
            SetText(poweruplabel, StorePanel.Number(rewardValue * 2) + " " + Globals.GetText(k.BoxTitle));
        panelHUD?.Updatelabels();
    }
}
