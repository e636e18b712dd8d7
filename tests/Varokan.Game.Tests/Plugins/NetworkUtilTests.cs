/*
 * Runs NetworkUtil.WebRequest against a LoopbackHttpServer and checks the body, the header and the
 * number of callbacks. Run starts the request as a routine on the main-thread helper and steps the
 * world until it answers, so the helper must exist before any test body begins. The offline test
 * starts its routine directly, because there the answer has to come without a step. The last test
 * needs no request and checks ResponseHeader alone.
 */
using System.Text;
using Varokan.Game.Plugins;
using Timer = Varokan.Game.Plugins.Timer;

namespace Varokan.Game.Tests.Plugins;

/// <summary>HTTP requests against real sockets on loopback: every outcome calls back exactly once.</summary>
[Collection(PluginCollection.Name)]
public sealed class NetworkUtilTests : IDisposable
{
    private readonly PluginEnvironment env = new();
    private readonly WorldFixture world;
    private readonly QVMainThreadHelper host;

    public NetworkUtilTests()
    {
        world = new WorldFixture(env, new ManualClock(DateTimeOffset.UnixEpoch.AddYears(56)));
        host = QVMainThreadHelper.CreateInstance()!;
        QVAppManager.Initialize(host);
    }

    public void Dispose()
    {
        world.Dispose();
        env.Dispose();
    }

    private sealed record Outcome(byte[]? Body, ResponseHeader Header, int Calls);

    /// <summary>
    /// Takes a function that turns a callback into a routine, so that Run can put its own counting
    /// callback into either form of WebRequest.
    /// </summary>
    private Outcome Run(Func<Action<byte[]?, ResponseHeader>, System.Collections.IEnumerator> request)
    {
        byte[]? body = null;
        ResponseHeader? header = null;
        int calls = 0;
        host.StartRoutine(request((b, h) =>
        {
            calls++;
            body = b;
            header = h;
        }));
        world.StepUntil(() => calls > 0);
        // Ten more frames after the first callback give a wrong second one the chance to raise the
        // count.
        world.Step(10);
        return new Outcome(body, header!, calls);
    }

    /// <summary>
    /// Status 0 stands for no valid HTTP reply: silence, a refused connection or bytes that are not
    /// HTTP. A 500 keeps its status but loses its body, although the server does send one.
    /// </summary>
    [Theory]
    [InlineData(LoopbackHttpServer.Behaviour.Ok, 200, "hello")]
    [InlineData(LoopbackHttpServer.Behaviour.ErrorStatus, 500, null)]
    [InlineData(LoopbackHttpServer.Behaviour.Silent, 0, null)]
    [InlineData(LoopbackHttpServer.Behaviour.Refused, 0, null)]
    [InlineData(LoopbackHttpServer.Behaviour.Garbage, 0, null)]
    public void A_post_gives_the_body_only_for_success(LoopbackHttpServer.Behaviour kind, long status, string? body)
    {
        using var server = new LoopbackHttpServer(kind);
        // The silent server holds the connection open, so that case ends only when the request
        // itself gives up.
        var outcome = Run(cb => NetworkUtil.WebRequest(server.Url, "{\"a\":1}", 1, cb, HTTPMethod.POST, "test->"));

        Assert.Equal(1, outcome.Calls);
        Assert.Equal(body, outcome.Body is null ? null : Encoding.UTF8.GetString(outcome.Body));
        Assert.Equal(status, outcome.Header.StatusCode);
        Assert.Equal(status == 200, outcome.Header.IsSuccess);
    }

    [Fact]
    public async Task A_get_appends_the_query_and_the_reply_date_sets_a_clock()
    {
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Behaviour.OkWithDate);
        // For a GET the second argument is not sent as a body but added to the address as it
        // stands, so it has to bring its own question mark.
        var outcome = Run(cb => NetworkUtil.WebRequest(server.Url, "?gameId=7&v=2", 5, cb, HTTPMethod.GET, "test->"));

        Assert.StartsWith("GET /api?gameId=7&v=2 HTTP/1.1", await server.Request.Task);
        Assert.Equal(LoopbackHttpServer.DateText, outcome.Header.Date);
        var clock = new Timer();
        // The Date header anchors a clock that had no server time, which spares a separate lookup.
        clock.SetServerTimeFromServerResponse(outcome.Header);
        Assert.True(clock.IsInitialized);
        Assert.InRange(clock.CurrentMilliSeconds - LoopbackHttpServer.DateMillis, 0, 1000);
    }

    [Fact]
    public void Offline_the_callback_comes_at_once_with_nothing()
    {
        // The switch is static, so the finally block must turn it back on or later tests would run
        // offline.
        Varokan.Engine.Net.Network.IsOnline = false;
        try
        {
            int calls = 0;
            ResponseHeader? header = null;
            host.StartRoutine(NetworkUtil.WebRequest("http://127.0.0.1:9/none", "", 0, (b, h) =>
            {
                calls++;
                header = h;
                Assert.Null(b);
            }, HTTPMethod.GET, "test->"));
            // No step has been made yet, so the callback must have run inside StartRoutine.
            Assert.Equal(1, calls);
            Assert.Equal(0, header!.StatusCode);
            Assert.Null(header.Headers);
        }
        finally
        {
            Varokan.Engine.Net.Network.IsOnline = true;
        }
    }

    [Fact]
    public void The_quiet_form_says_why_it_failed()
    {
        // An empty address fails before any connection is tried, and this form reports the reason
        // in Error.
        var outcome = Run(cb => NetworkUtil.WebRequest("", "x", 1, cb));
        Assert.Equal("Url is null or empty", outcome.Header.Error);
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Behaviour.ErrorStatus);
        outcome = Run(cb => NetworkUtil.WebRequest(server.Url, "x", 1, cb));
        Assert.StartsWith("Error in network connection, Error:", outcome.Header.Error);
        // Here the request did go out, so the header also carries the result of the connection.
        Assert.NotNull(outcome.Header.ConnectionResult);
    }

    [Theory]
    [InlineData("DATE", "date", "Date", "a")]
    [InlineData(null, "date", "Date", "b")]
    [InlineData(null, null, "Date", "c")]
    [InlineData(null, null, null, "")]
    public void The_date_header_is_looked_up_in_three_spellings(string? upper, string? lower, string? title, string expected)
    {
        // The odd spelling is a decoy: the lookup tries DATE, then date, then Date, and does not
        // ignore case. With all three present "a" wins, and with none of them the result is an
        // empty string.
        var headers = new Dictionary<string, string> { ["dAtE"] = "never" };
        if (upper is not null) headers[upper] = "a";
        if (lower is not null) headers[lower] = "b";
        if (title is not null) headers[title] = "c";
        Assert.Equal(expected, new ResponseHeader(headers, 200).Date);
        // A header without any dictionary also gives an empty string, so callers need no null
        // check on Date.
        Assert.Equal("", new ResponseHeader().Date);
        // Success is narrower than the 2xx range: 204 does not count.
        Assert.False(new ResponseHeader(headers, 204).IsSuccess);
    }
}
