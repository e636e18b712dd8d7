namespace Varokan.Game.World;

/// <summary>The boss's attack graph as drawn.</summary>
public sealed class DravmoorAttackPatternCanvas : DesignCanvas<BaseAttackPatternNode>
{
    public const string Name = "DravmoorAttackPatternCanvas";
}
