using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the events of boxes, offers and the wheel.
public static partial class FirebaseAnalyticsManager
{
    public static void SendAnalyticsEvent_SBOpen(string source, string reward, int value) { } // TODO

    /// <summary>The analytics name of a reward kind.</summary>
    public static string GetRewardName(RewardType kind) => kind.ToString(); // TODO: the owner's names

    public static void SendAnalyticsEvent_Popup_Displayed(string popupId, int displayCount) { } // TODO

    public static void SendAnalyticsEvent_Popup_Closed(string popupId) { } // TODO

    public static void SendAnalyticsEvent_Popup_Rewarded(Dictionary<string, string> rewards) { } // TODO
}
