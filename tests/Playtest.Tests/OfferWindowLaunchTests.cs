using System.Globalization;
using static Varokan.Playtest.Tests.Launches;

namespace Varokan.Playtest.Tests;

/// <summary>
/// The launch offers' hours across launches of the shipped game: the campaign's window opened on Monday at ten, and
/// the player comes back with the device's date moved, or after the real hours, online and offline. The first offer,
/// the two-day starter pack, is bought by its button while it is still on sale; once its hours are over the menu opens
/// on the next offer, which the player's coins do not pay, and the feathers stay as they were.
/// </summary>
public sealed class OfferWindowLaunchTests : IClassFixture<OfferWindowLaunchTests.WindowOpened>
{
    private const int Feathers = 100, StarterPrice = 12, StarterFeathers = 5;

    private readonly WindowOpened opened;

    public OfferWindowLaunchTests(WindowOpened opened) => this.opened = opened;

    /// <summary>A first launch on Monday past the first-run questions; then, the tutorial done, the launch that opens the window.</summary>
    public sealed class WindowOpened : IDisposable
    {
        public const string Date = "2026-03-02T10:00:00Z";

        public WindowOpened()
        {
            FirstLaunch(Folder, Data, Date);
            var path = Path.Combine(Data, "preferences.json");
            var profile = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!;
            profile["int"]!["tutorial"] = 0;
            profile["string"]!["reviveCount"] = Feathers.ToString(CultureInfo.InvariantCulture);
            File.WriteAllText(path, profile.ToJsonString());
            string menu = Path.Combine(Folder, "menu.txt");
            File.WriteAllText(menu, "until Button.OFFER_BUY\nwait 1\n");
            var (code, output) = Play("script", menu, "--data", Data, "--date", Date);
            Assert.True(code == Verbs.ExitCodes.Held, output);
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("varokan-offers-").FullName;

        public string Data => Path.Combine(Folder, "monday");

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }

    [Theory]
    [InlineData("2026-03-02T10:01:00Z", "2026-03-05T10:01:00Z", false, true)] // a minute later, the date moved three days on
    [InlineData("2026-03-02T10:01:00Z", "2026-03-05T10:01:00Z", true, true)]
    [InlineData("2026-03-04T11:00:00Z", "2026-03-02T10:05:00Z", false, false)] // two days and an hour later, the date set back
    [InlineData("2026-03-04T11:00:00Z", "2026-03-02T10:05:00Z", true, false)]
    [InlineData("2026-03-04T09:00:00Z", null, false, true)] // an hour before the two days are over
    [InlineData("2026-03-04T11:00:00Z", null, true, false)]
    public void Only_the_real_hours_end_a_timed_offer_of_a_relaunch(string real, string? device, bool offline, bool onSale)
    {
        int feathers = onSale ? Feathers - StarterPrice + StarterFeathers : Feathers;
        string steps = $"until Button.OFFER_BUY\nwait 1\ntap Button.OFFER_BUY\nwait 1\nexpect reviveCount {feathers}\n";

        var (code, output) = Relaunch(opened.Folder, opened.Data, steps, real, device, offline);

        Assert.True(code == Verbs.ExitCodes.Held, Tail(output));
    }
}
