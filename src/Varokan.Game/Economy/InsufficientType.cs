namespace Varokan.Game.Economy;

/// <summary>The currency that a purchase lacked, as the not-enough popup names it.</summary>
public enum InsufficientType
{
    Coins = 0,
    Tokens = 1,
}
