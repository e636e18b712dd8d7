using Varokan.Engine.Timing;

namespace Varokan.Game.Economy;

/// <summary>
/// The clock of the free box and the free spin: it reads the date once per launch and from then on counts the
/// device's monotonic time, so that moving the device's date while the game runs neither frees nor locks a reward.
/// </summary>
public static class TamperResistantClock
{
    private static TimeProvider? _provider;
    private static long _anchorTicks;
    private static double _anchorElapsed;

    public static DateTime UtcNow
    {
        get
        {
            if (!ReferenceEquals(_provider, Clock.Provider))
            {
                _provider = Clock.Provider;
                _anchorTicks = Clock.UtcNow.Ticks;
                _anchorElapsed = Clock.ElapsedSinceBoot;
            }
            long elapsed = (long)((Clock.ElapsedSinceBoot - _anchorElapsed) * TimeSpan.TicksPerSecond);
            return new DateTime(_anchorTicks + elapsed, DateTimeKind.Utc);
        }
    }

    public static long Ticks => UtcNow.Ticks;
}
