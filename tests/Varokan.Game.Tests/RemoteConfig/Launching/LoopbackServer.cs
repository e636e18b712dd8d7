/*
 * Puts the in-process services behind a real listener on a free local port. The constructor
 * attaches the routes, starts the listener and leaves Serve running, which gives each request to
 * its own Answer task. Answer records the path, then checks the silenced prefixes, then the
 * garbage ones, and only then passes the request to the services, where Fail and Heal take effect.
 * Tests may change these settings while requests arrive, so the shared collections are used under
 * one lock.
 */
using System.Net;
using System.Net.Sockets;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.RemoteConfig.Launching;

/// <summary>
/// The local services on a real HTTP server on 127.0.0.1, so that launches go through the whole
/// network path. A test can make a route answer garbage, an error, or nothing at all.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly LocalServices _services = new();
    private readonly HashSet<string> _silent = new(StringComparer.Ordinal);
    private readonly Dictionary<string, byte[]> _garbage = new(StringComparer.Ordinal);
    /// <summary>
    /// Unanswered requests are kept here so that Dispose can end them.
    /// </summary>
    private readonly List<HttpListenerContext> _held = new();
    /// <summary>
    /// Guards _silent, _garbage, _held and _paths, which the test's thread and the answering tasks
    /// both use.
    /// </summary>
    private readonly object _gate = new();
    private readonly List<string> _paths = new();

    public LoopbackServer(ServiceKeys keys)
    {
        // The port has to be known first, because the services are created with the full address
        // of their files.
        var port = FreePort();
        Url = $"http://127.0.0.1:{port}";
        // HttpListener accepts only prefixes that end in a slash.
        _listener.Prefixes.Add(Url + "/");
        (Variables, Prices) = RemoteConfigServices.Create(keys, Path.Combine(AppContext.BaseDirectory, "Assets"), Url + "/files/");
        Variables.Attach(_services, Url + "/api/");
        Prices.Attach(_services, Url + "/v1/", Url + "/v2/");
        // Started after the routes are attached, so no request finds them missing, and before
        // Serve, whose loop would end at once on a listener that is not listening.
        _listener.Start();
        _ = Serve();
    }

    public string Url { get; }
    public GameVariableService Variables { get; }
    public PriceListService Prices { get; }

    /// <summary>How many requests reached a path that starts with the prefix.</summary>
    public int RequestsTo(string pathPrefix)
    {
        // Silenced and garbage requests count too, since the path is recorded before either is
        // checked.
        lock (_gate) return _paths.Count(p => p.StartsWith(pathPrefix, StringComparison.Ordinal));
    }

    /// <summary>Requests whose path starts with the prefix get no answer until the server is disposed.</summary>
    public void Silence(string pathPrefix)
    {
        lock (_gate) _silent.Add(pathPrefix);
    }

    /// <summary>The prefixes given to <see cref="Silence"/>.</summary>
    public string[] SilencedPaths
    {
        get
        {
            // Hands out a copy, so the caller can go through it without the lock.
            lock (_gate) return [.. _silent];
        }
    }

    /// <summary>Requests whose path starts with the prefix get these bytes with status 200.</summary>
    public void AnswerGarbage(string pathPrefix, byte[] body)
    {
        lock (_gate) _garbage[pathPrefix] = body;
    }

    /// <summary>Requests whose path starts with the prefix get 503.</summary>
    public void Fail(string pathPrefix) => _services.SetFailing(Url + pathPrefix, true);

    /// <summary>
    /// Lifts only what Fail set; silenced and garbage prefixes stay in force.
    /// </summary>
    public void Heal(string pathPrefix) => _services.SetFailing(Url + pathPrefix, false);

    private async Task Serve()
    {
        // The invoker must not dispose the services, which Dispose does itself.
        using var invoker = new HttpMessageInvoker(_services, disposeHandler: false);
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Closing the listener makes the pending wait throw, which is the normal end of
                // the loop.
                return;
            }

            // Not awaited, so a slow answer does not keep the next request from being accepted.
            _ = Task.Run(() => Answer(context, invoker));
        }
    }

    private async Task Answer(HttpListenerContext context, HttpMessageInvoker invoker)
    {
        var path = context.Request.Url!.AbsolutePath;
        byte[]? garbage = null;
        lock (_gate)
        {
            _paths.Add(path);
            if (Matches(_silent, path))
            {
                // Returning without closing the response leaves the client waiting until its own
                // time limit or Dispose.
                _held.Add(context);
                return;
            }

            foreach (var (prefix, body) in _garbage)
            {
                if (path.StartsWith(prefix, StringComparison.Ordinal)) garbage = body;
            }
        }

        try
        {
            if (garbage is not null)
            {
                await Write(context, 200, garbage);
                return;
            }

            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            using var request = new HttpRequestMessage(new HttpMethod(context.Request.HttpMethod), context.Request.Url!);
            // A request without a body, such as a plain GET, is passed on without content.
            if (body.Length > 0) request.Content = new ByteArrayContent(body.ToArray());
            using var response = await invoker.SendAsync(request, CancellationToken.None);
            // Only the status and the body are carried over, not the headers of the service's
            // response.
            await Write(context, (int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        }
        catch (HttpRequestException)
        {
            // A request the services refuse with this exception becomes a 404, so the client gets
            // a reply and does not hang.
            await Write(context, 404, []);
        }
    }

    private static bool Matches(HashSet<string> prefixes, string path)
    {
        foreach (var prefix in prefixes)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal)) return true;
        }

        return false;
    }

    private static async Task Write(HttpListenerContext context, int status, byte[] body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentLength64 = body.Length;
        await context.Response.OutputStream.WriteAsync(body);
        context.Response.Close();
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port; the probe gives it up on return so that the
        // listener can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            // Held clients are cut off before the listener closes, and the services go last
            // because answers are made from them.
            foreach (var held in _held) held.Response.Abort();
        }

        _listener.Close();
        _services.Dispose();
    }
}
