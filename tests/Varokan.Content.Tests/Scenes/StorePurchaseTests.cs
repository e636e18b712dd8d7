/*
 * Drives the shipped store with taps on a booted game and checks balances, messages and the screen
 * each tap leads to. xUnit builds a new instance for each test case, so every case gets its own
 * launch, brought to the menu by the constructor and ended by Dispose. The purchase tests set
 * balances relative to the price, tap a buy button and compare what is left. They read and change
 * the game through its static instances, and the helpers that use StorePanel need OpenStore to
 * have run first, because it waits for the price list and its cards.
 */
using System.Globalization;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The shipped store with its price list from the game's services: coin packs paid with feathers, in the store and in
/// the top-up that a short purchase opens, and the mystery box.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class StorePurchaseTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public StorePurchaseTests()
    {
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        // The notices of a launch can come up some steps after the menu, so they get time to
        // appear before they are closed; one that came later would lie over the buttons the tests
        // tap.
        host.Step(60);
        Touches.CloseLaunchPopups(host);
    }

    public void Dispose() => launch.Dispose();

    private HeadlessHost host => launch.Host;

    // From the menu's store button, which opens on the coin packs; then the tab asked for.
    private void OpenStore(StorePanel.eStore tab)
    {
        Touches.Tap(host, "Button.MENU_STORE");
        // The coin packs need no second tap. Any tab other than ONE_TIME_USE would also stay on
        // the coin packs.
        if (tab == StorePanel.eStore.ONE_TIME_USE) Touches.Tap(host, "Button.STORE_BOOSTERS");
        host.Step(3);
        // The list read at launch, then the service's, which takes its place.
        Assert.True(host.RunUntil(() => GameManager.instance!.isPricingToolInitialized && StorePanel.instance!.CardItem(StorePanel.StackOfCoinsCard) is not null, 60 * 30), "The price list never came");
    }

    /// <summary>
    /// The same button name occurs on many cards, so the item says which card's button is meant.
    /// The two names go to Touches.Tap in the opposite order.
    /// </summary>
    private void Tap(string item, string name) => Touches.Tap(host, name, item);

    private void ScrollTo(string name) => Touches.ScrollTo(host, name);
    public static TheoryData<string, string> Packs() => new()
    {
        { "STORE_STACK", "STACK_OF_COINS" },
        { "STORE_PILE", "PILE_OF_COINS" },
        { "STORE_CHEST", "CHEST_OF_COINS" },
    };

    /// <summary>
    /// Reads from the shown card what the pack gives (Coins) and what it costs in feathers
    /// (Tokens), so expectations follow the loaded price list instead of fixed numbers. The store
    /// must be open.
    /// </summary>
    private static (int coins, int feathers) PackPrices(string item)
    {
        var pack = StorePanel.instance!.CardItem(Array.Find(StorePanel.BoundCards, c => c.item == item).position)!;
        return (pack.GetPrice_Int(Globals.CurrencyPricingTool.Coins), pack.GetPrice_Int(Globals.CurrencyPricingTool.Tokens));
    }

    /// <summary>
    /// Both calls take a difference, not a new balance: with 500 coins held and 7 wanted, the
    /// adjustment is -493. Feathers are kept as the revive count.
    /// </summary>
    private static void SetBalances(int coins, int feathers)
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(coins - data.GetTotalCoins(), "test");
        data.UpdateReviveCount(feathers - data.GetReviveCount());
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    // After a purchase: the one message, and both store counters rolled to the balances of now.
    private void AssertPurchaseTold(int coins, int feathers)
    {
        var popups = PopupManager.GetInstance!;
        var message = Assert.IsType<FullyUpgradePopUp>(popups.currentActivePopup);
        Assert.Equal("Purchase complete!", message.m_desc!.Text);
        Assert.Null(popups.GetPopup<InsufficientCurrencyPopup>());
        // The counters roll towards the new balances, so their text is compared only after they
        // have had time to arrive.
        host.Step(90);
        Assert.Equal((Text(coins), Text(feathers)), (StorePanel.instance!.CurrentCoins!.Text, StorePanel.instance.CurrentPremiumCoins!.Text));
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void A_coin_pack_bought_with_exactly_its_feathers_gives_its_coins_and_says_so(string card, string item)
    {
        OpenStore(StorePanel.eStore.COINS);
        var (coins, feathers) = PackPrices(item);
        // Feathers equal to the price are the edge at which a purchase must still succeed, leaving
        // 0. The 7 coins held beforehand show that the pack is added to the balance and does not
        // replace it.
        SetBalances(7, feathers);

        Tap("Item." + card, "Button.STORE_BUY");

        Assert.Equal((7 + coins, 0), (DataManager.instance!.GetTotalCoins(), DataManager.instance.GetReviveCount()));
        AssertPurchaseTold(7 + coins, 0);
    }

    [Fact]
    public void A_coin_pack_short_of_feathers_opens_the_feathers_top_up_and_takes_nothing()
    {
        OpenStore(StorePanel.eStore.COINS);
        var (_, feathers) = PackPrices("CHEST_OF_COINS");
        // Three feathers under the price, so the shortfall reported below must be exactly 3.
        SetBalances(7, feathers - 3);

        Tap("Item.STORE_CHEST", "Button.STORE_BUY");

        var popup = Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        Assert.Equal((InsufficientType.Tokens, 3), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
        // One popup type serves both currencies, so the visible section tells which top-up is
        // open.
        Assert.True(popup.transTokens!.ActiveInHierarchy && !popup.transCoins!.ActiveInHierarchy);
        Assert.Equal((7, feathers - 3), (DataManager.instance!.GetTotalCoins(), DataManager.instance.GetReviveCount()));
    }

    // A head start the coins do not pay opens the coins top-up over the boosters tab.
    private InsufficientCurrencyPopup TopUpOfAHeadStart(Func<int> feathers)
    {
        OpenStore(StorePanel.eStore.ONE_TIME_USE);
        // The delegate is called only here, once the store is open, so it can read prices from the
        // cards or change the price list before the top-up appears. Coins set 120 under the cost
        // give the "120 coins needed" checked below.
        SetBalances(StoreData.instance!.powerUpData[0].cost - 120, feathers());
        Tap("Item.STORE_HEADSTART", "Button.STORE_BUY");
        var popup = Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        Assert.Equal("120 coins needed", popup.labelInsufficientBy!.Text);
        return popup;
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void A_pack_bought_in_the_top_up_closes_it_says_so_and_rolls_the_stores_counters(string card, string item)
    {
        TopUpOfAHeadStart(() => PackPrices(item).feathers);
        var (coins, feathers) = PackPrices(item);
        int before = DataManager.instance!.GetTotalCoins();

        Tap("Pack." + card, "Button.STORE_BUY");

        // Only the pack is paid for and credited: a head start bought along with it would have
        // lowered the coins below this sum.
        Assert.Equal((before + coins, 0), (DataManager.instance.GetTotalCoins(), DataManager.instance.GetReviveCount()));
        AssertPurchaseTold(before + coins, 0);
        Assert.True(GUIManager.instance!.storePowerUpsPanel!.ActiveInHierarchy, "The top-up did not leave the player on the boosters tab");
    }

    [Fact]
    public void A_pack_the_feathers_do_not_pay_turns_the_coins_top_up_into_the_feathers_one()
    {
        // One feather under the pack's price, while the coins are short as well, so the second
        // shortfall must replace the first.
        TopUpOfAHeadStart(() => PackPrices("PILE_OF_COINS").feathers - 1);
        var (_, feathers) = PackPrices("PILE_OF_COINS");
        int before = DataManager.instance!.GetTotalCoins();

        Tap("Pack.STORE_PILE", "Button.STORE_BUY");

        var popup = Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        Assert.Equal((InsufficientType.Tokens, 1), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
        Assert.True(popup.transTokens!.ActiveInHierarchy && !popup.transCoins!.ActiveInHierarchy, "The coins top-up stayed");
        Assert.Equal("1 feathers needed", popup.labelInsufficientBy!.Text);
        Assert.Equal((before, feathers - 1), (DataManager.instance.GetTotalCoins(), DataManager.instance.GetReviveCount()));
    }

    [Fact]
    public void A_mystery_box_bought_for_its_coins_opens_on_the_box_screen_and_leads_back_to_the_boosters_tab()
    {
        // The price is a constant of StoreEventListener, so the balance can be set before the
        // store is open.
        SetBalances(StoreEventListener.MysteryBoxPrice + 40, 0);
        var data = DataManager.instance!;
        int bought = data.GetBoughtMysteryBoxCount();
        OpenStore(StorePanel.eStore.ONE_TIME_USE);
        // Brings the mystery box's card into view so that its buy button can be tapped.
        ScrollTo("Button.BOX_INFO_TITLE");

        Tap("Item.STORE_MYSTERYBOX", "Button.STORE_BUY");
        host.Step(5);

        Assert.True(GUIManager.instance!.MysteryBoxPanel!.ActiveInHierarchy, "The bought box did not open its screen");
        // The bought box counts as collected until it is opened, while the bought count only has
        // to rise by one from its earlier value.
        Assert.Equal((1, bought + 1), (data.GetNumOfMysteryBoxCollected(), data.GetBoughtMysteryBoxCount()));
        // A lower bound: price + 40 less the price leaves 40, and more coins than that are
        // accepted.
        Assert.True(data.GetTotalCoins() >= 40, "the box took more than its price");
        // The player taps the box open, then taps on when its reward has shown.
        var centre = UiRoot.CanvasToScreen(System.Numerics.Vector2.Zero);
        // Taps about once a second until the boosters tab shows. The limit of 20 makes a stuck
        // screen fail at the assertion below instead of looping forever.
        for (int i = 0; i < 20 && !GUIManager.instance.storePowerUpsPanel!.ActiveInHierarchy; i++)
        {
            Input.Queue.TouchDown(0, centre);
            host.Step();
            Input.Queue.TouchUp(0, centre);
            host.Run(1f);
        }
        Assert.True(GUIManager.instance.storePowerUpsPanel!.ActiveInHierarchy, $"The box screen led to {GUIManager.instance.guiState}, not the boosters tab");
        Assert.Equal(0, data.GetNumOfMysteryBoxCollected());
    }

    [Fact]
    public void The_top_ups_packs_say_what_each_number_is_and_only_the_discounted_one_carries_its_saving()
    {
        // Stays null until the local function has run, so the finally block resets the item only
        // if it was reached.
        Varokan.Game.RemoteConfig.Item? pile = null;
        // The pile of coins as a campaign's price list puts it on offer, once the service's list has come.
        int PutPileOnOffer()
        {
            pile = Varokan.Game.RemoteConfig.PricingPlugin.Instance.itemCollection_oldPlugin!["PILE_OF_COINS"];
            (pile.IsDiscounted, pile.DiscountValue) = ("y", "25%");
            // The result is the feather balance that TopUpOfAHeadStart sets; this test buys no
            // pack, so 0 will do.
            return 0;
        }
        try
        {
            var popup = TopUpOfAHeadStart(PutPileOnOffer);
            host.Step(3);

            string[] sealed_ = [.. popup.CoinItems.Where(c => c.offerImage is { SceneObject.ActiveInHierarchy: true }).Select(c => c.name + " " + c.offerLabel!.Text)];
            Assert.Equal(["PILE_OF_COINS 25%"], sealed_);
            foreach (var card in popup.CoinItems.Where(c => c.objCard is { ActiveInHierarchy: true }))
            {
                bool video = card.name == "AD_OF_COINS";
                Assert.Equal(("You get", "Price"), (CaptionOf(card.quantityLabels[0]!), CaptionOf(card.quantityLabels[1]!)));
                // The card paid for with a video has no feather price to compare, and its item is
                // not read.
                Assert.Equal(video ? "Free" : Text(card.item!.GetPrice_Int(Globals.CurrencyPricingTool.Tokens)), card.quantityLabels[1]!.Text);
                // The seal's corner is clear of the card's button.
                if (card.offerImage is { SceneObject.ActiveInHierarchy: true } seal)
                {
                    var button = card.objCard!.GetComponentsInChildren<Button>().Single();
                    // The button's right edge must lie left of the seal's left edge; Single above
                    // also fails if the card has no button or several.
                    Assert.True(button.CanvasRect.Max.X < seal.CanvasRect.Min.X, $"{card.name}'s seal at {seal.CanvasRect} stands on its button at {button.CanvasRect}");
                }
            }
        }
        finally
        {
            // The price list hangs on a static instance, so a discount left on it could reach
            // tests that run later in the process.
            if (pile is not null) (pile.IsDiscounted, pile.DiscountValue) = ("n", "");
        }
    }

    [Fact]
    public void Each_way_into_the_store_opens_on_its_own_tab_and_back_leads_where_it_came_from()
    {
        var gui = GUIManager.instance!;
        foreach (var button in new[] { "Button.MENU_STORE", "Button.Add.Coins" })
        {
            Touches.Tap(host, button);
            host.Step(3);
            Assert.True(gui.storeFreeCoinsPanel!.ActiveInHierarchy, $"{button} did not open the coin packs");
            Touches.Tap(host, "Button.Back");
            host.Step(5);
            // Being back on the main menu is also what lets the next button in the loop be tapped.
            Assert.Equal(GUIState.MainMenu, gui.guiState);
        }

        EndOfRunTests.PlayToTheEndScreen(host);
        Touches.Tap(host, "Button.Store");
        host.Step(3);
        Assert.True(gui.storeUpgradesPanel!.ActiveInHierarchy, "the end screen's store button did not open the upgrades");
        Assert.False(gui.storeFreeCoinsPanel!.ActiveInHierarchy || gui.storePowerUpsPanel!.ActiveInHierarchy);
        Touches.Tap(host, "Button.Back");
        host.Step(5);
        Assert.Equal(GUIState.EndGame, gui.guiState);
    }

    // The caption printed before a number on its line.
    private static string CaptionOf(Label number)
    {
        // Takes the first other label with text under the number's parent, so empty labels on the
        // line are passed over.
        var caption = number.SceneObject.Transform.Parent!.SceneObject.GetComponentsInChildren<Label>().Find(l => l != number && l.Text.Length > 0);
        Assert.True(caption is not null, $"\"{number.Text}\" has no caption on its line");
        // Compares the printed text's bounds, so blank space inside a label's box does not count
        // as overlap.
        Assert.True(caption!.PrintedCanvasRect.Max.X <= number.PrintedCanvasRect.Min.X, $"\"{caption.Text}\" does not stand before \"{number.Text}\"");
        return caption.Text;
    }
}
