using System.Globalization;
using Varokan.Playtest.Verbs;
using static Varokan.Playtest.Tests.Launches;

namespace Varokan.Playtest.Tests;

/// <summary>
/// The video ladder across launches of the shipped game: the player climbed it to the top on Monday at ten, which
/// holds it until the reset at six in the evening, and comes back with the device's date moved, or after the real
/// reset, online and offline. The ladder opened from the menu's free-coins tile offers its videos again only once
/// the real reset has passed; before that it shows the time to wait.
/// </summary>
public sealed class AdLadderLaunchTests : IClassFixture<AdLadderLaunchTests.ClimbedProfile>
{
    private readonly ClimbedProfile climbed;

    public AdLadderLaunchTests(ClimbedProfile climbed) => this.climbed = climbed;

    /// <summary>A first launch on Monday morning past the first-run questions, the tutorial and the offers, and the ladder finished at ten.</summary>
    public sealed class ClimbedProfile : SavedProfile
    {
        public const string Date = "2026-03-02T10:00:00Z";

        public ClimbedProfile() : base("ladder") => MenuProfile(Folder, Data, Date, profile =>
        {
            // The device keeps the real time's zone, so the evening's reset is six o'clock on the same ticks.
            var finished = DateTime.Parse(Date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
            var texts = profile["string"]!;
            texts["WBCurrTicks"] = finished.Ticks.ToString(CultureInfo.InvariantCulture);
            texts["WBResetTicks"] = finished.Date.AddHours(18).Ticks.ToString(CultureInfo.InvariantCulture);
        });
    }

    [Theory]
    [InlineData("2026-03-02T10:01:00Z", "2026-03-02T19:01:00Z", false, false)] // a minute later, the date moved past the reset
    [InlineData("2026-03-02T10:01:00Z", "2026-03-02T19:01:00Z", true, false)]
    [InlineData("2026-03-02T18:01:00Z", "2026-03-01T18:01:00Z", false, true)] // past the real reset, the date set back a day
    [InlineData("2026-03-02T18:01:00Z", "2026-03-01T18:01:00Z", true, true)]
    [InlineData("2026-03-02T17:50:00Z", null, true, false)] // not yet the reset
    [InlineData("2026-03-02T18:01:00Z", null, false, true)]
    public void Only_the_real_reset_opens_the_ladder_of_a_relaunch(string real, string? device, bool offline, bool open)
    {
        var (code, output) = Relaunch(climbed.Folder, climbed.Data,
            $"wait 25\nuntil Button.MENU_FREE_COINS\nwait 2\ntap Button.MENU_FREE_COINS\nuntil {(open ? "Button.LADDER_WATCH" : "TimerSection")}\n", real, device, offline);

        Assert.True(code == ExitCodes.Held, Tail(output));
    }
}
