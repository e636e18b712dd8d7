using Varokan.Engine.Storage;
using Varokan.StandIns.Services;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The day of the daily word is the timer service's, which answers the network's time: a device
/// date moved away from it neither starts a new day nor holds the new day back.
/// </summary>
[Collection(Screens.BootCollection.Name)]
public sealed class DailyWordDayTests : IDisposable
{
    // 2026-06-01 is day 20605 of the timer service (whole UTC days since 1970).
    private const int June1 = 20605;
    private const string Word = "KITE";

    private ShippedLaunch? launch;

    public void Dispose()
    {
        launch?.Dispose();
        CountryAndTimeAnswers.NetworkTime = null;
    }

    [Theory]
    // A device set a day ahead on the same real day: the finished word and its paid reward stay.
    [InlineData("2026-06-01T10:00:00Z", "2026-06-02T10:00:00Z", June1, 2, 1, Word)]
    // A device set a day back while the real day has turned: the streak grows and a new word begins.
    [InlineData("2026-06-02T10:00:00Z", "2026-06-01T10:00:00Z", June1 + 1, 3, 0, "")]
    public void A_relaunch_keeps_the_day_of_the_network_time_whatever_the_device_date(string real, string device, int day, int streak, int claimed, string picked)
    {
        var realNow = DateTimeOffset.Parse(real, System.Globalization.CultureInfo.InvariantCulture).UtcDateTime;
        CountryAndTimeAnswers.NetworkTime = () => realNow;
        launch = new ShippedLaunch(clock: new DeviceDate(DateTimeOffset.Parse(device, System.Globalization.CultureInfo.InvariantCulture)));
        // Yesterday's launch on June 1: the word was finished and its reward paid, the second day running.
        Prefs.SetInt("TimerId", June1);
        Prefs.SetString("_ActiveDailyChallengeWord_En", Word);
        Prefs.SetString("_ActiveDailyChallengePickedUpWord", Word);
        Prefs.SetInt("YesterDayFinished", 1);
        Prefs.SetInt("TodayDayCount", 2);
        Prefs.SetInt("DailyChallenge_Claimed", 1);
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");

        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        launch.Host.Step(60);

        Assert.Equal((day, streak, claimed, picked),
            (Prefs.GetInt("TimerId"), Prefs.GetInt("TodayDayCount"), Prefs.GetInt("DailyChallenge_Claimed"), Prefs.GetString("_ActiveDailyChallengePickedUpWord")));
    }

    // A device whose calendar stands at a date of the player's choosing; its steady count runs on.
    private sealed class DeviceDate(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
