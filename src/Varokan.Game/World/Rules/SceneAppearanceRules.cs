/*
 * Places scenery in one of two ways, chosen by the first platform in the history. If that platform
 * requires linked scenery, only a piece linked to it may stand there; otherwise only unlinked
 * pieces may, and they must fit the room left. The requirement is set on the platform while
 * indexes are assigned, so that has to happen before spawning.
 */
namespace Varokan.Game.World;

/// <summary>A scenery piece fits the room its platforms leave, or stands only beside the platforms it is made for.</summary>
public sealed class SceneAppearanceRules : AppearanceRules
{
    public List<PlatformPlacementRule> linkedPlatforms = new();
    public InfiniteObjectManager? infiniteObjectManager;
    public float platformSceneWidthBuffer;
    public float zSize;

    /// <summary>
    /// An overload, not an override: the parameterless init leaves the manager, buffer and size
    /// unset.
    /// </summary>
    public void init(float buffer, float size)
    {
        base.init();
        infiniteObjectManager = InfiniteObjectManager.instance;
        platformSceneWidthBuffer = buffer;
        zSize = size;
    }

    public override void assignIndexToObject(InfiniteObject infiniteObject, int index)
    {
        base.assignIndexToObject(infiniteObject, index);
        foreach (var rule in linkedPlatforms)
        {
            if (!rule.assignIndexToObject(infiniteObject, index)) continue;
            if (infiniteObject is PlatformObject platform)
            {
                platform.enableLinkedSceneObjectRequired();
                // The scenery takes over the transition flag of its linked platform.
                if (thisInfiniteObject is SceneryObject scenery) scenery.sectionTransition = platform.sectionTransition;
            }
            break;
        }
    }

    public override bool canSpawnObject(float distance, ObjectSpawnData spawnData)
    {
        if (!base.canSpawnObject(distance, spawnData) || infiniteObjectHistory is not { } h) return false;
        int i = h.getFirstPlatformIndex();
        if (i == -1) return false;
        if (infiniteObjectManager?.localIndexToInfiniteObject(i, ObjectType.Platform) is PlatformObject { requireLinkedSceneObject: true })
        {
            // One matching link is enough here, unlike the avoid rules, which must all agree.
            foreach (var rule in linkedPlatforms)
                if (rule.canSpawnObject(i)) return true;
            return false;
        }
        if (linkedPlatforms.Count > 0) return false;
        // Room is how far the platforms reach beyond this distance: 300 laid, distance 250 and
        // buffer 10 leave 40.
        float room = h.getTotalDistance(false) - distance - (spawnData.useWidthBuffer ? platformSceneWidthBuffer : 0f);
        float largest = spawnData.largestScene;
        if (room - largest < 0) return false;
        // When largestScene is set, it caps the size in place of the room. With room 40 and
        // largest 30, a piece of 20 fits and one of 35 does not; with largest 0, the 35 fits.
        return largest == 0 ? room >= zSize : largest >= zSize;
    }
}
