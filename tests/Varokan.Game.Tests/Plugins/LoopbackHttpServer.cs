/*
 * Gives HTTP tests a real socket whose behaviour they choose. The constructor starts listening and
 * hands a single connection to Serve on a pool thread, which reads the request, publishes it
 * through Request and then replies or stays silent. Tests connect through Url, may await Request,
 * and dispose the server to stop listening.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varokan.Game.Tests.Plugins;

/// <summary>One-connection HTTP server on loopback that answers as a case asks: well, badly, or not at all.</summary>
public sealed class LoopbackHttpServer : IDisposable
{
    public const string DateText = "Fri, 05 May 2023 22:21:52 GMT";
    /// <summary>
    /// The same instant as DateText in Unix milliseconds; the two must be changed together.
    /// </summary>
    public const long DateMillis = 1_683_325_312_000L;

    public enum Behaviour { Ok, OkWithDate, NoContentWithDate, ErrorStatus, Silent, Refused, Garbage }

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers do not collide. The real number is known
    /// only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackHttpServer(Behaviour behaviour, string body = "hello")
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Stopping after the port has been read leaves Url pointing where nobody listens, so a
        // connection is refused.
        if (behaviour == Behaviour.Refused) listener.Stop();
        else _ = Task.Run(() => Serve(behaviour, body));
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}/api";

    /// <summary>The request line and headers of the request received, once it has come.</summary>
    public TaskCompletionSource<string> Request { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private async Task Serve(Behaviour behaviour, string body)
    {
        try
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var stream = client.GetStream();
            var buffer = new byte[8192];
            int read = await stream.ReadAsync(buffer);
            // Published before any reply is sent, so a test can await it in the silent case too.
            // With Refused, Serve does not run and the task stays incomplete.
            Request.TrySetResult(Encoding.ASCII.GetString(buffer, 0, read));
            string? reply = behaviour switch
            {
                Behaviour.Ok => Reply("200 OK", body, ""),
                Behaviour.OkWithDate => Reply("200 OK", body, "Date: " + DateText + "\r\n"),
                Behaviour.NoContentWithDate => "HTTP/1.1 204 No Content\r\nDate: " + DateText + "\r\nConnection: close\r\n\r\n",
                Behaviour.ErrorStatus => Reply("500 Internal Server Error", "server says no", "Date: " + DateText + "\r\n"),
                Behaviour.Garbage => "\u0001\u0002 this is not HTTP at all \r\n\r\n",
                _ => null,
            };
            if (reply is null)
            {
                // Silent: hold the connection until the client gives up and closes it.
                _ = await stream.ReadAsync(buffer);
                return;
            }
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply));
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
        {
            // The client went away first; nothing to answer.
        }
    }

    /// <summary>
    /// Content-Length counts UTF-8 bytes, not characters: "hello" is 5, but "é" alone is 2. Too
    /// small a number would cut the body short, and too large a one would keep the client waiting.
    /// </summary>
    private static string Reply(string status, string body, string extraHeaders) =>
        $"HTTP/1.1 {status}\r\n{extraHeaders}Content-Type: text/plain\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    /// <summary>
    /// Stopping also ends an accept that is still waiting. The exception this raises in Serve is
    /// among those caught there.
    /// </summary>
    public void Dispose() => listener.Stop();
}
