using System.Numerics;

namespace Varokan.Game.World;

/// <summary>A node of the boss's attack graph as drawn: whether a fight may start at it, and its ways on.</summary>
public abstract class BaseAttackPatternNode : IDesignNode<BaseAttackPatternNode>
{
    public static readonly Vector2 MinimumSize = new(200, 200);

    public string name = "";
    public bool isStartNode;
    public Vector2 position;
    public Vector2 size = MinimumSize;

    /// <summary>Forward exits.</summary>
    public NodeKnob<BaseAttackPatternNode> toNextOUT = new();

    /// <summary>Reversed exits, taken where there is no forward one.</summary>
    public NodeKnob<BaseAttackPatternNode> toPreviousOut = new();

    public NodeKnob<BaseAttackPatternNode> fromPreviousIN = new();
    public NodeKnob<BaseAttackPatternNode> fromNextIN = new();

    NodeKnob<BaseAttackPatternNode> IDesignNode<BaseAttackPatternNode>.toNextOUT => toNextOUT;
    NodeKnob<BaseAttackPatternNode> IDesignNode<BaseAttackPatternNode>.toPreviousOut => toPreviousOut;
    NodeKnob<BaseAttackPatternNode> IDesignNode<BaseAttackPatternNode>.fromPreviousIN => fromPreviousIN;
    NodeKnob<BaseAttackPatternNode> IDesignNode<BaseAttackPatternNode>.fromNextIN => fromNextIN;
}
