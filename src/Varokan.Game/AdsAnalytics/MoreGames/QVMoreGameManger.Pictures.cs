/*
 * Finds the pictures of the more-games entries and keeps them in the entries. A classic entry
 * takes its banner and icon from its feed's downloaded images when its override flag is set,
 * otherwise from the game's resources by name. A new-style entry takes its icon from the image
 * cache, which DownloadImagesForNewMoreGames has to fill first. bIsMoreGameInitilized goes through
 * both lists and is meant to be asked again until it is true. Entries and feeds are paired by
 * position: GameInfoList with m_newsFeedList, GameInfoList_new with m_combinedNewsFeed.
 */
using Varokan.Engine.Content;
using Varokan.Engine.Graphics;
using Varokan.Game.AdsAnalytics.NewsFeedPlugin;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

// The entries' pictures: the feed's downloaded images, the game's own, or the new-style icons' cache.
public sealed partial class QVMoreGameManger
{
    public const string BANNER_IMAGES_PATH = "MoreGames/banner_images/";
    public const string ICON_IMAGES_PATH = "MoreGames/icon_images/";
    public const string IconFolder = "/vadedazezaziv/gameurls/VK_GP_GL_F/other";

    /// <summary>The folder of the new-style icons on the content host (a setting).</summary>
    public static string baseUrl => (BuildSettings.Get("moreGamesIconHost") ?? "https://cdn.varokan.invalid") + IconFolder;

    /// <summary>True when every entry has all its pictures; asking retries the ones still missing.</summary>
    public bool bIsMoreGameInitilized
    {
        // Reading this has effects: it loads textures into the entries and may start feed
        // downloads. It stops at the first missing picture, so entries further on are not reached
        // until a later call.
        get
        {
            if (m_MoreGameInfo is null) return false;
            if (GameInfoList.Count == 0 && GameInfoList_new.Count == 0)
            {
                Log(": Newsfeed images are downloaded.....!");
                return false;
            }
            for (int i = 0; i < GameInfoList_new.Count; i++)
            {
                var entry = GameInfoList_new[i];
                if (!entry.m_NewMoreGames) continue;
                // Assigned afresh on each check, unlike the classic pictures below, so an icon no
                // longer in the cache makes the answer false again.
                entry.m_Icon = LoadCDNImage(entry.m_IconImageName);
                if (entry.m_Icon is null) return Missing(": Error - Does not found Icon Image for ", FeedOf(entry));
            }
            for (int j = 0; j < GameInfoList.Count; j++)
            {
                var entry = GameInfoList[j];
                if (entry.m_NewMoreGames) continue;
                // The index also counts skipped entries, which keeps the pairing by position. With
                // fewer feeds than entries the feed is null; that only matters to entries that
                // override their pictures.
                var feed = j < m_newsFeedList.Count ? m_newsFeedList[j] : null;
                entry.m_Image ??= GetBannerImage(entry, feed);
                if (entry.m_Image is null) return Missing(": Error - Does not found Banner Image for ", feed);
                entry.m_Icon ??= GetIconImage(entry, feed);
                if (entry.m_Icon is null) return Missing(": Error - Does not found Icon Image for ", feed);
            }
            Log(": Newsfeed images are downloaded.....!");
            return true;
        }
    }

    public Texture? GetBannerImage(StructGameInfo entry, NewsFeed? feed) =>
        Picture(entry.m_bOverrideBannerImage, feed, feed?.urlBanner, f => f.IsBannerImageDownloaded(), f => f.GetBannerImage(false, true),
            BANNER_IMAGES_PATH, entry.m_BannerImageName, "banner", "Banner");

    /// <summary>
    /// The icon comes from the feed's preview image, not from a separate icon address.
    /// </summary>
    public Texture? GetIconImage(StructGameInfo entry, NewsFeed? feed) =>
        Picture(entry.m_bOverrideIconImage, feed, feed?.urlPreview, f => f.IsPreviewImageDownloaded(), f => f.GetPreviewImage(false, true),
            ICON_IMAGES_PATH, entry.m_IconImageName, "icon", "Icon");

    /// <summary>
    /// Answers without building a texture, but for an overridden picture not yet there it also
    /// starts the feed's download.
    /// </summary>
    public bool IsBannerImageDownloaded(StructGameInfo entry, NewsFeed? feed) =>
        IsDownloaded(entry.m_bOverrideBannerImage, feed, f => f.IsBannerImageDownloaded(), BANNER_IMAGES_PATH, entry.m_BannerImageName);

