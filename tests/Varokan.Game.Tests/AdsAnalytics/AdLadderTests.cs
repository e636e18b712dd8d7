/*
 * Drives the ad ladder panel through its whole cycle: rewards climb steps and tiers, the last one
 * locks the ladder behind a countdown, and a passed reset hour or unusable saved state starts it
 * again. Tests get their panel from Open, which replaces the previous world on the same folder and
 * can write saved values before the panel reads them. At supplies local times within one fixed
 * month, since the reset hour is a local one.
 */
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Tests.Plugins;

namespace Varokan.Game.Tests.AdsAnalytics;

[Collection(PluginCollection.Name)]
public sealed class AdLadderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a fresh name here keeps saved values from
    /// leaking between cases.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "varokan-ladder-" + Guid.NewGuid().ToString("N"));
    private PayoutWorld? world;

    public AdLadderTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // The world goes first, because it works in the folder that is deleted next.
        world?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static DateTimeOffset At(int day, int hour, int minute = 0)
    {
        // With an unspecified kind the time is read as local and may be paired with any offset, so
        // 18:00 stays 18:00 in whatever time zone the tests run.
        var local = new DateTime(2026, 3, day, hour, minute, 0, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, TimeZoneInfo.Local.GetUtcOffset(local));
    }

    private AdLadderPanel Open(DateTimeOffset at, Action? before = null)
    {
        world?.Dispose();
        // The device has run since the first of the month, so that a later launch finds the real time gone by.
        world = new PayoutWorld(folder, at, uptime: at - At(1, 0));
        // Runs after the new world exists and before the panel opens, so the values it saves
        // belong to this world and are there when the panel loads.
        before?.Invoke();
        return world.OpenLadder();
    }

    [Fact]
    public void Each_paid_step_climbs_and_the_last_step_of_the_last_tier_locks_the_ladder()
    {
        var ladder = Open(At(2, 10));
        int steps = ladder.NoOfRewards, tiers = ladder.NoOfTiers;
        Assert.Equal($"REWARDS COLLECTED: 0/{steps * tiers}", ladder.RewardLabel!.Text);
        int coins = world!.Data.GetTotalCoins();

        ladder.GiveRewards();
        Assert.Equal(coins + 100, world.Data.GetTotalCoins());
        // Starts at 1 because one step was paid above; a full tier then moves to tier 1 and sets
        // the step count back to 0.
        for (int i = 1; i < steps; i++) ladder.GiveRewards();
        Assert.Equal($"REWARDS COLLECTED: {steps}/{steps * tiers}", ladder.RewardLabel.Text);
        Assert.Equal((1, 0), (ladder.CurrentTier, ladder.NoOfAdsWatched));

        for (int i = steps; i < steps * tiers; i++) ladder.GiveRewards();
        Assert.True(ladder.bShowTimer);
        Assert.True(ladder.TimerSection!.ActiveSelf);
        Assert.False(ladder.AdSection!.ActiveSelf);
    }

    /// <summary>
    /// The reset is at 18:00. From 17:30 that leaves half an hour; at 19:00 today's has passed, so
    /// the count runs 23 hours to tomorrow's.
    /// </summary>
    [Theory]
    [InlineData(17, 30, "0:30:00")]
    [InlineData(19, 0, "23:00:00")]
    public void A_finished_ladder_counts_down_to_the_next_reset_hour(int hour, int minute, string shown)
    {
        var ladder = Open(At(2, hour, minute));
        for (int i = 0; i < ladder.NoOfRewards * ladder.NoOfTiers; i++) ladder.GiveRewards();
        world!.Host.Step(1);
        Assert.Equal(shown, ladder.TimerLabel!.Text);
    }

    [Fact]
    public void The_reset_hour_passing_while_the_screen_waits_starts_the_ladder_again()
    {
        var ladder = Open(At(2, 17, 59));
        for (int i = 0; i < ladder.NoOfRewards * ladder.NoOfTiers; i++) ladder.GiveRewards();
        // Two minutes take the clock from 17:59 to 18:01, just past the reset.
        world!.Clock.Advance(TimeSpan.FromMinutes(2));
        world.Host.Step(1);
        Assert.False(ladder.bShowTimer);
        Assert.True(ladder.AdSection!.ActiveSelf);
        Assert.Equal(0, ladder.CurrentTier);
    }

    [Fact]
    public void Opening_after_a_missed_reset_starts_again_and_sets_the_next_reset_today()
    {
        // The saved reset is 18:00 on day 1 and the ladder reopens at 10:00 on day 2. The saved
        // tier 1 and step 2 are therefore dropped, and the next reset is 18:00 on day 2, still
        // ahead.
        Open(At(1, 12));
        var ladder = Open(At(2, 10), () =>
        {
            Prefs.SetInt(AdLadderPanel.CurrentTierKey, 1);
            Prefs.SetInt(AdLadderPanel.AdsWatchedKey, 2);
            Prefs.SetString(AdLadderPanel.ResetTicksKey, At(1, 18).DateTime.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });
        Assert.Equal((0, 0), (ladder.CurrentTier, ladder.NoOfAdsWatched));
        Assert.Equal(At(2, 18).DateTime, ladder.ResetDateTime);
    }

    /// <summary>
    /// The rows try a tier of 7, a step of 40 and a reset text that is not a number; each must end
    /// at tier 0, step 0, with the reset at 18:00 that day.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "0")]
    [InlineData(0, 40, "0")]
    [InlineData(0, 0, "soon")]
    public void A_stored_place_past_the_ladder_or_a_reset_that_does_not_parse_starts_again(int tier, int step, string reset)
    {
        var ladder = Open(At(2, 10), () =>
        {
            Prefs.SetInt(AdLadderPanel.CurrentTierKey, tier);
            Prefs.SetInt(AdLadderPanel.AdsWatchedKey, step);
            Prefs.SetString(AdLadderPanel.ResetTicksKey, reset);
        });
        Assert.Equal((0, 0), (ladder.CurrentTier, ladder.NoOfAdsWatched));
        Assert.Equal($"REWARDS COLLECTED: 0/{ladder.NoOfRewards * ladder.NoOfTiers}", ladder.RewardLabel!.Text);
        Assert.Equal(At(2, 18).DateTime, ladder.ResetDateTime);
    }
}
