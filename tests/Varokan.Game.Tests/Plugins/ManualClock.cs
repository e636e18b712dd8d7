namespace Varokan.Game.Tests.Plugins;

/// <summary>A device clock the test sets: the date, and a monotonic counter it moves by hand.</summary>
public sealed class ManualClock(DateTimeOffset now) : TimeProvider
{
    private long ticks;

    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;

    public void Advance(TimeSpan elapsed)
    {
        ticks += elapsed.Ticks;
        Now += elapsed;
    }
}
