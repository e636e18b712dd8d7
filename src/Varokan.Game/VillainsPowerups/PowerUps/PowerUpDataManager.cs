namespace Varokan.Game.VillainsPowerups;

/// <summary>Holder of the reward-kind enumeration shared by every reward table.</summary>
public static class PowerUpDataManager
{
    /// <summary>The kind of every reward row (mystery box, spin wheel, free coins, popups, ad payouts).</summary>
    public enum eRewardType
    {
        NONE = 0,
        COINS = 1,
        SHIELD = 2,
        SPEEDBOOST = 3,
        HEADSTART = 4,
        COIN_MAGNET = 5,
        COIN_DOUBLER = 6,
        SCORE_BOOSTER = 7,
        MEGAHEADSTART = 8,
        PREMIUM_CURRENCY = 9,
        CAP = 10,
        MAX = 11,
    }
}
