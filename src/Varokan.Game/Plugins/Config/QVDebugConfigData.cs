/*
 * Holds a test device's debug flags and staging addresses, parsed from JSON text that the caller
 * supplies. ParseJsonData must come first, since Instance is null until a parse succeeds.
 * SetStagingUrls then writes the addresses into the shared ProjectManager object, so code that
 * reads them from there afterwards gets the staging ones, while a value copied out earlier stays
 * as it was.
 */
namespace Varokan.Game.Plugins;

/// <summary>
/// The optional debug configuration "QVPluginsConfig.txt" of a test device: logging and backup
/// flags, and staging addresses that replace production ones when present and not empty.
/// </summary>
public sealed class QVDebugConfigData
{
    public const string FlagLogs = "qvpluginslogs";
    public const string FlagBackup = "qvpluginsdatabackup";

    private static QVDebugConfigData? _instance;

    public List<string>? debugFlags;
    public string? stagingQvaCheckUrl, stagingQvaSendUrlDefaultAndroid, stagingQvaSendUrlDefaultiOS;
    public string? stagingPricingToolUrl, stagingPricingToolUrl_v2, stagingGameVariableApiUrl, stagingInboxSystemUrl;
    public string? stagingQrCodeUrlDomain, stagingCountryUrl, stagingNewsFeedPluginUrl, stagingTickerSystemUrl;
    public string? stagingPushNotificationUrl, stagingLiveEventsUrl;

    public static QVDebugConfigData? Instance => _instance;

    /// <summary>Parses once; later calls return the first record.</summary>
    public static QVDebugConfigData? ParseJsonData(string? jsonData)
    {
        // A failed parse leaves the record unset, so a later call with good text can still
        // succeed; once one is kept, new text is ignored.
        if (_instance is not null || string.IsNullOrEmpty(jsonData)) return _instance;
        try
        {
            Debug.Log("QVDebugConfigData.ParseJsonData()->>DataToParse" + jsonData);
            var data = QVJsonHelper.Deserialize<QVDebugConfigData>(jsonData);
            if (data is not null)
            {
                // Flags are lowered once here because IsDebugFlagExist lowers only the name it is
                // asked for; a missing list becomes an empty one.
                var flags = new List<string>();
                foreach (var f in data.debugFlags ?? []) flags.Add(f.ToLowerInvariant());
                data.debugFlags = flags;
                // Published last, so a record whose flags could not be prepared is never returned.
                _instance = data;
            }
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        return _instance;
    }

    /// <summary>
    /// With "QVPluginsLogs" in the file, asking for "qvpluginslogs" is true, as both sides end up
    /// in lower case; a null or empty name is false.
    /// </summary>
    public bool IsDebugFlagExist(string? flag) =>
        !string.IsNullOrEmpty(flag) && debugFlags is not null && debugFlags.Contains(flag.ToLowerInvariant());

    public bool IsLogEnabled => IsDebugFlagExist(FlagLogs);

    public bool ShouldBackupQVPluginsPrefData() => DeviceInfoManager.GetPlatform() == Plateform.Android && IsDebugFlagExist(FlagBackup);

    public void SetStagingUrls()
    {
        // Loads the project record if nobody has yet; when that fails there is nothing to
        // overwrite and the staging addresses are dropped for this call.
        var p = ProjectManager.GetInstance();
        if (p is null) return;
        Replace(ref p.qvaCheckUrl, stagingQvaCheckUrl);
        Replace(ref p.qvaSendUrlDefaultAndroid, stagingQvaSendUrlDefaultAndroid);
        Replace(ref p.qvaSendUrlDefaultiOS, stagingQvaSendUrlDefaultiOS);
        Replace(ref p.pricingToolUrl, stagingPricingToolUrl);
        Replace(ref p.pricingToolUrl_v2, stagingPricingToolUrl_v2);
        Replace(ref p.gameVariableApiUrl, stagingGameVariableApiUrl);
        Replace(ref p.inboxSystemUrl, stagingInboxSystemUrl);
        Replace(ref p.qrCodeUrlDomain, stagingQrCodeUrlDomain);
        Replace(ref p.countryUrl, stagingCountryUrl);
        Replace(ref p.newsFeedPluginUrl, stagingNewsFeedPluginUrl);
        Replace(ref p.tickerSystemUrl, stagingTickerSystemUrl);
        Replace(ref p.pushNotificationUrl, stagingPushNotificationUrl);
        Replace(ref p.liveEventsUrl, stagingLiveEventsUrl);
    }

    /// <summary>
    /// Takes the field by reference so the assignment lands in the ProjectManager object itself;
    /// this works because its addresses are fields, which a property would not allow.
    /// </summary>
    private static void Replace(ref string? field, string? staging)
    {
        if (!string.IsNullOrEmpty(staging)) field = staging;
    }

    internal static void ResetForTests() => _instance = null;
}
