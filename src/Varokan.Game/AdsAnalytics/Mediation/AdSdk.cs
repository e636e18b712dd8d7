namespace Varokan.Game.AdsAnalytics;

/// <summary>The ad networks the mediation layer knows, by the names its configuration uses.</summary>
public enum AdSdk
{
    NONE = 0,
    FYBER = 1,
    IRONSOURCE = 2,
    UPSIGHT = 3,
    GREEDYGAME = 4,
    ZAPR = 5,
    POKKT = 6,
}
