/*
 * Handles the clicks that open and leave the store, switch its tabs, buy upgrades, characters and
 * costumes, and open mystery boxes and the spin wheel. DispatchStore is one link in the receiver's
 * chain: it takes the click types it knows and hands back null for the others. Opening the store
 * records a return object in CallBack_Object, and GotoSpecificPanel or CostumeReturn later
 * compares it with the known panels to choose the next screen. Purchases check the DataManager
 * balance, take the coins and then rewrite the coin label. The mystery box takes two clicks that
 * share static state: the first records a source number, and the second reads it to pick the
 * rewards.
 */
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui.Clicks;

// The store, upgrades, costumes, mystery boxes and the spin wheel, and the way back to where the store was opened.
public partial class GUIClickEventReceiver
{
    /// <summary>
    /// True means handled with the button sound and false means handled in silence. Null means the
    /// click type is not one of these, so the next dispatcher gets its turn; a new case must
    /// therefore return a value even when it does nothing.
    /// </summary>
    private bool? DispatchStore()
    {
        switch (clickType)
        {
            case ClickType.Store:
                HomeTap(A_HomeTap.Shop);
                OpenStoreFrom(Gui.mainMenuPanel, StorePanel.eStore.NONE);
                Event("Main_Menu", "Shop");
                return true;
            case ClickType.MainMenuFromStore:
                Game.showStore(false);
                Gui.removeStoreItemPreview();
                Game.backToMainMenu(false);
                BackSound();
                return true;
            case ClickType.EndGameFromStore:
                Game.showStore(false);
                Gui.removeStoreItemPreview();
                Show(GUIState.EndGame);
                return true;
            // The only case whose result varies: BackFromStore itself decides whether the press
            // sound follows.
            case ClickType.BackFromStore: return BackFromStore();
            case ClickType.StoreClothes: Gui.ShowStoreCloths(); return true;
            case ClickType.StorePowerUps: SwitchStoreTab(StorePanel.eStore.ONE_TIME_USE, "Single_Use", updateDate: true); return true;
            case ClickType.StoreSecrectBox: Gui.ShowStoreSecretBox(); return true;
            case ClickType.PopUpToStoreNaans: PopupToCoinStore(); return true;
            case ClickType.StoreNaans:
                SetStoreTab(StorePanel.eStore.COINS);
                Event("Shop", "Store");
                return true;
            case ClickType.StoreUpgrades: SwitchStoreTab(StorePanel.eStore.UPGRADE, "Upgrade", updateDate: false); return true;
            case ClickType.Character: BuyOrSelectCharacter(); return true;
            // The index is the distance from Upgrade1, so Upgrade1 gives 0. The five enum values
            // must stay consecutive and in the order of upgradeDataItem, or a button would buy
            // another button's upgrade.
            case >= ClickType.Upgrade1 and <= ClickType.Upgrade5: BuyUpgrade(clickType - ClickType.Upgrade1); return true;
            case ClickType.StoreFromEndGameScreen:
                // Set by hand instead of through OpenStoreFrom, which would clear this flag. With
                // endGamePanel as the return object, GotoSpecificPanel leads back to the end
                // screen.
                GUIManager.bStoreFromEndGameScreen = true;
                SetStoreTab(StorePanel.eStore.UPGRADE);
                Show(GUIState.Store);
                Gui.CallBack_Object = Gui.endGamePanel;
                return true;
            case ClickType.RemoveAndExit:
                Gui.CustomizationPopup(false);
                BackSound();
                CostumeReturn();
                Gui.ToggleStorePanel(false);
                StoreViewCustomCharacter.instance?.SetOriginalCostume();
                return true;
            case ClickType.CustomizationPopupRemove: Gui.CustomizationPopup(false); return true;
            // Both buy buttons share one purchase path; the flag only decides whether the player
            // then leaves the store or stays in it.
            case ClickType.BuyNow: BuyCostume(insideShop: false); return true;
            case ClickType.BuyNowInsideShop: BuyCostume(insideShop: true); return true;
            case ClickType.ShowShirts: CharacterCustomization.instance?.SetShirtsTabSelected1(); return true;
            case ClickType.ShowPants: CharacterCustomization.instance?.SetPantsTabSelected1(); return true;
            case ClickType.ShowShoes: CharacterCustomization.instance?.SetShoesTabSelected1(); return true;
            case ClickType.TapjoyOffersFromMainMenu:
                // Online, the null tab leaves the store on whichever tab was chosen last.
                if (Offline) Gui.ShowErrorPopUp();
                else OpenStoreFrom(Gui.mainMenuPanel, null);
                return true;
            case ClickType.StoreFromCurrencyTab:
                OpenStoreFrom(Gui.mainMenuPanel, null);
                // Chosen after the store is shown, so COINS replaces whatever tab the store opened
                // with.
                SetStoreTab(StorePanel.eStore.COINS);
                return true;
            case ClickType.FreeCoins: Show(GUIState.AdLadder); return true;
            case ClickType.OnClickTimerMysteryBox: OpenTimerMysteryBox(); return true;
            case ClickType.OnClickMysteryBox_btn: OpenMysteryBox(); return true;
            case ClickType.CloseMysteryBoxReward: Gui.HideMysteryBoxRewardPanel(); return true;
            case ClickType.DiwaliRewardClaim: ClaimFestivalReward(); return true;
            case ClickType.OnClickFreeSpin:
                // Saved before the wheel is shown, because BackFromFreeSpin returns to this state.
                Gui.formerState = Gui.guiState;
                if (Data.getSFXState()) AudioManager.instance?.playSoundEffect(SoundEffects.SpinWheelModeTransitionSound, 0);
                Show(GUIState.FreeSpin);
                Event("Main_Menu", "Free_Safe_Box");
                HomeTap(A_HomeTap.Spin_Wheel);
                return true;
            case ClickType.mysteryBoxTimerPopupDisable: Gui.ShowMysterBoxTimerPopup(false); return true;
            case ClickType.BackFromFreeSpin: BackFromFreeSpin(); return true;
            case ClickType.OnClickSpinPanelReward:
                if (FreeSpinPanel.instance is { } spin)
                {
                    // The reward name is read while the reward is still on show, before its panel
                    // is closed.
                    FirebaseAnalyticsManager.SendAnalyticsEvent_Spinwheel(spin.GetRewardName(spin.CurrentReward), "Continue");
                    spin.DisableRewardPanel();
                }
                return true;
            default: return null;
        }
    }

