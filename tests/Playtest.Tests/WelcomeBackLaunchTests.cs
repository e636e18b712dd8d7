using System.Globalization;
using Varokan.Playtest.Verbs;
using static Varokan.Playtest.Tests.Launches;

namespace Varokan.Playtest.Tests;

/// <summary>
/// The welcome-back gift across launches of the shipped game: the player was last welcomed on Monday at ten and
/// comes back with the device's date moved, or after a real day, online and offline. The gift's screen comes up
/// over the menu only after a real day away, and its Continue leads on to a run; before that the menu shows and the last welcome is kept as it was.
/// </summary>
public sealed class WelcomeBackLaunchTests : IClassFixture<WelcomeBackLaunchTests.WelcomedProfile>
{
    private readonly WelcomedProfile welcomed;

    public WelcomeBackLaunchTests(WelcomedProfile welcomed) => this.welcomed = welcomed;

    /// <summary>A first launch on Monday morning past the first-run questions, the tutorial and the offers, last welcomed at ten.</summary>
    public sealed class WelcomedProfile : SavedProfile
    {
        public const string Date = "2026-03-02T10:00:00Z";

        public static readonly string Welcomed =
            DateTime.Parse(Date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal).Ticks.ToString(CultureInfo.InvariantCulture);

        public WelcomedProfile() : base("welcome") => MenuProfile(Folder, Data, Date, profile => profile["string"]!["WBSeesionTicks"] = Welcomed);
    }

    [Theory]
    [InlineData("2026-03-02T10:01:00Z", "2026-03-04T10:01:00Z", false, false)] // a minute later, the date moved two days on
    [InlineData("2026-03-02T10:01:00Z", "2026-03-04T10:01:00Z", true, false)]
    [InlineData("2026-03-03T11:00:00Z", "2026-03-02T11:00:00Z", false, true)] // a real day later, the date set back a day
    [InlineData("2026-03-03T11:00:00Z", "2026-03-02T11:00:00Z", true, true)]
    [InlineData("2026-03-03T09:00:00Z", null, true, false)] // not yet a day away
    [InlineData("2026-03-03T11:00:00Z", null, false, true)]
    public void Only_a_real_day_away_brings_the_welcome_of_a_relaunch(string real, string? device, bool offline, bool welcome)
    {
        string steps = welcome
            // The gift's own Continue, tapped the moment it shows while its card still springs in, leads on to the
            // menu and its Play.
            ? "until Button.WELCOME_CONTINUE\ntap Button.WELCOME_CONTINUE\nwait 1\nuntil Button.MENU_PLAY\ntap Button.MENU_PLAY\nwait 2\n"
            : $"wait 25\nuntil Button.MENU_PLAY\nwait 5\nexpect WBSeesionTicks {WelcomedProfile.Welcomed}\n";
        var (code, output) = Relaunch(welcomed.Folder, welcomed.Data, steps, real, device, offline);

        Assert.True(code == ExitCodes.Held, Tail(output));
    }
}
