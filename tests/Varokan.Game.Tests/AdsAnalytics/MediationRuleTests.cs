/*
 * Checks the rules by which the mediation file decides whether an ad may run: network by age and
 * country, daily caps, waiting times for interstitials, country tiers and placement keys. Most
 * tests build a small JSON text, start an AdWorld on it and ask the managers whether an ad is
 * available, without showing one. Counts and times are written straight to the preferences or
 * reached by advancing the world's clock. The last test reads the shipped file instead.
 */
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using Varokan.Game.Tests.Plugins;

namespace Varokan.Game.Tests.AdsAnalytics;

/// <summary>
/// Tests of one xUnit collection do not run in parallel. That matters here because the mediation
/// managers, Phone and the preferences are reached through static members.
/// </summary>
[Collection(PluginCollection.Name)]
public sealed class MediationRuleTests
{
    /// <summary>
    /// A fragment without braces. A rule put before it must end in a comma, and one put after it
    /// must start with a comma.
    /// </summary>
    private const string Networks = """
        "enabledAdSdk": ["IRONSOURCE"], "defaultSdkOrderForVideoRewardAds": ["IRONSOURCE"], "defaultSdkOrderForInterstitialAds": ["IRONSOURCE"]
        """;

    /// <summary>
    /// Where both lists name the country, the enabling list wins, but
    /// shouldDisableAdSdksForAllCountries beats even that. An enabling list for a network shuts out
    /// countries it does not name, as DE does to IN. The children's list is matched by case:
    /// "ironsource" blocks a player of 12 and "IRONSOURCE" does not. With an empty country code no
    /// network runs.
    /// </summary>
    [Theory]
    [InlineData("", "IN", 25f, true)]
    [InlineData("", "", 25f, false)]
    [InlineData("\"sdkNotAllowedForChildrenList\": [\"ironsource\"],", "IN", 12f, false)]
    [InlineData("\"sdkNotAllowedForChildrenList\": [\"IRONSOURCE\"],", "IN", 12f, true)]
    [InlineData("\"sdkNotAllowedForChildrenList\": [\"ironsource\"], \"safeAgeForChildren\": 0,", "IN", 13f, true)]
    [InlineData("\"disableAdSdkForCountry\": {\"IRONSOURCE\": [\"IN\"]},", "IN", 25f, false)]
    [InlineData("\"disableAdSdkForCountry\": {\"IRONSOURCE\": [\"IN\"]}, \"enableAdSdkForCountry\": {\"IRONSOURCE\": [\"IN\"]},", "IN", 25f, true)]
    [InlineData("\"enableAdSdkForCountry\": {\"IRONSOURCE\": [\"DE\"]},", "IN", 25f, false)]
    [InlineData("\"disabledCountryList\": [\"IN\"],", "IN", 25f, false)]
    [InlineData("\"disabledCountryList\": [\"IN\"], \"enabledCountryList\": [\"IN\"],", "IN", 25f, true)]
    [InlineData("\"shouldDisableAdSdksForAllCountries\": true, \"enabledCountryList\": [\"IN\"],", "IN", 25f, false)]
    public void A_network_runs_only_where_the_file_allows_it_for_the_age_and_country(string rules, string code, float age, bool enabled)
    {
        // The AdWorld constructor has already loaded the file, so the rule can be asked without
        // starting mediation.
        using var ads = new AdWorld("{" + rules + Networks + "}", countryCode: code);
        Assert.Equal(enabled, AdMediationManager.IsSDkEnabled(AdSdk.IRONSOURCE, age));
    }

    [Fact]
    public void Without_a_mediation_file_no_network_runs_and_a_show_fails_at_once()
    {
        using var ads = new AdWorld("not json");
        Assert.Null(AdMediationConfig.Instance);
        Assert.False(AdMediationManager.IsSDkEnabled(AdSdk.IRONSOURCE, 25f));
        AdRequestInfo? result = null;
        AdMediationManager.ShowVideoAd(AdWorld.Rewarded, info => result = info);
        // No step is run, so the callback must have come within the call. If it had not, result
        // would still be null and the assertion would fail.
        Assert.True(result?.isRequestFailed);
    }

