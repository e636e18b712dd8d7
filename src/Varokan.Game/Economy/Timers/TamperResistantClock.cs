using Varokan.Engine.Timing;
using Varokan.Game.Plugins;

namespace Varokan.Game.Economy;

/// <summary>
/// The clock of the free box, the free spin, the video ladder, the welcome-back gift, the new games' free coins and
/// the launch offers' hours:
/// now on the trusted clock, so that a device date moved while the game runs or between launches neither frees nor
/// holds back a reward.
/// These timers ask every frame and the trusted clock stores its reading each time it is read, so it is read once
/// and counted on in steady time, and read again when the server time becomes known or is lost.
/// </summary>
public static class TamperResistantClock
{
    private static TimeProvider? _provider;
    private static bool _server;
    private static long _anchorTicks;
    private static double _anchorSteady;

    public static DateTime UtcNow
    {
        get
        {
            bool server = QVTimer.Instance.IsInitialized;
            if (!ReferenceEquals(_provider, Clock.Provider) || server != _server)
            {
                (_provider, _server) = (Clock.Provider, server);
                _anchorTicks = TrustedClock.UtcNow.Ticks;
                _anchorSteady = Clock.ElapsedSinceBoot;
            }
            long elapsed = (long)((Clock.ElapsedSinceBoot - _anchorSteady) * TimeSpan.TicksPerSecond);
            return new DateTime(_anchorTicks + elapsed, DateTimeKind.Utc);
        }
    }

    public static long Ticks => UtcNow.Ticks;

    /// <summary>Whole seconds since 1970 on this clock, the unit of the server clock's stamps.</summary>
    public static long UnixSeconds => (UtcNow.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>Now in the device's time zone, for rules that keep the hours of the player's day.</summary>
    public static DateTime LocalNow
    {
        get
        {
            var utc = UtcNow;
            return DateTime.SpecifyKind(utc + Clock.Provider.LocalTimeZone.GetUtcOffset(utc), DateTimeKind.Unspecified);
        }
    }
}
