using System.Globalization;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// Decides whether a placement may show an ad of a type now, walks its network waterfall, and ends
/// every show request in one <see cref="AdRequestInfo"/> for the caller's callback. The game
/// supplies one subclass that decides which network adapters exist (split across the
/// AdMediationManager.*.cs files).
/// </summary>
public abstract partial class AdMediationManager
{
    public delegate void OnAdRequestResult(AdRequestInfo adRequestInfo);

    public const string CurrentAgeKey = "QV_AD_MEDIATION_CURRENT_AGE";

    public static AdMediationManager? instance;
    public static readonly Dictionary<AdSdk, QVAdSDK> adSdkDict = new();
    public static QVAdRequest? currentAdRequest;

    /// <summary>Raised by adapters when a network's availability of a type changes.</summary>
    public static event Action<AdType, bool>? OnAdAvailabilityChange;

    private static bool subscribedToDownloads;

    /// <summary>Creates the network adapters the configuration allows.</summary>
    public abstract void InitializeAdSdks();

    /// <summary>Starts the core: the launch is counted once per process, the age is stored, the configuration loaded.</summary>
    public static void InitializeAdMediation(AdMediationManager newInstance, float currentAge)
    {
        if (instance is null)
        {
            AdMonetizationManager.SetSessionStartTime();
            AdMonetizationManager.SaveUserSessionCount();
            TierWiseAdMonetizationConfig.SetFirstLaunchDate();
        }
        SaveCurrentAgeIntoPref(currentAge);
        instance = newInstance;
        SubscribeToDownloads();
        InitializeQVAdMediationPlugin();
    }

    public static void InitializeQVAdMediationPlugin()
    {
        string? fileData = PluginsManager.GetFileData(AdMediationConfig.FileName);
        if (string.IsNullOrEmpty(fileData))
        {
            Log("QVAdMediationManager.InitializeQVAdMediationPlugin()->> fileData is null or empty");
            return;
        }
        AdMediationConfig.Initialize(fileData);
        instance?.InitializeAdSdks();
    }

    /// <summary>A newer copy of the configuration replaces the loaded one; adapters that exist stay.</summary>
    public static void OnGameBalancingFileDownloadComplete(string fileName)
    {
        if (fileName == AdMediationConfig.FileName) InitializeQVAdMediationPlugin();
    }

    public static void RegisterAdSDK(AdSdk sdkEnum, QVAdSDK adSdk) => adSdkDict[sdkEnum] = adSdk;

    public static QVAdSDK? GetSdkInstance(AdSdk sdk) => adSdkDict.TryGetValue(sdk, out var adapter) ? adapter : null;

    public static QVAdSDK? GetSdkInstance(string sdkName) => GetSdkInstance(ParseSdk(sdkName));

    /// <summary>A network's name back to its value; a name that is no network is NONE.</summary>
    public static AdSdk ParseSdk(string? sdkName) =>
        !string.IsNullOrEmpty(sdkName) && char.IsLetter(sdkName[0]) && Enum.TryParse(sdkName.ToUpperInvariant(), out AdSdk sdk) ? sdk : AdSdk.NONE;

    public static void SaveCurrentAgeIntoPref(float currentAge) => QVPlayerPref.SetFloat(CurrentAgeKey, currentAge);

    public static float GetCurrentAgeFromPref() => QVPlayerPref.GetFloat(CurrentAgeKey, 0f);

    public static string GetSDKKey(string key, string defaultValue) => AdMediationConfig.GetConfigKeyForSDK(key, defaultValue);

    /// <summary>Whether a network may run for this age and country: the configuration's rules, the first that decides wins.</summary>
    public static bool IsSDkEnabled(AdSdk sdkEnum, float currentAge)
    {
        var config = AdMediationConfig.Instance;
        if (config is null)
        {
            Log("IsSDkEnabled->>AdMediationConfig is not initialize, SDK: {0}", sdkEnum.ToString());
            return false;
        }
        if (config.enabledAdSdk!.Count == 0 || !config.enabledAdSdk.Contains(sdkEnum.ToString())) return false;
        if (config.IsSDKNotEnabledForChildren(sdkEnum, currentAge)) return false;
        if (!config.IsSDKEnabledForCountry(sdkEnum)) return false;
        if (config.shouldDisableAdSdksForAllCountries) return false;
        string code = QVCountryUtil.GetCountryCode();
        if (code.Length > 0 && config.enabledCountryList!.Contains(code)) return true;
        return !(code.Length > 0 && config.disabledCountryList!.Contains(code));
    }

    /// <summary>Writes a line of the mediation layer through the plugin logger.</summary>
    public static void Log(string msg, params object?[] param)
    {
        if (param.Length == 0)
        {
            Debug.Log("QVAdMediation->" + msg);
            return;
        }
        try
        {
            Debug.Log("QVAdMediation->" + string.Format(CultureInfo.InvariantCulture, msg, param));
        }
        catch (FormatException e)
        {
            Debug.Log("QVAdMediation->Exception: " + e.Message);
        }
    }

    internal static void RaiseAvailabilityChange(AdType type, bool available) => OnAdAvailabilityChange?.Invoke(type, available);

    internal static void ResetForTests()
    {
        instance = null;
        adSdkDict.Clear();
        currentAdRequest = null;
        AdMediationConfig.instance = null;
        QVIronSourceManager.instance = null;
        QVIronsourceAdQuality.instance = null;
    }

    private static void SubscribeToDownloads()
    {
        if (subscribedToDownloads) return;
        subscribedToDownloads = true;
        GameBalancingPlugin.OnFileDownloadComplete += OnGameBalancingFileDownloadComplete;
    }
}
