/*
 * Builds the data for the boss fight as a graph of nodes, each holding a run of waves and the
 * nodes that may follow it. Exits are positions in the node list, so the order of the Node calls
 * is the numbering: Opening is 0 and Storm is 8. Inserting or moving a node means renumbering the
 * exits that point past it. Each node has at least one exit, so the graph has no dead end.
 */
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;
using static Varokan.Game.VillainsPowerups.EnemyAttackTypes;

namespace Varokan.Content.Characters.Boss;

/// <summary>
/// Dravmoor's attack graph: short runs of waves that open gently, press one side, then cross fire,
/// with a breather node to start from. Every wave leaves a lane to stand in, and green shots come
/// often enough that the finishing-strike bar fills within a fight.
/// </summary>
public static class DravmoorAttackGraph
{
    public const int Reward = 1000;

    public static DravmoorCanvasData Build()
    {
        // From Opening through either press, Crossfire, either heavy node and Zigzag, the waves
        // carry 2 + 1 + 1 + 1 + 1 = 6 green shots against a health of 5, with durations adding up
        // to 38.9.
        var graph = new DravmoorCanvasData { reward = Reward, dravmoorHealth = 5, battleTimeLimit = 60f };
        Node(graph, "Opening", start: true, [1, 2], W(None, Green, None, 2.5f), W(SmallRed, None, None, 2.5f), W(None, None, SmallRed, 2.5f), W(None, Green, None, 3f));
        Node(graph, "LeftPress", start: false, [3], W(SmallRed, SmallRed, None, 2.5f), W(None, SmallRed, Green, 2.5f), W(SmallRed, None, None, 2f));
        Node(graph, "RightPress", start: false, [3], W(None, SmallRed, SmallRed, 2.5f), W(Green, SmallRed, None, 2.5f), W(None, None, SmallRed, 2f));
        Node(graph, "Crossfire", start: false, [4, 5], W(SmallRed, None, SmallRed, 2.5f), W(None, Green, None, 2.5f), W(LargeRed, None, None, 2.5f));
        Node(graph, "HeavyLeft", start: false, [6], W(LargeRed, None, None, 3f), W(None, LargeRed, Green, 3f));
        Node(graph, "HeavyRight", start: false, [6], W(None, None, LargeRed, 3f), W(Green, LargeRed, None, 3f));
        Node(graph, "Zigzag", start: false, [7, 8], W(SmallRed, None, None, 1.8f), W(None, SmallRed, None, 1.8f), W(None, None, SmallRed, 1.8f), W(None, Green, None, 2.5f));
        // Leads back to Opening or Crossfire, which closes the loop.
        Node(graph, "Breather", start: true, [0, 3], W(None, Green, None, 3f), W(Green, None, None, 3f), W(None, None, Green, 3f));
        Node(graph, "Storm", start: false, [7], W(SmallRed, SmallRed, Green, 2.2f), W(Green, SmallRed, SmallRed, 2.2f), W(SmallRed, Green, SmallRed, 2.2f));
        // Runs after the last node is added, since it records list positions; here it collects 0
        // and 7.
        for (int i = 0; i < graph.nodes.Count; i++)
            if (graph.nodes[i].isStartNode) graph.startNodeIndices.Add(i);
        return graph;
    }

    private static void Node(DravmoorCanvasData graph, string name, bool start, List<int> exits, params DravmoorAttackPattern[] waves) =>
        graph.nodes.Add(new DravmoorAttackNodeData { name = name, isStartNode = start, forwardExitNodes = exits, patterns = [.. waves] });

    /// <summary>
    /// Lanes are given left to right, and None leaves a lane empty.
    /// </summary>
    private static DravmoorAttackPattern W(EnemyAttackTypes left, EnemyAttackTypes mid, EnemyAttackTypes right, float duration) =>
        new() { left = left, mid = mid, right = right, duration = duration };
}
