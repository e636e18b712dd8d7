/*
 * Sells one use of a booster in the middle of a run, paid for with coins or a watched video. Three
 * static flags tell which booster is meant; Asked turns them into one value, and Offers supplies
 * its texts, report names and catalogue row. Enabling the popup pauses the run and fills in the
 * details. BuyBtn and OnVideoEnded then both activate the booster and go through AfterUse, which
 * reports the use and closes. HidePopup resumes the run, so a path that closes the popup has to
 * pass through it.
 */
using System.Numerics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Economy;

/// <summary>In a run, offers a booster that is out of stock for coins or for a video, and uses it at once.</summary>
public partial class HeadStartPopup : PopUpBase
{
    public const string VideoPlacement = "Insufficient_Headstart";

    /// <summary>
    /// Must be set before the popup is enabled, because OnEnabled reads them through Asked. A
    /// change made later leaves the old title and price showing while the buttons act on the new
    /// choice.
    /// </summary>
    public static bool fromMegaHeadstart, fromHeadstart, fromScoreBooster;

    public Label? coinText, titleText;
    public Sprite? image;
    public SceneObject? buyBtn, adBtn;
    public HUDPanel? panelHUD;

    private enum Booster { HeadStart, MegaHeadStart, ScoreBooster }

    /// <summary>What each booster shows, how it is reported and which catalogue row holds its price and stock.</summary>
    private readonly record struct Offer(int Row, string TitleId, string Sprite, string AnalyticsName, string Mode, string SubEvent, bool ReportBalanceBefore, string Toast);

    /// <summary>
    /// Row indexes both powerUpData, for the price, and powerUpDisplay, for the stock label, so the
    /// two arrays must keep the same order. A new Booster value needs an entry here, or the lookups
    /// throw.
    /// </summary>
    private static readonly Dictionary<Booster, Offer> Offers = new()
    {
        [Booster.HeadStart] = new(0, "HeadstartPopup", "Headstart", "HeadStart", "HeadStart", "SPEED MODE", false, "HEADSTART ACTIVATED"),
        [Booster.MegaHeadStart] = new(1, "MegaHeadstartPopup", "Megaheadstart", "MegaHeadStart", "MegaHeadstart", "SUPER SPEED MODE", true, "MEGAHEADSTART ACTIVATED"),
        [Booster.ScoreBooster] = new(2, "ScoreBoosterPopup", "shop_Scorebooster", "ScoreBooster", "ScoreBooster", "SCORE BOOSTER", true, "SCOREBOOSTER ACTIVATED"),
    };

    private static readonly Vector3 AdButtonAt = new(-200, -300, 0), BuyButtonAt = new(200, -300, 0), BuyAloneAt = new(0, -280, 0);

    /// <summary>
    /// The first flag set wins, in the order written. With none set the result is null: the texts
    /// stay as they were and neither payment activates anything.
    /// </summary>
    private static Booster? Asked =>
        fromHeadstart ? Booster.HeadStart : fromMegaHeadstart ? Booster.MegaHeadStart : fromScoreBooster ? Booster.ScoreBooster : null;

    protected override void OnEnabled()
    {
        GameManager.instance?.pauseGame(true, false, false);
        Details();
        // Connectivity is read once per opening. Online, the two buttons sit side by side at x
        // -200 and 200; offline, the video button is hidden and the buy button moves to the
        // middle.
        bool online = Network.IsOnline;
        adBtn?.SetActive(online);
        buyBtn?.SetActive(true);
        if (online)
        {
            if (adBtn is not null) adBtn.Transform.LocalPosition = AdButtonAt;
            if (buyBtn is not null) buyBtn.Transform.LocalPosition = BuyButtonAt;
        }
        else if (buyBtn is not null) buyBtn.Transform.LocalPosition = BuyAloneAt;
    }

    protected override void OnPhysicsStep() => panelHUD?.Updatelabels();

    private void Details()
    {
        if (Asked is not { } booster) return;
        var offer = Offers[booster];
        if (coinText is not null) coinText.Text = StorePanel.Number(Price(offer) ?? 0);
        if (titleText is not null) titleText.Text = Globals.GetText(offer.TitleId);
        if (image is not null) image.SpriteName = offer.Sprite;
    }

    /// <summary>
    /// Null means the booster cannot be bought: no store data, no such row, or a negative cost.
    /// Details shows that as 0 while BuyBtn refuses it; a real cost of 0 is accepted.
    /// </summary>
    private static int? Price(Offer offer) =>
        StoreData.instance is { } data && offer.Row < data.powerUpData.Length && data.powerUpData[offer.Row].cost >= 0
            ? data.powerUpData[offer.Row].cost
            : null;

    public void BuyBtn()
    {
        // All three are needed to charge and to credit, so a missing one ends the call before
        // anything has changed.
        if (Asked is not { } booster || DataManager.instance is not { } dm || Price(Offers[booster]) is not { } price) return;
        var offer = Offers[booster];
        int balance = dm.GetTotalCoins();
        if (balance < price)
        {
            // With a price of 500 and 320 coins held, 180 is reported as missing. This popup stays
            // open and the run stays paused, since HidePopup is not called.
            GUIManager.instance?.ShowInsufficientCurrencyPopup(InsufficientType.Coins, price - balance, false);
            return;
        }
        // The booster decides which balance is reported. With 800 coins and a price of 500, the
        // mega head start and the score booster report 800 here, while the head start reports 300
        // after the charge.
        if (offer.ReportBalanceBefore) SendSink(offer, price, balance);
        dm.adjustTotalCoins(-price, offer.Mode);
        dm.SpentCoinOnShopping(price);
        // The bought unit enters the stock and leaves it again after use, so a stock of 0 goes to
        // 1 and back to 0.
        AddStock(booster, dm, 1);
        ShowStock(offer.Row, StockOf(booster, dm));
        if (!offer.ReportBalanceBefore) SendSink(offer, price, dm.GetTotalCoins());
        StorePanel.instance?.CoinUpdate();

        Use(booster);
        AddStock(booster, dm, -1);
        AfterUse(booster, offer, dm, "Coins");
    }

