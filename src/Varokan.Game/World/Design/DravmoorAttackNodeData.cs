using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

/// <summary>A node of the boss's attack graph: its waves of projectiles.</summary>
public sealed class DravmoorAttackNodeData : NodeData
{
    public bool isStartNode;
    public List<DravmoorAttackPattern> patterns = new();
}