    /// <summary>
    /// Opens the store and records where to go back to. A null tab keeps the current one; a null
    /// return object makes both return methods fall through to the main menu.
    /// </summary>
    private static void OpenStoreFrom(Varokan.Engine.Scenes.SceneObject? from, StorePanel.eStore? tab)
    {
        GUIManager.bStoreFromEndGameScreen = false;
        if (tab is { } t) SetStoreTab(t);
        Show(GUIState.Store);
        // Written after Show, so this return object stands whatever showing the store does to the
        // field.
        Gui.CallBack_Object = from;
    }

    /// <summary>
    /// Without a StorePanel instance the choice is dropped, not remembered for later.
    /// </summary>
    private static void SetStoreTab(StorePanel.eStore tab)
    {
        if (StorePanel.instance is { } store) store._estore = tab;
    }

    private static void SwitchStoreTab(StorePanel.eStore tab, string eventName, bool updateDate)
    {
        // The clothes tab hides the chosen tab's list without choosing another: its button shows it again.
        if (StorePanel.instance is not { } store || (store.m_estore == tab && !Gui.isinClothStore)) return;
        // A tap on the tab already in view has returned by now, so the coin label and the Shop
        // event follow only when a list is really brought up.
        store._estore = tab;
        if (StoreData.instance is { } data)
        {
            if (data.currentCoins is { } coins) coins.Text = N(Data.GetTotalCoins());
            if (updateDate) data.UpdateDate();
        }
        Event("Shop", eventName);
    }

