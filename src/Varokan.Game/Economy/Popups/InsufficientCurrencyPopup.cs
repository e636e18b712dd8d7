/*
 * Shows a shortfall of coins or tokens and offers cards that supply the missing currency.
 * GameManager's eInsufficientType and iInsufficientBy must be set before the popup is enabled,
 * because OnEnabled picks the list and the text from them. OnStart waits for the pricing tool and
 * then binds the cards; until then AdjustList finds no video item and leaves the cards alone.
 * Successful pack purchases and finished videos reach OnPurchase, which refreshes the open panels
 * and closes through HideScreen.
 */
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Economy;

/// <summary>Tells how many coins or tokens a purchase lacked and offers the ways to get them at once.</summary>
public partial class InsufficientCurrencyPopup : PopUpBase
{
    public const string PopupTokenPlacement = "Popup_Token", PopupCoinsPlacement = "Popup_Coins";

    public SceneObject? transTokens, transCoins;

    /// <summary>Four cards each; the last of each list is the video card.</summary>
    public StorePanel.StoreIAPItem[] TokenItems = new StorePanel.StoreIAPItem[4];
    public StorePanel.StoreIAPItem[] CoinItems = new StorePanel.StoreIAPItem[4];

    public Label? labelInsufficientBy, labelPopupHeader;
    public Grid? gridToken, gridCoin;
    public SceneObject? TokenImg, CoinImg;

    /// <summary>
    /// Item names by card position. BindCards reads one for each entry of CoinItems, so this list
    /// must be at least as long.
    /// </summary>
    private static readonly string[] CoinCardItems = ["CHEST_OF_COINS", "PILE_OF_COINS", "STACK_OF_COINS", "AD_OF_COINS"];
    /// <summary>
    /// Index of the video card in both lists; the indexes below it are the packs it may replace.
    /// </summary>
    private const int VideoCard = 3;

    protected override void OnStart() => StartRoutine(UpdateValuesFromPricingTool());

    protected override void OnEnabled()
    {
        callbackTag = PopupTags.InsufficientPopup;
        // Paired with the removal in OnDisabled. Without that, the event would go on calling a
        // closed popup, and each reopening would add one more call.
        IAPManager.OnPurcahseComplete += OnPurchase;
        // Both sides are hidden first because the popup may last have been open for the other
        // currency.
        TokenImg?.SetActive(false);
        CoinImg?.SetActive(false);
        transTokens?.SetActive(false);
        transCoins?.SetActive(false);
        // Anything other than Coins is treated as a shortage of tokens.
        bool coins = GameManager.eInsufficientType == InsufficientType.Coins;
        (coins ? transCoins : transTokens)?.SetActive(true);
        (coins ? CoinImg : TokenImg)?.SetActive(true);
        if (labelInsufficientBy is not null)
            labelInsufficientBy.Text = StorePanel.Number(GameManager.iInsufficientBy) + " " + Globals.GetText(coins ? "COINS NEEDED" : "TOKENS NEEDED");
        if (labelPopupHeader is not null) labelPopupHeader.Text = Globals.GetText(coins ? "Not Enough Coins" : "Not Enough Currency");
        if (coins) AdjustCoinList();
        else AdjustTokenList();
    }

    protected override void OnDisabled()
    {
        IAPManager.OnPurcahseComplete -= OnPurchase;
        callbackTag = null;
    }

    private System.Collections.IEnumerator UpdateValuesFromPricingTool()
    {
        // A missing GameManager gives null, which is not true, so the routine keeps waiting for it
        // as well.
        yield return Engine.Routines.Wait.Until(() => GameManager.instance?.isPricingToolInitialized == true);
        BindCards();
        // OnEnabled may have run before the items were bound and adjusted nothing, so both lists
        // are adjusted again here.
        AdjustTokenList();
        AdjustCoinList();
    }

    /// <summary>Binds every card to its price-list item and sorts the grid by the items' order.</summary>
    public void BindCards()
    {
        for (int i = 0; i < CoinItems.Length; i++) Bind(CoinItems[i], CoinCardItems[i], i == VideoCard ? Globals.GetText("Free") : null);
        // Of the token cards, this method binds just the video card.
        Bind(TokenItems[VideoCard], "AD_OF_TOKENS", Globals.GetText("Free"), tokensGiven: true);
    }

    /// <summary>
    /// Slot 0 shows what the item gives, in tokens when tokensGiven is set and in coins otherwise.
    /// Slot 1 shows what it costs: the free text when one is passed, else the price in tokens.
    /// </summary>
    private static void Bind(StorePanel.StoreIAPItem? card, string itemName, string? free, bool tokensGiven = false)
    {
        if (card is null) return;
        card.name = itemName;
        card.item = PricingPlugin.Instance.GetItem(itemName);
        var item = card.item;
        var given = tokensGiven ? Globals.CurrencyPricingTool.Tokens : Globals.CurrencyPricingTool.Coins;
        StorePanel.SetQuantity(card, 0, item is null ? "" : StorePanel.Number(item.GetPrice_Int(given)));
        StorePanel.SetQuantity(card, 1, item is null ? "" : free ?? StorePanel.Number(item.GetPrice_Int(Globals.CurrencyPricingTool.Tokens)));
        StorePanel.ShowOfferBadge(card);
        if (card.objCard is not { } obj) return;
        // A missing item leaves its card hidden: it has nothing to show or sell.
        obj.SetActive(item is not null);
        // The order is put in front of the object's current name, so this expects to run once for
        // a card.
        if (item is not null) obj.Name = StorePanel.Number(item.itemOrder) + "_" + obj.Name;
    }

