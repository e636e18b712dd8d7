using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Varokan.Engine.Net;

namespace Varokan.Game.Plugins;

// The SNTP client exchange: one 48-byte client request, one checked server reply.
public sealed partial class QVInternetThread
{
    private const int PacketLength = 48;
    private const byte ClientRequest = 0x1B; // leap 0, version 3, mode 3 (client)
    private const long MillisFrom1900To1970 = 2_208_988_800_000L;
    private const string ReservedDomain = ".invalid";

    /// <summary>The SNTP port; tests point it at a local server.</summary>
    public static int NtpPort { get; set; } = 123;

    /// <summary>Send and receive time-out of one SNTP exchange.</summary>
    public static int NtpTimeoutMillis { get; set; } = 5000;

    /// <summary>
    /// Answers time servers of the reserved ".invalid" domain in process (host, request → reply);
    /// such names are never resolved. Null leaves them unanswered.
    /// </summary>
    public static Func<string, byte[], byte[]?>? ReservedServerAnswer { get; set; }

    public long GetMillisFromNTPServer(string server, out long statusCode)
    {
        statusCode = NotFound;
        try
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            var request = new byte[PacketLength];
            request[0] = ClientRequest;
            byte[] reply = Exchange(server, request);
            long millis = ReadTransmitMillis(reply);
            statusCode = millis > 0 ? 200 : NotFound;
            if (Debug.DebugLogEnabled)
                Debug.Log("QVInternetThread->>NTP server: " + server + ", millis taken: "
                    + System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            return millis;
        }
        catch (Exception e)
        {
            Debug.Log("QVInternetThread->>Exception: " + e.Message);
            statusCode = NotFound;
            return 0;
        }
    }

    private static byte[] Exchange(string server, byte[] request)
    {
        if (!Network.IsOnline) throw new SocketException((int)SocketError.NetworkUnreachable);
        if (server.EndsWith(ReservedDomain, StringComparison.OrdinalIgnoreCase))
            return ReservedServerAnswer?.Invoke(server, request) ?? throw new TimeoutException("No answer from " + server);

        var addresses = Dns.GetHostAddresses(server);
        if (addresses.Length == 0) throw new SocketException((int)SocketError.HostNotFound);
        var address = addresses[0];
        // The socket's family follows the address, so that an IPv6-only server can be asked.
        using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.SendTimeout = NtpTimeoutMillis;
        socket.ReceiveTimeout = NtpTimeoutMillis;
        // A connected datagram socket only takes replies from the server it asked.
        socket.Connect(new IPEndPoint(address, NtpPort));
        socket.Send(request);
        var reply = new byte[PacketLength];
        int read = socket.Receive(reply);
        if (read < PacketLength) throw new InvalidDataException("A short reply from " + server);
        return reply;
    }

    /// <summary>Milliseconds since 1970 of a well-formed server reply's transmit time; anything else is refused.</summary>
    internal static long ReadTransmitMillis(byte[] reply)
    {
        if (reply.Length < PacketLength) throw new InvalidDataException("The reply is shorter than an SNTP packet");
        int leap = reply[0] >> 6;
        int version = (reply[0] >> 3) & 7;
        int mode = reply[0] & 7;
        int stratum = reply[1];
        if (mode != 4 || version is < 1 or > 4 || leap == 3 || stratum is < 1 or > 15)
            throw new InvalidDataException("Not a synchronised SNTP server reply");
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(reply.AsSpan(40, 4));
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(reply.AsSpan(44, 4));
        if (seconds == 0) throw new InvalidDataException("The reply carries no transmit time");
        long millis1900 = (long)(seconds * 1000 + (fraction * 1000 >> 32));
        return millis1900 - MillisFrom1900To1970;
    }
}
