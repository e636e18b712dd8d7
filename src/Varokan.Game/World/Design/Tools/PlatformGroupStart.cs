using System.Numerics;

namespace Varokan.Game.World;

/// <summary>A start node: a regular start, the portal entry, the portal exit or the tutorial.</summary>
public sealed class PlatformGroupStart : BasePlatformGroupNode
{
    public const string Id = "platformGroupStart", Title = "Platform Group Start";
    public static readonly Vector2 NodeSize = new(300, 60);

    public StartNodeType nodeType;
    public int history;
    public string[] options = [];

    public PlatformGroupStart() => size = NodeSize;

    public override BasePlatformGroupNode? Input(int inputValue) =>
        inputValue == -2 && IsNextAvailable() ? getTargetNode(toNextOUT) : null;

    public override bool IsBackAvailable() => false;

    /// <summary>A drawn start node keeps whatever it was given.</summary>
    public override void OnCreate()
    {
    }

    public override PlatformNodeType RecordType => nodeType switch
    {
        StartNodeType.PortalEntry => PlatformNodeType.PortalEntry,
        StartNodeType.PortalExit => PlatformNodeType.PortalExit,
        StartNodeType.FTUE => PlatformNodeType.FTUE,
        _ => PlatformNodeType.Start,
    };
}
