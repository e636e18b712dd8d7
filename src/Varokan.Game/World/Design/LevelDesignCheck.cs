/*
 * Collects readable descriptions of what is wrong in a level design instead of throwing at the
 * first error, so an empty list means that the design passed. Problems runs the layout checks,
 * then the track graph, whose check ends by passing on to the boss graph with the knowledge of
 * whether a portal can appear. They share one list, and index tests go through InRange, which also
 * handles unknown template counts.
 */
namespace Varokan.Game.World;

/// <summary>
/// Finds what would stop or derail the track in a level design: missing windows, bad indices,
/// nodes that lead nowhere. A design with problems is not used.
/// </summary>
public static class LevelDesignCheck
{
    /// <summary>Template counts of the pools; a count below 0 skips that index check.</summary>
    public readonly record struct TemplateCounts(int Platforms, int Scenes, int Obstacles, int Coins)
    {
        /// <summary>
        /// With -1 in place of a count only the upper bound is dropped; a negative index is still
        /// reported.
        /// </summary>
        public static readonly TemplateCounts Unknown = new(-1, -1, -1, -1);
    }

    /// <summary>
    /// A missing design returns at once with a single problem, because the later checks read its
    /// lists without testing for null.
    /// </summary>
    public static List<string> Problems(LevelDesign? design, TemplateCounts counts)
    {
        var problems = new List<string>();
        if (design is null)
        {
            problems.Add("no design");
            return problems;
        }
        if (design.rangedSpawnDatas.Count < LevelDesign.WindowCount)
            problems.Add("fewer than " + LevelDesign.WindowCount + " distance windows");
        CheckLayouts(design, counts, problems);
        CheckGraph(design, counts, problems);
        return problems;
    }

    private static void CheckLayouts(LevelDesign design, TemplateCounts counts, List<string> problems)
    {
        for (int i = 0; i < design.platformDatas.Count; i++)
        {
            var layout = design.platformDatas[i];
            string where = "layout " + i + " (" + layout.name + ")";
            if (!InRange(layout.platformObject, counts.Platforms)) problems.Add(where + ": platform " + layout.platformObject);
            if (layout.obstacles.Count != layout.obstaclePositions.Count) problems.Add(where + ": obstacles and positions differ");
            if (layout.coinGroups.Count != layout.coinGroupPositions.Count) problems.Add(where + ": coin groups and positions differ");
            // An obstacle entry may name either a group or a single template. With 10 templates,
            // entry 12 passes only if some group has groupIndex 12.
            foreach (int o in layout.obstacles)
                if (!IsGroup(design, o) && !InRange(o, counts.Obstacles)) problems.Add(where + ": obstacle " + o);
            foreach (int c in layout.coinGroups)
                if (!InRange(c, counts.Coins)) problems.Add(where + ": coin group " + c);
        }
        // Entries inside a group are tested against the templates alone, so a group cannot refer
        // to another group.
        foreach (var group in design.obstacleGroupData)
            foreach (int o in group.obstacles)
                if (!InRange(o, counts.Obstacles)) problems.Add("obstacle group " + group.groupIndex + ": obstacle " + o);
    }

