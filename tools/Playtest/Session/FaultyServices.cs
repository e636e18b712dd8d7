using System.Net;

namespace Varokan.Playtest.Session;

/// <summary>
/// Stands between the game and its services and makes the one of one host misbehave as a real
/// server can: refuse (no connection), stall (never answer) or answer garbage. It also notes which
/// hosts the game asked, so that a check can go through them all.
/// </summary>
internal sealed class FaultyServices(HttpMessageHandler inner, ServiceFault? fault, int seed) : DelegatingHandler(inner)
{
    private const int GarbageBytes = 700;
    private static readonly HashSet<string> Asked = new(StringComparer.OrdinalIgnoreCase);
    private readonly Random _garbage = new(seed);

    /// <summary>The hosts asked so far in this process.</summary>
    public static IReadOnlyList<string> HostsAsked()
    {
        lock (Asked) return [.. Asked];
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string host = request.RequestUri?.Host ?? "";
        lock (Asked) Asked.Add(host);
        if (fault is not { } f || !string.Equals(f.Host, host, StringComparison.OrdinalIgnoreCase))
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        switch (f.Kind)
        {
            case ServiceFaultKind.Refuse:
                throw new HttpRequestException($"Connection refused ({host})");
            case ServiceFaultKind.Stall:
                await Task.Delay(Timeout.Infinite, cancellationToken).ConfigureAwait(false);
                throw new OperationCanceledException(cancellationToken);
            default:
                var bytes = new byte[GarbageBytes];
                lock (_garbage) _garbage.NextBytes(bytes);
                return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(bytes), RequestMessage = request };
        }
    }
}

internal enum ServiceFaultKind { Refuse, Stall, Garbage }

/// <summary>A service that misbehaves: "refuse:HOST", "stall:HOST" or "garbage:HOST".</summary>
internal readonly record struct ServiceFault(ServiceFaultKind Kind, string Host)
{
    public static ServiceFault? Parse(string? text)
    {
        int colon = text?.IndexOf(':') ?? -1;
        if (text is null || colon <= 0 || colon == text.Length - 1) return null;
        return Enum.TryParse<ServiceFaultKind>(text[..colon], ignoreCase: true, out var kind) && Enum.IsDefined(kind)
            ? new ServiceFault(kind, text[(colon + 1)..])
            : null;
    }

    public override string ToString() => $"{Kind.ToString().ToLowerInvariant()}:{Host}";
}
