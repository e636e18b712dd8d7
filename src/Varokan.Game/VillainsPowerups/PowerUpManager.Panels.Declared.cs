namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the in-run panels read which special power-up runs.
public partial class PowerUpManager
{
    /// <summary>The running special power-up; null while none runs.</summary>
    public SpecialPowerUpType? activeSpecialPowerUp; // TODO: kept by the special power-up runner

    public void DeactivateSpecialPowerUp() => activeSpecialPowerUp = null; // TODO
}
