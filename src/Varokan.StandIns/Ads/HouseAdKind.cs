namespace Varokan.StandIns.Ads;

/// <summary>What the house card stands in for: a rewarded video, which pays only when watched to the end, or an interstitial.</summary>
public enum HouseAdKind
{
    RewardedVideo,
    Interstitial,
}
