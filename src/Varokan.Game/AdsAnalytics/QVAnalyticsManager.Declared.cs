namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the makers' events that screens and buttons send.
public static partial class QVAnalyticsManager
{
    public static string? LastCollidedObstacleName; // TODO: set by the run
    public static void SendEvent_Varokan(string name, string subEvent, params string[] values) { } // TODO
}
