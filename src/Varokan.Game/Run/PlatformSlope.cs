namespace Varokan.Game.Run;

/// <summary>Whether a platform climbs or drops.</summary>
public enum PlatformSlope
{
    None = 0,
    Up = 1,
    Down = 2,
}
