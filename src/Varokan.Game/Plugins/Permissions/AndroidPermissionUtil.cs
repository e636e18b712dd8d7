/*
 * Wraps the static Java calls that query and request Android permissions, and holds the scene
 * object that receives the answers. Queries return their result directly, while a request returns
 * nothing and its outcome reaches callers later through the static callback fields. Initialize
 * creates the receiving object, whose wake-up stores it in instance and keeps it through scene
 * changes. The manifest and can-ask checks have fixed answers in the editor, and the location
 * helpers are built on them.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>
/// The array may be null, so a handler must check it before iterating.
/// </summary>
public delegate void SelectivePermissionRequestCompleteDelegate(PermissionData[]? permissions);

/// <summary>
/// Android runtime permissions: queries, requests, and the Java side's answers, which arrive as
/// messages to the object "QVPermissionPluginObject" that lives only until its answer comes.
/// </summary>
public sealed partial class AndroidPermissionUtil : Behaviour, IAndroidMessageReceiver
{
    public const string GAME_OBJECT_NAME = "QVPermissionPluginObject";
    public const string PERMISSION_PUSH_NOTIFICATION = "android.permission.POST_NOTIFICATIONS";
    public const string CLASS_PERMISSION_UTIL = AndroidClasses.PermissionUtil;

    public static string PERMISSION_WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public static string PERMISSION_CAMERA = "android.permission.CAMERA";
    public static string PERMISSION_RECORD_AUDIO = "android.permission.RECORD_AUDIO";
    public static string PERMISSION_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public static string PERMISSION_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";

    /// <summary>
    /// Set in OnWake. Test it with PluginObjects.IsLive, as Initialize does, because the object
    /// behind it lives only until its answer comes.
    /// </summary>
    public static AndroidPermissionUtil? instance;
    /// <summary>
    /// A static field keeps its subscribers referenced, so a handler stays attached across scenes
    /// until it is removed or the field is cleared.
    /// </summary>
    public static Action<PermissionData?>? OnPermissionRequestCallback;
    public static Action<bool>? onAllRequiredPermissionGrantedCallback;
    public static SelectivePermissionRequestCompleteDelegate? selectivePermissionRequestCallback;
    public static bool usedOldMethod;

    private static object? Context => AndroidNativeManager.GetContextForAndroid();

    /// <summary>
    /// Does nothing while a live receiver exists, so repeated calls cannot put a second object
    /// under the name that the Java messages are addressed to.
    /// </summary>
    public static void Initialize()
    {
        if (PluginObjects.IsLive(instance)) return;
        PluginObjects.Create(GAME_OBJECT_NAME).AddComponent<AndroidPermissionUtil>();
    }

    protected override void OnWake()
    {
        // A scene load between a request and its answer would otherwise destroy the receiver.
        SceneObject.KeepAcrossScenes(SceneObject);
        instance = this;
    }

    public static bool IsPermissionGranted(string permission) =>
        AndroidNativeManager.CallStatic<bool>(AndroidClasses.Util, "isPermissionGranted", Context, permission);

    public static bool CanAskForPermission(string permission) =>
        AndroidNativeManager.CallStatic<bool>(CLASS_PERMISSION_UTIL, "canAskForPermission", Context, permission);

    public static bool CanAskPermissionRational(string permission) =>
        AndroidNativeManager.CallStatic<bool>(CLASS_PERMISSION_UTIL, "canAskPermissionRational", Context, permission);

    public static void RequestPermissionForAndroid(string permission) =>
        AndroidNativeManager.CallStatic(CLASS_PERMISSION_UTIL, "askForPermission", Context, permission);

    /// <summary>
    /// Takes a different Java entry point from the one-argument overload and carries the dialog
    /// texts with it. It raises usedOldMethod before the call; the other overload leaves that flag
    /// as it was, so an earlier true survives it.
    /// </summary>
    public static void RequestPermissionForAndroid(string permission, string rationalMsg, string positiveBtnTxt, string negativeBtnTxt,
        string neutralBtnTxt)
    {
        usedOldMethod = true;
        AndroidNativeManager.CallStatic(AndroidClasses.Util, "requestForPermission", Context, permission, rationalMsg, positiveBtnTxt,
            negativeBtnTxt, neutralBtnTxt);
    }

    /// <summary>
    /// Both names cross to Java as plain strings, so renaming the object or function on the C# side
    /// breaks the link without a compile error.
    /// </summary>
    public static void SetInfoForPermissionCallback(string objectName, string functionName) =>
        AndroidNativeManager.CallStatic(AndroidClasses.Util, "setInfoForPermissionCallback", objectName, functionName);

    public static void CancelOpenedDialog() => AndroidNativeManager.CallStatic(AndroidClasses.Util, "cancelPermissionDialog");

    public static void OpenAppSettings() => AndroidNativeManager.CallStatic(AndroidClasses.Util, "openAppSettings", Context);

    public static bool IsAllRequiredPermissionsGranted() =>
        AndroidNativeManager.CallStatic<bool>(AndroidClasses.PermissionManager, "isAllRequiredPermissionsGranted", Context);

    /// <summary>
    /// The editor test comes first, so there the answer is false and Java is not called.
    /// </summary>
    public static bool IsPermissionExistInManifest(string permissionName) =>
        !DeviceInfoManager.isEditor
        && AndroidNativeManager.CallStatic<bool>(AndroidClasses.PermissionManager, "isPermissionExistInManifest", Context, permissionName);

    /// <summary>
    /// In the editor this is true without a Java call, the opposite of the manifest check's fixed
    /// answer.
    /// </summary>
    public static bool CanAskPermissionFromUser(string permissionName) =>
        DeviceInfoManager.isEditor
        || AndroidNativeManager.CallStatic<bool>(AndroidClasses.PermissionManager, "canAskPermission", Context, permissionName);

    /// <summary>
    /// Stops at the first permission that is not granted. An empty array gives true, a null one
    /// throws.
    /// </summary>
    public static bool IsAllPermissionsGranted(string[] permissions)
    {
        foreach (var p in permissions)
            if (!IsPermissionGranted(p)) return false;
        return true;
    }

    /// <summary>
    /// Stops at the first granted permission. An empty array gives false, unlike
    /// IsAllPermissionsGranted.
    /// </summary>
    public static bool IsAnyPermissionsGranted(string[] permissions)
    {
        foreach (var p in permissions)
            if (IsPermissionGranted(p)) return true;
        return false;
    }

    /// <summary>
    /// Only fine location counts: a user who granted just coarse location gets false.
    /// </summary>
    public static bool IsLocationPermissionGranted() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && IsPermissionGranted(PERMISSION_FINE_LOCATION);

    /// <summary>
    /// The manifest check decides first. In the editor it is false, so this is false too, although
    /// CanAskPermissionFromUser alone would say true there.
    /// </summary>
    public static bool CanAskLocationPermissionFromUser() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && CanAskPermissionFromUser(PERMISSION_FINE_LOCATION);
}
