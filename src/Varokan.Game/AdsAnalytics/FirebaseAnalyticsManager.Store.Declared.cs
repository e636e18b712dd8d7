namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the events that the store screen sends.
public static partial class FirebaseAnalyticsManager
{
    public static void SendAnalyticEvent_ShopStage(A_ShopStages stage) { } // TODO

    public static void SendAnalyticEvent_Insufficient_Headstarts(string booster, string paidWith) { } // TODO
}
