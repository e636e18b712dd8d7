/*
 * Moves the interface from one screen to another: showGUI runs the steps of the requested state,
 * writes guiState and then calls ShowHeldNotification. The Show methods hide the screens that may
 * be up, show their own and fill its labels from DataManager and the other managers. Panels are
 * switched in two ways: activateObject works through the whole tree, while Switch touches one
 * object and leaves its children's flags alone. A request for the main menu may be turned into a
 * return home, or may lead on to the mission-complete screen.
 */
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui;

// The screen switch: one step list per state, then the state is recorded as requested.
public partial class GUIManager
{
    public const float MenuMusicVolume = 0.3f;

    /// <summary>
    /// A state without a case, such as Loading, changes no panel here: it only gets the tilt call,
    /// the record in guiState and the notification call.
    /// </summary>
    public void showGUI(GUIState state)
    {
        // After a run the menu is reached only by the way home, whichever screen asks for it: shown
        // at once over the run's street, its intro would be off and Play would never start a run.
        if (state == GUIState.MainMenu && GameManager.instance is { MenuReady: false } game)
        {
            // Returns before anything is switched or recorded, so guiState is left as it was by
            // this call.
            game.ReturnHome();
            return;
        }
        // Turned on for each state first; the menu, the run, the special power-up, the ad ladder
        // and the welcome-back screen turn it off again in their own steps.
        UIManager.Instance?.SetActiveBlackTilt(true);
        // Read before the steps because they can change guiState; the end screen is told which
        // state is being left.
        var before = guiState;
        switch (state)
        {
            case GUIState.MainMenu: ShowMainMenu(); break;
            case GUIState.InGame: ShowInGame(); break;
            case GUIState.EndGame: ShowEndGame(before); break;
            case GUIState.Store: ShowStore(); break;
            case GUIState.Stats: ShowStats(); break;
            // Only the mission rows are filled for this state; the pause panel's object is not
            // switched here.
            case GUIState.Pause: FillActiveMissionRows(pauseMenuActiveMissions, pauseForm: true); break;
            case GUIState.Missions: ShowMissions(); break;
            case GUIState.Settings: ShowSettings(); break;
            case GUIState.MissionComplete: ShowMissionComplete(); break;
            case GUIState.LevelUp: ShowLevelUp(); break;
            case GUIState.LevelNext: ShowLevelNext(); break;
            case GUIState.Upgrade: ShowUpgrade(); break;
            case GUIState.BadgeUnlock:
                activateObject(endGamePanel, false);
                activateObject(missionCompletedPanel, false);
                activateObject(levelUpPanel, false);
                activateObject(BadgePanel, true);
                DataManager.instance?.ReAssignTotalCoins();
                break;
            case GUIState.CharacterSelection:
                Switch(pausePanel?.SceneObject, false);
                activateObject(mainMenuPanel, false);
                activateObject(CharacterSelectionPanel, true);
                activateObject(pausePanel?.SceneObject, false);
                break;
            case GUIState.DailyChallenge:
                activateObject(MysteryBoxPanel, false);
                activateObject(mainMenuPanel, false);
                activateObject(DailyChallengePanelObj, true);
                Switch(pausePanel?.SceneObject, false);
                break;
            case GUIState.GPGSPanelOpen:
                activateObject(AboutUsPanel?.SceneObject, false);
                activateObject(mainMenuPanel, false);
                activateObject(GPGSPanel, true);
                Switch(pausePanel?.SceneObject, false);
                break;
            case GUIState.DiwaliRewardPanel:
                activateObject(mainMenuPanel, false);
                activateObject(DiwaliRewardPanel, true);
                break;
            case GUIState.FreeSpin:
                Switch(missionCompletedPanel, false);
                Switch(storePanel, false);
                Switch(DailyChallengePanelObj, false);
                Switch(mainMenuPanel, false);
                Switch(freeSpinPanel, true);
                break;
            case GUIState.SpecialPowerUp:
                UIManager.Instance?.SetActiveBlackTilt(false);
                Switch(mainMenuPanel, false);
                Switch(MysteryBoxPanel, false);
                Switch(specialPowerUpPanel, true);
                break;
            case GUIState.AdLadder:
                UIManager.Instance?.SetActiveBlackTilt(false);
                Switch(mainMenuPanel, false);
                activateObject(AdLadderPanel, true);
                break;
            case GUIState.WelcomeBack:
                UIManager.Instance?.SetActiveBlackTilt(false);
                Switch(mainMenuPanel, false);
                activateObject(WelcomeBackPanel, true);
                break;
        }
        // Written after the steps, so the requested state wins over a value set on the way, for
        // instance by activateObject when it shows the main menu.
        guiState = state;
        ShowHeldNotification();
    }

