namespace Varokan.Game.Data;

/// <summary>The kind of a welcome-back or ad-ladder step.</summary>
public enum RewardType
{
    NONE = 0,
    COINS = 1,
    PREMIUM_CURRENCY = 2,
    CHARACTER_TOKEN = 3,
    POWERUP = 4,
    BOOSTER = 5,
    MYSTERYBOX = 6,
}
