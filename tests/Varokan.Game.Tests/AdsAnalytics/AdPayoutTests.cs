/*
 * Checks what a finished rewarded video pays, and how the daily counters behind the placements are
 * spent and refilled. A test launches a world, reports a video through OnIronSourceVideoGratified,
 * and reads back saved counters, balances or the analytics log. Launching again disposes the old
 * world but keeps its folder, which is how a later start of the game with its saved data is played
 * out. A launch takes the device's date, its steady uptime and an optional server time separately,
 * so a test can move one without the others.
 */
using System.Globalization;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Platform;
using Varokan.Game.Tests.Plugins;
using Varokan.Game.Ui;
using Varokan.StandIns.Device;
using static Varokan.Game.VillainsPowerups.PowerUpDataManager;

namespace Varokan.Game.Tests.AdsAnalytics;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which these need because they share static
/// state such as Prefs, Phone.Native and GUIManager.instance.
/// </summary>
[Collection(PluginCollection.Name)]
public sealed class AdPayoutTests : IDisposable
{
    /// <summary>
    /// Launches are dated from this moment. It is 10:00, so six hours later is still Monday and a
    /// day later is Tuesday.
    /// </summary>
    private static readonly DateTimeOffset Monday = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Saved keys of the daily counters. Each is 10 when full, and a watched video takes one from
    /// the counter of its placement.
    /// </summary>
    private static readonly string[] Counters =
    [
        "Retry_count", "Coin_multiplier_count", "Boost_count", "Free_Coins_count", "Daily_Challenge_Reward_Double_count",
        "Safe_Box_Reward_Double_count", "Free_Tokens_Store_count", "Speed_Up_MysteryBox_count",
    ];

    private readonly string folder = Path.Combine(Path.GetTempPath(), "varokan-payouts-" + Guid.NewGuid().ToString("N"));
    private readonly NativePluginLibrary native;
    private PayoutWorld? world;

    public AdPayoutTests()
    {
        Directory.CreateDirectory(folder);
        native = new NativePluginLibrary(folder).Install();
    }

    public void Dispose()
    {
        world?.Dispose();
        // The native library is held in a static field, so it is cleared to keep it from outliving
        // this test's folder.
        Phone.Native = null;
        Directory.Delete(folder, recursive: true);
    }

    // A launch with the device's date right: its steady count has run on by the real time since Monday's.
    private PayoutWorld Launch(DateTimeOffset at) => Launch(at, at - Monday);

    /// <summary>
    /// A null server time stands for a launch offline, where the date and the uptime are all the
    /// game can go by.
    /// </summary>
    private PayoutWorld Launch(DateTimeOffset deviceDate, TimeSpan uptime, DateTimeOffset? server = null)
    {
        world?.Dispose();
        world = new PayoutWorld(folder, deviceDate, uptime, server);
        return world;
    }

    /// <summary>
    /// A relaunch after a revive video on Monday: the device's date at the relaunch, the device's steady count
    /// (which a restart of the device starts again from 0), the server time when it is known, and whether the
    /// counters are full again.
    /// </summary>
    public sealed record Relaunch(string Name, TimeSpan DeviceDate, TimeSpan Uptime, TimeSpan? Server, bool Refilled)
    {
        /// <summary>
        /// Gives each case a readable name in the test results.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The uptime at the first launch. A relaunch with a larger uptime belongs to the same run of
    /// the device, and the difference is the real time passed; a smaller one, such as five minutes,
    /// means that the device restarted.
    /// </summary>
    private static readonly TimeSpan FirstUptime = TimeSpan.FromHours(3);

