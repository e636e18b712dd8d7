namespace Varokan.Content.Tests.Scenes;

/// <summary>A device whose calendar stands at a date of the player's choosing, which he may move; its steady count runs on.</summary>
internal sealed class DeviceDate(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
