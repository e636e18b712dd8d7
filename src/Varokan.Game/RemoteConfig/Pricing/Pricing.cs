/*
 * Keeps the game's live price list and answers item lookups from it. RefreshPricingItems gathers
 * the built-in text and the saved version, posts the request and hands the reply to a worker,
 * where Refresh decodes, parses and merges it, publishes the result in pricingItemCollection and
 * then queues the caller's callback. Before a refresh has published a list, GetItem returns null.
 * The lock _gate guards the live list, the cached saved list and the built-in text, so the private
 * methods that touch them must be called with it held.
 */
using System.Diagnostics;
using Newtonsoft.Json;
using Varokan.Game.Plugins;
using Debug = Varokan.Game.Plugins.Debug;

namespace Varokan.Game.RemoteConfig;

/// <summary>
/// The newer price-list protocol: one request for the whole list, merged into the saved list
/// when the service says so, saved, and replaced by the saved and then the built-in list when
/// the service fails. Decrypting, inflating, parsing and saving run on a worker thread.
/// </summary>
public sealed class Pricing
{
    private static Pricing? _instance;

    private readonly object _gate = new();

    public string pathForLocalPricingData;
    public string? defaultPricingData;
    /// <summary>
    /// The saved list as read from the file, kept only until a refresh ends; a merge changes it in
    /// place.
    /// </summary>
    public PricingItemCollection? localPricingDataCollection;
    public PricingItemCollection? pricingItemCollection;

    /// <summary>
    /// Runs at the first use of Instance and fixes the path, so the plugins' data folder must be
    /// known by then.
    /// </summary>
    private Pricing() => pathForLocalPricingData = QVAppManager.GetQVPluginsDataFolderPath() + "/items_data_v2.bin";

    public static Pricing Instance => _instance ??= new Pricing();

    /// <summary>Forgets the process's list; for a process that starts the game again (tests).</summary>
    internal static void ResetForTests() => _instance = null;

    public bool IsInitialized
    {
        get { lock (_gate) return pricingItemCollection is { IsValid: true }; }
    }

    /// <summary>The saved list's version, -1 without a valid saved list.</summary>
    public double LocalPricingDataVersion
    {
        // May read and decrypt the file on the calling thread; a valid list then stays cached for
        // the next merge.
        get { lock (_gate) return GetLocalPricingDataCollection()?.serverItemVersion ?? -1; }
    }

    /// <summary>The built-in list's resource; throws for a build without a platform.</summary>
    public static string PathForDefaultFile
    {
        get
        {
            // Android, for example, gives pricing_data_android_v2.txt. A missing project manager
            // throws just as Plateform.None does, while a platform not listed here yields the bare
            // name _v2.txt.
            var name = ProjectManager.GetInstance()?.platform switch
            {
                Plateform.None or null => throw new InvalidOperationException("Please assign Plateform in QVPluginManager Script"),
                Plateform.Android => "pricing_data_android",
                Plateform.IOS => "pricing_data_ios",
                Plateform.Amazon => "pricing_data_amazon",
                Plateform.TVOS_IOS => "pricing_data_tvos",
                Plateform.TIZEN => "pricing_data_tizen",
                _ => "",
            };
            return "VadedazeZazivData/pricing_tool_data/" + name + "_v2.txt";
        }
    }

    public PricingItem? GetItem(string itemName)
    {
        // The worker holds the same lock while it merges and saves, so a lookup at that moment
        // waits for it.
        lock (_gate)
        {
            if (pricingItemCollection is null)
            {
                Debug.Log("QVPricingPlugins.GetItem->>PricingPlugin is not initialized");
                return null;
            }

            return pricingItemCollection.GetItem(itemName);
        }
    }