    /// <summary>
    /// In the first case the date says Tuesday but the uptime has grown by one minute, so it is
    /// still Monday and the counter stays at 9. In the third the date says Monday 11:00, but 26
    /// hours of uptime make it Tuesday 12:00, so the counter refills. After a restart the uptime
    /// tells nothing about the time between, and the server decides, or the device's date when
    /// offline.
    /// </summary>
    public static TheoryData<Relaunch> Relaunches() => new()
    {
        new("a minute later, date moved a day on, offline", TimeSpan.FromDays(1), FirstUptime + TimeSpan.FromMinutes(1), null, false),
        new("a minute later, date moved a day on, online", TimeSpan.FromDays(1), FirstUptime + TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(1), false),
        new("26 hours later, date set back to Monday, offline", TimeSpan.FromHours(1), FirstUptime + TimeSpan.FromHours(26), null, true),
        new("26 hours later, date set back to Monday, online", TimeSpan.FromHours(1), FirstUptime + TimeSpan.FromHours(26), TimeSpan.FromHours(26), true),
        new("a real day later, offline", TimeSpan.FromDays(1), FirstUptime + TimeSpan.FromDays(1), null, true),
        new("a real day later, online", TimeSpan.FromDays(1), FirstUptime + TimeSpan.FromDays(1), TimeSpan.FromDays(1), true),
        new("six hours later, date set back a week, offline", TimeSpan.FromHours(6) - TimeSpan.FromDays(7), FirstUptime + TimeSpan.FromHours(6), null, false),
        new("after a restart, a day later by the device, offline", TimeSpan.FromDays(1), TimeSpan.FromMinutes(5), null, true),
        new("after a restart, date set back two days, offline", TimeSpan.FromHours(1) - TimeSpan.FromDays(2), TimeSpan.FromMinutes(5), null, false),
        new("after a restart, a day later by the server, date set back, online", -TimeSpan.FromDays(1), TimeSpan.FromMinutes(5), TimeSpan.FromDays(1), true),
    };

    [Theory]
    [MemberData(nameof(Relaunches))]
    public void The_day_of_the_counters_is_read_on_a_clock_a_moved_device_date_cannot_fool(Relaunch relaunch)
    {
        var w = Launch(Monday, FirstUptime);
        w.Game.OnIronSourceVideoGratified(QVAdSupportManager.RETRY, true);
        // One video takes the full 10 down to 9, so after the relaunch 10 means refilled and 9
        // means kept.
        Assert.Equal(9, Pref("Retry_count"));

        // Adding a null server offset gives a null time, so the offline cases need no branch.
        Launch(Monday + relaunch.DeviceDate, relaunch.Uptime, Monday + relaunch.Server);
        Assert.Equal(relaunch.Refilled ? 10 : 9, Pref("Retry_count"));
    }

    [Fact]
    public void A_day_gained_by_a_moved_date_is_given_back_and_the_next_real_day_refills()
    {
        // Restarted offline with the date a day on, the device's date is all there is: the counters refill.
        var w = Launch(Monday, FirstUptime);
        w.Game.OnIronSourceVideoGratified(QVAdSupportManager.RETRY, true);
        Launch(Monday.AddDays(1), TimeSpan.FromMinutes(5));
        Assert.Equal(10, Pref("Retry_count"));
        // Spends one again, since a wrong refill in the launches below would not show on a full
        // counter.
        world!.Game.OnIronSourceVideoGratified(QVAdSupportManager.RETRY, true);

        // Online the same evening, the server says Monday: the stamp ahead of it neither refills nor stays ahead.
        Launch(Monday.AddDays(1), TimeSpan.FromHours(2), Monday.AddHours(2));
        Assert.Equal(9, Pref("Retry_count"));
        // A second launch on the same Monday, now at 18:00 by the server, shows that correcting
        // the stamp did not itself open a new day.
        Launch(Monday.AddDays(1), TimeSpan.FromHours(8), Monday.AddHours(8));
        Assert.Equal(9, Pref("Retry_count"));

        // Tuesday by the steady count, offline: the counters refill.
        Launch(Monday.AddDays(1), TimeSpan.FromHours(8) + TimeSpan.FromDays(1));
        // The uptime grew by 24 hours since Monday 18:00, which makes it Tuesday. Had the stamp
        // stayed at the Tuesday gained earlier, this would not count as a new day.
        Assert.Equal(10, Pref("Retry_count"));
    }

