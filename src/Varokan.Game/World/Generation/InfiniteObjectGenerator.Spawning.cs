/*
 * Keeps the lanes filled up to the horizon. spawnObjectRun asks NeedsPlatform whether a lane is
 * short, works out where the next platform starts and calls spawnObjects, which takes a layout
 * from the node graph, places the platform and lays its collidables. platformSpawned must follow
 * with that same platform: it lays the scenery of the current node and, after the node's last
 * platform, moves on to the next node. activeNodeIndex and internalIndex are the shared cursor of
 * this walk, and History holds the newest piece of each lane.
 */
using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.World;

// Filling the lanes up to the horizon, one platform and its scenery at a time, walking the node graph.
public sealed partial class InfiniteObjectGenerator
{
    // Scenery is laid from this far behind its platform's middle, along the lane: on a cross street it
    // lines that street as it lines the first one, not across it.
    private const float SceneryBehindPlatform = 28.1f;

    private bool NeedsPlatform(ObjectLocation lane, Vector3 direction)
    {
        var top = History.getTopInfiniteObject(lane, false);
        // The product keeps just the distance along the lane: (3, 1, 80) times (0, 0, 1) leaves
        // 80, compared as 6400 against sqrHorizon.
        return top is null || (top.Transform.Position * direction).LengthSquared() < sqrHorizon;
    }

    public void spawnObjectRun(bool activateImmediately)
    {
        if (fixtureStreet) return;
        // A junction stops the center lane from growing; the street then goes on through its
        // branches.
        while (turnPlatform[(int)ObjectLocation.Center] is null && NeedsPlatform(ObjectLocation.Center, spawnDirection))
        {
            var top = History.getTopInfiniteObject(ObjectLocation.Center, false);
            var position = top is null ? Vector3.Zero : NextPosition(top, History.getLastLocalIndex(ObjectLocation.Center, ObjectType.Platform), spawnDirection);
            var p = spawnObjects(ObjectLocation.Center, position, spawnDirection, activateImmediately);
            if (p is null) return;
            platformSpawned(p, ObjectLocation.Center, spawnDirection, activateImmediately);
            // Each nested call also reaches the branch code below, so with a junction laid the
            // branches can gain several platforms in one outer call. Without nesting, a branch
            // gains at most one.
            if (spawnFullLength) spawnObjectRun(activateImmediately);
        }
        var junction = turnPlatform[(int)ObjectLocation.Center];
        if (junction is null) return;
        if (junction.rightTurn && !SpawnBranch(junction, ObjectLocation.Right, junction.Transform.Right, activateImmediately)) return;
        if (junction.leftTurn && !SpawnBranch(junction, ObjectLocation.Left, -junction.Transform.Right, activateImmediately)) return;
        History.setActiveLocation(ObjectLocation.Center);
    }

    private bool SpawnBranch(PlatformObject junction, ObjectLocation lane, Vector3 d, bool activate)
    {
        // True here means the branch is long enough; false is kept for a platform that could not
        // be laid, which ends the run.
        if (!NeedsPlatform(lane, d)) return true;
        History.setActiveLocation(lane);
        var top = History.getTopInfiniteObject(lane, false);
        Vector3 position;
        if (top is not null) position = NextPosition(top, History.getLastLocalIndex(lane, ObjectType.Platform), d);
        else
        {
            var st = platformStartPosition[History.getLastLocalIndex(ObjectLocation.Center, ObjectType.Platform)];
            var off = junction.centerOffset;
            // The first platform of a branch has no piece to follow, so it starts from the
            // junction. With the junction at (0, 0, 100), spawnDirection +z, d +x, a start
            // position of (0, 0, 10) and a center offset of (5, 0, 2), it starts at (5, 0, 92).
            position = junction.Transform.Position - d * st.X - Vector3.UnitY * st.Y - spawnDirection * st.Z + d * off.X + spawnDirection * off.Z;
        }
        var p = spawnObjects(lane, position, d, activate);
        if (p is null) return false;
        platformSpawned(p, lane, d, activate);
        return true;
    }

    // Where the next platform starts: the end of the newest one, one height step up or down.
    private Vector3 NextPosition(InfiniteObject top, int i, Vector3 d)
    {
        var s = platformSizes[i];
        // Half a length leads from the newest platform's middle to its end: at z 100 with length
        // 40 and no start offset, the next one starts at 120. Index i must belong to top, since
        // size and offset are looked up by it.
        return top.Transform.Position - getPrevPlatformStartPosition(top, i, d) + d * (s.Z / 2) + Vector3.UnitY * s.Y;
    }

