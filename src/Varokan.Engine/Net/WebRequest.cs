namespace Varokan.Engine.Net;

/// <summary>
/// One HTTP request. It is sent on a worker and completes on a later frame on the main thread;
/// a routine may yield it. Network failures are results, never exceptions.
/// </summary>
public sealed class WebRequest
{
    private WebRequest(string method, string url)
    {
        Method = method;
        Url = url;
    }

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest Head(string url) => new("HEAD", url);

    public static WebRequest Post(string url, byte[] body, string contentType) =>
        new("POST", url) { Body = body, ContentType = contentType };

    /// <summary>A form POST (application/x-www-form-urlencoded).</summary>
    public static WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields) =>
        throw new NotImplementedException(); // TODO

    public string Method { get; }
    public string Url { get; }
    public byte[]? Body { get; private set; }
    public string? ContentType { get; private set; }
    public Dictionary<string, string> RequestHeaders { get; } = new();

    /// <summary>Seconds before the request is abandoned; 0 means no limit.</summary>
    public int TimeoutSeconds { get; set; }

    public void SetHeader(string name, string value) => RequestHeaders[name] = value;

    /// <summary>Starts the request. Completion is seen from the main thread.</summary>
    public WebRequest Send() => throw new NotImplementedException(); // TODO

    /// <summary>Calls back on the main thread once, when done.</summary>
    public void Send(Action<WebRequest> onDone) => throw new NotImplementedException(); // TODO

    public bool IsDone { get; internal set; }
    public WebResult Result { get; internal set; }
    public long StatusCode { get; internal set; }
    public string? Error { get; internal set; }
    public byte[]? Bytes { get; internal set; }
    public string? Text => Bytes is null ? null : System.Text.Encoding.UTF8.GetString(Bytes);
    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);
}

public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}