    /// <summary>
    /// Leads from a popup to the coin tab over whatever screen is up. Unless that screen is mission
    /// complete or an active pause menu, CallBack_Object keeps its earlier value, so a player
    /// already in the store still returns to where the store was opened from.
    /// </summary>
    private static void PopupToCoinStore()
    {
        var gui = Gui;
        // The return object has to be picked first, while guiState still names the screen below;
        // the lines after this hide that screen and may change the state.
        if (gui.guiState == GUIState.MissionComplete) gui.CallBack_Object = gui.missionCompletedPanel;
        else if (gui.guiState == GUIState.Pause && gui.pausePanel is { SceneObject.ActiveInHierarchy: true } pause)
        {
            gui.CallBack_Object = pause.SceneObject;
            gui.TogglePauseMenu(false);
        }
        gui.activateObject(gui.CharacterSelectionPanel, false);
        gui.activateObject(gui.missionCompletedPanel, false);
        // Skipped when the store is already the state or its panel is already active, so only the
        // tab changes then.
        if (gui.guiState != GUIState.Store && gui.storePanel is { ActiveInHierarchy: false }) Show(GUIState.Store);
        SetStoreTab(StorePanel.eStore.COINS);
        // Comes after the tab is set, so the panel is activated with COINS already chosen.
        StorePanel.instance?.ActivatePanel();
    }

    /// <summary>
    /// The checks run from the topmost layer down: reward panel, popup, detour for coins, costume
    /// store, then the store itself. Each one that applies uses up the click, so one tap goes back
    /// one step.
    /// </summary>
    private bool BackFromStore()
    {
        Popups?.ClosePopup<PopUpMissionNotification>();
        if (GUIManager.IsmysteryboxRewardPanelOpen) return false;
        // The click is swallowed while such a popup is up, yet true still gives the press sound.
        if (BlockingPopupUp) return true;
        var gui = Gui;
        // Set by BuyCostume when the coins fell short. Back then leads from the coin tab to the
        // clothes once, and clearing the flag lets the next tap leave as usual.
        if (gui.shouldGetBackToClothsStore)
        {
            gui.ShowStoreCloths();
            gui.shouldGetBackToClothsStore = false;
            return true;
        }
        if (gui.isinClothStore)
        {
            // Leaving the costume store: straight out when nothing unbought is on the hero, else ask first.
            if (StoreViewCustomCharacter.instance is { totalcost: > 0 }) gui.CustomizationPopup(true);
            else
            {
                GotoSpecificPanel();
                return false;
            }
            return true;
        }
        if (Data.getSFXState())
        {
            if (QVAdSupportManager.IsInterstitialAvailable(QVAdSupportManager.MAIN_MENU)) AdWatchEvent("Interstitial", QVAdSupportManager.MAIN_MENU);
            QVAdSupportManager.ShowInterstitialAd(QVAdSupportManager.MAIN_MENU, null);
            BackSound();
        }
        GotoSpecificPanel();
        return true;
    }

    /// <summary>Returns from the store to the screen that opened it.</summary>
    public void GotoSpecificPanel()
    {
        var gui = Gui;
        var from = gui.CallBack_Object;
        // Each branch tests for null first. A panel that does not exist is null too, and without
        // the test a missing return object would match it and open the wrong screen.
        if (from is not null && from == gui.endGamePanel) Show(GUIState.EndGame);
        else if (from is not null && from == gui.revivePanel)
        {
            // The run is paused again before the revive panel comes up. This branch closes the
            // store itself and returns, so the shared close at the end is not reached.
            Game.pauseGame(true, false, false);
            Game.sRevivePanel_Show();
            gui.ToggleStorePanel(false);
            return;
        }
        else if (from is not null && from == gui.pausePanel?.SceneObject)
        {
            gui.TogglePauseMenu(true);
            Show(GUIState.Pause);
        }
        else if (from is not null && from == gui.missionCompletedPanel) Show(GUIState.MissionComplete);
        else if (from is not null && from == gui.upgradesPanel) Show(GUIState.Upgrade);
        else if (from is not null && from == gui.storePanel) Show(GUIState.Store);
        else if (from is not null && from == gui.specialPowerUpPanel) Show(GUIState.SpecialPowerUp);
        else
        {
            // The main menu has no test of its own: mainMenuPanel, null and any object not matched
            // above end here.
            UIManager.Instance?.SetActiveBlackTilt(false);
            gui.ActiavteMainMenuPanel(true);
            gui.ToggleStorePanel(false);
            return;
        }
        gui.ToggleStorePanel(false);
    }

