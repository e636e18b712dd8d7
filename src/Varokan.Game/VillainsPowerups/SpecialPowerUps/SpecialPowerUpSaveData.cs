namespace Varokan.Game.VillainsPowerups;

/// <summary>The special power-up data file: booster prices, the hoverboard's refill time and every model of each kind.</summary>
public sealed class SpecialPowerUpSaveData
{
    public int hoverBoardPrice;
    /// <summary>Coins for one head start bought during a run or in the store.</summary>
    public int headStartPrice;
    public int megaHeadStartPrice;
    /// <summary>Seconds the hoverboard button needs to refill after a ride.</summary>
    public float hoverBoardRefillDuration;
    public SpecialPowerUps[] hoverBoards = [];
    public SpecialPowerUps[] headStarts = [];
    public SpecialPowerUps[] megaHeadStarts = [];

    /// <summary>The rows of one kind in display order; empty for None.</summary>
    public SpecialPowerUps[] Rows(SpecialPowerUpTypes type) => type switch
    {
        SpecialPowerUpTypes.HoverBoard => hoverBoards,
        SpecialPowerUpTypes.HeadStart => headStarts,
        SpecialPowerUpTypes.MegaHeadStart => megaHeadStarts,
        _ => [],
    };
}