    public bool IsIconImageDownloaded(StructGameInfo entry, NewsFeed? feed) =>
        IsDownloaded(entry.m_bOverrideIconImage, feed, f => f.IsPreviewImageDownloaded(), ICON_IMAGES_PATH, entry.m_IconImageName);

    /// <summary>
    /// Reads the cache only and never starts a download; null means the name was refused or the
    /// image is not there yet.
    /// </summary>
    public static Texture? LoadCDNImage(string filename)
    {
        if (CdnAddress(filename) is not { } url) return null;
        return QVImageUtil.IsExist(url) ? QVImageUtil.LoadFromUrlIfExist(url, false, true) : null;
    }

    /// <summary>
    /// Does nothing when the name is refused or the image is already cached, so it can be called
    /// repeatedly.
    /// </summary>
    public static void DownloadCDNImage(string filename)
    {
        if (CdnAddress(filename) is { } url && !QVImageUtil.IsExist(url)) QVImageUtil.DownloadImageFromUrl(url, null, null);
    }

    // An icon name from a feed never leads out of the icon folder on the host, not even escaped or as a query.
    private static string? CdnAddress(string? filename) =>
        RemoteConfig.RemoteNames.IsSafeRelativePath(filename) && filename!.IndexOfAny(['%', '?', '#']) < 0 ? baseUrl + "/" + filename : null;

    public void DownloadImagesForNewMoreGames()
    {
        foreach (var entry in GameInfoList_new) DownloadCDNImage(entry.m_IconImageName);
    }

    /// <summary>Before a screen is built: the classic pictures still missing are loaded again.</summary>
    public void Reinitialise()
    {
        // Pictures already held are kept. Closing a screen clears the banners but not the icons,
        // so after a close it is mainly the banners that load again.
        for (int i = 0; i < GameInfoList.Count; i++)
        {
            var entry = GameInfoList[i];
            if (entry.m_NewMoreGames) continue;
            var feed = i < m_newsFeedList.Count ? m_newsFeedList[i] : null;
            entry.m_Image ??= GetBannerImage(entry, feed);
            entry.m_Icon ??= GetIconImage(entry, feed);
        }
    }

    /// <summary>
    /// Shared by banner and icon, which differ only in the delegates, folder and wording passed in.
    /// For an overridden picture the first call may start the download and return null; a call
    /// after it has finished returns the texture.
    /// </summary>
    private Texture? Picture(bool overridden, NewsFeed? feed, string? url, Func<NewsFeed, bool> downloaded, Func<NewsFeed, Texture?> load,
        string folder, string name, string kind, string title)
    {
        if (overridden)
        {
            // There is no fallback to the game's own picture here: an overridden entry without a
            // feed has none.
            if (feed is null) return null;
            if (downloaded(feed)) return load(feed);
            if (string.IsNullOrEmpty(url)) Log(": Override image is ON but " + kind + " image is not uploaded for " + feed.feedName);
            else
            {
                feed.DownloadImages();
                Log(": Downloading " + title + " image for " + feed.feedName);
            }
            return null;
        }
        // The name may come from outside the game, so it is checked before it is joined to the
        // resource folder.
        if (string.IsNullOrEmpty(name) || !RemoteConfig.RemoteNames.IsSafeRelativePath(name)) return null;
        var texture = Util.GetTexture(Resources.LoadBytes(folder + name), false, true);
        if (texture is null) Log(": Error - " + title + " image is not present in Resource folder for " + feed?.feedName);
        return texture;
    }

    /// <summary>
    /// Mirrors the choices of Picture, so both must change together if the rules for a source
    /// change.
    /// </summary>
    private static bool IsDownloaded(bool overridden, NewsFeed? feed, Func<NewsFeed, bool> downloaded, string folder, string name)
    {
        if (overridden)
        {
            if (feed is null) return false;
            if (downloaded(feed)) return true;
            feed.DownloadImages();
            return false;
        }
        return !string.IsNullOrEmpty(name) && RemoteConfig.RemoteNames.IsSafeRelativePath(name) && Resources.LoadBytes(folder + name) is not null;
    }

    private NewsFeed? FeedOf(StructGameInfo entry)
    {
        // IndexOf returns -1 for an entry not in the list, and the feeds may be fewer than the
        // entries; both cases give null.
        int at = GameInfoList_new.IndexOf(entry);
        return at >= 0 && at < m_combinedNewsFeed.Count ? m_combinedNewsFeed[at] : null;
    }

    /// <summary>
    /// Returns false in every case, so that the getter can log and leave in one statement. A null
    /// feed just leaves the name out.
    /// </summary>
    private bool Missing(string message, NewsFeed? feed)
    {
        Log(message + feed?.feedName + "...............!");
        return false;
    }
}
