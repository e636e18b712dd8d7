/*
 * Keeps the older protocol's price list current and answers lookups in it. A refresh runs as a
 * host routine that first asks for the server's version, then requests the items if that version
 * differs from the saved one, and last hands the outcome to a background thread. That thread, in
 * Finish, saves a new list or falls back to a local one, publishes it in finalPricingItems and
 * calls back. The lock covers the fields shared between that thread and the routine or FindItem,
 * which finds nothing until a refresh has finished.
 */
using System.Collections;
using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Routines;
using Varokan.Game.Plugins;
using Debug = Varokan.Game.Plugins.Debug;

namespace Varokan.Game.RemoteConfig;

/// <summary>
/// The older price-list protocol: asks the service for the list's version and downloads the whole
/// list only when it differs from the saved one; the saved list, then the built-in one, stand in
/// when the service fails.
/// </summary>
public sealed class PricingTool
{
    /// <summary>
    /// Preference key for the version of the list saved at pathUpdatedPricingData; the two must
    /// change together, file first.
    /// </summary>
    public const string VersionKey = "QV_PRICING_DATA_VERSION";
    /// <summary>
    /// Stands for "nothing saved yet", both in the comparison with the server's version and in
    /// request bodies.
    /// </summary>
    private const string NoVersion = "0.0.0";
    /// <summary>
    /// Limit handed to the web request itself. The routines stop waiting earlier, after about 10
    /// seconds by default.
    /// </summary>
    private const int RequestTimeoutSeconds = 20;
    private const float PollSeconds = 0.3f;

    public static PricingTool? instance;

    /// <summary>
    /// Guards finalPricingItems and defaultPricingData. It is released before callbacks run.
    /// </summary>
    private readonly object _gate = new();

    /// <summary>
    /// Empty until a version reply has been read. Empty differs from "0.0.0", so a failed first
    /// version request still leads to an item request.
    /// </summary>
    public string serverPricingVersion = "";
    public string pathUpdatedPricingData;
    /// <summary>
    /// Text of the built-in list, held from Refresh until Finish clears it, so it does not stay in
    /// memory between refreshes.
    /// </summary>
    public string? defaultPricingData;
    public ItemCollection? finalPricingItems;

    private PricingTool() => pathUpdatedPricingData = QVAppManager.GetQVPluginsDataFolderPath() + "/item_data.bin";

    public static PricingTool Instance => instance ??= new PricingTool();

    /// <summary>Refreshes the list; <paramref name="callback"/> runs on the main thread with the current list.</summary>
    public void Initialize(Action<ItemCollection?>? callback) =>
        RefreshPricingData(list =>
        {
            // Finish calls back on its worker thread, so the caller's action is passed on to the
            // main thread here.
            if (callback is not null) QVMainThreadHelper.ExecuteActionOnMainThread(() => callback(list));
        });

    /// <summary>
    /// Unlike Initialize, this runs the callback on the worker thread. It throws when no plugin
    /// host has been set, because the routine needs one to run on.
    /// </summary>
    public void RefreshPricingData(Action<ItemCollection?> finalCallback)
    {
        var host = QVAppManager.pluginHost ?? throw new InvalidOperationException("The plugin layer has no host object yet.");
        host.StartRoutine(Refresh(host, finalCallback));
    }

    private IEnumerator Refresh(Varokan.Engine.Scenes.Behaviour host, Action<ItemCollection?> finalCallback)
    {
        var clock = Stopwatch.StartNew();
        var url = ProjectManager.GetInstance()?.pricingToolUrl ?? "";
        var gameId = (ProjectManager.GetInstance()?.GameId ?? "");
        // The version must be settled first, because the item request is skipped or sent by
        // comparing it.
        yield return host.StartRoutine(GetServerPricingVersion(gameId, url, () => { }));
        Debug.Log("PricingTool.RefreshPricingData()->>ServerVersion: " + serverPricingVersion + ", LocalPricingVersion: " + GetLocalItemShopVersion());

        ItemCollection? downloaded = null;
        yield return host.StartRoutine(GetPricingItemsFromServer(gameId, url, list => downloaded = list));

        // Loaded before the worker starts, since GetLocalPricingData only reads the field. A
        // platform without a built-in list gives an empty path.
        lock (_gate) defaultPricingData ??= Util.ReadFileFromResourceFolder(GetDefaultPricingDataPath() ?? "");
        // Encryption and file access happen off the routine's thread; as a background thread it
        // does not keep the process alive.
        var worker = new Thread(() => Finish(downloaded, clock, finalCallback)) { IsBackground = true, Name = "Price list" };
        worker.Start();
    }