    public Vector3 getPrevPlatformStartPosition(InfiniteObject platform, int platformIndex, Vector3 direction)
    {
        var st = platformStartPosition[platformIndex];
        return platform.Transform.Right * st.X + Vector3.UnitY * st.Y + direction * st.Z;
    }

    public PlatformObject? spawnObjects(ObjectLocation location, Vector3 position, Vector3 direction, bool activateImmediately)
    {
        setupSection(location, false);
        // -1 means no node has been entered yet, as after reset(). Otherwise internalIndex moves
        // on by one; platformSpawned leaves it at -1 when a node ends, so the next node begins at
        // 0.
        if (activeNodeIndex == -1)
        {
            activeNodeIndex = GameManager.instance is { showTutorial: true } ? levelEditorHelper!.GetFtueNode() : Design.platformCanvasData.GetStartNode();
            internalIndex = 0;
        }
        else internalIndex++;
        var layout = CurrentLayout();
        int t = layout.platformObject;
        if (t == -1)
        {
            Log.Info("Unable to spawn platform. No platforms can be spawned based on the probability rules at distance "
                + History.getTotalDistance(false).ToString(System.Globalization.CultureInfo.InvariantCulture)
                + " within section " + spawnData.section
                + (spawnData.sectionTransition ? " (Transitioning from section " + spawnData.prevSection + ")" : ""));
            return null;
        }
        var p = spawnPlatform(t, location, position, direction, activateImmediately);
        // SpawnCollidable reads the layout from the platform, so it must be handed over first.
        GiveLayout(p, layout);
        if (_SpawnEmptyPlatform) return p;
        foreach (var kind in CollidableOrder) SpawnCollidable(kind, position, direction, location, p, t, activateImmediately);
        return p;
    }

    /// <summary>
    /// The last four kinds draw on the same free spots in this order: with one spot left and two
    /// kinds due, the earlier one takes it.
    /// </summary>
    private static readonly ObjectType[] CollidableOrder =
        [ObjectType.Obstacle, ObjectType.Coin, ObjectType.Word, ObjectType.FestivalItem, ObjectType.PowerUp, ObjectType.Collectible];

    // Each lookup is checked; a bad index is logged and the placement goes on with a fallback.
    private PlatformData CurrentLayout()
    {
        // A failed node or platform lookup leaves dataIndex as it was, so the previous layout is
        // used again; if it is still -1, a new PlatformData is returned.
        var nodes = Design.platformCanvasData.nodes;
        if (activeNodeIndex < 0 || activeNodeIndex >= nodes.Count)
        {
            Log.Error("Index out of range. Culprit is activeNodeIndex " + activeNodeIndex);
        }
        else
        {
            var node = nodes[activeNodeIndex];
            activeNodeName = node.name ?? "";
            if (internalIndex < 0 || internalIndex >= node.platforms.Count) Log.Error("Index out of range. Culprit is internalIndex " + internalIndex);
            else dataIndex = node.platforms[internalIndex];
        }
        var layouts = Design.platformDatas;
        if (dataIndex >= 0 && dataIndex < layouts.Count) return layouts[dataIndex];
        Log.Error("Index out of range. Culprit is dataIndex " + dataIndex);
        return new PlatformData();
    }

    /// <summary>
    /// Most lists here are shared with the design by reference, so changing them through the
    /// platform would change the design. spawnablePositionsAvailable is copied instead, because
    /// Place removes spots from it, and cleared first, because a pooled platform may still hold old
    /// ones.
    /// </summary>
    private static void GiveLayout(PlatformObject p, PlatformData layout)
    {
        var own = p.platformData;
        own.name = layout.name;
        own.coinGroupPositions = layout.coinGroupPositions;
        own.coinGroups = layout.coinGroups;
        own.obstacles = layout.obstacles;
        own.obstaclePositions = layout.obstaclePositions;
        own.spawnablePositions = layout.spawnablePositions;
        own.spawnablePositionsAvailable.Clear();
        own.spawnablePositionsAvailable.AddRange(layout.spawnablePositions);
    }

    public PlatformObject spawnPlatform(int localIndex, ObjectLocation location, Vector3 position, Vector3 direction, bool activateImmediately)
    {
        var piece = (PlatformObject)Pools.objectFromPool(localIndex, ObjectType.Platform);
        bool reused = InfiniteObjectManager.m_PlatformFromPool;
        var rotation = Rotations.LookRotation(direction, Vector3.UnitY);
        // position is the platform's near end and orient gets its middle: a start at 120 and a
        // length of 60 give 150.
        piece.orient(position + direction * platformSizes[localIndex].Z / 2, rotation);
        if (activateImmediately) piece.activate();
        if (reused) HideBuiltInPickups(piece);
        // The lane's previous piece is hung below the new one, which lets moveObjects shift the
        // whole lane by its newest piece. With no previous piece, the new one is also the lane's
        // oldest.
        var prev = History.objectSpawned(Pools.localIndexToObjectIndex(localIndex, ObjectType.Platform), 0, location, Rotations.ToEuler(rotation).Y, ObjectType.Platform, piece);
        if (prev is not null) prev.setInfiniteObjectParent(piece);
        else History.setBottomInfiniteObject(location, false, piece);
        History.addTotalDistance(platformSizes[localIndex].Z, location, false, spawnData.section);
        return piece;
    }

