using Varokan.Engine.Scenes;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// A network adapter of the mediation core. After a show call it reports exactly one outcome:
/// <see cref="AdMediationManager.OnAdRequestSuccess"/> or <see cref="AdMediationManager.OnAdRequestFailed"/>.
/// </summary>
public abstract class QVAdSDK : Behaviour
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes(SceneObject);

    public abstract void PreloadVideoAd(string placement);

    public abstract void ShowVideoAd(string placement, AdRequestInfo adRequestInfo);

    public abstract void PreloadInterstitialAds(string placement);

    public abstract void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo);

    public abstract bool IsRewardVideoAvailable(string placement);

    public abstract bool IsInterstitialAvailable(string placement);
}
