using Varokan.Engine.Platform;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

/// <summary>Reads "forceUpdateConfig" and opens the store page of an update.</summary>
public static class QVGameUpdateManager
{
    /// <summary>The last record read.</summary>
    public static GameUpdateConfigData? configData;

    /// <summary>Reads and checks the remote configuration; never null.</summary>
    public static GameUpdateConfigData CheckForGameUpdate()
    {
        configData = null;
        var text = PluginsManager.GetVariableValue("forceUpdateConfig");
        if (!string.IsNullOrEmpty(text))
        {
            Debug.Log("QVGameUpdateManager.ParseConfigFile()->>Data Received: " + text);
            configData = GameUpdateConfigData.ParseGameUpdateConfigData(text);
        }

        Debug.Log("QVGameUpdateManager.ParseConfigFile()->>" + (configData?.ToString() ?? "Null") + ", returning empty data");
        return configData ??= new GameUpdateConfigData();
    }

    /// <summary>Opens the store page through the system, only as an absolute http(s) address.</summary>
    public static void OpenAppStore()
    {
        var (label, url) = configData?.StoreUrl() ?? (null, null);
        if (label is null || string.IsNullOrEmpty(url) || !RemoteNames.IsWebAddress(url))
        {
            Debug.Log("QVGameUpdateManager.OpenAppStore()->>Not Supportted to Current Platform, or url is empty");
            return;
        }

        App.OpenUrl(url);
    }
}
