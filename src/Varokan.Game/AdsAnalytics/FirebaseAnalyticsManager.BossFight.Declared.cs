namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the event sent as the hero goes through the portal into a boss fight.
public static partial class FirebaseAnalyticsManager
{
    public static void SendAnalyticsEvent_BossFightStart() { } // TODO
}