    private void ShowMainMenu()
    {
        // Set ahead of the steps so that code they call already finds MainMenu and not the screen
        // being left.
        guiState = GUIState.MainMenu;
        UIManager.Instance?.SetActiveBlackTilt(false);
        PlayMenuMusic();
        MysteryBox.m_transitionfrom = GUIState.None;
        GameStarted = false;
        PlayerController.instance?.ActivateMorvaniWings(false);
        PlayerController.instance?.ActivateHoverBoard(false);
        AskForInterstitial(QVAdSupportManager.MAIN_MENU);

        Switch(specialPowerUpPanel, false);
        activateObject(endGamePanel, false);
        Switch(pausePanel?.SceneObject, false);
        Switch(inGameLeftPanel, false);
        activateObject(inGameRightPanel_Hoverboard, false);
        PopupManager._instance?.ClosePopup<RevivePanel>();
        activateObject(MysteryBoxPanel, false);
        HideLevelScreens();
        activateObject(mainMenuPanel, true);
        HideBoosterItems();
        Switch(AboutUsPanel?.SceneObject, false);
        InGameRightPanel.instance?.DisableAll();

        var missions = MissionManager.instance;
        // Progression level plus 2 must not exceed maxLevel: with a maxLevel of 10, level 8 passes
        // (10) and level 9 does not (11). DataManager is needed only once IsLevelUp is true,
        // because the tests stop at the first that fails.
        if (missions is not null && missions.IsLevelUp() && DataManager.instance!.GetProgressionLevel() + 2 <= missions.maxLevel)
        {
            // Set before the screen is shown, so the mission-complete steps can already tell that
            // the menu opened them.
            MissionCompletePanel._Source = MissionCompletePanel.eSourceType.MAINMENU;
            showGUI(GUIState.MissionComplete);
        }
    }

    // The level-up, next-level and badge screens are steps of one flow and never stay under the menu.
    private void HideLevelScreens()
    {
        activateObject(levelUpPanel, false);
        activateObject(nextLevelPanel, false);
        activateObject(BadgePanel, false);
    }

    private void ShowInGame()
    {
        activateObject(endGamePanel, false);
        activateObject(mainMenuPanel, false);
        ShowActivePowerUpIcon();
        DataManager.instance?.ReAssignTotalCoins();
        // Switched alone, so a control that was hidden inside the left panel stays hidden when the
        // panel returns.
        Switch(inGameLeftPanel, true);
        Switch(pauseButton, true);
        UIManager.Instance?.SetActiveBlackTilt(false);
        // A new run: its result is still to be counted.
        resultCounted = false;
    }

    private void ShowStore()
    {
        AskForInterstitial(QVAdSupportManager.STORE);
        activateObject(missionCompletedPanel, false);
        Switch(specialPowerUpPanel, false);
        activateObject(storePanel, true);
        activateObject(mainMenuPanel, false);
        activateObject(endGamePanel, false);
        // The store only closes the box screen: boxes not opened yet are kept for the player.
        CloseMysteryBoxScreen();
        // Coins are only the fallback: a tab already chosen in the store panel is kept.
        if (StorePanel.instance is { } store && store.m_estore == StorePanel.eStore.NONE) store._estore = StorePanel.eStore.COINS;
        UpgradeXMLReader.ReadUpgradesXML();
    }

    /// <summary>
    /// Fills the labels without switching a panel, and needs a DataManager to be present.
    /// </summary>
    private void ShowStats()
    {
        var dm = DataManager.instance!;
        SetText(statsHighScore, dm.getHighScore());
        SetText(statsCoins, dm.GetTotalCoins());
        SetText(statsPlayCount, dm.getPlayCount());
    }

    private void ShowMissions()
    {
        ShowMissionsPanel();
        MissionManager.instance?.UpdateDescription();
        MissionManager.instance?.UpdateActiveMissionStatus();
        activateObject(mainMenuPanel, false);
    }

