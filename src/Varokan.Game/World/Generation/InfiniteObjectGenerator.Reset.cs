using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// A new run: the old world is switched off and the prebuilt first stretch laid again.
public sealed partial class InfiniteObjectGenerator
{
    public void reset()
    {
        // A tutorial left halfway must not leave its arrow pointing over the next run.
        TutorialArrow?.SetActive(false);
        if (fixtureStreet) return;
        moveDirection = spawnDirection = Vector3.UnitZ;
        worldYaw = 0;
        Varokan.Engine.Graphics.RenderSettings.WorldYaw = 0;
        turnPlatform = new PlatformObject?[3];
        stopObjectSpawns = false;
        spawnData.section = 0;
        spawnData.useWidthBuffer = true;
        spawnData.largestScene = largestSceneLength;
        spawnData.sectionTransition = false;
        powerUpsRange.Reset();
        wordsRange.Reset();
        collectibleRange.Reset();
        festivalItemRange.Reset();
        portalRange.Reset();
        History.saveObjectsReset();
        sectionSelection?.reset();
        activeNodeIndex = internalIndex = dataIndex = -1;
        isPortalOpen = false;
        portalRange.UpdateMilestone();
        Pools.DisableSpecialObstacles();
        EnableAllObstacles(true);
    }

    public void readyFromReset()
    {
        if (fixtureStreet) return;
        if (History.getSavedInfiniteObjects() is { } saved)
        {
            // Pooled pieces first: they leave the saved tree for their pools before the first stretch's own
            // pieces are destroyed, with whatever still hangs below them. A run that ends before its junction
            // has that junction, a piece of the first stretch, as the root of the whole old street.
            var scenery = saved.SceneObject.GetComponentsInChildren<SceneryObject>(true);
            var platforms = saved.SceneObject.GetComponentsInChildren<PlatformObject>(true);
            foreach (bool destroyed in (ReadOnlySpan<bool>)[false, true])
            {
                foreach (var s in scenery) if (s.destroyOnDeactivation == destroyed && !s.IsDestroyed) s.deactivate();
                foreach (var p in platforms) if (p.destroyOnDeactivation == destroyed && !p.IsDestroyed) p.deactivate();
            }
        }
        foreach (bool isScene in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var lane in Lanes)
            {
                if (History.getTopInfiniteObject(lane, isScene) is not { } top) continue;
                if (isScene) foreach (var s in top.SceneObject.GetComponentsInChildren<SceneryObject>(true)) s.activate();
                else foreach (var p in top.SceneObject.GetComponentsInChildren<PlatformObject>(true)) p.activate();
            }
        }
    }

    public void ResetForRevive()
    {
        if (History.getSavedInfiniteObjects() is { } saved)
            foreach (var p in saved.SceneObject.GetComponentsInChildren<PlatformObject>(true)) p.deactivate();
        foreach (var lane in Lanes)
            if (History.getTopInfiniteObject(lane, false) is { } top)
                foreach (var p in top.SceneObject.GetComponentsInChildren<PlatformObject>(true)) p.activate();
    }

    /// <summary>Off: no collidables are laid and every one out there is switched off. On: they are laid again.</summary>
    public void EnableAllObstacles(bool activate)
    {
        _SpawnEmptyPlatform = !activate;
        if (activate || fixtureStreet) return;
        // A portal gate ahead stays: without it the boss stretch it opens would never be left.
        foreach (var c in collidableList)
            if (!c.IsDestroyed && c.isActive() && c is not PortalObject { playerEntered: false }) c.collidableDeactivation();
    }

    public void SpawnPortalExit()
    {
        if (fixtureStreet) return;
        activeNodeIndex = levelEditorHelper!.GetPortalEndNode();
        internalIndex = -1;
    }

    /// <summary>Lays a fresh copy of the prebuilt first stretch and takes over its history; false when there is none.</summary>
    public bool showStartupObjects(bool tutorial)
    {
        if (fixtureStreet) return _fixturePieces.Count > 0;
        var container = Pools.createStartupObjects(tutorial);
        if (container is null) return false;
        AdoptStartup(container.Transform.Find("Scene"), ObjectType.Scene);
        AdoptStartup(container.Transform.Find("Platforms"), ObjectType.Platform);
        var record = container.GetComponent<InfiniteObjectPersistence>();
        if (record is not null) History.loadInfiniteObjectPersistence(record);
        Varokan.Engine.Scenes.SceneObject.Destroy(container);
        return true;
    }

    private void AdoptStartup(Transform? holder, ObjectType kind)
    {
        if (holder is null) return;
        for (int i = holder.ChildCount - 1; i >= 0; i--)
        {
            var child = holder.GetChild(i);
            var root = child.SceneObject.GetComponent<InfiniteObject>();
            if (root is not null) Pools.assignParent(root, kind);
            foreach (var piece in child.SceneObject.GetComponentsInChildren<InfiniteObject>())
            {
                if (piece.objectType != kind && !(kind == ObjectType.Platform && piece is PlatformObject) && !(kind == ObjectType.Scene && piece is SceneryObject)) continue;
                piece.enableDestroyOnDeactivation();
                if (piece.Transform.Parent?.SceneObject.GetComponent<InfiniteObject>() is { } parentPiece) piece.infiniteObjectParent = parentPiece;
                if (piece is PlatformObject { leftTurn: true } or PlatformObject { rightTurn: true }) turnPlatform[(int)ObjectLocation.Center] = (PlatformObject)piece;
                if (piece is PlatformObject platform)
                    foreach (var coin in platform.SceneObject.GetComponentsInChildren<CoinObject>()) coin.enableDestroyOnDeactivation();
            }
        }
    }
}
