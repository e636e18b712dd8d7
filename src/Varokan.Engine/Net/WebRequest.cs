using System.Net.Http.Headers;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Net;

/// <summary>
/// One HTTP request. It is sent on a worker and completes on a later frame on the main thread;
/// a routine may yield it. Network failures are results, never exceptions.
/// </summary>
public sealed class WebRequest
{
    private Action<WebRequest>? _onDone;
    private int _sent;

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
    public static WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields)
    {
        using var content = new FormUrlEncodedContent(fields);
        return Post(url, content.ReadAsByteArrayAsync().GetAwaiter().GetResult(), "application/x-www-form-urlencoded");
    }

    public string Method { get; }
    public string Url { get; }
    public byte[]? Body { get; private set; }
    public string? ContentType { get; private set; }
    public Dictionary<string, string> RequestHeaders { get; } = new();

    /// <summary>Seconds before the request is abandoned; 0 means no limit.</summary>
    public int TimeoutSeconds { get; set; }

    public void SetHeader(string name, string value) => RequestHeaders[name] = value;

    /// <summary>Starts the request. Completion is seen from the main thread.</summary>
    public WebRequest Send()
    {
        if (Interlocked.Exchange(ref _sent, 1) == 1) return this;
        if (!Network.IsOnline)
        {
            // Offline the answer is known at once; the callback still comes on a later frame.
            Result = WebResult.ConnectionError;
            Error = Network.NotAvailableError;
            IsDone = true;
            Deliver(() => _onDone?.Invoke(this));
            return this;
        }

        _ = Exchange();
        return this;
    }

    /// <summary>Calls back on the main thread once, when done.</summary>
    public void Send(Action<WebRequest> onDone)
    {
        _onDone = onDone;
        Send();
    }

    public bool IsDone { get; internal set; }
    public WebResult Result { get; internal set; }
    public long StatusCode { get; internal set; }
    public string? Error { get; internal set; }
    public byte[]? Bytes { get; internal set; }
    public string? Text => Bytes is null ? null : System.Text.Encoding.UTF8.GetString(Bytes);
    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    private async Task Exchange()
    {
        var outcome = new Outcome();
        using var limit = TimeoutSeconds > 0 ? new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds)) : new CancellationTokenSource();
        try
        {
            using var message = Message();
            using var response = await Network.Client.SendAsync(message, HttpCompletionOption.ResponseContentRead, limit.Token).ConfigureAwait(false);
            outcome.Status = (long)response.StatusCode;
            Collect(outcome.Headers, response.Headers);
            Collect(outcome.Headers, response.Content.Headers);
            outcome.Bytes = await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
            {
                outcome.Result = WebResult.Success;
            }
            else
            {
                outcome.Result = WebResult.ProtocolError;
                outcome.Error = "HTTP/1.1 " + outcome.Status + " " + response.ReasonPhrase;
            }
        }
        catch (OperationCanceledException)
        {
            outcome.Result = WebResult.ConnectionError;
            outcome.Error = "Request timeout";
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or UriFormatException or IOException)
        {
            outcome.Result = WebResult.ConnectionError;
            outcome.Error = e.Message;
        }

        Deliver(() =>
        {
            Result = outcome.Result;
            StatusCode = outcome.Status;
            Error = outcome.Error;
            Bytes = outcome.Bytes;
            foreach (var (name, value) in outcome.Headers) ResponseHeaders[name] = value;
            IsDone = true;
            _onDone?.Invoke(this);
        });
    }

    private HttpRequestMessage Message()
    {
        var message = new HttpRequestMessage(new HttpMethod(Method), Url);
        if (Body is not null)
        {
            message.Content = new ByteArrayContent(Body);
            if (ContentType is not null) message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(ContentType);
        }

        foreach (var (name, value) in RequestHeaders)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value)) message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private static void Collect(Dictionary<string, string> into, HttpHeaders headers)
    {
        foreach (var (name, values) in headers) into[name] = string.Join(", ", values);
    }

    // Results reach game code on the main thread; without a running world there is no frame to wait for.
    private static void Deliver(Action complete)
    {
        if (World.HasCurrent) World.Current.Post(complete);
        else complete();
    }

    private sealed class Outcome
    {
        public WebResult Result;
        public long Status;
        public string? Error;
        public byte[]? Bytes;
        public readonly Dictionary<string, string> Headers = new(StringComparer.OrdinalIgnoreCase);
    }
}

public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}