    private void ShowSettings()
    {
        var popups = PopupManager._instance;
        // An active popup blocks the settings panel and leaves the screens as they are; a mission
        // notification is the one kind that does not.
        if (popups is not null && popups.PopupActive && popups.ActivePopupTag != PopupTags.MissionNotification) return;
        activateObject(AboutUsPanel?.SceneObject, false);
        activateObject(CreditsPanel, false);
        Switch(mainMenuPanel, false);
        activateObject(settingsPanel, true);
        Switch(pausePanel?.SceneObject, false);
    }

    private void ShowLevelUp()
    {
        activateObject(missionCompletedPanel, false);
        // The panel must be up before updateStarsGrid runs, since the two-row layout hides surplus
        // stars but does not switch the needed ones on.
        activateObject(levelUpPanel, true);
        activateObject(BadgePanel, false);
        var dm = DataManager.instance!;
        dm.ReAssignTotalCoins();
        // Without a LevelUpManager the reward reads 0, and the star count below is 0 too, which
        // hides the first row's stars and the whole second row.
        SetText(levelUpRewardAmount, LevelUpManager.instance?.GetBonusCoinsForCurrentLevel() ?? 0);
        updateStarsGrid(levelUpStars, LevelUpManager.instance?.GetNumberOfStarsRequiredforCurrenLevel() ?? 0, dm.GetStarCount());
        // The missions are reset only when all three difficulties are complete; with two of them
        // done the set stays.
        if (MissionManager.instance is { EasyMissionComplete: true, StandardMissionComplete: true, HardMissionComplete: true } m) m.ResetMissions();
    }

    private void ShowLevelNext()
    {
        activateObject(levelUpPanel, false);
        activateObject(nextLevelPanel, true);
        var dm = DataManager.instance!;
        updateStarsGrid(levelNextStars, LevelUpManager.instance?.GetNumberOfStarsRequiredforCurrenLevel() ?? 0, dm.GetStarCount());
        dm.ReAssignTotalCoins();
        // The label shows one more than the stored progression level: a stored 4 is shown as 5.
        string level = (dm.GetProgressionLevel() + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        string word = PopupTexts.LevelNum();
        // Arabic puts the number before the word, the other languages after it. The language is
        // compared by its enum name, so renaming that member would change the order without a
        // compile error.
        if (levelNextCurrentLevel is not null)
            levelNextCurrentLevel.Text = ((LanguageSelectionType)dm.getLanguage()).ToString() == "Arabic" ? level + " " + word : word + " " + level;
        SetText(levelNextScore, dm.GetTotalCoins());
    }

    private void ShowUpgrade()
    {
        UpgradeXMLReader.ReadUpgradesXML();
        showUpgradesScreen();
        SetText(upgradeScreenScore, DataManager.instance!.GetTotalCoins());
        UpgradeData.instance?.ShowUpgradeData();
    }

    private void PlayMenuMusic()
    {
        // Comparing with true also covers a missing DataManager: the null result is not true, so
        // no music starts.
        if (DataManager.instance?.getMusicState() == true && AudioManager.instance is { } audio)
            audio.playBackgroundMusic(true, audio.backgroundMusic_Menu, MenuMusicVolume);
    }

    private static void AskForInterstitial(string placement)
    {
        // The analytics event goes out only if an ad is available, and before it is requested; the
        // show call is made either way.
        if (QVAdSupportManager.IsInterstitialAvailable(placement))
            FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Interstitial", placement);
        QVAdSupportManager.ShowInterstitialAd(placement, null);
    }

    /// <summary>
    /// The hoverboard item is not in this group; both callers, LoadUI and ShowMainMenu, switch it
    /// off themselves.
    /// </summary>
    private void HideBoosterItems()
    {
        activateObject(inGameRightPanel_MegaHeadStart, false);
        activateObject(inGameRightPanel_HeadStart, false);
        activateObject(inGameRightPanel_ScoreBooster, false);
    }

    /// <summary>
    /// Invariant formatting keeps the digits and minus sign independent of the device's culture.
    /// </summary>
    private static void SetText(Varokan.Engine.Widgets.Label? label, int value)
    {
        if (label is not null) label.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
