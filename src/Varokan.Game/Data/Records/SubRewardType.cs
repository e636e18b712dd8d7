/*
 * Splits rewards more finely than RewardType: its POWERUP becomes five values here and its BOOSTER
 * two.
 */
namespace Varokan.Game.Data;

/// <summary>What one welcome-back or ad-ladder reward pays.</summary>
public enum SubRewardType
{
    NONE = 0,
    COINS = 1,
    PREMIUM_CURRENCY = 2,
    CHARACTER_TOKEN = 3,
    /// <summary>
    /// From here on the numbers part from RewardType, where 4 is POWERUP and MYSTERYBOX is 6, not
    /// 11; a cast between the two would mix up rewards.
    /// </summary>
    POWERUP_SHIELD = 4,
    POWERUP_SPEEDBOOST = 5,
    POWERUP_COIN_MAGNET = 6,
    POWERUP_COIN_DOUBLER = 7,
    POWERUP_SCORE_BOOSTER = 8,
    BOOSTER_HEADSTART = 9,
    BOOSTER_MEGAHEADSTART = 10,
    MYSTERYBOX = 11,
}
