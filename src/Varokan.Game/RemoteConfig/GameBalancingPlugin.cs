namespace Varokan.Game.RemoteConfig;

/// <summary>
/// Static entry of remote configuration: starts the one load of the game-variable document per
/// launch, raises the completion and download events, and forwards variable and file lookups.
/// </summary>
public static partial class GameBalancingPlugin
{
    /// <summary>Callback of the news-feed list: the prepared entries and whether there is at least one.</summary>
    public delegate void OnNewsFeedDownload(List<NewsFeed>? newsFeedList, bool isNewsFeedAvail);

    /// <summary>Raised once the document is loaded, before the caller's callback.</summary>
    public static event Action? OnGameBalancingInitializeComplete;

    /// <summary>Raised after the last required data file of a document has been stored.</summary>
    public static event Action? OnAllRequiredFilesDownloadComplete;

    /// <summary>Raised on the main thread after each data file has been stored, with its name.</summary>
    public static event Action<string>? OnFileDownloadComplete;

    /// <summary>All required data files of the current document are present.</summary>
    public static bool isAllRequiredFilesDownload;

    /// <summary>False until the first load has completed.</summary>
    public static bool isInitialized;

    /// <summary>Starts the load; <paramref name="callback"/> runs exactly once when it is done.</summary>
    public static void Initialize(string language, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled) =>
        throw new NotImplementedException(); // TODO

    /// <summary>The variable's text, or null when the document is not loaded or lacks it.</summary>
    public static string? GetVariableValue(string variableName) => throw new NotImplementedException(); // TODO

    /// <summary>The variable converted to the type; the default when absent, empty or not convertible.</summary>
    public static ReturnType GetVariableValue<ReturnType>(string variableName, ReturnType defaultValue) =>
        throw new NotImplementedException(); // TODO

    /// <summary>A data file by name: the downloaded copy, else the game's own copy.</summary>
    public static string? GetFileData(string fileName, bool isLocalFileEncrypted) => throw new NotImplementedException(); // TODO

    /// <summary>The game's own copy of a data file only.</summary>
    public static string? GetDefaultFileData(string fileName, bool isLocalFileEncrypted) => throw new NotImplementedException(); // TODO

    public static bool IsAllRequiredFilesDownloadComplete() => throw new NotImplementedException(); // TODO

    public static bool IsAllFilesDownloaded() => throw new NotImplementedException(); // TODO

    public static void DownloadNonRequiredFiles() => throw new NotImplementedException(); // TODO

    /// <summary>True when the build differs from the one seen at the last start of remote configuration.</summary>
    public static bool IsBuildVersionChanged => throw new NotImplementedException(); // TODO

    internal static void RaiseInitializeComplete() => OnGameBalancingInitializeComplete?.Invoke();

    internal static void RaiseFileDownloadComplete(string name) => OnFileDownloadComplete?.Invoke(name);

    /// <summary>Raises the event; false when nobody listens.</summary>
    internal static bool RaiseAllRequiredFilesDownloadComplete()
    {
        if (OnAllRequiredFilesDownloadComplete is null) return false;
        OnAllRequiredFilesDownloadComplete();
        return true;
    }

    /// <summary>Writes one line of this subsystem's log.</summary>
    public static void Log(string msg, params object?[] param) => throw new NotImplementedException(); // TODO
}
