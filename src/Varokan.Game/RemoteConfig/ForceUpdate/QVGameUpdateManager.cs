namespace Varokan.Game.RemoteConfig;

/// <summary>Reads "forceUpdateConfig" and opens the store page of an update.</summary>
public static class QVGameUpdateManager
{
    /// <summary>The last record read.</summary>
    public static GameUpdateConfigData? configData;

    /// <summary>Reads and checks the remote configuration; never null.</summary>
    public static GameUpdateConfigData CheckForGameUpdate() => throw new NotImplementedException(); // TODO

    public static void OpenAppStore() => throw new NotImplementedException(); // TODO
}
