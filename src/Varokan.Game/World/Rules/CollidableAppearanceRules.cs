/*
 * Adds two tests to the base rules: each platform rule must accept the platform laid last, and the
 * piece's lanes must overlap the free ones in the spawn data.
 */
namespace Varokan.Game.World;

/// <summary>A collidable keeps off the platforms it avoids and needs one of its lanes free.</summary>
public class CollidableAppearanceRules : AppearanceRules
{
    public List<PlatformPlacementRule> avoidPlatforms = new();

    public override void assignIndexToObject(InfiniteObject infiniteObject, int index)
    {
        base.assignIndexToObject(infiniteObject, index);
        // Stops at the first rule that takes the index, so a second rule for the same platform
        // would not receive it.
        foreach (var rule in avoidPlatforms)
            if (rule.assignIndexToObject(infiniteObject, index)) break;
    }

    public override bool canSpawnObject(float distance, ObjectSpawnData spawnData)
    {
        if (!base.canSpawnObject(distance, spawnData)) return false;
        int platform = infiniteObjectHistory?.getLastLocalIndex(ObjectType.Platform) ?? -1;
        foreach (var rule in avoidPlatforms)
            if (!rule.canSpawnObject(platform)) return false;
        int mask = thisInfiniteObject is CollidableObject c ? c.getSlotPositionsMask() : 0;
        // Free lanes 0b101 against a mask of 0b010 give 0 and refuse; a piece that is no
        // CollidableObject has mask 0 and is refused too.
        return (spawnData.slotPositions & mask) != 0;
    }
}
