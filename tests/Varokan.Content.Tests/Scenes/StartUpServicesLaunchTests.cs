using Varokan.Content.Tests.Screens;
using Varokan.Game.Plugins;
using Varokan.StandIns.Services;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// What a shipped launch learns from the network before the first run: the country, and the trusted
/// clock, which on a device whose date is set away from the network's time is anchored to the time
/// servers at start-up and asks them again on every return from the background.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class StartUpServicesLaunchTests : IDisposable
{
    private static readonly DateTimeOffset RealNow = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);
    private ShippedLaunch? launch;

    public void Dispose()
    {
        launch?.Dispose();
        CountryAndTimeAnswers.NetworkTime = null;
    }

    private static double SecondsFrom(DateTimeOffset when) => Math.Abs(QVTimer.Instance.CurrentMilliSeconds - when.ToUnixTimeMilliseconds()) / 1000.0;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private static bool UntilAnchored(Varokan.Engine.Hosting.HeadlessHost host) => host.RunUntilReal(() => QVTimer.Instance.IsInitialized, Patience);

    [Theory]
    [InlineData(40)] // the device's date moved on
    [InlineData(-40)] // and set back
    public void The_clock_reads_the_network_time_whatever_the_device_date_and_finds_it_again_after_the_background(int deviceDays)
    {
        CountryAndTimeAnswers.NetworkTime = () => RealNow.UtcDateTime;
        var device = RealNow.AddDays(deviceDays);
        // A fresh process: no anchor left by an earlier launch in this one.
        QVTimer.ResetForTests();
        launch = new ShippedLaunch(clock: new DeviceDate(device));
        var host = launch.Host;
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        Assert.True(UntilAnchored(host), "The clock never found the network's time");
        Assert.True(SecondsFrom(RealNow) < 120, $"The clock reads {SecondsFrom(RealNow):0} s away from the network's time");

        // Away in the background for an hour of the network's time: on return the clock must ask again to know it.
        host.RunUntilReal(() => false, TimeSpan.FromSeconds(3));
        host.Pause(true);
        var later = RealNow.AddHours(1);
        CountryAndTimeAnswers.NetworkTime = () => later.UtcDateTime;
        host.Pause(false);
        Assert.True(UntilAnchored(host), "Back from the background, the clock never found the network's time again");
        host.RunUntilReal(() => SecondsFrom(later) < 120, Patience);
        Assert.True(SecondsFrom(later) < 120, $"Back from the background the clock reads {SecondsFrom(later):0} s away from the network's time");
    }

    [Fact]
    public void A_launch_learns_the_country_once_and_keeps_it_with_the_time_it_was_told()
    {
        launch = new ShippedLaunch();
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        var country = QVCountryUtil.Instance;
        launch.Host.RunUntilReal(() => country.GetCountryCodeFromLocalCache() is { Length: > 0 }, Patience);
        Assert.Matches("^[A-Z]{2}$", QVCountryUtil.GetCountryCode());
        Assert.Equal(QVCountryUtil.GetCountry().ToUpperInvariant(), QVCountryUtil.GetCountry());
        Assert.NotEqual("", QVCountryUtil.GetCountry());
        Assert.True(QVPlayerPref.GetLong("QV_COUNTRY_LAST_SERVER_HIT", 0) > 0, "The time of the answer was not kept");
    }
}
