namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the event of an achievement unlocked for the first time on this device.
public static partial class FirebaseAnalyticsManager
{
    public static void SendAnalyticEvent_unlock_achievement(string achievementId) { } // TODO
}
