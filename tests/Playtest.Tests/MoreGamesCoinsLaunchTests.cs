using System.Globalization;
using Varokan.Playtest.Verbs;
using static Varokan.Playtest.Tests.Launches;

namespace Varokan.Playtest.Tests;

/// <summary>
/// The new-games screen's free coins across launches of the shipped game: the player claimed them on Monday at ten,
/// which holds them for a day, and comes back online with the device's date moved, or after a real day. (Offline the
/// menu offers no new games: their icons come from the content host.) The screen opened from the menu offers the
/// coins again only after a real day, and a claim then starts the wait again; before that it shows the time to wait,
/// and the stored claim is kept as it was.
/// </summary>
public sealed class MoreGamesCoinsLaunchTests : IClassFixture<MoreGamesCoinsLaunchTests.ClaimedProfile>
{
    private readonly ClaimedProfile claimed;

    public MoreGamesCoinsLaunchTests(ClaimedProfile claimed) => this.claimed = claimed;

    /// <summary>A first launch on Monday morning past the first-run questions, the tutorial and the offers, the coins claimed at ten.</summary>
    public sealed class ClaimedProfile : SavedProfile
    {
        public const string Date = "2026-03-02T10:00:00Z";

        private static readonly DateTime Monday = DateTime.Parse(Date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        public static readonly string ClaimedAt = new DateTimeOffset(Monday).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

        // Welcomed back on Tuesday morning, so that the welcome-back gift does not come over the menu of these relaunches.
        public ClaimedProfile() : base("moregames") => MenuProfile(Folder, Data, Date, profile =>
        {
            var texts = profile["string"]!;
            texts["MOREGAMES_REWARDCLAIMED_TIME"] = ClaimedAt;
            texts["WBSeesionTicks"] = Monday.AddHours(23).Ticks.ToString(CultureInfo.InvariantCulture);
        });
    }

    [Theory]
    [InlineData("2026-03-02T10:01:00Z", "2026-03-04T10:01:00Z", false)] // a minute later, the date moved two days on
    [InlineData("2026-03-03T10:30:00Z", "2026-03-02T10:30:00Z", true)] // a real day later, the date set back a day
    [InlineData("2026-03-03T09:00:00Z", null, false)] // not yet a day
    [InlineData("2026-03-03T10:30:00Z", null, true)]
    public void Only_a_real_day_brings_back_the_free_coins_of_a_relaunch(string real, string? device, bool claimable)
    {
        // The new-games button shows once the list's icons are in, which is after the menu first shows: the player
        // sees it on the menu shown again after the trophies page.
        string steps = "wait 25\nuntil Button.MENU_TROPHIES\ntap Button.MENU_TROPHIES\nwait 2\nkey back\nwait 2\n"
            + "until Button.MENU_NEW_GAMES\nwait 2\ntap Button.MENU_NEW_GAMES\n"
            + (claimable ? "until Button.MOREGAMES_CLAIM\ntap Button.MOREGAMES_CLAIM\nuntil Waiting\n" : $"until Waiting\nwait 2\nexpect MOREGAMES_REWARDCLAIMED_TIME {ClaimedProfile.ClaimedAt}\n");
        var (code, output) = Relaunch(claimed.Folder, claimed.Data, steps, real, device, offline: false);

        Assert.True(code == ExitCodes.Held, Tail(output));
    }
}
