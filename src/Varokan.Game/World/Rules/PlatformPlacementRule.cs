namespace Varokan.Game.World;

/// <summary>Links a piece to one platform template (<see cref="canSpawn"/> true) or keeps it off that platform (false).</summary>
public sealed class PlatformPlacementRule
{
    public InfiniteObject? platform;
    public bool canSpawn;
    public int platformIndex;

    public PlatformPlacementRule(InfiniteObject? platform, bool canSpawn)
    {
        this.platform = platform;
        this.canSpawn = canSpawn;
    }

    public bool assignIndexToObject(InfiniteObject infiniteObject, int index)
    {
        if (platform is null || platform != infiniteObject) return false;
        platformIndex = index;
        return true;
    }

    public bool canSpawnObject(int index) => index == platformIndex ? canSpawn : !canSpawn;
}
