using Newtonsoft.Json;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Timing;

namespace Varokan.Game.World;

/// <summary>A graph node with its exits; picks the next node without repeating its last pick.</summary>
public class NodeData
{
    // Base keys are written before those of the derived records.
    [JsonProperty(Order = -5)] public string? name;
    [JsonProperty(Order = -4)] public List<int> forwardExitNodes = new();
    [JsonProperty(Order = -3)] public List<int> reversedExitNodes = new();
    [JsonProperty(Order = -2)] public int historyIndex = -1;

    public int GetNextNode()
    {
        if (forwardExitNodes.Count > 0) return Pick(forwardExitNodes);
        if (reversedExitNodes.Count > 0) return Pick(reversedExitNodes);
        Log.Error("Node " + name + " Is Blocker");
        return 0;
    }

    private int Pick(List<int> exits)
    {
        int a = GameRandom.Range(0, exits.Count);
        if (exits.Count >= 2)
        {
            while (a == historyIndex) a = GameRandom.Range(0, exits.Count);
            historyIndex = a;
        }
        return exits[a];
    }
}
