using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The ad mediation file: which networks may run where and for whom, each placement's waterfall
/// and daily caps, the interstitial pacing and the country-tier rules. Every read sees the file's
/// gaps filled (<see cref="Normalise"/>).
/// </summary>
public sealed class AdMediationConfig
{
    public const string FileName = "qv_ad_mediation_config.txt";
    public const int DefaultSafeAgeForChildren = 13;

    public static AdMediationConfig? instance;

    public bool shouldDisableAdSdksForAllCountries;
    public int safeAgeForChildren;
    public List<string>? sdkNotAllowedForChildrenList;
    public List<string>? enabledCountryList;
    public List<string>? disabledCountryList;
    public List<string>? enabledAdSdk;
    public List<string>? defaultSdkOrderForVideoRewardAds;
    public List<string>? defaultSdkOrderForInterstitialAds;
    public Dictionary<string, string>? sdkKeys;
    public AdMonetizationKeys? adMonetizationKeys;
    public Dictionary<string, List<string>>? enableAdSdkForCountry;
    public Dictionary<string, List<string>>? disableAdSdkForCountry;
    public List<QVAdPlacement>? placements;
    public TierWiseAdMonetizationConfig? tierWiseAdMonetizationConfig;

    public static AdMediationConfig? Instance => instance;

    public static AdMediationConfig? GetInstance() => instance;

    public static void Initialize(string? configFileData)
    {
        AdMediationManager.Log("AdMediationConfig.Initialize()->> Start");
        instance = CreateInstance(configFileData);
        if (instance is null) return;
        foreach (var placement in instance.placements!) placement.ChangeFrequencyDictKeysToLower();
    }

    /// <summary>The record the text describes, gaps filled; none for an empty or unreadable text.</summary>
    public static AdMediationConfig? CreateInstance(string? configFileData) =>
        string.IsNullOrEmpty(configFileData) ? null : QVJsonHelper.Deserialize<AdMediationConfig>(configFileData)?.Normalise();

    /// <summary>The first placement of that name, ignoring case.</summary>
    public QVAdPlacement? GetPlacementInfo(string placement)
    {
        foreach (var p in placements!)
            if (string.Equals(p.name, placement, StringComparison.OrdinalIgnoreCase)) return p;
        return null;
    }

    /// <summary>A network setting from the loaded file, else from the game's own copy, else the default. Values are never logged.</summary>
    public static string GetConfigKeyForSDK(string key, string defaultValue)
    {
        if (instance is null) return defaultValue;
        if (instance.sdkKeys!.TryGetValue(key, out var value)) return value;
        var builtIn = CreateInstance(GameBalancingPlugin.GetDefaultFileData(FileName, false));
        if (builtIn is null)
        {
            AdMediationManager.Log("AdMediationConfig GetSDKKey()->>No Ad mediation config file present in build, FileName: " + FileName);
            return defaultValue;
        }
        AdMediationManager.Log("AdMediationConfig GetSDKKey()->>Returning Value from default file");
        return builtIn.sdkKeys!.TryGetValue(key, out var builtInValue) ? builtInValue : defaultValue;
    }

    public bool IsSDKNotEnabledForChildren(AdSdk adSdk, float currentAge) =>
        currentAge >= 0 && currentAge < safeAgeForChildren && sdkNotAllowedForChildrenList!.Contains(adSdk.ToString().ToLowerInvariant());

    /// <summary>A network's own country lists: an enable list, when it has one, decides over the disable list.</summary>
    public bool IsSDKEnabledForCountry(AdSdk adSdk)
    {
        string code = QVCountryUtil.GetCountryCode();
        if (string.IsNullOrEmpty(code))
        {
            AdMediationManager.Log("IsSDKEnabledForCountry->>User Country is null or empty so returning false");
            return false;
        }
        bool enabled = true;
        string network = adSdk.ToString();
        if (disableAdSdkForCountry!.TryGetValue(network, out var disabled) && disabled is not null && disabled.Contains(code)) enabled = false;
        if (enableAdSdkForCountry!.TryGetValue(network, out var only) && only is { Count: > 0 }) enabled = only.Contains(code);
        return enabled;
    }

    public override string ToString() => QVJsonHelper.Serialize(this) ?? "";

    private AdMediationConfig Normalise()
    {
        if (safeAgeForChildren < 1) safeAgeForChildren = DefaultSafeAgeForChildren;
        sdkNotAllowedForChildrenList ??= new();
        enabledCountryList ??= new();
        disabledCountryList ??= new();
        enabledAdSdk = Upper(enabledAdSdk);
        defaultSdkOrderForVideoRewardAds = Upper(defaultSdkOrderForVideoRewardAds);
        defaultSdkOrderForInterstitialAds = Upper(defaultSdkOrderForInterstitialAds);
        sdkKeys ??= new();
        enableAdSdkForCountry = Networks(enableAdSdkForCountry);
        disableAdSdkForCountry = Networks(disableAdSdkForCountry);
        placements ??= new();
        placements.RemoveAll(p => p is null);
        tierWiseAdMonetizationConfig ??= new();
        return this;
    }

    private static List<string> Upper(List<string>? names)
    {
        var upper = new List<string>();
        if (names is null) return upper;
        foreach (var n in names)
            if (n is not null) upper.Add(n.ToUpperInvariant());
        return upper;
    }

    // Networks are keyed by their upper-case names, however the file writes them.
    private static Dictionary<string, List<string>> Networks(Dictionary<string, List<string>>? map)
    {
        var byName = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        if (map is null) return byName;
        foreach (var (network, codes) in map) byName[network.ToUpperInvariant()] = codes ?? new();
        return byName;
    }
}
