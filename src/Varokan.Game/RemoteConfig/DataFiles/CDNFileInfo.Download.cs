/*
 * Fetches one remote data file as a coroutine, turns its body back into plain content and writes
 * that to the local path built from the entry's name. DownloadFile_Bytes waits for the request,
 * StoreReply judges the reply and writes it, and OnStored records the outcome in the stored marker
 * and the isFileDownloaded flag. The marker is what UpdateFileInfo later compares with md5, so it
 * takes the server's value only after a successful write. shouldDownloadFile is not consulted
 * here; that choice is left to whoever starts the coroutine.
 */
using System.Collections;
using System.Diagnostics;
using System.Text;
using Varokan.Engine.Net;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

// Downloading one data file: fetch, unwrap as the entry's flags say, store whole, then tell listeners.
public sealed partial class CDNFileInfo
{
    /// <summary>A content-delivery server that never answers must not hold the later files back for ever.</summary>
    private const int DownloadTimeoutSeconds = 60;

    /// <summary>
    /// Kept as the local marker after a failed download. It differs from any server marker other
    /// than "0", so the next UpdateFileInfo finds a mismatch and marks the file pending again.
    /// </summary>
    private const string FailedMarker = "0";

    public IEnumerator DownloadFile_Bytes()
    {
        var clock = Stopwatch.StartNew();
        var path = GenerateLocalPath();
        GameBalancingPlugin.Log("DownloadFile_Bytes->>Downloading file: Url:{0}, Path: {1}", cdnUrl, path);
        // The path is null when the name would leave the data folder. Both checks come before the
        // request, and a refusal still goes through OnStored, so it is recorded like a failed
        // download.
        if (path is null || !RemoteNames.IsWebAddress(cdnUrl))
        {
            GameBalancingPlugin.Log("DownloadFile_Bytes->>Error: {0}, fileName: {1}", "refused name or address", name);
            OnStored(false);
            yield break;
        }

        var request = WebRequest.Get(cdnUrl);
        request.TimeoutSeconds = DownloadTimeoutSeconds;
        yield return request.Send();

        bool stored;
        // C# forbids a yield return inside a try that has a catch, so the wait stays above and
        // only the handling of the finished reply is guarded.
        try
        {
            stored = StoreReply(request, path);
        }
        catch (Exception e)
        {
            // The new marker was never stored and the old copy is gone, so the next start downloads again.
            GameBalancingPlugin.Log("DownloadFile_Bytes->>Exception: " + e.Message);
            isFileDownloaded = false;
            yield break;
        }

        GameBalancingPlugin.Log("DownloadFile_Bytes->>Total time Elasped(Sec)={0}, name={1}", clock.Elapsed.TotalSeconds, name);
        OnStored(stored);
    }

    /// <summary>
    /// Returns false for a failed request, an empty payload or a write that reports failure, and
    /// OnStored then resets the marker. A payload that cannot be unwrapped throws instead, which
    /// leaves the stored marker as it was.
    /// </summary>
    private bool StoreReply(WebRequest request, string path)
    {
        var ok = request.Result == WebResult.Success && string.IsNullOrEmpty(request.Error);
        GameBalancingPlugin.Log("DownloadFile_Bytes->>Is File Download from server: {0}, fileName: {1}", ok, name);
        if (!ok)
        {
            GameBalancingPlugin.Log("DownloadFile_Bytes->>Error: {0}, fileName: {1}", request.Error ?? request.StatusCode.ToString(System.Globalization.CultureInfo.InvariantCulture), name);
            return false;
        }

        var body = request.Bytes ?? [];
        GameBalancingPlugin.Log("DownloadFile_Bytes->>File: {0} Download Successfully, filesize: {1}", name, body.Length);
        var payload = Unwrap(body) ?? throw new InvalidDataException("The payload neither decrypts nor inflates.");
        // An empty result counts as a failure, so a zero-length file is never written or marked
        // current.
        if (payload.Length == 0) return false;
        return SafeFile.WriteBytes(path, payload);
    }

