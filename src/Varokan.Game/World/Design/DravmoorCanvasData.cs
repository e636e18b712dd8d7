using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

/// <summary>The boss's attack-pattern graph, carried in the same level-design file.</summary>
public sealed class DravmoorCanvasData : CanvasData
{
    public List<DravmoorAttackNodeData> nodes = new();
    public int dravmoorHealth = 5;
    /// <summary>Coins a won fight pays.</summary>
    public int reward = 1000;
    public float battleTimeLimit = 60f;

    // TODO: the boss graph's own walk belongs to the attack-pattern owner; until then it walks like any node.
    public override int GetNextNode(int activeNode) => nodes[activeNode].GetNextNode();

    public override void Clear()
    {
        base.Clear();
        nodes.Clear();
    }
}
