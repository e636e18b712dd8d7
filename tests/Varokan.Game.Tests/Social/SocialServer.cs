/*
 * Binds an HTTP listener to a free loopback port and serves requests one at a time on a background
 * task. Serve queues each request in Requests before it looks up the reply that Answer stored for
 * its path, so a test can inspect even a call it prepared no answer for. Both collections are
 * concurrent because the test thread reads and writes them while the loop runs. Dispose ends the
 * loop by stopping the listener it waits on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varokan.Game.Tests.Social;

/// <summary>
/// An HTTP server on loopback for the social services: it records every request and answers each
/// path as the test says (a body, an error status, garbage, or a dropped connection).
/// </summary>
public sealed class SocialServer : IDisposable
{
    public sealed record Received(string Method, string Path, string ContentType, string Body);

    public enum Kind { Json, Status500, Garbage, Drop }

    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, (Kind Kind, string Body)> answers = new();

    public SocialServer()
    {
        // HttpListener needs an explicit port in its prefix, so a TcpListener on port 0 lets the
        // system pick a free one. The probe must stop before the real listener can bind the same
        // port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Url = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>
    /// Setting a path again replaces its earlier answer, so a test can change a service's behaviour
    /// between calls.
    /// </summary>
    public void Answer(string path, string body, Kind kind = Kind.Json) => answers[path] = (kind, body);

    public List<Received> To(string path) => Requests.Where(r => r.Path == path).ToList();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Stopping the listener makes the pending wait throw, which is how the loop ends
                // on Dispose.
                return;
            }
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            string body = await reader.ReadToEndAsync();
            // AbsolutePath leaves out the query string, so answers and To match on the path alone.
            string path = context.Request.Url!.AbsolutePath;
            Requests.Enqueue(new Received(context.Request.HttpMethod, path, context.Request.ContentType ?? "", body));
            var (kind, reply) = answers.TryGetValue(path, out var a) ? a : (Kind.Status500, "no answer set");
            var response = context.Response;
            try
            {
                switch (kind)
                {
                    case Kind.Drop:
                        // A reply cut off mid-body: the connection goes before the promised length arrives.
                        response.ContentLength64 = 1000;
                        await response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes("{\"st"));
                        await response.OutputStream.FlushAsync();
                        response.Abort();
                        // Continues the while loop, not the switch, so nothing more is written to
                        // the aborted response.
                        continue;
                    case Kind.Status500:
                        response.StatusCode = 500;
                        break;
                }
                // Garbage keeps the default 200 status and ignores the stored body, so the client
                // fails in parsing rather than on the status.
                byte[] bytes = Encoding.UTF8.GetBytes(kind == Kind.Garbage ? "<<not json at all" : reply);
                response.ContentType = "application/json";
                await response.OutputStream.WriteAsync(bytes);
                response.Close();
            }
            catch (HttpListenerException)
            {
                // The client went away first.
            }
        }
    }

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
    }
}
