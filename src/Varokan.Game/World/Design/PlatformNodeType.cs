namespace Varokan.Game.World;

/// <summary>The role of a platform-group node in the walk.</summary>
public enum PlatformNodeType
{
    SoloTransition = 0,
    Start = 1,
    End = 2,
    PortalEntry = 3,
    PortalExit = 4,
    FTUE = 5,
    CombinedTransition = 6,
}
