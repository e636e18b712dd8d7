using System.Globalization;
using Varokan.Playtest.Verbs;
using static Varokan.Playtest.Tests.Launches;

namespace Varokan.Playtest.Tests;

/// <summary>
/// The wheel's free spin across launches of the shipped game: the player spun on Monday at ten and comes back with
/// the device's date moved, or after the real twelve hours, online and offline. The wheel opened from the menu shows
/// the free spin button only when twelve real hours have passed.
/// </summary>
public sealed class FreeSpinLaunchTests : IClassFixture<FreeSpinLaunchTests.SpunProfile>
{
    private readonly SpunProfile spun;

    public FreeSpinLaunchTests(SpunProfile spun) => this.spun = spun;

    /// <summary>A first launch on Monday morning past the first-run questions, then the tutorial done, the launch's offers seen and a spin at ten.</summary>
    public sealed class SpunProfile : SavedProfile
    {
        public const string Date = "2026-03-02T10:00:00Z";

        public SpunProfile() : base("spin") => MenuProfile(Folder, Data, Date, profile =>
            profile["string"]!["PREV_SPIN_TIME"] = DateTimeOffset.Parse(Date, CultureInfo.InvariantCulture).UtcTicks.ToString(CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("2026-03-02T10:01:00Z", "2026-03-02T23:01:00Z", false, false)] // a minute later, the date moved thirteen hours on
    [InlineData("2026-03-02T10:01:00Z", "2026-03-02T23:01:00Z", true, false)]
    [InlineData("2026-03-02T22:01:00Z", "2026-03-01T22:01:00Z", false, true)] // twelve hours later, the date set back a day
    [InlineData("2026-03-02T22:01:00Z", "2026-03-01T22:01:00Z", true, true)]
    [InlineData("2026-03-02T21:50:00Z", null, false, false)] // not yet twelve real hours
    [InlineData("2026-03-02T22:01:00Z", null, true, true)]
    public void Only_twelve_real_hours_free_the_spin_of_a_relaunch(string real, string? device, bool offline, bool free)
    {
        // The steps outrun the launch's loading; the wait lets the menu come up before its tiles are looked for.
        var (code, output) = Relaunch(spun.Folder, spun.Data,
            $"wait 25\nuntil Button.MENU_SPIN\nwait 2\ntap Button.MENU_SPIN\nuntil Button.{(free ? "SPIN_NOW" : "SPIN_WATCH")}\n", real, device, offline);

        Assert.True(code == ExitCodes.Held, Tail(output));
    }
}
