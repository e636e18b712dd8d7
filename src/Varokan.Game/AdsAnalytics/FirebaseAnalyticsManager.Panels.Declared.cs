namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the analytics events that the in-run panels send.
public static partial class FirebaseAnalyticsManager
{
    public static void SendAnalyticsEvent_DailyChallenge() { } // TODO

    public static void SendAnalyticsEvent_Run_Pause() { } // TODO

    public static void SendAnalyticsEvent_MissionSkip(int index, string panelAccess) { } // TODO

    public static void SendAnalyticsEvent_LevelUp(int level) { } // TODO
}
