using Newtonsoft.Json;
using Varokan.Engine.Timing;

namespace Varokan.Game.World;

/// <summary>The base of both graphs: the start nodes, chosen without an immediate repeat.</summary>
public abstract class CanvasData
{
    [JsonProperty(Order = -2)] public List<int> startNodeIndices = new();

    // Which start node was taken last; lives only while the scene runs.
    [JsonIgnore]
    public int startNodeHistory = -1;

    public virtual int GetStartNode()
    {
        int a = startNodeIndices.Count == 0 ? 0 : GameRandom.Range(0, startNodeIndices.Count);
        if (startNodeIndices.Count > 1)
            while (a == startNodeHistory) a = GameRandom.Range(0, startNodeIndices.Count);
        startNodeHistory = a;
        return startNodeIndices[a];
    }

    public virtual void Clear()
    {
        startNodeIndices.Clear();
        startNodeHistory = -1;
    }

    public abstract int GetNextNode(int activeNode);
}
