using Varokan.Content.Scenes;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Ui;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The shipped game launched headless on the phone stand-in, in a data folder of its own. The
/// phone and the plugin layer's process-wide state are put back when it is disposed.
/// </summary>
public sealed class PhoneLaunch : IDisposable
{
    private readonly (RuntimePlatform, bool, Action<string>) app = (App.Platform, App.IsEditor, App.OpenUrl);
    private readonly (IAndroidBridge?, INativePluginLibrary?, IFacebookSdk?, IPlayGames?, IAdNetwork?, IAdQuality?, IBannerAds?) phone =
        (Phone.Android, Phone.Native, Phone.Facebook, Phone.PlayGames, Phone.Ads, Phone.AdQuality, Phone.Banners);

    /// <param name="online">False for a player without a connection: every request then fails at once.</param>
    /// <param name="clock">The device's clock; the computer's own unless a test sets the device's date.</param>
    /// <param name="services">True answers the online services in process, as on a desktop; else they never resolve.</param>
    /// <param name="folder">The data folder of an earlier launch to start again on, which the test then owns; else a fresh one.</param>
    /// <param name="network">With the services answered, what stands between the game and them, such as a host that fails; the requests are noted before it.</param>
    public PhoneLaunch(string name, bool online = true, TimeProvider? clock = null, bool services = false, string? folder = null,
        Func<HttpMessageHandler, HttpMessageHandler>? network = null)
    {
        // The ad layer and the plugin preferences live for the process, as for one launch.
        AdMediationManager.ResetForTests();
        QVPlayerPref.ResetForTests();
        // The plugin layer's folder, and so its preference file, is this launch's own, not an earlier test's.
        QVAppManager.ResetForTests();
        // The downloaded pictures' record opens, and runs its purge, once per launch.
        QVImageUtil.ResetForTests();
        // A new process asks this launch's phone for its facts again.
        DeviceInformation.ResetCacheForTests();
        // The project configuration and a test device's debug file are read once a process, with the staging addresses it names.
        ProjectManager.ResetForTests();
        QVDebugConfigData.ResetForTests();
        // Remote configuration and the price list start afresh, keeping their files in this launch's folder, not an earlier one's.
        Varokan.Game.RemoteConfig.GameBalancingPlugin.ResetForTests();
        // A fresh install: no age answered yet, whatever an earlier test left in the cache.
        AgeGateManager.Age = AgeGateManager.NotChosen;
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("varokan-" + name + "-").FullName;
        GameContent.Register();
        Input.Reset();
        string assets = Path.Combine(AppContext.BaseDirectory, "Assets");
        Varokan.StandIns.Services.GameVariableService? variables = null;
        Varokan.StandIns.Services.PriceListService? prices = null;
        Host = new HeadlessHost(new WorldOptions
        {
            DataFolder = Folder,
            AssetFolder = assets,
            Online = online,
            Clock = clock ?? TimeProvider.System,
            HttpHandler = services ? Received = new ReceivedRequests(Around(Varokan.StandIns.Services.StandInNetwork.Create(assets, Folder, out variables, out prices), network)) : null,
        })
        {
            WaitsForReplies = true,
        };
        Device = PhoneStandIn.Install(Folder).Device;
        (Variables, Prices) = (variables, prices);
    }

    private static HttpMessageHandler Around(HttpMessageHandler services, Func<HttpMessageHandler, HttpMessageHandler>? network) =>
        network is null ? services : network(services);

    private readonly bool ownsFolder;
    private bool debugLogging;

    public string Folder { get; }

    /// <summary>With the services answered, every request the game sent them.</summary>
    public ReceivedRequests? Received { get; }

    /// <summary>With the services answered, the remote configuration service this launch asks; change what it serves before the first scene starts.</summary>
    public Varokan.StandIns.Services.GameVariableService? Variables { get; }

    /// <summary>With the services answered, the price-list service this launch asks.</summary>
    public Varokan.StandIns.Services.PriceListService? Prices { get; }

    /// <summary>The phone's Java side: what it reports installed, the toasts it shows.</summary>
    public AndroidDevice Device { get; }

    public HeadlessHost Host { get; }

    /// <summary>A returning player's country, on record from an earlier launch: the ad rules can place him before any lookup answers.</summary>
    public static void CountryOnRecord(string code = "IN", string name = "India")
    {
        QVPlayerPref.SetString(QVCountryUtil.KeyCode, code);
        QVPlayerPref.SetString(QVCountryUtil.KeyName, name);
    }

    /// <summary>Puts a test device's debug configuration in the data folder, which turns the plugin layer's log lines on for this launch.</summary>
    public void DebugLogging()
    {
        File.WriteAllText(Path.Combine(Folder, PluginsManager.FILE_NAME_QV_PLUGINS_CONFIG), """{"debugFlags":["qvpluginslogs"]}""");
        debugLogging = true;
    }

    /// <summary>The lines the analytics stand-in has written so far, both streams in the order sent.</summary>
    public string[] AnalyticsLines()
    {
        string path = Path.Combine(Folder, "analytics.log");
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    /// <summary>A player of 30 (or <paramref name="age"/>) who has accepted the agreement starts the game and waits on the menu; the tutorial is done unless <paramref name="tutorial"/>.</summary>
    /// <param name="realPatience">Waits this long in real time rather than a minute of game time, for a launch held up by a service that gives up only by the wall clock.</param>
    public void ToMenu(bool tutorial = false, float age = 30, TimeSpan? realPatience = null)
    {
        Prefs.SetInt("tutorial", tutorial ? 1 : 0);
        Prefs.SetFloat(AgeGateManager.USER_AGE_KEY, age);
        Prefs.SetInt(QualityCheck.EulaAcceptedKey, 1);
        Host.Load(FirstScene.Name);
        Host.World.SendAppPause(false);
        Func<bool> atMenu = () => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true };
        Assert.True(realPatience is { } patience ? Host.RunUntilReal(atMenu, patience) : Host.RunUntil(atMenu, 60 * 60), "The menu never showed");
        Host.Step(30);
    }

    public void Dispose()
    {
        // Logging may also have been switched on by a debug file a test wrote itself.
        if (debugLogging || Debug.DebugLogEnabled)
        {
            // Logging off first, so that no debug dump is still being written as the folder goes.
            Debug.DebugLogEnabled = false;
            Host.RunUntilReal(() => false, TimeSpan.FromSeconds(0.5));
            // The debug configuration is read once a process; the next launch reads its own.
            QVDebugConfigData.ResetForTests();
        }
        Host.Dispose();
        (App.Platform, App.IsEditor, App.OpenUrl) = app;
        (Phone.Android, Phone.Native, Phone.Facebook, Phone.PlayGames, Phone.Ads, Phone.AdQuality, Phone.Banners) = phone;
        Phone.ScreenCapture = null;
        AdMediationManager.ResetForTests();
        QVPlayerPref.ResetForTests();
        // The bridge keeps the class handles of this launch's phone; a later launch brings its own.
        QVAndroidNativeManager.ResetForTests();
        QVAndroidNativeManager.Initilize();
        // The launch offers this player was shown stay with the offer manager, which outlives a world.
        Varokan.Game.Economy.PromotionalPopupManager.Reset();
        ShippedLaunch.ForgetQuitSingletons();
        if (ownsFolder) Directory.Delete(Folder, recursive: true);
    }
}
