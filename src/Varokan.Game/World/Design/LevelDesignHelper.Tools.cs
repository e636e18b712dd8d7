using Varokan.Engine.Diagnostics;

namespace Varokan.Game.World;

// The design tools: turning the drawn graph into the level-design record, and checking it.
public sealed partial class LevelDesignHelper
{
    public const string saveFilePath = "Resources\\VadedazeZazivData\\game_variable_api_files\\cdn_files\\LevelDesign.txt";

    // What the designers work on; the running game reads none of it.
    public InfiniteObjectManager? infiniteObjectManager;
    public PlatformGroupCanvas? platformGroupCanvas;
    public DravmoorAttackPatternCanvas? dravmoorCanvas;
    public ObstacleGroup? obstacleGroup;
    public bool liveTracking, autoFocus, dontSync;

    /// <summary>Rebuilds the layout records, one per layout asset, in the assets' order.</summary>
    public static void SetPlatformData(LevelDesign design, IReadOnlyList<PlatformSOData> layouts)
    {
        design.platformDatas.Clear();
        foreach (var so in layouts)
        {
            design.platformDatas.Add(new PlatformData
            {
                name = so.name,
                platformObject = so.platformObject,
                obstaclePositions = new List<Position>(so.obstaclePositions),
                obstacles = new List<int>(so.obstacles),
                coinGroupPositions = new List<Position>(so.coinGroupPositions),
                coinGroups = new List<int>(so.coinGroups),
                spawnablePositions = new List<Position>(so.spawnablePositions),
            });
        }
    }

    /// <summary>Replaces the record's obstacle groups by those of the designers' asset.</summary>
    public static void LoadObstacleGroupData(LevelDesign design, ObstacleGroup group)
    {
        design.obstacleGroupData.Clear();
        foreach (var g in group.groups)
        {
            var copy = new ObstacleGroupData();
            copy.Copy(g);
            design.obstacleGroupData.Add(copy);
        }
    }

    /// <summary>Centres the editor's view on <paramref name="node"/> at zoom 1.</summary>
    public static void FocusOnNode(NodeEditorView view, BasePlatformGroupNode node)
    {
        view.panOffset = -node.position - node.size / 2;
        view.zoom = 1;
    }

    /// <summary>
    /// Rebuilds both graphs of <paramref name="design"/> from the drawn canvases; without an attack
    /// canvas the boss graph is left empty for the caller to fill.
    /// </summary>
    public static void LoadCanvasToData(LevelDesign design, PlatformGroupCanvas canvas, DravmoorAttackPatternCanvas? bossCanvas = null)
    {
        var graph = design.platformCanvasData;
        graph.nodes.Clear();
        design.dravmoorCanvasData.nodes.Clear();
        foreach (var node in canvas.nodes)
        {
            graph.nodes.Add(new PlatformGroupNodeData
            {
                name = node.name,
                nodetype = node.RecordType,
                forwardExitNodes = IndicesOf(canvas.nodes, node is PlatformGroupEnd ? null : node.toNextOUT),
                reversedExitNodes = IndicesOf(canvas.nodes, node is PlatformGroupStart ? null : node.toPreviousOut),
                platforms = new List<int>(node.platforms),
                scenes = new List<int>(node.scenes),
            });
        }
        if (bossCanvas is not null)
        {
            foreach (var node in bossCanvas.nodes)
            {
                design.dravmoorCanvasData.nodes.Add(new DravmoorAttackNodeData
                {
                    name = node.name,
                    forwardExitNodes = IndicesOf(bossCanvas.nodes, node.toNextOUT),
                    reversedExitNodes = IndicesOf(bossCanvas.nodes, node.toPreviousOut),
                    patterns = node is DravmoorAttackPatternNode attack ? new(attack.patterns) : new(),
                    isStartNode = node.isStartNode,
                });
            }
        }
        SetStartNodeIndices(design);
    }

    private static List<int> IndicesOf<T>(List<T> nodes, NodeKnob<T>? knob)
        where T : class
    {
        var list = new List<int>();
        if (knob is null) return list;
        foreach (var n in knob.connections) list.Add(nodes.IndexOf(n));
        return list;
    }

    public static void SetStartNodeIndices(LevelDesign design)
    {
        var graph = design.platformCanvasData;
        graph.startNodeIndices.Clear();
        graph.portalStartNodeIndices.Clear();
        design.dravmoorCanvasData.startNodeIndices.Clear();
        for (int i = 0; i < graph.nodes.Count; i++)
        {
            if (graph.nodes[i].nodetype == PlatformNodeType.PortalEntry) graph.portalStartNodeIndices.Add(i);
            else if (graph.nodes[i].nodetype == PlatformNodeType.Start) graph.startNodeIndices.Add(i);
        }
        var boss = design.dravmoorCanvasData.nodes;
        for (int i = 0; i < boss.Count; i++)
            if (boss[i].isStartNode) design.dravmoorCanvasData.startNodeIndices.Add(i);
    }

    /// <summary>False (and a log line) at the first node with no layouts or an unset layout or scenery.</summary>
    public static bool SanityCheck(LevelDesign design)
    {
        foreach (var node in design.platformCanvasData.nodes)
        {
            bool bad = node.platforms.Count == 0;
            for (int i = 0; i < node.platforms.Count && !bad; i++)
                bad = node.platforms[i] == -1 || i >= node.scenes.Count || node.scenes[i] == -1;
            if (!bad) continue;
            Log.Error("Sanity Check Failed On node " + node.name);
            return false;
        }
        return true;
    }

    /// <summary>True (and a log line) when a node other than the portal exit and tutorial leads nowhere.</summary>
    public static bool BlockerNodeCheck(LevelDesign design)
    {
        foreach (var node in design.platformCanvasData.nodes)
        {
            if (node.nodetype is PlatformNodeType.PortalExit or PlatformNodeType.FTUE) continue;
            if (node.forwardExitNodes.Count > 0 || node.reversedExitNodes.Count > 0) continue;
            Log.Error(node.name + " is Blocker Node (platform Node)");
            return true;
        }
        foreach (var node in design.dravmoorCanvasData.nodes)
        {
            if (node.forwardExitNodes.Count > 0 || node.reversedExitNodes.Count > 0) continue;
            Log.Error(node.name + " is Blocker Node (dravmoor Node)");
            return true;
        }
        return false;
    }
}
