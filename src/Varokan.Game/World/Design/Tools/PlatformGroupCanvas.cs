namespace Varokan.Game.World;

/// <summary>The platform design graph as drawn.</summary>
public sealed class PlatformGroupCanvas : DesignCanvas<BasePlatformGroupNode>
{
    public const string Name = "PlatformGroupCanvas";
}
