namespace Varokan.Game.Economy;

// Declared ahead of its owner: the currency that the not-enough popup names.
public enum InsufficientType
{
    Coins = 0, Tokens = 1, // TODO: the owner's numbering
}
