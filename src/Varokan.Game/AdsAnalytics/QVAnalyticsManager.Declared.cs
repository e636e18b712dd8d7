namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the makers' run events.
public static partial class QVAnalyticsManager
{
    /// <summary>The object name of the obstacle the hero last ran into.</summary>
    public static string LastCollidedObstacleName = "";

    public static void SendEvent_Varokan(string eventName, string subEvent, string param6 = "") { } // TODO
}
