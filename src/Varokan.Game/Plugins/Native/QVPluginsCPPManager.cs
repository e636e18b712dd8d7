using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>
/// The only caller of the native library "qvplugins": initialises it with the project configuration,
/// passes the life-cycle notifications, analytics events and the user id. Nothing reaches it in the editor.
/// </summary>
public sealed class QVPluginsCPPManager : Behaviour
{
    public const string LibraryName = "qvplugins";
    public const string ObjectName = "QVPluginsCPPManager";
    public const string KeyPbUserId = "QV_PLUGINS_PB_USER_ID_FOR_QVA";
    private const string BlockedDevicesResource = ProjectManager.ResourceFolder + "blocked_ios_devices.json";

    private static QVPluginsCPPManager? _instance;

    private static INativePluginLibrary? Library => DeviceInfoManager.isEditor ? null : Phone.Native;

    public static void Initialize()
    {
        if (PluginObjects.IsLive(_instance)) return;
        PluginObjects.Create(ObjectName).AddComponent<QVPluginsCPPManager>();
    }

    protected override void OnWake()
    {
        _instance = this;
        SceneObject.KeepAcrossScenes(SceneObject);
        string? gameInfo = Util.ReadFileFromResourceFolder(ProjectManager.ResourceFolder + GetFileName());
        string? blockedDevices = Util.ReadFileFromResourceFolder(BlockedDevicesResource);
        DeviceInfoAndroid.Initialize();
        QVAndroidNativeManager.Initilize();
        if (Library is { } lib)
        {
            lib.SetDebugFlag(Debug.DebugLogEnabled);
            AndroidNativeManager.CallStatic(AndroidClasses.Util, "setContext", AndroidNativeManager.GetContextForAndroid());
            lib.InitializePluginsManagerWithBlockedDevices(gameInfo, blockedDevices);
        }
        SetSavedPBUserIdToNative();
    }

    public static string GetFileName()
    {
        string name = ProjectManager.GetFileName();
        Log.Info("FileName: " + name);
        return name;
    }

    public static string GetGameConfigFilePath()
    {
        string name = ProjectManager.GetFileName();
        Debug.LogImportant("FileName: {0}", [name]);
        return name;
    }

    private static void SetSavedPBUserIdToNative()
    {
        string? id = QVPlayerPref.GetString(KeyPbUserId, "");
        Debug.Log("QVPluginsCPPManager.SetSavedPBUserIdToNative()->>Setting to native" + (id ?? "null"));
        if (!string.IsNullOrEmpty(id)) Library?.SetPBUserId(id);
    }

    public static void InitializeQVAnalytics()
    {
        if (DeviceInfoManager.isEditor) return;
        string config = (PluginsManager.GetVariableValue("QV_PLUGINS_QVA_CONFIG_DATA") ?? "").Replace("\\", "", StringComparison.Ordinal);
        SetCustomHeadersForQVA();
        var project = ProjectManager.GetInstance();
        Library?.InitializeQVA(PluginsManager.gameId, project?.qvaCheckUrl, project?.GetDefaultUrlToSendQVA(), config);
        QVAEvent.SendDeviceIdChangedQVAEvent();
    }

    /// <summary>
    /// Hands the configuration's "customHeadersForAlibaba" array to the library when it has one. The
    /// configuration itself is not echoed to the console: it holds the social network's client token.
    /// </summary>
    public static void SetCustomHeadersForQVA()
    {
        string? text = Util.ReadFileFromResourceFolder(ProjectManager.ResourceFolder + GetGameConfigFilePath());
        var members = QVJsonHelper.Deserialize<Newtonsoft.Json.Linq.JObject>(text);
        if (members?["customHeadersForAlibaba"] is { } headers)
            Library?.SetCustomHeadersForQVA(headers.ToString(Newtonsoft.Json.Formatting.None));
    }

    public static void SendQVAEvent(string eventName, string subEventName, string currencyName, string currencyValue, string accountBalance) =>
        _SendEvent(eventName, subEventName, currencyName, currencyValue, accountBalance);

    public static void _SendEvent(string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance) =>
        Library?.SendEvent(eventName, subEvent, currencyName, currencyValue, accountBalance);

    public static void SetPBUserId(string? pbUserId)
    {
        if (string.IsNullOrEmpty(pbUserId)) return;
        QVPlayerPref.SetString(KeyPbUserId, pbUserId);
        Library?.SetPBUserId(pbUserId);
    }

    public static void SetDebugFlag(bool value) => Library?.SetDebugFlag(value);

    protected override void OnAppPause(bool paused)
    {
        if (paused) Library?.OnPause();
        else Library?.OnResume();
    }

    protected override void OnAppQuit() => Library?.OnApplicationQuit();
}
