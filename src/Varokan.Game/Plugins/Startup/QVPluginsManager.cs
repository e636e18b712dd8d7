/*
 * Brings up the plugin layer around a single root scene object. Initialize hands back the live
 * root if there is one; otherwise it runs the utility initialisers and then creates the object
 * with this component. OnWake carries on from there: it registers push notifications' script,
 * starts the native-side manager and schedules one delayed country event. The static analytics
 * calls further down pass straight on to QVPluginsCPPManager.
 */
using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;

namespace Varokan.Game.Plugins;

/// <summary>Starts the plugin layer once per process and carries the root object's own steps.</summary>
public sealed partial class QVPluginsManager : PluginsManager
{
    public new const string CLASS_NAME = "QVPluginsManager";
    private const float CountryEventDelaySeconds = 5f;

    public static QVPluginsManager? Instance => _instance as QVPluginsManager;

    public static QVPluginsManager Initialize()
    {
        // The static reference can outlast its component, so a destroyed root, or one belonging to
        // another world, counts as absent and a new one is built.
        if (Instance is { } existing && PluginObjects.IsLive(existing))
        {
            Debug.LogImportant("QVPluginsManagerInitialize()->>Already Initialized");
            return existing;
        }
        // Runs before the component is added, so the preference store and platform helpers are set
        // up before OnWake can use them.
        InitializeUtilClasses();
        return PluginObjects.Create(NAME_QV_PLUGINS_MANAGER).AddComponent<QVPluginsManager>();
    }

    public static new QVPluginsManager GetQVPluginManager() => Instance ?? Initialize();

    /// <summary>Not called by the game; finds or makes the root object.</summary>
    public static SceneObject AddVadedazeZazivPluginManager()
    {
        if (Instance is { } existing && PluginObjects.IsLive(existing)) return existing.SceneObject;
        // Reuses an object that already bears the name and adds the component only where it is
        // missing, so repeated calls do not stack components. This path does not run
        // InitializeUtilClasses.
        var obj = SceneObject.Find(NAME_QV_PLUGINS_MANAGER) ?? PluginObjects.Create(NAME_QV_PLUGINS_MANAGER);
        if (obj.GetComponent<QVPluginsManager>() is null) obj.AddComponent<QVPluginsManager>();
        return obj;
    }

    public static void InitializeUtilClasses()
    {
        // Comes first because QVMainThreadHelper drops queued actions, with a warning, until its
        // object exists. It makes nothing while no world is running.
        QVMainThreadHelper.CreateInstance();
        InitializeBaseUtilClasses();
        DeviceInfoAndroid.Initialize();
        QVAndroidNativeManager.Initilize();
        QVIOSNativeManager.Initialize();
        QVPlayerPref.CreateInstance();
        QVIOSNativeManager.RegisterForAdNetworkAttribution();
        ManageQVPluginsDebugger(ReadFromExternalStorage(FILE_NAME_QV_PLUGINS_CONFIG));
    }

    protected override void OnWake()
    {
        QVAndroidNativeManager.Initilize();
        QVPushNotification.SetIsGameInBackground(false);
        WakeRoot();
        InitializeAllQVPlugins();
        QVPluginsCPPManager.Initialize();
        DisableJNILogs_Native();
        StartRoutine(SendQVAEventForCountry());
    }

    private static void InitializeAllQVPlugins() => QVPushNotification.AddScriptWithPluginManager();

    private static IEnumerator SendQVAEventForCountry()
    {
        // Waits in a routine, so waking is not held up. The country is read after the wait, and
        // the event therefore carries the values known at that moment.
        yield return Wait.RealSeconds(CountryEventDelaySeconds);
        var e = new QVAEvent { name = "Player_Data", param_1 = QVCountryUtil.GetCountry(), param_2 = QVCountryUtil.GetCountryCode() };
        e.Send();
    }

    public override void SetPushNotificationStateForIOS(bool state) { }

    /// <summary>Asset bundles do not exist in this build; no asset is ever found in one.</summary>
    public override T? LoadAssetBundle<T>(object bundle, string name) where T : class => null;

    /// <summary>There is no JNI debug logging to switch off outside a phone's debug build.</summary>
    public override void DisableJNILogs_Native() { }

    public static void RegisterQVPushNotification()
    {
        Debug.Log("Register");
        // The URL is null when there is no ProjectManager instance; registration is still
        // attempted.
        QVPushNotification.RegisterForPushNotification(gameId, ProjectManager.GetInstance()?.pushNotificationUrl);
    }

    public static void InitializeQVAnalytics() => QVPluginsCPPManager.InitializeQVAnalytics();

    public static void SetPBUserId(string? pbUserId) => QVPluginsCPPManager.SetPBUserId(pbUserId);

    public static void SendAnalyticsEvent(string eventName, string subEventName) => SendAnalyticsEvent(eventName, subEventName, "", "", "");

    public static void SendAnalyticsEvent(string eventName, string subEventName, string currencyName, string currencyValue, string accountBalance)
    {
        // Events are dropped in the editor. The two-argument overload also ends here, with empty
        // strings for the currency and balance fields, so this one check covers both.
        if (DeviceInfoManager.isEditor) return;
        QVPluginsCPPManager._SendEvent(eventName, subEventName, currencyName, currencyValue, accountBalance);
    }

    public static Plateform GetPlateform() => Plateform.Android;

    public static void ShowIncompatibleDevicePopup(string title, string message) { }

    public static void ExcludePluginsDataFromICloud() { }
}
