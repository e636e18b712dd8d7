namespace Varokan.Playtest.Session;

/// <summary>
/// A device clock that moves only when the session steps, so a script's dates repeat exactly. Its steady count
/// is the real time itself, as on a phone that has not restarted since: a later launch at a later real time finds
/// the count moved on by that much, whatever the device's date says.
/// </summary>
internal sealed class ManualClock : TimeProvider
{
    private DateTimeOffset _now;
    private long _ticks;

    /// <param name="real">The real time, which the network's time servers answer.</param>
    /// <param name="device">The device's date, where the player has set it away from the real time.</param>
    public ManualClock(DateTimeOffset real, DateTimeOffset? device = null)
    {
        _ticks = real.UtcTicks;
        _now = device ?? real;
    }

    public override DateTimeOffset GetUtcNow() => _now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    /// <summary>The real time, which a moved device date does not move.</summary>
    public DateTime RealNow => new(Interlocked.Read(ref _ticks), DateTimeKind.Utc);

    /// <summary>Moves the calendar only: the steady timestamp goes on as before, as on a phone whose date is changed.</summary>
    public void MoveDate(TimeSpan by) => _now += by;

    public void Advance(TimeSpan by)
    {
        _now += by;
        Interlocked.Add(ref _ticks, by.Ticks);
    }
}
