/*
 * Runs one HTTP exchange on a worker and hands its outcome to the main thread. RunAsync gathers
 * the reply, a time-out or a failure in locals, then posts Complete to the world, which copies
 * them into the request's properties. Send counts the request as sent before it starts RunAsync,
 * and the settled count here balances it for ReplyPacer.
 */
using System.Net.Http.Headers;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Net;

// The worker side: one exchange, and its hand-over to the main thread.
public sealed partial class WebRequest
{
    private async Task RunAsync(HttpClient client, World world)
    {
        WebResult result;
        long status = 0;
        string? error = null;
        byte[]? bytes = null;
        Dictionary<string, string>? headers = null;
        // With no limit set there is no timer, and the client's own time-out is infinite.
        using var timeout = TimeoutSeconds > 0 ? new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds)) : null;
        try
        {
            using var message = BuildMessage();
            var token = timeout?.Token ?? CancellationToken.None;
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseContentRead, token).ConfigureAwait(false);
            status = (long)response.StatusCode;
            headers = CollectHeaders(response);
            bytes = Method == "HEAD" ? null : await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
            {
                result = WebResult.Success;
            }
            else
            {
                result = WebResult.ProtocolError;
                // For example "HTTP/1.1 404 Not Found"; the trim drops the space left by an empty
                // reason phrase. The body read above is kept.
                error = $"HTTP/{response.Version.ToString(2)} {status} {response.ReasonPhrase}".TrimEnd();
            }
        }
        catch (OperationCanceledException) when (timeout?.IsCancellationRequested == true)
        {
            // Only this request's own timer lands here; a cancellation from Network.Shutdown falls
            // to the general catch.
            result = WebResult.ConnectionError;
            error = "Request timeout";
        }
        catch (Exception e)
        {
            // Every failure of the exchange is a result for the game, never an exception.
            result = WebResult.ConnectionError;
            error = e.InnerException?.Message ?? e.Message;
        }
        // Post before counting: once the count rises, a waiting host may step on, and the
        // completion must already be queued.
        world.Post(() => Complete(result, status, error, bytes, headers));
        Network.CountSettled();
    }

    private static Dictionary<string, string> CollectHeaders(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        Add(response.Headers);
        Add(response.Content.Headers);
        return headers;

        void Add(HttpHeaders from)
        {
            foreach (var (name, values) in from) headers[name] = string.Join(", ", values);
        }
    }

    private void Complete(WebResult result, long status, string? error, byte[]? bytes, Dictionary<string, string>? headers)
    {
        Result = result;
        StatusCode = status;
        Error = error;
        Bytes = bytes;
        if (headers is not null)
            foreach (var (name, value) in headers) ResponseHeaders[name] = value;
        IsDone = true;
        // IsDone is already true, so the callback sees a finished request; clearing the field
        // first drops the reference and keeps it to one call.
        var onDone = _onDone;
        _onDone = null;
        onDone?.Invoke(this);
    }
}
