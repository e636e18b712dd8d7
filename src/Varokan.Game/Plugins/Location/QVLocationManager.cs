/*
 * Runs one location request at a time and reports its outcome to the game as two flags, service
 * enabled and permission granted. AskForLocationPermissionAndService stores the callback in
 * QVLocationPermission and starts the request; the answer arrives through the permission callback,
 * a native message in OnAndroidMessage or a return from pause. These paths end in
 * CallGameCallback, which clears the stored callback. Initialize creates the scene object and, on
 * Android and Amazon, the AndroidLocation helper.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>
/// The location service no game code calls: asks for the fine-location permission and keeps the
/// last known location. Its device queries are empty and answer false.
/// </summary>
public sealed class QVLocationManager : Behaviour, IAndroidMessageReceiver
{
    public const string ObjectName = "QVLocationManager";

    public static QVLocationManager? instance;
    public static QVLocation lastKnownLocation = new();
    private static AndroidLocation? android;

    private static bool IsAndroidFamily => DeviceInfoManager.GetPlatform() is Plateform.Android or Plateform.Amazon;

    /// <summary>
    /// Can be called repeatedly: a live object and an existing helper are kept. The public entry
    /// points that need them call it first.
    /// </summary>
    public static void Initialize()
    {
        if (!PluginObjects.IsLive(instance)) instance = PluginObjects.Create(ObjectName).AddComponent<QVLocationManager>();
        if (IsAndroidFamily) android ??= new AndroidLocation();
    }

    protected override void OnWake() => SceneObject.KeepAcrossScenes(SceneObject);

    /// <summary>
    /// AndroidLocation returns null as its text, so the stored location comes back, which starts as
    /// an empty QVLocation rather than null.
    /// </summary>
    public static QVLocation GetUserLocation()
    {
        Initialize();
        if (DeviceInfoManager.isEditor) return lastKnownLocation;
        string? text = android?.GetLastKnownLocation();
        if (string.IsNullOrEmpty(text)) return lastKnownLocation;
        Debug.Log("QVLocationManager.GetUserLocation()->>Location Received from Native: " + text);
        var read = QVJsonHelper.Deserialize<QVLocation>(text);
        if (read is not null && (read.latitude > 0 || read.longitude > 0)) lastKnownLocation = read;
        return lastKnownLocation;
    }

    public static bool IsLocationPermissionGranted() => IsQueryAnsweredTrue();

    public static bool IsLocationServiceEnabled() => IsQueryAnsweredTrue();

    // The device queries are empty: false on phones, true in the editor and elsewhere.
    private static bool IsQueryAnsweredTrue() =>
        DeviceInfoManager.isEditor || DeviceInfoManager.GetPlatform() is not (Plateform.Android or Plateform.IOS or Plateform.Amazon);

    public static void AskForLocationPermissionAndService(LocationPopupParams popupMessagesParams, Action<bool, bool>? callback)
    {
        Initialize();
        // Stored before anything is asked, because the answer reads the callback from there. A
        // second request replaces the callback of one still waiting.
        QVLocationPermission.popupParams = popupMessagesParams;
        QVLocationPermission.callbackToGame = callback;
        if (DeviceInfoManager.isEditor)
        {
            // The editor has no permission dialog, and both queries answer true there, so the
            // callback gets (true, true) at once.
            CallGameCallback();
            return;
        }
        // Nothing is requested outside the Android family; on iOS the stored callback waits for a
        // native message.
        if (!IsAndroidFamily) return;
        // Initialize has set the helper whenever IsAndroidFamily holds, so it cannot be null here.
        android!.RequestLocationPermissionForAndroid(popupMessagesParams.permissionDisabledMsg, popupMessagesParams.appSettingsEducationalMsg,
            _ =>
            {
                // Both queries answer false on Android and Amazon, so the second test holds and
                // the game hears (false, false) as soon as the permission dialog is answered,
                // whatever the user chose.
                if (IsLocationServiceEnabled() || !IsLocationPermissionGranted()) CallGameCallback();
                else QVLocationPermission.isLocationServiceAsked = true;
            });
    }

    /// <summary>
    /// The first flag is the service, the second the permission. Each stored callback is meant for
    /// one answer: after it is cleared, a further event only writes a log line.
    /// </summary>
    public static void CallGameCallback()
    {
        var callback = QVLocationPermission.callbackToGame;
        if (callback is null) Debug.Log("QVLocationManager.CallGameCallback()->>Callback is null");
        else callback(IsLocationServiceEnabled(), IsLocationPermissionGranted());
        QVLocationPermission.callbackToGame = null;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) return;
        // The user may have switched the service on while the app was paused, so returning counts
        // as the answer to a pending service question.
        if (DeviceInfoManager.GetPlatform() == Plateform.Android && QVLocationPermission.isLocationServiceAsked) CallGameCallback();
        GetUserLocation();
    }

    /// <summary>
    /// Messages are told apart by method name, and unknown names are ignored. Each case checks the
    /// platform too, since the same name leads to different steps on Android and iOS.
    /// </summary>
    public void OnAndroidMessage(string methodName, string data)
    {
        var platform = DeviceInfoManager.GetPlatform();
        switch (methodName)
        {
            case "OnIOSLocationPermissionNativeCallback":
                if (platform == Plateform.IOS) CallGameCallback();
                else Debug.Log("QVLocationManager.OnIOSLocationPermissionNativeCallback()->>Unknown Platform: " + platform);
                break;
            case "OnLocationServiceNativeCallback":
                if (platform == Plateform.Android)
                {
                    // Cleared before the callback, so that the next return from pause does not
                    // report the same request again.
                    QVLocationPermission.isLocationServiceAsked = false;
                    CallGameCallback();
                }
                else if (platform == Plateform.IOS)
                {
                    if (!IsLocationServiceEnabled()) CallGameCallback();
                }
                else
                {
                    Debug.Log("QVLocationManager.OnLocationServiceNativeCallback()->>Unknown Platform");
                }
                break;
        }
    }
}
