using Newtonsoft.Json.Linq;

namespace Varokan.StandIns.Services;

/// <summary>
/// Puts the remote configuration and price-list services on a handler, serving the readable
/// documents shipped with the game's assets.
/// </summary>
public static class RemoteConfigServices
{
    /// <summary>Where the local service's readable game-variable document lies under the asset folder.</summary>
    public const string DocumentPath = "Service/game_variables.json";

    public const string FilesFolder = "VadedazeZazivData/game_variable_api_files/cdn_files_android";
    public const string CommonFilesFolder = "VadedazeZazivData/game_variable_api_files/cdn_files";
    public const string ItemsPath = "VadedazeZazivData/pricing_tool_data/pricing_data_android.txt";
    public const string ListPath = "VadedazeZazivData/pricing_tool_data/pricing_data_android_v2.txt";

    /// <summary>The version the older price protocol reports for the shipped list.</summary>
    public const string ItemsVersion = "1";

    /// <summary>Where the local content-delivery network serves the data files.</summary>
    public const string FilesBaseUrl = "https://cdn.varokan.invalid/files/";

    /// <summary>Makes the services from the shipped documents, answering at the given addresses.</summary>
    public static (GameVariableService Variables, PriceListService Prices) Create(ServiceKeys keys, string assetFolder, string filesBaseUrl = FilesBaseUrl)
    {
        var codec = new WireCodec(keys);
        var variables = new GameVariableService(codec, ReadJson(assetFolder, DocumentPath), name => ReadDataFile(assetFolder, name), filesBaseUrl);
        var prices = new PriceListService(codec, ReadJson(assetFolder, ItemsPath), ItemsVersion, ReadJson(assetFolder, ListPath));
        return (variables, prices);
    }

    /// <summary>Puts both services on the handler at the project configuration's addresses.</summary>
    public static (GameVariableService Variables, PriceListService Prices) Attach(LocalServices services, ServiceKeys keys, string assetFolder,
        string variablesUrl, string olderPricesUrl, string newerPricesUrl)
    {
        var (variables, prices) = Create(keys, assetFolder);
        variables.Attach(services, variablesUrl);
        prices.Attach(services, olderPricesUrl, newerPricesUrl);
        return (variables, prices);
    }

    /// <summary>A data file's plain content from the platform folder, else the common folder.</summary>
    public static byte[]? ReadDataFile(string assetFolder, string name)
    {
        foreach (var folder in new[] { FilesFolder, CommonFilesFolder })
        {
            var root = Path.GetFullPath(Path.Combine(assetFolder, folder));
            var path = Path.GetFullPath(Path.Combine(root, name));
            // The service, too, serves nothing outside its own folders.
            if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
            if (File.Exists(path)) return File.ReadAllBytes(path);
        }

        return null;
    }

    private static JObject ReadJson(string assetFolder, string path) => JObject.Parse(File.ReadAllText(Path.Combine(assetFolder, path)));
}
