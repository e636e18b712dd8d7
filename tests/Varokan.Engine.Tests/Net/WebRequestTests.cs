/*
 * Checks the engine's web requests from Send to the result the main thread sees. Tests start a
 * world, often with a fake HttpMessageHandler, send a request and step the world through Finish
 * until the request is done. Answering replies at once and logs what it was sent, Gated holds its
 * reply until released, and the timeout test uses a real local socket. The failures tested here
 * arrive as a Result and an Error and are not thrown.
 */
using System.Collections;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Varokan.Engine.Net;
using Varokan.Engine.Tests.Support;
using WebRequest = Varokan.Engine.Net.WebRequest;

namespace Varokan.Engine.Tests.Net;

public class WebRequestTests
{
    /// <summary>Answers in process and remembers what it was sent.</summary>
    private sealed class Answering(HttpStatusCode status = HttpStatusCode.OK) : HttpMessageHandler
    {
        // Requests arrive on the senders' own threads, several at once.
        public System.Collections.Concurrent.ConcurrentQueue<string> Seen { get; } = new();

        /// <summary>
        /// Flattens method, address, content type, X-Key and body into one line. A missing part
        /// becomes empty, and TrimEnd drops the space left by an empty body, so the plain GET ends
        /// in "[] key=k1".
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(token);
            string type = request.Content?.Headers.ContentType?.ToString() ?? "";
            string key = request.Headers.TryGetValues("X-Key", out var v) ? string.Join(",", v) : "";
            Seen.Enqueue($"{request.Method} {request.RequestUri} [{type}] key={key} {body}".TrimEnd());
            var response = new HttpResponseMessage(status) { Content = new StringContent("pong") };
            response.Headers.Add("X-Server-Time", "1234");
            return response;
        }
    }

    /// <summary>
    /// Ten seconds is only a ceiling against hanging: the loop stops at the first step that shows
    /// the request done, and the assert tells a request that never finished from a wrong result.
    /// </summary>
    private static void Finish(TestWorld w, WebRequest r)
    {
        // The worker answers in its own time; keep stepping (bounded) until the main thread sees it.
        var clock = Stopwatch.StartNew();
        while (!r.IsDone && clock.Elapsed < TimeSpan.FromSeconds(10)) w.Step();
        Assert.True(r.IsDone, "the request did not complete");
    }

    [Fact]
    public void A_get_carries_its_headers_and_completes_once_on_a_later_frame()
    {
        var server = new Answering();
        using var w = new TestWorld(_ => { }, http: server);
        var calls = new List<long>();
        var r = WebRequest.Get("http://services.invalid/ping");
        r.SetHeader("X-Key", "k1");
        long sentAt = w.World.StepIndex;
        r.Send(done => calls.Add(w.World.StepIndex));
        // Even an immediate reply must not complete the request inside Send.
        Assert.False(r.IsDone);
        Finish(w, r);
        // Extra steps give a repeated callback the chance to show up before the calls are counted.
        w.Step(3);

        Assert.Equal(["GET http://services.invalid/ping [] key=k1"], server.Seen);
        Assert.Equal(WebResult.Success, r.Result);
        Assert.Equal(200, r.StatusCode);
        Assert.Equal("pong", r.Text);
        // The handler sends X-Server-Time, so the lookup must ignore case.
        Assert.Equal("1234", r.GetResponseHeader("x-server-time"));
        Assert.Single(calls);
        Assert.True(calls[0] > sentAt);
    }

    /// <summary>Answers only once the test lets it, from another thread, as a slow service would.</summary>
    private sealed class Gated : HttpMessageHandler
    {
        public readonly ManualResetEventSlim Gate = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Blocks the sending thread. Send must therefore run this off the caller's thread, or
            // it would be stuck before the task that opens the gate is started.
            Gate.Wait(token);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("late") });
        }
    }

    [Fact]
    public void A_headless_host_that_waits_for_replies_sees_a_slow_reply_on_its_next_step()
    {
        var server = new Gated();
        string folder = Directory.CreateTempSubdirectory("varokan-replies-").FullName;
        using (var host = new Varokan.Engine.Hosting.HeadlessHost(new Varokan.Engine.Scenes.WorldOptions { DataFolder = folder, AssetFolder = folder, HttpHandler = server }) { WaitsForReplies = true })
        {
            var r = WebRequest.Get("http://services.invalid/slow").Send();
            // The service answers a while after the step has begun, from its own thread.
            _ = Task.Run(async () =>
            {
                await Task.Delay(100);
                server.Gate.Set();
            });
            // One step with no retry loop: with WaitsForReplies set, the step itself has to wait
            // for the pending reply.
            host.Step();
            Assert.True(r.IsDone, "the step went on without the reply on its way");
            Assert.Equal("late", r.Text);
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Posts_send_a_form_or_raw_bytes_and_head_reads_no_body()
    {
        var server = new Answering();
        using var w = new TestWorld(_ => { }, http: server);
        var form = WebRequest.PostForm("http://services.invalid/score", new Dictionary<string, string> { ["name"] = "Ravi K", ["score"] = "10&up" }).Send();
        var raw = WebRequest.Post("http://services.invalid/raw", Encoding.UTF8.GetBytes("{}"), "application/json").Send();
        var head = WebRequest.Head("http://services.invalid/file").Send();
        Finish(w, form);
        Finish(w, raw);
        Finish(w, head);

        // The space must go out as %20, where .NET's FormUrlEncodedContent would write a plus.
        // Contains is used because the three requests may reach the handler in any order.
        Assert.Contains("POST http://services.invalid/score [application/x-www-form-urlencoded] key= name=Ravi%20K&score=10%26up", server.Seen);
        Assert.Contains("POST http://services.invalid/raw [application/json] key= {}", server.Seen);
        // The handler puts "pong" in this reply too, so null shows that a HEAD request leaves the
        // body out.
        Assert.Null(head.Bytes);
        Assert.Equal(WebResult.Success, head.Result);
    }

    [Fact]
    public void An_error_status_is_a_protocol_error_with_its_code()
    {
        using var w = new TestWorld(_ => { }, http: new Answering(HttpStatusCode.NotFound));
        var r = WebRequest.Get("http://services.invalid/missing").Send();
        Finish(w, r);
        Assert.Equal(WebResult.ProtocolError, r.Result);
        Assert.Equal(404, r.StatusCode);
        Assert.Contains("404", r.Error);
    }

    [Fact]
    public void Offline_a_request_fails_on_the_next_frame_without_touching_the_network()
    {
        var server = new Answering();
        using var w = new TestWorld(_ => { }, online: false, http: server);
        bool done = false;
        IEnumerator Fetch()
        {
            var r = WebRequest.Get("http://services.invalid/ping").Send();
            // Yielding the request resumes the routine once it is done; the flag then turns true
            // only if both the result and the message match.
            yield return r;
            done = r.Result == WebResult.ConnectionError && r.Error == "Network is Not Available";
        }
        w.Spawn("Fetcher").AddComponent<Probe>().StartRoutine(Fetch());
        Assert.False(done);
        w.Step(2);
        Assert.True(done);
        Assert.Empty(server.Seen);
    }

    [Fact]
    public void A_server_that_never_answers_times_out_as_a_connection_error()
    {
        // Port 0 lets the system pick a free port. Nothing accepts, but the system still completes
        // the connection, so the request waits for a reply until its one-second limit, well inside
        // Finish's ten.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        int port = ((IPEndPoint)silent.LocalEndpoint).Port;
        using var w = new TestWorld(_ => { });
        var r = WebRequest.Get($"http://127.0.0.1:{port}/slow");
        r.TimeoutSeconds = 1;
        r.Send();
        Finish(w, r);
        Assert.Equal(WebResult.ConnectionError, r.Result);
        Assert.Equal("Request timeout", r.Error);
    }

    [Fact]
    public void A_malformed_address_is_a_result_not_an_exception()
    {
        using var w = new TestWorld(_ => { });
        // Send must return normally for an unusable address; the failure is read from the finished
        // request.
        var r = WebRequest.Get("not a url").Send();
        Finish(w, r);
        Assert.Equal(WebResult.ConnectionError, r.Result);
        Assert.False(string.IsNullOrEmpty(r.Error));
    }
}
