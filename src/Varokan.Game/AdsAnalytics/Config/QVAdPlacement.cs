using System.Globalization;
using Newtonsoft.Json;
using Varokan.Engine.Timing;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>One placement's rules: its waterfall, its key per network, and its daily cap by country with today's count.</summary>
public sealed class QVAdPlacement
{
    public const string FrequencyDatePrefix = "QV_AD_FREQUENCY_COUNT_DATE_";
    public const string FrequencyCountPrefix = "QV_AD_FREQUENCY_COUNT_FOR_DAYS_";
    public const string OtherCountries = "others";

    public string name = "";
    public Dictionary<string, int>? frequencyPerDay;
    public List<string>? sdkOrder;
    public Dictionary<string, string>? sdkPlacementKeys;

    public QVAdPlacement()
    {
    }

    /// <summary>The rules of a placement the file does not list: no cap, no aliases, the default order of its type.</summary>
    public QVAdPlacement(string placement, AdType adTypeEnum)
    {
        name = placement;
        if (AdMediationConfig.Instance is { } config) sdkOrder = new List<string>(DefaultOrder(config, adTypeEnum));
    }

    [JsonIgnore]
    private string DateKey => FrequencyDatePrefix + name;

    [JsonIgnore]
    private string CountKey => FrequencyCountPrefix + name;

    internal static List<string> DefaultOrder(AdMediationConfig config, AdType type) =>
        type == AdType.AD_INTERSTITIAL ? config.defaultSdkOrderForInterstitialAds! : config.defaultSdkOrderForVideoRewardAds!;

    /// <summary>Lower-cases the country keys; of two that differ only in case the later wins.</summary>
    public void ChangeFrequencyDictKeysToLower()
    {
        if (frequencyPerDay is null) return;
        var lower = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (country, cap) in frequencyPerDay) lower[country.ToLowerInvariant()] = cap;
        frequencyPerDay = lower;
    }

    /// <summary>The key a network knows this placement by: an alias under the network's name as written, or upper-cased, else the game's name.</summary>
    public string GetPlacementKeyForSDK(string sdkName, string placementName)
    {
        if (sdkPlacementKeys is null) return placementName;
        if (sdkPlacementKeys.TryGetValue(sdkName, out var alias)) return alias;
        if (sdkPlacementKeys.TryGetValue(sdkName.ToUpperInvariant(), out alias))
        {
            AdMediationManager.Log("QVAdPlacement.GetPlacementKeyForSDK()->>Returnin Alias Placement Key for " + sdkName + ", " + alias);
            return alias;
        }
        return placementName;
    }

    /// <summary>Counts one completed ad toward today's cap; the first ad of a new day starts the count again.</summary>
    public void SetFrequencyValueForDays()
    {
        try
        {
            if (StoredDate().Date != Clock.Now.Date)
            {
                AdMediationManager.Log("QVAdPlacement.SetFrequencyValue()->>reseting date");
                QVPlayerPref.SetString(DateKey, Util.GetMilliSeconds(Clock.Now).ToString(CultureInfo.InvariantCulture));
                QVPlayerPref.SetInt(CountKey, 1);
                return;
            }
            QVPlayerPref.SetInt(CountKey, GetFrequencyValueForDays() + 1);
        }
        catch (Exception e)
        {
            AdMediationManager.Log("QVAdPlacement.SetFrequencyValue()->>Exception occured" + e.Message);
        }
    }

    public int GetFrequencyValueForDays() => QVPlayerPref.GetInt(CountKey, 0);

    /// <summary>True when today's count has reached the cap of the player's country (or of "others"); a cap of 0 is none.</summary>
    public bool IsAdFrequencyReached(string? userCountry)
    {
        if (frequencyPerDay is null) return false;
        string country = userCountry?.ToLowerInvariant() ?? "";
        if (!(country.Length > 0 && frequencyPerDay.TryGetValue(country, out int cap)) && !frequencyPerDay.TryGetValue(OtherCountries, out cap))
        {
            AdMediationManager.Log("QVAdPlacement.IsAdFrequencyReached()->>No value found for frequency setting to 0");
            cap = 0;
        }
        int count = StoredDate().Date == Clock.Now.Date ? GetFrequencyValueForDays() : 0;
        return cap > 0 && count >= cap;
    }

    // A stored date that does not parse reads as 1970, so its count belongs to no day.
    private DateTime StoredDate() => Util.GetDateFromMillis(QVPlayerPref.GetString(DateKey, null));

    public override string ToString() => QVJsonHelper.Serialize(this) ?? "";
}
