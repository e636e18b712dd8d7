namespace Varokan.Game.World;

/// <summary>A middle node; a Solo one may hand the walk to the portal when the portal is due.</summary>
public sealed class PlatformGroupNode : BasePlatformGroupNode
{
    public const string Id = "platformGroupNode";
    public TransitionNodeType nodeType;

    public override PlatformNodeType RecordType =>
        nodeType == TransitionNodeType.Combined ? PlatformNodeType.CombinedTransition : PlatformNodeType.SoloTransition;
}
