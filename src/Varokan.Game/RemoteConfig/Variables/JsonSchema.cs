/*
 * Holds the state of one game-variable document and looks up its variables by name. A new instance
 * has its paths set but no variables, so GameVariableAPI can use one as the live document when
 * nothing loads, and lookups then return their default.
 */
using Newtonsoft.Json.Linq;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

/// <summary>One parsed game-variable document: its variables, data files and news feed.</summary>
public sealed partial class JsonSchema
{
    public static string folderLocalCDNFilesPath = "";
    public static string folderDefaultCDNFilesPath = "";

    public string newsFeedLocalJsonDataPath;
    public string newsFeedLocalDataFolder;

    public string status = "";
    public float gameVariableVersion = -1;
    public int cohortId = -1;
    public bool newsFeedStatus;
    public JObject? gameVariables;
    public List<CDNFileInfo>? files = new();
    public List<CDNFileInfo> requiredFiles = new();
    public List<CDNFileInfo> nonRequiredFiles = new();
    public List<NewsFeed>? newsFeedList = new();

    public JsonSchema()
    {
        SetDefaultCDNFilesPath();
        var folder = QVAppManager.GetQVPluginsDataFolderPath();
        newsFeedLocalJsonDataPath = folder + "/updated_news_feed_data.txt";
        newsFeedLocalDataFolder = folder + "//News_Feeds_Images/";
        // Without a data folder the path would point at the root of the disk.
        if (folder.Length > 0) PrepareNewsFeedFolder();
    }

    public string? GetVariableValue(string variableName) => getVariableValue(variableName, null);

    /// <summary>
    /// The default covers a missing variable object or a missing name, which must match in case.
    /// For a name that is present, the result of ValueText is returned as it is.
    /// </summary>
    public string? getVariableValue(string variableName, string? defaultValue) =>
        gameVariables is not null && gameVariables.TryGetValue(variableName, out var value) ? RemoteJson.ValueText(value) : defaultValue;
}
