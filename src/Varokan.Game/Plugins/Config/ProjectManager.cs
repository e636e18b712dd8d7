/*
 * Loads the game's identifiers and service addresses from a JSON asset and picks the ones that fit
 * the current platform. The first GetInstance finds the asset by name, parses it, stamps the
 * device's platform on the result and keeps it; later calls return that same object. GameId and
 * GetDefaultUrlToSendQVA then choose by the stamped platform. The fields are public and mutable,
 * and QVDebugConfigData overwrites some addresses in the shared object.
 */
namespace Varokan.Game.Plugins;

/// <summary>
/// The game's identifiers and the addresses of the makers' services, read once from the built-in
/// "qv_game_info" asset. JSON keys are the field names.
/// </summary>
public sealed class ProjectManager
{
    public const string ResourceFolder = "VadedazeZazivData/qv_plugins_config_info/";
    public const string AssetNamePart = "qv_game_info";
    private const string NoPlatform = "Please assign Plateform in QVPluginManager Script";

    public static ProjectManager? instance;
    /// <summary>
    /// The asset's text as read; it is set even if parsing then fails, and staging addresses put
    /// into the instance later do not show in it.
    /// </summary>
    public static string? originalJsonData;

    public string? gameName;
    public string? gameIdAndroid, gameIdIOS, gameIdAmazon, gameIdTizen, gameIdTVOS;
    public string? platformIndependentGameId;
    public string? qvaCheckUrl, qvaSendUrlDefaultAndroid, qvaSendUrlDefaultiOS;
    public string? pricingToolUrl, pricingToolUrl_v2, gameVariableApiUrl;
    public string? inboxSystemUrl, abPluginUrl, qrCodeUrlDomain, tickerSystemUrl, leaderboardUrl, liveEventsUrl;
    public string? countryUrl, newsFeedPluginUrl, androidProjectId, pushNotificationUrl;
    public Plateform platform;
    public string? facebookAppId, facebookAppName, facebookClientToken, baseCDNUrlForImages;
    public GPGSInfo? GPGSInfo;

    public static ProjectManager? Instance => GetInstance();

    public static ProjectManager? GetInstance()
    {
        // Only a successful load is remembered: after a missing or malformed asset the instance
        // stays null and the next call reads again, so callers must allow for null.
        if (instance is not null) return instance;
        string name = GetFileName();
        string? text = Util.ReadFileFromResourceFolder(ResourceFolder + name);
        if (string.IsNullOrEmpty(text))
        {
            Debug.LogImportant("Game Id and Urls json file in not properly placed inside resource folder");
            return null;
        }
        originalJsonData = text;
        try
        {
            var parsed = QVJsonHelper.Deserialize<ProjectManager>(text);
            if (parsed is null) return null;
            // Overwrites any platform given in the JSON, and is done before the object is
            // published so that no reader sees it without one.
            parsed.platform = DeviceInfoManager.GetPlatform();
            instance = parsed;
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        return instance;
    }

    /// <summary>The last asset of the configuration folder whose name holds "qv_game_info"; empty when none.</summary>
    public static string GetFileName()
    {
        string name = "";
        foreach (var asset in Util.ListResourceNames(ResourceFolder))
            if (asset.Contains(AssetNamePart, StringComparison.Ordinal)) name = asset;
        Debug.LogImportant("FileName: {0}", [name]);
        return name;
    }

    /// <summary>
    /// An unset platform throws, while a platform without a case here, or one whose id is absent
    /// from the JSON, gives an empty string.
    /// </summary>
    public string GameId => platform switch
    {
        Plateform.None => throw new InvalidOperationException(NoPlatform),
        Plateform.Android => gameIdAndroid ?? "",
        Plateform.IOS => gameIdIOS ?? "",
        Plateform.Amazon => gameIdAmazon ?? "",
        Plateform.TVOS_IOS => gameIdTVOS ?? "",
        _ => "",
    };

    public string GetDefaultUrlToSendQVA()
    {
        // Only Android and iOS have a configured address; the other platforms get null here and go
        // on to the built address below, except None, which throws.
        string? address = platform switch
        {
            Plateform.None => throw new InvalidOperationException(NoPlatform),
            Plateform.Android => qvaSendUrlDefaultAndroid,
            Plateform.IOS => qvaSendUrlDefaultiOS,
            _ => null,
        };
        if (string.IsNullOrEmpty(address))
        {
            // The switch binds tighter than the plus, so the result is base plus script name.
            // Nothing is put between them, so the base setting must bring its own trailing slash.
            // A platform without a case gets the base alone.
            address = BuildSettings.EventCollectionBaseUrl + platform switch
            {
                Plateform.Android => "data_android1.0.php",
                Plateform.IOS => "data3.0.php",
                Plateform.Amazon => "data_amazon1.0.php",
                Plateform.TVOS_IOS => "dataiostv3.0.php",
                _ => "",
            };
        }
        Debug.Log("Default Url for QVA Event Send=" + address);
        return address;
    }

    internal static void ResetForTests()
    {
        instance = null;
        originalJsonData = null;
    }
}
