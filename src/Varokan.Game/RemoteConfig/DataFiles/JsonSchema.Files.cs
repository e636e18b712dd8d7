using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

// The document's data files: starting the download groups and reading stored or built-in copies.
public sealed partial class JsonSchema
{
    private const string CommonFolder = "VadedazeZazivData/game_variable_api_files/cdn_files/";

    public static void SetDefaultCDNFilesPath()
    {
        folderDefaultCDNFilesPath = CommonFolder;
        folderLocalCDNFilesPath = DeviceInfoManager.GetPlatform() switch
        {
            Plateform.None or Plateform.Android => "VadedazeZazivData/game_variable_api_files/cdn_files_android/",
            Plateform.IOS => "VadedazeZazivData/game_variable_api_files/cdn_files_ios/",
            Plateform.Amazon => "VadedazeZazivData/game_variable_api_files/cdn_files_amazon/",
            _ => "",
        };
    }

    /// <summary>Starts the first download group of a newly loaded document.</summary>
    public void DownloadFiles()
    {
        if (files is null) return;
        if (requiredFiles.Count > 0 && !GameBalancingPlugin.IsAllRequiredFilesDownloadComplete()) StartFilesDownload(requiredFiles);
        else StartFilesDownload(nonRequiredFiles);
    }

    public void StartFilesDownload(List<CDNFileInfo> fileList)
    {
        var host = QVAppManager.pluginHost;
        if (host is null) return;
        foreach (var file in fileList)
        {
            if (file.shouldDownloadFile && !file.isFileDownloaded) host.StartRoutine(file.DownloadFile_Bytes());
        }
    }

    public int GetFileIndex(string fileName) => files?.FindIndex(f => f.name == fileName) ?? -1;

    /// <summary>The stored copy of a listed file as text, null when the document does not list it or none is stored.</summary>
    public string? GetFileData(string fileName, bool isLocalFileEncrypted)
    {
        var index = GetFileIndex(fileName);
        if (index < 0) return null;
        GameBalancingPlugin.Log("GetFileData->>Find File at {0}, Location in array, Will read data, fileName: {1}", index, fileName);
        var path = files![index].GenerateLocalPath();
        return path is null ? null : Util.ReadFile(path, "GameBalancing->>");
    }

    public byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted)
    {
        var index = GetFileIndex(fileName);
        if (index < 0) return null;
        GameBalancingPlugin.Log("GetFileData_Bytes->>Find File at {0}, Location in array, Will read data, fileName: {1}", index, fileName);
        var path = files![index].GenerateLocalPath();
        return path is not null && Util.IsFileExist(path) ? Util.ReadFile_Bytes(path, "GameBalancing->>GetFileData_Bytes->>") : null;
    }

    /// <summary>The game's own copy: the platform folder, then the common folder; decrypted when asked.</summary>
    public static string? GetLocalFileData(string fileName, bool isLocalFileEncrypted)
    {
        if (folderDefaultCDNFilesPath.Length == 0) SetDefaultCDNFilesPath();
        if (!RemoteNames.IsSafeRelativePath(fileName)) return null;
        var text = folderLocalCDNFilesPath.Length > 0 ? Util.ReadFileFromResourceFolder(folderLocalCDNFilesPath + fileName) : null;
        if (string.IsNullOrEmpty(text))
        {
            GameBalancingPlugin.Log("GameBalancing->>GetLocalFileData->>Didn't Find File in Plateform Specific Folder, Now reading platform independent folder, fileName: {0}", fileName);
            text = Util.ReadFileFromResourceFolder(folderDefaultCDNFilesPath + fileName);
        }

        if (string.IsNullOrEmpty(text))
        {
            GameBalancingPlugin.Log("GameBalancing->>GetLocalFileData->>Didn't Find File in any location: {0}", fileName);
            return null;
        }

        return isLocalFileEncrypted ? CryptoUtil.DecryptData(text) : text;
    }

    public static byte[]? GetLocalFileData_Byte(string fileName)
    {
        if (folderDefaultCDNFilesPath.Length == 0) SetDefaultCDNFilesPath();
        if (!RemoteNames.IsSafeRelativePath(fileName)) return null;
        var bytes = folderLocalCDNFilesPath.Length > 0 ? Util.ReadFileFromResourceFolder_Bytes(folderLocalCDNFilesPath + fileName) : null;
        if (bytes is null || bytes.Length == 0)
        {
            GameBalancingPlugin.Log("GameBalancing->>GetLocalFileData_Byte->>Didn't Find File in Plateform Specific Folder, Now reading platform independent folder, fileName: {0}", fileName);
            bytes = Util.ReadFileFromResourceFolder_Bytes(folderDefaultCDNFilesPath + fileName);
        }

        if (bytes is null || bytes.Length == 0)
        {
            GameBalancingPlugin.Log("GameBalancing->>GetLocalFileData_Byte->>Didn't Find File in any location: {0}", fileName);
            return null;
        }

        return bytes;
    }
}
