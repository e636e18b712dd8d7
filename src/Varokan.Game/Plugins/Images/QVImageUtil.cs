/*
 * Finds a picture by its URL on the device and downloads it when no local copy exists. Built-in
 * copies are looked up by the URL's last segment, downloads by a hash of the complete URL.
 * DownloadImagesFromUrl runs DownloadAll on the plugin host, which steps through one DownloadImage
 * routine per URL; each stores its bytes, stamps the file and then records it. The shared record
 * is opened by GetPrefInstance, and opening it also purges old downloads. Reading a download
 * renews its stamp, which puts off its purge.
 */
using System.Collections;
using System.Globalization;
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;
using Varokan.Engine.Platform;
using Varokan.Engine.Timing;

namespace Varokan.Game.Plugins;

/// <summary>
/// Pictures by URL, from the asset pack, the streamed assets or an earlier download, in that order;
/// only when none has it is the URL downloaded. Downloads unopened for more than 15 days are purged.
/// </summary>
public sealed class QVImageUtil
{
    public const string CacheRecordName = "ImageDownloadedCache.json";
    public const string BuiltInFolder = "CDNImages";
    public const string DownloadFolder = "GameImages";
    private const string AssetPackFolder = "assetpack/";
    private const int PurgeAfterDays = 15;

    private static QVPref? lastUsedPrefInstance;

    public readonly string imageUrl;
    public Action<Texture?>? OnComplete;
    public Action<string, string>? OnDownloadError;

    public QVImageUtil(string imageUrl) => this.imageUrl = imageUrl;

    /// <summary>
    /// The URL's last segment; null when it cannot name a file inside "CDNImages" (empty URL, not
    /// http(s), or a segment that could climb out of the folder).
    /// </summary>
    public string? ImageName => NameOf(imageUrl);

    /// <summary>
    /// Backslashes count as separators, so "a/b\pic.png" gives "pic.png". A URL ending in a slash
    /// gives an empty name, not null, which is why the callers also test for Length &gt; 0.
    /// </summary>
    internal static string? NameOf(string? url)
    {
        if (string.IsNullOrEmpty(url)) return null;
        string path = url.Replace('\\', '/');
        int slash = path.LastIndexOf('/');
        string name = slash >= 0 ? path[(slash + 1)..] : path;
        if (name is "." or ".." || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains(':')) return null;
        return name;
    }

    /// <summary>Only http and https addresses are ever fetched.</summary>
    internal static bool IsDownloadable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// Hashing the complete URL gives two addresses that both end in "pic.png" separate downloads,
    /// though they share one built-in picture. The same file name is the key in the record, so
    /// changing it here would orphan both stored files and entries.
    /// </summary>
    public string DownloadPath => Path.Combine(App.DataPath, DownloadFolder, Util.GenerateMD5FromString(imageUrl) ?? "");

    public static bool IsExist(string imageUrl) => new QVImageUtil(imageUrl).IsImageExistInLocalStorage();

    public bool IsImageExistInLocalStorage() => IsImageExistInAssetPack() || IsImageExistInStreamingAsset() || IsImageDownloaded();

    public bool IsImageExistInAssetPack() =>
        ImageName is { Length: > 0 } name && AndroidUtil.IsFileExistInAssetFolder(AssetPackFolder + BuiltInFolder + "/" + name);

    public bool IsImageExistInStreamingAsset() =>
        ImageName is { Length: > 0 } name && Util.IsFileExistInStreamingAssets(BuiltInFolder + "/" + name);

    /// <summary>
    /// Without a data path DownloadPath would be relative to the working directory, so nothing
    /// counts as downloaded then.
    /// </summary>
    public bool IsImageDownloaded() => !string.IsNullOrEmpty(App.DataPath) && Util.IsFileExist(DownloadPath);

    public static Texture? LoadFromUrlIfExist(string imageUrl, bool highQuality, bool shouldCompress) =>
        new QVImageUtil(imageUrl).ReadImageFromLocalStorage();

    public Texture? ReadImageFromLocalStorage()
    {
        var bytes = ReadImageDataFromLocalStorage();
        return bytes is null ? null : Util.GetTexture(bytes, false, true);
    }

