using System.Globalization;
using Varokan.Playtest.Verbs;
using static Varokan.Playtest.Tests.Launches;

namespace Varokan.Playtest.Tests;

/// <summary>
/// The new games' free coins across launches of the shipped game: the player claimed them on Monday at ten and comes
/// back with the device's date moved, or after the real day and more. The tile offers them again only once more whole
/// hours than its day have passed on the network's clock.
/// </summary>
public sealed class NewGamesCoinsLaunchTests : IClassFixture<NewGamesCoinsLaunchTests.ClaimedProfile>
{
    private readonly ClaimedProfile claimed;

    public NewGamesCoinsLaunchTests(ClaimedProfile claimed) => this.claimed = claimed;

    /// <summary>A first launch on Monday morning past the first-run questions, the tutorial and the offers, and the coins claimed at ten.</summary>
    public sealed class ClaimedProfile : SavedProfile
    {
        public const string Date = "2026-03-02T10:00:00Z";

        public ClaimedProfile() : base("new-games") => MenuProfile(Folder, Data, Date, profile =>
        {
            var at = DateTime.Parse(Date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
            long seconds = (at.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
            profile["string"]!["MOREGAMES_REWARDCLAIMED_TIME"] = seconds.ToString(CultureInfo.InvariantCulture);
        });
    }

    [Theory]
    [InlineData("2026-03-02T10:01:00Z", "2026-03-04T10:01:00Z", false)] // a minute later, the date moved two days on
    [InlineData("2026-03-03T09:00:00Z", null, false)] // 23 real hours later
    [InlineData("2026-03-03T11:01:00Z", "2026-03-02T11:01:00Z", true)] // 25 real hours later, the date set back a day
    public void Only_more_real_hours_than_the_day_offer_the_coins_again(string real, string? device, bool claimable)
    {
        // A day away, the welcome-back gift greets the player first. Claimable, the tile shows its Claim button; else its wait.
        string welcome = claimable ? "until Button.WELCOME_CONTINUE\ntap Button.WELCOME_CONTINUE\nwait 3\n" : "";
        var (code, output) = Relaunch(claimed.Folder, claimed.Data,
            $"wait 20\n{welcome}until Button.MENU_NEW_GAMES\nwait 2\ntap Button.MENU_NEW_GAMES\nuntil {(claimable ? "Button.MOREGAMES_CLAIM" : "Waiting")}\n", real, device, offline: false);

        Assert.True(code == ExitCodes.Held, Tail(output));
    }
}
