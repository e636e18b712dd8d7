/*
 * Decides whether an ad may be shown and carries a show request to its single outcome.
 * Availability questions and show requests pass the same checks: tier rules, interstitial pacing,
 * then the placement's frequency limit. An accepted show request becomes currentAdRequest, the
 * shared state through which adapters report back. The two final methods read that field, set the
 * result flags, clear it and call the callback.
 */
using Varokan.Engine.Platform;

namespace Varokan.Game.AdsAnalytics;

// Availability questions and show requests, and the two ends every request reaches.
public abstract partial class AdMediationManager
{
    public static bool IsVideoAdAvailable(string placement) => IsAdAvailable(placement, AdType.AD_REWARD_VIDEO, 0, 0);

    public static bool IsVideoAdAvailable(string placement, int spendAmount, int userXP) => IsAdAvailable(placement, AdType.AD_REWARD_VIDEO, spendAmount, userXP);

    public static bool IsInterstitialAdAvailable(string placement) => IsAdAvailable(placement, AdType.AD_INTERSTITIAL, 0, 0);

    public static bool IsInterstitialAdAvailable(string placement, int spendAmount, int userXP) =>
        IsAdAvailable(placement, AdType.AD_INTERSTITIAL, spendAmount, userXP);

    /// <summary>
    /// Builds a throwaway request marked as a preload and without a callback. It is not stored in
    /// currentAdRequest, so asking leaves a show in flight untouched.
    /// </summary>
    public static bool IsAdAvailable(string placement, AdType adTypeEnum, int spendAmount, int userXP)
    {
        // These guards come first because the request below needs a placement name and a config to
        // look it up in.
        if (App.IsEditor || string.IsNullOrEmpty(placement) || AdMediationConfig.Instance is null) return false;
        var request = new QVAdRequest(new AdRequestInfo(adTypeEnum, placement, RequestType.AD_PRELOAD), PlacementFor(placement, adTypeEnum), null);
        return CheckAllMonetizationCondition(request, spendAmount, userXP) && request.IsAdAvailable(placement);
    }

    public static void ShowVideoAd(string placement, OnAdRequestResult? callback) => ShowVideoAd(placement, 0, 0, callback);

    public static void ShowVideoAd(string placement, int spendAmount, int userXP, OnAdRequestResult? callback) =>
        ProcessAdRequest(new AdRequestInfo(AdType.AD_REWARD_VIDEO, placement, RequestType.AD_SHOW), callback, spendAmount, userXP);

    public static void ShowInterstitialAd(string placement, OnAdRequestResult? callback) => ShowInterstitialAd(placement, 0, 0, callback);

    public static void ShowInterstitialAd(string placement, int spendAmount, int userXP, OnAdRequestResult? callback) =>
        ProcessAdRequest(new AdRequestInfo(AdType.AD_INTERSTITIAL, placement, RequestType.AD_SHOW), callback, spendAmount, userXP);

    /// <summary>Checks the rules and starts the waterfall; a refused request calls its callback before this returns.</summary>
    public static void ProcessAdRequest(AdRequestInfo adReqInfo, OnAdRequestResult? callback, int spendAmount, int userXP)
    {
        if (App.IsEditor || AdMediationConfig.Instance is null)
        {
            FailAtOnce(adReqInfo, callback);
            return;
        }
        var request = new QVAdRequest(adReqInfo, PlacementFor(adReqInfo.placementKey, adReqInfo.adTypeEnum), callback);
        // The rules are checked again here even if the caller has just asked for availability,
        // since callers can also reach this method directly.
        if (!CheckAllMonetizationCondition(request, spendAmount, userXP))
        {
            Log("QVAdMediationManager.ProcessAdrequest()->>CheckAllMonetizationCondition: False, AdReqInfo: " + adReqInfo);
            FailAtOnce(adReqInfo, callback);
            return;
        }
        // Set before processing starts, because adapters report their result through this field. A
        // preload leaves it alone.
        if (adReqInfo.adRequestType == RequestType.AD_SHOW) currentAdRequest = request;
        if (!string.IsNullOrEmpty(adReqInfo.placementKey)) request.ProcessAdRequest();
    }

    /// <summary>An adapter could not show its ad: the request in flight tries its next network.</summary>
    public static void OnAdRequestFailed() => currentAdRequest?.OnAdRequestFailed();

    /// <summary>An adapter's ad was completed (rewarded) or closed (interstitial).</summary>
    public static void OnAdRequestSuccess(string? currency, int quantity, bool isVGP)
    {
        if (currentAdRequest is null)
        {
            Log("QVAdMediationManager.OnAdRequestSuccess()->> currentAdRequest is null");
            return;
        }
        // The reward details are filled in before the final step, which hands this info to the
        // callback.
        var info = currentAdRequest.AdReqInfo;
        info.Currency = currency;
        info.Quantity = quantity;
        info.IsVGPRequested = isVGP;
        OnAdRequestSuccessFinal();
    }

