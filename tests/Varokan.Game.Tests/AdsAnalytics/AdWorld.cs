using Varokan.Game.AdsAnalytics;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Tests.Plugins;
using Varokan.StandIns.Ads;

namespace Varokan.Game.Tests.AdsAnalytics;

/// <summary>
/// A running world with the house-ad network on the phone, a player of a given country and age, and
/// the mediation file given as text; no state of an earlier test's mediation.
/// </summary>
public sealed class AdWorld : IDisposable
{
    public const string Rewarded = "Retry";
    public const string Interstitial = "Main_Menu";

    /// <summary>IronSource everywhere, rewarded videos uncapped, interstitials paced only as each test says.</summary>
    public const string OpenConfig = """
        {
          "enabledAdSdk": ["ironsource"],
          "sdkNotAllowedForChildrenList": ["ironsource"],
          "defaultSdkOrderForVideoRewardAds": ["IRONSOURCE"],
          "defaultSdkOrderForInterstitialAds": ["IRONSOURCE"],
          "sdkKeys": { "ironsourceAndroidKey": "test-key" }
        }
        """;

    public AdWorld(string config = OpenConfig, string countryCode = "IN", string country = "INDIA", float age = 25f, DateTimeOffset? start = null)
    {
        AdMediationManager.ResetForTests();
        Env = new PluginEnvironment();
        World = new WorldFixture(Env, new ManualClock(start ?? new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero)));
        Ads = new HouseAdNetwork();
        Phone.Ads = Ads;
        Phone.AdQuality = Ads;
        QVPlayerPref.SetString(QVCountryUtil.KeyCode, countryCode);
        QVPlayerPref.SetString(QVCountryUtil.KeyName, country);
        AdMediationManager.SaveCurrentAgeIntoPref(age);
        Config = config;
        AdMediationConfig.Initialize(config);
    }

    /// <summary>The mediation file of this test, in place of the game's own copy.</summary>
    public string Config { get; }

    public PluginEnvironment Env { get; }

    public WorldFixture World { get; }

    public HouseAdNetwork Ads { get; }

    public List<AdRequestInfo> Results { get; } = new();

    /// <summary>Starts mediation as the boot scenes do and lets the adapter wake and start.</summary>
    public void StartMediation(float age = 25f)
    {
        QVAdMediationManager.Initialize(age);
        AdMediationConfig.Initialize(Config);
        World.Step(2);
    }

    public void ShowVideo(string placement = Rewarded) => QVAdSupportManager.ShowVideoRewardAd(placement, Results.Add);

    public void ShowInterstitial(string placement = Interstitial) => QVAdSupportManager.ShowInterstitialAd(placement, Results.Add);

    /// <summary>Runs until the house card is on screen.</summary>
    public HouseAdScreen WaitForCard()
    {
        for (int i = 0; i < 10 && Ads.Showing is null; i++) World.Step();
        return Ads.Showing ?? throw new Xunit.Sdk.XunitException("No house card came up");
    }

    /// <summary>Lets a card run for its length in real seconds.</summary>
    public void Watch(float seconds)
    {
        int steps = (int)MathF.Ceiling(seconds * 60f) + 2;
        World.Step(steps);
    }

    public void Dispose()
    {
        Phone.Ads = null;
        Phone.AdQuality = null;
        AdMediationManager.ResetForTests();
        World.Dispose();
        Env.Dispose();
    }
}
