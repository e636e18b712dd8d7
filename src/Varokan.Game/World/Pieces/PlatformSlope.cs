namespace Varokan.Game.World;

/// <summary>Whether a platform climbs or descends along its length.</summary>
public enum PlatformSlope
{
    None = 0,
    Up = 1,
    Down = 2,
}
