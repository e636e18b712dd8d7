/*
 * Sells goods for the two balances that DataManager keeps: coins, and tokens, which are its revive
 * count. Act picks a handler by the button's type. Each sale compares its price with the balance
 * first, and a shortfall goes to NotEnough before anything changes; otherwise the price is taken,
 * the goods are credited and the shown numbers are refreshed. Booster and revive prices come from
 * StoreData's rows, coin packs from the items bound to StorePanel's cards, and the mystery box has
 * a constant price.
 */
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

// Boosters and the mystery box for coins, coin packs for tokens.
public partial class StoreEventListener
{
    /// <summary>
    /// The sink event in BuyMysteryBox carries this amount as a text of its own, so the two must
    /// change together.
    /// </summary>
    public const int MysteryBoxPrice = 500;

    /// <summary>A booster row of the catalogue and how its purchase is reported.</summary>
    private readonly record struct BoosterSale(int Row, string Mode, string SubEvent, bool ReportBalanceBefore, Action<DataManager> Stock);

    /// <summary>A coin pack: its card, its price-list item and the fixed amount its "Source" event reports.</summary>
    public readonly record struct CoinPack(int Card, string Item, string Mode, string SubEvent, string ReportedCoins);

    /// <summary>
    /// Row indexes powerUpData and powerUpDisplay and also picks the count in ShowStock, so a new
    /// booster needs its place in all three. BuyBooster looks the type up unchecked and would throw
    /// for one missing here.
    /// </summary>
    private static readonly Dictionary<StoreEventType, BoosterSale> Boosters = new()
    {
        [StoreEventType.BuyHeadStart] = new(0, "Store_HeadStart", "SPEED MODE", false, dm => dm.UpdateHeadStartCount(1)),
        [StoreEventType.BuyMegaHeadStart] = new(1, "Store_MegaHeadStart", "SUPER SPEED MODE", true, dm => dm.UpdateMegaHeadStartCount(1)),
        [StoreEventType.BuyScoreBooster] = new(2, "Store_ScoreBooster", "SCORE BOOSTER", true, dm => dm.UpdateScoreBoosterCount(1)),
        [StoreEventType.BuyHoverBoards] = new(3, "Store_HoverBoards", "HOVER BOARD", true, dm => dm.UpdateHoverBoardCount(1)),
    };

    /// <summary>
    /// ReportedCoins reaches only the analytics event; the coins credited and the tokens charged
    /// come from the price-list item, whatever number stands here.
    /// </summary>
    public static readonly Dictionary<StoreEventType, CoinPack> CoinPacks = new()
    {
        [StoreEventType.BuyPouchofCoin] = new(StorePanel.StackOfCoinsCard, "STACK_OF_COINS", "IAP_PouchofCoin", "StackOfCoins", "5000"),
        [StoreEventType.BuyPotofCoin] = new(StorePanel.PileOfCoinsCard, "PILE_OF_COINS", "IAP_PotofCoin", "PileOfCoins", "12000"),
        [StoreEventType.BuyBarrelofCoin] = new(StorePanel.ChestOfCoinsCard, "CHEST_OF_COINS", "IAP_BarrelofCoin", "ChestOfCoins", "30000"),
    };

    // Row 2's price also buys one token; it has no booster stock of its own.
    private const int RevivePriceRow = 2;

    private void BuyBooster(StoreEventType type)
    {
        var sale = Boosters[type];
        // A missing manager or price ends the sale silently, though Act still plays the button
        // sound. A price of 0 is valid.
        if (DataManager.instance is not { } dm || RowPrice(sale.Row) is not { } price) return;
        int balance = dm.GetTotalCoins();
        if (balance < price)
        {
            NotEnough(InsufficientType.Coins, price - balance);
            return;
        }
        // With 1000 coins and a price of 300, a sale flagged true reports a balance of 1000; the
        // head start, flagged false, reports the 700 left, read again after the debit.
        if (sale.ReportBalanceBefore) SendSingleUse(sale.SubEvent, price, balance);
        dm.adjustTotalCoins(-price, sale.Mode);
        dm.SpentCoinOnShopping(price);
        sale.Stock(dm);
        // Must follow Stock, because ShowStock reads the count back from the manager.
        ShowStock(sale.Row, dm);
        if (!sale.ReportBalanceBefore) SendSingleUse(sale.SubEvent, price, dm.GetTotalCoins());
        StorePanel.instance?.CoinUpdate();
    }

    /// <summary>
    /// Charges the same row as the score booster, so a new cost there changes both prices. The
    /// goods are one more revive, which is also one token, hence the refresh of both counters.
    /// </summary>
    private void BuyRevive()
    {
        if (DataManager.instance is not { } dm || RowPrice(RevivePriceRow) is not { } price) return;
        int balance = dm.GetTotalCoins();
        if (balance < price)
        {
            NotEnough(InsufficientType.Coins, price - balance);
            return;
        }
        dm.adjustTotalCoins(-price, "Store_Revive");
        dm.SpentCoinOnShopping(price);
        dm.UpdateReviveCount(1);
        RefreshCounters();
    }

