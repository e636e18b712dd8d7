using Varokan.Engine.Platform;

namespace Varokan.Game.Plugins;

// The optional debug configuration of a test device.
public abstract partial class PluginsManager
{
    public static void ManageQVPluginsDebugger(string? jsonData)
    {
#if DEBUG
        Debug.DebugLogEnabled = true;
#else
        Debug.DebugLogEnabled = false;
#endif
        var data = QVDebugConfigData.ParseJsonData(jsonData);
        if (data is not null)
        {
            if (data.ShouldBackupQVPluginsPrefData())
                Debug.LogImportant("Plugins Backup End, Backup Copied in path: {0}", [BackupQVPluginsData()]);
            Debug.DebugLogEnabled = data.IsLogEnabled;
            data.SetStagingUrls();
        }
        Debug.LogImportant("Quorvane Games Plugins Logger: {0}", [Debug.DebugLogEnabled ? "True" : "False"]);
    }

    /// <summary>
    /// The debug configuration is read only from the player's own data folder: a file placed
    /// anywhere else must not switch logging or staging addresses on.
    /// </summary>
    public static string? ReadFromExternalStorage(string fileName)
    {
        try
        {
            if (string.IsNullOrEmpty(App.DataPath)) return null;
            return Util.ReadFile(Path.Combine(App.DataPath, fileName), "QV_Util->>ReadFile_String->>");
        }
        catch (Exception e)
        {
            Debug.Log(e.Message);
            return null;
        }
    }

    public static string BackupQVPluginsData()
    {
        string? config = ReadFromExternalStorage(FILE_NAME_QV_PLUGINS_CONFIG);
        if (DeviceInfoManager.GetPlatform() != Plateform.Android || config is null
            || !config.Contains(QVDebugConfigData.FlagBackup, StringComparison.Ordinal))
            return "";
        string source = QVAppManager.GetQVPluginsDataFolderPath();
        string? external = AndroidNativeManager.GetExternalStoragePath();
        // Either path empty would aim the copy or the clean-up at the file-system root.
        if (string.IsNullOrEmpty(source) || string.IsNullOrEmpty(external)) return "";
        int slash = source.LastIndexOf('/');
        string native = (slash > 0 ? source[..slash] : source) + "/QVPluginsNativeFiles";
        string target = external + "/QVPluginsBackupData";
        if (Directory.Exists(target)) Util.DeleteDirectory(target);
        if (Directory.Exists(source)) Util.CopyDirectory(source, target + "/LayerData/", true);
        if (Directory.Exists(native)) Util.CopyDirectory(native, target + "/CPPData/", true);
        return target;
    }
}
