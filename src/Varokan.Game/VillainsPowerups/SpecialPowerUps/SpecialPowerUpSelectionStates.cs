namespace Varokan.Game.VillainsPowerups;

/// <summary>Whether the player has unlocked a special power-up model.</summary>
public enum SpecialPowerUpSelectionStates
{
    locked = 0,
    unLocked = 1,
}
