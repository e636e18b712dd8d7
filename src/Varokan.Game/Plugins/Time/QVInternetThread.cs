using System.Net.Http.Headers;
using Varokan.Engine.Net;

namespace Varokan.Game.Plugins;

/// <summary>
/// One time lookup over the server list (HTTP Date headers and SNTP), on a worker thread; also
/// the optional continuous monitor. Every failure is logged and becomes 0.
/// </summary>
public sealed partial class QVInternetThread
{
    private const int PauseBetweenServersMillis = 1000;
    private const int NotFound = 404;

    private readonly QVInternetConfigData configData;
    private int updateTimeInterval = 5000;
    private int updateTimeIncrement;
    private volatile bool isThreadRunning;
    private long currentMillis;
    private volatile bool isInternetConnected = true;
    private Thread? currentThread;

    public QVInternetThread(QVInternetConfigData configData) => this.configData = configData;

    public long CurrentMillis => Interlocked.Read(ref currentMillis);

    public bool IsInternetConnected => isInternetConnected;

    public bool IsThreadRunning => isThreadRunning && currentThread is { IsAlive: true };

    /// <summary>At most one pass over the list, in order, until a server answers.</summary>
    public long GetCurrentMillis(Action<long>? callback, out long statusCode)
    {
        statusCode = NotFound;
        long result = 0;
        try
        {
            configData.ResetServerIndex();
            string? server = configData.GetFirstServer;
            while (server is not null)
            {
                result = server.StartsWith("http", StringComparison.Ordinal)
                    ? GetMillisFromHTTPServer(server, out statusCode)
                    : GetMillisFromNTPServer(server, out statusCode);
                int next = configData.NextIndex();
                if (result > 0) break;
                // Every failed server costs its pause, the last one too, so that a pass never hammers a dead network.
                Thread.Sleep(PauseBetweenServersMillis);
                if (next == 0) break;
                server = configData.timeServersList![next];
            }
        }
        catch (Exception e)
        {
            Debug.Log("QVInternetThread->>Exception: " + e.Message);
            result = 0;
        }
        configData.ResetServerIndex();
        callback?.Invoke(result);
        return result;
    }

    public long GetMillisFromHTTPServer(string server, out long statusCode)
    {
        statusCode = NotFound;
        try
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            using var request = new HttpRequestMessage(HttpMethod.Head, server);
            request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true };
            using var cancel = new CancellationTokenSource(configData.EffectiveTimeoutMillis);
            if (!Network.IsOnline) throw new HttpRequestException("The device is offline");
            using var response = Network.Client.Send(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            response.EnsureSuccessStatusCode();
            long millis = 0;
            string? date = DateHeader(response);
            if (date is null)
            {
                Debug.Log("QVInternetThread->>GetDateFromHTTPresponseHeader->>No date found in header");
                if (Debug.DebugLogEnabled)
                    foreach (var header in response.Headers.Concat(response.Content.Headers))
                        Debug.Log("QVInternetThread->>GetDateFromHTTPresponseHeader->>" + header.Key + ": " + string.Join(", ", header.Value));
            }
            else millis = Util.GetMillisFromServerTime(date);
            statusCode = (long)response.StatusCode;
            if (Debug.DebugLogEnabled)
                Debug.Log("QVInternetThread->>HTTP server: " + server + ", status: " + statusCode + ", millis taken: "
                    + System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            return millis;
        }
        catch (Exception e)
        {
            Debug.Log("QVInternetThread->>RefreshTimeFromHTTPServer->>Exception: " + e.Message + ", server: " + server);
            statusCode = NotFound;
            return 0;
        }
    }

    private static string? DateHeader(HttpResponseMessage response)
    {
        foreach (var name in new[] { "Date", "date", "DATE" })
            if (response.Headers.TryGetValues(name, out var values))
                foreach (var v in values) return v;
        return null;
    }
}
