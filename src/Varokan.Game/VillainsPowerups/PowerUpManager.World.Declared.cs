namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: what the track's pickups ask of the power-up manager.
public partial class PowerUpManager
{
    /// <summary>The running special power-up (hoverboard, head starts); None when there is none.</summary>
    public PowerUpTypes activeSpecialPowerUp = PowerUpTypes.None; // TODO

    public void DeactivateSpecialPowerUp() { } // TODO
}
