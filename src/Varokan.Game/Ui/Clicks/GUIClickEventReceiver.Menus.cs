/*
 * Handles the clicks that move the player between menus, and the rewards and purchases met on the
 * way. DispatchMenus maps a click type to a screen change, with the longer reactions in static
 * helpers that work on the shared managers. After a mission, OnMissionCompletionNextButtonEvent
 * may stop at a badge or raise the rating question before it picks the next screen, and
 * CollectLevelUp pays out a finished set and moves the level on. Both read
 * MissionCompletePanel._Source to tell a visit from the main menu from one that followed a run.
 */
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui.Clicks;

// Menus and their backs: settings, about and credits, missions, levels and badges, characters.
public partial class GUIClickEventReceiver
{
    /// <summary>
    /// Compared with the level counted from one, which is the stored progression level plus one, so
    /// bronze falls due at a stored level of 24.
    /// </summary>
    public const int BronzeLevel = 25, SilverLevel = 50, GoldLevel = 75, PlatinumLevel = 100;
    public const int RateEveryLevels = 3;

    /// <summary>
    /// Null means the click type is not one of these. False comes only from the daily challenge
    /// tapped offline; the other cases give true, also when a popup keeps them from acting. The lap
    /// text is used only for the event of the pause menu's settings button.
    /// </summary>
    private bool? DispatchMenus(string lapText)
    {
        switch (clickType)
        {
            case ClickType.Stats: Gui.ShowProfile(); Event("Main_Menu", "Stats"); return true;
            case ClickType.EndGame: Show(GUIState.EndGame); return true;
            case ClickType.Missions: Show(GUIState.Missions); return true;
            case ClickType.Settings:
                // Set before the panel is shown, so that the flag is already in place when showing
                // it enables the clip player.
                AutoPlaySettingsAnimation(true);
                Show(GUIState.Settings);
                HomeTap(A_HomeTap.Settings);
                Event("Main_Menu", "Settings");
                return true;
            case ClickType.BackFromSettings:
                // While a popup is up, the click is used up without a sound or a screen change, so
                // the settings stay open beneath it.
                if (PopupUp) return true;
                Gui.hideSettings();
                BackFromOverlay();
                return true;
            case ClickType.BackFromCharacterSelection:
                Gui.hideCharacterSelection();
                BackSound();
                Show(GUIState.MainMenu);
                Game.startGame(false);
                Game.backToMainMenu(false);
                return true;
            case ClickType.BackFromDailyChallenge:
                if (BlockingPopupUp)
                {
                    Varokan.Engine.Diagnostics.Log.Info("there is a pop up");
                    return true;
                }
                Gui.hideDailyChallenge();
                BackFromOverlay();
                return true;
            case ClickType.BackFromRateUsPanel: Popups?.ClosePopup<RateUsPanel>(); BackSound(); return true;
            case ClickType.MainMemuLeft: Gui.showMainMenuLeftPanel(); return true;
            case ClickType.Achievements:
                // The list opens from the trophies panel, which it replaces.
                Gui.hideGPGSPanel();
                Gui.ShowAchiements();
                return true;
            case ClickType.BackFromMainMenuLeft:
                BackSound();
                Gui.hideMainMenuLeftPanel();
                Game.backToMainMenu(false);
                return true;
            case ClickType.About: Event("Setting", "About"); Gui.showAboutPanel(); return true;
            case ClickType.Credits: Gui.showCreditsPanel(); return true;
            case ClickType.BackFromAbout: BackFromAbout(); return true;
            case ClickType.Upgrades: Show(GUIState.Upgrade); return true;
            case ClickType.BackFromUpgrades:
                BackSound();
                if (!PopupUp) Gui.hideUpgradesScreen();
                return true;
            case ClickType.BackFromAchievements: BackSound(); Gui.HideAchievements(); return true;
            case ClickType.BackFromMissions:
                BackSound();
                // The back sound has already played here; a popup only keeps the missions from
                // being hidden.
                if (!PopupUp) Gui.HideMissions();
                return true;
            case ClickType.BackFromProfile: BackSound(); Gui.HideStats(); return true;
            case ClickType.MissionCompletionNextButton: OnMissionCompletionNextButtonEvent(); return true;
            case ClickType.LevelUpCollect: CollectLevelUp(); return true;
            case ClickType.LevelNextNext: MissionManager.instance?.GetNextMissions(); Show(GUIState.EndGame); return true;
            case ClickType.BuyMission1: BuyMission(0); SetAdWatched(false); return true;
            case ClickType.BuyMission2: BuyMission(1); SetAdWatched(false); return true;
            case ClickType.BuyMission3: BuyMission(2); return true;
            case ClickType.BadgeUnlockNext: LevelUpOrEnd(); return true;
            case ClickType.RateUs:
                Popups?.ClosePopup<RateUsPanel>();
                // This status is what OnMissionCompletionNextButtonEvent checks before it asks for
                // a rating, so both rating and refusing stop the question from returning.
                Data.SetRatePanelStatus(true);
                Links.Open(UiLinks.RatePage);
                LevelUpOrEnd();
                return true;
            case ClickType.NeverRate:
                Data.SetRatePanelStatus(true);
                Popups?.ClosePopup<RateUsPanel>();
                LevelUpOrEnd();
                return true;
            case ClickType.DailyChallengeClick:
                HomeTap(A_HomeTap.DailyChallenge);
                Event("Main_Menu", "Daily_Challenge");
                // The tap and its event are already reported at this point. Offline, the loading
                // panel is taken down before the message, and the challenge screen is not opened.
                if (Offline)
                {
                    Gui.ShowLoadingPanel(false);
                    OfflineMessage();
                    return false;
                }
                Show(GUIState.DailyChallenge);
                return true;
            case ClickType.OnDailyChallengeRewardClick: DailyChallengeReward.instance?.OnDailyChallengeRewardClick(); return true;
            case ClickType.OnClickMission:
                HomeTap(A_HomeTap.Missions);
                // Set before the panel opens, because its back and next buttons choose their
                // target by this source.
                MissionCompletePanel._Source = MissionCompletePanel.eSourceType.MAINMENU;
                Gui.HideMissionCompletePanel(true);
                Show(GUIState.MissionComplete);
                Event("Main_Menu", "Missions");
                MissionCompletePanel.instance?.AdForMissionSkip();
                return true;
            case ClickType.BackFromMissionCompletePanel: BackFromMissionComplete(); return true;
            case ClickType.ToggleAboutUsToSettings: AutoPlaySettingsAnimation(false); Show(GUIState.Settings); return true;
            case ClickType.Pause_Settings:
                HomeTap(A_HomeTap.Settings);
                AutoPlaySettingsAnimation(true);
                RunPauseEvent(lapText, "Settings");
                Show(GUIState.Settings);
                return true;
            case ClickType.BackFromSpecialPowerUpPanel:
                if (!BlockingPopupUp) Show(GUIState.MainMenu);
                return true;
            case ClickType.UpgradeSpecialPowerUp: SpecialPowerUpPanel.instance?.UpgradeCurrentItem(); return true;
            case ClickType.OnClickSpecialPowerUpPanel:
                Show(GUIState.SpecialPowerUp);
                Prefs.SetInt("FreeSkinCtaClicked", 1);
                HomeTap(A_HomeTap.Me);
                return true;
            case ClickType.CharacterSelection: Show(GUIState.CharacterSelection); return true;
            case ClickType.OnClickMorvani_Warrior: PickHero(MorvaniManager.Character.WARRIOR_MORVANI); return true;
            case ClickType.OnClickMorvani: PickHero(MorvaniManager.Character.MORVANI); return true;
            case ClickType.OnClickMorvani_Warrior1: PickHero(MorvaniManager.Character.MORVANI_WARRIOR); return true;
            case ClickType.OnClickMorvani_mighty: PickHero(MorvaniManager.Character.MORVANI_MIGHTY); return true;
            case ClickType.OnClickMorvani_Supreme: PickHero(MorvaniManager.Character.MORVANI_SUPREME); return true;
            case ClickType.OnClickSuvim: PickHero(MorvaniManager.Character.SUVIM); return true;
            case ClickType.OnClickLeftArrow: CharacterSelectionPanel.Instance?.OnClikcLeftArrow(); return true;
            case ClickType.OnClickRightArrow: CharacterSelectionPanel.Instance?.OnClickRightArrow(); return true;
            case ClickType.OnClickWarrior_Purchase:
                MorvaniManager.Instance?.SetCharacter(MorvaniManager.Character.WARRIOR_MORVANI);
                CharacterSelectionPanel.Instance?.SetCharacter(MorvaniManager.Character.WARRIOR_MORVANI);
                return true;
            case ClickType.OnClickMorvani_Purchase: CharacterSelectionPanel.Instance?.OnClick(MorvaniManager.Character.MORVANI); return true;
            case ClickType.OnClickMorvani_Warrior_Purchase: CharacterSelectionPanel.Instance?.OnClick(MorvaniManager.Character.MORVANI_WARRIOR); return true;
            case ClickType.OnClickMorvani_Supreme_Purchase: CharacterSelectionPanel.Instance?.OnClick(MorvaniManager.Character.MORVANI_MIGHTY); return true;
            case ClickType.OnClickMorvani_Mighty_Purchase: CharacterSelectionPanel.Instance?.OnClick(MorvaniManager.Character.MORVANI_SUPREME); return true;
            case ClickType.OnClickSuvim_Purchase: CharacterSelectionPanel.Instance?.OnClick(MorvaniManager.Character.SUVIM); return true;
            case ClickType.GPGSPanelOpen: OpenPlayGames(); return true;
            case ClickType.BackFromGPGS: Gui.hideGPGSPanel(); BackSound(); Show(GUIState.MainMenu); return true;
            case ClickType.NoBackKey: ShowToastmsg(PanelText.Say(NoGoingBackId, NoGoingBackToast)); return true;
            default: return null;
        }
    }

