namespace Varokan.Content.Tests.Scenes;

/// <summary>One request as it left the game for a service: method, address, headers and body.</summary>
public sealed record SentRequest(string Method, Uri Url, string Headers, byte[] Body)
{
    public string BodyText => System.Text.Encoding.UTF8.GetString(Body);
}

/// <summary>Keeps every request the game sends on its way to the services it wraps, in the order sent.</summary>
public sealed class ReceivedRequests(HttpMessageHandler services) : DelegatingHandler(services)
{
    private readonly List<SentRequest> sent = new();

    public IReadOnlyList<SentRequest> Sent
    {
        get { lock (sent) return sent.ToArray(); }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Reading the body buffers it, so the service still reads it whole.
        byte[] body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
        string headers = request.Headers.ToString() + request.Content?.Headers;
        lock (sent) sent.Add(new SentRequest(request.Method.Method, request.RequestUri!, headers, body));
        return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
    }
}
