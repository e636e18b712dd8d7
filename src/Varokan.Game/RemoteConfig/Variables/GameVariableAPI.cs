using Newtonsoft.Json.Linq;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

/// <summary>
/// Client of the remote configuration service. Once per launch it loads the game-variable
/// document from the service, else the saved copy, else the copy built into the game, keeps it
/// as the live <see cref="JsonSchema"/>, saves every new version, and answers lookups by name.
/// </summary>
public static partial class GameVariableAPI
{
    public const int timeOutJSONReq = 10;

    public static string fileLocalUpdatedData = "";
    public static string? pathDefaultData;

    /// <summary>The live document; null until the first load, never null again after it.</summary>
    public static JsonSchema? jsonSchema;

    public static JObject? localJsonData;
    public static JObject? defaultLocalJsonData;
    public static Dictionary<string, CDNFileInfo> cdnFilesInfoFromLocalDefaultData = new(StringComparer.Ordinal);

    /// <summary>Loads the document, then calls <paramref name="callback"/> exactly once.</summary>
    public static void Initialize(string gameId, string url, bool shouldDownloadNewsFeedImages, Action callback, bool isNewsFeedsEnabled)
    {
        if (!GameBalancingPlugin.IsAllFilesDownloaded())
        {
            GameBalancingPlugin.Log("Initialize->>Initialization/File Downloading already in progress");
            callback();
            return;
        }

        try
        {
            fileLocalUpdatedData = QVAppManager.GetQVPluginsDataFolderPath() + "/GameVariable_JSON.bin";
            SetDefaultDataPath();
            InitializeMD5ForFile();
            Host.StartRoutine(GetJSONFromServer(gameId, url, serverData => OnDocument(serverData, shouldDownloadNewsFeedImages, callback),
                timeOutJSONReq, isNewsFeedsEnabled));
        }
        catch (Exception e)
        {
            GameBalancingPlugin.Log("Initialize->>Exception:" + e.Message);
            callback();
        }
    }

    private static Varokan.Engine.Scenes.Behaviour Host =>
        QVAppManager.pluginHost ?? throw new InvalidOperationException("The plugin layer has no host object yet.");

    private static void OnDocument(JObject? serverData, bool shouldDownloadNewsFeedImages, Action callback)
    {
        try
        {
            LoadDocument(serverData, shouldDownloadNewsFeedImages);
        }
        catch (Exception e)
        {
            // The caller waits on its callback: a failing file or news-feed step must not swallow it.
            GameBalancingPlugin.Log("Initialize->>Exception:" + e.Message);
            jsonSchema ??= new JsonSchema();
        }

        callback();
    }

    private static void LoadDocument(JObject? serverData, bool shouldDownloadNewsFeedImages)
    {
        JsonSchema? loaded = null;
        if (serverData is not null) loaded = ParseJSONData(serverData, true);

        // A server document that does not parse is no better than none: take the saved or built-in copy.
        if (loaded is null)
        {
            if (serverData is null) GameBalancingPlugin.Log("Initialize->>Unable To get data from server, Trying Local data");
            var local = GetLocalJsonData();
            if (local is not null) loaded = ParseJSONData(local, false);
        }

        if (loaded is not null)
        {
            jsonSchema = loaded;
            GameBalancingPlugin.isAllRequiredFilesDownload = GameBalancingPlugin.IsAllRequiredFilesDownloadComplete();
        }

        if (jsonSchema is not null && loaded is not null)
        {
            jsonSchema.DownloadFiles();
            jsonSchema.UpdateLocalNewsFeedData(shouldDownloadNewsFeedImages);
            return;
        }

        if (jsonSchema is null)
        {
            jsonSchema = new JsonSchema();
            GameBalancingPlugin.Log("Initialize->>Unable to load Game Variable Data");
        }
    }

    /// <summary>The variable's text, or null when absent or before the first load.</summary>
    public static string? GetVariableValue(string variableName)
    {
        if (jsonSchema is null)
        {
            GameBalancingPlugin.Log("GetVariableValue->>Game Variable API has been not Initialized");
            return null;
        }

        return jsonSchema.getVariableValue(variableName, null);
    }

    public static void SetDefaultDataPath()
    {
        pathDefaultData = DeviceInfoManager.GetPlatform() switch
        {
            Plateform.Android => "VadedazeZazivData/game_variable_api_files/game_variable_android",
            Plateform.IOS => "VadedazeZazivData/game_variable_api_files/game_variable_ios",
            Plateform.Amazon => "VadedazeZazivData/game_variable_api_files/game_variable_amazon",
            _ => pathDefaultData,
        };
        GameBalancingPlugin.Log("SetDefaultDataPath->>Default data path for Game Balancing API: " + pathDefaultData);
    }
}