    /// <summary>
    /// Decryption comes first because compression lies inside the encryption. Decrypted bytes are
    /// inflated as they are, while an unencrypted body may still be Base64 text and goes through
    /// DecompressFileData_Byte. Null means a step failed.
    /// </summary>
    private byte[]? Unwrap(byte[] body)
    {
        var clock = Stopwatch.StartNew();
        if (isEncrypted)
        {
            var plain = DecryptFileData_Byte(body);
            GameBalancingPlugin.Log("DownloadFile_Bytes->>decrypting file, Name={0}, Size={1}, ElaspedTime(Sec)={2}", name, plain?.Length ?? 0, clock.Elapsed.TotalSeconds);
            if (plain is null || !isCompressed) return plain;
            var inflated = Util.DecompressBytes(plain);
            GameBalancingPlugin.Log("DownloadFile_Bytes->>Decompress File, Name={0}, Size={1}, ElaspedTime(Sec)={2}", name, inflated?.Length ?? 0, clock.Elapsed.TotalSeconds);
            return inflated;
        }

        if (!isCompressed) return body;
        var result = DecompressFileData_Byte(body);
        GameBalancingPlugin.Log("DownloadFile_Bytes->>Decompress File, Name={0}, Size={1}, ElaspedTime(Sec)={2}", name, result?.Length ?? 0, clock.Elapsed.TotalSeconds);
        return result;
    }

    /// <summary>
    /// The marker and flag are set before the event is raised, so listeners already find this file
    /// recorded as current.
    /// </summary>
    private void OnStored(bool stored)
    {
        if (stored)
        {
            UpdateLocalMD5(md5);
            isFileDownloaded = true;
            GameBalancingPlugin.Log("DownloadFile_Bytes->>File Downloaded Successfully, fileName: {0}", name);
            GameBalancingPlugin.RaiseFileDownloadComplete(name);
        }
        else
        {
            GameBalancingPlugin.Log("DownloadFile_Bytes->>MD5 reset to 0, because file was not downloaded successfully, fileName: {0}", name);
            UpdateLocalMD5(FailedMarker);
            isFileDownloaded = false;
        }

        // Reached after success and failure alike, but only for entries required on launch.
        if (isRequiredOnLaunch && GameBalancingPlugin.IsAllRequiredFilesDownloadComplete()) GameVariableAPI.OnRequiredFilesStored();
    }

    /// <summary>The decrypted payload: raw cipher bytes or Base64 text of them, as the entry says, trying the other form once.</summary>
    public byte[]? DecryptFileData_Byte(byte[] body)
    {
        try
        {
            // A null result is turned into an exception so that it reaches the second attempt just
            // as a thrown error does.
            return CryptoUtil.DecryptBytes(isContentInBytes ? body : FromBase64(body)) ?? throw new InvalidDataException("no plain bytes");
        }
        catch (Exception e)
        {
            GameBalancingPlugin.Log("DecryptFileData_Byte->>Exception, Unable to decrypt file data trying with string now, isContentInBytes: {0}, Message:{1}", isContentInBytes, e.Message);
        }

        try
        {
            return CryptoUtil.DecryptBytes(FromBase64(body));
        }
        catch (Exception e)
        {
            GameBalancingPlugin.Log("DecryptFileData_Byte->>Exception, Unable to decrypt file data with string format too, Message:{0}", e.Message);
            return null;
        }
    }

    /// <summary>The inflated payload, from raw bytes or Base64 text as the entry says, trying the text form once.</summary>
    public byte[]? DecompressFileData_Byte(byte[] body)
    {
        try
        {
            return Util.DecompressBytes(isContentInBytes ? body : FromBase64(body)) ?? throw new InvalidDataException("no inflated bytes");
        }
        catch (Exception e)
        {
            GameBalancingPlugin.Log("DecompressFileData_Byte->>Exception, Unable to decompress file data trying with string now, isContentInBytes: {0}, Message:{1}", isContentInBytes, e.Message);
        }

        try
        {
            // The second attempt reads the body as Base64 text whatever the flag says, and a null
            // from it goes back to the caller unchanged.
            return Util.DecompressBytes(FromBase64(body));
        }
        catch (Exception e)
        {
            GameBalancingPlugin.Log("DecompressFileData_Byte->>Exception, Unable to decompress file data with string format too, Message:{0}", e.Message);
            return null;
        }
    }

    /// <summary>
    /// Throws on text that is not Base64, so calls belong inside a try. The bytes of "AQI=" with a
    /// trailing newline give the two bytes 1 and 2.
    /// </summary>
    private static byte[] FromBase64(byte[] body) => Convert.FromBase64String(Encoding.UTF8.GetString(body).Trim());
}