    private static void SetAdWatched(bool watched)
    {
        if (MissionManager.instance is { } m) m.adwatched = watched;
    }

    private static void AutoPlaySettingsAnimation(bool on)
    {
        if (Gui.settingsPanel?.GetComponent<Varokan.Engine.Animation.ClipPlayer>() is { } clip) clip.PlayOnEnable = on;
    }

    private static void BackFromAbout()
    {
        // While the legal document is open on top, back does nothing here, so the about panel is
        // not closed from under it.
        if (PopUp_Eula.instance is { IsDestroyed: false } eula && eula.SceneObject.ActiveInHierarchy) return;
        BackSound();
        ApplyLanguageFont();
        // Back leaves the credits as well as the about text.
        Gui.activateObject(Gui.CreditsPanel, false);
        // With a run active, the way back leads to the pause menu, with the game kept paused;
        // otherwise it leads to the main menu.
        if (GameManager.instance is { gameActive: true })
        {
            Game.pauseGame(true, true, false);
            Gui.TogglePauseMenu(true);
            Gui.activateObject(Gui.AboutUsPanel?.SceneObject, false);
        }
        else
        {
            Show(GUIState.MainMenu);
        }
    }

    protected static void ApplyLanguageFont()
    {
        // Language 0 takes the English font and 1 the Hindi font; any other number leaves the
        // current font in place.
        switch (Data.getLanguage())
        {
            case 0: GameManager.instance?.SetEnglishFont(); break;
            case 1: GameManager.instance?.SetHindiFont(); break;
        }
    }

