/*
 * Drives the game headless and checks the store and the screens that share its state: coins,
 * boosters, upgrades, clothes and heroes. A test sets the balances it needs through DataManager,
 * opens the store with OpenStore or a menu tap, then acts through Tap or Click, which also step
 * the host so that the game can react. Results are read back from the manager singletons, from
 * Prefs and from the widgets on the screen. The singletons belong to the running launch, so after
 * the host is disposed and launched again they must be fetched anew. Both launches of a test use
 * the same save folder, which is how a relaunch finds what was bought.
 */
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>The shipped store, headless: purchases made by taps on its buttons, and what survives a relaunch.</summary>
[Collection(BootCollection.Name)]
public sealed class StoreScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has a folder of
    /// its own and starts without another's purchases. Launch passes this same path each time, so a
    /// second launch in one test reads what the first one saved.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-shop-").FullName;
    /// <summary>
    /// The launch now running. A test that relaunches disposes the old host first and then stores
    /// the new one here, so the helpers step the right world and Dispose ends the last one.
    /// </summary>
    private HeadlessHost host;

    /// <summary>
    /// Runs before each test case, so a test body starts with the game already launched on an empty
    /// folder.
    /// </summary>
    public StoreScreenTests()
    {
        GameContent.Register();
        host = Launch();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Returns the host without storing it, so the constructor and the relaunching tests assign the
    /// field themselves.
    /// </summary>
    private HeadlessHost Launch()
    {
        var launched = MenuLaunch.Start(folder);
        // The roster's singletons take an earlier world's end for the game quitting; this world has its own.
        SceneObject.FindFirst<CharacterSelectionPanel>(includeInactive: true)?.Initialize();
        // The search includes inactive objects, so a roster service already in the scene is kept
        // and a second is not made beside it. One created here is initialised by hand at once,
        // before a test steps the host.
        if (SceneObject.FindFirst<MorvaniManager>(includeInactive: true) is null) SceneObject.Create("Roster service").AddComponent<MorvaniManager>().Initialize();
        return launched;
    }

    /// <summary>
    /// Opens the store directly on a tab, without the menu's button. Tests about that button tap
    /// Button.MENU_STORE instead.
    /// </summary>
    private void OpenStore(StorePanel.eStore tab)
    {
        // An offer left over from earlier tests' state may open with the menu; this test is about the store.
        PopupManager.GetInstance!.ClosePopup<PromotionalOfferPopup>();
        // The tab is written before the screen is shown, because showing the store is what opens
        // the chosen tab. The three steps after it let the panels settle before a test looks for
        // widgets.
        StorePanel.instance!._estore = tab;
        GUIManager.instance!.showGUI(GUIState.Store);
        host.Step(3);
    }

    /// <summary>
    /// Taps the button of that name on the store item's card where it lies on the screen, down for
    /// a step and then up. The tappable list lays the screens out first, as a drawn frame would,
    /// so the finger lands where the player sees the button inside the store's scrolling list.
    /// </summary>
    private void Tap(string? item, string name)
    {
        // The list is collected anew for each tap, since the tap before may have opened, closed or
        // moved widgets.
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        // Several cards carry a button of the same name, such as Button.STORE_BUY on the head
        // start and on the stack of coins, so the item name picks the card through Within. A null
        // item takes the first match anywhere. Plain sprites count as well as buttons.
        var target = tappable.Find(w => w.Name == name && w is Engine.Widgets.Button or Sprite && (item is null || Within(w, item)));
        // On failure the message lists what could be tapped as name@root, which shows whether the
        // wrong screen was open or the widget was covered or scrolled away.
        Assert.True(target is not null, "Not tappable; the tappable widgets: " + string.Join(", ", tappable.ConvertAll(w => w.Name + "@" + w.Root?.Name)));
        // Widgets are laid out in canvas units while the touch queue takes screen positions, so
        // the centre has to be converted.
        var centre = UiRoot.CanvasToScreen(target!.CanvasRect.Center);
        // Down and up fall in different steps, so the game sees a press and then a release. One
        // tap therefore advances the game by three steps in all.
        Input.Queue.TouchDown(0, centre);
        host.Step();
        Input.Queue.TouchUp(0, centre);
        host.Step(2);
    }

    [Fact]
    public void A_booster_bought_by_a_tap_costs_its_price_and_is_still_owned_after_a_relaunch()
    {
        var data = DataManager.instance!;
        // adjustTotalCoins adds its argument to the balance, so the wanted balance minus the
        // present one sets it exactly: from 1,200 coins it adds 3,800 and leaves 5,000.
        data.adjustTotalCoins(5000 - data.GetTotalCoins(), "test");
        // Price and stock are read before the purchase and the checks are made relative to them,
        // so neither a changed price nor a starting stock breaks the test.
        int price = StoreData.instance!.powerUpData[0].cost, stock = data.GetHeadStartCount();
        OpenStore(StorePanel.eStore.ONE_TIME_USE);

        Tap("Item.STORE_HEADSTART", "Button.STORE_BUY");

        Assert.Equal(5000 - price, data.GetTotalCoins());
        Assert.Equal(stock + 1, data.GetHeadStartCount());
        // The first launch must end before the second opens the same folder. The variable data
        // still refers to the ended launch, so the last check asks DataManager.instance again.
        host.Dispose();
        host = Launch();
        Assert.Equal((5000 - price, stock + 1), (DataManager.instance!.GetTotalCoins(), DataManager.instance.GetHeadStartCount()));
    }

    [Fact]
    public void Each_booster_card_shows_the_players_own_stock_as_the_store_opens()
    {
        // Stocks won away from the store (boxes, offers, rewards) since the game started.
        var data = DataManager.instance!;
        // These update methods take a change and not a total, so the present count is subtracted
        // from the wanted one. The four targets differ from one another, so a card showing another
        // booster's stock would be caught.
        data.UpdateHeadStartCount(2 - data.GetHeadStartCount());
        data.UpdateMegaHeadStartCount(1 - data.GetMegaHeadStartCount());
        data.UpdateScoreBoosterCount(4 - data.GetScoreBoosterCount());
        data.UpdateHoverBoardCount(3 - data.GetHoverBoardCount());
        OpenStore(StorePanel.eStore.ONE_TIME_USE);

        // The rows are compared in the order of powerUpDisplay: head start, mega head start, score
        // booster, hoverboard.
        Assert.Equal(["2", "1", "4", "3"], StoreData.instance!.powerUpDisplay.Select(row => row.Status!.Text));
    }

    /// <summary>
    /// The first value is the tab opened and later returned to, the second the one visited in
    /// between. Boosters, upgrades and coins each take a turn as the returning tab.
    /// </summary>
    [Theory]
    [InlineData(StorePanel.eStore.ONE_TIME_USE, StorePanel.eStore.UPGRADE)]
    [InlineData(StorePanel.eStore.UPGRADE, StorePanel.eStore.ONE_TIME_USE)]
    [InlineData(StorePanel.eStore.COINS, StorePanel.eStore.UPGRADE)]
    public void A_tab_left_for_another_and_the_store_opened_again_on_it_shows_its_cards(StorePanel.eStore first, StorePanel.eStore other)
    {
        // The player opens the store on one tab, moves to another, leaves, and comes back to the first.
        OpenStore(first);
        // Click runs the button's handler without a touch, so the test depends on the tab
        // switching and not on where the tab row lies.
        Click(Tab(other));
        Click(ClickType.BackFromStore);
        OpenStore(first);

        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        // Coins have no arm of their own and fall to the default, the free coins panel.
        var panel = first switch
        {
            StorePanel.eStore.ONE_TIME_USE => GUIManager.instance!.storePowerUpsPanel!,
            StorePanel.eStore.UPGRADE => GUIManager.instance!.storeUpgradesPanel!,
            _ => GUIManager.instance!.storeFreeCoinsPanel!,
        };
        Assert.True(panel.ActiveInHierarchy);
        // An active panel could still be empty or covered, so at least one button beneath it must
        // also be tappable.
        Assert.Contains(tappable, w => w.Transform.IsChildOf(panel.Transform) && w is Engine.Widgets.Button);
    }

    [Fact]
    public void The_tab_row_marks_the_open_tab_as_chosen_and_no_tab_while_the_clothes_are_open()
    {
        OpenStore(StorePanel.eStore.COINS);
        // The order matters: the expected sprite lists below are matched to these names by
        // position.
        string[] tabs = ["Button.STORE_UPGRADES", "Button.STORE_COINS", "Button.STORE_BOOSTERS"];
        // Each tab's face is the sprite drawn under its caption, the one its button tints.
        string Face(string tab)
        {
            // Collected anew at each call, because the faces are read again after each tab change.
            // Single makes the test fail if a tab's button is missing or appears twice.
            var tappable = new List<Widget>();
            UiSystem.CollectTappable(tappable);
            return ((Sprite)tappable.OfType<Engine.Widgets.Button>().Single(b => b.Name == tab).TintTarget!).SpriteName;
        }
        var store = StorePanel.instance!;
        // The store was opened on coins, the middle name, so only the middle face is the chosen
        // one. The sprite names are written out here, while the checks below go by the store's own
        // two fields.
        Assert.Equal(["Button_normal", "ButtonoOff", "Button_normal"], tabs.Select(Face));

        foreach (var open in tabs)
        {
            Tap(null, open);
            // Builds the expected row from the tab just tapped. With Button.STORE_UPGRADES open it
            // is selected, unselected, unselected, so a tab that kept its mark after being left
            // fails the test.
            Assert.Equal(tabs.Select(t => t == open ? store.selectedButtonText : store.unselectedButtonText), tabs.Select(Face));
        }
        Tap(null, "Button.STORE_CLOTHES");
        Assert.All(tabs, t => Assert.Equal(store.unselectedButtonText, Face(t)));
        // If both fields held the same sprite name, the comparisons above would pass without
        // telling the tabs apart.
        Assert.NotEqual(store.selectedButtonText, store.unselectedButtonText);
    }

    /// <summary>
    /// Both ways of opening are paired with the three tabs, so the cases include going back to the
    /// very tab that was open before the clothes.
    /// </summary>
    [Theory]
    [InlineData(StorePanel.eStore.COINS, "Button.STORE_UPGRADES")]
    [InlineData(StorePanel.eStore.COINS, "Button.STORE_COINS")]
    [InlineData(StorePanel.eStore.COINS, "Button.STORE_BOOSTERS")]
    [InlineData(StorePanel.eStore.UPGRADE, "Button.STORE_UPGRADES")]
    [InlineData(StorePanel.eStore.UPGRADE, "Button.STORE_COINS")]
    [InlineData(StorePanel.eStore.UPGRADE, "Button.STORE_BOOSTERS")]
    public void A_tab_tapped_after_the_clothes_tab_shows_its_cards(StorePanel.eStore opening, string tab)
    {
        // The menu's store button opens on the coin packs, the end screen's on the upgrades.
        if (opening == StorePanel.eStore.COINS)
        {
            // This path does not go through OpenStore, so it has to close a left-over offer itself
            // before the menu button can be tapped.
            PopupManager.GetInstance!.ClosePopup<PromotionalOfferPopup>();
            host.Step(3);
            Tap(null, "Button.MENU_STORE");
        }
        else OpenStore(opening);
        Tap(null, "Button.STORE_CLOTHES");
        // Confirms that the clothes really opened; without it the later check that they closed
        // would prove nothing.
        Assert.True(GUIManager.instance!.storeClothesPanel!.ActiveInHierarchy);

        Tap(null, tab);

        var panel = tab switch
        {
            "Button.STORE_UPGRADES" => GUIManager.instance!.storeUpgradesPanel!,
            "Button.STORE_BOOSTERS" => GUIManager.instance!.storePowerUpsPanel!,
            _ => GUIManager.instance!.storeFreeCoinsPanel!,
        };
        // The clothes panel must go as well as the tab's panel come, since two panels open
        // together would satisfy the check for buttons alone.
        Assert.False(GUIManager.instance.storeClothesPanel.ActiveInHierarchy, "The clothes tab stayed open");
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        Assert.Contains(tappable, w => w.Transform.IsChildOf(panel.Transform) && w is Engine.Widgets.Button);
    }

    [Fact]
    public void The_coin_bar_rolls_to_the_balance_after_a_bought_shirt_and_the_like_card_coins()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(1464 - data.GetTotalCoins(), "test");
        // The liked mark is set to 0 before the store opens; from this state the tap on the like
        // button below pays LikeReward.
        Prefs.SetInt(StoreEventListener.LikedKey, 0);
        OpenStore(StorePanel.eStore.COINS);
        var bar = StorePanel.instance!.CurrentCoins!;
        // The bar counts towards the balance over several frames, so it is given 90 steps to
        // arrive before its text is taken as the starting point.
        host.Step(90);
        Assert.Equal("1464", bar.Text);

        // A shirt the player can afford, as the 1,200-coin one of 1,464 coins.
        int shirt = Enumerable.Range(1, 12).First(id => Costume.Price(Costume.Kind.Shirt, id) is > 0 and <= 1464);
        Tap(null, "Button.STORE_CLOTHES");
        Tap(null, "Costume.Shirt." + shirt);
        Tap(null, "Button.COSTUME_BUY");
        // Worked out from the chosen shirt's price: a 1,200-coin shirt leaves 264. The stored
        // balance must hold this at once, while the bar is still on its way.
        int afterShirt = 1464 - Costume.Price(Costume.Kind.Shirt, shirt);
        Assert.Equal(afterShirt, data.GetTotalCoins());
        // The counter sets off at once and rolls the whole way in about a second.
        host.Step(2);
        // Two steps are enough for the number to have left 1464, which separates a bar that starts
        // rolling from one that waits for the store to be reopened.
        Assert.NotEqual("1464", bar.Text);
        host.Step(90);
        Assert.Equal(afterShirt.ToString(System.Globalization.CultureInfo.InvariantCulture), bar.Text);

        Tap(null, "Button.STORE_COINS");
        // The like button lies further down the coin list, and Tap finds only what can be tapped
        // at the present scroll position.
        ScrollTo("Button.STORE_LIKE");
        Tap(null, "Button.STORE_LIKE");
        Assert.Equal(afterShirt + StoreEventListener.LikeReward, data.GetTotalCoins());
        host.Step(90);
        Assert.Equal((afterShirt + StoreEventListener.LikeReward).ToString(System.Globalization.CultureInfo.InvariantCulture), bar.Text);
    }

    // Scrolls the store's list by the mouse wheel until the widget of that name can be tapped.
    private void ScrollTo(string name) => Touches.ScrollTo(host, name);

    /// <summary>
    /// The captions are given from the top of the card down. Their count is also the number of
    /// figures the card must show, so the free tokens card has exactly one.
    /// </summary>
    [Theory]
    [InlineData(StorePanel.eStore.COINS, "Item.STORE_CHEST", "You get", "Price")]
    [InlineData(StorePanel.eStore.COINS, "Item.STORE_FREE_TOKENS", "You get")]
    [InlineData(StorePanel.eStore.ONE_TIME_USE, "Item.STORE_HEADSTART", "You have", "Price")]
    public void Each_number_on_a_store_card_stands_after_a_caption_that_says_what_it_is(StorePanel.eStore tab, string item, params string[] captions)
    {
        OpenStore(tab);
        // Offline the price list never comes: the chest's numbers are written into its card as the list writes them.
        var chest = StorePanel.instance!.IAPItems[StorePanel.ChestOfCoinsCard];
        // Index 0 fills the quantity line, captioned "You get", and index 1 the price line. The
        // lines are switched on too, as the check reads only what is shown.
        string[] amounts = ["30000", "45"];
        for (int i = 0; i < amounts.Length; i++)
        {
            chest.quantityLabels[i]!.Text = amounts[i];
            chest.quantityLines[i]!.SetActive(true);
        }
        host.Step(2);
        // Covers the two tabs used by the cases above; a case for another tab would need its own
        // panel here.
        var panel = tab == StorePanel.eStore.COINS ? GUIManager.instance!.storeFreeCoinsPanel! : GUIManager.instance!.storePowerUpsPanel!;
        var card = panel.GetComponentsInChildren<Widget>().Find(w => w.Name == item)!.SceneObject;

        // Top to bottom, each shown number and the caption on its line, left of it.
        // A count reads "x2" as well as "2".
        var numbers = card.GetComponentsInChildren<Label>().FindAll(l => l.Text.TrimStart('x') is { Length: > 0 } n && n.All(char.IsAsciiDigit));
        // Canvas Y grows upwards, so comparing b with a puts the highest number first and matches
        // the order of the captions.
        numbers.Sort((a, b) => b.CanvasRect.Center.Y.CompareTo(a.CanvasRect.Center.Y));
        // Checked before the captions are looked up, so an extra or missing number fails as a
        // wrong count.
        Assert.Equal(captions.Length, numbers.Count);
        string[] said = numbers.ConvertAll(n =>
        {
            // The caption is the first other label with text under the number's own parent, so a
            // number and its caption must share that parent object.
            var caption = n.SceneObject.Transform.Parent!.SceneObject.GetComponentsInChildren<Label>().Find(l => l != n && l.Text.Length > 0);
            Assert.True(caption is not null, $"\"{n.Text}\" has no caption on its line");
            // Compares the printed text and not the label boxes: the caption's right edge may
            // touch the number's left edge but not pass it.
            Assert.True(caption!.PrintedCanvasRect.Max.X <= n.PrintedCanvasRect.Min.X, $"\"{caption.Text}\" does not stand before \"{n.Text}\"");
            return caption.Text;
        }).ToArray();
        Assert.Equal(captions, said);
    }

    [Fact]
    public void Each_hero_has_one_name_on_the_heroes_screen_and_in_the_store_and_the_offers()
    {
        PopupManager.GetInstance!.ClosePopup<PromotionalOfferPopup>();
        host.Step(3);
        Tap(null, "Button.MENU_CHARACTERS");
        var roster = SceneObject.FindFirst<CharacterSelectionPanel>()!;
        // The loop taps one hero after another on the same open screen, so a name left standing
        // from the hero before is caught as well.
        foreach (var hero in new[] { MorvaniManager.Character.MORVANI_WARRIOR, MorvaniManager.Character.MORVANI_MIGHTY, MorvaniManager.Character.MORVANI_SUPREME, MorvaniManager.Character.SUVIM })
        {
            Tap(null, "Button.Hero." + hero);
            // The store's character cards and the offers call the same hero by its character's name.
            string name = CharacterManager.GetCharacterName((CharacterType)(int)hero);
            // The hero's value is cast through int to CharacterType, so this check relies on the
            // two enums numbering the same hero alike.
            Assert.Equal(name, roster.m_CharName!.Text);
            string caption = SceneObject.Find("Button.Hero." + hero)!.GetComponentInChildren<Label>()!.Text;
            // The button may carry a shortened name, so it need only be part of the full one. The
            // comparison is ordinal, so a difference in case fails.
            Assert.True(name.Contains(caption, StringComparison.Ordinal), $"The {hero} button reads \"{caption}\", the hero is \"{name}\"");
        }
    }

    [Fact]
    public void A_bought_shirt_is_worn_by_the_menu_hero_the_hero_cards_and_the_next_run()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(20000 - data.GetTotalCoins(), "test");
        // A blue shirt, which the yellow-shirted hero does not wear yet.
        const int shirt = 3;
        // Taken before the purchase, to prove below that the new shirt has a colour of its own.
        // Otherwise the later comparisons would pass on a hero who never changed.
        var before = ShirtOf(MenuHero());
        OpenStore(StorePanel.eStore.COINS);
        Tap(null, "Button.STORE_CLOTHES");
        Tap(null, "Costume.Shirt." + shirt);
        Tap(null, "Button.COSTUME_BUY");
        // The colour is read from the store's shirt material after buying and then serves as the
        // expected value on the menu, the hero card, the heroes screen and the runner.
        var bought = StoreViewCustomCharacter.Mat_Shirt!.Color;
        Assert.NotEqual(before, bought);
        Tap(null, "Button.Back");
        Assert.True(GUIManager.instance!.mainMenuPanel!.ActiveInHierarchy, "The store did not lead back to the menu");

        Assert.Equal(bought, ShirtOf(MenuHero()));
        Tap(null, "Button.MENU_POWERUPS");
        Assert.Equal(bought, ShirtOf(SceneObject.Find("HeroCardSpot.0")!));
        // Leaves the screen through the back input, not a button, and the steps after it let the
        // menu return before its next button is tapped.
        Input.Queue.Back();
        host.Step(3);
        Tap(null, "Button.MENU_CHARACTERS");
        Assert.Equal(bought, ShirtOf(SceneObject.FindFirst<CharacterSelectionPanel>()!.heroModels[0]!));
        Input.Queue.Back();
        host.Step(3);

        Tap(null, "Button.MENU_PLAY");
        host.Step(10);
        Assert.Equal(bought, ShirtOf(PlayerController.instance!.SceneObject));
    }

    [Fact]
    public void A_shirt_put_on_and_left_on_unbought_by_another_tab_is_replaced_by_the_free_one_when_the_next_run_starts()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(20000 - data.GetTotalCoins(), "test");
        // The free shirt's colour is noted while it is still worn, for comparison with the runner
        // at the end.
        var free = ShirtOf(MenuHero());
        OpenStore(StorePanel.eStore.COINS);
        Tap(null, "Button.STORE_CLOTHES");
        Tap(null, "Costume.Shirt.3");
        Assert.NotEqual(free, StoreViewCustomCharacter.Mat_Shirt!.Color);
        // Another tab leaves the clothes without the question, the shirt still on and not paid for.
        Tap(null, "Button.STORE_COINS");
        Tap(null, "Button.Back");
        Assert.True(GUIManager.instance!.mainMenuPanel!.ActiveInHierarchy, "The store did not lead back to the menu");
        // Leaving did not take the shirt off: it is still applied here, so the change seen later
        // comes from starting the run.
        Assert.Equal(3, Costume.Applied(Costume.Kind.Shirt));

        Tap(null, "Button.MENU_PLAY");
        // Waits for the in-game state and gives up at 60 * 30 = 1800. The two steps after it let
        // the figure be dressed before its colour is read.
        Assert.True(host.RunUntil(() => GUIManager.instance.guiState == GUIState.InGame, 60 * 30), "The run did not start");
        host.Step(2);
        Assert.Equal(free, ShirtOf(PlayerController.instance!.SceneObject));
        // The shirt worn now and the stored choice must both be back at 0; otherwise the unpaid
        // shirt could return from the preferences later.
        Assert.Equal((0, 0), (Costume.Applied(Costume.Kind.Shirt), Prefs.GetInt(Costume.ShirtNum, 0)));
        Assert.False(Costume.IsOwned(Costume.Kind.Shirt, 3));
        Assert.Equal(20000, data.GetTotalCoins());
    }

    [Fact]
    public void A_hero_bought_and_equipped_on_the_heroes_screen_is_the_one_who_runs()
    {
        var data = DataManager.instance!;
        // The test sets revives and no coins before buying this hero. UpdateReviveCount also takes
        // a change, so the count ends at 50.
        data.UpdateReviveCount(50 - data.GetReviveCount());
        PopupManager.GetInstance!.ClosePopup<PromotionalOfferPopup>();
        host.Step(3);
        Tap(null, "Button.MENU_CHARACTERS");
        Tap(null, "Button.Hero." + MorvaniManager.Character.MORVANI_WARRIOR);

        // One button does both jobs: the first tap buys the hero and the second equips him, after
        // which its label reads Equipped.
        Tap(null, "Button.ROSTER_BUY");
        Tap(null, "Button.ROSTER_BUY");
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        var equip = tappable.Find(w => w.Name == "Button.ROSTER_BUY")!.SceneObject;
        Assert.Equal("Equipped", equip.GetComponentInChildren<Label>()!.Text);
        // The finger that equipped him leaves the button greyed, its lip too.
        var lip = equip.Transform.Find("Lip")!.SceneObject.GetComponent<Sprite>()!.Color;
        // Grey means the three channels lie close together. Red 0.50, green 0.45 and blue 0.55
        // would pass, while red 0.9 against blue 0.1 would not.
        Assert.True(MathF.Abs(lip.R - lip.B) < 0.15f && MathF.Abs(lip.R - lip.G) < 0.15f, $"the equipped button's lip took its colour back: {lip}");
        Input.Queue.Back();
        host.Step(5);

        // The menu's hero, the power-ups screen and the run all have the warrior, whose character is the second.
        var warrior = CharacterManager.instance!.characterTemplates[(int)CharacterType.CHARACTER_2]!.Name;
        Assert.Equal(CharacterType.CHARACTER_2, CharacterManager.CurrentSelChar);
        // Only the start of the name is compared, so text appended to the spawned figure's name
        // does not matter.
        Assert.StartsWith(warrior, PlayerController.instance!.SceneObject.Name, StringComparison.Ordinal);
        Tap(null, "Button.MENU_PLAY");
        host.Step(10);
        Assert.StartsWith(warrior, PlayerController.instance!.SceneObject.Name, StringComparison.Ordinal);

        // Opening the heroes screen again keeps him.
        host.Dispose();
        // The variable warrior is a plain string and can still be used after the relaunch; the
        // managers are fetched again.
        host = Launch();
        PopupManager.GetInstance!.ClosePopup<PromotionalOfferPopup>();
        host.Step(3);
        Tap(null, "Button.MENU_CHARACTERS");
        Input.Queue.Back();
        host.Step(5);
        Assert.Equal(CharacterType.CHARACTER_2, CharacterManager.CurrentSelChar);
        Assert.StartsWith(warrior, PlayerController.instance!.SceneObject.Name, StringComparison.Ordinal);
    }

    // The hero who stands on the menu, before a run: the intro's stand-in for the chosen character.
    private static SceneObject MenuHero() => SceneObject.FindFirst<PlayerDummy>()!.SceneObject;

    // The colour the figure's chest is drawn in.
    private static Engine.Graphics.Color ShirtOf(SceneObject figure)
    {
        // Looks for the renderer on the object named Chest, hidden ones included, so a figure with
        // inactive parts can still be read. A figure without one fails with its name.
        var chest = figure.GetComponentsInChildren<Engine.Graphics.MeshRenderer>(includeInactive: true).Find(r => r.SceneObject.Name == "Chest");
        Assert.True(chest is not null, figure.Name + " has no chest");
        return chest!.Material!.Color;
    }

    /// <summary>
    /// Coins take the default arm, so a tab added to the enum would click the coin tab until it
    /// gets an arm here.
    /// </summary>
    private static ClickType Tab(StorePanel.eStore tab) => tab switch
    {
        StorePanel.eStore.ONE_TIME_USE => ClickType.StorePowerUps,
        StorePanel.eStore.UPGRADE => ClickType.StoreUpgrades,
        _ => ClickType.StoreNaans,
    };

    // Presses the store's own button of that kind, as a tap on it would.
    private void Click(ClickType type)
    {
        // Finds the button by its click type among the active receivers of the store and calls its
        // handler directly. Unlike Tap it needs no free spot on the screen, so it works on a
        // button that is scrolled away or covered.
        var receivers = new List<GUIClickEventReceiver>();
        GUIManager.instance!.storePanel!.GetComponentsInChildren(receivers, includeInactive: false);
        var button = receivers.Find(r => r.clickType == type);
        Assert.True(button is not null, type + " is not on the store screen");
        button!.OnClick();
        host.Step(3);
    }

    /// <summary>
    /// Climbs from the widget's parent to the root. The widget's own name is not compared, so a
    /// card is not counted as lying within itself.
    /// </summary>
    private static bool Within(Widget widget, string item)
    {
        for (var t = widget.Transform.Parent; t is not null; t = t.Parent)
            if (t.SceneObject.Name == item) return true;
        return false;
    }

    [Fact]
    public void The_last_magnet_upgrade_bought_by_its_button_leaves_a_tick_and_the_seconds_the_magnet_lasts()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(20000 - data.GetTotalCoins(), "test");
        var magnet = Varokan.Game.VillainsPowerups.UpgradeData.instance!;
        // The level is set before the store opens, so that the row is filled with level 4 and one
        // upgrade remains to be bought.
        data.SetUpgradeLevel(magnet.upgradeDataItem[0].id, 4);
        OpenStore(StorePanel.eStore.UPGRADE);
        var row = magnet.upgradeItemDisplay[0];
        var item = magnet.upgradeDataItem[0];

        // Level 4 of 5: the fourth mark says what the magnet lasts now, the fifth what the last level gives.
        Assert.Equal(["", "", "", Seconds(item.GetDuration(4)), Seconds(item.GetDuration(5))], Marks(row));
        // getCost(5) is the price of reaching level 5 and comes as text, which is why it is parsed
        // further down to work out the remaining coins.
        Assert.Equal(item.getCost(5), row.Price!.Text);
        Assert.True(row.Price.SceneObject.ActiveInHierarchy && row.buyButton!.ActiveInHierarchy);

        Tap("Item.STORE_MAGNET", "Button.STORE_UPGRADE");
        host.Step(3);

        Assert.Equal((5, 20000 - int.Parse(item.getCost(5), System.Globalization.CultureInfo.InvariantCulture)),
            (data.GetUpgradeLevel(item.id), data.GetTotalCoins()));
        // The fourth mark is now empty: at the last level there is no next one to compare with, so
        // only the fifth shows its seconds.
        Assert.Equal(["", "", "", "", Seconds(item.GetDuration(5))], Marks(row));
        // The price and its coin go with the buy button; the tick takes their place.
        Assert.False(row.Price.SceneObject.ActiveInHierarchy, "The price still shows beside the tick: " + row.Price.Text);
        Assert.False(row.buyButton!.ActiveInHierarchy);
        Assert.True(row.checkMark!.ActiveInHierarchy);
        // What the label says is what a magnet picked up in a run lasts.
        Assert.Equal(item.GetDuration(5), Varokan.Game.VillainsPowerups.UpgradeData.Duration(0));

        // The popup is closed first, and then the store is left and reopened, to show that the row
        // comes out the same when filled from the saved level as it did right after the purchase.
        GUIManager.instance!.ShowFullyUpgradePopup(false);
        Click(ClickType.BackFromStore);
        OpenStore(StorePanel.eStore.UPGRADE);
        Assert.Equal(["", "", "", "", Seconds(item.GetDuration(5))], Marks(row));
        Assert.False(row.Price.SceneObject.ActiveInHierarchy);
        Assert.True(row.checkMark.ActiveInHierarchy);
    }

    /// <summary>
    /// A duration of 12 gives "12 s", written with the invariant culture so that the machine's
    /// language does not change it.
    /// </summary>
    private static string Seconds(int duration) => duration.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s";

    /// <summary>
    /// The label texts from the first level to the last; an empty string stands for a mark that
    /// shows no seconds.
    /// </summary>
    private static string[] Marks(Varokan.Game.VillainsPowerups.UpgradeItemDisplay row) =>
        [.. row.upgradeLevelUI.levelLabels.Select(l => l!.Text)];

    [Fact]
    public void Only_a_discounted_coin_pack_shows_its_saving_on_a_badge_on_its_corner_each_time_the_store_opens()
    {
        // The player has been on the boosters tab and back to the menu, then opens the store from the menu.
        OpenStore(StorePanel.eStore.ONE_TIME_USE);
        var store = StorePanel.instance!;
        var pile = store.IAPItems[StorePanel.PileOfCoinsCard]!;
        // The pile of coins as a campaign's price list puts it on offer, bound to its card as a refresh binds it.
        pile.item = new Varokan.Game.RemoteConfig.PricingItem { isDiscounted = true, discountAmount = "25%" };
        // The store is left and opened again after the item is set, because the badge has to
        // appear by opening the store and not by a call from the test.
        Click(ClickType.BackFromStore);
        Tap(null, "Button.MENU_STORE");

        // The pattern fails both for a missing image and for a hidden one.
        Assert.True(pile.offerImage is { SceneObject.ActiveInHierarchy: true }, "The discounted pack shows no badge");
        Assert.Equal("25%", pile.offerLabel!.Text);
        Assert.True(pile.offerLabel.SceneObject.ActiveInHierarchy);
        // The two packs without a discount must keep their badges hidden, though the images exist
        // on their cards too.
        foreach (int other in (int[])[StorePanel.StackOfCoinsCard, StorePanel.ChestOfCoinsCard])
            Assert.True(store.IAPItems[other]!.offerImage is { SceneObject.ActiveInHierarchy: false }, $"card {other} shows a badge without a discount");
        // The seal stands on the card's top right corner and leaves the card as tall as a pack without one.
        var card = Rect(pile.objCard!);
        var seal = pile.offerImage!.CanvasRect.Center;
        // The badge's centre has to lie between the card's centre and its right edge, and in the
        // next check between the centre and the top edge, which together make the top right
        // quarter.
        Assert.InRange(seal.X, card.Center.X, card.Max.X);
        Assert.InRange(seal.Y, card.Center.Y, card.Max.Y);
        // The tolerance of one canvas unit leaves room for rounding in the layout, while a badge
        // that stretched the card would exceed it.
        Assert.Equal(Rect(store.IAPItems[StorePanel.StackOfCoinsCard]!.objCard!).Size.Y, card.Size.Y, 1f);
    }

    private static CanvasRect Rect(SceneObject card) => card.GetComponent<Widget>()!.CanvasRect;

    [Fact]
    public void The_mystery_box_row_tells_what_a_box_may_hold_and_closing_that_leaves_the_boosters_tab_as_it_was()
    {
        var data = DataManager.instance!;
        // Noted beforehand because the test only looks at the information: neither coins nor boxes
        // may change by it.
        int coins = data.GetTotalCoins(), boxes = data.GetNumOfMysteryBoxCollected();
        OpenStore(StorePanel.eStore.ONE_TIME_USE);
        ScrollTo("Button.BOX_INFO_TITLE");

        // The row's title is the button here, and a tap on it opens the description without buying
        // a box.
        Tap("Item.STORE_MYSTERYBOX", "Button.BOX_INFO_TITLE");
        Assert.IsType<MysteryBoxRewardPanel>(PopupManager.GetInstance!.currentActivePopup);
        Tap(null, "Button.POPUP_OK");

        // No popup may remain, and the boosters panel must still be the one shown, so closing the
        // description does not lead out of the store.
        Assert.Null(PopupManager.GetInstance!.currentActivePopup);
        Assert.True(GUIManager.instance!.storePowerUpsPanel!.ActiveInHierarchy);
        Assert.Equal((coins, boxes), (data.GetTotalCoins(), data.GetNumOfMysteryBoxCollected()));
    }

    [Fact]
    public void The_coin_packs_scrolled_to_their_end_start_again_at_the_first_pack_when_the_store_opens_again()
    {
        OpenStore(StorePanel.eStore.COINS);
        ScrollTo("Button.STORE_LIKE");
        // The first pack has to be out of reach by now; without this the final check would hold
        // even if the list had never moved.
        Assert.False(Tappable("Item.STORE_STACK", "Button.STORE_BUY"), "The list did not scroll");
        Click(ClickType.BackFromStore);

        // Opened by the menu's button, as a player would return, and without setting the tab
        // again.
        Tap(null, "Button.MENU_STORE");

        Assert.True(Tappable("Item.STORE_STACK", "Button.STORE_BUY"), "The store opened on the end of its list");
    }

    /// <summary>
    /// Asks the same question as Tap but without touching or failing, so a test can also state that
    /// a button is out of reach. It accepts any kind of widget.
    /// </summary>
    private static bool Tappable(string item, string name)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        return tappable.Exists(w => w.Name == name && Within(w, item));
    }

    [Fact]
    public void A_tap_without_the_coins_opens_the_shortfall_popup_and_takes_nothing()
    {
        var data = DataManager.instance!;
        // Adding the negative of the balance leaves exactly zero.
        data.adjustTotalCoins(-data.GetTotalCoins(), "test");
        OpenStore(StorePanel.eStore.ONE_TIME_USE);

        Tap("Item.STORE_HEADSTART", "Button.STORE_BUY");
        // Gives the popup time to open and become the current one.
        host.Step(30);

        Assert.Equal(0, data.GetTotalCoins());
        Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        // With no coins at all the shortfall is the whole price of the head start.
        Assert.Equal(StoreData.instance!.powerUpData[0].cost, Varokan.Game.Run.GameManager.iInsufficientBy);
    }

    [Fact]
    public void Clothes_bought_through_the_clothes_tab_cost_their_price_once_and_stay_owned_and_worn_after_a_relaunch()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(50000 - data.GetTotalCoins(), "test");
        int price = Costume.Price(Costume.Kind.Shirt, 7);
        OpenStore(StorePanel.eStore.COINS);
        Tap(null, "Button.STORE_CLOTHES");
        Assert.True(GUIManager.instance!.isinClothStore);

        Tap(null, "Costume.Shirt.7");
        var view = StoreViewCustomCharacter.instance!;
        // Putting the shirt on only adds its price to the total; the coins go when the buy button
        // is tapped.
        Assert.Equal(price, view.totalcost);
        Tap(null, "Button.COSTUME_BUY");
        // The buy button has gone with the purchase: there is nothing left to tap a second time.
        Assert.False(view.storeClothBuyButton!.ActiveSelf);
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        Assert.DoesNotContain(tappable, w => w.Name == "Button.COSTUME_BUY");
        Assert.Equal(50000 - price, data.GetTotalCoins());
        // The shirt just bought shows its tick and no longer its price, as it does when the tab is opened again.
        var shirt = SceneObject.Find("Costume.Shirt.7")!.GetComponent<CostumeItem>()!;
        Assert.True(shirt.Tick!.ActiveInHierarchy, "the bought shirt has no tick");
        Assert.False(shirt.PriceLabel!.SceneObject.ActiveInHierarchy, "the bought shirt still shows its price");

        host.Dispose();
        host = Launch();
        Assert.Equal(50000 - price, DataManager.instance!.GetTotalCoins());
        Assert.True(Costume.IsOwned(Costume.Kind.Shirt, 7));
        // Shirt 7 is kept under two keys: ShirtMatNum holds 7 while ShirtNum holds 3. Both must
        // survive the relaunch for Applied to be trusted to give 7 again.
        Assert.Equal((7, 7, 3), (Costume.Applied(Costume.Kind.Shirt), Prefs.GetInt(Costume.ShirtMatNum, 0), Prefs.GetInt(Costume.ShirtNum, 0)));
        OpenStore(StorePanel.eStore.COINS);
        Tap(null, "Button.STORE_CLOTHES");
        // An owned shirt that is worn adds nothing to pay, so the total is zero and the buy button
        // stays hidden.
        Assert.Equal(0, StoreViewCustomCharacter.instance!.totalcost);
        Assert.False(StoreViewCustomCharacter.instance.storeClothBuyButton!.ActiveSelf);
    }

    [Fact]
    public void The_clothes_tab_foot_tells_how_to_try_clothes_on_while_nothing_is_to_pay_and_holds_the_buy_row_while_something_is()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(50000 - data.GetTotalCoins(), "test");
        OpenStore(StorePanel.eStore.COINS);
        Tap(null, "Button.STORE_CLOTHES");
        var view = StoreViewCustomCharacter.instance!;
        var hint = SceneObject.Find("ClothesHint")!.GetComponent<Label>()!;
        var stage = GUIManager.instance!.storeClothesPanel!.Transform.Find("Stage")!.SceneObject.GetComponent<Widget>()!.CanvasRect;
        var grid = SceneObject.Find("Grid.Shirt")!.GetComponent<Widget>()!;
        // Checks the hint, the buy button and the price background together: the hint must be the
        // opposite of the other two, so the foot is never left empty or showing both. The two
        // steps let the layout catch up with the last tap.
        void AssertFoot(bool toPay, string when)
        {
            host.Step(2);
            Assert.True((Touches.Shows(hint), view.storeClothBuyButton!.ActiveInHierarchy, view.storeClothPriceBG!.ActiveInHierarchy) == (!toPay, toPay, toPay),
                $"{when}: the hint shows {Touches.Shows(hint)}, the buy row {view.storeClothBuyButton.ActiveInHierarchy}");
        }

        AssertFoot(false, "opened");
        // The hint reads whole on the stage, under the swatches' last line.
        var text = hint.PrintedCanvasRect;
        // Canvas Y grows upwards, so the lowest swatch is the one with the smallest Min.Y.
        // Starting at the largest float lets the first swatch set the value.
        float swatchesFoot = float.MaxValue;
        foreach (var swatch in grid.SceneObject.GetComponentsInChildren<Varokan.Engine.Widgets.Button>()) swatchesFoot = MathF.Min(swatchesFoot, swatch.CanvasRect.Min.Y);
        // Four conditions in one: the text is not cut, its two opposite corners lie on the stage,
        // and its top edge stays below the lowest swatch.
        Assert.True(hint.TextFits && stage.Contains(text.Min) && stage.Contains(text.Max) && text.Max.Y < swatchesFoot,
            $"the hint {text} stands off the stage {stage} or over the swatches ending at {swatchesFoot}");

        Tap(null, "Costume.Shirt.7");
        AssertFoot(true, "an unbought shirt put on");
        Tap(null, "Button.COSTUME_BUY");
        AssertFoot(false, "the shirt bought");
    }

    [Fact]
    public void Clothes_paid_for_in_the_clothes_tab_or_from_the_question_on_leaving_count_among_the_coins_spent()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(50000 - data.GetTotalCoins(), "test");
        // The spent total is read as a baseline, and each purchase below is added to it once, so
        // one counted twice or not at all shows up.
        int spent = data.GetTotalSpentCoins();
        int shirt = Costume.Price(Costume.Kind.Shirt, 7), shoes = Costume.Price(Costume.Kind.Shoes, 2);
        OpenStore(StorePanel.eStore.COINS);
        Tap(null, "Button.STORE_CLOTHES");
        Tap(null, "Costume.Shirt.7");
        Tap(null, "Button.COSTUME_BUY");
        Assert.Equal(spent + shirt, data.GetTotalSpentCoins());

        Tap(null, "Button.COSTUME_SHOES");
        Tap(null, "Costume.Shoes.2");
        // The shirt is already paid for, so the question on leaving concerns the shoes alone and
        // only their price is added.
        Tap(null, "Button.Back");
        Tap(null, "Button.COSTUME_BUY_NOW");
        Assert.True(Costume.IsOwned(Costume.Kind.Shoes, 2), "the shoes paid for on leaving are not owned");
        Assert.Equal(spent + shirt + shoes, data.GetTotalSpentCoins());

        // A hero bought with coins from the tab's strip counts too.
        var manager = CharacterManager.instance!;
        // Takes the first of the characters 0 to 4 that is still locked, already available and
        // unlocked with coins. First throws if there is none, so the test cannot pass without a
        // purchase.
        var hero = Enumerable.Range(0, 5).Select(i => (CharacterType)i)
            .First(t => manager.GetCharacterData(t) is { bIsUnlocked: false, comingSoon: false, unlockBy: UnlockingMethod.GrindCurrency });
        int price = manager.GetCharacterUnlockAmount(hero);
        // Buying from the question also left the store, so it is opened again to reach the strip
        // of characters.
        OpenStore(StorePanel.eStore.COINS);
        Tap(null, "Button.STORE_CLOTHES");
        // One tap on the strip buys the hero at once, with no further button.
        Tap(null, "Character." + (int)hero);
        Assert.True(manager.IsCharacterUnlocked(hero), "the hero paid for on the strip is still locked");
        Assert.Equal(spent + shirt + shoes + price, data.GetTotalSpentCoins());
    }

    /// <summary>The clothes tab with the orange jacket and the second shoes put on, neither owned, and coins to spend.</summary>
    private (StoreViewCustomCharacter View, int Total) ChooseUnboughtClothes(int coins)
    {
        var data = DataManager.instance!;
        // The coins may be fewer than the total, since trying clothes on is free; the shortfall
        // test relies on this.
        data.adjustTotalCoins(coins - data.GetTotalCoins(), "test");
        OpenStore(StorePanel.eStore.COINS);
        Tap(null, "Button.STORE_CLOTHES");
        Tap(null, "Costume.Shirt.7");
        Tap(null, "Button.COSTUME_SHOES");
        Tap(null, "Costume.Shoes.2");
        var view = StoreViewCustomCharacter.instance!;
        int total = Costume.Price(Costume.Kind.Shirt, 7) + Costume.Price(Costume.Kind.Shoes, 2);
        // Confirms that the shirt's price stayed in the total when the shoes were added from the
        // other list.
        Assert.Equal(total, view.totalcost);
        return (view, total);
    }

    /// <summary>
    /// Evaluated at each use, so it tells whether the question is on the screen at that moment.
    /// </summary>
    private static bool Asks => GUIManager.instance!.CustomizationPopupGO!.ActiveInHierarchy;

    [Fact]
    public void Leaving_with_unbought_clothes_on_asks_and_taking_them_off_puts_back_what_was_worn_and_takes_no_coins()
    {
        ChooseUnboughtClothes(50000);
        Tap(null, "Button.Back");
        Assert.True(Asks, "leaving with unbought clothes on did not ask");

        // Staying closes the question and leaves the choice on.
        Tap(null, "Button.COSTUME_STAY");
        Assert.False(Asks);
        Assert.True(GUIManager.instance!.isinClothStore);
        Assert.Equal(7, Costume.Applied(Costume.Kind.Shirt));

        // Staying left the clothes on, so leaving again must bring the question back before they
        // can be taken off.
        Tap(null, "Button.Back");
        Tap(null, "Button.COSTUME_REMOVE");
        Assert.False(Asks);
        Assert.NotEqual(GUIState.Store, GUIManager.instance.guiState);
        Assert.Equal((0, 0), (Costume.Applied(Costume.Kind.Shirt), Costume.Applied(Costume.Kind.Shoes)));
        // The stored choices are checked besides the worn ones, since a leftover there would dress
        // the hero in unpaid clothes at the next launch.
        Assert.Equal((0, 0, 0), (Prefs.GetInt(Costume.ShirtNum, 0), Prefs.GetInt(Costume.ShirtMatNum, 0), Prefs.GetInt(Costume.ShoeMatNum, 0)));
        Assert.False(Costume.IsOwned(Costume.Kind.Shirt, 7));
        Assert.Equal(50000, DataManager.instance!.GetTotalCoins());
    }

    [Fact]
    public void Buying_from_the_question_with_exactly_the_total_pays_it_owns_both_and_leaves()
    {
        // The balance equals the total to the coin, the edge at which a purchase must still go
        // through, and it leaves zero.
        ChooseUnboughtClothes(Costume.Price(Costume.Kind.Shirt, 7) + Costume.Price(Costume.Kind.Shoes, 2));
        Tap(null, "Button.Back");
        Tap(null, "Button.COSTUME_BUY_NOW");

        Assert.False(Asks);
        Assert.NotEqual(GUIState.Store, GUIManager.instance!.guiState);
        Assert.Equal(0, DataManager.instance!.GetTotalCoins());
        Assert.True(Costume.IsOwned(Costume.Kind.Shirt, 7) && Costume.IsOwned(Costume.Kind.Shoes, 2), "the clothes paid for are not owned");
        Assert.Equal((7, 2), (Costume.Applied(Costume.Kind.Shirt), Costume.Applied(Costume.Kind.Shoes)));
    }

    [Fact]
    public void Buying_from_the_question_short_of_coins_takes_nothing_and_opens_the_shortfall_with_the_clothes_kept_on()
    {
        // One thousand coins do not cover the two pieces, which the shortfall checked below
        // depends on.
        var (view, total) = ChooseUnboughtClothes(1000);
        Tap(null, "Button.Back");
        Tap(null, "Button.COSTUME_BUY_NOW");

        Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        // The popup reports only what is missing: a total of 2,500 against 1,000 coins would give
        // 1,500.
        Assert.Equal(total - 1000, GameManager.iInsufficientBy);
        Assert.Equal(1000, DataManager.instance!.GetTotalCoins());
        Assert.False(Costume.IsOwned(Costume.Kind.Shirt, 7));
        Assert.Equal(7, Costume.Applied(Costume.Kind.Shirt));
        // This flag records that the player came from the clothes, and the unchanged total shows
        // that the choice is still waiting to be paid for.
        Assert.True(GUIManager.instance!.shouldGetBackToClothsStore);
        Assert.Equal(total, view.totalcost);
    }
}
