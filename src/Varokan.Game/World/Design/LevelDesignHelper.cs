/*
 * Chooses the level design at wake and serves the special entry points of its platform graph. Load
 * gives the served text, the built-in text and the pool sizes to Choose, which parses and checks
 * them. OnWake then stores the indices of the first portal-exit and FTUE nodes. GetPortalStartNode
 * has to run before GetPortalEndNode, because it stores the node from which the walk resumes.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.World;

/// <summary>Reads the level design when the main scene wakes and answers the generator's questions about special nodes.</summary>
public sealed partial class LevelDesignHelper : Behaviour
{
    public const string FileName = "LevelDesign.txt";

    public static LevelDesignHelper? instance;

    public LevelDesign levelDesign = new();
    /// <summary>
    /// Written by GetPortalStartNode and read by GetPortalEndNode; -1 means no portal has been
    /// taken since waking.
    /// </summary>
    public int lastActivePlatformNode = -1;
    public int portalExitIndex = -1;
    public int ftueIndex = -1;

    protected override void OnWake()
    {
        instance = this;
        levelDesign = Load();
        lastActivePlatformNode = -1;
        portalExitIndex = LevelDesignCheck.FirstOfType(levelDesign.platformCanvasData, PlatformNodeType.PortalExit);
        ftueIndex = LevelDesignCheck.FirstOfType(levelDesign.platformCanvasData, PlatformNodeType.FTUE);
    }

    protected override void OnDestroyed()
    {
        // If another helper has woken since, it owns the static reference and must keep it.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// The served design when it reads and holds together, else the built-in one: a broken
    /// download must not stop the track for good.
    /// </summary>
    public static LevelDesign Load() =>
        Choose(PluginsManager.GetFileData(FileName), () => JsonSchema.GetLocalFileData(FileName, false), CurrentCounts());

    /// <summary>The served text's design when it reads and holds together for these pools, else the built-in one.</summary>
    public static LevelDesign Choose(string? served, Func<string?> builtInText, LevelDesignCheck.TemplateCounts counts)
    {
        // Unreadable text arrives here as null, so Problems must report at least one problem for
        // null; a count of zero is taken as proof of a design. The built-in text is a delegate, so
        // it is read only after the served one fails.
        var design = Parse(served);
        var problems = LevelDesignCheck.Problems(design, counts);
        if (problems.Count == 0) return design!;
        Log.Error("LevelDesign: the served design is not usable (" + problems[0] + "); using the built-in one");
        var builtIn = Parse(builtInText());
        if (builtIn is not null && LevelDesignCheck.Problems(builtIn, counts).Count == 0) return builtIn;
        Log.Error("LevelDesign: the built-in design is not usable either");
        // A built-in design that parses is returned even with problems; the empty design is left
        // for text that gives none.
        return builtIn ?? new LevelDesign();
    }

    public static LevelDesign? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return DataJson.Read<LevelDesign>(text);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    private static LevelDesignCheck.TemplateCounts CurrentCounts()
    {
        // Without a pool manager there are no lengths to check against, so Unknown is passed
        // instead.
        var pools = InfiniteObjectManager.instance;
        return pools is null
            ? LevelDesignCheck.TemplateCounts.Unknown
            : new LevelDesignCheck.TemplateCounts(pools.platforms.Length, pools.scenes.Length, pools.obstacles.Length, pools.coins.Length);
    }

    public int GetPortalStartNode(int lastActiveIndex)
    {
        lastActivePlatformNode = lastActiveIndex;
        return levelDesign.platformCanvasData.portalStartNodeIndices[0];
    }

    public int GetPortalEndNode()
    {
        var graph = levelDesign.platformCanvasData;
        // The pick is made from the node left at the portal, then becomes the exit node's sole
        // forward exit. If node 7 was left and picks 9, the exit node leads to 9. Clearing first
        // drops the exit set by an earlier portal.
        int next = graph.GetNextNode(lastActivePlatformNode);
        var exits = graph.nodes[portalExitIndex].forwardExitNodes;
        exits.Clear();
        exits.Add(next);
        return portalExitIndex;
    }

    public int GetFtueNode()
    {
        var graph = levelDesign.platformCanvasData;
        int start = graph.GetStartNode();
        var exits = graph.nodes[ftueIndex].forwardExitNodes;
        exits.Clear();
        exits.Add(start);
        return ftueIndex;
    }
}
