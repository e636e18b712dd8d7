using Varokan.Game.Platform;

namespace Varokan.StandIns.Device;

// The phone's analytics relay: each event becomes a line of the local analytics file, and goes nowhere else.
public sealed partial class AndroidDevice
{
    public LimitedLogFile Analytics { get; }

    public static LimitedLogFile AnalyticsFile(string dataFolder) => new(Path.Combine(dataFolder, "analytics.log"));

    private void AddAnalyticsRelay() =>
        Add(AndroidClasses.FirebaseAnalytics).On("logFirebaseEvent", args => Analytics.Append("Firebase|" + Text(args, 1) + "|" + Text(args, 2)));
}