    private void BuyMysteryBox()
    {
        if (DataManager.instance is not { } dm) return;
        int balance = dm.GetTotalCoins();
        if (balance < MysteryBoxPrice)
        {
            NotEnough(InsufficientType.Coins, MysteryBoxPrice - balance);
            return;
        }
        dm.adjustTotalCoins(-MysteryBoxPrice, "Store_MysteryBox");
        dm.SpentCoinOnShopping(MysteryBoxPrice);
        if (StoreData.instance?.currentCoins is { } coins) coins.Text = StorePanel.Number(dm.GetTotalCoins());
        MysteryBox.m_transitionfrom = GUIState.Store;
        dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + 1);
        GUIManager.instance?.ShowMysteryBoxPanel();
        MysteryBox.m_ChestSource = MysteryBox.eChestSource.SHOP_BOX;
        CurrencyEvent.Send("Single_Use", "SafeBox", CurrencyEvent.Sink, CurrencyEvent.CoinsId, "500", dm.GetTotalCoins());
        FirebaseAnalyticsManager.SendAnalyticsEvent_SBCollected("Store");
        dm.SetBoughtMysteryBoxCount(dm.GetBoughtMysteryBoxCount() + 1);
    }

    private static void ViewMysteryBoxPrice()
    {
        GUIManager.instance?.ShowMysteryBoxRewardPanel();
        QVAnalyticsManager.SendEvent_Varokan("Safe_Box", "Click_View", "", "", "", "", "", "", "", "", "", "", "", "", "");
    }

    /// <summary>
    /// Buys a coin pack with tokens. A pack the price list lacks, or one with a negative price, is refused
    /// and takes nothing. <paramref name="mode"/> tags the coins when the buyer reports them under its own name.
    /// </summary>
    public static bool BuyCoinPack(StoreEventType type, string? mode = null)
    {
        var pack = CoinPacks[type];
        if (DataManager.instance is not { } dm || PackItem(pack) is not { } item) return false;
        int cost = item.GetPrice_Int(Globals.CurrencyPricingTool.Tokens);
        int coins = item.GetPrice_Int(Globals.CurrencyPricingTool.Coins);
        // A negative cost would pass the balance test below and pay out: at -5, UpdateReviveCount
        // would add 5 tokens. Negative coins would take coins from the buyer.
        if (cost < 0 || coins < 0)
        {
            Plugins.Debug.Log("Store: refused " + pack.Item + " with a negative price");
            return false;
        }
        int tokens = dm.GetReviveCount();
        if (tokens < cost)
        {
            NotEnough(InsufficientType.Tokens, cost - tokens);
            return false;
        }
        dm.UpdateReviveCount(-cost);
        dm.adjustTotalCoins(coins, mode ?? pack.Mode);
        // Both events wait until both balances have changed, so each reports what the buyer holds
        // once the trade is complete.
        CurrencyEvent.Send("Store", pack.SubEvent, CurrencyEvent.Sink, CurrencyEvent.TokensId, cost, dm.GetReviveCount());
        CurrencyEvent.Send("Store", pack.SubEvent, CurrencyEvent.Source, CurrencyEvent.CoinsId, pack.ReportedCoins, dm.GetTotalCoins());
        RefreshCounters();
        StoreMessage.ShowLabelId("Purchase Success");
        return true;
    }

    // The store's card holds the pack once the price list has it.
    private static PricingItem? PackItem(CoinPack pack)
    {
        // Also null when no panel exists or the card is not bound, so a coin pack sells only while
        // there is a StorePanel instance.
        var item = StorePanel.instance?.CardItem(pack.Card);
        if (item is null) Plugins.Debug.Log("Store: " + pack.Item + " is not in the price list yet");
        return item;
    }

    /// <summary>
    /// Null means no sale: no store data, a row past the end, or a negative cost, which would raise
    /// the balance when subtracted.
    /// </summary>
    private int? RowPrice(int row)
    {
        // The field is filled once, at wake; the instance covers a button that woke before the
        // store data was there.
        var data = storeData ?? StoreData.instance;
        if (data is null || row >= data.powerUpData.Length || data.powerUpData[row].cost < 0) return null;
        return data.powerUpData[row].cost;
    }

    private void ShowStock(int row, DataManager dm)
    {
        var data = storeData ?? StoreData.instance;
        if (data is null || row >= data.powerUpDisplay.Length || data.powerUpDisplay[row].Status is not { } status) return;
        // The last case stands for row 3; a further row needs its own case, or it would show the
        // hover-board count.
        int stock = row switch
        {
            0 => dm.GetHeadStartCount(),
            1 => dm.GetMegaHeadStartCount(),
            2 => dm.GetScoreBoosterCount(),
            _ => dm.GetHoverBoardCount(),
        };
        // Not bounds-checked here: BuyBooster comes this far only after RowPrice has found the row
        // inside powerUpData.
        data.powerUpData[row].count = stock;
        status.Text = StorePanel.Number(stock);
    }

    private static void SendSingleUse(string subEvent, int price, int balance) =>
        CurrencyEvent.Send("Single_Use", subEvent, CurrencyEvent.Sink, CurrencyEvent.CoinsId, price, balance);
}
