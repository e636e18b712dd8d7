/*
 * Ties a placed piece to the platform it stands on and records which lanes it may take. Orienting
 * it on a platform subscribes it to that platform's deactivation event, which sends the piece back
 * through deactivate. The platformParent field doubles as the record of that subscription, so the
 * two must change together.
 */
using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>The base of everything placed on a platform: its allowed lanes and its release with the platform.</summary>
public class CollidableObject : InfiniteObject
{
    public bool canSpawnInLeftSlot = true;
    public bool canSpawnInCenterSlot = true;
    public bool canSpawnInRightSlot = true;
    public PlatformObject? platformParent;
    public List<int> slotPositions = new();
    public List<int> slotPositionsPow = new();
    public int slotPositionsMask;

    public override void init()
    {
        base.init();
        determineSlotPositions();
    }

    protected override void OnWake()
    {
        base.OnWake();
        determineSlotPositions();
    }

    /// <summary>
    /// Has to run again after a canSpawn flag changes. Clearing first keeps init followed by OnWake
    /// from listing a lane twice.
    /// </summary>
    public void determineSlotPositions()
    {
        slotPositions.Clear();
        slotPositionsPow.Clear();
        slotPositionsMask = 0;
        AddSlot(canSpawnInLeftSlot, -1, 0);
        AddSlot(canSpawnInCenterSlot, 0, 1);
        AddSlot(canSpawnInRightSlot, 1, 2);
    }

    private void AddSlot(bool allowed, int lane, int bit)
    {
        if (!allowed) return;
        slotPositions.Add(lane);
        slotPositionsPow.Add(bit);
        // Left and right allowed without the centre give lanes -1 and 1, bits 0 and 2, and a mask
        // of 1 + 4 = 5.
        slotPositionsMask |= 1 << bit;
    }

    public int getSlotPositionsMask() => slotPositionsMask;

    public override void setParent(Transform parent)
    {
        base.setParent(parent);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            // A directly nested piece returns under this one when deactivated, so the group stays
            // together for its next use.
            var child = Transform.GetChild(i).SceneObject.GetComponent<CollidableObject>();
            child?.setStartParent(Transform);
        }
    }

    public override void orient(PlatformObject platform, Vector3 position, Quaternion rotation)
    {
        base.orient(platform, position, rotation);
        // The old platform is released before the new one is recorded, since Unsubscribe finds it
        // through platformParent.
        Unsubscribe();
        platformParent = platform;
        platform.onPlatformDeactivation += collidableDeactivation;
    }

    /// <summary>Leaves the platform's release list and goes back to the pool.</summary>
    public virtual void collidableDeactivation()
    {
        Unsubscribe();
        deactivate();
    }

    // Every deactivation drops the subscription: a piece reused elsewhere must not vanish with its old platform.
    public override void deactivate()
    {
        Unsubscribe();
        base.deactivate();
    }

    private void Unsubscribe()
    {
        // Null means no subscription, which lets collidableDeactivation and then deactivate both
        // call this.
        if (platformParent is null) return;
        platformParent.onPlatformDeactivation -= collidableDeactivation;
        platformParent = null;
    }

    public virtual ObstacleObject.ObstacleType GetObstacleType() => ObstacleObject.ObstacleType.NONE;
}
