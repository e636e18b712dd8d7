using System.Net.Http.Headers;
using System.Text;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Net;

/// <summary>
/// One HTTP request. It is sent on a worker and completes on a later frame on the main thread;
/// a routine may yield it. Network failures are results, never exceptions: a request made
/// offline fails with <see cref="Network.NotAvailableError"/> without touching the network.
/// </summary>
public sealed partial class WebRequest
{
    private Action<WebRequest>? _onDone;
    private bool _sent;

    private WebRequest(string method, string url)
    {
        Method = method;
        Url = url;
    }

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest Head(string url) => new("HEAD", url);

    public static WebRequest Post(string url, byte[] body, string contentType) =>
        new("POST", url) { Body = body, ContentType = contentType };

    /// <summary>A form POST (application/x-www-form-urlencoded), fields in the order given.</summary>
    public static WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields)
    {
        var form = new StringBuilder();
        foreach (var (name, value) in fields)
        {
            if (form.Length > 0) form.Append('&');
            form.Append(Uri.EscapeDataString(name)).Append('=').Append(Uri.EscapeDataString(value));
        }
        return Post(url, Encoding.UTF8.GetBytes(form.ToString()), "application/x-www-form-urlencoded");
    }

    public string Method { get; }
    public string Url { get; }
    public byte[]? Body { get; private set; }
    public string? ContentType { get; private set; }
    public Dictionary<string, string> RequestHeaders { get; } = new();

    /// <summary>Seconds before the request is abandoned; 0 means no limit.</summary>
    public int TimeoutSeconds { get; set; }

    public void SetHeader(string name, string value) => RequestHeaders[name] = value;

    /// <summary>Starts the request. Completion is seen from the main thread. Sending twice does nothing.</summary>
    public WebRequest Send()
    {
        if (_sent) return this;
        _sent = true;
        var world = World.Current;
        if (!Network.IsOnline)
        {
            world.Post(() => Complete(WebResult.ConnectionError, 0, Network.NotAvailableError, null, null));
            return this;
        }
        var client = Network.Client;
        Network.CountSent();
        _ = Task.Run(() => RunAsync(client, world));
        return this;
    }

    /// <summary>Sends and calls back once, on the main thread, when done.</summary>
    public void Send(Action<WebRequest> onDone)
    {
        _onDone = onDone;
        Send();
    }

    public bool IsDone { get; private set; }
    public WebResult Result { get; private set; }
    public long StatusCode { get; private set; }
    public string? Error { get; private set; }
    public byte[]? Bytes { get; private set; }
    public string? Text => Bytes is null ? null : Encoding.UTF8.GetString(Bytes);
    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    public string? GetResponseHeader(string name) => ResponseHeaders.GetValueOrDefault(name);

    private HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(Method), Url);
        if (Body is not null)
        {
            message.Content = new ByteArrayContent(Body);
            if (ContentType is not null) message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(ContentType);
        }
        foreach (var (name, value) in RequestHeaders)
        {
            // Content headers (Content-Type and the like) belong on the body, the rest on the request.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content ??= new ByteArrayContent([]);
                message.Content.Headers.Remove(name);
                message.Content.Headers.TryAddWithoutValidation(name, value);
            }
        }
        return message;
    }
}
