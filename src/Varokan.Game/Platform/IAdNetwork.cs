namespace Varokan.Game.Platform;

/// <summary>
/// The phone's rewarded-video, interstitial and offerwall network SDK. Calls return at once; the
/// events come on a later frame, on the main thread. A rewarded video closed before its end raises
/// <see cref="RewardedVideoClosed"/> without <see cref="RewardedVideoRewarded"/>.
/// </summary>
public interface IAdNetwork
{
    void SetClientSideCallbacks(bool enabled);
    void SetUserId(string userId);
    void ShouldTrackNetworkState(bool track);
    void SetSegment(AdSegment segment);
    void Init(string appKey);
    void ValidateIntegration();
    string GetAdvertiserId();

    bool IsRewardedVideoAvailable();
    bool IsRewardedVideoPlacementCapped(string placement);
    void ShowRewardedVideo(string placement);

    void LoadInterstitial();
    bool IsInterstitialReady();
    bool IsInterstitialPlacementCapped(string placement);
    void ShowInterstitial(string placement);

    bool IsOfferwallAvailable();
    void ShowOfferwall();
    void GetOfferwallCredits();

    /// <summary>Loads a screen-wide banner for a placement at the top or the bottom; it shows once loaded and replaces the one before.</summary>
    void LoadBanner(string placement, bool atTop);

    /// <summary>Shows the loaded banner again after <see cref="HideBanner"/>.</summary>
    void DisplayBanner();

    void HideBanner();
    void DestroyBanner();

    /// <summary>The app went to the background (true) or came back (false).</summary>
    void OnApplicationPause(bool paused);

    /// <summary>A rewarded video reached its reward: the placement's reward name and amount.</summary>
    event Action<string, int>? RewardedVideoRewarded;
    event Action<string>? RewardedVideoShowFailed;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoClosed;
    event Action? RewardedVideoStarted;
    event Action? RewardedVideoEnded;

    event Action? InterstitialReady;
    event Action? InterstitialOpened;
    event Action? InterstitialShowSucceeded;
    event Action? InterstitialClosed;
    event Action<string>? InterstitialShowFailed;

    /// <summary>Credits of the offerwall: a map with "credits" and "totalCredits".</summary>
    event Action<IReadOnlyDictionary<string, object>>? OfferwallCredited;
    event Action<bool>? OfferwallAvailable;
    event Action? OfferwallOpened;
    event Action<string>? OfferwallShowFailed;
    event Action? OfferwallClosed;
    event Action<string>? GetOfferwallCreditsFailed;
    event Action<string>? SegmentReceived;
}
