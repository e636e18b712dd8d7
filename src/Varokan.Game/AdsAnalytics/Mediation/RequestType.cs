namespace Varokan.Game.AdsAnalytics;

/// <summary>Whether a request shows an ad or only asks whether one is ready.</summary>
public enum RequestType
{
    NONE = 0,
    AD_PRELOAD = 1,
    AD_SHOW = 2,
}
