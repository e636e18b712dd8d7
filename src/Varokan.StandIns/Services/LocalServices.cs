using System.Net;

namespace Varokan.StandIns.Services;

/// <summary>
/// Answers HTTP for the reserved ".invalid" hosts in process, routed by path, so that out of the
/// box no packet leaves the machine; any other address goes over real HTTP. Tests can take the
/// whole service offline or make single routes fail.
/// </summary>
public sealed class LocalServices : HttpMessageHandler
{
    private readonly HttpMessageInvoker _passThrough;
    private readonly List<(string Prefix, ServiceAnswer Answer)> _routes = new();
    private readonly HashSet<string> _failing = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public LocalServices(HttpMessageHandler? passThrough = null) =>
        _passThrough = new HttpMessageInvoker(passThrough ?? new SocketsHttpHandler(), disposeHandler: true);

    /// <summary>False makes every request fail as with no network.</summary>
    public bool Online { get; set; } = true;

    /// <summary>Answers requests whose path starts with <paramref name="pathPrefix"/>; the longest prefix wins.</summary>
    public void Route(string pathPrefix, ServiceAnswer answer)
    {
        lock (_gate)
        {
            _routes.Add((pathPrefix, answer));
            _routes.Sort((a, b) => b.Prefix.Length.CompareTo(a.Prefix.Length));
        }
    }

    /// <summary>Makes the route of <paramref name="pathPrefix"/> answer 503 until set back.</summary>
    public void SetFailing(string pathPrefix, bool failing)
    {
        lock (_gate)
        {
            if (failing) _failing.Add(pathPrefix);
            else _failing.Remove(pathPrefix);
        }
    }

    public static bool IsLocal(Uri url) => url.Host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri ?? throw new HttpRequestException("No address.");
        if (!Online) throw new HttpRequestException("The device is offline.");
        if (!IsLocal(url)) return await _passThrough.SendAsync(request, cancellationToken).ConfigureAwait(false);

        var body = request.Content is null ? Array.Empty<byte>() : await request.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
        var call = new ServiceRequest(request.Method.Method, url, body);
        // A reserved name never resolves: an address nobody answers fails as an unknown host would.
        var route = Find(url.AbsolutePath, out var failing)
            ?? throw new HttpRequestException($"No local service answers {url.Host}{url.AbsolutePath}.");
        if (failing) return new HttpResponseMessage(HttpStatusCode.ServiceUnavailable) { RequestMessage = request };
        var response = route(call);
        response.RequestMessage = request;
        return response;
    }

    private ServiceAnswer? Find(string path, out bool failing)
    {
        lock (_gate)
        {
            foreach (var (prefix, answer) in _routes)
            {
                if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
                failing = _failing.Contains(prefix);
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