    public void AdBtn()
    {
        if (Network.IsOnline && QVAdSupportManager.IsVideoAvailable(VideoPlacement))
        {
            FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", VideoPlacement);
            // The video counts only when the request succeeded and the reward was released; this
            // popup is not closed until OnVideoEnded runs.
            QVAdSupportManager.ShowVideoRewardAd(VideoPlacement, result => OnVideoEnded(result.shouldReleaseReward && result.isRequestSuccessfull));
            return;
        }
        if (Network.IsOnline) StoreMessage.ShowLabelId("NoVideoAvail");
        else StoreMessage.Show(Globals.GetText("No_Network_Connection"));
    }

    /// <summary>A watched video uses the booster without touching the stock; an unwatched one only closes the popup.</summary>
    public void OnVideoEnded(bool success)
    {
        // The outcome is passed on first, for failed videos too. A success with no booster asked
        // for, or without a DataManager, takes the else branch and just closes.
        GameManager.instance?.OnIronSourceVideoGratified(VideoPlacement, success);
        if (success && Asked is { } booster && DataManager.instance is { } dm)
        {
            Use(booster);
            AfterUse(booster, Offers[booster], dm, "Ad");
        }
        else HidePopup();
    }

    public void CloseBtn() => HidePopup();

    /// <summary>Stays open under a message, the please-wait or the not-enough popup; otherwise resumes the run.</summary>
    public void HidePopup()
    {
        // Returning here leaves the run paused, so HidePopup has to be called again once the popup
        // in front has gone.
        if (PopupManager._instance?.ActivePopupTag is PopupTags.FullyUpgrade or PopupTags.PleaseWait or PopupTags.InsufficientPopup) return;
        GameManager.instance?.pauseGame(false, false, false);
        GUIManager.instance?.HideHeadstartPopup();
    }

    /// <summary>
    /// Shared end of both payments; paidWith tells the analytics event which one it was. The score
    /// booster has no used count to raise.
    /// </summary>
    private void AfterUse(Booster booster, Offer offer, DataManager dm, string paidWith)
    {
        HideBoosterButtons();
        if (booster == Booster.HeadStart) dm.SetUsedHeadStartCount(dm.GetUsedHeadStartCount() + 1);
        else if (booster == Booster.MegaHeadStart) dm.SetUsedMegaHeadStartCount(dm.GetUsedMegaHeadStartCount() + 1);
        FirebaseAnalyticsManager.SendAnalyticEvent_Insufficient_Headstarts(offer.AnalyticsName, paidWith);
        GameManager.instance?.ShowToastmsg(offer.Toast);
        HidePopup();
    }

    private static void Use(Booster booster)
    {
        switch (booster)
        {
            case Booster.HeadStart: PowerUpManager.instance?.ActivateSpecialPowerUp(SpecialPowerUpTypes.HeadStart); break;
            case Booster.MegaHeadStart: PowerUpManager.instance?.ActivateSpecialPowerUp(SpecialPowerUpTypes.MegaHeadStart); break;
            // The score booster is switched on by GameManager and has its sound played here; the
            // two head starts go through PowerUpManager instead.
            default:
                GameManager.instance?.activatePowerUp(PowerUpTypes.ScoreBooster, true);
                AudioManager.instance?.playSoundEffect(SoundEffects.SpeedBoost, 0);
                break;
        }
    }

    /// <summary>
    /// The change is added to the stock and is not a new total: 1 for a purchase, -1 for a use.
    /// </summary>
    private static void AddStock(Booster booster, DataManager dm, int change)
    {
        switch (booster)
        {
            case Booster.HeadStart: dm.UpdateHeadStartCount(change); break;
            case Booster.MegaHeadStart: dm.UpdateMegaHeadStartCount(change); break;
            default: dm.UpdateScoreBoosterCount(change); break;
        }
    }

    private static int StockOf(Booster booster, DataManager dm) => booster switch
    {
        Booster.HeadStart => dm.GetHeadStartCount(),
        Booster.MegaHeadStart => dm.GetMegaHeadStartCount(),
        _ => dm.GetScoreBoosterCount(),
    };

    /// <summary>
    /// A row without a display entry or a status label is skipped, so a purchase does not depend on
    /// the store's widgets.
    /// </summary>
    private static void ShowStock(int row, int stock)
    {
        if (StoreData.instance is { } data && row < data.powerUpDisplay.Length && data.powerUpDisplay[row].Status is { } status)
            status.Text = StorePanel.Number(stock);
    }

    private static void HideBoosterButtons()
    {
        if (GUIManager.instance is not { } gui) return;
        WorldObjectUtility.ActiveRecursively(gui.inGameRightPanel_MegaHeadStart, false);
        WorldObjectUtility.ActiveRecursively(gui.inGameRightPanel_HeadStart, false);
        WorldObjectUtility.ActiveRecursively(gui.inGameRightPanel_ScoreBooster, false);
        // The hoverboard button goes too, whichever booster was used.
        WorldObjectUtility.ActiveRecursively(gui.inGameRightPanel_Hoverboard, false);
    }

    private static void SendSink(Offer offer, int price, int balance) =>
        CurrencyEvent.Send("Single_Use", offer.SubEvent, CurrencyEvent.Sink, CurrencyEvent.CoinsId, price, balance);
}