    /// <summary>
    /// Runs before SpawnCollidable, so letters and coins laid for this use of the platform are not
    /// hidden. It looks at direct children and no deeper.
    /// </summary>
    private static void HideBuiltInPickups(PlatformObject piece)
    {
        for (int i = 0; i < piece.Transform.ChildCount; i++)
        {
            var child = piece.Transform.GetChild(i).SceneObject;
            if (child.Name.Contains("21_Letter", StringComparison.Ordinal) || child.Name.Contains("CoinGroupFull", StringComparison.Ordinal))
                child.SetActive(false);
        }
    }

    public void platformSpawned(PlatformObject platform, ObjectLocation location, Vector3 direction, bool activateImmediately)
    {
        var node = Design.platformCanvasData.nodes[activeNodeIndex];
        // The last scene repeats when a node has fewer scenes than platforms: four platforms and
        // two scenes give 0, 1, 1, 1. A node needs at least one scene, and the pick must come
        // before the cursor moves below.
        int s = node.scenes[Math.Clamp(internalIndex, 0, node.scenes.Count - 1)];
        if (internalIndex + 1 == node.platforms.Count)
        {
            // The portal waits for obstacles: a gate laid during a head start would never be placed.
            if (!isPortalOpen && !_SpawnEmptyPlatform && CalculateDistanceLogic(portalRange, Vector3.Zero) && node.nodetype == PlatformNodeType.SoloTransition)
            {
                // While this is set no further gate is chosen here; reset() clears it.
                isPortalOpen = true;
                portalRange.UpdateMilestone();
                activeNodeIndex = levelEditorHelper!.GetPortalStartNode(activeNodeIndex);
            }
            else activeNodeIndex = Design.platformCanvasData.GetNextNode(activeNodeIndex);
            internalIndex = -1;
        }
        // For a platform with its middle at 150 the scenery starts at 121.9, and spawnSceneObject
        // adds half the scene's length to reach its middle.
        spawnSceneObject(s, location, platform.Transform.Position - direction * SceneryBehindPlatform, direction, activateImmediately);
    }

    public void spawnSceneObject(int localIndex, ObjectLocation location, Vector3 position, Vector3 direction, bool activateImmediately)
    {
        var piece = (SceneryObject)Pools.objectFromPool(localIndex, ObjectType.Scene);
        var rotation = Rotations.LookRotation(direction, Vector3.UnitY);
        piece.orient(position + direction * sceneSizes[localIndex].Z / 2, rotation);
        if (activateImmediately) piece.activate();
        var prev = History.objectSpawned(Pools.localIndexToObjectIndex(localIndex, ObjectType.Scene), 0, location, Rotations.ToEuler(rotation).Y, ObjectType.Scene, piece);
        if (prev is not null) prev.setInfiniteObjectParent(piece);
        else History.setBottomInfiniteObject(location, true, piece);
        History.addTotalDistance(sceneSizes[localIndex].Z, location, true, spawnData.section);
        if (piece.sectionTransition) History.didSpawnSectionTranition(location, true);
    }

    /// <summary>Fills the section facts of the platform about to be placed.</summary>
    public void setupSection(ObjectLocation location, bool isSceneObject)
    {
        int prev = History.getPreviousSection(location, isSceneObject);
        int s = sectionSelection?.getSection(History.getTotalDistance(isSceneObject), isSceneObject) ?? 0;
        spawnData.section = s;
        if (sectionSelection is not { useSectionTransitions: true }) return;
        // Going from section 1 to 2 sets sectionTransition, with prevSection 1, until History
        // reports a transition for the lane. The previous section then becomes 2, and later calls
        // find the two equal.
        if (prev == s) spawnData.sectionTransition = false;
        else if (History.hasSpawnedSectionTransition(location, isSceneObject))
        {
            spawnData.sectionTransition = false;
            History.setPreviousSection(location, isSceneObject, s);
        }
        else
        {
            spawnData.sectionTransition = true;
            spawnData.prevSection = prev;
        }
    }
}