    /// <summary>
    /// The default of -99 is no possible count, so a missing key fails an assertion instead of
    /// passing as zero.
    /// </summary>
    private static int Pref(string key) => Engine.Storage.Prefs.GetInt(key, -99);

    [Fact]
    public void Counters_are_full_at_the_first_launch_kept_that_day_and_refilled_the_next()
    {
        var w = Launch(Monday);
        foreach (var counter in Counters) Assert.Equal(10, Pref(counter));
        w.Game.OnIronSourceVideoGratified(QVAdSupportManager.FREE_TOKENS_STORE, true);
        w.Game.OnIronSourceVideoGratified(QVAdSupportManager.RETRY, true);

        // At 16:00 the same day both spent counters must still be 9; the launch a full day after
        // the first then finds all of them at 10.
        Launch(Monday.AddHours(6));
        Assert.Equal(9, Pref("Free_Tokens_Store_count"));
        Assert.Equal(9, Pref("Retry_count"));

        Launch(Monday.AddDays(1));
        foreach (var counter in Counters) Assert.Equal(10, Pref(counter));
    }

    [Fact]
    public void Each_launch_is_counted_once()
    {
        Launch(Monday);
        Assert.Equal(1, Pref(Game.Run.GameManager.LaunchCountKey));
        var w = Launch(Monday.AddHours(1));
        // The saved key and the game's own session count must agree on 2, so a launch counted
        // twice or not at all shows in either.
        Assert.Equal(2, Pref(Game.Run.GameManager.LaunchCountKey));
        Assert.Equal(2, w.Game.LaunchCountSessions);
    }

    [Fact]
    public void A_boost_video_names_the_chosen_power_up_and_spends_the_choice_when_it_is_given()
    {
        var w = Launch(Monday);
        Game.Run.FreePowerUpPopUp.m_PowerUp = Game.Run.FreePowerUpPopUp.CurrentPowerUp.MAGNET;

        w.Game.OnIronSourceVideoGratified(QVAdSupportManager.BOOST, true);

        Assert.Equal(9, Pref("Boost_count"));
        // The boost entry is the last line but one, because another line is logged after it.
        Assert.StartsWith("QVA|Watch_Video_Freepowerup|COIN MAGNET;", File.ReadAllLines(Path.Combine(folder, "analytics.log"))[^2], StringComparison.Ordinal);
        // The choice must survive 2.5 seconds and be gone after 3.5, so it is cleared between the
        // two and not at the moment of the payout.
        w.Host.Run(2.5);
        Assert.Equal(Game.Run.FreePowerUpPopUp.CurrentPowerUp.MAGNET, Game.Run.FreePowerUpPopUp.m_PowerUp);
        w.Host.Run(1);
        Assert.Equal(Game.Run.FreePowerUpPopUp.CurrentPowerUp.NONE, Game.Run.FreePowerUpPopUp.m_PowerUp);
    }

    [Fact]
    public void A_stamp_that_does_not_parse_counts_as_a_first_launch()
    {
        Launch(Monday);
        Engine.Storage.Prefs.SetString(Game.Run.GameManager.LastPlayedStampKey, "not a time");
        Engine.Storage.Prefs.SetInt("Boost_count", 3);
        // Only an hour has passed, so a readable stamp would have kept the 3. The refill to 10
        // comes from treating the stamp as missing, and the last check shows that a usable one
        // replaced it.
        var w = Launch(Monday.AddHours(1));
        Assert.Equal(10, Pref("Boost_count"));
        Assert.NotEqual("not a time", Engine.Storage.Prefs.GetString(Game.Run.GameManager.LastPlayedStampKey, ""));
    }

