using Varokan.Engine.Scenes;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.StandIns.Device;

/// <summary>
/// The phone the game believes it runs on: an Android player with a network connection whose
/// makers' Java classes answer at once. Messages back to scene objects come on a later frame, on
/// the main thread. Permissions are granted; notifications, shares and analytics go to small files.
/// </summary>
public sealed partial class AndroidDevice : IAndroidBridge
{
    private readonly Dictionary<string, StandInClass> classes = new(StringComparer.Ordinal);

    public AndroidDevice(string dataFolder, LimitedLogFile? analytics = null)
    {
        Analytics = analytics ?? AnalyticsFile(dataFolder);
        DataFolder = dataFolder;
        Notifications = new LimitedLogFile(Path.Combine(dataFolder, "notifications.log"));
        Shares = new LimitedLogFile(Path.Combine(dataFolder, "shares.log"));
        AddUtilities();
        AddDeviceUtility();
        AddPermissions();
        AddNotifications();
        AddBackgroundImage();
        AddAnalyticsRelay();
        AddApps();
        Add(AndroidClasses.FuseLocationService).On("startLocationUpdates", _ => { });
    }

    public string DataFolder { get; }

    /// <summary>The stand-in's own activity object; it only has to be passed along.</summary>
    public object? CurrentActivity { get; } = new StandInActivity();

    /// <summary>Toasts waiting to be drawn by the window, oldest first.</summary>
    public Queue<Toast> Toasts { get; } = new();

    /// <summary>Installs this device as the phone's Java side.</summary>
    public AndroidDevice Install()
    {
        Phone.Android = this;
        return this;
    }

    public IAndroidClass FindClass(string className) =>
        classes.TryGetValue(className, out var c) ? c : throw new TypeLoadException("No Java class " + className);

    private StandInClass Add(string name)
    {
        var c = new StandInClass(name);
        classes[name] = c;
        return c;
    }

    /// <summary>Queues a toast; the stand-in's own notices, sentences to read, stay up for the long length.</summary>
    public void ShowToast(string text, bool longer = true)
    {
        lock (Toasts) Toasts.Enqueue(new Toast(text, longer));
    }

    /// <summary>Sends a one-text message to a scene object by name on a later frame, as the Java side does.</summary>
    public static void SendMessage(string objectName, string methodName, string data) =>
        QVMainThreadHelper.ExecuteActionOnMainThread(() =>
            SceneObject.Find(objectName)?.GetComponent<IAndroidMessageReceiver>()?.OnAndroidMessage(methodName, data));

    private static string Text(object?[] args, int index) => index < args.Length ? args[index]?.ToString() ?? "" : "";

    /// <summary>One toast: its text, and whether it asked for the long length (duration 1) rather than the short one (0).</summary>
    public readonly record struct Toast(string Text, bool Long);

    private sealed class StandInActivity
    {
        public override string ToString() => "Varokan desktop activity";
    }
}
