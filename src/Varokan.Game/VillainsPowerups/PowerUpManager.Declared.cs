using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the boosters that buttons start.
public partial class PowerUpManager : Behaviour
{
    public static PowerUpManager? instance; // TODO: published by the owner
    public PowerUpTypes activePowerUp = PowerUpTypes.None;
    public void ActivateSpecialPowerUp(SpecialPowerUpType kind) { } // TODO
}
