/*
 * Turns the "newsFeeds" array of a game-variable document into a list ordered by position and
 * hands it, with its images, to callers. Parsing builds one NewsFeed per entry and is all or
 * nothing, while preparing and destroying images is passed on to the current jsonSchema. Without a
 * schema a request is still answered through its callback, and destroying does nothing.
 */
using Newtonsoft.Json.Linq;

namespace Varokan.Game.RemoteConfig;

public static partial class GameVariableAPI
{
    /// <summary>The document's news feed sorted by position; null when it has none or two entries share a position.</summary>
    public static List<NewsFeed>? ParseNewsFeedsFromJSON(JObject jsonData)
    {
        if (!jsonData.TryGetValue("newsFeeds", out var list))
        {
            GameBalancingPlugin.Log("ParseNewsFeedsFromJSON->>No News Feed Present In Json Data");
            return null;
        }

        try
        {
            var byPosition = new Dictionary<int, NewsFeed>();
            foreach (var entry in (JArray)list)
            {
                var feed = new NewsFeed((JObject)entry);
                // Add throws on a repeated position, which drops the whole list. A missing
                // position reads as -1, so two entries without one collide as well.
                byPosition.Add(feed.position, feed);
            }

            return GetSortedNewsFeedList(byPosition);
        }
        catch (Exception e) when (e is InvalidCastException or ArgumentException or IOException)
        {
            GameBalancingPlugin.Log("ParseNewsFeedsFromJSON->>Exception: {0}", e.Message);
            return null;
        }
    }

    public static List<NewsFeed> GetSortedNewsFeedList(Dictionary<int, NewsFeed> newsFeedDict)
    {
        var keys = new List<int>(newsFeedDict.Keys);
        keys.Sort();
        return keys.ConvertAll(k => newsFeedDict[k]);
    }

    /// <summary>Prepares the list with its images and calls back on the main thread.</summary>
    public static void GetNewsFeedList(GameBalancingPlugin.OnNewsFeedDownload onNewsFeedDownloadCallback, bool shouldLoadImagesInMemory) =>
        Host.StartRoutine(jsonSchema is null ? NotInitialized(onNewsFeedDownloadCallback) : jsonSchema.PrepareNewsFeedList(shouldLoadImagesInMemory, onNewsFeedDownloadCallback));

    /// <summary>
    /// An iterator, so the callback runs when the host steps the routine and not inside
    /// GetNewsFeedList.
    /// </summary>
    private static System.Collections.IEnumerator NotInitialized(GameBalancingPlugin.OnNewsFeedDownload callback)
    {
        GameBalancingPlugin.Log("PrepareNewsFeedList->>Game Variable API has been not Initialized");
        callback(null, false);
        yield break;
    }

    public static void DestroyNewsFeedListImages() => jsonSchema?.DestroyNewsFeedListImages();
}
