namespace Varokan.Game.World;

/// <summary>The platforms of one lane that the scenery has not yet passed, oldest first.</summary>
public sealed class PlatformDistanceDataMap
{
    // Float sums drift; an entry within this much of the scenery counts as passed.
    private const float RemovalSlack = 0.1f;

    public List<float> distances = new();
    public List<int> localIndexes = new();
    public List<int> sections = new();

    public void addIndex(float distance, int index, int section)
    {
        distances.Add(distance);
        localIndexes.Add(index);
        sections.Add(section);
    }

    /// <summary>Drops the oldest entry (at most one) when it lies no further than <paramref name="distance"/>.</summary>
    public void checkForRemoval(float distance)
    {
        if (distances.Count == 0 || distances[0] > distance + RemovalSlack) return;
        distances.RemoveAt(0);
        localIndexes.RemoveAt(0);
        sections.RemoveAt(0);
    }

    public int firstIndex() => localIndexes.Count == 0 ? -1 : localIndexes[0];

    public int firstSection() => sections.Count == 0 ? -1 : sections[0];

    public void reset()
    {
        distances.Clear();
        localIndexes.Clear();
        sections.Clear();
    }
}
