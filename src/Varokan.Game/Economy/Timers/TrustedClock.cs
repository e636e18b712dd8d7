using System.Globalization;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Game.Plugins;

namespace Varokan.Game.Economy;

/// <summary>
/// Now on a clock that a moved device date cannot fool, also from one launch to the next: the server time where it
/// is known; otherwise the last trusted moment, kept in the preferences with the device's steady count at that
/// moment, plus what the steady count has run since. The device's date is taken only when its steady count went
/// back (the device restarted, so no count spans the gap), and even then never before the last trusted moment
/// plus the steady time counted since the restart. Each reading becomes the new trusted moment.
/// </summary>
public static class TrustedClock
{
    public const string InstantKey = "TrustedClockInstant";
    public const string SteadyKey = "TrustedClockSteady";

    public static DateTime UtcNow
    {
        get
        {
            long steady = (long)(Clock.ElapsedSinceBoot * TimeSpan.TicksPerSecond);
            var now = ServerNow() ?? Estimate(steady);
            Prefs.SetString(InstantKey, now.Ticks.ToString(CultureInfo.InvariantCulture));
            Prefs.SetString(SteadyKey, steady.ToString(CultureInfo.InvariantCulture));
            return now;
        }
    }

    private static DateTime? ServerNow()
    {
        var server = QVTimer.Instance;
        if (!server.IsInitialized) return null;
        return DateTime.UnixEpoch.AddMilliseconds(server.CurrentMilliSeconds);
    }

    private static DateTime Estimate(long steady)
    {
        var device = Clock.UtcNow;
        if (!TryRead(InstantKey, out long instant) || !TryRead(SteadyKey, out long steadyThen)
            || instant < DateTime.MinValue.Ticks || instant > DateTime.MaxValue.Ticks)
            return device;
        // The same count since the last trusted moment: the device's date has no say.
        if (steady >= steadyThen) return Clamp(instant + (steady - steadyThen));
        // The device restarted since: at least the count since the restart has passed, and its date is all else there is.
        long atLeast = instant + steady;
        return device.Ticks >= atLeast ? device : Clamp(atLeast);
    }

    private static DateTime Clamp(long ticks) => new(Math.Min(ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    private static bool TryRead(string key, out long value) =>
        long.TryParse(Prefs.GetString(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
