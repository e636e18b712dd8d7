namespace Varokan.Game.World;

/// <summary>What a start node of the design graph stands for; also which gate a portal piece is.</summary>
public enum StartNodeType
{
    Regular = 0,
    PortalEntry = 1,
    PortalExit = 2,
    FTUE = 3,
}
