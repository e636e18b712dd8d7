namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the banners that popups show while they are up.
public partial class QVAdmobManager
{
    public enum BannerPosition { Top, Bottom }
    public static QVAdmobManager? Instance; // TODO: published by the owner
    public void ShowAdMobBanner(string placement, BannerPosition position) { } // TODO
    public void DestroyBannerAd() { } // TODO
}
