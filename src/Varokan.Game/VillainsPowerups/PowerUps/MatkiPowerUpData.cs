namespace Varokan.Game.VillainsPowerups;

/// <summary>Tuning of the festival pot power-up.</summary>
public sealed class MatkiPowerUpData
{
    /// <summary>Pots to collect to fill the festival meter.</summary>
    public int collectionTarget;
    public int probability;
    /// <summary>Coin multiplier during the pot flight.</summary>
    public int matkiModeCoinMultiplier;
    /// <summary>Seconds the pot flight lasts.</summary>
    public float flyDuration;
    /// <summary>Seconds of the meter's fill animation.</summary>
    public float fillDuration;
}
