using Newtonsoft.Json.Linq;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

/// <summary>
/// One remote data file of the document: where it lies, how its payload is wrapped, its version
/// marker, and whether this device must download it.
/// </summary>
public sealed partial class CDNFileInfo
{
    public string name = "";
    public string cdnUrl = "";
    public bool isCompressed;
    public bool isEncrypted;

    /// <summary>The server's version marker: an opaque text that is only compared, never a digest.</summary>
    public string md5 = "";

    public bool isContentInBytes;
    public bool shouldDownloadFile;
    public bool isRequiredOnLaunch;
    public bool isFileDownloaded;
    public bool isFileChangedOnServer;

    public CDNFileInfo()
    {
    }

    /// <summary>Reads an entry of the document and runs the download check.</summary>
    public CDNFileInfo(JObject fileInfo)
        : this(fileInfo, true) =>
        UpdateFileInfo();

    /// <summary>Reads an entry only.</summary>
    public CDNFileInfo(JObject fileInfo, bool forInfoPurposeOnly)
    {
        name = RemoteJson.GetString(fileInfo, "name", "");
        cdnUrl = RemoteJson.GetString(fileInfo, "cdnUrl", "");
        md5 = RemoteJson.GetString(fileInfo, "md5", "");
        isEncrypted = IsText(fileInfo, "isEncrypted", "yes");
        isRequiredOnLaunch = IsText(fileInfo, "isRequiredOnLaunch", "1");
        isCompressed = IsText(fileInfo, "isCompressed", "yes");
        isContentInBytes = ReadBool(fileInfo, "isContentInBytes");
    }

    private string MarkerKey => name + "_local_md5";

    public string GetLocalMD5() => QVPlayerPref.GetString(MarkerKey, "") ?? "";

    public void UpdateLocalMD5(string marker) => Util.putStringInPref(MarkerKey, marker);

    /// <summary>The stored copy's path; null for a name that would leave the data-file folder.</summary>
    public string? GenerateLocalPath() =>
        RemoteNames.IsSafeRelativePath(name) ? QVAppManager.GetQVPluginsDataFolderPath() + "/CDN_Files/" + name : null;

    public bool IsFileExist() => GenerateLocalPath() is { } path && Util.IsFileExist(path);

    public void DeleteCDNFile()
    {
        if (GenerateLocalPath() is { } path) Util.DeleteFile(path);
        GameBalancingPlugin.Log("DeleteCDNFile->>FileDeleted: {0}", name);
    }

    /// <summary>Decides whether the file must be downloaded.</summary>
    public void UpdateFileInfo()
    {
        if (md5 != GetLocalMD5())
        {
            // The marker is stored only once the new file is stored whole, so that a download cut
            // short is tried again at the next start instead of counting as current.
            MarkPending();
            DeleteCDNFile();
            GameBalancingPlugin.Log("UpdateFileInfo->>Md5 changed, Will download file: {0}", name);
        }
        else if (GameVariableAPI.IsMD5SameAsDefaultBuildData(this) || IsFileExist())
        {
            shouldDownloadFile = false;
            isFileDownloaded = true;
            isFileChangedOnServer = false;
        }
        else
        {
            MarkPending();
            GameBalancingPlugin.Log("UpdateFileInfo->>File is not present, Will download file: {0}", name);
        }
    }

    private void MarkPending()
    {
        shouldDownloadFile = true;
        isFileDownloaded = false;
        isFileChangedOnServer = true;
    }

    public override string ToString() =>
        "name: " + name + ", cdnUrl: " + cdnUrl + ", md5: " + md5 + ", shouldDownloadFile: " + Bool(shouldDownloadFile)
        + ", isEncrypted: " + Bool(isEncrypted) + ", isCompressed: " + Bool(isCompressed) + ", isRequiredOnLaunch: " + Bool(isRequiredOnLaunch)
        + ", isFileDownloaded: " + Bool(isFileDownloaded) + ", isFileChangedOnServer: " + Bool(isFileChangedOnServer);

    private static string Bool(bool value) => value ? "True" : "False";

    private static bool IsText(JObject entry, string key, string expected) =>
        string.Equals(RemoteJson.ValueText(entry[key])?.Trim().ToLowerInvariant(), expected, StringComparison.Ordinal);

    private static bool ReadBool(JObject entry, string key) => entry[key] switch
    {
        JValue { Type: JTokenType.Boolean } b => (bool)b,
        JValue { Type: JTokenType.String } s => string.Equals((string?)s, "true", StringComparison.OrdinalIgnoreCase),
        JValue { Type: JTokenType.Integer } n => (long)n != 0,
        _ => false,
    };
}
