namespace Varokan.Game.Plugins;

// The build-version check, which wipes downloaded plugin data after an update.
public abstract partial class PluginsManager
{
    public const string KeyBuildVersion = "qv_plugin_build_version";
    public const string KeyLocalGameVariableVersion = "local_game_variable_version";
    public const string KeyPricingDataVersion = "QV_PRICING_DATA_VERSION";
    private static readonly string[] WipedFolders = ["/CDN_Files/", "//News_Feeds_Images", "//LogFiles", "/LogFiles"];

    public static bool CheckIfBuildVersionChanged()
    {
        try
        {
            string? current = DeviceInfoManager.GetBuildVersion();
            string? saved = QVPlayerPref.HasKey(KeyBuildVersion) ? QVPlayerPref.GetString(KeyBuildVersion, "-1") : "-1";
            Debug.LogImportant("Saved Version: {0}, Current Version: {1}", [saved, current]);
            bool changed = !string.Equals(current, saved, StringComparison.Ordinal);
            Debug.LogImportant("IsBuild Version Changed: {0}", [changed ? "True" : "False"]);
            if (!changed) return false;
            RaiseBuildVersionChanged();
            // Wipe before storing the new version: a kill between the two then wipes again next launch.
            DeleteQVPluginsData();
            QVPlayerPref.SetString(KeyBuildVersion, current);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return false;
        }
    }

    public static void DeleteQVPluginsData()
    {
        QVPlayerPref.SetFloat(KeyLocalGameVariableVersion, 0f);
        QVPlayerPref.SetString(KeyPricingDataVersion, "0.0.0");
        string folder = QVAppManager.GetQVPluginsDataFolderPath();
        // With no data folder the paths below would name folders at the file-system root.
        if (string.IsNullOrEmpty(folder)) return;
        foreach (var sub in WipedFolders) Util.DeleteDirectory(folder + sub, true);
        PluginsCloudPref.DeleteAll();
    }
}
