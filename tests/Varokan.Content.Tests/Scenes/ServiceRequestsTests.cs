using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Web;
using Newtonsoft.Json.Linq;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Storage;
using Varokan.Game.Economy;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.StandIns.Social;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// What the shipped game sends to its services, seen where the requests leave the game: each one's
/// method and body, every device value escaped, the signed forms and the player's token kept out of
/// the log even with debug logging on, and the replies' dumps under the game's own names; and what a
/// service that refuses, stalls or fails does to the screen that waits for it.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ServiceRequestsTests : IDisposable
{
    // A device id with every character that means something in an address or in a JSON text.
    private const string OddDeviceId = "a&b=c d+e#f/g?h%i\"j\\k\u00e9";
    private const string Variables = "gamevariables.varokan.invalid", Prices = "pricing.varokan.invalid";
    private const string Country = "country.varokan.invalid", NewsFeed = "newsfeed.varokan.invalid";

    private PhoneLaunch? launch;
    private readonly LoggedLines logged = new();

    public void Dispose()
    {
        logged.Dispose();
        launch?.Dispose();
        // A lookup left stalled with its world would hold off every later one in this process.
        QVCountryUtil.ResetForTests();
        // The next launch reads its own configuration, as a new process would.
        GameBalancingPlugin.ResetForTests();
    }

    private HeadlessHost Start(Fault fault = default)
    {
        // A new process: the price list is fetched and saved into this launch's folder, not an earlier one's,
        // and no country lookup of an earlier launch is still under way.
        GameBalancingPlugin.ResetForTests();
        QVCountryUtil.ResetForTests();
        launch = new PhoneLaunch("requests", services: true, network: inner => new FailingHost(inner, fault));
        return launch.Host;
    }

    private static string? ContentType(SentRequest request) =>
        request.Headers.Split('\n').Select(h => h.Trim()).FirstOrDefault(h => h.StartsWith("Content-Type: ", StringComparison.Ordinal))?["Content-Type: ".Length..];

    // The store's pile-of-coins card once the price list has come: what it gives and what it costs.
    private static (string Gives, string Costs) PileCard(HeadlessHost host)
    {
        Touches.CloseLaunchPopups(host);
        Touches.Tap(host, "Button.MENU_STORE");
        Assert.True(host.RunUntilReal(() => GameManager.instance!.isPricingToolInitialized && StorePanel.instance!.CardItem(StorePanel.PileOfCoinsCard) is not null,
            TimeSpan.FromSeconds(60)), "The price list never came");
        host.Step(3);
        var labels = StorePanel.instance!.IAPItems[StorePanel.PileOfCoinsCard]!.quantityLabels;
        return (labels[0]!.Text, labels[1]!.Text);
    }

    private static string Setting(string file, string name) =>
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "VadedazeZazivData", file))).Value<string>(name)!;

    [Fact]
    public void Each_request_carries_its_method_and_body_with_the_device_values_escaped_and_the_reply_dumps_keep_the_games_names()
    {
        var host = Start();
        File.WriteAllText(Path.Combine(launch!.Folder, "device_id"), OddDeviceId);
        launch.DebugLogging();
        launch.ToMenu();
        PileCard(host);
        host.RunUntilReal(() => false, TimeSpan.FromSeconds(2));
        var sent = launch.Received!.Sent.ToArray();

        // Nothing leaves the machine: every address is a reserved one the stand-ins answer.
        Assert.All(sent, s => Assert.EndsWith(".invalid", s.Url.Host, StringComparison.Ordinal));

        var variables = Assert.Single(sent, s => s.Url.Host == Variables);
        Assert.Equal(("GET", ""), (variables.Method, variables.BodyText));
        var query = HttpUtility.ParseQueryString(variables.Url.Query);
        Assert.Equal(["gameId", "uniqueId", "gameVariableVersion", "cohortId", "buildVersion", "isNewsFeedRequired", "language"], query.AllKeys.Select(k => k ?? ""));
        Assert.Equal(OddDeviceId, query["uniqueId"]);

        Assert.Equal(HttpMethod.Head.Method, Assert.Single(sent, s => s.Url.Host == Country).Method);

        // The posts: the price list's two steps and the news feed, each a JSON text that keeps the device's id whole.
        var posts = sent.Where(s => s.Method == "POST").ToArray();
        Assert.Equal(["newsfeed/", "pricing/v1/getItemData", "pricing/v1/getVersion"],
            posts.Select(p => p.Url.Host.Split('.')[0] + p.Url.AbsolutePath).Order(StringComparer.Ordinal));
        foreach (var post in posts)
        {
            Assert.Equal("application/json", ContentType(post));
            var body = JObject.Parse(post.BodyText);
            Assert.Equal(OddDeviceId, (string?)(body["UniqueIdentifier"] ?? body["deviceId"]));
        }

        // The debug dumps of the replies lie in their folder under names the game gives them, never under a name a reply gives.
        string dumps = Path.Combine(QVAppManager.GetQVPluginsDataFolderPath(), "Debug_Data");
        Assert.Empty(Directory.GetDirectories(dumps));
        Assert.Contains(Directory.GetFiles(dumps), f => Path.GetFileName(f).StartsWith("NewsFeedServerResponse", StringComparison.Ordinal));

        var lines = logged.All;
        // The requests' own lines are there, so the debug logging was on.
        Assert.Contains(lines, l => l.Contains("GameBalancing.GetJSONFromServer->>Url: https://" + Variables, StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("PricingTool.GetPricingItems()->>Time Consumed In Network Call (Seconds): ", StringComparison.Ordinal));
    }

    [Fact]
    public void Signed_in_the_weekly_challenge_sends_signed_escaped_forms_and_logs_neither_the_key_nor_the_token()
    {
        var host = Start();
        launch!.DebugLogging();
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        ((LocalFacebook)Phone.Facebook!).DialogAnswer = () => true;
        Finger.Tap(host, "Button.MENU_LEADERBOARDS");
        host.Run(1);
        Finger.Tap(host, "Button.WEEKLY_TITLE");
        host.Run(1);
        Finger.Tap(host, "Button.FB_POPUP_YES");
        Assert.True(host.RunUntilReal(() => GUIManager.instance!.weeklyChallengeScreen!.ActiveInHierarchy, TimeSpan.FromSeconds(20)), "The weekly challenge never opened");
        host.RunUntilReal(() => false, TimeSpan.FromSeconds(3));
        var sent = launch.Received!.Sent.ToArray();
        string token = Phone.Facebook!.CurrentAccessToken!.TokenString;

        Assert.All(sent, s => Assert.EndsWith(".invalid", s.Url.Host, StringComparison.Ordinal));
        // The weekly challenge's forms: the record and its signature, escaped as a form; the key that signs never travels.
        var forms = sent.Where(s => s.Url.Host == "weekly.varokan.invalid").ToArray();
        Assert.NotEmpty(forms);
        foreach (var form in forms)
        {
            Assert.Equal(("POST", "application/x-www-form-urlencoded"), (form.Method, ContentType(form)));
            var fields = HttpUtility.ParseQueryString(form.BodyText);
            Assert.Equal(["data", "auth"], fields.AllKeys.Select(k => k ?? ""));
            Assert.Equal(Varokan.Game.Data.DataManager.CreateSignature(JObject.Parse(fields["data"]!).ToString(Newtonsoft.Json.Formatting.None)), fields["auth"]);
        }
        Assert.Contains(forms, f => JObject.Parse(HttpUtility.ParseQueryString(f.BodyText)["data"]!).Value<string>("accessToken") == token);

        var lines = logged.All;
        string key = Setting("settings.json", "requestSigningKey");
        Assert.DoesNotContain(sent, s => s.BodyText.Contains(key, StringComparison.Ordinal) || s.Url.OriginalString.Contains(key, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains(key, StringComparison.Ordinal) || l.Contains(token, StringComparison.Ordinal));
    }

    [Fact]
    public void Offline_no_request_leaves_each_one_says_so_at_once_and_the_store_shows_the_games_own_prices()
    {
        launch = new PhoneLaunch("requests", online: false, services: true);
        launch.DebugLogging();
        launch.ToMenu();
        Assert.Equal(("12000", "20"), PileCard(launch.Host));

        Assert.Empty(launch!.Received!.Sent);
        var lines = logged.All;
        Assert.Contains(lines, l => l.Contains("GameBalancing.GetJSONFromServer->>Network is Not Available", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("PricingTool.GetServerPricingVersion()->>Network is Not Available", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("GameBalancing.GetJSONFromServer->>Time Consumed In Network Call (Seconds): ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Variables, FaultKind.Refuse)]
    [InlineData(Variables, FaultKind.Stall)]
    [InlineData(Variables, FaultKind.ServerError)]
    [InlineData(Prices, FaultKind.Stall)]
    [InlineData(Prices, FaultKind.ServerError)]
    [InlineData(Country, FaultKind.Stall)]
    [InlineData(NewsFeed, FaultKind.Stall)]
    public void A_service_that_refuses_stalls_or_fails_is_asked_once_and_the_game_goes_on_with_its_own_copy_within_the_time_out(string failing, FaultKind kind)
    {
        var host = Start(new Fault(failing, kind));
        // The host's wait for replies would hold every step on the stalled one; the game's own time-outs are measured here.
        host.WaitsForReplies = false;
        var clock = Stopwatch.StartNew();
        launch!.ToMenu(realPatience: TimeSpan.FromSeconds(40));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(40), $"The menu took {clock.Elapsed.TotalSeconds:0} s");
        Assert.Equal(("12000", "20"), PileCard(host));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"The store's prices took {clock.Elapsed.TotalSeconds:0} s");
        // Nothing asks again and again: a failed step is not retried within the launch.
        host.RunUntilReal(() => false, TimeSpan.FromSeconds(2));
        Assert.InRange(launch!.Received!.Sent.Count(s => s.Url.Host == failing && !s.Url.AbsolutePath.StartsWith("/pictures/", StringComparison.Ordinal)), 1, 2);
    }

    [Theory]
    [InlineData(40)] // the device's date moved on
    [InlineData(-40)] // and set back
    public void A_stalled_configuration_request_gives_up_after_its_ten_seconds_whatever_the_device_date(int deviceDays)
    {
        GameBalancingPlugin.ResetForTests();
        launch = new PhoneLaunch("requests", clock: new DeviceDate(DateTimeOffset.UtcNow.AddDays(deviceDays)), services: true,
            network: inner => new FailingHost(inner, new Fault(Variables, FaultKind.Stall)));
        launch.Host.WaitsForReplies = false;
        launch.DebugLogging();
        launch.ToMenu(realPatience: TimeSpan.FromSeconds(40));

        const string Elapsed = "GameBalancing.GetJSONFromServer->>Time Consumed In Network Call (Seconds): ";
        string line = Assert.Single(logged.All, l => l.Contains(Elapsed, StringComparison.Ordinal));
        double seconds = double.Parse(line[(line.IndexOf(Elapsed, StringComparison.Ordinal) + Elapsed.Length)..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(seconds, 9.5, 15);
        Assert.Contains(logged.All, l => l.Contains("GameBalancing.GetJSONFromServer->>Error in network connection, Error: Request timeout", StringComparison.Ordinal));
    }

    public enum FaultKind { None, Refuse, Stall, ServerError }

    public readonly record struct Fault(string? Host, FaultKind Kind);

    /// <summary>Makes the requests to one host refuse, stall or fail, as a real server can.</summary>
    internal sealed class FailingHost(HttpMessageHandler inner, Fault fault) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request.RequestUri!.Host != fault.Host) return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            switch (fault.Kind)
            {
                case FaultKind.Refuse:
                    throw new HttpRequestException("Connection refused");
                case FaultKind.Stall:
                    await Task.Delay(Timeout.Infinite, cancellationToken).ConfigureAwait(false);
                    throw new OperationCanceledException(cancellationToken);
                default:
                    return new HttpResponseMessage(HttpStatusCode.InternalServerError) { Content = new StringContent("server error"), RequestMessage = request };
            }
        }
    }
}