    public static void OnAdRequestSuccessFinal()
    {
        var request = currentAdRequest;
        if (request?.Callback is null) return;
        var info = request.AdReqInfo;
        info.IsRequestFailed = false;
        // Only a shown rewarded video releases a reward; a closed interstitial ends in success
        // with this flag left as it was.
        if (info.adRequestType == RequestType.AD_SHOW && info.adTypeEnum == AdType.AD_REWARD_VIDEO) info.ShouldReleaseReward = true;
        info.IsRequestSuccessfull = true;
        // Done on the success path only, so a failed show does not reach this step.
        request.PlacementInfo.SetFrequencyValueForDays();
        // Cleared before the callback runs, so that a callback which starts another ad does not
        // have its new request wiped afterwards.
        currentAdRequest = null;
        request.Callback(info);
    }

    /// <summary>
    /// Reached both from a refusal in FailAtOnce and as the closing step of a failed request. A
    /// missing callback is allowed, and the field is still cleared.
    /// </summary>
    public static void OnAdRequestFailedFinal()
    {
        var request = currentAdRequest;
        if (request is null)
        {
            Log("QVAdMediationManager.OnAdRequestFailedFinal()->>CurrentAdRequest ref is null");
            return;
        }
        request.AdReqInfo.IsRequestFailed = true;
        currentAdRequest = null;
        request.Callback?.Invoke(request.AdReqInfo);
    }

    /// <summary>
    /// Stops at the first rule that refuses, so the player's country is looked up only after the
    /// tier and pacing rules have passed.
    /// </summary>
    public static bool CheckAllMonetizationCondition(QVAdRequest adRequest, int spendAmount, int userXP)
    {
        var type = adRequest.AdReqInfo.adTypeEnum;
        if (!CheckTierWiseAdMonetization(type, spendAmount, userXP)) return false;
        if (!CheckAdMonetizationConditions(type)) return false;
        return !adRequest.PlacementInfo.IsAdFrequencyReached(TierWiseAdMonetizationConfig.PlayerCountry());
    }

    /// <summary>
    /// Without a tier config there is nothing to restrict by, so the ad is allowed.
    /// </summary>
    public static bool CheckTierWiseAdMonetization(AdType adType, int spendAmount, int userXP)
    {
        var tiers = AdMediationConfig.Instance?.tierWiseAdMonetizationConfig;
        if (tiers is null)
        {
            Log("AdMediationManager.CheckTierWiseAdMonetization()->>TierWiseAdMonetization is null");
            return true;
        }
        return tiers.IsTierConditionsSatisfied(spendAmount, adType, userXP);
    }

    /// <summary>Interstitial pacing: none in the first launches, nor soon after a launch, a rewarded video or another interstitial.</summary>
    public static bool CheckAdMonetizationConditions(AdType adTypeSdk)
    {
        // Rewarded videos skip the pacing rules altogether.
        if (adTypeSdk == AdType.AD_REWARD_VIDEO) return true;
        var keys = AdMediationConfig.Instance?.adMonetizationKeys;
        // Missing pacing keys let an interstitial through instead of blocking it.
        if (adTypeSdk != AdType.AD_INTERSTITIAL || keys is null)
        {
            Log("AdMediationManager.CheckMonetization()->>Ad Monetization Keys are null");
            return true;
        }
        // The limit itself still refuses: with a value of 3, sessions 1 to 3 show no interstitial
        // and session 4 is the first that can.
        if (AdMonetizationManager.GetUserSessionCount() <= keys.interstitialDelayOnConsecutiveLaunch)
            return Refuse("AdMediationManager.CheckMonetization()->>SessionCount are Less");
        // The time limits below are inclusive too: with a delay of 30, an elapsed 30 seconds still
        // refuses and anything above passes.
        if (AdMonetizationManager.SecondsSince(AdMonetizationManager.GetSessionStartTime()) <= keys.interstitialDelayAfterLaunchInSec)
            return Refuse("AdMediationManager.CheckMonetization()->>Launch Delay Not Expired");
        if (AdMonetizationManager.SecondsSince(AdMonetizationManager.GetLastRewardedAdShownTime()) <= keys.interstitialDelayOnRewardedAdsInSec)
            return Refuse("AdMediationManager.CheckMonetization()->>Interstitial Delay After Reward Ad Not Expired");
        if (AdMonetizationManager.SecondsSince(AdMonetizationManager.GetLastInterstitialAdShownTime()) <= keys.interstitialDelayInSec)
            return Refuse("AdMediationManager.CheckMonetization()->>Interstitial Delay After Interstitial Ad Not Expired");
        return true;
    }

    /// <summary>
    /// Returns false so that a rule can log its reason and refuse in one statement.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Log(reason);
        return false;
    }

    /// <summary>
    /// A placement the config does not know gets a fresh entry of the requested type, so the later
    /// checks have a placement to work with.
    /// </summary>
    private static QVAdPlacement PlacementFor(string placement, AdType type) =>
        AdMediationConfig.Instance?.GetPlacementInfo(placement) ?? new QVAdPlacement(placement, type);

    private static void FailAtOnce(AdRequestInfo adReqInfo, OnAdRequestResult? callback)
    {
        // OnAdRequestFailedFinal takes its request from this field, so the refused one is placed
        // there first and reports failure the same way as one that ran out.
        currentAdRequest = new QVAdRequest(adReqInfo, new QVAdPlacement(adReqInfo.placementKey, adReqInfo.adTypeEnum), callback);
        OnAdRequestFailedFinal();
    }
}