    /// <summary>
    /// Chooses the list to use, publishes it and reports it. The finally block makes the callback
    /// run after an exception too, and the list may then be null.
    /// </summary>
    private void Finish(ItemCollection? downloaded, Stopwatch clock, Action<ItemCollection?> finalCallback)
    {
        ItemCollection? list = null;
        try
        {
            // A reply without items is no list: it must not replace a good saved one.
            if (downloaded is { Count: > 0 })
            {
                // Assigned before saving, so the downloaded list is used for this session even
                // when it cannot be stored.
                list = downloaded;
                // The version is recorded only after the file is stored. Otherwise a failed save
                // of "1.2.0" would make the next refresh see equal versions and keep the older
                // file.
                if (SaveServerPricingDataToStorage(list) && serverPricingVersion.Length > 0) SetLocalItemShopVersion(serverPricingVersion);
            }
            else
            {
                // Reached when the versions match as well as when the request timed out or its
                // reply held no items.
                list = GetLocalPricingData();
            }
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        finally
        {
            // Published before the callback, so that a FindItem call made from it sees this list.
            lock (_gate)
            {
                finalPricingItems = list;
                defaultPricingData = null;
            }

            Debug.Log("PricingTool.RefreshPricingData()->>Total Time Taken: " + clock.Elapsed.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
            finalCallback(list);
            Debug.Log("PricingTool.GetServerPricingVersion()->>Process Finished");
        }
    }

    /// <summary>
    /// Delivers its result through serverPricingVersion, not the callback, which only signals the
    /// end and also runs after a timeout.
    /// </summary>
    public IEnumerator GetServerPricingVersion(string gameId, string url, Action callback, int timeOutInSec = 10)
    {
        var complete = false;
        NetworkUtil.WebRequest_Post(url + "getVersion", Body("GetVersion", gameId), RequestTimeoutSeconds, (text, _) =>
        {
            ReadVersion(text);
            complete = true;
        }, "PricingTool.GetServerPricingVersion()->>");
        yield return WaitFor(() => complete, timeOutInSec, "PricingTool.GetServerPricingVersion()->>Timeout Occur: ");
        callback();
    }

    /// <summary>
    /// Passes null for "no new list", whether the versions match, the wait ran out or the reply did
    /// not read; Finish treats these alike.
    /// </summary>
    public IEnumerator GetPricingItemsFromServer(string gameId, string url, Action<ItemCollection?> callback, int timeout = 10)
    {
        if (serverPricingVersion == GetLocalItemShopVersion())
        {
            callback(null);
            yield break;
        }

        var complete = false;
        ItemCollection? list = null;
        NetworkUtil.WebRequest_Post(url + "getItemData", Body("GetAllItems", gameId), RequestTimeoutSeconds, (text, _) =>
        {
            if (string.IsNullOrEmpty(text)) Debug.Log("PricingTool.GetPricingItems()->>server response is null");
            else list = ParseServerResponse(text);
            // Set for an empty reply too, so that a failed request ends the wait at once.
            complete = true;
        }, "PricingTool.GetPricingItems()->>");
        yield return WaitFor(() => complete, timeout, "PricingTool.GetPricingItems()->>Timeout Occur: ");
        callback(complete ? list : null);
    }

    /// <summary>
    /// Polls until done or out of time. A limit of 10 falls by 0.3 per pass and ends just below
    /// zero after 34 passes, about 10.2 seconds; a limit of 0 still allows one pass.
    /// </summary>
    private static IEnumerator WaitFor(Func<bool> complete, float limit, string timeoutLine)
    {
        while (!complete() && limit >= 0)
        {
            limit -= PollSeconds;
            yield return Wait.RealSeconds(PollSeconds);
        }

        if (!complete()) Debug.Log(timeoutLine + limit.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// "GameVersion" carries the version of the saved price list, not that of the game.
    /// </summary>
    private static string Body(string action, string gameId) =>
        new JObject
        {
            ["Action"] = action,
            ["GameId"] = gameId,
            ["UniqueIdentifier"] = DeviceInfoManager.GetDeviceUniqueIdentifier() ?? "",
            ["GameVersion"] = GetLocalItemShopVersion(),
        }.ToString(Formatting.None);

    /// <summary>
    /// An unreadable reply or one without "Version" leaves the previous value in place. A numeric
    /// version becomes text, so 1.5 is kept as "1.5".
    /// </summary>
    private void ReadVersion(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Debug.Log("PricingTool.GetServerPricingVersion()->>Server Response is Null or Garbage: Null");
            return;
        }

        var plain = CryptoUtil.DecryptData(text);
        var data = RemoteJson.TryParseObject(plain);
        if (data is not null && data.TryGetValue("Version", out var version)) serverPricingVersion = RemoteJson.ValueText(version) ?? "";
        else Debug.Log("PricingTool.GetServerPricingVersion()->>VersionData dict is null, dictData: " + (plain ?? "Null"));
    }

    /// <summary>An items reply as a list keyed by name, the first item of a name winning; null when it does not read.</summary>
    public ItemCollection? ParseServerResponse(string? jsondata, string debugFileName = "Server_Pricing_Data", bool shouldDecrypt = true)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            if (string.IsNullOrEmpty(jsondata)) return null;
            // Server replies are encrypted, while the built-in list is plain text and is passed
            // with shouldDecrypt false.
            var text = shouldDecrypt ? CryptoUtil.DecryptData(jsondata) : jsondata;
            if (string.IsNullOrEmpty(text)) return null;
            Debug.SaveServerResponse(debugFileName, text);
            // The service sometimes sends the object as a quoted JSON string.
            text = text.Replace("\\\"", "\"").Trim('"');
            // Expects an object of the form {"Items": [...]}; a reply without that key gives null,
            // whereas an empty array gives an empty list.
            var reply = RemoteJson.Deserialize<Dictionary<string, List<Item>?>>(text);
            if (reply is null || !reply.TryGetValue("Items", out var items) || items is null) return null;
            var list = new ItemCollection();
            foreach (var item in items)
            {
                // Items without a name are skipped, as nothing could look them up.
                if (item?.ItemName is { } name) list.TryAdd(name, item);
            }

            return list;
        }
        catch (Exception e)
        {
            Debug.Log("PricingTool.ParsePricingData()->>Exception: " + e.Message);
            return null;
        }
        finally
        {
            Debug.Log("PricingTool.ParsePricingData()->>TimeTaken: " + clock.Elapsed.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The saved list, else the built-in one.</summary>
    public ItemCollection? GetLocalPricingData()
    {
        Debug.Log("PricingTool.GetLocalItemCollection()->>Reading updated saved Pricing Data from Local");
        var saved = ReadLocalUpdatedData();
        // An empty saved list counts as none, so the built-in one gets its turn.
        if (saved is { Count: > 0 }) return saved;
        Debug.Log("PricingTool.GetLocalItemCollection()->>Unable to read local updated pricing Data, reading default pricing data");
        string? builtIn;
        // Null outside a refresh unless the field was set by hand; the method then has only the
        // saved list to offer.
        lock (_gate) builtIn = defaultPricingData;
        return ParseServerResponse(builtIn, "Default_Pricing_Data", false);
    }

    /// <summary>
    /// The saved file maps names directly to items, unlike a server reply with its "Items" array,
    /// so it cannot go through ParseServerResponse.
    /// </summary>
    public ItemCollection? ReadLocalUpdatedData()
    {
        var text = CryptoUtil.DecryptData(Util.ReadFile(pathUpdatedPricingData, "QV_Util->>ReadFile_String->>"));
        if (string.IsNullOrEmpty(text)) return null;
        Debug.SaveServerResponse("Pricing_Updated_Local_Data", text);
        var map = RemoteJson.Deserialize<Dictionary<string, Item>>(text);
        return map is null ? null : new ItemCollection(map);
    }

    /// <summary>
    /// Returns true only once the encrypted list is on disk; Finish relies on this before recording
    /// the version.
    /// </summary>
    public bool SaveServerPricingDataToStorage(ItemCollection? items)
    {
        if (items is null) return false;
        var text = CryptoUtil.EncryptData(JsonConvert.SerializeObject(items, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore }));
        var result = !string.IsNullOrEmpty(text) && SafeFile.WriteText(pathUpdatedPricingData, text);
        Debug.Log("PricingTool.SaveServerPricingDataToStorage()->>File Saved Result: " + (result ? "True" : "False"));
        return result;
    }

    public static string GetLocalItemShopVersion() => QVPlayerPref.GetString(VersionKey, NoVersion) ?? NoVersion;

    /// <summary>
    /// An empty version is ignored, so it cannot overwrite the recorded one.
    /// </summary>
    public static void SetLocalItemShopVersion(string newVersion)
    {
        if (!string.IsNullOrEmpty(newVersion)) Util.putStringInPref(VersionKey, newVersion);
    }

    public static string? GetDefaultPricingDataPath() => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android => "VadedazeZazivData/pricing_tool_data/pricing_data_android",
        Plateform.IOS => "VadedazeZazivData/pricing_tool_data/pricing_data_ios",
        Plateform.Amazon => "VadedazeZazivData/pricing_tool_data/pricing_data_amazon",
        Plateform.TVOS_IOS => "VadedazeZazivData/pricing_tool_data/pricing_data_tvos",
        Plateform.TIZEN => "VadedazeZazivData/pricing_tool_data/pricing_data_tizen",
        _ => null,
    };

    /// <summary>The current list's item; null when there is no list or no such item.</summary>
    internal Item? FindItem(string itemName)
    {
        // Finish may swap the list on its worker thread, hence the lock around both the null check
        // and the lookup.
        lock (_gate) return finalPricingItems is not null && finalPricingItems.TryGetValue(itemName, out var item) ? item : null;
    }
}
