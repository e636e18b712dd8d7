using System.Globalization;
using Varokan.Engine.Platform;
using Varokan.Game.Platform;
using Varokan.StandIns.Ads;
using Varokan.StandIns.Social;

namespace Varokan.StandIns.Device;

/// <summary>
/// Makes the desktop the phone the game was written for: an Android player (not an editor) with
/// the stand-in Java side and native library, its start-up picture and toasts drawn over the screens. Call once the world
/// is made, before the first scene loads.
/// </summary>
public static class PhoneStandIn
{
    public static (AndroidDevice Device, NativePluginLibrary Native) Install(string dataFolder, IScreenCapture? screenCapture = null)
    {
        App.Platform = RuntimePlatform.Android;
        App.IsEditor = false;
        App.SystemLanguage = DeviceLanguage.Of(CultureInfo.CurrentUICulture);
        var native = new NativePluginLibrary(dataFolder).Install();
        var device = new AndroidDevice(dataFolder, native.Analytics).Install();
        // Every link the game opens (privacy, terms, the store page) goes through the phone's rules.
        App.OpenUrl = device.OpenLink;
        Phone.ScreenCapture = screenCapture;
        if (Engine.Scenes.World.HasCurrent)
        {
            StartUpPicture.Install(device);
            ToastStrip.Install(device.Toasts);
        }
        SocialStandIn.Install(dataFolder);
        var banners = new HouseBanners();
        var ads = new HouseAdNetwork(banners);
        Phone.Ads = ads;
        Phone.AdQuality = ads;
        Phone.Banners = banners;
        return (device, native);
    }
}
