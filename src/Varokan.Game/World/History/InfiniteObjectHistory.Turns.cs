/*
 * Carries the lane bookkeeping through a junction and through a restart. At a junction the
 * generator first joins the branch not taken to the old centre lane, then calls turn, which passes
 * that joined street to the turn chain and moves the taken branch into the centre slots. If the
 * new street already has a junction of its own, resetTurnCount then seeds both side lanes from the
 * centre. At a restart saveObjectsReset gathers the old pieces below one root and returns the
 * tables to their starting values.
 */
namespace Varokan.Game.World;

// Junctions and restarts: the taken branch becomes the centre lane, the rest is recycled as the turn chain.
public sealed partial class InfiniteObjectHistory
{
    // The kinds whose bookkeeping follows a turn: platforms, scenery and obstacles.
    private const int TurnKinds = 3;

    public void turn(ObjectLocation location)
    {
        int b = (int)location, c = (int)ObjectLocation.Center;
        int n = objectSpawnIndex[c].Count;
        for (int j = 0; j < n; j++)
        {
            // The distance is taken over even for a template the branch never placed, but the
            // ordinal is not: a -1 in the branch leaves the centre's count standing, so numbering
            // goes on from the old street.
            lastObjectSpawnDistance[c][j] = lastObjectSpawnDistance[b][j];
            if (objectSpawnIndex[b][j] != -1) objectSpawnIndex[c][j] = objectSpawnIndex[b][j];
        }
        for (int t = 0; t < TurnKinds; t++)
        {
            if (objectTypeSpawnIndex[b][t] != -1) objectTypeSpawnIndex[c][t] = objectTypeSpawnIndex[b][t];
            lastLocalIndex[c][t] = lastLocalIndex[b][t];
            latestObjectTypeSpawnDistance[c][t] = latestObjectTypeSpawnDistance[b][t];
        }
        CopyLaneTotals(b, c);
        platformDistanceDataMap[c] = platformDistanceDataMap[b];

        int other = location == ObjectLocation.Right ? (int)ObjectLocation.Left : (int)ObjectLocation.Right;
        // Chains run from the bottom, the oldest piece, up through parents to the top. The branch
        // not taken was hung below the centre's bottom piece, so its own bottom is now the oldest
        // of the joined street; without such a branch the centre's bottom is.
        int src = bottomPlatformObjectSpawned[other] is not null ? other : c;
        // A turn chain left from an earlier junction is hung below the old centre's top and keeps
        // its own bottom, so recycling carries on from where it was.
        if (topTurnPlatformObjectSpawned is not null) topTurnPlatformObjectSpawned.setInfiniteObjectParent(topPlatformObjectSpawned[c]!);
        else bottomTurnPlatformObjectSpawned = bottomPlatformObjectSpawned[src];
        topTurnPlatformObjectSpawned = topPlatformObjectSpawned[c];
        if (topTurnSceneObjectSpawned is not null && topSceneObjectSpawned[c] is { } topScene) topTurnSceneObjectSpawned.setInfiniteObjectParent(topScene);
        else if (topTurnSceneObjectSpawned is null) bottomTurnSceneObjectSpawned = bottomSceneObjectSpawned[src];
        topTurnSceneObjectSpawned = topSceneObjectSpawned[c];

        // The centre slots may be overwritten only now, after the turn chain has taken the old
        // street's ends from them.
        topPlatformObjectSpawned[c] = topPlatformObjectSpawned[b];
        bottomPlatformObjectSpawned[c] = bottomPlatformObjectSpawned[b];
        topSceneObjectSpawned[c] = topSceneObjectSpawned[b];
        bottomSceneObjectSpawned[c] = bottomSceneObjectSpawned[b];
        // Relies on Left coming before Right in the enum with Center not between them, or the lane
        // just filled would be emptied.
        for (int l = (int)ObjectLocation.Left; l <= (int)ObjectLocation.Right; l++)
        {
            topPlatformObjectSpawned[l] = bottomPlatformObjectSpawned[l] = null;
            topSceneObjectSpawned[l] = bottomSceneObjectSpawned[l] = null;
        }
    }

