using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: what the track's pickups ask of the power-up manager.
public partial class PowerUpManager : Behaviour
{
    public static PowerUpManager? instance; // TODO: published by the owner's wake-up step

    /// <summary>The running special power-up (hoverboard, head starts); None when there is none.</summary>
    public PowerUpTypes activeSpecialPowerUp = PowerUpTypes.None;

    public PowerUpTypes activePowerUp = PowerUpTypes.None;

    public void DeactivateSpecialPowerUp() { } // TODO
}
