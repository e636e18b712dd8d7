/*
 * Runs `QVInternetThread` against loopback UDP and HTTP servers, and against an in-process hook
 * for reserved names, to check which replies count as a time. The cases go through `Lookup`, which
 * builds a configuration, runs one pass and returns the milliseconds with the number of callbacks;
 * 0 stands for no time found. `Serve` and `Reply` play the SNTP side. Port, timeout and the
 * reserved-name hook are static, so a test that changes them must put them back, or the next test
 * inherits them.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

/// <summary>Time lookups against real sockets on loopback: each case calls back exactly once.</summary>
[Collection(PluginCollection.Name)]
public sealed class ServerTimeLookupTests : IDisposable
{
    /// <summary>
    /// Equals NTP second 3,892,314,112 with fraction 2,147,483,648. Taking off the 2,208,988,800
    /// seconds between 1900 and 1970 leaves 1,683,325,312 s, and the fraction is half of 2^32,
    /// which adds 500 ms. Replies with fraction 0 therefore give this value less 500.
    /// </summary>
    private const long ExampleMillis = 1_683_325_312_500L;
    private readonly PluginEnvironment env = new();
    /// <summary>
    /// Field initializers run before the constructor body, so these two hold the values from before
    /// the timeout is shortened to 400 ms.
    /// </summary>
    private readonly int oldPort = QVInternetThread.NtpPort;
    private readonly int oldTimeout = QVInternetThread.NtpTimeoutMillis;

    public ServerTimeLookupTests() => QVInternetThread.NtpTimeoutMillis = 400;

    public void Dispose()
    {
        QVInternetThread.NtpPort = oldPort;
        QVInternetThread.NtpTimeoutMillis = oldTimeout;
        env.Dispose();
    }

    /// <summary>
    /// `Serve` turns the first four kinds into packets. `Silent` reads the request and sends
    /// nothing, so the lookup has to time out, and `Closed` never reaches `Serve`.
    /// </summary>
    public enum SntpServer { Answers, SendsClientPacket, KissOfDeath, ShortPacket, Silent, Closed }

    [Theory]
    [InlineData(SntpServer.Answers, ExampleMillis)]
    [InlineData(SntpServer.SendsClientPacket, 0)]
    [InlineData(SntpServer.KissOfDeath, 0)]
    [InlineData(SntpServer.ShortPacket, 0)]
    [InlineData(SntpServer.Silent, 0)]
    [InlineData(SntpServer.Closed, 0)]
    public void Sntp_lookup_takes_only_a_well_formed_server_reply(SntpServer kind, long expected)
    {
        // Port 0 lets the system pick a free port, which is then handed to the lookup.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        QVInternetThread.NtpPort = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        // The socket is closed after its port was read, so the lookup aims at a port that this
        // server no longer holds.
        if (kind == SntpServer.Closed) server.Close();
        else _ = Task.Run(() => Serve(server, kind));

        var (millis, calls) = Lookup("127.0.0.1");

        Assert.Equal(expected, millis);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Reserved_names_are_answered_in_process_and_never_resolved()
    {
        byte[]? asked = null;
        // The hook receives the host and the raw request and returns the reply bytes, or null for
        // a refusal.
        QVInternetThread.ReservedServerAnswer = (host, request) =>
        {
            asked = request;
            return Reply(mode: 4, stratum: 1, seconds: 3_892_314_112u, fraction: 2_147_483_648u);
        };
        try
        {
            Assert.Equal((ExampleMillis, 1), Lookup("time-a.varokan.invalid"));
            // 0x1B is 00 011 011 in binary: leap indicator 0, version 3, mode 3, which marks a
            // client request.
            Assert.Equal(0x1B, asked![0]);
        }
        finally
        {
            QVInternetThread.ReservedServerAnswer = null;
        }
        // With the hook gone, a reserved name yields 0 and still one callback.
        Assert.Equal((0L, 1), Lookup("time-a.varokan.invalid"));
    }

    /// <summary>
    /// `Ok` is a successful reply too, but it carries no Date header, so it gives 0 like the
    /// failures.
    /// </summary>
    [Theory]
    [InlineData(LoopbackHttpServer.Behaviour.NoContentWithDate, LoopbackHttpServer.DateMillis)]
    [InlineData(LoopbackHttpServer.Behaviour.Ok, 0)]
    [InlineData(LoopbackHttpServer.Behaviour.ErrorStatus, 0)]
    [InlineData(LoopbackHttpServer.Behaviour.Silent, 0)]
    [InlineData(LoopbackHttpServer.Behaviour.Refused, 0)]
    [InlineData(LoopbackHttpServer.Behaviour.Garbage, 0)]
    public void Http_lookup_reads_the_date_of_a_successful_reply(LoopbackHttpServer.Behaviour kind, long expected)
    {
        using var server = new LoopbackHttpServer(kind);
        // Only the silent server has to be waited out; the others answer at once, and a busy
        // machine must not turn a late answer into a timeout.
        var (millis, calls) = Lookup(server.Url, timeoutMillis: kind == LoopbackHttpServer.Behaviour.Silent ? 500 : 10_000);
        Assert.Equal(expected, millis);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_configuration_without_a_time_out_takes_the_default()
    {
        // A downloaded configuration that lacks the key reads as 0, which must not cancel every request at once.
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Behaviour.NoContentWithDate);
        Assert.Equal((LoopbackHttpServer.DateMillis, 1), Lookup(server.Url, timeoutMillis: 0));
    }

    [Fact]
    public void A_pass_moves_on_to_the_next_server_after_a_failure()
    {
        // A null answer for the first host is a failure, and the pass goes on to the second. That
        // one replies with fraction 0, hence the 500 ms taken off below.
        QVInternetThread.ReservedServerAnswer = (host, _) =>
            host == "good.invalid" ? Reply(mode: 4, stratum: 2, seconds: 3_892_314_112u, fraction: 0) : null;
        try
        {
            Assert.Equal((ExampleMillis - 500, 1), Lookup("bad.invalid", "good.invalid"));
        }
        finally
        {
            QVInternetThread.ReservedServerAnswer = null;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_pass_pauses_a_second_after_every_failed_server_the_last_too(int servers)
    {
        QVInternetThread.ReservedServerAnswer = (_, _) => null;
        try
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Assert.Equal((0L, 1), Lookup([.. Enumerable.Range(0, servers).Select(i => $"time-{i}.varokan.invalid")]));
            // Each refusal comes back at once, so the pass is its pauses.
            Assert.InRange(clock.ElapsedMilliseconds, servers * 1000 - 50, servers * 1000 + 900);

            QVInternetThread.ReservedServerAnswer = (_, _) => Reply(mode: 4, stratum: 2, seconds: 3_892_314_112u, fraction: 0);
            clock.Restart();
            Assert.Equal((ExampleMillis - 500, 1), Lookup("time-0.varokan.invalid"));
            // A success must not pause: the upper bound of 900 ms is below the one-second pause.
            Assert.InRange(clock.ElapsedMilliseconds, 0, 900);
        }
        finally
        {
            QVInternetThread.ReservedServerAnswer = null;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_without_a_date_has_its_headers_logged_while_debug_logging_is_on(bool debug)
    {
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Behaviour.Ok);
        using var log = new LogLines();
        // Set after the fixture, whose constructor turns debug logging on.
        Debug.DebugLogEnabled = debug;
        try
        {
            Assert.Equal((0L, 1), Lookup(server.Url, timeoutMillis: 10_000));
        }
        finally
        {
            Debug.DebugLogEnabled = true;
        }
        // Expected with debug logging on or off; the header lines below depend on the flag.
        Assert.Contains(log.Lines, l => l.EndsWith("No date found in header", StringComparison.Ordinal));
        // Keeps the header lines and drops the closing message, which would otherwise make the
        // dump look non-empty when debugging is off.
        string[] dump = [.. log.Lines.Where(l => l.Contains("GetDateFromHTTPresponseHeader->>", StringComparison.Ordinal) && !l.EndsWith("No date found in header", StringComparison.Ordinal))];
        if (!debug)
        {
            Assert.Empty(dump);
            return;
        }
        Assert.Contains(dump, l => l.EndsWith("->>Connection: close", StringComparison.Ordinal));
        Assert.Contains(dump, l => l.EndsWith("->>Content-Type: text/plain", StringComparison.Ordinal));
        Assert.Contains(dump, l => l.EndsWith("->>Content-Length: 5", StringComparison.Ordinal));
    }

    private static (long Millis, int Calls) Lookup(params string[] servers) => Lookup(servers, 5000);

    private static (long Millis, int Calls) Lookup(string server, int timeoutMillis) => Lookup([server], timeoutMillis);

    /// <summary>
    /// `seen` starts at -1, which no expected result uses, so a callback that never came fails the
    /// comparison with the returned value. The callback and the return value must agree.
    /// </summary>
    private static (long Millis, int Calls) Lookup(string[] servers, int timeoutMillis)
    {
        var config = QVInternetConfigData.GetDefaultData();
        config.timeServersList = [.. servers];
        config.timeoutInMillis = timeoutMillis;
        int calls = 0;
        long seen = -1;
        long result = new QVInternetThread(config).GetCurrentMillis(v =>
        {
            calls++;
            seen = v;
        }, out _);
        Assert.Equal(result, seen);
        return (result, calls);
    }

    /// <summary>
    /// Answers one request and ends. The sender's address is filled in by `Receive` and used as the
    /// destination of the reply.
    /// </summary>
    private static void Serve(UdpClient server, SntpServer kind)
    {
        var from = new IPEndPoint(IPAddress.Any, 0);
        byte[] request = server.Receive(ref from);
        Assert.Equal(48, request.Length);
        byte[]? reply = kind switch
        {
            SntpServer.Answers => Reply(mode: 4, stratum: 2, seconds: 3_892_314_112u, fraction: 2_147_483_648u),
            SntpServer.SendsClientPacket => Reply(mode: 3, stratum: 2, seconds: 3_892_314_112u, fraction: 0),
            SntpServer.KissOfDeath => Reply(mode: 4, stratum: 0, seconds: 3_892_314_112u, fraction: 0),
            SntpServer.ShortPacket => Reply(mode: 4, stratum: 2, seconds: 3_892_314_112u, fraction: 0)[..20],
            _ => null,
        };
        if (reply is not null) server.Send(reply, reply.Length, from);
    }

    /// <summary>
    /// Builds a 48-byte SNTP packet with the fields these tests need; the rest stays zero. The
    /// first byte holds version 3 above the three mode bits, so mode 4 (server) gives 0x1C. Stratum
    /// 0 marks a kiss-of-death reply. The transmit time sits at offset 40 as big-endian seconds
    /// since 1900, followed at 44 by the fraction in units of 1/2^32 second.
    /// </summary>
    private static byte[] Reply(int mode, int stratum, uint seconds, uint fraction)
    {
        var reply = new byte[48];
        reply[0] = (byte)((3 << 3) | mode);
        reply[1] = (byte)stratum;
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), fraction);
        return reply;
    }
}
