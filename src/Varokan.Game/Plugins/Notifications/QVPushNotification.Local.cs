using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Platform;

namespace Varokan.Game.Plugins;

// Local notifications and the night-time configuration.
public sealed partial class QVPushNotification
{
    public const string NightConfigVariable = "qv_night_push_config_data";

    public static void ScheduleLocalNotification(PushNotificationData pushData, long timeInMillis, string? imagePathInStreamingAsset)
    {
        if (timeInMillis < 1)
        {
            Debug.LogFormat("Not scheduling Local Notification, timeInMillis <= 0, timeInMillis:{0}", [timeInMillis]);
            return;
        }
        string? imagePath = App.Platform switch
        {
            RuntimePlatform.Editor => "file:///" + Util.StreamingAssetsPath + "/" + imagePathInStreamingAsset,
            RuntimePlatform.Android => imagePathInStreamingAsset,
            _ => Util.StreamingAssetsPath + "/" + imagePathInStreamingAsset,
        };
        if (string.IsNullOrEmpty(pushData.channelName)) pushData.channelName = DefaultChannel;
        if (IsAndroidFamily)
            AndroidNativeManager.CallStatic(CLASS_JAVA_QV_LOCAL_NOTIFICATION, "scheduleLocalNotification", Activity, pushData.ToJsonString(),
                timeInMillis, imagePath);
        else if (DeviceInfoManager.GetPlatform() != Plateform.IOS)
            Debug.Log("Message Notification not supported on this plateform");
    }

    public static void CancelLocalNotification(int id) =>
        AndroidNativeManager.CallStatic(CLASS_JAVA_QV_LOCAL_NOTIFICATION, "cancelLocalNotification", Activity, id);

    public static void UpdateNotificationConfigData()
    {
        if (DeviceInfoManager.isEditor) return;
        string? value = PluginsManager.GetVariableValue(NightConfigVariable);
        Debug.Log("UpdateNotificationConfigData()->>night config_data: " + (string.IsNullOrEmpty(value) ? "null" : value));
        if (string.IsNullOrEmpty(value)) return;
        value = value.Replace("\\", "", StringComparison.Ordinal);
        Debug.Log("UpdateNotificationConfigData()->>" + value);
        if (IsAndroidFamily) AndroidNativeManager.CallStatic(CLASS_JAVA_QV_PUSH_NOTIFICATION, "updateNotificationConfigData", Activity, value);
    }

    /// <summary>Not started by the game: reads a picture of the streamed assets and hands it on.</summary>
    public static IEnumerator ReadImageFromStreamingAssets(string? imagePath, Action<byte[]?>? callback)
    {
        if (callback is null)
        {
            Debug.Log("QVLocalNotification.ReadImageFromStreamingAssets()->>callback is null");
            yield break;
        }
        if (string.IsNullOrEmpty(imagePath))
        {
            callback(null);
            yield break;
        }
        yield return null;
        byte[]? bytes = Util.ReadFileFromStreamingAssets(imagePath);
        string? error = bytes is null ? "not found" : null;
        byte[]? jpg = null;
        if (bytes is not null)
        {
            var picture = Texture.Decode(bytes);
            jpg = picture?.EncodeToJpg();
            if (jpg is null) error = picture is null ? "not a picture" : "could not be encoded";
        }
        if (jpg is null)
        {
            Debug.Log("QVLocalNotification.ReadImageFromStreamingAssets()->>Error in reading texture at path: " + imagePath + ", Error: " + error);
            callback(null);
            yield break;
        }
        callback(jpg);
    }
}
