using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.World;

namespace Varokan.Content.Streets;

/// <summary>
/// The prebuilt first stretch of every run: bazaar platforms free of obstacles (the hero starts on
/// the oldest) with their scenery, chained as the generator chains a lane, and the spawn history the
/// generator would have written while laying them. Coin rows down the middle lane give the first
/// seconds something to take before the first layout arrives. A run's stretch ends on a T-junction,
/// whose cross street the generator lays, one platform further on so that it comes after the start's
/// offers have gone; the tutorial's has no junction, since a player still learning the moves could not take it.
/// </summary>
public static class StartupStretch
{
    private const int Kinds = (int)ObjectType.Last;
    private static readonly int[] TutorialScenery = [Scenery.BazaarFirst, Scenery.BazaarFirst + 1];
    private static readonly int[] RunScenery = [Scenery.BazaarFirst, Scenery.BazaarFirst + 1, Scenery.BazaarFirst + 2];
    private const float SceneryBehind = 28.1f;

    // Per platform of the stretch: which coin row it carries, and where its middle lies on the platform.
    // The first row starts past the menu camera, which stands a few metres in front of the waiting hero
    // (at 10.5) and looks back at him: nearer, its coins would hang huge between him and the camera.
    private static readonly (int Template, float Z)[] OpeningCoins = [(Pickups.CoinRowLong, 32f), (Pickups.CoinRow, 6f)];

    /// <summary>
    /// The stretch for these pools. The pools are read when the stretch is built, not before, since
    /// other parts of the scene add templates to them (the boss's shots) after the street is made,
    /// and the history's per-template lists must count those too.
    /// </summary>
    public static Template Template(InfiniteObjectManager pools, bool junction) => new(junction ? "StartupObjects" : "TutorialObjects", () =>
    {
        var platforms = pools.platforms;
        var scenery = pools.scenes;
        var coins = pools.coins;
        int templateCount = pools.getTotalObjectCount();
        var root = new SceneObject("StartupObjects");
        var sceneHolder = new SceneObject("Scene");
        var platformHolder = new SceneObject("Platforms");
        sceneHolder.Transform.SetParent(root.Transform, false);
        platformHolder.Transform.SetParent(root.Transform, false);
        var record = root.AddComponent<InfiniteObjectPersistence>();

        var pieces = junction ? RunScenery : TutorialScenery;
        InfiniteObject? olderPlatform = null, olderScene = null, firstPlatform = null, firstScene = null;
        for (int i = 0; i < pieces.Length; i++)
        {
            float middle = i * StreetSizes.PlatformLength;
            var platform = Place(platforms[0].Build(), new Vector3(0, 0, middle));
            if (i < OpeningCoins.Length && OpeningCoins[i] is var (row, z) && row < coins.Length)
                Place(coins[row].Build(), new Vector3(0, StreetSizes.Surface, middle + z)).Transform.SetParent(platform.Transform);
            var scene = Place(scenery[pieces[i]].Build(), new Vector3(0, 0, middle - SceneryBehind + StreetSizes.SceneryLength / 2));
            Chain(olderPlatform, platform);
            Chain(olderScene, scene);
            firstPlatform ??= platform;
            firstScene ??= scene;
            olderPlatform = platform;
            olderScene = scene;
        }
        if (junction)
        {
            float start = (pieces.Length - 0.5f) * StreetSizes.PlatformLength;
            var crossing = Place(Junction.Build(), new Vector3(0, 0, start + Junction.Length / 2));
            Chain(olderPlatform, crossing);
            olderPlatform = crossing;
        }
        olderPlatform!.Transform.SetParent(platformHolder.Transform);
        olderScene!.Transform.SetParent(sceneHolder.Transform);
        Record(record, templateCount, platforms.Length, pieces, junction, firstPlatform!, olderPlatform, firstScene!, olderScene);
        return root;
    });

    private static InfiniteObject Place(SceneObject piece, Vector3 position)
    {
        piece.Transform.Position = position;
        return piece.GetComponent<InfiniteObject>()!;
    }

    private static void Chain(InfiniteObject? older, InfiniteObject newer) => older?.Transform.SetParent(newer.Transform);

    // What the history holds after laying the stretch's platforms (and the junction) and their scenery in the centre lane.
    // The junction is no template of the pools: the lane's last template stays the bazaar platform.
    private static void Record(InfiniteObjectPersistence r, int n, int platformCount, int[] pieces, bool junction, InfiniteObject bottomPlatform, InfiniteObject topPlatform, InfiniteObject bottomScene, InfiniteObject topScene)
    {
        float length = StreetSizes.PlatformLength;
        int last = pieces.Length - 1;
        float sceneryLaid = 0;
        for (int i = 0; i < pieces.Length; i++) sceneryLaid = InfiniteObjectHistory.Thousandths(sceneryLaid + length);
        float laid = junction ? InfiniteObjectHistory.Thousandths(sceneryLaid + Junction.Length) : sceneryLaid;
        float lastLaidAt = InfiniteObjectHistory.Thousandths(sceneryLaid - length);
        r.objectSpawnIndex = Filled(3 * n, -1);
        r.lastObjectSpawnDistance = new float[3 * n];
        r.objectTypeSpawnIndex = Filled(3 * Kinds, -1);
        r.lastLocalIndex = Filled(3 * Kinds, -1);
        r.latestObjectTypeSpawnDistance = Filled(3 * Kinds, -1f);

        r.objectSpawnIndex[0] = last;
        r.lastObjectSpawnDistance[0] = lastLaidAt;
        for (int i = 0; i < pieces.Length; i++)
        {
            int g = platformCount + pieces[i];
            r.objectSpawnIndex[g] = i;
            r.lastObjectSpawnDistance[g] = i * length;
        }
        SetKind(r, ObjectType.Platform, localIndex: 0, spawns: junction ? last + 1 : last, distance: junction ? sceneryLaid : lastLaidAt);
        SetKind(r, ObjectType.Scene, localIndex: pieces[^1], spawns: last, distance: lastLaidAt);

        r.totalDistance = [laid, 0, 0];
        r.totalSceneDistance = [sceneryLaid, 0, 0];
        r.objectLocationAngle = new float[3];
        r.topPlatformObjectSpawned = [topPlatform, null, null];
        r.bottomPlatformObjectSpawned = [bottomPlatform, null, null];
        r.topSceneObjectSpawned = [topScene, null, null];
        r.bottomSceneObjectSpawned = [bottomScene, null, null];
        r.previousPlatformSection = new int[3];
        r.previousSceneSection = new int[3];
        r.spawnedPlatformSectionTransition = new bool[3];
        r.spawnedSceneSectionTransition = new bool[3];
    }

    private static void SetKind(InfiniteObjectPersistence r, ObjectType kind, int localIndex, int spawns, float distance)
    {
        r.objectTypeSpawnIndex[(int)kind] = spawns;
        r.lastLocalIndex[(int)kind] = localIndex;
        r.latestObjectTypeSpawnDistance[(int)kind] = distance;
    }

    private static T[] Filled<T>(int count, T value)
    {
        var a = new T[count];
        Array.Fill(a, value);
        return a;
    }
}
