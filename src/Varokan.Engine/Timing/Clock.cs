namespace Varokan.Engine.Timing;

/// <summary>
/// The device's wall clock, injected so that tests and playtest can set the date. Game code uses
/// this and never the system clock.
/// </summary>
public static class Clock
{
    private static TimeProvider _provider = TimeProvider.System;

    public static void Use(TimeProvider provider) => _provider = provider;

    public static TimeProvider Provider => _provider;

    /// <summary>Local date and time of the device.</summary>
    public static DateTime Now => _provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => _provider.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;

    /// <summary>
    /// Seconds since the device started, unaffected by changes of the device time: the clock of
    /// timers that players must not cheat by moving the date.
    /// </summary>
    public static double ElapsedSinceBoot => _provider.GetElapsedTime(0).TotalSeconds;
}
