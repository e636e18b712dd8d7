using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Run;

/// <summary>
/// Lays rows of coin groups high above the street when a flight starts, so that the flying hero
/// collects them: straight runs of one to three groups joined by diagonals through the centre lane.
/// </summary>
public partial class FlyCoinsManager : Behaviour
{
    public const float GROUP_SEPARATION = 6.15f;
    public const float PIVOIT_OFFSET = 1.55f;
    public const int STRAIGHT_LIMIT = 4;
    public const float COIN_GROUP_LENGTH = 4.6f;
    private const int StraightGroup = 0;
    private const int ShiftLeftGroup = 3;
    private const int ShiftRightGroup = 4;

    public enum eSlotPos
    {
        NONE = -1,
        LEFT = 0,
        CENTRE = 1,
        RIGHT = 2,
    }

    public static FlyCoinsManager? instance;

    /// <summary>The flight height, where the flying hero meets the coins.</summary>
    public float spawnHeight = 55.5f;
    public Transform? skyCoinsParent;
    public int straightLimit = 3;
    public int straightCount;
    public int spawnCountTarget;
    public float lastZValue = 10.5f;
    public eSlotPos previousSlot = eSlotPos.NONE;
    public List<SceneObject> skyCoins = new();

    protected override void OnWake()
    {
        instance = this;
        previousSlot = eSlotPos.NONE;
    }

    private const int FlightUpgradeRow = 4;

    /// <summary>Lays enough coins for the whole flight of a jet pack, at its upgraded length.</summary>
    public void LayForFlight()
    {
        SetTotalCoinGroupsToSpawn((PlayerController.instance?.flyingSpeed ?? 0f) * UpgradeData.Duration(FlightUpgradeRow));
        SpawnSkyCoins();
    }

    public void SetTotalCoinGroupsToSpawn(float distance) => spawnCountTarget = (int)(distance / GROUP_SEPARATION);

    public void SpawnSkyCoins()
    {
        ActivateSkyCoins(false);
        previousSlot = eSlotPos.NONE;
        lastZValue = (PlayerController.instance?.SceneObject.Transform.Position.Z ?? 10.5f) + PIVOIT_OFFSET;
        straightCount = 0;
        for (int i = 0; i <= spawnCountTarget; i++)
        {
            var position = new Vector3(EnumToSlotX(previousSlot), spawnHeight, lastZValue);
            var group = InfiniteObjectManager.instance?.objectFromPool(GetNextGroup(), ObjectType.Coin).SceneObject;
            if (group is not null)
            {
                group.Transform.Position = position;
                // Coins taken on an earlier flight are still switched off inside their group.
                WorldObjectUtility.ActiveRecursively(group.Transform, true);
                skyCoins.Add(group);
            }
            lastZValue += GROUP_SEPARATION;
        }
    }

    public static float EnumToSlotX(eSlotPos slot)
    {
        float d = InfiniteObjectGenerator.instance?.slotDistance ?? 0f;
        return slot switch
        {
            eSlotPos.RIGHT => d,
            eSlotPos.LEFT => -d,
            _ => 0f,
        };
    }

    /// <summary>The template of the next group: straight for a while, then a diagonal to the next lane.</summary>
    public int GetNextGroup()
    {
        if (straightCount < straightLimit)
        {
            straightCount++;
            return StraightGroup;
        }
        straightLimit = GameRandom.Range(1, STRAIGHT_LIMIT);
        straightCount = 0;
        var next = GetNextSlot();
        int group = previousSlot switch
        {
            eSlotPos.LEFT => ShiftRightGroup,
            eSlotPos.RIGHT => ShiftLeftGroup,
            _ => next == eSlotPos.RIGHT ? ShiftRightGroup : ShiftLeftGroup,
        };
        previousSlot = next;
        return group;
    }

    /// <summary>From a side lane back to the centre; from the centre to either side.</summary>
    public eSlotPos GetNextSlot()
    {
        if (previousSlot is eSlotPos.LEFT or eSlotPos.RIGHT) return eSlotPos.CENTRE;
        return GameRandom.Range(1, 11) > 5 ? eSlotPos.LEFT : eSlotPos.RIGHT;
    }

    public void AttachSkyCoinsToPlatform()
    {
        if (skyCoinsParent is null) return;
        skyCoinsParent.SceneObject.SetActive(true);
        foreach (var group in skyCoins) group.Transform.SetParent(skyCoinsParent);
    }

    public void ActivateSkyCoins(bool activate)
    {
        if (activate)
        {
            foreach (var group in skyCoins) group.SetActive(true);
            return;
        }
        foreach (var group in skyCoins)
        {
            if (InfiniteObjectManager.instance is { } pools) pools.deactivate(group);
            else group.SetActive(false);
        }
        skyCoins.Clear();
        if (skyCoinsParent is null) return;
        skyCoinsParent.Position = Vector3.Zero;
        skyCoinsParent.SceneObject.SetActive(false);
    }

    public Vector3 GetNextPosition() => new(EnumToSlotX(previousSlot), spawnHeight, lastZValue);
}
