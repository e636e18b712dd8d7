namespace Varokan.Game.World;

/// <summary>One side of a design node: the nodes it is connected to, in connection order.</summary>
public sealed class NodeKnob
{
    public readonly List<BasePlatformGroupNode> connections = new();

    public void ConnectTo(BasePlatformGroupNode node) => connections.Add(node);

    public BasePlatformGroupNode? First => connections.Count > 0 ? connections[0] : null;
}
