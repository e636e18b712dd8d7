namespace Varokan.Game.AdsAnalytics;

/// <summary>The store tab that the "Shop" event names.</summary>
public enum A_ShopStages
{
    Store = 0,
    Boosters = 1,
    Upgrades = 2,
}
