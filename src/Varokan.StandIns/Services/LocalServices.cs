using System.Net;

namespace Varokan.StandIns.Services;

/// <summary>
/// Answers HTTP for the reserved ".invalid" hosts in process, routed by address, so that out of
/// the box no packet leaves the machine; any other address goes over real HTTP. Tests can take the
/// whole service offline or make single routes fail.
/// </summary>
public sealed class LocalServices : HttpMessageHandler
{
    private readonly HttpMessageInvoker _passThrough;
    private readonly List<(string Prefix, ServiceAnswer Answer)> _routes = new();
    private readonly List<Func<HttpRequestMessage, HttpResponseMessage?>> _answerers = new();
    private readonly HashSet<string> _failing = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public LocalServices(HttpMessageHandler? passThrough = null) =>
        _passThrough = new HttpMessageInvoker(passThrough ?? new SocketsHttpHandler(), disposeHandler: true);

    /// <summary>False makes every request fail as with no network.</summary>
    public bool Online { get; set; } = true;

    /// <summary>
    /// Answers requests to addresses that start with <paramref name="urlPrefix"/> (the scheme is
    /// ignored, so http and https reach the same service); the longest prefix wins.
    /// </summary>
    public void Route(string urlPrefix, ServiceAnswer answer)
    {
        lock (_gate)
        {
            _routes.Add((Key(urlPrefix), answer));
            _routes.Sort((a, b) => b.Prefix.Length.CompareTo(a.Prefix.Length));
        }
    }

    /// <summary>Adds a service that decides for itself which requests are its own; it gives null for the others.</summary>
    public void Add(Func<HttpRequestMessage, HttpResponseMessage?> answerer)
    {
        lock (_gate) _answerers.Add(answerer);
    }

    /// <summary>Makes addresses that start with <paramref name="urlPrefix"/> answer 503 until set back.</summary>
    public void SetFailing(string urlPrefix, bool failing)
    {
        lock (_gate)
        {
            if (failing) _failing.Add(Key(urlPrefix));
            else _failing.Remove(Key(urlPrefix));
        }
    }

    private static string Key(string url)
    {
        var scheme = url.IndexOf("://", StringComparison.Ordinal);
        return (scheme >= 0 ? url[(scheme + 3)..] : url).ToLowerInvariant();
    }

    public static bool IsLocal(Uri url) => url.Host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri ?? throw new HttpRequestException("No address.");
        if (!Online) throw new HttpRequestException("The device is offline.");
        var route = Find(Key(url.Authority + url.AbsolutePath), out var failing);
        if (route is null)
        {
            if (!IsLocal(url)) return await _passThrough.SendAsync(request, cancellationToken).ConfigureAwait(false);
            var answered = AskAnswerers(request);
            if (answered is not null) return answered;
            // A reserved name never resolves: an address nobody answers fails as an unknown host would.
            throw new HttpRequestException($"No local service answers {url.Host}{url.AbsolutePath}.");
        }

        var body = request.Content is null ? Array.Empty<byte>() : await request.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
        var call = new ServiceRequest(request.Method.Method, url, body);
        if (failing) return new HttpResponseMessage(HttpStatusCode.ServiceUnavailable) { RequestMessage = request };
        var response = route(call);
        response.RequestMessage = request;
        return response;
    }

    private HttpResponseMessage? AskAnswerers(HttpRequestMessage request)
    {
        Func<HttpRequestMessage, HttpResponseMessage?>[] answerers;
        lock (_gate) answerers = _answerers.ToArray();
        foreach (var answerer in answerers)
        {
            var response = answerer(request);
            if (response is null) continue;
            response.RequestMessage = request;
            return response;
        }

        return null;
    }

    private ServiceAnswer? Find(string key, out bool failing)
    {
        lock (_gate)
        {
            foreach (var (prefix, answer) in _routes)
            {
                if (!key.StartsWith(prefix, StringComparison.Ordinal)) continue;
                failing = false;
                foreach (var broken in _failing) failing |= key.StartsWith(broken, StringComparison.Ordinal);
                return answer;
            }
        }

        failing = false;
        return null;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) _passThrough.Dispose();
        base.Dispose(disposing);
    }
}
