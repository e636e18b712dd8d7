using System.Text;
using Newtonsoft.Json.Linq;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

// The data files of the document: the built-in table, the entries of a loaded document, the
// completion of the required group, and lookups by name.
public static partial class GameVariableAPI
{
    /// <summary>Reads the built-in document's file entries; after a build change resets the stored markers to them.</summary>
    public static void InitializeMD5ForFile()
    {
        var builtIn = GetLocalDefaultData();
        if (builtIn is null || builtIn.Count == 0)
        {
            GameBalancingPlugin.Log("InitializeMD5ForFile->>Error in getting Default QV Game Balancing Data");
            return;
        }

        if (builtIn["files"] is not JArray { Count: > 0 } entries)
        {
            GameBalancingPlugin.Log("InitializeMD5ForFile->>No Files Present in Default Json file");
            return;
        }

        var reset = new StringBuilder();
        var buildChanged = GameBalancingPlugin.IsBuildVersionChanged;
        foreach (var entry in entries.OfType<JObject>())
        {
            var info = new CDNFileInfo(entry, true);
            cdnFilesInfoFromLocalDefaultData[info.name] = info;
            if (!buildChanged) continue;
            info.UpdateLocalMD5(info.md5);
            reset.Append(info.name).Append('\n');
        }

        if (Debug.DebugLogEnabled && reset.Length > 0)
            GameBalancingPlugin.Log("InitializeMD5ForFile->>Version Changed, Resetting Default MD5: {0}", reset.ToString());
    }

    /// <summary>The entries of a document with their download check; null when it has none or they are malformed.</summary>
    public static List<CDNFileInfo>? ParseFilesDataFromJSON(JObject jsonData)
    {
        if (!jsonData.TryGetValue("files", out var list))
        {
            GameBalancingPlugin.Log("ParseFilesDataFromJSON->>No Files Present in Json Response from server");
            return null;
        }

        try
        {
            var files = new List<CDNFileInfo>();
            foreach (var entry in (JArray)list) files.Add(new CDNFileInfo((JObject)entry));
            var summary = new StringBuilder();
            if (Debug.DebugLogEnabled)
            {
                foreach (var f in files)
                {
                    summary.Append("File Name:").Append(f.name).Append(", CDN Url:").Append(f.cdnUrl).Append(", Server MD5:").Append(f.md5)
                        .Append(", Local MD5:").Append(f.GetLocalMD5()).Append(", Should Download: ").Append(f.shouldDownloadFile).Append('\n')
                        .Append(", IsRequiredOnLaunch: ").Append(f.isRequiredOnLaunch).Append('\n')
                        .Append(", IsCompressed: ").Append(f.isCompressed).Append('\n')
                        .Append(", IsContentInBytes: ").Append(f.isContentInBytes).Append('\n');
                }
            }

            GameBalancingPlugin.Log("ParseFilesDataFromJSON->>CDN Files Data:{0}", summary.ToString());
            return files;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            GameBalancingPlugin.Log("ParseFilesDataFromJSON->>Exception: {0}", e.Message);
            return null;
        }
    }

    public static bool IsMD5SameAsDefaultBuildData(CDNFileInfo currentCDNFile) =>
        cdnFilesInfoFromLocalDefaultData.TryGetValue(currentCDNFile.name, out var builtIn) && builtIn.md5 == currentCDNFile.md5;

    public static List<CDNFileInfo>? GetAllFilesInfo() => jsonSchema?.files;

    public static List<CDNFileInfo>? GetAllRequiredFilesInfo() => jsonSchema?.requiredFiles;

    public static void DownloadNonRequiredFiles()
    {
        GameBalancingPlugin.Log("DownloadNonRequiredFiles->>Calling Non Required Files Download Function");
        if (jsonSchema is null) return;
        GameBalancingPlugin.Log("DownloadNonRequiredFiles->>ListSize: {0}", jsonSchema.nonRequiredFiles.Count);
        jsonSchema.StartFilesDownload(jsonSchema.nonRequiredFiles);
    }

    /// <summary>Called after a required file is stored and none is missing any more.</summary>
    internal static void OnRequiredFilesStored()
    {
        GameBalancingPlugin.isAllRequiredFilesDownload = true;
        DownloadNonRequiredFiles();
        if (!GameBalancingPlugin.RaiseAllRequiredFilesDownloadComplete())
            GameBalancingPlugin.Log("DownloadFile_Bytes->>OnAllRequiredFilesDownloadComplete is null, so not calling");
    }

    /// <summary>A data file as text: the downloaded copy of a listed file, else the built-in copy.</summary>
    public static string? GetFileData(string fileName, bool isLocalFileEncrypted)
    {
        if (!fileName.Contains('.'))
        {
            GameBalancingPlugin.Log("GetFileData->>File extension is missing in filename: {0}", fileName);
            return null;
        }

        string? text = null;
        if (jsonSchema is null) GameBalancingPlugin.Log("GetFileData->>Game Balancing Plugin not initialized, fileName: {0}", fileName);
        else text = jsonSchema.GetFileData(fileName, isLocalFileEncrypted);
        return string.IsNullOrEmpty(text) ? JsonSchema.GetLocalFileData(fileName, isLocalFileEncrypted) : text;
    }

    /// <summary>A data file as bytes: the downloaded copy of a listed file, else the built-in bytes (never decrypted).</summary>
    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted)
    {
        if (!fileName.Contains('.'))
        {
            GameBalancingPlugin.Log("GetFileData_Bytes->>File extension is missing in " + fileName);
            return null;
        }

        if (jsonSchema is null)
        {
            GameBalancingPlugin.Log("GetFileData_Bytes->>Game Balancing Plugin not initialized, fileName: {0}", fileName);
            return JsonSchema.GetLocalFileData_Byte(fileName);
        }

        var bytes = jsonSchema.GetFileData_Bytes(fileName, isLocalFileEncrypted) ?? JsonSchema.GetLocalFileData_Byte(fileName);
        if (bytes is null) GameBalancingPlugin.Log("GetFileData_Bytes->>Didn't Find File: {0}", fileName);
        return bytes;
    }
}
