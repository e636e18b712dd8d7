namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the booster buttons start special power-ups.
public partial class PowerUpManager
{
    public void ActivateSpecialPowerUp(SpecialPowerUpType kind) { } // TODO
}
