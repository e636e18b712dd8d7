/*
 * Registers the push and local notification classes. Schedules, cancels and night configuration
 * become time-stamped lines in the Notifications log, and no timer is started for them. The two
 * flags hold the state the game last set.
 */
using System.Globalization;
using Varokan.Engine.Timing;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.StandIns.Device;

// Push and local notifications: registration answers with a local token; schedules go to a file.
public sealed partial class AndroidDevice
{
    public const string LocalPushToken = "local-stand-in-token";

    public LimitedLogFile Notifications { get; }

    public bool IsGameInBackground { get; private set; }

    public bool PushEnabled { get; private set; } = true;

    private void AddNotifications()
    {
        // Both flags turn true only for a boxed true at index 1; a missing or differently typed
        // argument sets them false.
        Add(AndroidClasses.PushNotification)
            .On("setIsGameInBackground", args => IsGameInBackground = args.Length > 1 && args[1] is true)
            .On("clearNotifications", _ => { })
            .On("setPushNotificationState", args => PushEnabled = args.Length > 1 && args[1] is true)
            .On("registerForGCM", _ => Register())
            .On("registerForADM", _ => Register())
            .On("updateNotificationConfigData", args => Notifications.Append(Stamp() + " night config " + Text(args, 1)))
            .On("getSavedPushPayloadData", _ => null)
            .On("isNotificationEnabled", _ => PushEnabled)
            .On("getPushNotificationToken", _ => LocalPushToken);
        // The text is at index 1 and the delay at index 2: "Hi" and 5000 log "schedule in 5000 ms
        // Hi" after the stamp. A missing delay is logged as 0.
        Add(AndroidClasses.LocalNotification)
            .On("scheduleLocalNotification", args => Notifications.Append(Stamp() + " schedule in "
                + Convert.ToString(args.Length > 2 ? args[2] : 0, CultureInfo.InvariantCulture) + " ms " + Text(args, 1)))
            .On("cancelLocalNotification", args => Notifications.Append(Stamp() + " cancel "
                + Convert.ToString(args.Length > 1 ? args[1] : 0, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Hands out the token twice: at once as the return value, and later as a main-thread message
    /// that is dropped if no object has that name by then.
    /// </summary>
    private static string Register()
    {
        SendMessage(PluginsManager.NAME_QV_PLUGINS_MANAGER, "OnPushNotificationRegistration", LocalPushToken);
        return LocalPushToken;
    }

    private static string Stamp() => Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture);
}
