namespace Varokan.Game.RemoteConfig;

// What the plugin layer's facade forwards to the game-variable client; the bodies belong to remote configuration.
public static partial class GameVariableAPI
{
    public static string? GetVariableValue(string variableName) => throw new NotImplementedException(); // TODO: remote configuration

    public static string? GetFileData(string fileName, bool isLocalFileEncrypted) => throw new NotImplementedException(); // TODO: remote configuration

    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted) => throw new NotImplementedException(); // TODO: remote configuration

    public static void GetNewsFeedList(GameBalancingPlugin.OnNewsFeedDownload callBack, bool shouldLoadImagesInMemory) =>
        throw new NotImplementedException(); // TODO: remote configuration

    public static void DestroyNewsFeedListImages() => throw new NotImplementedException(); // TODO: remote configuration
}
