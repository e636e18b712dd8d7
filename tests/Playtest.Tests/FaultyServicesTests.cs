/*
 * Checks that a fault parsed from "kind:host" touches that host alone. The client runs over
 * FaultyServices, which wraps a handler that answers "fine" to everything, so a request to another
 * host must come back unchanged before one to the named host must fail in the manner of its kind.
 */
using System.Net;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Tests;

public sealed class FaultyServicesTests
{
    private const string Broken = "cdn.varokan.invalid";

    [Theory]
    [InlineData("refuse")]
    [InlineData("stall")]
    [InlineData("garbage")]
    public async Task Only_the_named_host_misbehaves_and_as_named(string kind)
    {
        var fault = ServiceFault.Parse($"{kind}:{Broken}");
        Assert.NotNull(fault);
        using var client = new HttpClient(new FaultyServices(new Answering(), fault, seed: 1));

        var fine = await client.GetAsync("https://timer.varokan.invalid/now");
        Assert.Equal("fine", await fine.Content.ReadAsStringAsync());

        // The stall case relies on this token to end its request after 200 ms.
        using var cut = new CancellationTokenSource(TimeSpan.FromMilliseconds(200));
        var broken = client.GetAsync($"https://{Broken}/a.png", cut.Token);
        switch (kind)
        {
            case "refuse": await Assert.ThrowsAsync<HttpRequestException>(() => broken); break;
            // HttpClient reports cancellation as TaskCanceledException, a subclass, which the
            // exact-type ThrowsAsync would reject.
            case "stall": await Assert.ThrowsAnyAsync<OperationCanceledException>(() => broken); break;
            default:
                var answer = await broken;
                // Garbage arrives with a success status, so only the body tells it from a good
                // answer.
                Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
                Assert.NotEqual("fine", await answer.Content.ReadAsStringAsync());
                break;
        }
        Assert.Contains(Broken, FaultyServices.HostsAsked());
    }

    // Answers every request with "fine", as a working service would.
    private sealed class Answering : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("fine") });
    }
}
