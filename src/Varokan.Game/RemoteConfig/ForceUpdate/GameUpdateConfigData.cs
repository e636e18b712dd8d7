using Newtonsoft.Json;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

/// <summary>The remote force-update configuration and the decision whether this device is told to update.</summary>
public sealed class GameUpdateConfigData
{
    private const string SkipVersionKey = "forceUpdateSkipVersion";

    public string DeviceCountry;
    public string folderPath;
    public Dictionary<string, List<string>>? localizationDataDict;
    public string? CurrentBuildVersion;
    public string? NewVersion;
    public string? AppStoreUrlAndroid;
    public string? AppStoreUrlIOS;
    public string? AppStoreUrlAmazon;
    public bool IsVersionChanged;
    public string? LocalizationFileUrl;
    public Dictionary<string, string>? Images;
    public bool IsForceUpdate;
    public bool IsSDKEnable;
    public List<string>? EligibleCountry;
    public List<string>? ExcludedVersions;

    /// <summary>A record for this device; a configuration's values then replace the fields it names.</summary>
    public GameUpdateConfigData()
    {
        DeviceCountry = (QVCountryUtil.GetCountry() ?? "").ToLowerInvariant();
        folderPath = QVAppManager.GetQVPluginsDataFolderPath() + "/ForceUpdateData/";
        CurrentBuildVersion = DeviceInfoManager.GetBuildVersion();
    }

    public static GameUpdateConfigData ParseGameUpdateConfigData(string fileData)
    {
        GameUpdateConfigData? data;
        try
        {
            data = JsonConvert.DeserializeObject<GameUpdateConfigData>(fileData);
        }
        catch (JsonException)
        {
            data = null;
        }

        if (data is null)
        {
            Debug.Log("GameUpdateConfigData.GameUpdateConfigData()>>Problem in parsing json string of config file");
            data = new GameUpdateConfigData();
        }

        data.IsVersionChanged = data.CheckForVersionChanged();
        return data;
    }

    /// <summary>Whether this device is to be shown the update popup.</summary>
    public bool CheckForVersionChanged()
    {
        if (!IsAppStoreUrlAssigned())
        {
            Debug.LogImportant("GameUpdateConfigData.GameUpdateConfigData()>>Force Update will not work as AppStore Urls are not assigned or have problem");
            return false;
        }

        CurrentBuildVersion = (CurrentBuildVersion ?? "").ToLowerInvariant();
        NewVersion = (NewVersion ?? "").ToLowerInvariant();
        Debug.Log("QVGameUpdateManager.CheckForVersionChanged()->>CurrentVersion: " + CurrentBuildVersion);
        Debug.Log("QVGameUpdateManager.CheckForVersionChanged()->>NewBuildVersion: " + NewVersion);

        // Versions are only compared for equality: any other version than the installed one counts.
        if (!IsSDKEnable || CurrentBuildVersion == NewVersion || IsVersionSkipped(NewVersion)) return false;
        if (ExcludedVersions is { Count: > 0 } && ExcludedVersions.Exists(v => (v ?? "").ToLowerInvariant() == CurrentBuildVersion)) return false;
        if (EligibleCountry is not { Count: > 0 }) return true;
        var country = (DeviceCountry ?? "").ToLowerInvariant();
        return EligibleCountry.Exists(c => (c ?? "").ToLowerInvariant() == country);
    }

    public bool IsAppStoreUrlAssigned()
    {
        var (label, url) = StoreUrl();
        if (label is null) return false;
        Debug.LogImportant("QVGameUpdateManager.IsAppStoreUrlAssigned()->>" + label + ": " + url);
        return !string.IsNullOrEmpty(url);
    }

    /// <summary>The current platform's store page and its field name; no name on other platforms.</summary>
    public (string? Label, string? Url) StoreUrl() => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android => ("AppStoreUrlAndroid", AppStoreUrlAndroid),
        Plateform.IOS => ("AppStoreUrlIOS", AppStoreUrlIOS),
        Plateform.Amazon => ("AppStoreUrlAmazon", AppStoreUrlAmazon),
        _ => (null, null),
    };

    public bool IsVersionSkipped(string? newVerison)
    {
        var skipped = QVPlayerPref.GetString(SkipVersionKey, "");
        return !string.IsNullOrEmpty(skipped) && skipped == newVerison;
    }

    public override string ToString() => JsonConvert.SerializeObject(this, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore });
}
