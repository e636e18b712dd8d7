using Varokan.Engine.Net;

namespace Varokan.Game.Tests.RemoteConfig.Launching;

/// <summary>
/// Real HTTP to the loopback server that knows when a request is still on its way, so that a
/// launch can hold its clock meanwhile: a machine under load then slows a launch down but never
/// turns a reply into a time-out. Requests to paths the server leaves unanswered on purpose do not
/// hold the clock, since there the game must time out.
/// </summary>
internal sealed class InFlightHandler(string[] heldPaths) : DelegatingHandler(new SocketsHttpHandler())
{
    private long _entered;
    private int _waiting;

    /// <summary>
    /// True while a sent request has not reached this handler yet (its worker has not started) or
    /// a request that the server will answer has not had its whole reply.
    /// </summary>
    public bool Busy => Volatile.Read(ref _waiting) > 0 || Network.RequestsSent > Interlocked.Read(ref _entered);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var counted = !IsHeld(request.RequestUri);
        if (counted) Interlocked.Increment(ref _waiting);
        Interlocked.Increment(ref _entered);
        try
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(cancellationToken).ConfigureAwait(false);
            return response;
        }
        finally
        {
            if (counted) Interlocked.Decrement(ref _waiting);
        }
    }

    private bool IsHeld(Uri? uri)
    {
        var path = uri?.AbsolutePath ?? "";
        foreach (var held in heldPaths)
        {
            if (path.StartsWith(held, StringComparison.Ordinal)) return true;
        }

        return false;
    }
}
