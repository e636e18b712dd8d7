namespace Varokan.Game.VillainsPowerups;

/// <summary>One model of one special power-up kind: prices, durations per level and the player's progress.</summary>
public sealed class SpecialPowerUps
{
    /// <summary>Unique key; the preference of the row's level, and with " status" of its state.</summary>
    public string name = "";
    public string displayName = "";
    public string description = "";
    public SpecialPowerUpTypes powerUpType;
    public int unlockCost;
    /// <summary>Entry L is the price of going from level L-1 to L; entry 0 is never charged.</summary>
    public float[] upgradeCost = [];
    /// <summary>Seconds the power-up lasts at each level.</summary>
    public float[] upgradeDuration = [];
    /// <summary>For hoverboards: the normal power-up that runs for the whole ride.</summary>
    public PowerUpTypes linkedPowerUp = PowerUpTypes.None;
    public int currentLevel;
    public SpecialPowerUpSelectionStates status;

    /// <summary>The highest level this row's data reaches.</summary>
    public int MaxLevel => Math.Max(0, Math.Min(upgradeCost.Length, upgradeDuration.Length) - 1);

    /// <summary>Seconds at the current level; a level beyond the data reads as the top level.</summary>
    public float CurrentDuration =>
        upgradeDuration.Length == 0 ? 0f : upgradeDuration[Math.Clamp(currentLevel, 0, upgradeDuration.Length - 1)];

    public bool IsFullyUpgraded => currentLevel + 1 >= upgradeCost.Length;
}
