namespace Varokan.Game.Platform;

/// <summary>The phone's banner SDK: one banner view at a time, at the top or the bottom of the screen.</summary>
public interface IBannerAds
{
    /// <summary>Starts the SDK; the callback says how it went, on a later frame.</summary>
    void Initialize(Action<string> onComplete);

    /// <summary>A banner view for an ad unit, as wide as the screen; nothing shows until <see cref="IBannerView.LoadAd"/>.</summary>
    IBannerView CreateBanner(string adUnit, bool atTop);
}
