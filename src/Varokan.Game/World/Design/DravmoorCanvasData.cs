namespace Varokan.Game.World;

/// <summary>The boss's attack-pattern graph, carried in the same level-design file.</summary>
public sealed class DravmoorCanvasData : CanvasData
{
    public List<DravmoorAttackNodeData> nodes = new();
    public int dravmoorHealth = 5;
    /// <summary>Coins a won fight pays.</summary>
    public int reward = 1000;
    public float battleTimeLimit = 60f;

    // The fight walks its graph by the same exit rule as the track, so that it runs endlessly over the nodes.
    public override int GetNextNode(int activeNode) => nodes[activeNode].GetNextNode();

    public override void Clear()
    {
        base.Clear();
        nodes.Clear();
    }
}
