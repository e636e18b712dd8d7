namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: which ad networks may run for a player's age and country.
public static partial class AdMediationManager
{
    public static bool IsSDkEnabled(AdSdk sdkEnum, float currentAge) => false; // TODO: read the mediation configuration
}