    /// <summary>
    /// An empty array from the asset pack or the streamed assets is passed over like a missing
    /// file, so the next source gets its turn. Null means that no source had the picture.
    /// </summary>
    public byte[]? ReadImageDataFromLocalStorage()
    {
        var bytes = ReadImageFromAssetPack();
        if (bytes is { Length: > 0 }) return bytes;
        if (ImageName is { Length: > 0 } name && Util.IsFileExistInStreamingAssets(BuiltInFolder + "/" + name))
        {
            bytes = Util.ReadFileFromStreamingAssets(BuiltInFolder + "/" + name);
            if (bytes is { Length: > 0 }) return bytes;
        }
        return ReadImageFromDownloadedFolder();
    }

    public byte[]? ReadImageFromAssetPack() =>
        ImageName is { Length: > 0 } name ? AndroidUtil.ReadFileBytesFromAndroidAssetFolder(AssetPackFolder + BuiltInFolder + "/" + name) : null;

    /// <summary>
    /// Opening a download stamps it, so a picture in regular use stays clear of the purge; a failed
    /// read leaves the stamp as it was.
    /// </summary>
    public byte[]? ReadImageFromDownloadedFolder()
    {
        if (!IsImageDownloaded()) return null;
        var bytes = Util.ReadAllBytes(DownloadPath);
        if (bytes is not null) MarkOpened(DownloadPath);
        return bytes;
    }

