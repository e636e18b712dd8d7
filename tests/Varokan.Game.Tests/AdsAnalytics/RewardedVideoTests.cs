/*
 * Plays rewarded videos and interstitials through the ad support manager in a headless world and
 * checks what the caller is told and when. A show call leads to an ad card, the test watches it
 * for some seconds and closes it, and further world steps let the result arrive. The list named
 * seen collects app notifications and, in the first test, the payout, so their relative order can
 * be asserted.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Tests.Plugins;

namespace Varokan.Game.Tests.AdsAnalytics;

[Collection(PluginCollection.Name)]
public sealed class RewardedVideoTests : IDisposable
{
    private readonly AdWorld ads = new();
    private readonly List<string> seen = new();

    public RewardedVideoTests()
    {
        ads.StartMediation();
        var listener = SceneObject.Create("Listener").AddComponent<AppNotifications>();
        // The listener writes into the test's own list, so pause and focus entries and the "paid"
        // entry share one sequence.
        listener.Seen = seen;
    }

    public void Dispose() => ads.Dispose();

    [Fact]
    public void A_video_watched_to_the_end_pays_once_and_only_after_the_app_is_back()
    {
        QVAdSupportManager.ShowVideoRewardAd(AdWorld.Rewarded, result =>
        {
            seen.Add("paid");
            ads.Results.Add(result);
        });
        // Showing only starts the request; nothing may be paid before the card has been watched
        // and closed.
        Assert.Empty(ads.Results);
        var card = ads.WaitForCard();
        Assert.Equal(["focus False", "pause True"], seen);

        ads.Watch(ads.Ads.RewardedSeconds);
        Assert.True(card.Finished);
        card.Close();
        // Closing the card does not deliver the result by itself within this test's expectations;
        // the steps give the world time to resume the app and then call back.
        ads.World.Step(3);

        var result = Assert.Single(ads.Results);
        Assert.True(result.isRequestSuccessfull);
        Assert.True(result.shouldReleaseReward);
        Assert.Equal(AdSdk.IRONSOURCE, result.requestedSdk);
        // "paid" must come last: a reward granted while the app is still paused would reach a game
        // that is not running.
        Assert.Equal(["focus False", "pause True", "pause False", "focus True", "paid"], seen);
        Assert.Null(AdMediationManager.currentAdRequest);
    }

    [Fact]
    public void A_video_closed_early_calls_back_nobody_but_gives_the_app_back()
    {
        ads.ShowVideo();
        var card = ads.WaitForCard();
        ads.Watch(1f);
        card.Close();
        ads.World.Step(5);

        Assert.Empty(ads.Results);
        Assert.Equal(["focus False", "pause True", "pause False", "focus True"], seen);
        // With no callback the request stays current, unlike after a full watch, where it is
        // cleared. A new video must still be available in that state.
        Assert.NotNull(AdMediationManager.currentAdRequest);
        Assert.True(QVAdSupportManager.IsVideoAvailable(AdWorld.Rewarded));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_fill_or_offline_there_is_no_video_and_a_show_call_does_nothing(bool offline)
    {
        // Each cause alone has to be enough: the offline case leaves fill on, and the no-fill case
        // leaves the network alone.
        if (offline) Varokan.Engine.Net.Network.IsOnline = false;
        else ads.Ads.HasFill = false;
        Assert.False(QVAdSupportManager.IsVideoAvailable(AdWorld.Rewarded));
        ads.ShowVideo();
        ads.World.Step(5);
        Assert.Null(ads.Ads.Showing);
        Assert.Empty(ads.Results);
        Assert.Empty(seen);
    }

    [Fact]
    public void A_video_that_fails_to_play_ends_in_one_failure_that_pays_nothing()
    {
        ads.Ads.FailShows = true;
        ads.ShowVideo();
        ads.World.Step(3);
        // Single also fails if the same failure is reported twice.
        var result = Assert.Single(ads.Results);
        Assert.True(result.isRequestFailed);
        Assert.False(result.isRequestSuccessfull || result.shouldReleaseReward);
        Assert.Null(ads.Ads.Showing);
    }

    [Fact]
    public void A_closed_interstitial_succeeds_without_a_reward()
    {
        Assert.True(QVAdSupportManager.IsInterstitialAvailable(AdWorld.Interstitial));
        ads.ShowInterstitial();
        var card = ads.WaitForCard();
        // Half a second is enough here, because an interstitial succeeds on closing and has no
        // reward to earn by watching.
        ads.Watch(0.5f);
        card.Close();
        ads.World.Step(3);
        var result = Assert.Single(ads.Results);
        Assert.True(result.isRequestSuccessfull);
        Assert.False(result.shouldReleaseReward);
    }

    /// <summary>Writes down the app notifications the world sends, in order.</summary>
    private sealed class AppNotifications : Behaviour
    {
        /// <summary>
        /// Replaced by the test's shared list right after the component is added.
        /// </summary>
        public List<string> Seen = new();

        protected override void OnAppPause(bool paused) => Seen.Add("pause " + paused);

        protected override void OnAppFocus(bool focused) => Seen.Add("focus " + focused);
    }
}
