namespace Varokan.Game.Economy;

/// <summary>What a store button buys or does; the values are stored on the buttons.</summary>
public enum StoreEventType
{
    VideoAd = 0,
    FacebookLike = 1,
    FacebookInvite = 2,
    FacebookLogin = 3,
    BuyMegaHeadStart = 4,
    BuyHeadStart = 5,
    BuyRevive = 6,
    BuyScoreBooster = 7,
    BuyPouchofCoin = 12,
    BuyPotofCoin = 13,
    BuyBarrelofCoin = 14,
    BuyMysteryBox = 15,
    ViewMysteryBoxPrice = 16,
    OpenCurrencyTab = 23,
    None = 24,
    BuyHoverBoards = 30,
}