    /// <summary>After a costume is bought or put back: to the screen that opened the store.</summary>
    private static void CostumeReturn()
    {
        var gui = Gui;
        // Tests fewer panels than GotoSpecificPanel does, and whatever it does not test goes to
        // the main menu. A new place to open the store from needs a look at both methods.
        var from = gui.CallBack_Object;
        if (from is not null && from == gui.endGamePanel) Show(GUIState.EndGame);
        else if (from is not null && from == gui.pausePanel?.SceneObject)
        {
            // Back in the pause menu only if the revive tokens cover the price. With a price of 2,
            // holding 2 keeps the run paused, while holding 1 ends it through gameOver_2.
            if (Data.GetReviveCount() >= Game.TokensForRevive)
            {
                Game.pauseGame(true, true, false);
                gui.TogglePauseMenu(true);
            }
            else
            {
                gui.isReviveUsed = false;
                Game.gameOver_2(Game.Revive_GameoverType);
            }
        }
        else if (from is not null && from == gui.missionsPanel) Show(GUIState.Missions);
        else if (from is not null && from == gui.upgradesPanel) Show(GUIState.Upgrade);
        else gui.ToggleMainMenuPanel(true);
        gui.ToggleStorePanel(false);
    }

    /// <summary>
    /// One button both buys and selects. A cost of -1 selects the highlighted character without
    /// touching the coins; any other cost is a purchase, and a balance equal to it is enough.
    /// </summary>
    private static void BuyOrSelectCharacter()
    {
        var dm = Data;
        int hero = dm.highLightedCharacter;
        int cost = dm.getCharacterCost(hero);
        int balance = dm.GetTotalCoins();
        if (cost == -1) dm.setSelectedCharacter(hero);
        else if (balance >= cost)
        {
            dm.adjustTotalCoins(-cost, "MePanel");
            dm.purchaseCharacter(hero);
            if (StoreData.instance?.currentCoins is { } coins) coins.Text = N(dm.GetTotalCoins());
        }
        else Gui.ShowInsufficientCurrencyPopup(InsufficientType.Coins, cost - balance, false);
    }

    /// <summary>
    /// Takes a zero-based index, 0 to 4 from the click types. An index past the end of the item
    /// array, or a missing UpgradeData, ends the method with nothing bought.
    /// </summary>
    private static void BuyUpgrade(int k)
    {
        if (UpgradeData.instance is not { } upgrades || k >= upgrades.upgradeDataItem.Length) return;
        var item = upgrades.upgradeDataItem[k];
        var dm = Data;
        // Read before the level goes up, since the item's price may depend on its level; this one
        // value is then used for the check, the charge and the events.
        int cost = Utility.ParseStrToInt(item.getCost(), -1);
        bool tracked = k < 4; // the fifth upgrade sends no analytics
        if (dm.GetTotalCoins() >= cost)
        {
            item.incrementUpgradeLevel();
            upgrades.UpdateUgradeStatus(k);
            // A cost of -1 stands for no price, so the charge, the spending count and the events
            // are all left out.
            if (cost != -1)
            {
                dm.adjustTotalCoins(-cost, "Upgrade");
                dm.SpentCoinOnShopping(cost);
                if (tracked)
                {
                    // Sent after the increment and the charge, so the events carry the new level
                    // and the balance that is left. The Insufficient_Balance event below carries
                    // the level the player still has.
                    FirebaseAnalyticsManager.SendAnalyticsEvent_PowerupUpgrade(item.name, item.currentUpgradeLevel, "Successful");
                    Varokan.Game.AdsAnalytics.QVAnalyticsManager.SendEvent_Varokan("Upgrade", item.name, N(item.currentUpgradeLevel), "", "", "", "", "", "", "", "",
                        "Sink", "1", N(cost), N(dm.GetTotalCoins()));
                }
            }
            StorePanel.instance?.CoinUpdate();
        }
        else
        {
            if (tracked) FirebaseAnalyticsManager.SendAnalyticsEvent_PowerupUpgrade(item.name, item.currentUpgradeLevel, "Insufficient_Balance");
            Gui.ShowInsufficientCurrencyPopup(InsufficientType.Coins, cost - dm.GetTotalCoins(), false);
        }
    }

