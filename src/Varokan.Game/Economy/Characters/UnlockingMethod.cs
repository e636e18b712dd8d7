namespace Varokan.Game.Economy;

/// <summary>What a locked character costs, or what pays an offer: free, coins or tokens.</summary>
public enum UnlockingMethod
{
    NONE = 0,
    GrindCurrency = 2,
    PremiumCurrency = 3,
}
