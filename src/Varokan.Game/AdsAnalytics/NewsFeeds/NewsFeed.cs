/*
 * Describes one news-feed card and looks after its pictures on the device. DownloadImages starts a
 * DownloadImage routine on the plugin host for each address, and each routine stores its bytes
 * under the path GetFilePath derives from that address. The image getters and the downloaded
 * checks derive the same path and look only at the disk, so they give null or false until a
 * routine has stored the file. As the path depends on the address and a stored file is kept, a
 * changed picture is fetched only under a new address.
 */
using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics.NewsFeedPlugin;

/// <summary>One card of the news feed: its identity and version, its three pictures and its action.</summary>
public sealed class NewsFeed
{
    public int feedId;
    public int position;
    public string? feedVersion;
    public string? feedName;
    public string? urlThumbnail;
    public string? urlBanner;
    public string? urlPreview;
    public string? callOfAction;
    public string? language;
    public bool isExternalURL;
    public bool isNew;
    public bool isConditional;
    public bool isDeleted;
    public bool isChangedOnServer;
    /// <summary>
    /// Starts as true, so NewsFeedManager.GetNewsFeedList includes the feed unless something sets
    /// this to false.
    /// </summary>
    public bool canShow = true;

    public NewsFeed()
    {
    }

    /// <summary>A copy of every field of <paramref name="other"/>.</summary>
    public NewsFeed(NewsFeed other)
    {
        (feedId, position, feedVersion, feedName) = (other.feedId, other.position, other.feedVersion, other.feedName);
        (urlThumbnail, urlBanner, urlPreview, callOfAction, language) = (other.urlThumbnail, other.urlBanner, other.urlPreview, other.callOfAction, other.language);
        (isExternalURL, isNew, isConditional, isDeleted, isChangedOnServer, canShow) =
            (other.isExternalURL, other.isNew, other.isConditional, other.isDeleted, other.isChangedOnServer, other.canShow);
    }

    /// <summary>
    /// The fields are plain values and immutable strings, so a clone can be changed without
    /// touching the source. A new field must also be added to the copy constructor, or clones will
    /// lack it.
    /// </summary>
    public NewsFeed DeepClone() => new(this);

    /// <summary>Downloads the banner, preview and thumbnail that are not stored yet.</summary>
    public void DownloadImages()
    {
        // The routines need a live host to run on; without one nothing is fetched, and a later
        // call can try again.
        var host = QVAppManager.pluginHost;
        if (host is null || host.IsDestroyed) return;
        foreach (var url in new[] { urlBanner, urlPreview, urlThumbnail })
            if (!string.IsNullOrEmpty(url)) host.StartRoutine(DownloadImage(url));
    }

    public Texture? GetBannerImage(bool highQuality, bool shouldCompress) => Load(urlBanner, highQuality, shouldCompress);

    public Texture? GetPreviewImage(bool highQuality, bool shouldCompress) => Load(urlPreview, highQuality, shouldCompress);

    public bool IsBannerImageDownloaded() => GetFilePath(urlBanner) is { } path && Util.IsFileExist(path);

    public bool IsPreviewImageDownloaded() => GetFilePath(urlPreview) is { } path && Util.IsFileExist(path);

    /// <summary>The stored picture of an address: the MD5 of the address in the news-feed folder, so no name leaves it.</summary>
    public static string? GetFilePath(string? url)
    {
        // Null means there is no usable address or hash, and callers treat it as no picture.
        if (string.IsNullOrEmpty(url)) return null;
        string? md5 = Util.GenerateMD5FromString(url);
        return string.IsNullOrEmpty(md5) ? null : NewsFeedManager.GetNewsFeedFolderPath() + "/" + md5;
    }

    /// <summary>Fetches one picture; only bytes that decode as a picture are stored, and a stored one is kept.</summary>
    public static IEnumerator DownloadImage(string url)
    {
        string? path = GetFilePath(url);
        if (path is null)
        {
            Debug.Log("NewsFeed.DownloadImage()->>Could not make the file name for " + url);
            yield break;
        }
        if (Util.IsFileExist(path))
        {
            Debug.Log("NewsFeed.DownloadImage()->>File Already Exist, will not downlaod file");
            yield break;
        }
        if (!RemoteConfig.RemoteNames.IsWebAddress(url))
        {
            Debug.Log("NewsFeed.DownloadImage()->>Not a web address: " + url);
            yield break;
        }
        var request = Engine.Net.WebRequest.Get(url).Send();
        while (!request.IsDone) yield return null;
        // Bytes that came with an error are dropped, so a failed reply is not stored as a picture.
        byte[]? bytes = request.Error is null ? request.Bytes : null;
        if (bytes is null || Texture.Decode(bytes) is not { } picture)
        {
            Debug.Log("NewsFeed.DownloadImage()->>No picture from " + url + ": " + (request.Error ?? "the reply is not a picture"));
            yield break;
        }
        // Decoding served only to test the bytes, so the texture is released at once. The bytes
        // are stored as received, which leaves quality and compression to be chosen at each load.
        picture.Destroy();
        Debug.Log("NewsFeed.DownloadImage()->>Stored " + url + ": " + Util.WriteFile(path, bytes, "NewsFeed.DownloadImage()->>"));
    }

    public override string ToString() => QVJsonHelper.Serialize(this) ?? "";

    private static Texture? Load(string? url, bool highQuality, bool shouldCompress) =>
        GetFilePath(url) is { } path && Util.IsFileExist(path) ? Util.LoadTextureFromFile(path, highQuality, shouldCompress) : null;
}
