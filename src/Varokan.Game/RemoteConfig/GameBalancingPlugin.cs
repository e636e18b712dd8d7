using System.Globalization;
using Varokan.Game.Plugins;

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

    private const string BuildVersionKey = "qv_plugin_game_balancing_build_version";

    /// <summary>Starts the load; <paramref name="callback"/> runs exactly once when it is done.</summary>
    public static void Initialize(string language, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled)
    {
        DeviceInfoManager.language = language;
        string gameId = "", url = "";
        try
        {
            var project = ProjectManager.GetInstance();
            url = project?.gameVariableApiUrl ?? "";
            gameId = project?.GameId ?? "";
        }
        catch (InvalidOperationException e)
        {
            // Without a platform there is no game id; the load still ends in the saved or built-in copy.
            Log("Initialize->>Exception:" + e.Message);
        }

        GameVariableAPI.Initialize(gameId, url, shouldDownloadNewsFeedImages, () =>
        {
            isInitialized = true;
            RaiseInitializeComplete();
            callback?.Invoke();
        }, isNewsFeedsEnabled);

        // Written after the load has started, whose built-in table step has compared it already.
        QVPlayerPref.PutValue(BuildVersionKey, DeviceInfoManager.GetBuildVersion() ?? "");
    }

    /// <summary>
    /// Forgets the document, its copies and the price lists this process has loaded, as a new
    /// process would start; for tests that start the game again on the same data folder.
    /// </summary>
    internal static void ResetForTests()
    {
        isInitialized = false;
        isAllRequiredFilesDownload = false;
        GameVariableAPI.jsonSchema = null;
        GameVariableAPI.localJsonData = null;
        GameVariableAPI.defaultLocalJsonData = null;
        GameVariableAPI.cdnFilesInfoFromLocalDefaultData.Clear();
        PricingPlugin.ResetForTests();
    }

    /// <summary>The variable's text, or null when the document is not loaded or lacks it.</summary>
    public static string? GetVariableValue(string variableName) => GameVariableAPI.GetVariableValue(variableName);

    /// <summary>The variable converted to the type; the default when absent, empty or not convertible.</summary>
    public static ReturnType GetVariableValue<ReturnType>(string variableName, ReturnType defaultValue)
    {
        var text = GetVariableValue(variableName);
        if (string.IsNullOrEmpty(text)) return defaultValue;
        try
        {
            return (ReturnType)Convert.ChangeType(text, Nullable.GetUnderlyingType(typeof(ReturnType)) ?? typeof(ReturnType), CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return defaultValue;
        }
    }

    /// <summary>A data file by name: the downloaded copy, else the game's own copy.</summary>
    public static string? GetFileData(string fileName, bool isLocalFileEncrypted) => GameVariableAPI.GetFileData(fileName, isLocalFileEncrypted);

    /// <summary>The game's own copy of a data file only.</summary>
    public static string? GetDefaultFileData(string fileName, bool isLocalFileEncrypted) => JsonSchema.GetLocalFileData(fileName, isLocalFileEncrypted);

    /// <summary>True when no required file of the current document lacks a usable copy; true before any document.</summary>
    public static bool IsAllRequiredFilesDownloadComplete()
    {
        var schema = GameVariableAPI.jsonSchema;
        if (schema is null)
        {
            Log("IsAllRequiredFilesDownloaded->>Returning True");
            return true;
        }

        var complete = true;
        foreach (var file in schema.requiredFiles)
        {
            Log("IsAllRequiredFilesDownloadComplete->>FileName: {0}, isRequiredOnLaunch: {1}, isFileDownloaded: {2}", file.name, file.isRequiredOnLaunch, file.isFileDownloaded);
            complete &= file.isFileDownloaded;
        }

        Log("IsAllRequiredFilesDownloaded->>Returning: {0}", complete);
        return complete;
    }

    /// <summary>True when no file of the current document lacks a usable copy; true before any document.</summary>
    public static bool IsAllFilesDownloaded()
    {
        var files = GameVariableAPI.jsonSchema?.files;
        if (files is null)
        {
            Log("IsAllFilesDownloaded->>Returning True");
            return true;
        }

        var complete = files.TrueForAll(f => f.isFileDownloaded);
        Log("IsAllFilesDownloaded->>Returning Result: {0}", complete);
        return complete;
    }

    public static void DownloadNonRequiredFiles() => GameVariableAPI.DownloadNonRequiredFiles();

    /// <summary>True when the build differs from the one seen at the last start of remote configuration.</summary>
    public static bool IsBuildVersionChanged =>
        DeviceInfoManager.GetBuildVersion() != (QVPlayerPref.HasKey(BuildVersionKey) ? QVPlayerPref.GetString(BuildVersionKey, "") : "-1");

    /// <summary>Writes one line of this subsystem's log.</summary>
    public static void Log(string msg, params object?[] param)
    {
        try
        {
            Debug.Log("GameBalancing->" + (param.Length > 0 ? string.Format(CultureInfo.InvariantCulture, msg, param) : msg));
        }
        catch (FormatException e)
        {
            Debug.Log("GameBalancing->Exception: " + e.Message);
        }
    }

    internal static void RaiseInitializeComplete() => OnGameBalancingInitializeComplete?.Invoke();

    internal static void RaiseFileDownloadComplete(string name) => OnFileDownloadComplete?.Invoke(name);

    /// <summary>Raises the event; false when nobody listens.</summary>
    internal static bool RaiseAllRequiredFilesDownloadComplete()
    {
        if (OnAllRequiredFilesDownloadComplete is null) return false;
        OnAllRequiredFilesDownloadComplete();
        return true;
    }

}
