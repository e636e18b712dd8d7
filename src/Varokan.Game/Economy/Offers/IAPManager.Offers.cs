/*
 * Hands over everything a promotional offer holds once PromotionalOfferPopup has taken its price.
 * The character is unlocked first, then Give credits each quantity through DataManager, and last
 * come the purchase event and the analytics. The analytics dictionary fills along the way, so it
 * lists just what was granted.
 */
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;

namespace Varokan.Game.Economy;

// Granting a bought promotional offer: everything it holds, then the listeners and the analytics.
public static partial class IAPManager
{
    public static void OnBuyPromotionalOffer(PromotionalOffer offer)
    {
        var analytics = new Dictionary<string, object>();
        var dm = DataManager.instance;
        if (offer.rewardCharacter != CharacterType.NONE && CharacterManager.instance is { } characters)
        {
            characters.SetCharacterUnlocked(offer.rewardCharacter);
            analytics["Character"] = offer.rewardCharacter.ToString();
        }
        if (dm is not null)
        {
            // Tokens are kept as the revive count, the same balance the popup charges for
            // token-priced offers.
            Give(analytics, "Token_Rewad", offer.premiumCurrencyQty, dm.UpdateReviveCount);
            Give(analytics, "Coin_Rewad", offer.grindCurrencyQty, q => dm.adjustTotalCoins(q, ""));
            Give(analytics, "HeadStart", offer.headstartQty, dm.UpdateHeadStartCount);
            Give(analytics, "MegaHeadStart", offer.megaHeadstartQty, dm.UpdateMegaHeadStartCount);
            Give(analytics, "ScoreBooster", offer.scoreBooster, dm.UpdateScoreBoosterCount);
            Give(analytics, "Magnet", offer.magnetQty, dm.UpdateMagnetCount);
            Give(analytics, "Shield", offer.shieldQty, dm.UpdateShieldCount);
            Give(analytics, "SpeedBoost", offer.speedQty, dm.UpdateSpeedBoostCount);
            Give(analytics, "CoinDoubler", offer.doubleCoinQty, dm.UpdateCoinDoublerCount);
        }
        // Raised after the credits, so a listener that reads balances finds the offer already paid
        // out.
        RaisePurchaseComplete();
        FirebaseAnalyticsManager.SendAnalyticEvent_PromotionalPopup_Rewarded(analytics);
    }

    /// <summary>
    /// A zero or negative quantity is neither credited nor reported: magnetQty 3 with shieldQty 0
    /// records Magnet but no Shield.
    /// </summary>
    private static void Give(Dictionary<string, object> analytics, string key, int quantity, Action<int> credit)
    {
        if (quantity <= 0) return;
        credit(quantity);
        analytics[key] = quantity;
    }
}
