/*
 * Holds one news-feed entry read from JSON and manages its three pictures on disk and in memory.
 * The constructor reads the fields and then works out the entry's folder from id and language; a
 * file name comes from a slot name and the URL's extension, and the file's existence is what
 * counts as downloaded. DownloadImage is a routine that fetches or reads one picture, stores it
 * and, when asked, puts it in the texture field with the same URL. DestroyImages frees the
 * textures and leaves the files. The stored flags use preference keys built from the entry's name,
 * not its id.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

/// <summary>One promotional card of the game-variable document's news feed, with its stored images.</summary>
public sealed class NewsFeed
{
    public int id = -1;
    public int position = -1;
    public float version = -1;
    public string name = "";
    public string urlThumbnail = "";
    public string urlBanner = "";
    public string urlPreview = "";
    public string callOfAction = "";
    public string language = "en";
    public bool isNewsFeedNew;
    public bool isExternalUrl;
    public bool canShow;
    public string newsFeedLocalDataFolder = "";
    public Texture? textureBanner;
    public Texture? textureThumbnail;
    public Texture? texturePreview;
    /// <summary>
    /// Kept whole because JsonSchema saves this object and not the fields; a change to a field
    /// alone does not reach the saved list.
    /// </summary>
    public JObject serverNewsFeedData = new();

    public NewsFeed()
    {
    }

    public NewsFeed(JObject newsFeed)
    {
        serverNewsFeedData = newsFeed;
        id = Number(newsFeed, "feedId");
        position = Number(newsFeed, "position");
        version = NumberF(newsFeed, "feedVersion");
        name = RemoteJson.GetString(newsFeed, "feedName", "");
        urlThumbnail = RemoteJson.GetString(newsFeed, "urlThumbnail", "");
        urlBanner = RemoteJson.GetString(newsFeed, "urlBanner", "");
        urlPreview = RemoteJson.GetString(newsFeed, "urlPreview", "");
        callOfAction = RemoteJson.GetString(newsFeed, "callOfAction", "");
        language = RemoteJson.GetString(newsFeed, "language", "en");
        isNewsFeedNew = IsYes(newsFeed, "isNew");
        isExternalUrl = IsYes(newsFeed, "isExternalURL");
        // Must come after name is read, since the name is part of the preference key.
        canShow = GetCanShowFlagValue();
        // A language from the server names a folder: one that would leave the entry's folder is not used.
        var folderLanguage = RemoteNames.IsSafeRelativePath(language) && !language.Contains('/') ? language : "en";
        var folder = QVAppManager.GetQVPluginsDataFolderPath();
        // With id 7 and language "de" the path ends in News_Feeds_Images/7/de/. The last slash is
        // needed, as file names are simply appended. Only the folder falls back to "en"; the
        // language field keeps the server's value, which the update check compares.
        newsFeedLocalDataFolder = folder + "//News_Feeds_Images/" + id.ToString(CultureInfo.InvariantCulture) + "/" + folderLanguage + "/";
        if (folder.Length > 0) Directory.CreateDirectory(newsFeedLocalDataFolder);
    }

    public int Id => id;
    public int Position => position;
    public float Version => version;
    public string Name => name;
    public string UrlThumbnail => urlThumbnail;
    public string UrlBanner => urlBanner;
    public string UrlPreview => urlPreview;
    public string Language => language;
    public bool CanShow => canShow;

    /// <summary>
    /// The presence of the key alone makes the answer false; its value is not read.
    /// </summary>
    public bool GetCanShowFlagValue() => !QVPlayerPref.HasKey(name + "_canShow");

    /// <summary>
    /// Deleting the key and setting the field go together: the constructor looked at the key only
    /// once, so this object would otherwise keep its old answer.
    /// </summary>
    public void Reset_CanShowFlag()
    {
        if (QVPlayerPref.HasKey(name + "_canShow"))
        {
            QVPlayerPref.DeleteKey(name + "_canShow");
            QVPlayerPref.Save();
        }

        canShow = true;
    }

    public void DeleteStoredIsNewFlagValue()
    {
        QVPlayerPref.DeleteKey(name + "_isNew");
        QVPlayerPref.Save();
    }

    /// <summary>The image's file name: its URL's extension when it is jpg, jpeg or png, else jpg.</summary>
    public static string getFileName(string name, string url)
    {
        // Only the text after the last dot counts, and its case matters. For "banner", "b.png"
        // gives banner.png, while "b.PNG", "b.png?v=2" and an empty URL give banner.jpg. The
        // download checks and DownloadImage both rely on this result, so a change here makes files
        // already stored look missing.
        var dot = url.LastIndexOf('.');
        var extension = dot >= 0 ? url[(dot + 1)..] : "";
        return name + "." + (extension is "jpg" or "jpeg" or "png" ? extension : "jpg");
    }

    public bool IsBannerImageDownloaded => File.Exists(newsFeedLocalDataFolder + getFileName("banner", urlBanner));
    public bool IsThumbnailImageDownloaded => File.Exists(newsFeedLocalDataFolder + getFileName("thumbnail", urlThumbnail));
    public bool IsPreviewImageDownloaded => File.Exists(newsFeedLocalDataFolder + getFileName("preview", urlPreview));

    public void DownloadImages(bool shouldLoadInMemory)
    {
        Debug.Log("Downloading Images for News Feed ID: " + id.ToString(CultureInfo.InvariantCulture));
        DownloadBannerImage(shouldLoadInMemory);
        DownloadThumbnailImage(shouldLoadInMemory);
        DownloadPreviewImage(shouldLoadInMemory);
    }

    public void DownloadBannerImage(bool shouldLoadInMemory) => StartDownload(urlBanner, "banner", shouldLoadInMemory);

    public void DownloadThumbnailImage(bool shouldLoadInMemory) => StartDownload(urlThumbnail, "thumbnail", shouldLoadInMemory);

    public void DownloadPreviewImage(bool shouldLoadInMemory) => StartDownload(urlPreview, "preview", shouldLoadInMemory);

    /// <summary>
    /// Starts the routine and returns at once; without a plugin host nothing is downloaded.
    /// </summary>
    private void StartDownload(string url, string fileName, bool shouldLoadInMemory) =>
        QVAppManager.pluginHost?.StartRoutine(DownloadImage(url, fileName, shouldLoadInMemory));

    public void OnBannerImageDownload(Texture? image) => textureBanner = image ?? textureBanner;

    public void OnThumbnailImageDownload(Texture? image) => textureThumbnail = image ?? textureThumbnail;

    public void OnPreviewImageDownload(Texture? image) => texturePreview = image ?? texturePreview;

    /// <summary>Downloads one image into the entry's folder unless it is there already. The bytes are kept as received.</summary>
    public IEnumerator DownloadImage(string url, string fileName, bool shouldLoadInMemory)
    {
        // The argument comes in as a bare slot name such as "banner" and gets its extension here.
        fileName = getFileName(fileName, url);
        var path = newsFeedLocalDataFolder + fileName;
        Texture? image = null;
        // Three cases: no file and a web address means a request, a file and a wish to load it
        // means a read from disk, and anything else leaves image null.
        if (!File.Exists(path) && RemoteNames.IsWebAddress(url))
        {
            Debug.Log("Trying to Download images from server for News Feed: " + name);
            var request = WebRequest.Get(url);
            yield return request.Send();
            if (request.Result == WebResult.Success && request.Bytes is { Length: > 0 } bytes)
            {
                // Only what decodes as a picture is stored, so a bad reply is fetched again next time. A
                // host without a picture codec can neither check nor encode, and keeps the bytes as sent.
                var downloaded = Util.GetTexture(bytes, true, false);
                // With a codec the file holds a re-encoded picture and not the received bytes; the
                // file name decides the format.
                if (downloaded is not null) SaveTextureInLocalStorage(downloaded, fileName);
                else if (!Texture.HasCodec) StoreAsSent(bytes, fileName);
                if (shouldLoadInMemory) image = downloaded;
            }
        }
        else if (File.Exists(path) && shouldLoadInMemory)
        {
            Debug.Log("Reading images from Local Storage For News Feed: " + name);
            image = Util.LoadTextureFromFile(path, true, false);
        }

        if (image is not null) Keep(url, image);
        else Debug.Log("Error in Reading Images for News Feed: " + name + ", Filename:" + fileName + ", ShouldLoadInMemory: " + (shouldLoadInMemory ? "True" : "False"));
    }

    /// <summary>
    /// DownloadImage is not told which texture field it serves, so the URL is compared with the
    /// three URL fields to find it.
    /// </summary>
    private void Keep(string url, Texture image)
    {
        if (url == urlThumbnail) OnThumbnailImageDownload(image);
        else if (url == urlBanner) OnBannerImageDownload(image);
        else if (url == urlPreview) OnPreviewImageDownload(image);
    }

    /// <summary>Frees the images loaded into memory; true when there were any.</summary>
    public bool DestroyImages()
    {
        // Taken before the fields are cleared below. Clearing them makes a second call return
        // false and keeps freed textures out of use.
        var any = textureBanner is not null || textureThumbnail is not null || texturePreview is not null;
        Util.DestroyTexture(textureBanner);
        Util.DestroyTexture(textureThumbnail);
        Util.DestroyTexture(texturePreview);
        textureBanner = textureThumbnail = texturePreview = null;
        return any;
    }

    /// <summary>Stores a downloaded picture in the entry's folder: PNG when the name says so, else JPG.</summary>
    public void SaveTextureInLocalStorage(Texture texture, string? filename)
    {
        if (string.IsNullOrEmpty(filename))
        {
            Debug.Log("FileName is null");
            return;
        }
        var bytes = filename.Contains(".png", StringComparison.Ordinal) ? texture.EncodeToPng() : texture.EncodeToJpg();
        if (bytes is null)
        {
            Varokan.Engine.Diagnostics.Log.Exception(new IOException("the picture could not be encoded"), "Unable to store a news-feed image");
            return;
        }
        StoreAsSent(bytes, filename);
    }

    private void StoreAsSent(byte[] bytes, string filename)
    {
        try
        {
            // Needed although the constructor makes the folder: JsonSchema may have deleted it
            // since, when the entry's version or language changed.
            Directory.CreateDirectory(newsFeedLocalDataFolder);
            // Written whole beside the target and then moved over it, so a cut-off write leaves no half picture.
            var path = newsFeedLocalDataFolder + filename;
            File.WriteAllBytes(path + ".tmp", bytes);
            // A file under the final name counts as downloaded from then on and is not requested
            // again, so it may appear there only when complete.
            File.Move(path + ".tmp", path, overwrite: true);
            Debug.Log("Saved " + filename + " for " + id.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Varokan.Engine.Diagnostics.Log.Exception(e, "Unable to store a news-feed image");
        }
    }

    public override string ToString() =>
        "News Feed: " + "\nId: " + id.ToString(CultureInfo.InvariantCulture) + "\nVersion: " + version.ToString(CultureInfo.InvariantCulture)
        + "\nName: " + name + "\nPosition: " + position.ToString(CultureInfo.InvariantCulture) + "\nUrlThumbnail: " + urlThumbnail
        + "\nUrlBanner: " + urlBanner + "\nUrlPreview: " + urlPreview + "\nisExternalUrl: " + isExternalUrl + "\nCallOfAction: " + callOfAction
        + "\nisNew: " + isNewsFeedNew + "\nCanShow: " + canShow + "\nLanguage: " + language;

    /// <summary>
    /// A key without a value gives -1, and text that is not a whole number gives 0: "12" reads as
    /// 12, "2.5" as 0.
    /// </summary>
    private static int Number(JObject entry, string key)
    {
        var text = RemoteJson.ValueText(entry[key]);
        if (text is null) return -1;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>
    /// Follows the rules of Number but accepts fractions, so "2.5" reads as 2.5. The decimal sign
    /// is a dot whatever the device's culture.
    /// </summary>
    private static float NumberF(JObject entry, string key)
    {
        var text = RemoteJson.ValueText(entry[key]);
        if (text is null) return -1;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>
    /// Only the word yes counts, in any letter case and with blanks around it; "true", "1" and a
    /// key without a value are false.
    /// </summary>
    private static bool IsYes(JObject entry, string key) =>
        string.Equals(RemoteJson.ValueText(entry[key])?.Trim().ToLowerInvariant(), "yes", StringComparison.Ordinal);
}