    /// <summary>
    /// Buys the whole outfit on the hero for one total, or nothing at all. A total of 0 passes the
    /// balance check even with no coins and goes through as a purchase of 0.
    /// </summary>
    private static void BuyCostume(bool insideShop)
    {
        if (StoreViewCustomCharacter.instance is not { } view) return;
        var dm = Data;
        // Kept in a local because ResetConstimeCosts runs later on the view this total comes from.
        int cost = view.totalcost;
        int balance = dm.GetTotalCoins();
        if (balance < cost)
        {
            // Tells BackFromStore to return to the clothes after the player has been to the coin
            // tab.
            Gui.shouldGetBackToClothsStore = true;
            Gui.ShowInsufficientCurrencyPopup(InsufficientType.Coins, cost - balance, false);
            return;
        }
        if (insideShop)
        {
            dm.adjustTotalCoins(-cost, "Shop");
            // Clothes are bought in the store: the profile's coins spent and the spending achievements count them.
            dm.SpentCoinOnShopping(cost);
            ShowStoreCoins(dm);
            view.ResetConstimeCosts();
            MarkCostumeBought(view);
            // The glow and the buy button are refreshed last, once the costs are reset and the
            // pieces are marked as bought.
            view.UpdateGlowOnSelected();
            view.DisplayOrHidePriceAndBuyButton();
            return;
        }
        // This way out ends the visit: after the purchase the popup closes and CostumeReturn picks
        // the next screen.
        MarkCostumeBought(view);
        dm.adjustTotalCoins(-cost, "BuyNow");
        dm.SpentCoinOnShopping(cost);
        ShowStoreCoins(dm);
        view.ResetConstimeCosts();
        Gui.CustomizationPopup(false);
        BackSound();
        CostumeReturn();
    }

    /// <summary>
    /// The label holds plain text and does not follow the balance, so call this after the coins are
    /// adjusted.
    /// </summary>
    private static void ShowStoreCoins(DataManager dm)
    {
        if (StoreData.instance?.currentCoins is { } coins) coins.Text = N(dm.GetTotalCoins());
    }

    private static void MarkCostumeBought(StoreViewCustomCharacter view)
    {
        // All three pieces are read before any setter runs, so setting one cannot change the
        // number read for another.
        int pant = view.GetCurrentAppliedPant(), shirt = view.GetCurrentAppliedShirt(), shoes = view.GetCurrentAppliedShoes();
        // The piece number is part of the saved key: pant 3 is stored as PantBought_3 = 1.
        // Changing the prefix or the number format would lose track of earlier purchases. A piece
        // already owned just gets 1 again.
        Prefs.SetInt("PantBought_" + N(pant), 1);
        view.SetCurrentAppliedPant(pant);
        Prefs.SetInt("ShirtBought_" + N(shirt), 1);
        view.SetCurrentAppliedShirt(shirt);
        Prefs.SetInt("ShoesBought_" + N(shoes), 1);
        view.SetCurrentShoes(shoes);
        Costume.Settled();
    }

