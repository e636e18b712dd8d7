/*
 * Keeps a single banner view behind a scene object that is made on demand. Callers go through
 * Instance, which creates the holder once a world exists; the component then starts the banner SDK
 * in its start step. ShowAdMobBanner destroys the old view, creates the next, attaches the
 * handlers and only then loads. A successful load is passed on through the static
 * OnBannerAdLoaded, which belongs to no particular view.
 */
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// Shows one banner at a time through the phone's banner SDK, by banner placement; each request
/// replaces the banner before it. Load failures are only logged.
/// </summary>
public sealed class QVAdmobManager : Behaviour
{
    public const string ObjectName = "QVAdmobManager";

    /// <summary>Where a banner sits: across the top or the bottom of the screen.</summary>
    public enum BannerPosition
    {
        Top,
        Bottom,
    }

    /// <summary>The banner placements and their ad units (sample units of the local build).</summary>
    public static readonly IReadOnlyDictionary<string, string> AdUnits = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Banner_Leaderboard"] = "sample-banner-unit/leaderboard",
        ["Banner_Missions"] = "sample-banner-unit/missions",
        ["Banner_PopUps"] = "sample-banner-unit/popups",
        ["Banner_RaceLeave"] = "sample-banner-unit/race-leave",
        ["Banner_Result"] = "sample-banner-unit/result",
        ["Banner_Ingame"] = "sample-banner-unit/in-game",
    };

    /// <summary>
    /// Instance checks this with IsLive instead of a plain null test, and a holder that is no
    /// longer live is replaced by a new one.
    /// </summary>
    private static QVAdmobManager? _Instance;

    /// <summary>Raised when a banner has loaded and shows.</summary>
    public static event Action? OnBannerAdLoaded;

    /// <summary>
    /// Null while no banner is held: before the first request, after DestroyBannerAd, and when the
    /// phone offers no banner service.
    /// </summary>
    public IBannerView? bannerView;
    public BannerPosition bannerPosition;
    public string AdmobAndroidKey = "";

    /// <summary>The one banner manager, made on first use.</summary>
    public static QVAdmobManager? Instance
    {
        get
        {
            if (PluginObjects.IsLive(_Instance)) return _Instance;
            // Without a current world the getter returns null, so callers must allow for that.
            if (!Engine.Scenes.World.HasCurrent) return null;
            Initialize();
            return _Instance;
        }
    }

    private static void Initialize()
    {
        var holder = PluginObjects.Create(ObjectName);
        _Instance = holder.AddComponent<QVAdmobManager>();
        Debug.Log("QVAdmobManager()->>Initialize End");
    }

    /// <summary>
    /// The holder outlives scene changes, so the banner view it refers to is not lost with a scene.
    /// </summary>
    protected override void OnWake() => SceneObject.KeepAcrossScenes(SceneObject);

    protected override void OnStart()
    {
        Debug.Log("QVAdmobManager()->>Start");
        Phone.Banners?.Initialize(status => Debug.Log("QVAdmobManager()->>Initialized: " + status));
    }

    public void ShowAdMobBanner(string Placement, BannerPosition postion)
    {
        // Runs before the service check, so the old banner goes even when no new one can be made.
        DestroyBannerAd();
        if (Phone.Banners is not { } banners) return;
        // A placement missing from AdUnits is used as the ad unit itself. The lookup is ordinal,
        // so "banner_result" misses "Banner_Result" and is passed on as typed.
        string unit = AdUnits.TryGetValue(Placement, out var u) ? u : Placement;
        bannerView = banners.CreateBanner(unit, postion == BannerPosition.Top);
        // Handlers go on before LoadAd so that an early result is not missed.
        ListenToAdEvents();
        Debug.Log("QVAdmobManager()->>ShowAdMobBanner()");
        bannerView.LoadAd();
    }

    public void DestroyBannerAd()
    {
        Debug.Log("QVAdmobManager()->>DestroyBannerAd()");
        bannerView?.Destroy();
        // Dropping the reference makes a second call harmless, as the null check above then skips
        // Destroy.
        bannerView = null;
    }

    private void ListenToAdEvents()
    {
        if (bannerView is null) return;
        bannerView.Loaded += response =>
        {
            Debug.Log("Banner view loaded an ad with response : " + response);
            OnBannerAdLoaded?.Invoke();
        };
        bannerView.LoadFailed += error => Engine.Diagnostics.Log.Warning("Banner view failed to load an ad with error : " + error);
        bannerView.ImpressionRecorded += () => Debug.Log("Banner view recorded an impression.");
        bannerView.Clicked += () => Debug.Log("Banner view was clicked.");
        bannerView.Paid += (value, currency) =>
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Banner view paid {0} {1}.", value, currency));
        bannerView.FullScreenContentOpened += () => Debug.Log("Banner view full screen content opened.");
        bannerView.FullScreenContentClosed += () => Debug.Log("Banner view full screen content closed.");
    }
}
