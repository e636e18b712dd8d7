namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: whether the mediation layer has a video ready for a placement.
public static partial class AdMediationManager
{
    public static bool IsVideoAdAvailable(string placement) => false; // TODO: ask the network waterfall
}
