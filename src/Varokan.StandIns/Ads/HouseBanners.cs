using Varokan.Engine.Scenes;
using Varokan.Game.Platform;

namespace Varokan.StandIns.Ads;

/// <summary>The banner SDK of the desktop: a thin house strip at the screen's edge that takes no touch.</summary>
public sealed class HouseBanners : IBannerAds
{
    /// <summary>False: every banner fails to load.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>The banner on screen, if any.</summary>
    public HouseBannerView? Current { get; internal set; }

    public void Initialize(Action<string> onComplete)
    {
        if (World.HasCurrent) World.Current.Post(() => onComplete("Local house banners ready"));
    }

    public IBannerView CreateBanner(string adUnit, bool atTop) => new HouseBannerView(this, adUnit, atTop);
}
