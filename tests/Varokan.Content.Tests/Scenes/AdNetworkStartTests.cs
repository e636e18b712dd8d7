/*
 * Starts the game at a given age through a phone launch, then reads back what the house ad network
 * was given. The adult cases compare its key, user id and age segment with the player id kept in
 * the preferences, on the network and on the ad quality plugin alike. The child's case finds no
 * key and no SDK instance, then plays on to the revive offer to see which buttons can be tapped.
 * The country goes on record before the launch goes to the menu.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.StandIns.Ads;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The ad network as the shipped game starts it: with the mediation file's key, the player's own id and
/// his age group, and not at all for a child, whose screens then offer no video.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class AdNetworkStartTests : IDisposable
{
    private readonly PhoneLaunch launch = new("ad-network");

    private HeadlessHost host => launch.Host;

    private static HouseAdNetwork Network => (HouseAdNetwork)Phone.Ads!;

    public void Dispose() => launch.Dispose();

    /// <summary>
    /// Thirteen is the edge: it already counts as "Age above 13", while the child's case below uses
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(30f, "Age above 13")]
    [InlineData(13f, "Age above 13")]
    public void The_network_starts_with_the_files_key_the_players_id_and_his_age_group(float age, string segment)
    {
        PhoneLaunch.CountryOnRecord();
        launch.ToMenu(age: age);

        // A missing id reads as "" and fails the pattern, so the comparisons below cannot pass on
        // two blanks.
        string id = QVPlayerPref.GetString(QVIronSourceManager.GuidKey, "") ?? "";
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Equal(("sample-house-ads-key", id), (Network.AppKey, Network.UserId));
        Assert.Equal((segment, (int)age), (Network.Segment?.SegmentName, Network.Segment?.Age));
        Assert.Equal(("sample-house-ads-key", id), (QVIronsourceAdQuality.instance?.appKey, QVIronsourceAdQuality.instance?.userId));
        Assert.True(QVAdSupportManager.IsVideoAvailable(QVAdSupportManager.RETRY), "An adult's revive offers no video");
    }

    [Fact]
    public void A_child_meets_no_network_and_his_revive_offers_no_video()
    {
        Finger.UseReferenceScreen();
        PhoneLaunch.CountryOnRecord();
        launch.ToMenu(age: 12);
        Assert.Null(Network.AppKey);
        Assert.Null(AdMediationManager.GetSdkInstance(AdSdk.IRONSOURCE));

        Touches.CloseLaunchPopups(host);
        Finger.Tap(host, "Button.MENU_PLAY");
        var game = GameManager.instance!;
        // Nothing steers the run after the tap on play; the limit of 60 * 600 = 36,000 turns a run
        // that never gets here into a failure instead of an endless wait.
        Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 600), "The run never reached the revive offer");
        host.Run(0.5f);
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        // Finding the refusal button first proves the offer is up; without it, an empty list would
        // also satisfy the next check.
        Assert.Contains(tappable, w => w.Name == "Button.REVIVE_NO_THANKS");
        Assert.DoesNotContain(tappable, w => w.Name == "Button.REVIVE_WATCH");
        Assert.Null(Network.Showing);
    }
}
