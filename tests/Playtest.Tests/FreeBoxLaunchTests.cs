using System.Globalization;
using Varokan.Playtest.Verbs;
using static Varokan.Playtest.Tests.Launches;

namespace Varokan.Playtest.Tests;

/// <summary>
/// The menu's free box across launches of the shipped game: the player claimed it on Monday at ten, which locks it
/// for four hours, and comes back with the device's date moved, or after the real four hours, online and offline.
/// A tap on the tile opens the box only when four real hours have passed; before that it shows the time left.
/// </summary>
public sealed class FreeBoxLaunchTests : IClassFixture<FreeBoxLaunchTests.ClaimedProfile>
{
    private readonly ClaimedProfile claimed;

    public FreeBoxLaunchTests(ClaimedProfile claimed) => this.claimed = claimed;

    /// <summary>A first launch on Monday morning past the first-run questions, the tutorial and the offers, and the free box claimed at ten.</summary>
    public sealed class ClaimedProfile : SavedProfile
    {
        public const string Date = "2026-03-02T10:00:00Z";

        public ClaimedProfile() : base("box") => MenuProfile(Folder, Data, Date, profile =>
        {
            profile["int"]!["FirstTimeGacha"] = 1;
            var end = DateTime.Parse(Date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal).AddHours(4);
            profile["string"]!["unbiasedTimerGacha"] = DateTime.SpecifyKind(end, DateTimeKind.Utc).ToBinary().ToString(CultureInfo.InvariantCulture);
        });
    }

    [Theory]
    [InlineData("2026-03-02T10:01:00Z", "2026-03-02T15:01:00Z", false, false)] // a minute later, the date moved five hours on
    [InlineData("2026-03-02T10:01:00Z", "2026-03-02T15:01:00Z", true, false)]
    [InlineData("2026-03-02T14:01:00Z", "2026-03-01T14:01:00Z", false, true)] // four hours later, the date set back a day
    [InlineData("2026-03-02T14:01:00Z", "2026-03-01T14:01:00Z", true, true)]
    [InlineData("2026-03-02T13:50:00Z", null, true, false)] // not yet four real hours
    [InlineData("2026-03-02T14:01:00Z", null, false, true)]
    public void Only_four_real_hours_free_the_box_of_a_relaunch(string real, string? device, bool offline, bool free)
    {
        // Locked, the tap shows the time left over the menu; free, it opens the box screen.
        var (code, output) = Relaunch(claimed.Folder, claimed.Data,
            $"wait 25\nuntil Button.MENU_FREE_BOX\nwait 2\ntap Button.MENU_FREE_BOX\nuntil {(free ? "Button.OpenBox" : "Button.POPUP_OK")}\n", real, device, offline);

        Assert.True(code == ExitCodes.Held, Tail(output));
    }
}