    public void AdjustCoinList() => AdjustList(CoinItems, gridCoin);

    public void AdjustTokenList() => AdjustList(TokenItems, gridToken);

    /// <summary>A video on sale takes the place of the pack its first extra names; otherwise the video card is hidden.</summary>
    private static void AdjustList(StorePanel.StoreIAPItem?[] cards, Grid? grid)
    {
        if (cards[VideoCard] is not { item: { } video } videoCard) return;
        if (video.isOnSale)
        {
            // Extra_1 is a card index: "1" hides the second pack. Text that is not a number
            // becomes -1, and that, like an index of 3 or more, hides no pack, so the video card
            // cannot hide itself.
            int replaced = int.TryParse(video.Extra_1, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : -1;
            if (replaced is >= 0 and < VideoCard) cards[replaced]?.objCard?.SetActive(false);
            StorePanel.SetQuantity(videoCard, 1, Globals.GetText("Free"));
        }
        else videoCard.objCard?.SetActive(false);
        grid?.Reposition();
    }

    // The popup reports its biggest pack's coins under its own spelling of the store's tag.
    private const string PopupBarrelMode = "IAP_BarrelOfCoin";

    public void BuyBarrelOfCoin() => BuyPack(StoreEventType.BuyBarrelofCoin, PopupBarrelMode);

    public void BuyPotofCoin() => BuyPack(StoreEventType.BuyPotofCoin);

    public void BuyPouchofCoin() => BuyPack(StoreEventType.BuyPouchofCoin);

    public void BuyAdOfCoins() => WatchVideo(PopupCoinsPlacement);

    public void BuyAdOfCurrency() => WatchVideo(PopupTokenPlacement);

    // Short of tokens, the coin popup makes way for the token popup with the new shortfall.
    private void BuyPack(StoreEventType type, string? mode = null)
    {
        var pack = StoreEventListener.CoinPacks[type];
        if (StorePanel.instance?.CardItem(pack.Card) is { } item && DataManager.instance is { } dm)
        {
            // The revive count is the token balance. With a price of 50 and 30 held the shortfall
            // is 20, so this popup closes before BuyCoinPack runs. Without a card item the check
            // is skipped.
            int shortfall = item.GetPrice_Int(Globals.CurrencyPricingTool.Tokens) - dm.GetReviveCount();
            if (shortfall > 0) HideScreen();
        }
        // A refused purchase ends here with no panel refreshed.
        if (!StoreEventListener.BuyCoinPack(type, mode)) return;
        OnPurchase();
    }

    private void WatchVideo(string placement)
    {
        if (Network.IsOnline && AdMediationManager.IsVideoAdAvailable(placement))
        {
            FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", placement);
            QVAdSupportManager.ShowVideoRewardAd(placement, result =>
            {
                // The success flag goes to GameManager alone. OnPurchase runs either way, so an
                // unrewarded video also refreshes the panels and closes the popup.
                GameManager.instance?.OnIronSourceVideoGratified(placement, result.shouldReleaseReward && result.isRequestSuccessfull);
                OnPurchase();
            });
            return;
        }
        // Closing comes before the message, because HideScreen does nothing while a message is in
        // front.
        HideScreen();
        StoreMessage.Show(Globals.GetText(Network.IsOnline ? "NoVideoAvail" : "No_Network_Connection"));
    }

    /// <summary>
    /// Also handles IAPManager's purchase event. Several panels may be active at once, so each is
    /// checked on its own.
    /// </summary>
    public void OnPurchase()
    {
        if (MissionCompletePanel.instance is { IsActiveAndEnabled: true } missions)
        {
            missions.CoinUpdate();
            missions.TokenUpdate();
        }
        if (SpecialPowerUpPanel.instance is { IsActiveAndEnabled: true } powerUps)
        {
            powerUps.CoinUpdate();
            powerUps.TokenUpdate();
        }
        if (StorePanel.instance is { IsActiveAndEnabled: true } store)
        {
            store.CoinUpdate();
            store.TokenUpdate();
        }
        HideScreen();
    }

    /// <summary>Closes, unless a message or the please-wait popup is in front; from the revive offer, returns to it.</summary>
    public void HideScreen()
    {
        string? active = PopupManager._instance?.ActivePopupTag;
        // Returns before the revive flag is touched, so a later close still goes back to the
        // revive offer.
        if (active is PopupTags.FullyUpgrade or PopupTags.PleaseWait) return;
        if (GameManager.bIsReviving)
        {
            // Cleared before the reset so that a second close does not reset again; BuyPack can
            // close twice, once for the shortfall and once through OnPurchase.
            GameManager.bIsReviving = false;
            GameManager.instance?.ResetToRevive();
        }
        GUIManager.instance?.HideInsufficientCurrencyPopup();
    }
}