    private static void CheckGraph(LevelDesign design, TemplateCounts counts, List<string> problems)
    {
        var graph = design.platformCanvasData;
        int n = graph.nodes.Count;
        if (graph.startNodeIndices.Count == 0) problems.Add("no start node");
        foreach (int s in graph.startNodeIndices)
            if (!InRange(s, n)) problems.Add("start node " + s);
        foreach (int s in graph.portalStartNodeIndices)
            if (!InRange(s, n)) problems.Add("portal node " + s);
        for (int i = 0; i < n; i++)
        {
            var node = graph.nodes[i];
            string where = "node " + i + " (" + node.name + ")";
            if (node.platforms.Count == 0) problems.Add(where + ": no platforms");
            if (node.scenes.Count != node.platforms.Count) problems.Add(where + ": scenes and platforms differ");
            // The layout count is always known, so the range test is exact here and must come
            // first: it guards the indexing after it. A layout whose platformObject is negative
            // counts as unusable for the node.
            foreach (int p in node.platforms)
                if (!InRange(p, design.platformDatas.Count) || design.platformDatas[p].platformObject < 0) problems.Add(where + ": layout " + p);
            foreach (int s in node.scenes)
                if (!InRange(s, counts.Scenes)) problems.Add(where + ": scenery " + s);
            CheckExits(node, n, where, problems);
            // These two node types may have empty exit lists; any exits they do list have still
            // been range-checked above. For other types one exit in either direction is enough.
            bool exitsRewritten = node.nodetype is PlatformNodeType.PortalExit or PlatformNodeType.FTUE;
            if (!exitsRewritten && node.forwardExitNodes.Count == 0 && node.reversedExitNodes.Count == 0)
                problems.Add(where + ": leads nowhere");
        }
        // A single portal start node makes the fight reachable, which then requires a PortalExit
        // node here and a filled boss graph below.
        bool portalPossible = graph.portalStartNodeIndices.Count > 0;
        if (portalPossible && FirstOfType(graph, PlatformNodeType.PortalExit) < 0) problems.Add("portal entry without a portal exit");
        CheckBossGraph(design.dravmoorCanvasData, portalPossible, problems);
    }

    // The fight walks the boss graph wave by wave: it needs a start, exits that exist and waves in every node.
    private static void CheckBossGraph(DravmoorCanvasData graph, bool portalPossible, List<string> problems)
    {
        // An empty boss graph is accepted when no portal leads to it. Returning here also keeps
        // such a design from being reported for its missing boss start node.
        int n = graph.nodes.Count;
        if (n == 0)
        {
            if (portalPossible) problems.Add("a portal without a boss graph");
            return;
        }
        if (graph.startNodeIndices.Count == 0) problems.Add("boss graph: no start node");
        foreach (int s in graph.startNodeIndices)
            if (!InRange(s, n)) problems.Add("boss graph: start node " + s);
        for (int i = 0; i < n; i++)
        {
            var node = graph.nodes[i];
            string where = "boss node " + i + " (" + node.name + ")";
            if (node.patterns.Count == 0) problems.Add(where + ": no waves");
            CheckExits(node, n, where, problems);
        }
    }

    /// <summary>
    /// Serves both graphs; nodeCount must be the size of the graph that the node belongs to. It
    /// also catches the -1 that the design tools record for a connection to a node outside the
    /// canvas list.
    /// </summary>
    private static void CheckExits(NodeData node, int nodeCount, string where, List<string> problems)
    {
        foreach (int e in node.forwardExitNodes)
            if (!InRange(e, nodeCount)) problems.Add(where + ": exit " + e);
        foreach (int e in node.reversedExitNodes)
            if (!InRange(e, nodeCount)) problems.Add(where + ": reversed exit " + e);
    }

    /// <summary>
    /// Gives the lowest matching index, or -1 when the graph has no node of that type.
    /// </summary>
    public static int FirstOfType(PlatformCanvasData graph, PlatformNodeType type)
    {
        for (int i = 0; i < graph.nodes.Count; i++)
            if (graph.nodes[i].nodetype == type) return i;
        return -1;
    }

    /// <summary>
    /// Matches the groupIndex value, not the group's position in the list.
    /// </summary>
    private static bool IsGroup(LevelDesign design, int index)
    {
        foreach (var g in design.obstacleGroupData)
            if (g.groupIndex == index) return true;
        return false;
    }

    /// <summary>
    /// A negative count means unknown, while 0 means empty and rejects every index: (3, -1) passes,
    /// (-1, -1) and (0, 0) fail.
    /// </summary>
    private static bool InRange(int index, int count) => index >= 0 && (count < 0 || index < count);
}