    /// <summary>
    /// A picture's last opening is stamped with the device's date, the clock the purge reads, rather
    /// than left to the file system, which keeps the computer's own time and may not stamp reads at all.
    /// </summary>
    private static void MarkOpened(string path)
    {
        try
        {
            File.SetLastAccessTimeUtc(path, Clock.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("QVImageUtil->>Could not stamp the opening of " + path + ": " + e.Message);
        }
    }

    public static void DownloadImageFromUrl(string imageUrl, Action? onDownloadComplete, Action<string, string>? onDownloadError) =>
        DownloadImagesFromUrl([imageUrl], onDownloadComplete, onDownloadError);

    /// <summary>
    /// Without a live host no routine can run, so completion is reported at once, with nothing
    /// downloaded and no error raised. Completion therefore does not prove that the pictures are
    /// there; IsExist tells.
    /// </summary>
    public static void DownloadImagesFromUrl(List<string> imagesUrlList, Action? OnDownloadComplete, Action<string, string>? OnDownloadError)
    {
        var host = QVAppManager.pluginHost;
        if (host is null || host.IsDestroyed)
        {
            OnDownloadComplete?.Invoke();
            return;
        }
        host.StartRoutine(DownloadAll(imagesUrlList, OnDownloadComplete, OnDownloadError));
    }

    private static IEnumerator DownloadAll(List<string> urls, Action? onComplete, Action<string, string>? onError)
    {
        foreach (var url in urls)
        {
            var image = new QVImageUtil(url) { OnDownloadError = onError };
            // The inner routine is stepped by hand, so the URLs are fetched one after another. A
            // failed download is reported through onError and the loop goes on; onComplete follows
            // once, after the last URL, and an empty list completes straight away.
            var single = image.DownloadImage(false);
            while (single.MoveNext()) yield return single.Current;
        }
        onComplete?.Invoke();
    }

    /// <summary>
    /// Ends in OnComplete on each of its three branches: already stored, address refused, or
    /// downloaded. The texture passed is null unless shouldLoadTexture is set and bytes were
    /// obtained.
    /// </summary>
    private IEnumerator DownloadImage(bool shouldLoadTexture)
    {
        byte[]? bytes = null;
        // A picture found in any local source is not fetched again, even if the one behind the URL
        // has changed since.
        if (IsImageExistInLocalStorage())
        {
            if (shouldLoadTexture) bytes = ReadImageDataFromLocalStorage();
        }
        else if (!IsDownloadable(imageUrl))
        {
            Debug.Log("QVImageUtil->>Not an http(s) address, not downloading: " + imageUrl);
            OnDownloadError?.Invoke(imageUrl, "Only http and https addresses are downloaded");
        }
        else
        {
            Debug.Log("QVImageUtil->>Image " + ImageName + " is not in the cache, downloading from " + imageUrl);
            var request = WebRequest.Get(imageUrl).Send();
            while (!request.IsDone) yield return null;
            // Any status but 200 is an error: a request that succeeds with 204 and no error text
            // is reported as "HTTP 204". A 200 with an empty body is only logged by
            // SaveImageToDisk and raises no error callback.
            if (request.Result == WebResult.Success && request.StatusCode == 200)
            {
                // Only a stored picture counts as downloaded; a failed write is an error like a failed request.
                if (SaveImageToDisk(request.Bytes, request.ResponseHeaders.GetValueOrDefault("ETag"))) bytes = request.Bytes;
                else if (request.Bytes is { Length: > 0 }) OnDownloadError?.Invoke(imageUrl, "The picture could not be stored");
            }
            else
            {
                string error = request.Error ?? "HTTP " + request.StatusCode.ToString(CultureInfo.InvariantCulture);
                Debug.Log("QVImageUtil->>Download failed: " + error);
                OnDownloadError?.Invoke(imageUrl, error);
            }
        }
        Texture? texture = shouldLoadTexture && bytes is not null ? Util.GetTexture(bytes, false, true) : null;
        OnComplete?.Invoke(texture);
    }

    /// <summary>Writes the picture first and records it only once it is on disk.</summary>
    private bool SaveImageToDisk(byte[]? bytes, string? etag)
    {
        if (bytes is not { Length: > 0 })
        {
            Debug.Log("QVImageUtil.SaveImageToDisk()->>bytes are null or empty, filePath=" + DownloadPath);
            return false;
        }
        if (!Util.WriteFile(DownloadPath, bytes, "QV_Util->>WriteFile_Bytes->>")) return false;
        // The stamp must come before the record: the first GetPrefInstance call, made while
        // recording, runs the purge over this folder, and the new file is then judged by its
        // access time.
        MarkOpened(DownloadPath);
        UpdateFileInfoInPref(etag);
        return true;
    }

    /// <summary>The record is keyed by the download's file name, so that the purge finds the entries of what it deletes.</summary>
    private void UpdateFileInfoInPref(string? etag)
    {
        if (string.IsNullOrEmpty(etag)) Debug.Log("QVImageUtil.UpdateFileInfoInPref()->>Etag is null for Url: " + imageUrl);
        GetPrefInstance().PutValue(Path.GetFileName(DownloadPath), imageUrl);
    }

    /// <summary>
    /// Opens the record on first use and purges old downloads at that moment; later calls return
    /// the same instance without purging.
    /// </summary>
    public static QVPref GetPrefInstance()
    {
        if (lastUsedPrefInstance is not null) return lastUsedPrefInstance;
        // The field must be set before DeleteOldImages, which calls GetPrefInstance itself; the
        // other way round the two would call each other without end.
        lastUsedPrefInstance = new QVPref(GetPrefPath());
        DeleteOldImages();
        return lastUsedPrefInstance;
    }

    public static string GetPrefPath() => Path.Combine(QVAppManager.GetQVPluginsDataFolderPath(), CacheRecordName);

    public static void DeleteOldImages()
    {
        string folder = Path.Combine(App.DataPath, DownloadFolder);
        // With no data path or no download folder there is nothing to purge, and the record is
        // left alone.
        if (string.IsNullOrEmpty(App.DataPath) || !Directory.Exists(folder)) return;
        var record = GetPrefInstance();
        foreach (var file in Directory.GetFiles(folder))
        {
            // Days is the whole-day part of the difference: a file last opened 15 days and 23
            // hours ago gives 15 and stays, one opened 16 days ago gives 16 and goes.
            if ((Clock.UtcNow - File.GetLastAccessTimeUtc(file)).Days <= PurgeAfterDays) continue;
            // A file that could not be deleted keeps its entry, so record and folder still agree
            // and the next purge tries again.
            if (!Util.DeleteFile(file)) continue;
            record.DeleteKey(Path.GetFileName(file));
        }
        record.Save();
    }

    /// <summary>
    /// Forgetting the instance makes the next GetPrefInstance open the record afresh and purge
    /// again.
    /// </summary>
    internal static void ResetForTests() => lastUsedPrefInstance = null;
}
