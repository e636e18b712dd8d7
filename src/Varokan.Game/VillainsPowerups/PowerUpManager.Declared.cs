using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the power-up runner as run control and the hero use it.
public partial class PowerUpManager : Behaviour
{
    public static PowerUpManager? instance;

    public PowerUpTypes activePowerUp = PowerUpTypes.None;

    protected override void OnWake() => instance = this;

    public bool isPowerUpActive(PowerUpTypes type) => activePowerUp == type; // TODO

    public void activatePowerUp(PowerUpTypes type) => activePowerUp = type; // TODO: timing and effects

    public void activatePowerUpHeadStart(PowerUpTypes type, float distance) { } // TODO

    public void deactivatePowerUp() => activePowerUp = PowerUpTypes.None; // TODO

    public void reset() => activePowerUp = PowerUpTypes.None; // TODO

    /// <summary>Whether a power-up of this type runs; false before the runner exists.</summary>
    public static bool Running(PowerUpTypes type) => instance?.isPowerUpActive(type) ?? false;
}