    private void OpenTimerMysteryBox()
    {
        Debug.Log("GameManager.GachaLock :" + (GameManager.GachaLock ? "True" : "False"));
        Popups?.ClosePopup<PopUpMissionNotification>();
        var gui = Gui;
        if (GameManager.GachaLock)
        {
            // A locked box only shows the timer popup; returning here keeps the counters and
            // analytics untouched.
            gui.ShowMysterBoxTimerPopup(true);
            return;
        }
        // Taken from this button's own object. Without that component the instance becomes null
        // and the call further down does nothing.
        MysteryBoxTimer.instance = GetComponent<MysteryBoxTimer>();
        // Must come before the next line overwrites guiState; OpenMysteryBox hands this value on
        // as the screen the box was opened from.
        gui.formerState = gui.guiState;
        gui.guiState = GUIState.TimerMysteryBox;
        // Source 1 makes the later click in OpenMysteryBox take its first case.
        MysteryBoxTimer.m_mysteryboxSource = 1;
        var dm = Data;
        dm.SetTimerMysteryBoxOpenCount(dm.GetTimerMysteryBoxOpenCount() + 1);
        // This counter covers festival boxes as well, while the one above counts timer boxes only.
        dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + 1);
        gui.activateObject(gui.mainMenuPanel, false);
        gui.activateObject(gui.missionCompletedPanel, false);
        gui.activateObject(gui.storePanel, false);
        gui.activateObject(gui.DailyChallengePanelObj, false);
        // Switched off alone, not hidden with its children: the power-up screen is later switched on alone,
        // and hidden children (its back button among them) would stay off and leave no way back.
        gui.specialPowerUpPanel?.SetActive(false);
        gui.ShowMysteryBoxPanel();
        MysteryBox.m_ChestSource = MysteryBox.eChestSource.FREE_BOX;
        gui.ShowMysterBoxTimerPopup(false);
        Event("Main_Menu", "Free_Safe_Box");
        MysteryBoxTimer.instance?.OnClickTimerMysteryBox();
        Prefs.SetInt("FirstTimeGacha", 1);
        HomeTap(A_HomeTap.Gift_Box);
        FirebaseAnalyticsManager.SendAnalyticsEvent_SBCollected("TimerBox");
    }

    /// <summary>
    /// The second click of the box: the source number left by whichever step opened the panel
    /// decides which rewards are given.
    /// </summary>
    private static void OpenMysteryBox()
    {
        if (MysteryBox.instance is not { } box) return;
        switch (MysteryBoxTimer.m_mysteryboxSource)
        {
            case 1:
                MysteryBox.m_transitionfrom = Gui.formerState;
                box.MysteryBox_Rewards();
                box.isSuperSafeBox = false;
                break;
            case 2:
                // The count is set before the rewards call, so the call finds 5 in place.
                box._NoOfRewardsToGive = 5;
                box.SuperMysteryBox_Rewards();
                box.isSuperSafeBox = false;
                break;
            default:
                box.MysteryBox_Rewards();
                box.isSuperSafeBox = true;
                break;
        }
    }

    private static void ClaimFestivalReward()
    {
        Prefs.SetInt("DiwaliRewardClaimed", 1);
        var dm = Data;
        dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + 1);
        MysteryBoxTimer.m_mysteryboxSource = 2;
        // Set here because case 2 of OpenMysteryBox, unlike case 1, does not set the screen to
        // return to.
        MysteryBox.m_transitionfrom = GUIState.DiwaliRewardPanel;
        MysteryBox.m_ChestSource = MysteryBox.eChestSource.DIWALI_REWARD;
        Gui.ShowMysteryBoxPanel();
        Gui.HideDiwaliRewardPanel();
    }

    private void BackFromFreeSpin()
    {
        // Any popup stops the way back here, the mission notification included, unlike in
        // BackFromStore.
        if (PopupUp) return;
        // No leaving while the wheel turns or a reward is on show, so a spin is always seen
        // through to its reward panel being closed.
        if (FreeSpinPanel.instance is { } spin && (spin.rewardPanel is { ActiveInHierarchy: true } || spin.m_spinWheelHandler?.spin == true))
        {
            ShowToastmsg(PanelText.Say(NoGoingBackId, NoGoingBackToast));
            return;
        }
        if (Data.getMusicState() && AudioManager.instance is { } audio) audio.playBackgroundMusic(true, audio.backgroundMusic_Menu, GUIManager.MenuMusicVolume);
        // The idle wheel closes whether or not music is on. Only the panel itself goes off: switching its
        // children off too would leave the wheel empty, with nothing to tap, when it opens again.
        if (Gui.freeSpinPanel is { IsDestroyed: false } wheel) wheel.SetActive(false);
        Show(Gui.formerState);
    }
}
