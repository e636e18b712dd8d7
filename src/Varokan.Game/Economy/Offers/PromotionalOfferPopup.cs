using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Economy;

/// <summary>The promotional offer popup: the due offers one after another, each bought at once with coins or tokens.</summary>
public partial class PromotionalOfferPopup : PopUpBase
{
    /// <summary>The backgrounds an offer may name; any other name keeps the current picture.</summary>
    public static readonly string[] BuiltInPictures = ["offer_starter", "offer_character", "offer_boosters"];

    public static PromotionalOfferPopup? instance;

    public Label? labelTitle, labelTimer, labelIapPrice, labelCurrency, labelDiscount, labelSlashPrice;

    /// <summary>The line through the old price.</summary>
    public Sprite? slashStrike;
    public Sprite? bgTexture, iconCurrency;
    public SceneObject? tableCurrency;

    /// <summary>The lines that list what the offer holds, filled from the offer.</summary>
    public Label? labelContents;

    private long _shownSeconds = -1;

    // Whether this popup has shown an offer since it opened.
    private bool _offerShown;

    private static PromotionalPopupManager Manager => PromotionalPopupManager.Instance;

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        // Set aside behind another popup, as the top-up of a purchase short of coins, and shown again, it keeps the
        // offer the player was buying rather than going back to the first.
        if (_offerShown && Manager.CurrentOffer is not null) return;
        // Opened by other means than the main menu's check, the popup looks for due offers itself.
        if (Manager.finalOfferList.Count == 0 && !Manager.CanShowOffer()) return;
        Manager.currentOfferIndex = 0;
        ShowOffer(Manager.finalOfferList[0]);
    }

    private void ShowOffer(PromotionalOffer offer)
    {
        _offerShown = true;
        SceneObject.SetActive(true);
        if (bgTexture is not null && Array.IndexOf(BuiltInPictures, offer.imageName) >= 0) bgTexture.SpriteName = offer.imageName;
        if (labelTitle is not null) labelTitle.Text = offer.title;
        _shownSeconds = -1;
        SetSpecialPackTimer(offer);
        if (labelSlashPrice is not null) labelSlashPrice.Text = offer.slashPrice;
        StrikeThrough(offer.slashPrice);
        if (labelDiscount is not null) labelDiscount.Text = offer.discount;
        tableCurrency?.SetActive(true);
        labelIapPrice?.SceneObject.SetActive(false);
        if (labelCurrency is not null) labelCurrency.Text = StorePanel.Number(offer.purchaseCost);
        if (iconCurrency is not null) iconCurrency.SpriteName = offer.purchaseType == UnlockingMethod.GrindCurrency ? "coin" : "shop_revive";
        if (labelContents is not null) labelContents.Text = OfferContents.Describe(offer);
        FirebaseAnalyticsManager.SendAnalyticEvent_PromotionalPopup_Displayed(PopupId(Manager.currentOfferIndex), Manager.WindowLaunch);
    }

    // Digits of the heading font are a little over half as wide as the type is tall.
    private const float DigitWidthPerSize = 0.56f, StrikeOverhang = 10f, StrikeThickness = 4f;

    /// <summary>A line through the old price, as wide as its text; none when there is no old price.</summary>
    private void StrikeThrough(string oldPrice)
    {
        if (slashStrike is null) return;
        slashStrike.SceneObject.SetActive(oldPrice.Length > 0);
        float size = labelSlashPrice?.FontSize ?? 0f;
        slashStrike.Size = new System.Numerics.Vector2(oldPrice.Length * size * DigitWidthPerSize + StrikeOverhang, StrikeThickness);
    }

    private string PopupId(int index) => StorePanel.Number(Manager.PromotionalOfferData.offerId) + "_" + StorePanel.Number(index);

    protected override void OnFrame()
    {
        if (Manager.CurrentOffer is { duration: > 0 } offer) SetSpecialPackTimer(offer);
    }

    // The text changes once a second; build it only then.
    private void SetSpecialPackTimer(PromotionalOffer offer)
    {
        if (labelTimer is null) return;
        if (offer.duration <= 0)
        {
            labelTimer.Text = "";
            return;
        }
        long left = Manager.SecondsLeft(offer);
        if (left == _shownSeconds) return;
        _shownSeconds = left;
        labelTimer.Text = Utility.FormattedTime(left);
    }

    public void OnButton_Buy()
    {
        if (Manager.CurrentOffer is not { } offer || DataManager.instance is not { } dm) return;
        switch (offer.purchaseType)
        {
            case UnlockingMethod.GrindCurrency:
                if (dm.GetTotalCoins() < offer.purchaseCost)
                {
                    GUIManager.instance?.ShowInsufficientCurrencyPopup(InsufficientType.Coins, offer.purchaseCost - dm.GetTotalCoins(), false);
                    return;
                }
                dm.adjustTotalCoins(-offer.purchaseCost, "");
                dm.SpentCoinOnShopping(offer.purchaseCost);
                break;
            case UnlockingMethod.PremiumCurrency:
                if (dm.GetReviveCount() < offer.purchaseCost)
                {
                    GUIManager.instance?.ShowInsufficientCurrencyPopup(InsufficientType.Tokens, offer.purchaseCost - dm.GetReviveCount(), false);
                    return;
                }
                dm.UpdateReviveCount(-offer.purchaseCost);
                break;
            default:
                HideScreen();
                return;
        }
        IAPManager.OnBuyPromotionalOffer(offer);
        Manager.MarkBought(offer);
        StoreMessage.ShowLabelId("Purchase Success");
        Manager.SelectRequiredCharacter();
        // Bought offers are not offered again in this launch.
        Manager.finalOfferList.Clear();
        HideScreen();
    }

    public void OnButton_Close()
    {
        int shown = Manager.currentOfferIndex;
        if (shown + 1 < Manager.finalOfferList.Count)
        {
            Manager.currentOfferIndex++;
            ShowOffer(Manager.finalOfferList[Manager.currentOfferIndex]);
        }
        else HideScreen();
        FirebaseAnalyticsManager.SendAnalyticEvent_PromotionalPopup_Closed(PopupId(shown));
    }

    /// <summary>Closes, unless the not-enough popup is in front of it.</summary>
    public void HideScreen()
    {
        if (PopupManager._instance?.ActivePopupTag == PopupTags.InsufficientPopup) return;
        _offerShown = false;
        ClosePopup(false);
    }
}