    private static void PickHero(MorvaniManager.Character hero)
    {
        // Tapping the hero already on show does nothing, nor does a tap while no selection panel
        // exists.
        if (CharacterSelectionPanel.Instance is not { } panel || panel.CurrentCharIndex == hero) return;
        panel.SetCharacter(hero);
    }

    private static void BackFromMissionComplete()
    {
        BackSound();
        // With no blocking popup, a panel in its popped state goes on as if Next had been pressed.
        // Otherwise a panel opened from outside a run closes to the main menu, while one that
        // followed a run stays open.
        if (!BlockingPopupUp)
        {
            if (MissionCompletePanel.instance?.popped == true)
            {
                OnMissionCompletionNextButtonEvent();
            }
            else if (MissionCompletePanel._Source != MissionCompletePanel.eSourceType.INGAME)
            {
                Gui.HideMissionCompletePanel(false);
                Show(GUIState.MainMenu);
            }
        }
        // Outside the popup check, so the rolling-stone sound stops even when the panel itself
        // stays.
        AudioManager.instance?.StopStoneRolling();
    }

    /// <summary>After the mission-complete screen: a badge, the rating question, then the next screen.</summary>
    public static void OnMissionCompletionNextButtonEvent()
    {
        var dm = Data;
        int level = dm.GetProgressionLevel() + 1;
        // At most one badge is given per call, lowest first, and a badge ends the method before
        // the rating question and the next screen. A player at level 50 with no badges gets bronze
        // now and silver on a later call.
        if (AwardBadge(level >= BronzeLevel && !dm.GetBronzebadge(), () => dm.SetBronzeBadge(true))) return;
        if (AwardBadge(level >= SilverLevel && !dm.GetSilverbadge(), () => dm.SetSilverBadge(true))) return;
        if (AwardBadge(level >= GoldLevel && !dm.GetGoldbadge(), () => dm.SetGoldBadge(true))) return;
        if (AwardBadge(level >= PlatinumLevel && !dm.GetPlatinumBadge(), () => dm.SetPlatinumBadge(true))) return;

        // Asks at levels 3, 6, 9 and so on until the rating status is set. A stored level of 2
        // counts as level 3 and asks. Unlike a badge, this does not return, so the next screen is
        // still chosen below.
        if (dm.GetProgressionLevel() > 0 && level % RateEveryLevels == 0 && !dm.GetRatePanelStatus())
        {
            Popups?.ActivatePopUp<RateUsPanel>(Popup.RateusPanel, null);
            if (Gui.endGamePanel is { ActiveInHierarchy: true } end && end.GetComponent<EndGamePanel>()?.EnableCharacter() is { } character)
                character.SetActive(false);
        }

        GUIState next;
        // The order matters: a pending level-up comes before everything else, then a run leads to
        // its end screen. From the menu, the last levels close the panel: with a maxLevel of 50, a
        // stored level of 48 goes to the main menu and 47 shows the missions again. Without a
        // mission manager the maximum counts as 0, which also leads to the main menu.
        if (MissionManager.instance?.IsLevelUp() == true) next = GUIState.LevelUp;
        else if (MissionCompletePanel._Source == MissionCompletePanel.eSourceType.INGAME) next = GUIState.EndGame;
        else if (dm.GetProgressionLevel() + 2 >= (MissionManager.instance?.maxLevel ?? 0))
        {
            MissionCompletePanel.instance?.ClosePoppedUpState();
            Gui.HideMissionCompletePanel(false);
            next = GUIState.MainMenu;
        }
        else next = GUIState.MissionComplete;
        Show(next);
    }

