/*
 * Filters a power-up by its upgrade level, then by the collidable rules, and last by a random draw
 * that depends on the active missions. init must run first, as it reads the type from the piece
 * and fetches the data manager.
 */
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

/// <summary>A power-up appears only once upgraded, and more often while a mission asks for it.</summary>
public sealed class PowerUpAppearanceRules : CollidableAppearanceRules
{
    public PowerUpTypes powerUpType;
    public DataManager? dataManager;

    public override void init()
    {
        base.init();
        dataManager = DataManager.instance;
        powerUpType = GetComponent<PowerUpObject>()?.powerUpType ?? PowerUpTypes.None;
    }

    public override bool canSpawnObject(float distance, ObjectSpawnData spawnData)
    {
        if (dataManager is not null && dataManager.getPowerUpLevel(powerUpType) == 0) return false;
        if (!base.canSpawnObject(distance, spawnData)) return false;
        int threshold = InfiniteObjectGenerator.instance?.PowerUpProbabilityIfInMission ?? 75;
        var missions = MissionManager.instance;
        if (missions is null) return true;
        // The test for this very power-up comes before the broader one. With a threshold of 75, a
        // draw of 20 passes here but fails below, and 90 does the reverse.
        if (missions.DoesActiveMissionContainPowerUp(powerUpType)) return GameRandom.Range(0, 99) < threshold;
        if (missions.DoesActiveMissionsContainAnyPowerUp()) return GameRandom.Range(0, 99) > threshold;
        return true;
    }
}
