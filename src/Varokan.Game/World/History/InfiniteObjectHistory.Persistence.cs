/*
 * Moves the lane bookkeeping into an InfiniteObjectPersistence and back again. Both methods assign
 * the plain per-lane arrays whole and flatten the two-level tables, by lane and template or by
 * lane and kind, into single arrays with one lane after another. Loading fills the existing tables
 * in place, so init must have sized them first. The distance maps, the turn chain, the saved root
 * and the active lane are not part of the exchange and stay as they were.
 */
namespace Varokan.Game.World;

// A prebuilt arrangement carries the same bookkeeping in flat arrays.
public sealed partial class InfiniteObjectHistory
{
    public void saveInfiniteObjectPersistence(InfiniteObjectPersistence persistence)
    {
        int n = objectSpawnIndex[0].Count;
        // The per-lane arrays are handed over as they are; no elements are copied here, unlike the
        // tables below.
        persistence.totalDistance = totalDistance;
        persistence.totalSceneDistance = totalSceneDistance;
        persistence.objectLocationAngle = objectLocationAngle;
        persistence.topPlatformObjectSpawned = topPlatformObjectSpawned;
        persistence.bottomPlatformObjectSpawned = bottomPlatformObjectSpawned;
        persistence.topSceneObjectSpawned = topSceneObjectSpawned;
        persistence.bottomSceneObjectSpawned = bottomSceneObjectSpawned;
        persistence.previousPlatformSection = previousPlatformSection;
        persistence.previousSceneSection = previousSceneSection;
        persistence.spawnedPlatformSectionTransition = spawnedPlatformSectionTransition;
        persistence.spawnedSceneSectionTransition = spawnedSceneSectionTransition;
        // Lane l, template g goes to l * n + g: with n = 4, template 1 of lane 2 lands at 9. The
        // kind tables use the same layout with Kinds as the stride, and the loader must use the
        // same formula.
        persistence.objectSpawnIndex = new int[3 * n];
        persistence.lastObjectSpawnDistance = new float[3 * n];
        persistence.objectTypeSpawnIndex = new int[3 * Kinds];
        persistence.lastLocalIndex = new int[3 * Kinds];
        persistence.latestObjectTypeSpawnDistance = new float[3 * Kinds];
        for (int l = 0; l < 3; l++)
        {
            for (int g = 0; g < n; g++)
            {
                persistence.objectSpawnIndex[l * n + g] = objectSpawnIndex[l][g];
                persistence.lastObjectSpawnDistance[l * n + g] = lastObjectSpawnDistance[l][g];
            }
            for (int t = 0; t < Kinds; t++)
            {
                persistence.objectTypeSpawnIndex[l * Kinds + t] = objectTypeSpawnIndex[l][t];
                persistence.lastLocalIndex[l * Kinds + t] = lastLocalIndex[l][t];
                persistence.latestObjectTypeSpawnDistance[l * Kinds + t] = latestObjectTypeSpawnDistance[l][t];
            }
        }
    }

    public void loadInfiniteObjectPersistence(InfiniteObjectPersistence persistence)
    {
        int n = objectSpawnIndex[0].Count;
        // A record made for fewer templates leaves the others as never placed, instead of reading past its end.
        int recorded = Math.Min(n, persistence.objectSpawnIndex.Length / 3);
        totalDistance = persistence.totalDistance;
        totalSceneDistance = persistence.totalSceneDistance;
        objectLocationAngle = persistence.objectLocationAngle;
        topPlatformObjectSpawned = persistence.topPlatformObjectSpawned;
        bottomPlatformObjectSpawned = persistence.bottomPlatformObjectSpawned;
        topSceneObjectSpawned = persistence.topSceneObjectSpawned;
        bottomSceneObjectSpawned = persistence.bottomSceneObjectSpawned;
        previousPlatformSection = persistence.previousPlatformSection;
        previousSceneSection = persistence.previousSceneSection;
        spawnedPlatformSectionTransition = persistence.spawnedPlatformSectionTransition;
        spawnedSceneSectionTransition = persistence.spawnedSceneSectionTransition;
        for (int l = 0; l < 3; l++)
        {
            for (int g = 0; g < n; g++)
            {
                // With six templates now and a record of four, recorded is 4: lane 1, template 2
                // reads entry 6, while templates 4 and 5 get -1 and 0, the values init gives.
                objectSpawnIndex[l][g] = g < recorded ? persistence.objectSpawnIndex[l * recorded + g] : -1;
                lastObjectSpawnDistance[l][g] = g < recorded ? persistence.lastObjectSpawnDistance[l * recorded + g] : 0f;
            }
            for (int t = 0; t < Kinds; t++)
            {
                // The kind tables have no such fallback: a record with fewer than 3 * Kinds
                // entries throws here.
                objectTypeSpawnIndex[l][t] = persistence.objectTypeSpawnIndex[l * Kinds + t];
                lastLocalIndex[l][t] = persistence.lastLocalIndex[l * Kinds + t];
                latestObjectTypeSpawnDistance[l][t] = persistence.latestObjectTypeSpawnDistance[l * Kinds + t];
            }
        }
    }
}
