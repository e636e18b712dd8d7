using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Varokan.Engine.Net;

namespace Varokan.Game.Plugins;

/// <summary>
/// The plugin layer's HTTP: each request is a routine on the main thread that ends in exactly one
/// callback. A failed exchange gives a null body; the record then holds what did arrive.
/// </summary>
public static class NetworkUtil
{
    public const int DefaultTimeoutSeconds = 20;
    public const string JsonContentType = "application/json";

    /// <summary>The logging form.</summary>
    public static IEnumerator WebRequest(string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback,
        HTTPMethod method, string logPrefix, string contentType = JsonContentType) =>
        Request(url, dataToSend, timeoutInSec, callback, method, logPrefix, contentType, quiet: false);

    /// <summary>The quiet form: no log lines, and the record also carries the error and the outcome.</summary>
    public static IEnumerator WebRequest(string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback,
        string contentType = JsonContentType, HTTPMethod method = HTTPMethod.POST) =>
        Request(url, dataToSend, timeoutInSec, callback, method, "", contentType, quiet: true);

    public static void WebRequest_Post_With_Bytes(string? url, string dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback,
        string logPrefix, string contentType = JsonContentType) =>
        StartOnHost(WebRequest(url, dataToSend, timeoutInSec, callback, HTTPMethod.POST, logPrefix, contentType), callback is null ? null : () => callback(null, new ResponseHeader()));

    public static void WebRequest_Post(string? url, string dataToSend, int timeoutInSec, Action<string?, ResponseHeader>? callback,
        string logPrefix, string contentType = JsonContentType) =>
        WebRequest_Post_With_Bytes(url, dataToSend, timeoutInSec,
            (bytes, header) => callback?.Invoke(bytes is null ? null : Encoding.UTF8.GetString(bytes), header), logPrefix, contentType);

    public static IEnumerator HeadRequest(string? url, Action<Dictionary<string, string>?> callback, string logMsg = "NetworkUtil.HeadRequest()->>")
    {
        if (string.IsNullOrEmpty(url))
        {
            callback(null);
            yield break;
        }
        Debug.Log(logMsg + "Hitting Url: " + url);
        var request = Engine.Net.WebRequest.Head(url).Send();
        while (!request.IsDone) yield return null;
        Dictionary<string, string>? headers = request.StatusCode > 0 ? new(request.ResponseHeaders, StringComparer.Ordinal) : null;
        Debug.Log(logMsg + "Error Msg : " + (request.Error ?? ""));
        callback(headers);
    }

    private static IEnumerator Request(string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback,
        HTTPMethod method, string logPrefix, string contentType, bool quiet)
    {
        if (timeoutInSec <= 0) timeoutInSec = DefaultTimeoutSeconds;
        long start = Stopwatch.GetTimestamp();
        byte[]? body = null;
        var record = new ResponseHeader();
        if (!Util.IsNetworkAvailable())
        {
            Say(quiet, logPrefix + "Network is Not Available");
            if (quiet) record.Error = "Network is Not Available";
        }
        else if (string.IsNullOrEmpty(url))
        {
            Say(quiet, logPrefix + "Url is null");
            if (quiet) record.Error = "Url is null or empty";
        }
        else
        {
            Say(quiet, logPrefix + "Url: " + url + ", dataToSend: " + dataToSend);
            var request = method == HTTPMethod.GET
                ? Engine.Net.WebRequest.Get(url + dataToSend)
                : Engine.Net.WebRequest.Post(url, Encoding.UTF8.GetBytes(dataToSend ?? ""), contentType);
            request.TimeoutSeconds = timeoutInSec;
            request.Send();
            while (!request.IsDone) yield return null;
            record = quiet ? new ResponseHeader(request) : new ResponseHeader(new(request.ResponseHeaders, StringComparer.Ordinal), request.StatusCode);
            if (Failed(request))
            {
                string error = request.Error ?? ("HTTP " + request.StatusCode.ToString(CultureInfo.InvariantCulture));
                Say(quiet, logPrefix + "Error in network connection, Error: " + error);
                if (quiet) record.Error = string.Format(CultureInfo.InvariantCulture, "Error in network connection, Error:{0}", error);
            }
            else
            {
                body = request.Bytes ?? [];
            }
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Say(quiet, logPrefix + "Time Consumed In Network Call (Seconds): " + seconds.ToString(CultureInfo.InvariantCulture));
        record.ElaspedTimeInSec = seconds;
        callback?.Invoke(body, record);
    }

    // An HTTP error status is a failure too, so that such replies never pass for data.
    private static bool Failed(Engine.Net.WebRequest request) =>
        request.Result != WebResult.Success || request.StatusCode < 200 || request.StatusCode >= 300;

    private static void Say(bool quiet, string line)
    {
        if (!quiet) Debug.Log(line);
    }

    /// <summary>Runs a request on the plugin host; without a host the caller still hears back once.</summary>
    private static void StartOnHost(IEnumerator routine, Action? noHost)
    {
        if (QVAppManager.pluginHost is { IsDestroyed: false } host) host.StartRoutine(routine);
        else noHost?.Invoke();
    }
}
