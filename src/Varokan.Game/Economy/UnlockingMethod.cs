namespace Varokan.Game.Economy;

/// <summary>The currency that unlocks a character or pays an offer.</summary>
public enum UnlockingMethod
{
    GrindCurrency = 2,
    PremiumCurrency = 3,
}
