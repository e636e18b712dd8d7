using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.World;

/// <summary>One platform of the track: its layout, geometry facts, and the release of what stands on it.</summary>
public class PlatformObject : InfiniteObject
{
    public delegate void PlatformDeactivationHandler();

    public event PlatformDeactivationHandler? onPlatformDeactivation;

    public PlatformData platformData = new();
    public int platformDataIndex = -1;
    public Transform? obstaclesHolder, coinGroupHolder, spawnableHolder;
    public Vector3 overrideSize;
    public Vector3 centerOffset;
    public bool sectionTransition;
    public List<int> fromSection = new();
    public List<int> toSection = new();
    public bool leftTurn, rightTurn;
    public PlatformSlope slope;
    public bool forceDifferentCollidableTypes;
    public int collidablePositions;
    public bool collidableLeftSpawn = true, collidableCenterSpawn = true, collidableRightSpawn = true;
    public List<Vector3> controlPoints = new();
    public List<float> curveIndexDistanceMap = new();
    public float curveLength;
    public int slotPositionsAvailable;
    public int collidableSpawnPosition;
    public bool requireLinkedSceneObject;
    public bool isPlatformObjectsLoadingDone;

    /// <summary>
    /// Obstacles a platform template lists for runners that plan their lanes ahead. The street's
    /// templates carry none: the runners read the obstacles actually standing on the platform.
    /// </summary>
    public List<ObstacleData> m_ObstacledataList = new();

    /// <summary>One listed obstacle of a platform template.</summary>
    public sealed class ObstacleData
    {
        public ObstacleObject? m_obstacle;
    }

    public override void init()
    {
        base.init();
        objectType = ObjectType.Platform;
    }

    protected override void OnWake()
    {
        base.OnWake();
        requireLinkedSceneObject = false;
        isPlatformObjectsLoadingDone = false;
        collidableSpawnPosition = 0;
        slotPositionsAvailable = (collidableLeftSpawn ? 1 : 0) | (collidableCenterSpawn ? 2 : 0) | (collidableRightSpawn ? 4 : 0);
        foreach (var c in SceneObject.GetComponentsInChildren<CollidableObject>(true))
            if (c != (InfiniteObject)this && c.Transform.Parent is { } p) c.setStartParent(p);
    }

    public override void orient(Vector3 position, Quaternion rotation)
    {
        base.orient(position, rotation);
        collidableSpawnPosition = 0;
    }

    /// <summary>Releases everything standing on the platform, once, and forgets it.</summary>
    public void ClearAllCollidables()
    {
        var handlers = onPlatformDeactivation;
        if (handlers is null) return;
        onPlatformDeactivation = null;
        handlers();
    }

    /// <summary>True while the platform itself is being recycled and releases what stands on it.</summary>
    public bool isRecycling { get; private set; }

    public override void deactivate()
    {
        isRecycling = true;
        try
        {
            ClearAllCollidables();
        }
        finally
        {
            isRecycling = false;
        }
        base.deactivate();
    }

    public void enableLinkedSceneObjectRequired() => requireLinkedSceneObject = true;

    public bool linkedSceneObjectRequired() => requireLinkedSceneObject;

    public int getSlotsAvailable() => slotPositionsAvailable;

    public bool canSpawnCollidable(int lane) => (collidableSpawnPosition & (1 << lane)) == 0;

    public bool canSpawnCollidable() => collidablePositions != 0 && collidableSpawnPosition != (1 << collidablePositions) - 1;

    public void collidableSpawned(int lane) => collidableSpawnPosition |= 1 << lane;
}
