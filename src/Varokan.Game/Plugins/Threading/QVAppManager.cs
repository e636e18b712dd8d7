using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Plugins;

/// <summary>
/// Holds the plugin layer's host component and the app's persistent data path, and computes the
/// plugin data folder under which every plugin file lives.
/// </summary>
public static class QVAppManager
{
    private const string FolderName = "/tarnwick";
    private static readonly object CacheLock = new();
    private static string folderPathForQVPlugin = "";
    private static string persistentDataPath = "";

    public static Behaviour? pluginHost;

    public static string PersistentDataPath
    {
        get { lock (CacheLock) return persistentDataPath; }
        set { lock (CacheLock) persistentDataPath = value ?? ""; }
    }

    public static void Initialize(Behaviour pluginManager) => pluginHost = pluginManager;

    public static string GetQVPluginsDataFolderPath()
    {
        lock (CacheLock)
        {
            if (persistentDataPath.Length == 0) persistentDataPath = App.DataPath ?? "";
            if (DeviceInfoManager.isEditor)
            {
                folderPathForQVPlugin = persistentDataPath.Length == 0 ? "" : persistentDataPath + FolderName;
                return folderPathForQVPlugin;
            }
            if (folderPathForQVPlugin.Length > 0) return folderPathForQVPlugin;
        }
        string basePath;
        try
        {
            basePath = GetStoragePathForPluginData();
        }
        catch (Exception)
        {
            basePath = PersistentDataPath;
        }
        // An empty base would put the folder at the file-system root; leave it uncached and try again later.
        if (string.IsNullOrEmpty(basePath)) return "";
        lock (CacheLock)
        {
            if (folderPathForQVPlugin.Length == 0) folderPathForQVPlugin = basePath + FolderName;
            return folderPathForQVPlugin;
        }
    }

    public static string GetStoragePathForPluginData()
    {
        string? path = DeviceInfoManager.GetPlatform() switch
        {
            Plateform.Android or Plateform.Amazon or Plateform.TIZEN => AndroidNativeManager.GetAppDataDir(),
            Plateform.IOS or Plateform.TVOS_IOS => IOSNativeManager._GetPersistentDataPath(),
            _ => "",
        };
        if (!string.IsNullOrEmpty(path)) return path;
        string saved = PersistentDataPath;
        if (saved.Length > 0) return saved;
        Engine.Diagnostics.Log.Warning("QVAppManager->>No storage path for plugin data; using the persistent data path");
        return App.DataPath ?? "";
    }

    /// <summary>Forgets the cached folder; for a process that changes its data folder (tests).</summary>
    internal static void ResetForTests()
    {
        lock (CacheLock)
        {
            folderPathForQVPlugin = "";
            persistentDataPath = "";
        }
        pluginHost = null;
    }
}
