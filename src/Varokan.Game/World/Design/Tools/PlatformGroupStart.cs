namespace Varokan.Game.World;

/// <summary>A start node: a regular start, the portal entry, the portal exit or the tutorial.</summary>
public sealed class PlatformGroupStart : BasePlatformGroupNode
{
    public const string Id = "platformGroupStart";
    public StartNodeType nodeType;

    public override BasePlatformGroupNode? Input(int inputValue) => inputValue == -2 ? toNextOUT.First : null;

    public override bool IsBackAvailable() => false;

    public override PlatformNodeType RecordType => nodeType switch
    {
        StartNodeType.PortalEntry => PlatformNodeType.PortalEntry,
        StartNodeType.PortalExit => PlatformNodeType.PortalExit,
        StartNodeType.FTUE => PlatformNodeType.FTUE,
        _ => PlatformNodeType.Start,
    };
}
