/*
 * Follows banners from the load call to the screen along two routes: the IronSource adapter over
 * the house ad network, and the AdMob manager over the house banners set in Phone. The adapter
 * test reads the network's current banner after each step, while the manager test reads only the
 * log.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Platform;
using Varokan.Game.Tests.Plugins;
using Varokan.StandIns.Ads;
using Position = Varokan.Game.AdsAnalytics.QVAdmobManager.BannerPosition;

namespace Varokan.Game.Tests.AdsAnalytics;

/// <summary>Banners of the ad network adapter and of the banner manager, as the house stand-ins show them.</summary>
[Collection(PluginCollection.Name)]
public sealed class BannerTests : IDisposable
{
    private readonly AdWorld ads = new();
    /// <summary>
    /// Phone.Banners is static and outlives the test, so the value found here is put back in
    /// Dispose.
    /// </summary>
    private readonly IBannerAds? savedBanners = Phone.Banners;

    public void Dispose()
    {
        Phone.Banners = savedBanners;
        ads.Dispose();
    }

    [Fact]
    public void The_adapter_loads_hides_displays_and_destroys_the_networks_banner()
    {
        ads.StartMediation();
        var adapter = QVIronSourceManager.instance!;

        adapter.LoadBannerAd("Banner_Result", Position.Top);
        // A load arrives with a world step and not within the call, so the banner is read only
        // after stepping.
        ads.World.Step();
        var first = ads.Ads.Banner!;
        Assert.True(first.IsShowing);
        Assert.True(first.AtTop);
        Assert.Equal("Banner_Result", first.AdUnit);

        adapter.LoadBannerAd("Banner_Missions", Position.Bottom);
        // Hidden before its load arrives: it must stay off the screen once loaded.
        adapter.HideBannerAd();
        ads.World.Step();
        // Banner now gives the second one; the reference kept in first is what shows that the
        // earlier banner left the screen.
        var second = ads.Ads.Banner!;
        Assert.False(first.IsShowing, "a new banner left the one before on screen");
        Assert.False(second.IsShowing, "a banner hidden while loading came up anyway");

        adapter.DisplayBannerAd();
        // No step lies between the call and this check: the hidden banner was already loaded and
        // comes up at once.
        Assert.True(second.IsShowing);
        Assert.False(second.AtTop);

        adapter.DestroyBannerAd();
        ads.World.Step();
        Assert.False(second.IsShowing);
        Assert.Null(ads.Ads.Banner);
        Assert.Null(SceneObject.Find(HouseBannerView.ObjectName));
    }

    [Fact]
    public void A_shown_banner_logs_its_load_impression_and_zero_pay()
    {
        // The capture has to be open before the banner is shown, or the load line could be missed.
        using var log = new LogLines();
        Phone.Banners = new HouseBanners();

        QVAdmobManager.Instance!.ShowAdMobBanner("Banner_Result", Position.Top);
        ads.World.Step(2);

        string[] expected = ["Banner view loaded an ad with response : ", "Banner view recorded an impression.", "Banner view paid 0 XXX."];
        var lines = log.Lines;
        // Each text is looked for on its own, so the order of the three lines is not checked.
        foreach (var text in expected) Assert.Contains(lines, line => line.Contains(text, StringComparison.Ordinal));
    }
}
