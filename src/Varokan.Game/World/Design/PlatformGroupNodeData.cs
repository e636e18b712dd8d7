namespace Varokan.Game.World;

/// <summary>A node of the platform graph: the layouts it lays in order and the scenery beside each.</summary>
public sealed class PlatformGroupNodeData : NodeData
{
    public PlatformNodeType nodetype;
    public List<int> platforms = new();
    public List<int> scenes = new();
}