    /// <summary>
    /// An unwatched video must leave both the balance and the counter alone. The amount is read
    /// from the game's freeTokens, so the test holds whatever the remote value is.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Free_tokens_pay_the_remote_amount_once_per_watched_video(bool watched)
    {
        var w = Launch(Monday);
        int tokens = w.Data.GetReviveCount();
        w.Game.OnIronSourceVideoGratified(QVAdSupportManager.FREE_TOKENS_STORE, watched);
        Assert.Equal(tokens + (watched ? w.Game.freeTokens : 0), w.Data.GetReviveCount());
        Assert.Equal(watched ? 9 : 10, Pref("Free_Tokens_Store_count"));
    }

    [Fact]
    public void Doubling_a_run_credits_its_coins_and_tokens_again_and_reports_the_doubled_coins()
    {
        var w = Launch(Monday);
        // The run's coins are set directly and not yet part of the total. Doubling therefore
        // raises the total by 120, not 240, while the run itself becomes 240.
        w.Data.levelCoins = 120;
        w.Data.levelPremiumCoins = 2;
        int coins = w.Data.GetTotalCoins(), tokens = w.Data.GetReviveCount();

        w.Game.OnIronSourceVideoGratified(QVAdSupportManager.COIN_MULTIPLIER, true);

        Assert.Equal(coins + 120, w.Data.GetTotalCoins());
        Assert.Equal(tokens + 2, w.Data.GetReviveCount());
        Assert.Equal((240, 4), (w.Data.levelCoins, w.Data.levelPremiumCoins));
        Assert.Equal(9, Pref("Coin_multiplier_count"));
        string joined = "1;Rewarded_Video_Ads;Coin_multiplier;;;;;;;;Source" + new string(';', 15);
        // The whole line is compared, empty fields included, and ends with the doubled 240 and the
        // new balance.
        Assert.Equal("QVA|Watch_Ad|" + joined + "|1|240|" + w.Data.GetTotalCoins(), File.ReadAllLines(Path.Combine(folder, "analytics.log"))[^1]);

        // The end screen counts the doubled run up from 0 over a second, then rests on it.
        var gui = GUIManager.instance!;
        // After 30 steps the count must be under way but unfinished, so any value from 1 to 239
        // passes. After 40 more it must stand at 240, with the animation switched off.
        w.Host.Step(30);
        Assert.InRange(int.Parse(gui.endGameCoins!.Text, CultureInfo.InvariantCulture), 1, 239);
        w.Host.Step(40);
        Assert.Equal(("240", "4"), (gui.endGameCoins.Text, gui.endGamePremiumCoins!.Text));
        Assert.False(gui.endGameCoins.GetComponent<CoinsRollingAnimation>()!.Enabled);
    }

    [Fact]
    public void Free_coins_pay_the_menu_reward_through_the_reward_popup()
    {
        var w = Launch(Monday);
        // The payout takes its amount from the menu's current reward, so a static instance with
        // 250 coins has to be in place before the video is reported.
        FreeCoinsMenuManager.instance = new FreeCoinsMenuManager { CurrentReward = new FreeCoinsMenuReward { Reward = eRewardType.COINS, Quantity = 250 } };
        int coins = w.Data.GetTotalCoins();

        w.Game.OnIronSourceVideoGratified(QVAdSupportManager.FREE_COINS, true);

        Assert.Equal(coins + 250, w.Data.GetTotalCoins());
        Assert.Equal(9, Pref("Free_Coins_count"));
    }

    [Fact]
    public void A_placement_its_screen_pays_itself_gets_nothing_here()
    {
        var w = Launch(Monday);
        // Both balances are taken before the call and compared as a pair, so a payout of either
        // kind fails the test.
        int coins = w.Data.GetTotalCoins(), tokens = w.Data.GetReviveCount();
        w.Game.OnIronSourceVideoGratified(QVAdSupportManager.MISSION_SKIP, true);
        Assert.Equal((coins, tokens), (w.Data.GetTotalCoins(), w.Data.GetReviveCount()));
    }
}
