using Varokan.Game.Economy;

namespace Varokan.Game.Data;

/// <summary>One promotional offer: what it holds, what it costs and how it is shown.</summary>
public sealed class PromotionalOffer
{
    public bool active;
    public int duration;
    public CharacterType rewardCharacter;
    public int premiumCurrencyQty;
    public int grindCurrencyQty;
    public int headstartQty;
    public int megaHeadstartQty;
    public int scoreBooster;
    public int magnetQty;
    public int shieldQty;
    public int speedQty;
    public int doubleCoinQty;
    public UnlockingMethod purchaseType;
    public int purchaseCost;
    public string title = "";
    public string discount = "";
    public string slashPrice = "";
    public string imageName = "";
}
