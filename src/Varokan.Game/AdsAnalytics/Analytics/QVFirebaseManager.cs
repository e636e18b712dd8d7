using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>The one road of the game's analytics events to the phone's analytics relay.</summary>
public static class QVFirebaseManager
{
    public const string RelayMethod = "logFirebaseEvent";

    /// <summary>Writes the parameters as JSON and hands name and text to the relay; returns at once.</summary>
    public static void LogFirebaseAnalyticEvent(string? eventName, Dictionary<string, object>? eventValues)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Debug.Log("QVFirebaseManager.LogFirebaseAnalyticEvent()->>eventName is null or empty, not sending to Firebase");
            return;
        }
        string? json = QVJsonHelper.Serialize(eventValues ?? new Dictionary<string, object>());
        AndroidNativeManager.CallStatic(AndroidClasses.FirebaseAnalytics, RelayMethod, AndroidNativeManager.GetContextForAndroid(), eventName, json);
    }
}
