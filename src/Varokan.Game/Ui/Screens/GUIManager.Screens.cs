/*
 * Screens open and close here by switching panels, and several pairs trade places with the main
 * menu: opening hides it, closing brings it back. The daily reward and the mystery box share
 * ShowEndOfRunReward, which clears competing panels before it shows its own. Closing the box
 * screen has two depths: HideMysteryBoxPanel also resets the run's box counts, while
 * CloseMysteryBoxScreen only switches panels. Many of these methods leave guiState alone, so a
 * caller that depends on it must set it.
 */
using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.World;

namespace Varokan.Game.Ui;

// Single screens that the click dispatcher and other screens open and close.
public partial class GUIManager
{
    public SceneObject? achievementsPanel, weeklyChallengeScreen, loadingPanelNaan, FacebookAchiev;
    public Varokan.Engine.Widgets.ScrollView? achievementsScroll;

    public const float LoadingTurnDegreesPerFrame = 20f;

    public void ShowMissionsPanel()
    {
        // Refreshed before the panel is switched on, so the rows have current descriptions to
        // show.
        MissionManager.instance?.UpdateDescription();
        activateObject(missionsPanel, true);
    }

    public void HideMissions()
    {
        activateObject(missionsPanel, false);
        activateObject(mainMenuPanel, true);
    }

    public void HideMissionCompletePanel(bool activate) => activateObject(missionCompletedPanel, activate);

    public void showUpgradesScreen()
    {
        activateObject(mainMenuLeftPanel, false);
        activateObject(mainMenuPanel, false);
        activateObject(upgradesPanel, true);
    }

    public void hideUpgradesScreen()
    {
        activateObject(mainMenuPanel, true);
        activateObject(upgradesPanel, false);
    }

    public void hideCharacterSelection()
    {
        Switch(CharacterSelectionPanel, false);
        activateObject(mainMenuLeftPanel, false);
        activateObject(mainMenuPanel, true);
    }

    public void hideDailyChallenge() => Switch(DailyChallengePanelObj, false);

    public void HideDiwaliRewardPanel() => activateObject(DiwaliRewardPanel, false);

    /// <summary>
    /// Switches the scene object only; the managed RateUsPanel popup is closed through
    /// PopupManager, as ShowEndOfRunReward does.
    /// </summary>
    public void hideRateUsPanel() => Switch(RateusPanel, false);

    public void ShowRateusPopup(bool activate)
    {
        activateObject(endGamePanel, false);
        activateObject(RateusPanel, activate);
    }

    public void HideLevelUpPanel() => activateObject(levelUpPanel, false);

    public void hideGPGSPanel() => Switch(GPGSPanel, false);

    public void hideSettings() => Switch(settingsPanel, false);

    public void showAboutPanel()
    {
        activateObject(settingsPanel, false);
        activateObject(AboutUsPanel?.SceneObject, true);
    }

    public void showCreditsPanel()
    {
        activateObject(settingsPanel, false);
        activateObject(CreditsPanel, true);
    }

    public void ShowProfile()
    {
        guiState = GUIState.Stats;
        Switch(settingsPanel, false);
        UIManager.Instance?.SetActiveBlackTilt(false);
        activateObject(statsPanel, true);
        activateObject(mainMenuLeftPanel, false);
        activateObject(mainMenuPanel, false);
    }

    public void HideStats()
    {
        activateObject(statsPanel, false);
        // Leads back to the settings screen, which ShowProfile switched off, and not to the main
        // menu as HideLeaderboard does.
        showGUI(GUIState.Settings);
    }

    public void ShowLeaderboards()
    {
        activateObject(leaderboardPanel, true);
        activateObject(mainMenuLeftPanel, false);
        activateObject(mainMenuPanel, false);
        Switch(settingsPanel, false);
    }

    public void HideLeaderboard()
    {
        // Cleared so that the value from this visit does not carry over to the next opening.
        leaderBoardFromGame = false;
        activateObject(leaderboardPanel, false);
        activateObject(mainMenuPanel, true);
    }

    public void HideWeeklyChallengeScreen()
    {
        activateObject(weeklyChallengeScreen, false);
        activateObject(mainMenuPanel, true);
    }

    public void ShowAchiements()
    {
        activateObject(FacebookAchiev, false);
        AchievementXMLReader.ReadXML();
        // The fill runs as a routine, so the panel may be on before the last rows are written.
        // Without an AchievementManager the panel still opens, but nothing is filled.
        if (AchievementManager.instance is { } achievements) achievements.StartRoutine(achievements.FillAchievementUIDetails());
        activateObject(achievementsPanel, true);
        activateObject(mainMenuLeftPanel, false);
        activateObject(mainMenuPanel, false);
        // Done once the panel is on, so a new visit does not start where the last one was scrolled
        // to.
        achievementsScroll?.ResetPosition();
    }

