using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Game.Data;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Ui;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The game's one door to advertising: screens ask by placement name whether a rewarded video or
/// an interstitial is ready, and show it with a callback. Music pauses before an ad. The offerwall
/// pays its credits in coins.
/// </summary>
public static partial class QVAdSupportManager
{
    public const string CLASS_NAME = "QVAdSupportManager";

    private static bool offerwallSubscribed;

    public static bool IsVideoAvailable(string placement)
    {
        bool available = AdMediationManager.IsVideoAdAvailable(placement);
        Debug.Log(CLASS_NAME + "IsVideoAvailable()->>Video for placement: " + placement + " Availablity:- " + available);
        return available;
    }

    public static bool IsInterstitialAvailable(string placement)
    {
        bool available = AdMediationManager.IsInterstitialAdAvailable(placement);
        Debug.Log(CLASS_NAME + "IsInterstitialAvailable()->>Interstitial for placement: " + placement + " Availablity:- " + available);
        return available;
    }

    /// <summary>Shows a rewarded video; when none is available nothing happens and the callback is not called.</summary>
    public static void ShowVideoRewardAd(string placement, Action<AdRequestInfo>? callback)
    {
        if (!IsVideoAvailable(placement)) return;
        PauseAudio();
        Debug.Log(CLASS_NAME + ".ShowVideoRewardAd placement :-" + placement);
        AdMediationManager.ShowVideoAd(placement, Callback(callback));
    }

    /// <summary>Shows an interstitial; when none is available nothing happens and the callback is not called.</summary>
    public static void ShowInterstitialAd(string placement, Action<AdRequestInfo>? callback)
    {
        if (!IsInterstitialAvailable(placement)) return;
        PauseAudio();
        Debug.Log(CLASS_NAME + ".ShowInterstitialAd placement :-" + placement);
        AdMediationManager.ShowInterstitialAd(placement, Callback(callback));
    }

    public static void ShowInterstitialAd_Delay(string placement, float delay, Action<AdRequestInfo>? callback)
    {
        callback ??= OnAdResult;
        QVAppManager.pluginHost?.StartRoutine(ShowInterstitialLater(placement, delay, callback));
    }

    /// <summary>The callback of a show call made without one: music back after a success.</summary>
    public static void OnAdResult(AdRequestInfo adReqInfo)
    {
        Debug.Log(CLASS_NAME + "OnAdResult()->>" + adReqInfo);
        if (!adReqInfo.isRequestSuccessfull) return;
        ResumeAudio();
        if (adReqInfo.shouldReleaseReward) ReleaseReward(adReqInfo);
    }

    public static void ReleaseReward(AdRequestInfo adReqInfo) => Debug.Log(CLASS_NAME + "ReleaseReward()->>" + adReqInfo);

    public static void PauseAudio() => AudioManager.instance?.PauseMusic();

    public static void ResumeAudio()
    {
        if (DataManager.instance?.getMusicState() == true) AudioManager.instance?.ResumeMusic();
    }

    public static bool IsOfferwallEnabled() => Phone.Ads?.IsOfferwallAvailable() == true;

    public static void ShowOfferWall()
    {
        if (Phone.Ads is not { } ads) return;
        if (!offerwallSubscribed)
        {
            offerwallSubscribed = true;
            ads.OfferwallCredited += OnOfferwallRequestResult;
        }
        ads.ShowOfferwall();
    }

    /// <summary>Adds the credited amount to the coins; a credit without "credits" adds nothing.</summary>
    public static void OnOfferwallRequestResult(IReadOnlyDictionary<string, object> map)
    {
        if (!map.ContainsKey("credits")) return;
        DataManager.instance?.adjustTotalCoins((int)QVIronSourceManager.Number(map, "credits"), " ");
    }

    private static AdMediationManager.OnAdRequestResult Callback(Action<AdRequestInfo>? callback) => new(callback ?? OnAdResult);

    private static IEnumerator ShowInterstitialLater(string placement, float delay, Action<AdRequestInfo> callback)
    {
        yield return Wait.Seconds(delay);
        if (IsInterstitialAvailable(placement)) ShowInterstitialAd(placement, callback);
    }
}
