namespace Varokan.Game.RemoteConfig;

// What the plugin layer calls of remote configuration; the bodies belong to remote configuration.
public static partial class GameBalancingPlugin
{
    public delegate void OnNewsFeedDownload(List<object>? newsFeedList, bool isNewsFeedAvail);

    public static event Action? OnGameBalancingInitializeComplete;
    public static event Action<string>? OnFileDownloadComplete;

    public static void Initialize(string language, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled) =>
        throw new NotImplementedException(); // TODO: remote configuration

    public static T GetVariableValue<T>(string variableName, T defaultValue) =>
        throw new NotImplementedException(); // TODO: remote configuration

    public static string? GetFileData(string fileName, bool isLocalFileEncrypted) =>
        throw new NotImplementedException(); // TODO: remote configuration

    // TODO: remote configuration raises these; declared here so that listeners compile.
    internal static void RaiseInitializeComplete() => OnGameBalancingInitializeComplete?.Invoke();
    internal static void RaiseFileDownloadComplete(string name) => OnFileDownloadComplete?.Invoke(name);
}