    /// <summary>
    /// INDIA matches the file's "India" despite the case and gets 3; FRANCE has no entry and falls
    /// to "others" with 5.
    /// </summary>
    [Theory]
    [InlineData("INDIA", 3)]
    [InlineData("FRANCE", 5)]
    public void The_daily_cap_of_the_players_country_or_of_others_holds_until_the_next_day(string country, int cap)
    {
        string config = "{" + Networks + ", \"placements\": [{\"name\": \"retry\", \"frequencyPerDay\": {\"India\": 3, \"others\": 5}}]}";
        using var ads = new AdWorld(config, country: country);
        ads.StartMediation();
        var placement = AdMediationConfig.Instance!.GetPlacementInfo(AdWorld.Rewarded)!;
        for (int i = 0; i < cap; i++)
        {
            Assert.True(QVAdSupportManager.IsVideoAvailable(AdWorld.Rewarded));
            // Counts a view without playing an ad. With a cap of 3 the placement is open at counts
            // 0, 1 and 2 and closed at 3.
            placement.SetFrequencyValueForDays();
        }
        Assert.False(QVAdSupportManager.IsVideoAvailable(AdWorld.Rewarded));
        ads.World.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(QVAdSupportManager.IsVideoAvailable(AdWorld.Rewarded));
    }

    [Fact]
    public void A_date_that_does_not_parse_leaves_no_count_for_today()
    {
        string config = "{" + Networks + ", \"placements\": [{\"name\": \"Retry\", \"frequencyPerDay\": {\"others\": 1}}]}";
        using var ads = new AdWorld(config);
        QVPlayerPref.SetString(QVAdPlacement.FrequencyDatePrefix + "Retry", "yesterday-ish");
        // The stored 7 is far above the cap of 1, so the cap would be reached if the count were
        // believed. Counting then starts at 1 and not at 8.
        QVPlayerPref.SetInt(QVAdPlacement.FrequencyCountPrefix + "Retry", 7);
        var placement = AdMediationConfig.Instance!.GetPlacementInfo("Retry")!;
        Assert.False(placement.IsAdFrequencyReached("INDIA"));
        placement.SetFrequencyValueForDays();
        Assert.Equal(1, placement.GetFrequencyValueForDays());
    }

