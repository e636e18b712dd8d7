using System.Numerics;

namespace Varokan.Game.World;

/// <summary>A node of the platform design graph: the layouts it lays and the scenery beside each.</summary>
public abstract class BasePlatformGroupNode : IDesignNode<BasePlatformGroupNode>
{
    public static readonly Vector2 MinimumSize = new(200, 200);

    public string name = "";
    public List<int> platforms = new();
    public List<int> scenes = new();

    /// <summary>Where the node sits on the canvas and how big it is drawn.</summary>
    public Vector2 position;
    public Vector2 size = MinimumSize;

    /// <summary>Forward exits; empty on an end node.</summary>
    public NodeKnob<BasePlatformGroupNode> toNextOUT = new();

    /// <summary>Backward exits, walked only when there is no forward one; empty on a start node.</summary>
    public NodeKnob<BasePlatformGroupNode> toPreviousOut = new();

    /// <summary>The nodes whose forward exit leads here; empty on a start node.</summary>
    public NodeKnob<BasePlatformGroupNode> fromPreviousIN = new();

    /// <summary>The nodes whose backward exit leads here; empty on an end node.</summary>
    public NodeKnob<BasePlatformGroupNode> fromNextIN = new();

    NodeKnob<BasePlatformGroupNode> IDesignNode<BasePlatformGroupNode>.toNextOUT => toNextOUT;
    NodeKnob<BasePlatformGroupNode> IDesignNode<BasePlatformGroupNode>.toPreviousOut => toPreviousOut;
    NodeKnob<BasePlatformGroupNode> IDesignNode<BasePlatformGroupNode>.fromPreviousIN => fromPreviousIN;
    NodeKnob<BasePlatformGroupNode> IDesignNode<BasePlatformGroupNode>.fromNextIN => fromNextIN;

    /// <summary>-1 steps back to the node that leads here (when a way back exists), -2 forward.</summary>
    public virtual BasePlatformGroupNode? Input(int inputValue) => inputValue switch
    {
        -1 when IsBackAvailable() => getTargetNode(fromPreviousIN),
        -2 when IsNextAvailable() => getTargetNode(toNextOUT),
        _ => null,
    };

    public virtual bool IsBackAvailable() => toPreviousOut.First is not null;

    public virtual bool IsNextAvailable() => toNextOUT.First is not null;

    public BasePlatformGroupNode PassAhead(int inputValue) => this;

    public static BasePlatformGroupNode? getTargetNode(NodeKnob<BasePlatformGroupNode> port) => port.First;

    /// <summary>A freshly drawn node starts with no layouts.</summary>
    public virtual void OnCreate()
    {
        platforms = new List<int>();
        scenes = new List<int>();
    }

    /// <summary>A copy of the node at <paramref name="at"/>, unconnected, with lists of its own.</summary>
    public virtual BasePlatformGroupNode OnDuplicate(Vector2 at)
    {
        var copy = (BasePlatformGroupNode)MemberwiseClone();
        copy.position = at;
        copy.toNextOUT = new NodeKnob<BasePlatformGroupNode>();
        copy.toPreviousOut = new NodeKnob<BasePlatformGroupNode>();
        copy.fromPreviousIN = new NodeKnob<BasePlatformGroupNode>();
        copy.fromNextIN = new NodeKnob<BasePlatformGroupNode>();
        copy.platforms = new List<int>(platforms);
        copy.scenes = new List<int>(scenes);
        return copy;
    }

    public void OnPlatformSelection(int searchIndex, int index) => platforms[index] = searchIndex;

    public void OnSceneSelection(int searchIndex, int index) => scenes[index] = searchIndex;

    /// <summary>Takes the layouts and scenery of node <paramref name="searchIndex"/> of the canvas.</summary>
    public void OnLoadDataSelection(PlatformGroupCanvas canvas, int searchIndex)
    {
        var source = canvas.nodes[searchIndex];
        platforms = new List<int>(source.platforms);
        scenes = new List<int>(source.scenes);
    }

    /// <summary>Takes only the layouts of node <paramref name="searchIndex"/>.</summary>
    public void OnLoadPlatformSelection(PlatformGroupCanvas canvas, int searchIndex) =>
        platforms = new List<int>(canvas.nodes[searchIndex].platforms);

    /// <summary>
    /// Takes the scenery of node <paramref name="searchIndex"/>; the layouts are first brought to
    /// the same length so that every scenery entry has one (filled with layout 0, or taken over
    /// from that node when it has fewer).
    /// </summary>
    public void OnLoadSceneSelection(PlatformGroupCanvas canvas, int searchIndex)
    {
        var source = canvas.nodes[searchIndex];
        if (platforms.Count > source.platforms.Count) platforms = new List<int>(source.platforms);
        else
            while (platforms.Count < source.platforms.Count) platforms.Add(0);
        scenes = new List<int>(source.scenes);
    }

    /// <summary>Adds one layout and the scenery beside it.</summary>
    public BasePlatformGroupNode Lay(int platform, int scene)
    {
        platforms.Add(platform);
        scenes.Add(scene);
        return this;
    }

    public abstract PlatformNodeType RecordType { get; }
}
