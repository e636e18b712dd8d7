using System.Net.Sockets;

namespace Varokan.Engine.Net;

/// <summary>The world's network: one HTTP client over the configured handler, and the online switch.</summary>
public static class Network
{
    /// <summary>The error text of a request made while the device has no connection.</summary>
    public const string NotAvailableError = "Network is Not Available";

    /// <summary>False when the device has no connection; every request then fails at once.</summary>
    public static bool IsOnline { get; set; } = true;

    /// <summary>The client all requests go through. The host sets it from its handler.</summary>
    public static HttpClient Client { get; set; } = NewClient(null);

    private static long _sent;

    /// <summary>
    /// Requests handed to <see cref="Client"/> so far, counted as they are sent and before any
    /// worker picks them up, so that a host can tell a request that has not reached the client yet.
    /// </summary>
    public static long RequestsSent => Interlocked.Read(ref _sent);

    internal static void CountSent() => Interlocked.Increment(ref _sent);

    private static long _settled;

    /// <summary>
    /// Requests whose outcome has been handed to the world, to be seen on its next step. While it
    /// is below <see cref="RequestsSent"/>, a reply is still on its way.
    /// </summary>
    public static long RequestsSettled => Interlocked.Read(ref _settled);

    internal static void CountSettled() => Interlocked.Increment(ref _settled);

    /// <summary>Builds the client over <paramref name="handler"/> (stand-ins answer there) or plain HTTP.</summary>
    internal static void Configure(HttpMessageHandler? handler, bool online)
    {
        Client = NewClient(handler);
        IsOnline = online;
    }

    internal static void Shutdown() => Client.CancelPendingRequests();

    private static HttpClient NewClient(HttpMessageHandler? handler)
    {
        // Each request carries its own time-out; the client's would cut long downloads short.
        var client = handler is null
            ? new HttpClient(new SocketsHttpHandler { ConnectCallback = ConnectAsync })
            : new HttpClient(handler, disposeHandler: false);
        client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
        return client;
    }

    /// <summary>True for names under the reserved top-level domain "invalid", which never resolve.</summary>
    public static bool IsReservedInvalidHost(string host) =>
        host.Equals("invalid", StringComparison.OrdinalIgnoreCase) || host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase);

    // Plain connections, except that a reserved never-resolving name fails at once: asking the
    // resolver for one can wait out its whole time-out (seconds) where no name server answers.
    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        if (IsReservedInvalidHost(context.DnsEndPoint.Host))
            throw new HttpRequestException("The host " + context.DnsEndPoint.Host + " is reserved and never resolves.");
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, token).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
