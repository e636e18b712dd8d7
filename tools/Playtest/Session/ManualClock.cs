namespace Varokan.Playtest.Session;

/// <summary>A device clock that moves only when the session steps, so a script's dates repeat exactly.</summary>
internal sealed class ManualClock : TimeProvider
{
    private DateTimeOffset _now;
    private long _ticks;

    public ManualClock(DateTimeOffset start) => _now = start;

    public override DateTimeOffset GetUtcNow() => _now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _ticks;

    /// <summary>Moves the calendar only: the steady timestamp goes on as before, as on a phone whose date is changed.</summary>
    public void MoveDate(TimeSpan by) => _now += by;

    public void Advance(TimeSpan by)
    {
        _now += by;
        _ticks += by.Ticks;
    }
}
