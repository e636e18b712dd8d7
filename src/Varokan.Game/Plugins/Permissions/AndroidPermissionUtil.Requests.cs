using Varokan.Engine.Scenes;

namespace Varokan.Game.Plugins;

// Requests and the answers that come back as messages.
public sealed partial class AndroidPermissionUtil
{
    private const string StartGameAnswer = "StartGameFromAndroid";

    public static void AskAndroidPermissionsOnStart()
    {
        if (IsAllRequiredPermissionsGranted() && onAllRequiredPermissionGrantedCallback is not null)
        {
            onAllRequiredPermissionGrantedCallback(true);
            return;
        }
        Initialize();
        AndroidNativeManager.CallStatic(Platform.AndroidClasses.PermissionManager, "askPermissions", Context);
    }

    public static void AskOnlyOptionalPermissions(List<string>? permissionsToAsk)
    {
        string listText = "";
        if (permissionsToAsk is { Count: > 0 })
        {
            var remaining = new List<string>(permissionsToAsk);
            foreach (var p in permissionsToAsk)
            {
                if (!IsPermissionGranted(p) && CanAskForPermission(p)) continue;
                Debug.Log("Removing: " + p);
                remaining.Remove(p);
            }
            if (remaining.Count == 0)
            {
                Debug.Log("AndroidPermissionUtil.AskOnlyOptionalPermissions()->>Already Asked Once");
                onAllRequiredPermissionGrantedCallback?.Invoke(true);
                return;
            }
            listText = QVJsonHelper.Serialize(remaining) ?? "";
        }
        Initialize();
        AndroidNativeManager.CallStatic(Platform.AndroidClasses.PermissionManager, "askOnlyOptionalPermissions", Context, listText, true);
    }

    public static void RequestSelectiveAndroidPermission(string educationalMsg, string appSettingDialogMsg, string permissionName,
        SelectivePermissionRequestCompleteDelegate? callback)
    {
        Initialize();
        selectivePermissionRequestCallback = callback;
        AndroidNativeManager.CallStatic(Platform.AndroidClasses.PermissionManager, "askSelectivePermission", Context, GAME_OBJECT_NAME,
            "OnSelectivePermissionRequestCallback", educationalMsg, appSettingDialogMsg, permissionName);
    }

    public void OnAndroidMessage(string methodName, string data)
    {
        switch (methodName)
        {
            case "OnAllRequiredPermissionGrantedCallback": OnAllRequiredPermissionGrantedCallback(data); break;
            case "OnSelectivePermissionRequestCallback": OnSelectivePermissionRequestCallback(data); break;
            default: Debug.Log("AndroidPermissionUtil->>Unknown message: " + methodName); break;
        }
    }

    public void OnAllRequiredPermissionGrantedCallback(string? msg)
    {
        Debug.Log("AndroidPermissionUtil.OnAllRequiredPermissionGrantedCallback()->>Called");
        if (onAllRequiredPermissionGrantedCallback is not null) onAllRequiredPermissionGrantedCallback(msg == StartGameAnswer);
        else Debug.Log("PluginsManager.OnAllRequiredPermissionGrantedCallback()->>callback is null");
        DestroyReceiver();
    }

    public void OnSelectivePermissionRequestCallback(string? nativeJsonMsg)
    {
        Debug.Log("AndroidPermissionUtil.OnSelectivePermissionRequestCallback()->>Called, ReceivedNativeJson: "
            + (string.IsNullOrEmpty(nativeJsonMsg) ? "Null" : nativeJsonMsg));
        var answers = QVJsonHelper.Deserialize<PermissionData[]>(nativeJsonMsg);
        if (selectivePermissionRequestCallback is not null) selectivePermissionRequestCallback(answers);
        else Debug.Log("PluginsManager.OnAllRequiredPermissionGrantedCallback()->>callback is null");
        DestroyReceiver();
    }

    public static void InvokePermissioRequestCallback(string? data)
    {
        if (string.IsNullOrEmpty(data)) return;
        var values = QVJsonHelper.Deserialize<Dictionary<string, object?>>(data) ?? new Dictionary<string, object?>();
        var record = new PermissionData(values);
        Debug.Log("PermissionData: " + record);
        if (usedOldMethod)
        {
            if (record.canShowRationalDialog && record.permission is not null && IsPermissionGranted(record.permission)) return;
            usedOldMethod = false;
        }
        OnPermissionRequestCallback?.Invoke(record);
    }

    private void DestroyReceiver()
    {
        SceneObject.Destroy(SceneObject);
        instance = null;
    }
}
