using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;
using Varokan.Game.Plugins;
using Debug = Varokan.Game.Plugins.Debug;

namespace Varokan.Game.AdsAnalytics.NewsFeedPlugin;

/// <summary>
/// Keeps the news feed on the device: asks the service what changed since the feeds and versions
/// held, merges and sorts the reply into the stored list, and downloads each card's pictures.
/// </summary>
public static class NewsFeedManager
{
    public delegate void OnNewsFeedUpdateProcessComplete(List<NewsFeed>? newsFeeds);

    public const string FolderName = "/NewsFeedData/";
    public const string ListFileName = "/LocalNewsFeedData.txt";
    private const int RequestTimeoutSeconds = 20;

    /// <summary>The merged, sorted list of the last reply; null until one has been handled.</summary>
    public static List<NewsFeed>? finalList;

    /// <summary>Starts a refresh; the callback gets the list when it has ended, whatever the outcome.</summary>
    public static void GetUpdatedNewsFeedList(OnNewsFeedUpdateProcessComplete? callback)
    {
        var local = GetLocalSavedNewsFeeds();
        string url = ProjectManager.GetInstance()?.newsFeedPluginUrl ?? "";
        string body = GetPostDataSendToServer(local);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "NewsFeedManager.Initialize()->>Url: {0}, DataToSend: {1}", url, body));
        var host = QVAppManager.pluginHost;
        if (host is null || host.IsDestroyed)
        {
            Complete(callback);
            return;
        }
        host.StartRoutine(ReadServerNewsFeedData(url, body, reply =>
        {
            HandleReply(reply, local);
            Complete(callback);
        }));
    }

    /// <summary>Copies of the feeds a client may show, in list order; null before the first reply.</summary>
    public static List<NewsFeed>? GetNewsFeedList()
    {
        if (finalList is null) return null;
        var shown = new List<NewsFeed>();
        foreach (var feed in finalList)
            if (feed.canShow) shown.Add(feed.DeepClone());
        return shown;
    }

    public static string GetNewsFeedFolderPath() => PluginsManager.GetQVPluginsDataFolderPath() + FolderName.TrimEnd('/');

    private static string ListFilePath => GetNewsFeedFolderPath() + ListFileName;

    /// <summary>The stored list; a missing, empty or unreadable file is an empty list.</summary>
    public static List<NewsFeed> GetLocalSavedNewsFeeds()
    {
        string? text = Util.IsFileExist(ListFilePath) ? Util.ReadFile(ListFilePath, "NewsFeedManager.GetLocalSavedNewsFeeds()->>") : null;
        if (string.IsNullOrEmpty(text))
        {
            Debug.Log("NewsFeedManager.GetLocalSavedNewsFeeds()->>No local news feeds");
            return new List<NewsFeed>();
        }
        var list = QVJsonHelper.Deserialize<List<NewsFeed>>(text);
        if (list is null) Debug.Log("NewsFeedManager.GetLocalSavedNewsFeeds()->>The stored list does not read, starting from none");
        list?.RemoveAll(f => f is null);
        return list ?? new List<NewsFeed>();
    }

    /// <summary>The request body: the game, the device, its language, and the feed versions held.</summary>
    public static string GetPostDataSendToServer(List<NewsFeed> local)
    {
        var held = new JObject();
        foreach (var feed in local) held[feed.feedId.ToString(CultureInfo.InvariantCulture)] = feed.feedVersion;
        var body = new JObject
        {
            ["gameId"] = GameId(),
            ["deviceId"] = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            ["language"] = DeviceInfoManager.GetLanguage(),
            ["newsFeedsOnDevice"] = held,
            ["newsfeedIds"] = null,
        };
        return body.ToString(Newtonsoft.Json.Formatting.None);
    }

    public static IEnumerator ReadServerNewsFeedData(string url, string body, Action<string> done)
    {
        long start = Stopwatch.GetTimestamp();
        string reply = "";
        bool failed = false;
        yield return NetworkUtil.WebRequest(url, body, RequestTimeoutSeconds, (bytes, header) =>
        {
            failed = bytes is null || !string.IsNullOrEmpty(header.Error);
            reply = failed ? "" : Encoding.UTF8.GetString(bytes!);
        });
        Debug.Log("NewsFeedManager.ReadServerNewsFeedData()->>Time: "
            + Stopwatch.GetElapsedTime(start).TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture) + " ms, Error: " + failed);
        done(reply);
    }

    /// <summary>Decodes a reply and folds it into the list; an unreadable reply changes nothing.</summary>
    public static void HandleReply(string? reply, List<NewsFeed> local)
    {
        try
        {
            if (string.IsNullOrEmpty(reply)) return;
            string? json = Decode(reply);
            if (string.IsNullOrEmpty(json))
            {
                Debug.Log("Error in Decrypting server response");
                return;
            }
            if (Debug.DebugLogEnabled) Debug.SaveServerResponse("NewsFeedServerResponse.txt", json);
            var response = new ServerResponse(json);
            RemoveDeletedNewsFeeds(local, response.DeletedNewsFeed);
            finalList = SortNewsFeedList(MergeNewsFeedData(response.NewsFeeds, local));
            SaveNewsFeedDataToLocalStorage(finalList);
            DownloadImagesForNewsFeeds(finalList);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    public static void RemoveDeletedNewsFeeds(List<NewsFeed> local, List<int> deleted)
    {
        foreach (int id in deleted)
        {
            int at = local.FindIndex(f => f.feedId == id);
            if (at >= 0) local.RemoveAt(at);
        }
    }

    /// <summary>The service's feeds, then the stored ones it did not mention; the first of each id stays.</summary>
    public static List<NewsFeed> MergeNewsFeedData(List<NewsFeed> fromServer, List<NewsFeed> local)
    {
        var merged = new List<NewsFeed>();
        var seen = new HashSet<NewsFeed>(NewsFeedComparer.Instance);
        foreach (var feed in fromServer.Concat(local))
            if (feed is not null && seen.Add(feed)) merged.Add(feed);
        return merged;
    }

    /// <summary>By position; feeds of equal position keep their order.</summary>
    public static List<NewsFeed> SortNewsFeedList(List<NewsFeed> list) => list.OrderBy(f => f.position).ToList();

    public static void SaveNewsFeedDataToLocalStorage(List<NewsFeed> list)
    {
        string? json = QVJsonHelper.Serialize(list);
        if (string.IsNullOrEmpty(json))
        {
            Debug.Log("NewsFeedManager.SaveNewsFeedDataToLocalStorage()->>Nothing to write");
            return;
        }
        Util.WriteFile(ListFilePath, Encoding.UTF8.GetBytes(json), "NewsFeedManager.SaveNewsFeedDataToLocalStorage()->>");
    }

    public static void DownloadImagesForNewsFeeds(List<NewsFeed> list)
    {
        foreach (var feed in list)
            if (!feed.isConditional) feed.DownloadImages();
    }

    // A build whose project configuration names no platform has no game id to send.
    private static string GameId()
    {
        try
        {
            return ProjectManager.GetInstance()?.GameId ?? "";
        }
        catch (InvalidOperationException e)
        {
            Debug.Log("NewsFeedManager.GetPostDataSendToServer()->>" + e.Message);
            return "";
        }
    }

    private static string? Decode(string reply)
    {
        byte[] cipher;
        try
        {
            cipher = Convert.FromBase64String(reply.Trim());
        }
        catch (FormatException)
        {
            return null;
        }
        var inflated = Util.DecompressBytes(CryptoUtil.DecryptBytes(cipher));
        return inflated is null ? null : Encoding.UTF8.GetString(inflated);
    }

    private static void Complete(OnNewsFeedUpdateProcessComplete? callback)
    {
        if (callback is null)
        {
            Debug.Log("NewsFeedManager.RefreshNewsFeedList()->>Callback Method in Null");
            return;
        }
        callback(GetNewsFeedList());
    }

    internal static void ResetForTests() => finalList = null;
}
