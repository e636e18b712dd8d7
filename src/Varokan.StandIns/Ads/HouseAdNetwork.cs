using Varokan.Engine.Scenes;
using Varokan.Game.Platform;

namespace Varokan.StandIns.Ads;

/// <summary>
/// The ad network of the desktop: every ad is our own house card. Around each card it sends the
/// phone's focus and pause notifications; it reports on later frames, and a reward only after the
/// app has resumed and regained focus. A rewarded card closed early reports only its closing.
/// Tests can take the fill away or make every show fail.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork, IAdQuality
{
    public const string RewardName = "Reward";
    public const int RewardAmount = 1;

    /// <summary>How long each card runs, in real seconds.</summary>
    public float RewardedSeconds { get; set; } = 5f;

    public float InterstitialSeconds { get; set; } = 3f;

    /// <summary>False: no ad is ready, as when the network has no fill.</summary>
    public bool HasFill { get; set; } = true;

    // An ad network needs a connection: with the device offline nothing fills.
    private static bool Connected => Varokan.Engine.Net.Network.IsOnline;

    /// <summary>True: every show fails, as when the network cannot play its ad.</summary>
    public bool FailShows { get; set; }

    /// <summary>The card on screen, if any.</summary>
    public HouseAdScreen? Showing { get; private set; }

    public string? AppKey { get; private set; }

    public string? UserId { get; private set; }

    public AdSegment? Segment { get; private set; }

    public event Action<string, int>? RewardedVideoRewarded;
    public event Action<string>? RewardedVideoShowFailed;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoClosed;
    public event Action? RewardedVideoStarted;
    public event Action? RewardedVideoEnded;
    public event Action? InterstitialReady;
    public event Action? InterstitialOpened;
    public event Action? InterstitialShowSucceeded;
    public event Action? InterstitialClosed;
    public event Action<string>? InterstitialShowFailed;
    public event Action<bool>? OfferwallAvailable;
    public event Action<string>? OfferwallShowFailed;

    // The house network has no offerwall, so these never come.
    public event Action<IReadOnlyDictionary<string, object>>? OfferwallCredited { add { } remove { } }
    public event Action? OfferwallOpened { add { } remove { } }
    public event Action? OfferwallClosed { add { } remove { } }
    public event Action<string>? GetOfferwallCreditsFailed { add { } remove { } }
    public event Action<string>? SegmentReceived;

    public void SetClientSideCallbacks(bool enabled) { }

    public void SetUserId(string userId) => UserId = userId;

    public void ShouldTrackNetworkState(bool track) { }

    public void SetSegment(AdSegment segment)
    {
        Segment = segment;
        Later(() => SegmentReceived?.Invoke(segment.SegmentName));
    }

    public void Init(string appKey)
    {
        AppKey = appKey;
        Later(() =>
        {
            RewardedVideoAvailabilityChanged?.Invoke(HasFill && Connected);
            OfferwallAvailable?.Invoke(false);
        });
    }

    public void ValidateIntegration() { }

    public string GetAdvertiserId() => "local-house-ads";

    public bool IsRewardedVideoAvailable() => HasFill && Connected && Showing is null;

    public bool IsRewardedVideoPlacementCapped(string placement) => false;

    public void ShowRewardedVideo(string placement)
    {
        if (!CanShow())
        {
            Later(() => RewardedVideoShowFailed?.Invoke("The house card could not be shown."));
            return;
        }
        Later(() => Open(HouseAdKind.RewardedVideo, RewardedSeconds, () =>
        {
            RewardedVideoOpened?.Invoke();
            RewardedVideoStarted?.Invoke();
        }, finished =>
        {
            if (finished)
            {
                RewardedVideoEnded?.Invoke();
                RewardedVideoRewarded?.Invoke(RewardName, RewardAmount);
            }
            RewardedVideoClosed?.Invoke();
        }));
    }

    public void LoadInterstitial() => Later(() =>
    {
        if (HasFill && Connected) InterstitialReady?.Invoke();
    });

    public bool IsInterstitialReady() => HasFill && Connected && Showing is null;

    public bool IsInterstitialPlacementCapped(string placement) => false;

    public void ShowInterstitial(string placement)
    {
        if (!CanShow())
        {
            Later(() => InterstitialShowFailed?.Invoke("The house card could not be shown."));
            return;
        }
        Later(() => Open(HouseAdKind.Interstitial, InterstitialSeconds, () =>
        {
            InterstitialOpened?.Invoke();
            InterstitialShowSucceeded?.Invoke();
        }, _ => InterstitialClosed?.Invoke()));
    }

    // The house network has no offerwall.
    public bool IsOfferwallAvailable() => false;

    public void ShowOfferwall() => Later(() => OfferwallShowFailed?.Invoke("No offerwall on this computer."));

    public void GetOfferwallCredits() { }

    public void OnApplicationPause(bool paused) { }

    public void Initialize(string appKey, string? userId, bool testMode, bool verboseLog, Action onSuccess, Action<string, string> onFailed) =>
        Later(onSuccess);

    /// <summary>Closes the card on screen as its close button would.</summary>
    public void CloseShowing() => Showing?.Close();

    private bool CanShow() => HasFill && Connected && !FailShows && Showing is null && World.HasCurrent;

    private void Open(HouseAdKind kind, float seconds, Action opened, Action<bool> report)
    {
        var world = World.Current;
        // The card takes the screen as a phone's ad activity does: focus goes, then the app pauses.
        world.SendAppFocus(false);
        world.SendAppPause(true);
        Showing = HouseAdScreen.Open(kind, seconds, finished =>
        {
            Showing = null;
            world.SendAppPause(false);
            world.SendAppFocus(true);
            // Reported only now, so the resumed app does not pause what the report starts.
            Later(() => report(finished));
        });
        opened();
    }

    private static void Later(Action action)
    {
        if (World.HasCurrent) World.Current.Post(action);
    }
}
