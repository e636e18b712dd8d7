/*
 * Keeps the platform nodes by index and leaves the choice of exit to the active node, so
 * activeNode must be a valid index.
 */
namespace Varokan.Game.World;

/// <summary>The platform node graph that the generator walks.</summary>
public sealed class PlatformCanvasData : CanvasData
{
    public List<int> portalStartNodeIndices = new();
    public List<PlatformGroupNodeData> nodes = new();

    public override int GetNextNode(int activeNode) => nodes[activeNode].GetNextNode();

    public override void Clear()
    {
        base.Clear();
        nodes.Clear();
        portalStartNodeIndices.Clear();
    }
}
