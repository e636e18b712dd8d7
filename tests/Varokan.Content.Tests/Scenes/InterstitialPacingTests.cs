using System.Globalization;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.StandIns.Ads;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The house card between screens, as a returning player meets it in the shipped game with the shipped
/// mediation file: the menu's and the store's cards wait for the launch, for each other and for the
/// day's cap, on the device's clock.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class InterstitialPacingTests : IDisposable
{
    private static readonly DateTimeOffset FirstDay = new(2026, 6, 10, 9, 0, 0, TimeSpan.Zero);
    private readonly DeviceDate device = new(FirstDay.AddDays(3));
    private readonly PhoneLaunch launch;
    private int seen;

    public InterstitialPacingTests() => launch = new PhoneLaunch("interstitials", clock: device);

    private HeadlessHost host => launch.Host;

    public void Dispose() => launch.Dispose();

    /// <summary>The device's clock moved on (or back), then a tap; the card it should bring up, if any.</summary>
    private sealed record Step(string What, TimeSpan Move, string Tap, string? Card);

    [Fact]
    public void The_menu_and_store_cards_wait_for_the_launch_for_each_other_and_for_the_days_cap()
    {
        Finger.UseReferenceScreen();
        // A player in India on his seventh launch, three days after his first: past the launches and days
        // that keep cards from new players.
        PhoneLaunch.CountryOnRecord();
        QVPlayerPref.SetInt(AdMonetizationManager.SessionCountKey, 6);
        QVPlayerPref.SetString(TierWiseAdMonetizationConfig.FirstLaunchDateKey, Millis(FirstDay));
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        Assert.True(Card is null, "A card came up as the game started");
        seen = launch.AnalyticsLines().Length;

        static TimeSpan minutes(double m) => TimeSpan.FromMinutes(m);
        Step[] steps =
        [
            new("the store within the launch's four minutes", minutes(2), "Button.MENU_STORE", null),
            new("back to the menu", TimeSpan.Zero, "Button.Back", null),
            new("the store past them", minutes(2.5), "Button.MENU_STORE", "Store"),
            new("back to the menu right after a card", TimeSpan.Zero, "Button.Back", null),
            new("the store within five minutes of the last card", minutes(3), "Button.MENU_STORE", null),
            new("back to the menu", TimeSpan.Zero, "Button.Back", null),
            new("the store past five minutes", minutes(2.5), "Button.MENU_STORE", "Store"),
            new("back to the menu", TimeSpan.Zero, "Button.Back", null),
            new("the store's third card of the day, over its cap of two", minutes(6), "Button.MENU_STORE", null),
            new("back to the menu, whose cap is four", TimeSpan.Zero, "Button.Back", "Main_Menu"),
            // A date set back puts the last card in the future: nothing shows until the clock passes it again.
            new("the store with the date set a day back", -TimeSpan.FromDays(1) + minutes(10), "Button.MENU_STORE", null),
            new("back to the menu", TimeSpan.Zero, "Button.Back", null),
            // A date moved on to the next day starts the day's counts again.
            new("the store with the date moved to the next day", TimeSpan.FromDays(2), "Button.MENU_STORE", "Store"),
        ];
        foreach (var step in steps)
        {
            device.Now += step.Move;
            Finger.Tap(host, step.Tap);
            host.Step(5);
            AssertCard(step);
        }
        Assert.Equal(1, QVPlayerPref.GetInt("QV_AD_FREQUENCY_COUNT_FOR_DAYS_Store", 0));
        Assert.Equal(1, QVPlayerPref.GetInt("QV_AD_FREQUENCY_COUNT_FOR_DAYS_Main_Menu", 0));
    }

    private static HouseAdScreen? Card => ((HouseAdNetwork)Phone.Ads!).Showing;

    private static string Millis(DateTimeOffset at) => Util.GetMilliSeconds(at.UtcDateTime).ToString(CultureInfo.InvariantCulture);

    private void AssertCard(Step step)
    {
        string[] all = launch.AnalyticsLines();
        var added = all[seen..];
        seen = all.Length;
        var watched = Array.FindAll(added, l => l.StartsWith("Firebase|Watch_Ad|", StringComparison.Ordinal) && l.Contains("\"Interstitial\"", StringComparison.Ordinal));
        if (step.Card is null)
        {
            Assert.True(Card is null, step.What + ": a card came up");
            Assert.True(watched.Length == 0, step.What + ": " + string.Join(" ", watched));
            return;
        }
        Assert.True(Card is not null, step.What + ": no card came up");
        Assert.Equal(["Firebase|Watch_Ad|{\"LevelNum\":1,\"AdType\":\"Interstitial\",\"PlacementName\":\"" + step.Card + "\",\"RunNumber\":0}"], watched);
        // The player closes it, and the screen under it is his again.
        Finger.Tap(host, HouseAdScreen.CloseButtonName);
        host.Step(5);
        Assert.True(Card is null, step.What + ": the card stayed after its close");
        Assert.True(SceneObject.Find(HouseAdScreen.ObjectName) is null, step.What + ": the card's screen stayed");
    }
}
