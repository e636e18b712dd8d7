namespace Varokan.Game.Platform;

/// <summary>
/// What stands on the other side of the phone's interfaces. The host installs the device before
/// the first scene; left empty, every call fails into its default as it would without the plugins.
/// </summary>
public static class Phone
{
    public static IAndroidBridge? Android { get; set; }

    public static INativePluginLibrary? Native { get; set; }

    public static IScreenCapture? ScreenCapture { get; set; }

    public static IFacebookSdk? Facebook { get; set; }

    public static IPlayGames? PlayGames { get; set; }

    public static IAdNetwork? Ads { get; set; }

    public static IAdQuality? AdQuality { get; set; }

    public static IBannerAds? Banners { get; set; }
}
