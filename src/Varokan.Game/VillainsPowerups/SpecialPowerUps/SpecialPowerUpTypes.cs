namespace Varokan.Game.VillainsPowerups;

/// <summary>The kinds of power-up the player keeps in stock and starts during a run.</summary>
public enum SpecialPowerUpTypes
{
    HoverBoard = 0,
    HeadStart = 1,
    MegaHeadStart = 2,
    None = 3,
}