    // Launches, seconds since the launch, since the last rewarded video and since the last interstitial.
    [Theory]
    [InlineData(2, 999, 999, 999, false)]
    [InlineData(3, 999, 999, 999, true)]
    [InlineData(3, 59, 999, 999, false)]
    [InlineData(3, 999, 29, 999, false)]
    [InlineData(3, 999, 999, 119, false)]
    [InlineData(3, 61, 31, 121, true)]
    public void Interstitials_wait_for_launches_and_for_time_after_each_ad(int launches, int sinceLaunch, int sinceRewarded, int sinceInterstitial, bool shows)
    {
        // The launch count must exceed its limit: 2 is refused and 3 passes. The rows with 59, 29
        // and 119 seconds each fall one second short of a single limit while the others are met,
        // so each wait is shown to block alone. The last row is one second past all three.
        string config = "{" + Networks + ", \"adMonetizationKeys\": {\"interstitialDelayOnConsecutiveLaunch\": 2, \"interstitialDelayAfterLaunchInSec\": 60,"
            + " \"interstitialDelayOnRewardedAdsInSec\": 30, \"interstitialDelayInSec\": 120}}";
        using var ads = new AdWorld(config);
        ads.StartMediation();
        // Written after mediation has started, so that these values are the ones the check reads.
        QVPlayerPref.SetInt(AdMonetizationManager.SessionCountKey, launches);
        Ago(AdMonetizationManager.SessionStartKey, sinceLaunch);
        Ago(AdMonetizationManager.LastRewardedKey, sinceRewarded);
        Ago(AdMonetizationManager.LastInterstitialKey, sinceInterstitial);
        Assert.Equal(shows, QVAdSupportManager.IsInterstitialAvailable(AdWorld.Interstitial));
        Assert.True(QVAdSupportManager.IsVideoAvailable(AdWorld.Rewarded));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_tier_waits_its_days_after_the_first_launch_before_interstitials(int days, bool shows)
    {
        // FRANCE is not in TIER_1, so the 2 days of OTHERS apply. Day 2 itself already passes, so
        // this limit is inclusive, unlike the launch count.
        string config = "{" + Networks + ", \"tierWiseAdMonetizationConfig\": {\"countriesTierForInterstitialAds\": {\"TIER_1\": [\"India\"]},"
            + " \"minDaysToShowInterstitialAds\": {\"TIER_1\": 0, \"OTHERS\": 2}}}";
        using var ads = new AdWorld(config, country: "FRANCE");
        ads.StartMediation();
        ads.World.Clock.Advance(TimeSpan.FromDays(days));
        Assert.Equal(shows, QVAdSupportManager.IsInterstitialAvailable(AdWorld.Interstitial));
        Assert.True(QVAdSupportManager.IsVideoAvailable(AdWorld.Rewarded));
    }

    [Fact]
    public void A_tier_whose_spend_range_holds_zero_sees_rewarded_videos_only()
    {
        // The default player is in no listed tier and thus under OTHERS. No purchase is recorded,
        // and a spend of zero lies within 0 to 10.
        string config = "{" + Networks + ", \"tierWiseAdMonetizationConfig\": {\"paidUserRangeToShowAds\": {\"OTHERS\": {\"min\": 0, \"max\": 10}}}}";
        using var ads = new AdWorld(config);
        ads.StartMediation();
        Assert.True(QVAdSupportManager.IsVideoAvailable(AdWorld.Rewarded));
        Assert.False(QVAdSupportManager.IsInterstitialAvailable(AdWorld.Interstitial));
    }

    [Fact]
    public void An_alias_under_the_upper_case_network_name_is_the_key_the_network_gets()
    {
        var placement = new QVAdPlacement { name = "Retry", sdkPlacementKeys = new() { ["IRONSOURCE"] = "rv_retry" } };
        // The network is asked for in lower case while the key is stored in upper case. Without
        // any keys, as in the next check, the plain placement name comes back.
        Assert.Equal("rv_retry", placement.GetPlacementKeyForSDK("ironsource", "Retry"));
        Assert.Equal("Retry", new QVAdPlacement { name = "Retry" }.GetPlacementKeyForSDK("IRONSOURCE", "Retry"));
    }

    [Fact]
    public void The_shipped_file_offers_every_rewarded_placement_and_keeps_interstitials_rare()
    {
        var config = AdMediationConfig.CreateInstance(File.ReadAllText(Path.Combine(AppContext.BaseDirectory,
            "Assets/VadedazeZazivData/game_variable_api_files/cdn_files", AdMediationConfig.FileName)))!;
        foreach (var name in new[] { "Retry", "Coin_multiplier", "Boost", "Free_Coins", "Free_Spin", "Ladder_Ad", "Welcome_Back", "Popup_Coins" })
            Assert.False(config.GetPlacementInfo(name)!.IsAdFrequencyReached("INDIA"));
        // Lower bounds and not exact values, so the shipped file may make interstitials rarer
        // without breaking the test.
        Assert.True(config.adMonetizationKeys!.interstitialDelayOnConsecutiveLaunch >= 2);
        Assert.True(config.adMonetizationKeys.interstitialDelayInSec >= 120);
        Assert.Equal(["NONE"], config.GetPlacementInfo("Exit")!.sdkOrder);
    }

    /// <summary>
    /// Stores the moment the given seconds before the engine's present time, in milliseconds as
    /// culture-free text. It reads the engine clock, so call it while an AdWorld is running; no
    /// step follows before the check, which keeps the seconds exact.
    /// </summary>
    private static void Ago(string key, int seconds) => QVPlayerPref.SetString(key,
        Util.GetMilliSeconds(Engine.Timing.Clock.Now.AddSeconds(-seconds)).ToString(System.Globalization.CultureInfo.InvariantCulture));
}
