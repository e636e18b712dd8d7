using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Playtest.Tour;

// The economy's moments that no screen state shows by itself: a box opening, a spin's reward, the store's other tabs.
internal sealed partial class TourGuide
{
    private void VisitEconomy()
    {
        Visit("Store-Boosters", () => OpenStore(StorePanel.eStore.ONE_TIME_USE));
        Visit("Store-Upgrades", () => OpenStore(StorePanel.eStore.UPGRADE));
        Visit("Store-Upgrades-Levels", UpgradesPartlyBought);
        SetUpgradeLevels(0, 0);
        Visit("Store-Coins-End", () => ScrollToEnd(StorePanel.eStore.COINS));
        Visit("Store-Boosters-End", () => ScrollToEnd(StorePanel.eStore.ONE_TIME_USE));
        Visit("Store-Coins-Offer", ShowPackOnOffer);
        Visit("Popup-InsufficientCurrency-Offer", ShowCoinShortfall);
        PutPackOffOffer();
        Visit("Popup-InsufficientCurrency-Feathers", ShowFeatherShortfall);
        Visit("Offer-Kept-After-TopUp", ShortOfTheSecondOffer, settle: 1);
        Visit("Store-Clothes", OpenClothes, settle: 1.5);
        Visit("Store-Clothes-Chosen", ChooseClothes, home: false, settle: 1.5);
        // Leaving with the jacket on and not bought asks first.
        Visit("Store-Clothes-Leave", () => TapWidget("Button.Back") ? null : "no way back to tap", home: false, settle: 1);
        LeaveClothesUnbought();
        // The box visits add boxes of their own; those left unopened would meet the run's end screen as if won in the run.
        int boxes = DataManager.instance?.GetNumOfMysteryBoxCollected() ?? 0;
        Visit("Box-Closed", () => OpenBoxScreen(opened: false));
        Visit("Box-Opened", () => OpenBoxScreen(opened: true), settle: 3.2);
        DataManager.instance?.SetNumOfMysteryBoxCollected(boxes);
        Visit("Roster-Dressed", ShowDressedHero, settle: 1.5);
        Visit("PowerUps-Hero-Locked", ShowLockedHero, settle: 1.5);
        SpecialPowerUpPanel.instance?.MoveCarousel(-1);
        VisitBoughtLooks();
        // Mid-turn, with the pointer flicking and the glow lit; then where it stops.
        Visit("Wheel-Turning", SpinTheWheel, home: false, settle: 1.2);
        Visit("Wheel-Reward", () => null, home: false, settle: 6.3);
        LeaveTheWheel();
    }

    // The free box claimed from its menu tile and opened as a player does; back on the menu the tile counts down.
    private string? ClaimFreeBox()
    {
        if (Press("Button.MENU_FREE_BOX") is { } why) return why;
        Settle(1);
        // One tap opens the box; with none left the next goes back to the menu.
        for (int i = 0; i < 3 && GUIManager.instance is not { guiState: GUIState.MainMenu }; i++)
        {
            if (Press("Button.OpenBox") is { } missing) return missing;
            Settle(3.5);
        }
        if (GUIManager.instance is not { guiState: GUIState.MainMenu }) return "the box screen did not return to the menu";
        return GameManager.GachaLock ? null : "the claimed box left the tile unlocked";
    }

    // The four hours passed in a second: the tile frees its box and calls it out again.
    private static string? WaitOutFreeBox()
    {
        if (!GameManager.GachaLock) return "the free box was not locked";
        GameManager.GACHATimerEndTimeStamp = TamperResistantClock.UtcNow.AddSeconds(1);
        return null;
    }

