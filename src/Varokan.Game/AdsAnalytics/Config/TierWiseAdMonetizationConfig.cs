using System.Globalization;
using Varokan.Engine.Timing;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// Rules by country tier: how many days after the first launch, from which player XP and for
/// which spend each tier sees rewarded videos and interstitials. An absent map lets its rule pass.
/// </summary>
public sealed class TierWiseAdMonetizationConfig
{
    public const string FirstLaunchDateKey = "QV_Ad_First_Launch_Date";
    public const string CountryOverrideVariable = "QV_AD_COUNTRY_TEMP";
    private const string LogPrefix = "TierWiseAdMonetizationConfig.";

    public Dictionary<Tier, List<string>>? countriesTierForRewardedAds;
    public Dictionary<Tier, List<string>>? countriesTierForInterstitialAds;
    public Dictionary<Tier, int>? minDaysToShowInterstitialAds;
    public Dictionary<Tier, int>? minDaysToShowRewardedAds;
    public Dictionary<Tier, int>? minUserXPToShowInterstitialAds;
    public Dictionary<Tier, int>? minUserXPToShowRewardedAds;
    public Dictionary<Tier, Dictionary<string, int>>? paidUserRangeToShowAds;

    /// <summary>The remote test country when one is set, else the player's country name.</summary>
    public static string PlayerCountry()
    {
        string? temp = GameBalancingPlugin.GetVariableValue(CountryOverrideVariable);
        return string.IsNullOrEmpty(temp) ? QVCountryUtil.GetCountry() : temp;
    }

    public Tier GetUserTierBasedOnCountry(AdType adType)
    {
        string country = PlayerCountry();
        if (string.IsNullOrEmpty(country))
        {
            AdMediationManager.Log("TierWiseAdMonetizationConfig.GetUserTierBasedOnCountry()->>user country is null");
            return Tier.OTHERS;
        }
        var tiers = adType == AdType.AD_INTERSTITIAL ? countriesTierForInterstitialAds : countriesTierForRewardedAds;
        if (tiers is null) return Tier.OTHERS;
        foreach (var (tier, countries) in tiers)
        {
            if (countries is null) continue;
            foreach (var c in countries)
                if (string.Equals(c, country, StringComparison.OrdinalIgnoreCase)) return tier;
        }
        return Tier.OTHERS;
    }

    public bool IsTierConditionsSatisfied(int spendAmount, AdType adType, int userXP)
    {
        var tier = GetUserTierBasedOnCountry(adType);
        bool days = IsMinDaysExpiredToShowAds(tier, adType);
        bool paid = CanShowAdToPaidUsers(adType, tier, spendAmount);
        bool xp = IsMinXPLevelExpiredToShowAds(tier, adType, userXP);
        AdMediationManager.Log(string.Format(CultureInfo.InvariantCulture,
            "TierWiseAdMonetizationConfig.IsTierConditionsSatisfied()->>Tier: {0}, MinDays: {1}, PaidUser: {2}, MinXP: {3}", tier, days, paid, xp));
        return days && paid && xp;
    }

    public bool IsMinDaysExpiredToShowAds(Tier countryTier, AdType adType)
    {
        try
        {
            var map = adType == AdType.AD_INTERSTITIAL ? minDaysToShowInterstitialAds : minDaysToShowRewardedAds;
            int minimum = GetValueFromDictByTier(map, countryTier, LogPrefix + "MinDays");
            return (Clock.Now - GetFirstLaunchDate()).TotalDays >= minimum;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// The spend range of a tier: inside it only rewarded videos show, below its top every ad shows,
    /// above it none. A tier without a full range sees every ad.
    /// </summary>
    public bool CanShowAdToPaidUsers(AdType adType, Tier userTierForCountry, int spendAmount)
    {
        try
        {
            var range = GetValueFromDictByTier(paidUserRangeToShowAds, userTierForCountry, LogPrefix + "PaidUserRange");
            if (range is null || !range.TryGetValue("min", out int min) || !range.TryGetValue("max", out int max)) return true;
            if (min <= spendAmount && spendAmount <= max) return adType == AdType.AD_REWARD_VIDEO;
            return spendAmount < max;
        }
        catch (Exception)
        {
            return true;
        }
    }

    public bool IsMinXPLevelExpiredToShowAds(Tier countryTier, AdType adType, int userXP)
    {
        try
        {
            var map = adType == AdType.AD_INTERSTITIAL ? minUserXPToShowInterstitialAds : minUserXPToShowRewardedAds;
            return userXP >= GetValueFromDictByTier(map, countryTier, LogPrefix + "MinXP");
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The tier's entry, else the OTHERS entry, else the type's zero value.</summary>
    public static T? GetValueFromDictByTier<T>(Dictionary<Tier, T>? dict, Tier userTierForCountry, string logPrefix)
    {
        try
        {
            if (dict is null)
            {
                AdMediationManager.Log(logPrefix + " is null");
                return default;
            }
            if (dict.TryGetValue(userTierForCountry, out var value)) return value;
            AdMediationManager.Log(logPrefix + " does not contains " + userTierForCountry + ", will search for OTHERS key");
            if (dict.TryGetValue(Tier.OTHERS, out value)) return value;
            AdMediationManager.Log(logPrefix + " does not contains OTHERS tier");
            return default;
        }
        catch (Exception)
        {
            AdMediationManager.Log(logPrefix + "Exception Occured");
            return default;
        }
    }

    /// <summary>Stores now as the first launch, once ever.</summary>
    public static void SetFirstLaunchDate()
    {
        if (StoredFirstLaunch() is null)
            QVPlayerPref.SetString(FirstLaunchDateKey, Util.GetMilliSeconds(Clock.Now).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The stored first launch; now when none is stored or the stored text does not parse.</summary>
    public static DateTime GetFirstLaunchDate() => StoredFirstLaunch() ?? Clock.Now;

    private static DateTime? StoredFirstLaunch() =>
        long.TryParse(QVPlayerPref.GetString(FirstLaunchDateKey, null), NumberStyles.Integer, CultureInfo.InvariantCulture, out long ms)
            ? Util.GetDateFromMillis(ms)
            : null;

    public override string ToString() => QVJsonHelper.Serialize(this) ?? "";
}
