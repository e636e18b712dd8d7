/*
 * Asks for the fine-location permission and, once it is granted, starts location updates on the
 * Java side. The answers come back through a callback: OnAnswer picks out the fine-location entry,
 * and its verdict goes to the caller's action.
 */
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>The Android half of the location service: only the permission request reaches the Java side.</summary>
public sealed class AndroidLocation
{
    public QVLocation lastKnownLocation = new();

    /// <summary>The Java side offers no last-known-location text.</summary>
    public string? GetLastKnownLocation() => null;

    public void RequestLocationPermissionForAndroid(string educationalMsg, string appSettingsMsg, Action<bool> then)
    {
        if (string.IsNullOrEmpty(AndroidPermissionUtil.PERMISSION_FINE_LOCATION))
            Debug.Log("RequestAndroidPermission()->>No Location permission is added in Manifest, Please Add permissions in Manifest");
        // OnAnswer runs before the caller's action, so any location updates have been requested by
        // the time the caller hears the result.
        AndroidPermissionUtil.RequestSelectiveAndroidPermission(educationalMsg, appSettingsMsg, AndroidPermissionUtil.PERMISSION_FINE_LOCATION,
            answers => then(OnAnswer(answers)));
    }

    private static bool OnAnswer(PermissionData[]? answers)
    {
        PermissionData? fine = null;
        foreach (var entry in answers ?? [])
        {
            Debug.Log("QVLocationManager.RequestLocationPermission_Callback()->>Permission: " + entry.name);
            if (entry.name == AndroidPermissionUtil.PERMISSION_FINE_LOCATION)
            {
                fine = entry;
                break;
            }
        }
        // An entry in the answers does not itself mean consent, so the permission's state is
        // queried again by name. Null answers, or answers without this permission, count as not
        // granted.
        bool granted = fine?.name is { } name && AndroidPermissionUtil.IsPermissionGranted(name);
        Debug.Log("QVLocationManager.AskForLocationPermission()->>Is location permission granted" + granted);
        if (granted)
            AndroidNativeManager.CallStatic(AndroidClasses.FuseLocationService, "startLocationUpdates", AndroidNativeManager.GetContextForAndroid());
        return granted;
    }
}
