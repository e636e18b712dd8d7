/*
 * Keeps the news feed on disk in step with the loaded document and gets its images ready. An
 * update reads the saved list, clears what belongs to changed entries and only then overwrites the
 * saved list, so the next load has something to compare with. Images arrive in two ways:
 * DownloadNewsFeedImages starts them without waiting, while PrepareNewsFeedList is a routine that
 * waits for each download and then calls back. Both work on newsFeedList, which may be null.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

// The news feed of a document: compared with the saved list after every load, saved, and
// prepared with its images for a caller.
public sealed partial class JsonSchema
{
    /// <summary>
    /// A failure is logged and not passed on; a folder that already exists is no error for
    /// CreateDirectory.
    /// </summary>
    private void PrepareNewsFeedFolder()
    {
        try
        {
            Directory.CreateDirectory(newsFeedLocalDataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameBalancingPlugin.Log("Unable to create the news-feed folder: {0}", e.Message);
        }
    }

    /// <summary>Clears the images of entries whose version or language changed, then saves the new list.</summary>
    public void UpdateLocalNewsFeedData(bool shouldDownloadNewsFeedImages)
    {
        if (newsFeedList is null)
        {
            GameBalancingPlugin.Log("UpdateLocalNewsFeedData->>Latest News Feed List is Empty");
            return;
        }

        // Must be read before UpdateLocalNewsFeedJson below replaces the file; afterwards each
        // entry would match itself and no change would be found.
        var saved = GetLocalUpdatedNewsFeedList();
        if (saved is null)
        {
            GameBalancingPlugin.Log("UpdateLocalNewsFeedData->>Local News Feed List is Empty");
        }
        else
        {
            GameBalancingPlugin.Log("UpdateLocalNewsFeedData->>Start Checking For News Feed updates");
            foreach (var feed in newsFeedList)
            {
                var old = saved.Find(s => s.id == feed.id);
                // Entries are matched by id. A new id has nothing stored to clear, while an entry
                // going from version 1 to 2, or from "en" to "de", loses its folder and both of
                // its stored flags.
                if (old is null || (old.version == feed.version && old.language == feed.language)) continue;
                GameBalancingPlugin.Log("UpdateLocalNewsFeedData->>{0}, Updating new Images for News Feed:{1}, Language:{2}", feed, feed, feed.language);
                DeleteNewsFeedData(feed.id);
                feed.DeleteStoredIsNewFlagValue();
                feed.Reset_CanShowFlag();
            }
        }

        DeleteGarbageNewsFeedData(newsFeedList);
        UpdateLocalNewsFeedJson(newsFeedList);
        if (shouldDownloadNewsFeedImages) DownloadNewsFeedImages(false);
    }

    /// <summary>The saved list; null when there is none or it is not a list of objects.</summary>
    public List<NewsFeed>? GetLocalUpdatedNewsFeedList()
    {
        var text = Util.ReadFile(newsFeedLocalJsonDataPath, "QV_Util->>ReadFile_String->>");
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            var list = new List<NewsFeed>();
            foreach (var entry in JArray.Parse(text)) list.Add(new NewsFeed((JObject)entry));
            return list;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            // Unparsable text counts as a saved list without entries, while an array holding a
            // non-object returns null. In both cases UpdateLocalNewsFeedData clears nothing and
            // goes on to write the new list.
            return new List<NewsFeed>();
        }
        catch (InvalidCastException)
        {
            return null;
        }
    }

    public void DeleteNewsFeedData(int id)
    {
        // The path stops at the id, one level above the language folder that NewsFeed adds to its
        // own path.
        var folder = newsFeedLocalDataFolder + id.ToString(CultureInfo.InvariantCulture);
        if (!Directory.Exists(folder)) return;
        GameBalancingPlugin.Log("DeleteNewsFeedData->>Deleting data for News Feed: {0}", id);
        Util.DeleteDirectory(folder, true);
    }

    /// <summary>Folders of entries that have left the list are kept: an entry may come back.</summary>
    public void DeleteGarbageNewsFeedData(List<NewsFeed> updatedNewsFeedList)
    {
    }

    public void UpdateLocalNewsFeedJson(List<NewsFeed> updatedNewsFeedList)
    {
        GameBalancingPlugin.Log("UpdateLocalNewsFeedJson->>Updating Local News Feed Json");
        var array = new JArray();
        // Stores the server's object and not the parsed fields, so keys that NewsFeed does not
        // read survive and the saved list can go through the same constructor. Json.NET adds a
        // copy of a token that already has a parent, which leaves the document intact.
        foreach (var feed in updatedNewsFeedList) array.Add(feed.serverNewsFeedData);
        Util.WriteFile(newsFeedLocalJsonDataPath, RemoteJson.Compact(array), false, "QV_Util->>WriteFile_String->>");
    }

    public void DownloadNewsFeedImages(bool shouldLoadInMemory)
    {
        if (newsFeedList is null) return;
        foreach (var feed in newsFeedList) feed.DownloadImages(shouldLoadInMemory);
    }

    public void DestroyNewsFeedListImages()
    {
        if (newsFeedList is null) return;
        foreach (var feed in newsFeedList) feed.DestroyImages();
        if (newsFeedList.Count > 0) GameBalancingPlugin.Log("DestroyNewsFeedListImages->>Successfully Deleted News Feed Images");
    }

    /// <summary>Downloads the missing images one after another, then calls back with the list.</summary>
    public IEnumerator PrepareNewsFeedList(bool shouldLoadImagesInMemory, GameBalancingPlugin.OnNewsFeedDownload onNewsFeedDownloadCallback)
    {
        // A new list, so the caller may reorder it without touching newsFeedList; the entries
        // themselves are shared.
        var prepared = new List<NewsFeed>();
        if (newsFeedList is { Count: > 0 })
        {
            GameBalancingPlugin.Log("PrepareNewsFeedList->>ServerNewsFeedCount: {0}", newsFeedList.Count);
            foreach (var feed in newsFeedList)
            {
                // Asked again for each entry, as the network can go or return during the
                // downloads. Offline, or after a failed download, the entry is still added without
                // its image.
                if (Util.IsNetworkAvailable())
                {
                    if (!feed.IsBannerImageDownloaded) yield return Fetch(feed, "Banner", feed.urlBanner, "banner", shouldLoadImagesInMemory);
                    if (!feed.IsThumbnailImageDownloaded) yield return Fetch(feed, "Thumbnail", feed.urlThumbnail, "thumbnail", shouldLoadImagesInMemory);
                    if (!feed.IsPreviewImageDownloaded) yield return Fetch(feed, "Preview", feed.urlPreview, "preview", shouldLoadImagesInMemory);
                }

                prepared.Add(feed);
            }
        }

        GameBalancingPlugin.Log("PrepareNewsFeedList->>Returning News Feed Count: " + prepared.Count.ToString(CultureInfo.InvariantCulture));
        onNewsFeedDownloadCallback(prepared, prepared.Count > 0);
    }

    private static IEnumerator Fetch(NewsFeed feed, string kind, string url, string fileName, bool shouldLoadImagesInMemory)
    {
        GameBalancingPlugin.Log("PrepareNewsFeedList->>Downloading " + kind + " images for News Feed: " + feed.name);
        // Needs a plugin host. Yielding the started routine holds back the next download until
        // this one ends.
        yield return QVAppManager.pluginHost!.StartRoutine(feed.DownloadImage(url, fileName, shouldLoadImagesInMemory));
        GameBalancingPlugin.Log("PrepareNewsFeedList->>Downloading Complete for " + kind + " images for News Feed: " + feed.name);
    }
}
