namespace Varokan.Game.RemoteConfig;

/// <summary>The remote force-update configuration and the decision whether this device is told to update.</summary>
public sealed class GameUpdateConfigData
{
    public string DeviceCountry = "";
    public string folderPath = "";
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

    public static GameUpdateConfigData ParseGameUpdateConfigData(string fileData) => throw new NotImplementedException(); // TODO

    public bool CheckForVersionChanged() => throw new NotImplementedException(); // TODO

    public bool IsAppStoreUrlAssigned() => throw new NotImplementedException(); // TODO

    public bool IsVersionSkipped(string? newVerison) => throw new NotImplementedException(); // TODO
}
