/*
 * Walks one request down the ordered network names of its placement. ProcessAdRequest advances an
 * index to the next registered and enabled network and hands it the request; OnAdRequestFailed
 * resumes the walk from there. Once the names run out, AdMediationManager.OnAdRequestFailedFinal
 * is called. IsAdAvailable reads the same order without moving the index, so it can be asked
 * before or during a walk.
 */
namespace Varokan.Game.AdsAnalytics;

/// <summary>One request on its way down a placement's network waterfall.</summary>
public sealed class QVAdRequest
{
    private readonly AdRequestInfo adReqInfo;
    private readonly QVAdPlacement placementInfo;
    private readonly AdMediationManager.OnAdRequestResult? callback;
    /// <summary>
    /// Starts at -1 because ProcessAdRequest increments before it reads. It is never set back, so
    /// an instance serves a single walk.
    /// </summary>
    private int currentAdSdkOrderIndex = -1;

    /// <summary>
    /// The default order is copied into a new list, so that a change to the placement's order
    /// leaves the default list alone. With no configuration loaded, a missing order stays missing.
    /// </summary>
    public QVAdRequest(AdRequestInfo adReqInfo, QVAdPlacement placementInfo, AdMediationManager.OnAdRequestResult? callback)
    {
        this.adReqInfo = adReqInfo;
        this.placementInfo = placementInfo;
        this.callback = callback;
        // A placement without its own order keeps the default order of its type from now on.
        if (AdMediationConfig.Instance is { } config && placementInfo.sdkOrder is not { Count: > 0 })
            placementInfo.sdkOrder = new List<string>(QVAdPlacement.DefaultOrder(config, adReqInfo.adTypeEnum));
    }

    public AdRequestInfo AdReqInfo => adReqInfo;

    public QVAdPlacement PlacementInfo => placementInfo;

    public AdMediationManager.OnAdRequestResult? Callback => callback;

    /// <summary>
    /// A missing order reads as an empty one, which makes a walk end in the final failure instead
    /// of an exception.
    /// </summary>
    private List<string> Order => placementInfo.sdkOrder ?? new List<string>();

    /// <summary>True when some enabled, registered network of the order has an ad of the type ready.</summary>
    public bool IsAdAvailable(string placement)
    {
        // The first ready network is enough. The key is built from the caller's placement name
        // here, while ProcessAdRequest uses the placement's own name.
        foreach (var name in Order)
        {
            var sdk = AdMediationManager.ParseSdk(name);
            if (!AdMediationManager.IsSDkEnabled(sdk, AdMediationManager.GetCurrentAgeFromPref())) continue;
            var adapter = AdMediationManager.GetSdkInstance(sdk);
            if (adapter is null) continue;
            string key = placementInfo.GetPlacementKeyForSDK(name, placement);
            bool ready = adReqInfo.adTypeEnum switch
            {
                AdType.AD_REWARD_VIDEO => adapter.IsRewardVideoAvailable(key),
                AdType.AD_INTERSTITIAL => adapter.IsInterstitialAvailable(key),
                _ => false,
            };
            if (ready) return true;
        }
        return false;
    }

    /// <summary>Hands the request to the next network of the order; past the end the request fails.</summary>
    public void ProcessAdRequest()
    {
        // For the order FYBER, IRONSOURCE with only IronSource registered and enabled: the index
        // goes from -1 to 0, FYBER has no adapter, and the loop goes on to 1 and asks IronSource.
        // If that fails, OnAdRequestFailed moves the index to 2, which equals the count, and the
        // request fails for good.
        while (true)
        {
            currentAdSdkOrderIndex++;
            if (currentAdSdkOrderIndex >= Order.Count)
            {
                AdMediationManager.Log("QVAdRequest.ShowVideoAd()->>Index Greater Than SDK Order");
                AdMediationManager.OnAdRequestFailedFinal();
                return;
            }
            string name = Order[currentAdSdkOrderIndex];
            var sdk = AdMediationManager.ParseSdk(name);
            // Set before the checks below, so the adapter and the log already see the network now
            // being tried.
            adReqInfo.requestedSdk = sdk;
            var adapter = AdMediationManager.GetSdkInstance(sdk);
            if (adapter is null)
            {
                AdMediationManager.Log("QVAdRequest.ProcessAdRequest()->>sdkInstance is null: Requested SDK = " + name);
                continue;
            }
            if (!AdMediationManager.IsSDkEnabled(sdk, AdMediationManager.GetCurrentAgeFromPref()))
            {
                AdMediationManager.Log("QVAdRequest.ProcessAdRequest()->>sdk is disabled: Requested SDK = " + name);
                continue;
            }
            string key = placementInfo.GetPlacementKeyForSDK(name, placementInfo.name);
            // A show request stops the loop here and waits for the adapter's outcome; a preload
            // goes on only when Preload returns true.
            if (adReqInfo.adRequestType == RequestType.AD_SHOW) Show(adapter, key);
            else if (adReqInfo.adRequestType == RequestType.AD_PRELOAD && Preload(adapter, key, sdk)) continue;
            return;
        }
    }

    /// <summary>
    /// The index still points at the network that failed, so the walk continues with the one after
    /// it.
    /// </summary>
    public void OnAdRequestFailed()
    {
        AdMediationManager.Log("QVAdRequest.OnAdRequestFailed()->>Failed to show Video Reward Ad, " + adReqInfo);
        ProcessAdRequest();
    }

    private void Show(QVAdSDK adapter, string key)
    {
        switch (adReqInfo.adTypeEnum)
        {
            case AdType.AD_REWARD_VIDEO:
                // Stored when the network is asked and not when the ad appears, so each further
                // network tried moves the moment forward.
                AdMonetizationManager.SetLastRewardedAdShownTime();
                adapter.ShowVideoAd(key, adReqInfo);
                break;
            case AdType.AD_INTERSTITIAL:
                AdMonetizationManager.SetLastInterstitialAdShownTime();
                adapter.ShowInterstitialAds(key, adReqInfo);
                break;
        }
    }

    // True when the waterfall goes straight on to the next network.
    private bool Preload(QVAdSDK adapter, string key, AdSdk sdk)
    {
        // Only an interstitial preload on UPSIGHT returns true, which lets the following network
        // preload as well; after other networks the walk stops.
        switch (adReqInfo.adTypeEnum)
        {
            case AdType.AD_INTERSTITIAL:
                adapter.PreloadInterstitialAds(key);
                return sdk == AdSdk.UPSIGHT;
            case AdType.AD_REWARD_VIDEO:
                adapter.PreloadVideoAd(key);
                return false;
            default:
                return false;
        }
    }
}
