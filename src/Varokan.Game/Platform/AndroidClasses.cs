/*
 * Gathers the Java class names that IAndroidBridge.FindClass looks up while the game runs. The C#
 * compiler cannot check them, and a name without a matching class makes that lookup throw, so a
 * class moved or renamed on the Java side must be changed here too.
 */
namespace Varokan.Game.Platform;

/// <summary>The makers' Java classes the plugin layer calls, by their fully qualified names.</summary>
public static class AndroidClasses
{
    public const string Util = "com.vadedazezaziv.plugins.utilities.Util";
    public const string DeviceUtility = "com.vadedazezaziv.plugins.utilities.DeviceUtility";
    public const string PermissionUtil = "com.vadedazezaziv.plugins.utilities.PermissionUtil";
    public const string PermissionPatch = "com.vadedazezaziv.plugins.utilities.PermissionPatch";
    public const string PermissionManager = "com.vadedazezaziv.plugins.permission.PermissionManager";
    public const string PushNotification = "com.vadedazezaziv.plugins.pushnotification.QVPushNotification";
    public const string LocalNotification = "com.vadedazezaziv.plugins.pushnotification.QVLocalNotification";
    public const string BackgroundImage = "com.vadedazezaziv.plugins.bgimage.BGImageManager";
    /// <summary>
    /// The constant's name may differ from the class, as here; only the string reaches Java.
    /// </summary>
    public const string Apps = "com.vadedazezaziv.plugins.utilities.AppUtility";
    public const string FirebaseAnalytics = "com.vadedazezaziv.plugins.firebase.QVFirebaseAnalyticsManager";
    public const string FuseLocationService = "com.vadedazezaziv.plugins.location.QVFuseLocationService";
}
