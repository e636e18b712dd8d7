namespace Varokan.Game.World;

/// <summary>A node of the platform design graph: the layouts it lays and the scenery beside each.</summary>
public abstract class BasePlatformGroupNode
{
    public string name = "";
    public List<int> platforms = new();
    public List<int> scenes = new();

    /// <summary>Forward exits; empty on an end node.</summary>
    public NodeKnob toNextOUT = new();

    /// <summary>Backward exits, walked only when there is no forward one; empty on a start node.</summary>
    public NodeKnob toPreviousOut = new();

    public virtual BasePlatformGroupNode? Input(int inputValue) => inputValue switch
    {
        -1 => toPreviousOut.First,
        -2 => toNextOUT.First,
        _ => null,
    };

    public virtual bool IsBackAvailable() => toPreviousOut.First is not null;

    public virtual bool IsNextAvailable() => toNextOUT.First is not null;

    public BasePlatformGroupNode PassAhead(int inputValue) => this;

    public void OnPlatformSelection(int searchIndex, int index) => platforms[index] = searchIndex;

    public void OnSceneSelection(int searchIndex, int index) => scenes[index] = searchIndex;

    /// <summary>Adds one layout and the scenery beside it.</summary>
    public BasePlatformGroupNode Lay(int platform, int scene)
    {
        platforms.Add(platform);
        scenes.Add(scene);
        return this;
    }

    public abstract PlatformNodeType RecordType { get; }
}
