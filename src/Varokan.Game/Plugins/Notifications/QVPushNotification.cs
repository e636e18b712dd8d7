using Varokan.Engine.Scenes;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>
/// Push registration, the foreground state the Java side needs, the payloads of notifications
/// that opened the game, and local notifications. Lives on the root object "QVPluginManager".
/// </summary>
public sealed partial class QVPushNotification : Behaviour
{
    public const string PREF_KEY_NOIFICATION_STATE = "qv_notification_stat";
    public const string ICON_SMALL_ANDROID = "qv_push_small_icon";
    public const string ICON_LARGE_ANDROID = "qv_push_large_icon";
    public const string DefaultChannel = "VadedazeZaziv";
    public static string CLASS_JAVA_QV_PUSH_NOTIFICATION = AndroidClasses.PushNotification;
    public static string CLASS_JAVA_QV_LOCAL_NOTIFICATION = AndroidClasses.LocalNotification;

    public static event Action<string>? onPushNotificationRegistration;
    public static event Action<PushNotificationData[]?>? onNotificationOpened;

    private static object? Activity => AndroidNativeManager.GetContextForAndroid();
    private static bool IsAndroidFamily => DeviceInfoManager.GetPlatform() is Plateform.Android or Plateform.Amazon or Plateform.TIZEN;

    public static void AddScriptWithPluginManager()
    {
        SceneObject root;
        try
        {
            root = PluginsManager.GetQVPluginManager();
        }
        catch (InvalidOperationException)
        {
            Debug.Log("QVPluginManager is not setup properly");
            return;
        }
        if (root.GetComponent<QVPushNotification>() is null) root.AddComponent<QVPushNotification>();
    }

    protected override void OnWake()
    {
        Debug.Log("QVPushNotification->>Awake");
        GetPendingPushData();
    }

    public static void RegisterForPushNotification(string? gameId, string? url)
    {
        Debug.Log("Initialization of Push Notification");
        if (DeviceInfoManager.isEditor) return;
        SetPushNotificationState(true);
        switch (DeviceInfoManager.GetPlatform())
        {
            case Plateform.None: Debug.Log("No Plateform Selected in QV Plugins Manager"); break;
            case Plateform.Android or Plateform.TIZEN: RegisterForPushNoti_Android(gameId, url); break;
            case Plateform.Amazon: RegisterForPushNoti_Amazon(); break;
            case Plateform.TVOS_IOS: Debug.Log("Not supported in this platform"); break;
        }
        UpdateNotificationConfigData();
    }

    public static void RegisterForPushNotification()
    {
        var p = ProjectManager.GetInstance();
        RegisterForPushNotification(p?.GameId, p?.pushNotificationUrl);
    }

    public static void RegisterForPushNoti_Android(string? gameId, string? url) => RequestPermission(granted =>
    {
        if (!granted)
        {
            Debug.Log("Push Permission is not granted by user");
            return;
        }
        AndroidNativeManager.CallStatic<string>(CLASS_JAVA_QV_PUSH_NOTIFICATION, "registerForGCM", Activity,
            ProjectManager.GetInstance()?.androidProjectId, gameId, url);
    });

    public static void RegisterForPushNoti_Amazon() =>
        AndroidNativeManager.CallStatic<string>(CLASS_JAVA_QV_PUSH_NOTIFICATION, "registerForADM", Activity, PluginsManager.gameId,
            ProjectManager.GetInstance()?.pushNotificationUrl);

    public static void RequestPermission(Action<bool> callback)
    {
        if (IsPermissionGranted)
        {
            callback(true);
            return;
        }
        AndroidPermissionUtil.RequestSelectiveAndroidPermission("Test", "Test", AndroidPermissionUtil.PERMISSION_PUSH_NOTIFICATION,
            _ => callback(IsPermissionGranted));
    }

    public static bool IsPermissionGranted => AndroidPermissionUtil.IsPermissionGranted(AndroidPermissionUtil.PERMISSION_PUSH_NOTIFICATION);

    public static void SetPushNotificationState(bool val)
    {
        if (DeviceInfoManager.isEditor) return;
        switch (DeviceInfoManager.GetPlatform())
        {
            case Plateform.IOS:
                QVPlayerPref.SetBool(PREF_KEY_NOIFICATION_STATE, val);
                PluginsManager.GetManagerScript().SetPushNotificationStateForIOS(val);
                break;
            case Plateform.Android:
                AndroidNativeManager.CallStatic(CLASS_JAVA_QV_PUSH_NOTIFICATION, "setPushNotificationState", Activity, val);
                break;
        }
    }

    public static bool IsPushNotificationEnabled()
    {
        if (DeviceInfoManager.isEditor) return false;
        return DeviceInfoManager.GetPlatform() switch
        {
            Plateform.IOS => QVPlayerPref.GetBool(PREF_KEY_NOIFICATION_STATE, false),
            Plateform.Android => AndroidNativeManager.CallStatic<bool>(CLASS_JAVA_QV_PUSH_NOTIFICATION, "isNotificationEnabled", Activity),
            _ => false,
        };
    }

    public static bool IsNotificationEnabled()
    {
        Debug.Log("This Flag is not valid for this platform");
        return false;
    }

    public static string? GetPushNotificationToken() =>
        AndroidNativeManager.CallStatic<string>(CLASS_JAVA_QV_PUSH_NOTIFICATION, "getPushNotificationToken", Activity);

    public void OnPushNotificationRegistration(string? regId)
    {
        // The registration id is a credential of this device: say that it came, never what it is.
        Debug.Log(string.IsNullOrEmpty(regId) ? "Registration Failed" : "Registration Succeed");
        if (onPushNotificationRegistration is not null) onPushNotificationRegistration(regId ?? "");
        else Debug.Log("onPushNotificationRegistration is Null");
    }

    public static void GetPendingPushData() => onNotificationOpened?.Invoke(GetDeveloperDataOfNotifications());

    public static PushNotificationData[]? GetDeveloperDataOfNotifications()
    {
        if (DeviceInfoManager.isEditor || DeviceInfoManager.GetPlatform() is Plateform.IOS or Plateform.TVOS_IOS) return null;
        string? text = GetDeveloperData_Android("getSavedPushPayloadData");
        Debug.Log("NotificationData from Native: " + (string.IsNullOrEmpty(text) ? "null" : text));
        return PushNotificationData.ParseJson(text);
    }

    public static string? GetDeveloperData_Android(string methodName) =>
        AndroidNativeManager.CallStatic<string>(CLASS_JAVA_QV_PUSH_NOTIFICATION, methodName, Activity);

    public static PushNotificationData[]? GetDeveloperDataForIOS() => null;

    public static void ClearAllNotifications()
    {
        Debug.Log("ClearAllNotifications()->>");
        if (IsAndroidFamily) AndroidNativeManager.CallStatic(CLASS_JAVA_QV_PUSH_NOTIFICATION, "clearNotifications", Activity);
    }

    public static void SetIsGameInBackground(bool value) =>
        AndroidNativeManager.CallStatic(CLASS_JAVA_QV_PUSH_NOTIFICATION, "setIsGameInBackground", Activity, value);

    protected override void OnAppPause(bool paused)
    {
        Debug.Log("Set App In BackGround from onPause: " + (paused ? "True" : "False"));
        if (DeviceInfoManager.isEditor) return;
        if (!paused)
        {
            ClearAllNotifications();
            GetPendingPushData();
        }
        SetIsGameInBackground(paused);
    }

    protected override void OnAppQuit()
    {
        Debug.Log("QVPushNotification->>OnApplicationQuit");
        SetIsGameInBackground(true);
    }
}