    /// <summary>
    /// Works in both directions: turn copies branch to centre, resetTurnCount copies centre to each
    /// branch. A new per-lane value that must survive a junction belongs here.
    /// </summary>
    private void CopyLaneTotals(int from, int to)
    {
        totalDistance[to] = totalDistance[from];
        totalSceneDistance[to] = totalSceneDistance[from];
        objectLocationAngle[to] = objectLocationAngle[from];
        previousPlatformSection[to] = previousPlatformSection[from];
        previousSceneSection[to] = previousSceneSection[from];
        spawnedPlatformSectionTransition[to] = spawnedPlatformSectionTransition[from];
        spawnedSceneSectionTransition[to] = spawnedSceneSectionTransition[from];
    }

    /// <summary>Starts both branch slots from the centre lane's bookkeeping.</summary>
    public void resetTurnCount()
    {
        int c = (int)ObjectLocation.Center;
        for (int l = (int)ObjectLocation.Left; l <= (int)ObjectLocation.Right; l++)
        {
            for (int j = 0; j < objectSpawnIndex[c].Count; j++)
            {
                // Copied without the -1 test that turn makes, so a template unplaced in the centre
                // becomes unplaced in the branch too.
                objectSpawnIndex[l][j] = objectSpawnIndex[c][j];
                lastObjectSpawnDistance[l][j] = lastObjectSpawnDistance[c][j];
            }
            for (int t = 0; t < TurnKinds; t++)
            {
                objectTypeSpawnIndex[l][t] = objectTypeSpawnIndex[c][t];
                lastLocalIndex[l][t] = lastLocalIndex[c][t];
                latestObjectTypeSpawnDistance[l][t] = latestObjectTypeSpawnDistance[c][t];
            }
            CopyLaneTotals(c, l);
            platformDistanceDataMap[l].reset();
        }
    }

    /// <summary>Hangs the previous run's world below one root, ready to be switched off, and clears the bookkeeping.</summary>
    public void saveObjectsReset()
    {
        int c = (int)ObjectLocation.Center;
        // The centre's top platform is the preferred root; with none there, the top of the turn
        // chain serves, and if that is null too nothing is saved.
        if (topPlatformObjectSpawned[c] is { } root)
        {
            savedInfiniteObjects = root;
            for (int l = 0; l < 3; l++)
            {
                // Each lane's top goes before its bottom. Hanging the top brings its chain along,
                // so the bottom is then found below the root and skipped; the other way round, the
                // bottom would be torn out of its chain.
                if (l != c) Hang(topPlatformObjectSpawned[l], root);
                Hang(bottomPlatformObjectSpawned[l], root);
                Hang(topSceneObjectSpawned[l], root);
                Hang(bottomSceneObjectSpawned[l], root);
            }
            Hang(topTurnPlatformObjectSpawned, root);
        }
        else savedInfiniteObjects = topTurnPlatformObjectSpawned;
        if (savedInfiniteObjects is { } saved)
        {
            Hang(bottomTurnPlatformObjectSpawned, saved);
            Hang(topTurnSceneObjectSpawned, saved);
            Hang(bottomTurnSceneObjectSpawned, saved);
        }

        activeObjectLocation = ObjectLocation.Center;
        for (int l = 0; l < 3; l++)
        {
            totalDistance[l] = totalSceneDistance[l] = objectLocationAngle[l] = 0;
            platformDistanceDataMap[l].reset();
            topPlatformObjectSpawned[l] = bottomPlatformObjectSpawned[l] = null;
            topSceneObjectSpawned[l] = bottomSceneObjectSpawned[l] = null;
            previousPlatformSection[l] = previousSceneSection[l] = 0;
            spawnedPlatformSectionTransition[l] = spawnedSceneSectionTransition[l] = false;
            // The lists keep their length and go back to the values init gave them, so the next
            // run needs no new init for the same templates.
            for (int j = 0; j < objectSpawnIndex[l].Count; j++)
            {
                objectSpawnIndex[l][j] = -1;
                lastObjectSpawnDistance[l][j] = 0;
            }
            Array.Fill(objectTypeSpawnIndex[l], -1);
            Array.Fill(lastLocalIndex[l], -1);
            Array.Fill(latestObjectTypeSpawnDistance[l], -1f);
        }
        topTurnPlatformObjectSpawned = bottomTurnPlatformObjectSpawned = null;
        topTurnSceneObjectSpawned = bottomTurnSceneObjectSpawned = null;
    }

    // A piece already in the root's tree (or the root itself) stays where it is: chaining it again would make a loop.
    private static void Hang(InfiniteObject? piece, InfiniteObject root)
    {
        if (piece is null || piece == root || root.Transform.IsChildOf(piece.Transform) || piece.Transform.IsChildOf(root.Transform)) return;
        piece.setInfiniteObjectParent(root);
    }
}
