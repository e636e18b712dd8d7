using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>How interstitials are paced, in whole seconds and launches (0 when absent).</summary>
public sealed class AdMonetizationKeys
{
    public int interstitialDelayOnConsecutiveLaunch;
    public int interstitialDelayInSec;
    public int interstitialDelayOnRewardedAdsInSec;
    public int interstitialDelayAfterLaunchInSec;

    public override string ToString() => QVJsonHelper.Serialize(this) ?? "";
}
