using System.Numerics;

namespace Varokan.Game.World;

/// <summary>A middle node; a Solo one may hand the walk to the portal when the portal is due.</summary>
public sealed class PlatformGroupNode : BasePlatformGroupNode
{
    public const string Id = "platformGroupNode", Title = "Platform Group Node";
    public static readonly Vector2 NodeSize = new(300, 60);

    public TransitionNodeType nodeType;
    public string[] options = [];

    public PlatformGroupNode() => size = NodeSize;

    public override PlatformNodeType RecordType =>
        nodeType == TransitionNodeType.Combined ? PlatformNodeType.CombinedTransition : PlatformNodeType.SoloTransition;
}
