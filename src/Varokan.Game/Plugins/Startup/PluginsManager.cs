/*
 * Turns engine lifecycle calls and Java messages into static events, so subsystems can listen
 * without holding the manager. WakeRoot stores the instance, delivers a launch link, picks the
 * game id, checks the build version and sets hasInitilized last. The instance accessors throw
 * while no live manager exists. Handlers for launch links and version changes must be attached
 * before that wake-up, because both events can be raised during it.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>
/// The plugin layer's root component on the persistent object "QVPluginManager", and the static
/// facade every subsystem reads remote variables, data files and the plugin data folder through.
/// </summary>
public abstract partial class PluginsManager : Behaviour, IAndroidMessageReceiver
{
    public const string CLASS_NAME = "PluginManager";
    public const string NAME_QV_PLUGINS_MANAGER = "QVPluginManager";
    public const string FILE_NAME_QV_PLUGINS_CONFIG = "QVPluginsConfig.txt";
    private const string NoPlatform = "Please assign Plateform in QVPluginManager Script";
    private const string NoManager = "Please add Quorvane Games Plugin Manager from VadedazeZaziv Menu option";

    /// <summary>
    /// Can still point at a destroyed manager, which is why the accessors below test IsDestroyed as
    /// well as null.
    /// </summary>
    protected static PluginsManager? _instance;
    /// <summary>
    /// Becomes true at the end of WakeRoot. If a step there throws, _instance is already set while
    /// this stays false.
    /// </summary>
    public static bool hasInitilized;
    public static string gameId = "";
    public static ProjectManager? projectManager;
    /// <summary>
    /// Also false when the version check itself failed, since that check catches its exceptions and
    /// returns false.
    /// </summary>
    protected static bool isBuildVersionChanged;
    public static List<WWWInfo> wwwToDestroyList = new();
    public static bool IsApplicationQuit;

    public static event Action<bool>? OnApplicationPaused;
    /// <summary>
    /// Raised before the old plugin data is wiped and the new version stored, so handlers can still
    /// read the old files.
    /// </summary>
    public static event Action? onBuildVersionChanged;
    /// <summary>
    /// For a launch link this fires early in WakeRoot, before projectManager and gameId are set
    /// there.
    /// </summary>
    public static event Action<string>? onDeepLinkActivated;
    public static event Action<string>? onGPGSUserInfoFetched;

    /// <summary>The link the app was opened with; the host sets it before the first scene.</summary>
    public static string AbsoluteLaunchUrl { get; set; } = "";

    public static bool IsBuildVersionChanged => isBuildVersionChanged;

    public abstract void SetPushNotificationStateForIOS(bool state);

    public abstract T? LoadAssetBundle<T>(object bundle, string name) where T : class;

    public abstract void DisableJNILogs_Native();

    public static SceneObject GetQVPluginManager() =>
        _instance is { IsDestroyed: false } ? _instance.SceneObject : throw new InvalidOperationException(NoManager);

    public static PluginsManager GetManagerScript() =>
        _instance is { IsDestroyed: false } ? _instance : throw new InvalidOperationException(NoManager);

    /// <summary>
    /// Stores the id in the static field as well as returning it. A missing project manager or id
    /// gives an empty string, and a platform without a case leaves the previous value.
    /// </summary>
    public static string GetGameId()
    {
        var p = projectManager ?? ProjectManager.GetInstance();
        switch (DeviceInfoManager.GetPlatform())
        {
            // Thrown during WakeRoot, this ends the wake-up before the version check.
            case Plateform.None: throw new InvalidOperationException(NoPlatform);
            case Plateform.Android: gameId = p?.gameIdAndroid ?? ""; break;
            case Plateform.IOS: gameId = p?.gameIdIOS ?? ""; break;
            case Plateform.Amazon: gameId = p?.gameIdAmazon ?? ""; break;
            case Plateform.TVOS_IOS: gameId = p?.gameIdTVOS ?? ""; break;
            case Plateform.TIZEN: gameId = p?.gameIdTizen ?? ""; break;
        }
        Debug.LogImportant(": Selected Game ID={0}", [gameId]);
        return gameId;
    }

    public static void DestroyWWWObjects()
    {
        Debug.Log("DestroyWWWObjects()->>Total WWW to Destroy: " + wwwToDestroyList.Count);
        foreach (var www in wwwToDestroyList) www.Dispose();
        // Removes by state instead of clearing the list, so an entry that does not report itself
        // disposed stays for the next call.
        wwwToDestroyList.RemoveAll(w => w.isDisposed);
    }

    public static void DisableJNILogs()
    {
        if (_instance is not null) _instance.DisableJNILogs_Native();
    }

    public static void DeleteLogFiles()
    {
        if (Debug.DebugLogEnabled) Debug.Log("QV Debug is on So Cant delete log files");
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so platform subclasses go through these two
    /// methods.
    /// </summary>
    protected static void RaiseApplicationPaused(bool paused) => OnApplicationPaused?.Invoke(paused);

    protected static void RaiseBuildVersionChanged() => onBuildVersionChanged?.Invoke();

    /// <summary>
    /// The case strings must match the names the Java side sends; one that does not is only logged.
    /// It is virtual, so a platform class can handle further messages and pass the rest to this
    /// one.
    /// </summary>
    public virtual void OnAndroidMessage(string methodName, string data)
    {
        switch (methodName)
        {
            case "OnAndroidNativeDialogClicked": OnAndroidNativeDialogClicked(data); break;
            case "OnGPGSUserInfoFetched": OnGPGSUserInfoFetched(data); break;
            // Without a QVPushNotification component on this object the registration is dropped.
            case "OnPushNotificationRegistration": GetComponent<QVPushNotification>()?.OnPushNotificationRegistration(data); break;
            default: Debug.Log("PluginsManager->>Unknown message: " + methodName); break;
        }
    }

    public void OnAndroidNativeDialogClicked(string data)
    {
        Debug.Log("OnAndroidNativeDialogClicked->>data: " + data);
        AndroidUtil.InvokeNativeDialogCallback(AndroidUtil.ParseStringToDialogButton(data));
    }

    public void OnGPGSUserInfoFetched(string data) => onGPGSUserInfoFetched?.Invoke(data);

    /// <summary>
    /// The link is not kept: with no subscriber at this moment it is only logged.
    /// </summary>
    protected static void HandleDeepLink(string url)
    {
        Debug.Log("onDeepLinkActivated_Internal->>" + url);
        onDeepLinkActivated?.Invoke(url);
    }

    protected override void OnAppPause(bool paused) => OnApplicationPaused?.Invoke(paused);

    protected override void OnAppQuit()
    {
        // Quitting is reported as a pause, so handlers that save on pause also run here. They
        // still see IsApplicationQuit as false, and may get true twice if a pause came just
        // before.
        OnApplicationPaused?.Invoke(true);
        IsApplicationQuit = true;
    }

    protected override void OnDestroyed()
    {
        // HasCurrent is tested first so that the search does not run when no world is left.
        // Finding another manager only logs a warning.
        if (Engine.Scenes.World.HasCurrent && SceneObject.FindFirst<PluginsManager>(true) is { } other && other != this)
            Log.Warning("Find Multiple QVPlugins Manager Object");
    }
}