    public void ShowFacebookAchievemetns(bool activate) => activateObject(FacebookAchiev, activate);

    public void HideAchievements()
    {
        activateObject(achievementsPanel, false);
        activateObject(mainMenuPanel, true);
    }

    public void showMainMenuLeftPanel()
    {
        // Switches no panel, whatever the name suggests: it copies the Facebook picture to the
        // profile, and only when both the picture and ProfileManager exist.
        if (GameManager.instance?.facebookPic is { } pic && ProfileManager.instance is { } profile) profile.UserImage = pic;
    }

    public void hideMainMenuLeftPanel() => activateObject(mainMenuLeftPanel, false);

    public void ToggleStorePanel(bool flag) => activateObject(storePanel, flag);

    public void ShowDailyChallengeRewardPanel() => ShowEndOfRunReward(DailyChallengeRewardPanel);

    public void ShowMysteryBoxPanel() => ShowEndOfRunReward(MysteryBoxPanel);

    /// <summary>
    /// Clears what could compete with the reward and shows the given panel last. The rating request
    /// exists both as a managed popup and as a scene object, so both are closed.
    /// </summary>
    private void ShowEndOfRunReward(SceneObject? panel)
    {
        activateObject(levelUpPanel, false);
        Switch(inGameLeftPanel, false);
        UIManager.Instance?.SetActiveBlackTilt(false);
        Varokan.Game.Ui.Popups.PopupManager._instance?.ClosePopup<Varokan.Game.Ui.Popups.RateUsPanel>();
        activateObject(BadgePanel, false);
        activateObject(missionCompletedPanel, false);
        activateObject(RateusPanel, false);
        activateObject(storePanel, false);
        activateObject(panel, true);
    }

    /// <summary>
    /// Brings no other screen back; ShowEndGame calls it on the way to the result and opens the
    /// next panel itself.
    /// </summary>
    public void HideDailyChallengeRewardPanel()
    {
        activateObject(DailyChallengeRewardPanel, false);
        activateObject(levelUpPanel, false);
        Switch(inGameLeftPanel, false);
        activateObject(BadgePanel, false);
    }

    /// <summary>Closes the box screen at the end of the result: the boxes of the run have been dealt with.</summary>
    public void HideMysteryBoxPanel()
    {
        if (InfiniteObjectManager.instance is { } pools) pools.mysterybox_SpawnCount = 0;
        // ShowEndGame tests this count. A leftover of 1 or more would open the box screen again in
        // place of the result.
        DataManager.instance?.SetNumOfMysteryBoxCollected(0);
        CloseMysteryBoxScreen();
    }

    /// <summary>
    /// Leaves the collected count as it is, so boxes still pending are not lost by closing the
    /// screen this way.
    /// </summary>
    private void CloseMysteryBoxScreen()
    {
        activateObject(MysteryBoxPanel, false);
        activateObject(levelUpPanel, false);
        Switch(inGameLeftPanel, false);
        activateObject(BadgePanel, false);
    }

    public void CustomizationPopup(bool activate) => activateObject(CustomizationPopupGO, activate);

    public void ShowLeaderboardLoading(bool activate, bool showAnimation)
    {
        // Only showing sets the state. Hiding leaves guiState at Loading, so the caller has to
        // choose the next one.
        if (activate) guiState = GUIState.Loading;
        if (loadingPanel?.GetComponent<Varokan.Engine.Animation.ClipPlayer>() is { } animation) animation.Enabled = showAnimation;
        activateObject(loadingPanel, activate);
    }

    private void TurnLoadingSprite()
    {
        // Each call adds 20 degrees, so 18 calls make a full turn and the speed follows how often
        // it is called. A destroyed sprite object is skipped.
        if (loadingPanelNaan is { IsDestroyed: false } naan) naan.Transform.Rotate(new System.Numerics.Vector3(0, LoadingTurnDegreesPerFrame, 0));
    }

    // Kept for their callers and intentionally without effect: loading shows through ShowLeaderboardLoading,
    // and the letter notice, the costume tab and the error popup each open through their own operation.
    public void ShowLoadingPanel(bool show) { }

    public void DailyChallengeNotification(bool show) { }

    public void HideStoreClothPanel() { }

    public void ShowErrorPopUpForTapjoy() { }

    public void StartCoroutineForInternetCheck() => StartRoutine(CheckInternetAgain());

    private IEnumerator CheckInternetAgain()
    {
        ShowLoadingPanel(true);
        yield return Wait.Seconds(1f);
        ShowLoadingPanel(false);
    }

    /// <summary>
    /// Acts on the widget's scene object and not on the widget's own Enabled flag; a null widget is
    /// ignored.
    /// </summary>
    public void activateWidget(Varokan.Engine.Widgets.Widget? widget, bool activate) => widget?.SceneObject.SetActive(activate);
}