    /// <summary>
    /// Takes the marking as a delegate so that it runs only when the badge is due. True tells the
    /// caller that the badge screen is up and it must stop.
    /// </summary>
    private static bool AwardBadge(bool due, Action mark)
    {
        if (!due) return false;
        // The badge screen shows the highest badge held as it opens, so the new one is held first.
        mark();
        Show(GUIState.BadgeUnlock);
        return true;
    }

    /// <summary>
    /// Closes a finished mission set: takes its stars, pays the bonus, raises the level, moves the
    /// mission list on and picks the next screen. With 12 stars held and 9 required, 3 remain; with
    /// 7 held, 7 are taken and 0 remain.
    /// </summary>
    private static void CollectLevelUp()
    {
        var dm = Data;
        var levels = LevelUpManager.instance;
        // A set finished with fewer stars (a difficulty whose missions ran out) leaves none over,
        // never a debt.
        dm.UpdateStarCount(-Math.Min(dm.GetStarCount(), levels?.GetNumberOfStarsRequiredforCurrenLevel() ?? 0));
        // Read before the level is raised below, because both the star price and the bonus belong
        // to the level being finished.
        int bonus = levels?.GetBonusCoinsForCurrentLevel() ?? 0;
        dm.adjustTotalCoins(bonus, "Upgrade_Level_Up");
        dm.IncrementProgressionLevel();
        var missions = MissionManager.instance;
        if (missions is not null) missions.adwatched = false;
        // The level is already raised, so the event carries the new one counted from one: going
        // from stored level 4 to 5 reports 6.
        Varokan.Game.AdsAnalytics.QVAnalyticsManager.SendEvent_Varokan("Level_Up", N(dm.GetProgressionLevel() + 1), "", "", "", "", "", "", "", "", "",
            "Source", "1", N(bonus), N(dm.GetTotalCoins() - dm.levelCoins));
        if (missions is not null)
        {
            missions.IsMissionCompleted = false;
            // The last entry is the active set itself; a level-up never removes it.
            if (missions.MissionProgressionList.Count > 1) missions.MissionProgressionList.RemoveAt(0);
            // Runs after the finished set has left the front of the list, so the update works on
            // what remains.
            missions.UpdateMissionProgressionList();
        }
        // Takes the three missions of the collected set off the counter; any completed beyond them
        // still count towards the next set.
        dm.IncrementCurrentMissionsCompleted(-3);
        Varokan.Engine.Diagnostics.Log.Info("MissionCompletePanel._Source " + MissionCompletePanel._Source);

        // A level-up collected while the game is paused returns to the pause menu, whatever the
        // panel's source.
        if (GameManager.instance?._gamePaused == true)
        {
            Gui.HideLevelUpPanel();
            Gui.TogglePauseMenu(true);
            Show(GUIState.Pause);
        }
        else
        {
            // After a run the end screen follows, unless the new level is already complete too;
            // then the mission screen comes first so that it can be collected as well.
            Show(MissionCompletePanel._Source == MissionCompletePanel.eSourceType.INGAME && missions?.IsLevelUp() != true
                ? GUIState.EndGame : GUIState.MissionComplete);
        }
    }

