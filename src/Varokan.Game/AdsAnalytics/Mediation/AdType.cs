namespace Varokan.Game.AdsAnalytics;

/// <summary>The kinds of advertisement a placement can ask for.</summary>
public enum AdType
{
    NONE = 0,
    AD_REWARD_VIDEO = 1,
    AD_INTERSTITIAL = 2,
    AD_OFFERWALL = 3,
}