    /// <summary>Refreshes the live list; <paramref name="callback"/> is queued to the main thread once, whatever fails.</summary>
    public void RefreshPricingItems(Action? callback, int timeoutInSec = 20)
    {
        var clock = Stopwatch.StartNew();
        // Read ahead of everything else: a build without a platform throws here, in the caller,
        // before any request is made.
        var path = PathForDefaultFile;
        double version;
        lock (_gate)
        {
            // Read now so that the worker has the text at hand if it must fall back. Refresh
            // clears it at its end, so a later refresh reads it again.
            defaultPricingData ??= Util.ReadFileFromResourceFolder(path);
            // Sends 12 when the saved list has version 12, and -1 when there is no valid one.
            version = GetLocalPricingDataCollection()?.serverItemVersion ?? -1;
        }

        var body = JsonConvert.SerializeObject(new ServerRequest
        {
            gameId = (ProjectManager.GetInstance()?.GameId ?? ""),
            localPricingDataVersion = version,
            deviceId = DeviceInfoManager.GetDeviceUniqueIdentifier(),
        }, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore });
        var url = (ProjectManager.GetInstance()?.pricingToolUrl_v2 ?? "") + "getItemData2.0";
        NetworkUtil.WebRequest_Post_With_Bytes(url, body, timeoutInSec, (bytes, _) =>
        {
            var worker = new Thread(() => Refresh(bytes, clock, callback)) { IsBackground = true, Name = "Price list" };
            worker.Start();
        }, "QVPricingPlugins->>RefreshPricingItems", "application/json");
    }

    private void Refresh(byte[]? bytes, Stopwatch clock, Action? callback)
    {
        try
        {
            var text = Decode(bytes);
            if (Debug.DebugLogEnabled && !string.IsNullOrEmpty(text))
            {
                Debug.Log("QVPricingPlugins->>RefreshPricingItems->>Server data is Ready");
                Debug.SaveServerResponse("Pricing_Server_Response.txt", text);
            }

            var server = PricingItemCollection.ParseFromJsonString(text);
            Debug.Log("QVPricingPlugins->>RefreshPricingItems->>Parse time: " + Seconds(clock));
            // Merging, saving and publishing happen in one hold of the lock, so readers see either
            // the old list or the finished new one.
            lock (_gate) pricingItemCollection = MergerPricingDataCollections(server);
        }
        catch (Exception e)
        {
            // Whatever went wrong with the reply, the game still gets the saved or the built-in list.
            Debug.LogException(e);
            lock (_gate) pricingItemCollection = MergerPricingDataCollections(null);
        }
        finally
        {
            lock (_gate)
            {
                // The live list may be the cached object itself. Without dropping the cache, a
                // later merge would alter the list that GetItem is already serving; this way it
                // starts from a new read of the file.
                localPricingDataCollection = null;
                defaultPricingData = null;
            }

            Debug.Log("QVPricingPlugins->>RefreshPricingItems->>Total time: " + Seconds(clock));
            if (callback is not null) QVMainThreadHelper.ExecuteActionOnMainThread(callback);
        }
    }

    private static string? Decode(byte[]? bytes)
    {
        if (bytes is null)
        {
            Debug.Log("QVPricingPlugins->>RefreshPricingItems->>Server response is null");
            return null;
        }

        // The reply was compressed first and encrypted afterwards, so the two steps are undone in
        // reverse order.
        var plain = CryptoUtil.DecryptBytes(bytes);
        if (plain is null)
        {
            Debug.Log("QVPricingPlugins->>RefreshPricingItems->>unable to decrypted server data");
            return null;
        }

        return Util.DecompressToString(plain);
    }

    /// <summary>The new live list: the server's (merged when it asks), else the saved list, else the built-in one. Runs under the lock.</summary>
    private PricingItemCollection? MergerPricingDataCollections(PricingItemCollection? server)
    {
        if (server is null) Debug.Log("QVPricingPlugins->>MergerPricingDataCollections->>ServerItemCollection is null");
        else if (server.isError) Debug.Log("QVPricingPlugins->>MergerPricingDataCollections->>ServerItemCollection has error");
        else
        {
            // The server's list is used whole unless it asks for a merge; a merge without a valid
            // saved list also ends with the server's list alone.
            var result = server;
            if (server.shouldMergeWithLocalData)
            {
                var local = GetLocalPricingDataCollection();
                if (local is not { IsValid: true })
                {
                    Debug.Log("QVPricingPlugins->>MergeServerDataWithLocalData->>Unable to Parse Local Pricing Data");
                }
                else
                {
                    local.Merge(server);
                    result = local;
                }
            }

            // The save refuses an invalid result, so the file keeps its former content and the
            // fallback below takes over.
            SavePricingDataToLocalStorage(result);
            if (result.IsValid) return result;
        }

        Debug.Log("QVPricingPlugins->>ParseJsonToPricingItems->>Now parsing local pricing data");
        var saved = GetLocalPricingDataCollection();
        // Tested again because a cached list is returned without a check, and a merge may have
        // left it invalid.
        if (saved is { IsValid: true }) return saved;

        Debug.Log("QVPricingPlugins->>ParseJsonToPricingItems->>Unable to Parse Lcoal Pricing Data, now try to parse default pricing data");
        var builtIn = PricingItemCollection.ParseFromJsonString(defaultPricingData);
        if (builtIn is null) Debug.Log("QVPricingPlugins->>ParseJsonToPricingItems->>No default data found for pricing at path: " + SafePathForDefaultFile());
        // Returned untested: it can be null or invalid, and IsInitialized is then false.
        return builtIn;
    }

    private void SavePricingDataToLocalStorage(PricingItemCollection list)
    {
        if (!list.IsValid)
        {
            Debug.Log("QVPricingPlugins->>SavePricingDataToLocalStorage->>Unable to update local pricing data as pricingItemCollection is null or not valid");
            return;
        }

        var json = list.ToJsonString();
        if (Debug.DebugLogEnabled) Debug.SaveServerResponse("Pricing_Local_Data.txt", json);
        var text = CryptoUtil.EncryptData(json);
        // Empty output from the encryption is not written, so the earlier file remains. A failed
        // write shows only in the log; the new list still goes live.
        var result = !string.IsNullOrEmpty(text) && SafeFile.WriteText(pathForLocalPricingData, text);
        Debug.Log("QVPricingPlugins->>SavePricingDataToLocalStorage->>Status: " + (result ? "True" : "False"));
    }

    /// <summary>The saved list when valid, cached; none otherwise. Runs under the lock.</summary>
    private PricingItemCollection? GetLocalPricingDataCollection()
    {
        if (localPricingDataCollection is not null) return localPricingDataCollection;
        var text = Util.IsFileExist(pathForLocalPricingData) ? CryptoUtil.DecryptDataFromFile(pathForLocalPricingData, "QVPricingPlugins->>GetLocalPricingData->>") : null;
        if (string.IsNullOrEmpty(text))
        {
            Debug.Log("QVPricingPlugins->>GetLocalPricingDataCollection->>Local Pricing Data Not Found");
            return null;
        }

        var list = PricingItemCollection.ParseFromJsonString(text);
        if (list is not { IsValid: true })
        {
            Debug.Log("QVPricingPlugins->>GetLocalPricingDataCollection->>Problem in Parsing Local Pricing Data: " + text);
            return null;
        }

        // Only a valid list is cached. After a missing or unreadable file the next call tries the
        // disk again.
        localPricingDataCollection = list;
        return list;
    }

    private static string SafePathForDefaultFile()
    {
        // Serves a log line, where the exception for a missing platform would otherwise break off
        // the fallback.
        try
        {
            return PathForDefaultFile;
        }
        catch (InvalidOperationException)
        {
            return "";
        }
    }

    private static string Seconds(Stopwatch clock) => clock.Elapsed.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