    /// <summary>Skips mission <paramref name="a"/> of the current set for coins.</summary>
    public static void BuyMission(int a)
    {
        var dm = Data;
        int cost = Gui.GetSkipCost();
        int balance = dm.GetTotalCoins();
        // A balance equal to the cost is enough. With a cost of 500 and a balance of 300, the
        // popup is told that 200 coins are missing and nothing is spent.
        if (balance < cost)
        {
            Gui.ShowInsufficientCurrencyPopup(InsufficientType.Coins, cost - balance, false);
            return;
        }
        dm.adjustTotalCoins(-cost, "Mission");
        dm.SpentCoinOnShopping(cost);
        MissionCompletePanel.instance?.SkipMission(a, N(cost));
        // Checked after the skip. A completed count that divides by three, 0 included, turns the
        // ad button off.
        if (dm.GetCurrentMissionsCompleted() % 3 == 0) MissionCompletePanel.instance?.DisableADButton();
    }

    private static void OpenPlayGames()
    {
        if (Offline) OfflineMessage();
        else if (GPGSManager.Instance is { } gpgs)
        {
            if (gpgs.IsGPGSLoggedIn()) OpenGPGSPanel();
            else
            {
                // Cleared before the panel is added, so tapping again before the login answers
                // does not open the panel twice.
                gpgs.Loginsuccesshandler = null;
                gpgs.Loginsuccesshandler += OpenGPGSPanel;
                gpgs.Login();
            }
        }
        // The event and the tap are reported on each path, also when the player was offline or
        // still has to log in.
        Event("Main_Menu", "GPGS");
        HomeTap(A_HomeTap.GPGS);
    }

    /// <summary>Opens the Play Games panel unless another full screen or a run is up.</summary>
    public static void OpenGPGSPanel()
    {
        var gui = Gui;
        gui.activateObject(gui.mainMenuPanel, false);
        // After a login this runs as a callback, by which time the player may have opened another
        // screen or started a run; the panel must not cover those.
        if (gui.guiState is GUIState.Store or GUIState.Stats or GUIState.CharacterSelection or GUIState.DailyChallenge or GUIState.TimerMysteryBox
            || GUIManager.GameStarted) return;
        Show(GUIState.GPGSPanelOpen);
    }
}
