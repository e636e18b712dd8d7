namespace Varokan.Game.World;

/// <summary>The four connection sides every design node has.</summary>
public interface IDesignNode<TNode>
    where TNode : class
{
    NodeKnob<TNode> toNextOUT { get; }
    NodeKnob<TNode> toPreviousOut { get; }
    NodeKnob<TNode> fromPreviousIN { get; }
    NodeKnob<TNode> fromNextIN { get; }
}
