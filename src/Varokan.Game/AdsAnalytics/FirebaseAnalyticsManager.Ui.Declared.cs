namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the analytics events that the screens and buttons send.
public static partial class FirebaseAnalyticsManager
{
    public static void SendAnalyticsEvent_Watch_Ad(string kind, string placement) { } // TODO

    public static void SendAnalyticEvent_HomeTap(A_HomeTap tap) { } // TODO

    public static void SendAnalyticEvent_tutorial_begin() { } // TODO

    public static void SendAnalyticEvent_tutorial_complete() { } // TODO

    public static void SendAnalyticsEvent_FreePowerUp(string choice, string name) { } // TODO

    public static void SendAnalyticsEvent_PowerupUpgrade(string item, int level, string result) { } // TODO

    public static void SendAnalyticsEvent_Spinwheel(string reward, string action) { } // TODO

    public static void SendAnalyticsEvent_SBCollected(string source) { } // TODO
}
