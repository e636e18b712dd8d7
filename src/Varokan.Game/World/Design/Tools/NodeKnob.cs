namespace Varokan.Game.World;

/// <summary>One side of a design node: the nodes it is connected to, in connection order.</summary>
public sealed class NodeKnob<TNode>
    where TNode : class
{
    public readonly List<TNode> connections = new();

    public void ConnectTo(TNode node) => connections.Add(node);

    public TNode? First => connections.Count > 0 ? connections[0] : null;
}
