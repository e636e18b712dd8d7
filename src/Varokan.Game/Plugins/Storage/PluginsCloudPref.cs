namespace Varokan.Game.Plugins;

/// <summary>What is left of the cloud preference file: it is only deleted by the build-change wipe.</summary>
public static class PluginsCloudPref
{
    public static void DeleteAll()
    {
        string folder = QVAppManager.GetQVPluginsDataFolderPath();
        if (string.IsNullOrEmpty(folder)) return;
        Util.DeleteFile(folder + "/QVCloudPref.bin");
        Debug.Log("Delete All Values from Cloud Pref data");
    }
}
