using Varokan.Engine.Physics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

/// <summary>A power-up or special pickup on the track: credited or started at the touch, then gone.</summary>
public class PowerUpObject : CollidableObject
{
    public PowerUpTypes powerUpType;
    public GameManager? gameManager;
    public int playerLayer;
    public CharacterType charType;

    public override void init()
    {
        base.init();
        objectType = ObjectType.PowerUp;
    }

    protected override void OnWake()
    {
        base.OnWake();
        playerLayer = Layers.NameToLayer("Player");
    }

    protected override void OnStart() => gameManager = GameManager.instance;

    protected override void OnEnabled()
    {
        // TODO: a character token takes the next character's token and texture (character manager).
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool hero = other.SceneObject.Layer == playerLayer;
        bool specialRunning = PowerUpManager.instance is { activeSpecialPowerUp: not SpecialPowerUpTypes.None };
        if (!hero)
        {
            if (specialRunning) deactivate();
            return;
        }
        var dm = DataManager.instance;
        if (dm is not null) PowerUpPickup.Apply(powerUpType, specialRunning, dm, GameManager.instance);
        if (powerUpType is not (PowerUpTypes.MysteryBox or PowerUpTypes.MileStone))
            dm?.SetCumulativeDistanceMovedForMission_NoPowerUps(0);
        deactivate();
    }
}
