/*
 * Connects the platform's ad agent to the mediation core in both directions. Initialize creates
 * the scene object, OnWake registers the adapter, OnStart configures and starts the agent, and
 * OnEnabled subscribes to its events, which OnDisabled undoes. A show call either hands over to
 * the agent and returns, leaving the outcome to a later event handler, or reports failure at once
 * when no ad is available. The agent may be null; availability is then false and calls to the
 * agent are skipped. The ad network and the ad-quality SDK share one stored GUID as user id.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The game's one ad network adapter: rewarded videos and interstitials through the phone's ad
/// SDK, whose notifications become the mediation core's success and failure reports. A rewarded
/// video closed before its reward reports nothing, so its request stays in flight.
/// </summary>
public sealed class QVIronSourceManager : QVAdSDK
{
    public const string CLASS_NAME = "QVIronSourceManager.";
    public const string ObjectName = "IronSourceEvents";
    public const string GuidKey = "QV_IRONSOURCE_GUID";
    public const string AppKeySetting = "ironsourceAndroidKey";

    public static QVIronSourceManager? instance;

    /// <summary>Raised on each offerwall credit with the credits and the total.</summary>
    public static event Action<double, double>? onOfferwallCreditEvent;

    /// <summary>
    /// Read anew on each use and possibly null. The uses written Agent! come only after an
    /// availability check that has already found an agent.
    /// </summary>
    private static IAdNetwork? Agent => Phone.Ads;

    /// <summary>Creates the adapter's object once per process; the adapter registers itself when it wakes.</summary>
    public static void Initialize()
    {
        // Asks IsLive instead of testing for null because this class does not clear the static
        // field when its object goes away.
        if (PluginObjects.IsLive(instance)) return;
        PluginObjects.Create(ObjectName).AddComponent<QVIronSourceManager>();
    }

    protected override void OnWake()
    {
        // The base call keeps the object across scene changes, so the registration and the event
        // subscriptions outlast the scene they were made in.
        base.OnWake();
        // While one adapter is live, a later one stops here and leaves both instance and the
        // registration as they are.
        if (PluginObjects.IsLive(instance)) return;
        instance = this;
        AdMediationManager.RegisterAdSDK(AdSdk.IRONSOURCE, this);
    }

    protected override void OnStart()
    {
        string appKey = AdMediationManager.GetSDKKey(AppKeySetting, "");
        Debug.Log("QVIronsource->Ironsource SDK Intitialization Start");
        var agent = Agent;
        if (agent is not null)
        {
            // Callbacks, user id, network tracking and segment are set before Init, so they are in
            // place when the SDK starts. Keep new settings above that call.
            agent.SetClientSideCallbacks(true);
            agent.SetUserId(GetGUID());
            agent.ShouldTrackNetworkState(false);
            SetSegments();
            agent.Init(appKey);
            if (Debug.DebugLogEnabled) agent.ValidateIntegration();
            Log("AdvertiserId: {0}", agent.GetAdvertiserId());
            // Asks for the first interstitial. Later ones are asked for after a close, after a
            // failed show, and when a show call finds none available.
            agent.LoadInterstitial();
        }
        Debug.Log("QVIronSourceManager. Ironsource SDK Intitialization End");
        // Outside the agent check because ad quality goes through a platform service of its own.
        // GetGUID returns the stored id, so both SDKs see the same user.
        QVIronsourceAdQuality.Initialize(appKey, GetGUID(), false);
    }

    protected override void OnEnabled()
    {
        // Each subscription here has its counterpart in OnDisabled. One that was added but not
        // removed would run its handler twice after a disable and enable, and so report an outcome
        // twice.
        if (Agent is not { } a) return;
        a.RewardedVideoRewarded += OnRewardedVideoAdRewardedEvent;
        a.RewardedVideoShowFailed += OnRewardedVideoShownFailEvent;
        a.RewardedVideoAvailabilityChanged += OnRewardedVideoAvailabilityChangeEvent;
        a.RewardedVideoOpened += OnRewardedVideoAdOpenedEvent;
        a.RewardedVideoClosed += OnRewardedVideoAdClosedEvent;
        a.RewardedVideoStarted += OnRewardedVideoStartEvent;
        a.RewardedVideoEnded += OnRewardedVideoEndEvent;
        a.InterstitialClosed += OnInterstitalAdCloseEvent;
        a.InterstitialShowFailed += OnInterstitalShownFailEvent;
        a.InterstitialReady += OnInterstitalReadyEvent;
        a.InterstitialOpened += OnInterstitalAdOpenedEvent;
        a.InterstitialShowSucceeded += OnInterstitalAdSuccessEvent;
        a.OfferwallCredited += OfferwallAdCreditedEvent;
        a.OfferwallAvailable += OfferwallAvailableEvent;
        a.OfferwallOpened += OfferwallOpenedEvent;
        a.OfferwallShowFailed += OfferwallShowFailedEvent;
        a.OfferwallClosed += OfferwallClosedEvent;
        a.GetOfferwallCreditsFailed += GetOfferwallCreditsFailedEvent;
        a.SegmentReceived += SegmentReceivedEvent;
    }

    protected override void OnDisabled()
    {
        // The delegates made here are new objects, but delegates are equal when target and method
        // match, so they remove the ones OnEnabled added.
        if (Agent is not { } a) return;
        a.RewardedVideoRewarded -= OnRewardedVideoAdRewardedEvent;
        a.RewardedVideoShowFailed -= OnRewardedVideoShownFailEvent;
        a.RewardedVideoAvailabilityChanged -= OnRewardedVideoAvailabilityChangeEvent;
        a.RewardedVideoOpened -= OnRewardedVideoAdOpenedEvent;
        a.RewardedVideoClosed -= OnRewardedVideoAdClosedEvent;
        a.RewardedVideoStarted -= OnRewardedVideoStartEvent;
        a.RewardedVideoEnded -= OnRewardedVideoEndEvent;
        a.InterstitialClosed -= OnInterstitalAdCloseEvent;
        a.InterstitialShowFailed -= OnInterstitalShownFailEvent;
        a.InterstitialReady -= OnInterstitalReadyEvent;
        a.InterstitialOpened -= OnInterstitalAdOpenedEvent;
        a.InterstitialShowSucceeded -= OnInterstitalAdSuccessEvent;
        a.OfferwallCredited -= OfferwallAdCreditedEvent;
        a.OfferwallAvailable -= OfferwallAvailableEvent;
        a.OfferwallOpened -= OfferwallOpenedEvent;
        a.OfferwallShowFailed -= OfferwallShowFailedEvent;
        a.OfferwallClosed -= OfferwallClosedEvent;
        a.GetOfferwallCreditsFailed -= GetOfferwallCreditsFailedEvent;
        a.SegmentReceived -= SegmentReceivedEvent;
    }

    protected override void OnAppPause(bool paused)
    {
        Agent?.OnApplicationPause(paused);
        // Asks for the offerwall credits on each return to the foreground. The answer arrives
        // later, through OfferwallAdCreditedEvent or GetOfferwallCreditsFailedEvent.
        if (!paused) Agent?.GetOfferwallCredits();
    }

    /// <summary>The player's advertising id: a GUID made once and kept.</summary>
    public static string GetGUID()
    {
        string? id = QVPlayerPref.GetString(GuidKey, null);
        // An empty stored value counts as missing and is replaced.
        if (!string.IsNullOrEmpty(id)) return id;
        id = Guid.NewGuid().ToString("D");
        // Stored before it is returned, so the next call, such as the second one in OnStart, gets
        // the same id.
        QVPlayerPref.SetString(GuidKey, id);
        Debug.Log("QVIsonsource->GetGUID->>Did not found guid in Pref, Generating New");
        return id;
    }

    /// <summary>The age segment: children below the configuration's safe age are "Age below 13", whatever that age is.</summary>
    public static AdSegment GetSegment()
    {
        // The comparison is strict: with a safe age of 16, a player of 15 gets "Age below 13" and
        // one of 16 gets "Age above 13". The age itself goes along with the name.
        int age = (int)AdMediationManager.GetCurrentAgeFromPref();
        int safeAge = AdMediationConfig.Instance?.safeAgeForChildren ?? AdMediationConfig.DefaultSafeAgeForChildren;
        return new AdSegment(age < safeAge ? "Age below 13" : "Age above 13", age);
    }

    /// <summary>
    /// Works from the age stored at the time of the call, so a later change of age needs another
    /// call to reach the SDK.
    /// </summary>
    public void SetSegments() => Agent?.SetSegment(GetSegment());

    /// <summary>
    /// A placement that has reached its cap counts as unavailable even with a video loaded, so
    /// ShowVideoAd fails the request instead of handing it over.
    /// </summary>
    public override bool IsRewardVideoAvailable(string placement) =>
        Agent is { } a && a.IsRewardedVideoAvailable() && !a.IsRewardedVideoPlacementCapped(placement);

    public override bool IsInterstitialAvailable(string placement) =>
        Agent is { } a && a.IsInterstitialReady() && !a.IsInterstitialPlacementCapped(placement);

    /// <summary>
    /// The reports to the core are static calls that carry no request, so adRequestInfo is not
    /// read. With no video available the failure is reported before this method returns; otherwise
    /// the outcome follows from an event.
    /// </summary>
    public override void ShowVideoAd(string placement, AdRequestInfo adRequestInfo)
    {
        if (IsRewardVideoAvailable(placement))
        {
            Agent!.ShowRewardedVideo(placement);
            return;
        }
        Debug.Log("QVIronSourceManager.ShowVideoAd()->>No Rewarded Ad Available to display");
        AdMediationManager.OnAdRequestFailed();
    }

    public override void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo)
    {
        if (IsInterstitialAvailable(placement))
        {
            Agent!.ShowInterstitial(placement);
            return;
        }
        Debug.Log("QVIronSourceManager.ShowInterstitialAds()->>No Interstitial Ad Available to display");
        AdMediationManager.OnAdRequestFailed();
        // Makes up for a missing interstitial. If one is loaded and only the placement is capped,
        // the preload finds it ready and loads nothing.
        PreloadInterstitialAds(placement);
    }

    public override void PreloadInterstitialAds(string placement)
    {
        // Looks at readiness alone, not at the placement's cap, because loading is not tied to a
        // placement. A missing agent counts as not ready.
        if (Agent?.IsInterstitialReady() == true)
        {
            Debug.Log("QVIronSourceManager.PreloadInterstitialAds()->>Interstitial Ad is Ready");
            return;
        }
        Debug.Log("QVIronSourceManager.PreloadInterstitialAds()->>No Interstitial Ad Available to Preload");
        Agent?.LoadInterstitial();
    }

    // Rewarded videos load by themselves in the SDK.
    public override void PreloadVideoAd(string placement) => Log("RewardedVideoAvailable: {0}", Agent?.IsRewardedVideoAvailable() == true);

    public bool IsOfferwallEnabled() => Agent?.IsOfferwallAvailable() == true;

    public void ShowOfferWall()
    {
        if (IsOfferwallEnabled()) Agent!.ShowOfferwall();
        else Log("Offerwall is not enabled");
    }

    // The network's own banners; the game shows its banners through QVAdmobManager instead.
    public void LoadBannerAd(string placement, QVAdmobManager.BannerPosition position) =>
        Agent?.LoadBanner(placement, position == QVAdmobManager.BannerPosition.Top);

    public void DisplayBannerAd() => Agent?.DisplayBanner();

    public void HideBannerAd() => Agent?.HideBanner();

    public void DestroyBannerAd() => Agent?.DestroyBanner();

    /// <summary>
    /// Sole success report for a rewarded video; the name and amount pass on as the SDK gave them.
    /// </summary>
    private void OnRewardedVideoAdRewardedEvent(string rewardName, int rewardAmount) => AdMediationManager.OnAdRequestSuccess(rewardName, rewardAmount, false);

    private void OnRewardedVideoShownFailEvent(string error)
    {
        Log("Error: {0}", error);
        AdMediationManager.OnAdRequestFailed();
    }

    private void OnRewardedVideoAvailabilityChangeEvent(bool available) => AdMediationManager.RaiseAvailabilityChange(AdType.AD_REWARD_VIDEO, available);

    private void OnRewardedVideoAdOpenedEvent() => Log("Called");

    private void OnRewardedVideoAdClosedEvent() => Log("Called");

    private void OnRewardedVideoStartEvent() => Log("Called");

    private void OnRewardedVideoEndEvent() => Log("Called");

    /// <summary>
    /// An interstitial has no reward, so its close is the success, reported with an empty name and
    /// 0. The show-succeeded handler only logs; reporting there too would give one request two
    /// outcomes.
    /// </summary>
    private void OnInterstitalAdCloseEvent()
    {
        AdMediationManager.OnAdRequestSuccess("", 0, false);
        Agent?.LoadInterstitial();
    }

    private void OnInterstitalShownFailEvent(string error)
    {
        AdMediationManager.OnAdRequestFailed();
        Agent?.LoadInterstitial();
    }

    /// <summary>
    /// Raises only true. No handler here announces that an interstitial is gone, so the current
    /// state has to come from IsInterstitialAvailable.
    /// </summary>
    private void OnInterstitalReadyEvent() => AdMediationManager.RaiseAvailabilityChange(AdType.AD_INTERSTITIAL, true);

    private void OnInterstitalAdOpenedEvent() => Log("Called");

    private void OnInterstitalAdSuccessEvent() => Log("Called");

    private void OfferwallAdCreditedEvent(IReadOnlyDictionary<string, object> credits)
    {
        // A missing or unreadable entry becomes 0 and the event is still raised: credits of "5"
        // without a total give listeners 5 and 0.
        double current = Number(credits, "credits"), total = Number(credits, "totalCredits");
        Log("CurrentCredits:{0}, TotalCredit:{1}", current, total);
        onOfferwallCreditEvent?.Invoke(current, total);
    }

    private void OfferwallAvailableEvent(bool available) => Log("canShowOfferwall->>{0}", available);

    private void OfferwallOpenedEvent() => Log("Called");

    private void OfferwallShowFailedEvent(string error) => Log("Called");

    private void OfferwallClosedEvent() => Log("Called");

    private void GetOfferwallCreditsFailedEvent(string error) => Log("Error:{0}", error);

    private void SegmentReceivedEvent(string segment) => Log("Segment: {0}", segment);

    internal static double Number(IReadOnlyDictionary<string, object> map, string key)
    {
        if (!map.TryGetValue(key, out var value) || value is null) return 0;
        try
        {
            // Accepts boxed numbers as well as numeric text. The invariant culture makes "1.5" one
            // and a half on a device that writes decimals with a comma; text that is no number
            // ends in the catch as 0.
            return Convert.ToDouble(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return 0;
        }
    }

    /// <summary>Debug lines, "class->method->>text".</summary>
    public static void Log(string format, object? arg = null, object? arg2 = null, [CallerMemberName] string method = "")
    {
        // Tested before formatting, so the strings are not built when debug logging is off.
        if (!Debug.DebugLogEnabled) return;
        // The message is formatted first and then inserted as an argument, so braces in an error
        // text are not taken for placeholders. Callers leave method unset; the compiler fills in
        // their name.
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "{0}->{1}->>{2}", CLASS_NAME, method, string.Format(CultureInfo.InvariantCulture, format, arg, arg2)));
    }
}
