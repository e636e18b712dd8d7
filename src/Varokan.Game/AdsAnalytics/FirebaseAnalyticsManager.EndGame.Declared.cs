namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the analytics events of the end of a run.
public static partial class FirebaseAnalyticsManager
{
    public static void SendAnalyticsEvent_Run_Complete() { } // TODO

    public static void SendAnalyticsEvent_BossFightEnd(string status) { } // TODO
}