    // The top-up for feathers: its one way to get them, a video, and nothing under it.
    // The top-up of a purchase 1,500 coins short, over the store: the pack on offer carries its seal there too.
    private static string? ShowCoinShortfall()
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        gui.ShowInsufficientCurrencyPopup(InsufficientType.Coins, 1500, false);
        return Varokan.Game.Ui.Popups.PopupManager.GetInstance?.currentActivePopup is null ? "the coin top-up did not open" : null;
    }

    // The second launch offer, tapped with too few coins: once the top-up is closed the same offer is up again.
    private string? ShortOfTheSecondOffer()
    {
        if (ShowPopup(Varokan.Game.Ui.Popups.Popup.PromotionalOffer) is { } why) return why;
        Settle(0.5);
        if ((Press("Button.OFFER_LATER") ?? Press("Button.OFFER_BUY") ?? Press("Button.POPUP_CLOSE")) is { } missing) return missing;
        return PromotionalPopupManager.Instance.currentOfferIndex == 1 ? null : "the offer popup went back to its first offer";
    }

    private static string? ShowFeatherShortfall()
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        gui.ShowInsufficientCurrencyPopup(InsufficientType.Tokens, 10, false);
        return Varokan.Game.Ui.Popups.PopupManager.GetInstance?.currentActivePopup is null ? "the feather top-up did not open" : null;
    }

    private static string? OpenStore(StorePanel.eStore tab)
    {
        if (StorePanel.instance is not { } store || GUIManager.instance is not { } gui) return "no store";
        store._estore = tab;
        gui.showGUI(GUIState.Store);
        return null;
    }

    // A full magnet row and a coin doubler two levels up, as a player some way in sees the tab.
    private static string? UpgradesPartlyBought()
    {
        if (SetUpgradeLevels(5, 2) is { } why) return why;
        return OpenStore(StorePanel.eStore.UPGRADE);
    }

    private static string? SetUpgradeLevels(int magnet, int doubler)
    {
        if (DataManager.instance is not { } data || UpgradeData.instance is not { upgradeDataItem: [{ } first, { } second, ..] }) return "no upgrade rows";
        data.SetUpgradeLevel(first.id, magnet);
        data.SetUpgradeLevel(second.id, doubler);
        return null;
    }

    // A tab scrolled to its last cards: the coins' login gift and like card, the boosters' mystery box.
    private string? ScrollToEnd(StorePanel.eStore tab)
    {
        if (OpenStore(tab) is { } why) return why;
        Settle(0.5);
        var panel = tab == StorePanel.eStore.COINS ? GUIManager.instance?.storeFreeCoinsPanel : GUIManager.instance?.storePowerUpsPanel;
        if (panel?.GetComponentInChildren<Varokan.Engine.Widgets.ScrollView>() is not { } list) return "no list on that tab";
        list.SetScrollFraction(new System.Numerics.Vector2(0, 1));
        return null;
    }

    // The pile of coins as a campaign's price list puts it on offer, bound again as a refresh of the list binds it:
    // the saving on a seal at its corner, in the store and in the top-up.
    private static string? ShowPackOnOffer()
    {
        if (PileInPriceList() is not { } pile) return "the pile of coins is not in the price list";
        (pile.IsDiscounted, pile.DiscountValue) = ("y", "25%");
        StorePanel.instance?.InitializeIAPItems();
        return OpenStore(StorePanel.eStore.COINS);
    }

    private static void PutPackOffOffer()
    {
        if (PileInPriceList() is { } pile) (pile.IsDiscounted, pile.DiscountValue) = ("n", "");
        StorePanel.instance?.InitializeIAPItems();
    }

    private static Varokan.Game.RemoteConfig.Item? PileInPriceList() =>
        Varokan.Game.RemoteConfig.PricingPlugin.Instance.itemCollection_oldPlugin?.GetValueOrDefault("PILE_OF_COINS");

    // As a player does: the store first, then its clothes tab.
    private string? OpenClothes()
    {
        if (OpenStore(StorePanel.eStore.COINS) is { } why) return why;
        Settle(0.5);
        return TapWidget("Button.STORE_CLOTHES") ? null : "no clothes tab to tap";
    }

    private string? ChooseClothes()
    {
        if (OpenClothes() is { } why) return why;
        Settle(0.5);
        return TapWidget("Costume.Shirt.7") ? null : "no shirt to tap";
    }

    // The first hero that collects pieces, wearing a crown, boots and a chest piece on his turning model, with one
    // of his bracelets found, as the boxes count them: three slots whole, one on its way, three still locked.
    private string? ShowDressedHero()
    {
        if (GUIManager.instance is not { } gui || DataManager.instance is not { } dm) return "no screen manager";
        const MorvaniManager.Character warrior = MorvaniManager.Character.MORVANI_WARRIOR;
        Add_On_Rewards.eAddOns[] whole = [Add_On_Rewards.eAddOns.CROWN, Add_On_Rewards.eAddOns.BOOTS, Add_On_Rewards.eAddOns.CHEST_PIECE];
        var counts = new List<DataManager.MileStoneRewards> { new(warrior, Add_On_Rewards.eAddOns.BRACELET, 1) };
        foreach (var piece in whole)
        {
            counts.Add(new DataManager.MileStoneRewards(warrior, piece, AddOnDraw.Required(dm.m_datahandler, warrior, piece)));
            dm.SaveCollectedAdons(warrior.ToString(), piece);
        }
        AddOnDraw.SaveCollection(counts);
        gui.showGUI(GUIState.CharacterSelection);
        Settle(0.5);
        return TapWidget("Button.RosterRight") ? null : "no right arrow to tap";
    }

    // The power-ups screen's heroes stepped on to the second, still locked: his price less what his tokens paid.
    private string? ShowLockedHero()
    {
        if (Show(GUIState.SpecialPowerUp) is { } why) return why;
        Settle(0.5);
        return TapWidget("Button.Next") ? null : "no arrow to the next hero";
    }

    // A blue shirt bought in the clothes tab, then worn by the menu's hero and on the hero cards; the warrior
    // bought and equipped on the heroes screen, then on the menu. Afterwards the player is as before.
    private void VisitBoughtLooks()
    {
        var data = DataManager.instance;
        int coins = data?.GetTotalCoins() ?? 0, tokens = data?.GetReviveCount() ?? 0;
        data?.adjustTotalCoins(20000, "Tour");
        data?.UpdateReviveCount(5);
        Visit("Store-Clothes-Bought", BuyBlueShirt, home: false, settle: 1.5);
        TapWidget("Button.Back");
        Settle(0.5);
        GoHome();
        Visit("Menu-Shirt-Bought", () => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true } ? null : "no main menu up", home: false);
        Visit("PowerUps-Shirt-Bought", () => Show(GUIState.SpecialPowerUp), settle: 1.5);
        Visit("Roster-Warrior-Equipped", EquipWarrior, settle: 1.5);
        Visit("Menu-Warrior-Equipped", () => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true } ? null : "no main menu up", home: false);
        TakeOffBoughtLooks();
        data?.adjustTotalCoins(coins - data.GetTotalCoins(), "Tour");
        data?.UpdateReviveCount(tokens - data.GetReviveCount());
    }

    // The ladder's tier with a token step, every hero unlocked, climbed to just below that step.
    private static string? ShowLadderTokenStepWithEveryHero()
    {
        if (CharacterManager.instance is not { } characters) return "no character manager";
        foreach (var row in characters.CharacterInfo.CharacterInfoList) characters.SetCharacterUnlocked(row.type);
        var ladder = new AdLadderConfig();
        ladder.ReadDataFromPlugin();
        var tiers = ladder.data.TierList;
        int tier = tiers.FindIndex(t => t.LadderList.Exists(s => s.RewardsList.Count > 0 && s.RewardsList[0].SubRewardType == SubRewardType.CHARACTER_TOKEN));
        if (tier < 0) return "no token step on the ladder";
        Prefs.SetInt(Varokan.Game.AdsAnalytics.AdLadderPanel.CurrentTierKey, tier);
        Prefs.SetInt(Varokan.Game.AdsAnalytics.AdLadderPanel.AdsWatchedKey, 0);
        Prefs.SetString(Varokan.Game.AdsAnalytics.AdLadderPanel.CurrTicksKey, "0");
        return Show(GUIState.AdLadder);
    }

    private static string? Show(GUIState state)
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        gui.showGUI(state);
        return null;
    }

    private string? BuyBlueShirt()
    {
        if (OpenClothes() is { } why) return why;
        Settle(0.5);
        if (!TapWidget("Costume.Shirt.3")) return "no blue shirt to tap";
        Settle(0.5);
        return TapWidget("Button.COSTUME_BUY") ? null : "no buy button to tap";
    }

    private string? EquipWarrior()
    {
        if (Show(GUIState.CharacterSelection) is { } why) return why;
        Settle(0.5);
        if (!TapWidget("Button.Hero." + MorvaniManager.Character.MORVANI_WARRIOR)) return "no warrior button to tap";
        Settle(0.5);
        for (int i = 0; i < 2; i++)
        {
            if (!TapWidget("Button.ROSTER_BUY")) return "no buy button to tap";
            Settle(0.5);
        }
        return null;
    }

    // The later pictures show the first hero in his own clothes, as a new player has him.
    private void TakeOffBoughtLooks()
    {
        foreach (var key in new[] { Costume.ShirtNum, Costume.ShirtMatNum }) Prefs.SetInt(key, 0);
        Costume.SetApplied(Costume.Kind.Shirt, 0);
        StoreViewCustomCharacter.instance?.SetMatFirstTime();
        Costume.Settled();
        CharacterManager.CurrentSelChar = CharacterType.CHARACTER_1;
        CharacterManager.instance?.RespawnSelected();
        Settle(0.5);
    }

    // Leaving with clothes on that are not bought asks first; the tour takes them off, then goes home.
    private void LeaveClothesUnbought()
    {
        if (!TapWidget("Button.COSTUME_REMOVE"))
        {
            TapWidget("Button.Back");
            Settle(0.5);
            TapWidget("Button.COSTUME_REMOVE");
        }
        Settle(0.5);
        GoHome();
    }

    private string? OpenBoxScreen(bool opened)
    {
        if (DataManager.instance is not { } dm || GUIManager.instance is not { } gui) return "no save data";
        dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + 1);
        MysteryBox.m_transitionfrom = GUIState.MainMenu;
        gui.ShowMysteryBoxPanel();
        Settle(0.5);
        if (opened) TapWidget("Button.OpenBox");
        return null;
    }

    private string? SpinTheWheel()
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        Prefs.SetString(SpinWheelTimer.LastSpinKey, "0");
        gui.showGUI(GUIState.FreeSpin);
        Settle(0.5);
        return TapWidget("Button.SPIN_NOW") ? null : "no free spin button to tap";
    }

    // The wheel refuses the back key while its reward card is up; a player taps Continue first, then goes back.
    private void LeaveTheWheel()
    {
        if (TapWidget("Button.SPIN_CONTINUE")) Settle(0.5);
        GoHome();
    }

    // The returning player's menu once the wheel's wait is over: its tile scrolls the call to spin.
    private static string? ShowMenuWithFreeSpin()
    {
        if (GUIManager.instance?.mainMenuPanel is not { ActiveInHierarchy: true } menu) return "no main menu up";
        Prefs.SetString(SpinWheelTimer.LastSpinKey, "0");
        menu.SetActive(false);
        menu.SetActive(true);
        return null;
    }

    // The run's festival meter, first filling with pots and then with sweets, then no festival again.
    private void VisitFestival()
    {
        if (GameManager.instance is not { gameActive: true } game) return;
        game.godMode = true;
        // Unhurt for these pictures, the hero runs through what he meets: each waits for him to be out of it.
        Visit("Run-Festival-Pots", () => CollectFestival(Festival.Janmasthami, PowerUpTypes.Matki, 5) ?? LayNewStreet(), home: false, settle: 1, inView: () => true, window: 0.5);
        Visit("Run-Festival-Sweets", () => CollectFestival(Festival.Ganesha, PowerUpTypes.Modak, 3), home: false, settle: 1, inView: () => true, window: 0.5);
        CollectFestival(Festival.None, PowerUpTypes.Modak, 0);
        LayNewStreet();
        game.godMode = false;
    }

    private static string? CollectFestival(Festival festival, PowerUpTypes item, int count)
    {
        if (GameManager.instance is not { gameActive: true } game || DataManager.instance is not { } dm) return "no run going";
        game.activeFestival = festival;
        game.EnableJets();
        TopLeftPanel.instance?.InitializeFestivalCollection();
        for (int i = 0; i < count; i++) PowerUpPickup.Apply(item, false, dm, game);
        return null;
    }

    // The street moves on as a fast run would, so that the pieces in sight are laid anew, dressed for the festival now on.
    private string? LayNewStreet()
    {
        if (Varokan.Game.World.InfiniteObjectGenerator.instance is not { } street) return "no street";
        for (int i = 0; i < FestivalStreetSteps; i++)
        {
            street.moveObjects(FastForwardStep);
            if (i % 20 == 0) _session.Step();
        }
        return null;
    }

    private const int FestivalStreetSteps = 70;

    private bool TapWidget(string name)
    {
        foreach (var w in _session.Tappable())
            if (w.Name == name)
            {
                _session.Tap(w.Centre);
                return true;
            }
        return false;
    }
}
