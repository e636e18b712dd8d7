using System.Numerics;

namespace Varokan.Game.World;

/// <summary>An end node: the walk turns back along its backward exits.</summary>
public sealed class PlatformGroupEnd : BasePlatformGroupNode
{
    public const string Id = "platformGroupEnd", Title = "Platform Group End";
    public static readonly Vector2 NodeSize = new(250, 60);

    public int history;
    public string[] options = [];

    public PlatformGroupEnd() => size = NodeSize;

    public override BasePlatformGroupNode? Input(int inputValue) =>
        inputValue == -1 && IsBackAvailable() ? getTargetNode(fromPreviousIN) : null;

    public override bool IsNextAvailable() => false;

    /// <summary>A drawn end node keeps whatever it was given.</summary>
    public override void OnCreate()
    {
    }

    public override PlatformNodeType RecordType => PlatformNodeType.End;
}
