namespace Varokan.Game.VillainsPowerups;

/// <summary>Tuning of the festival sweet collectible.</summary>
public sealed class ModakCollectibleData
{
    /// <summary>Sweets to collect to fill the meter.</summary>
    public int collectionTarget;
    public int probability;
    /// <summary>Coins credited when the meter fills.</summary>
    public int rewardAmount;
    /// <summary>Seconds of the meter's fill animation.</summary>
    public float fillDuration;
}
