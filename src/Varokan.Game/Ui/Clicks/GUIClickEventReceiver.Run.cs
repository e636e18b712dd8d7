/*
 * Carries out clicks that drive a run: starting, pausing, leaving or quitting it, spending
 * boosters and power-ups, and reviving the hero. DispatchRun matches clickType to a case and
 * either does the work inline or hands it to a private method below. Those methods hold almost no
 * state of their own; they read and change the shared Game, Gui, Data and Popups objects. Many
 * first check whether a popup is up, so a click behind one does nothing or only part of its work.
 * The revive flow spans several clicks, linked by Gui.isReviveUsed, which ReviveYes sets and
 * Resume reads.
 */
using System.Numerics;
using Varokan.Engine.Platform;
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui.Clicks;

// The run: start, restart, pause and resume, leave and quit, boosters, power-ups and the revive.
public partial class GUIClickEventReceiver
{
    /// <summary>
    /// Compared with the stored ReviveUsed total, which is kept in Prefs and so adds up across
    /// runs.
    /// </summary>
    public const int ReviveAchievementCount = 25;

    /// <summary>
    /// Returns true once a case has matched, even if a popup or an inactive game stopped its
    /// action, and null when clickType belongs to no case here. Keep that difference when adding a
    /// case: null means unmatched, not refused. Only the MainMenuPopUp case uses lapText.
    /// </summary>
    private bool? DispatchRun(string lapText)
    {
        switch (clickType)
        {
            case ClickType.Restart: Restart(); return true;
            case ClickType.MainMenu: ToMainMenu(); return true;
            case ClickType.MainMenuRestart: LeaveRun(); return true;
            case ClickType.Pause: Pause(); return true;
            case ClickType.Resume: Resume(); return true;
            case ClickType.ToggleTutorial: Game.isTutorialPending = !Game.showTutorial; return true;
            case ClickType.PlaceholderTutorial: Play(); return true;
            case ClickType.ActivateMegaHeadStart: ActivateHeadStart(SpecialPowerUpTypes.MegaHeadStart); return true;
            case ClickType.ActivateHeadStart: ActivateHeadStart(SpecialPowerUpTypes.HeadStart); return true;
            case ClickType.ActivateScoreBooster: ActivateScoreBooster(); return true;
            case ClickType.ActivateHoverBoard:
                // The board is activated, and the booster buttons hidden, only while a run is
                // active; otherwise the click counts as handled with no effect.
                if (Game.gameActive)
                {
                    Game.activatePowerUp(PowerUpTypes.HoverBoard, true);
                    HideBoosters();
                }
                return true;
            case ClickType.OnClickShield: UseStockPowerUp(PowerUpTypes.Invincibility, () => Data.UpdateShieldCount(-1)); return true;
            case ClickType.OnClickSpeedBoost: UseStockPowerUp(PowerUpTypes.SpeedIncrease, () => Data.UpdateSpeedBoostCount(-1)); return true;
            case ClickType.OnClickMagnet: UseStockPowerUp(PowerUpTypes.CoinMagnet, () => Data.UpdateMagnetCount(-1)); return true;
            case ClickType.OnClickDoubleCoin: UseStockPowerUp(PowerUpTypes.DoubleCoin, () => Data.UpdateCoinDoublerCount(-1)); return true;
            case ClickType.Revive: ReviveWithTokens(); return true;
            case ClickType.ReviveYes:
                // Resume later reads this flag and brings back the revive panel instead of letting
                // the run continue.
                Gui.isReviveUsed = true;
                Gui.ShowStoreNaans_Revive();
                return true;
            case ClickType.ReviveNo:
                // Hides the whole group that the clicked button sits in, by way of its parent,
                // before the game is reset.
                Varokan.Game.World.WorldObjectUtility.ActiveRecursively(SceneObject.Transform.Parent?.SceneObject, false);
                Game.ResetToRevive();
                return true;
            case ClickType.MainmenupopupNo:
                // Shared by two questions: whichever of the main menu and quit popups is open gets
                // closed.
                Popups?.ClosePopup<MainMenuPopUp>();
                Popups?.ClosePopup<QuitGamePopUp>();
                return true;
            case ClickType.MainMenuPopUp:
                if (BlockingPopupUp) return true;
                RunPauseEvent(lapText, "Resume");
                // The popup is kept on Gui so the next line can fill in its text; if Popups is
                // null, both steps are skipped.
                Gui.mainMenuPopUp = Popups?.ActivatePopUp<MainMenuPopUp>(Popup.MainMenu, null);
                Gui.mainMenuPopUp?.SetProgressionLostText();
                return true;
            case ClickType.QuitGame: QuitGame(); return true;
            case ClickType.QuitMenuPopUp: AskToQuit(); return true;
            case ClickType.ClearReviveTimer:
                // While the please-wait popup is the active one the timer is left alone.
                if (Popups?.ActivePopupTag != PopupTags.PleaseWait) Game.ClearReviveTimer();
                return true;
            case ClickType.LapNotification: LapPercentage.instance?.ShowNotification(); return true;
            default: return null;
        }
    }

    /// <summary>
    /// Resets the per-run values, puts the hero back on the centre line and reports the new run. It
    /// checks no popup, so it acts on every Restart click.
    /// </summary>
    private static void Restart()
    {
        var dm = Data;
        dm.levelPremiumCoins = 0;
        Game.restartGame(true);
        GUIManager.bStoreFromEndGameScreen = false;
        EndGamePanel.FreeCoinCount = 0;
        if (PlayerController.instance is { } hero)
        {
            hero.ResetFly();
            var p = hero.Transform.Position;
            // Only sideways and vertical offsets are cleared; the distance along the track stays.
            // A hero at (2, 5, 340) ends at (0, 0, 340).
            hero.Transform.Position = new Vector3(0, 0, p.Z);
        }
        // Raised before the event below so that the event counts the run now starting: a total of
        // 6 is sent as 7.
        GameManager.TotalGamesPlayed++;
        Game.bossFightCount = 0;
        MissionManager.ResetExactlyGoals();
        QVAnalyticsManager.SendEvent_Varokan("Run_Start", N(dm.GetProgressionLevel() + 1), "", "", "", "", "", N(GameManager.TotalGamesPlayed),
            "", "", "", "", "", "", "");
        dm.RunNumber++;
        FirebaseAnalyticsManager.SendAnalyticsEvent_Run_Start();
    }

    /// <summary>
    /// With a popup up the game stays where it is, but the word hint check still runs.
    /// </summary>
    private static void ToMainMenu()
    {
        if (!PopupUp)
        {
            Game.ReturnHome();
            BackSound();
        }
        WordHintCheck();
    }

    /// <summary>
    /// Leaves a run for the main menu without checking for popups, since the main menu popup may
    /// itself be open and is closed here.
    /// </summary>
    private static void LeaveRun()
    {
        // Sets normal speed first, whatever the scale was, so the menu does not inherit a slowed
        // or stopped clock.
        Varokan.Engine.Timing.Time.Scale = 1f;
        if (BossDifficultyManager.Instance is { } boss) boss.bossval = 1;
        Game.backToMainMenu(true);
        BackSound();
        InGameRightPanel.instance?.ForceDisableHoverBoard();
        Popups?.ClosePopup<MainMenuPopUp>();
        PlayerController.instance?.ResetParticles();
        TopLeftPanel.skipFTUEOnce = true;
        WordHintCheck();
    }

    /// <summary>
    /// Does nothing under a blocking popup, so the pause menu is not opened on top of one.
    /// </summary>
    private static void Pause()
    {
        if (BlockingPopupUp) return;
        Game.pauseGame(true, true, false);
        Gui.TogglePauseMenu(true);
        // The pattern covers both Matki and JetPack; with no power-up manager the value is null
        // and matches neither, so the sound call is skipped.
        if (PowerUpManager.instance?.activePowerUp is PowerUpTypes.Matki or PowerUpTypes.JetPack)
            AudioManager.instance?.playloopableSoundEffects(false, SoundEffects.Rocket_Expulsion);
    }

    /// <summary>
    /// Clears the tilt overlay, mission notice and countdown digits in every case, then continues
    /// the run only if no blocking popup is up. The top banner is requested on all paths.
    /// </summary>
    private static void Resume()
    {
        UIManager.Instance?.SetActiveBlackTilt(false);
        Popups?.ClosePopup<PopUpMissionNotification>();
        Game.countdown1?.SetActive(false);
        Game.countdown2?.SetActive(false);
        Game.countdown3?.SetActive(false);
        if (!BlockingPopupUp)
        {
            // A revive still in progress goes back to its panel, and the game is not unpaused
            // here.
            if (Gui.isReviveUsed)
            {
                Game.sRevivePanel_Show();
            }
            else
            {
                Gui.TogglePauseMenu(false);
                Game.pauseGame(false, true, true);
                RunPauseEvent("", "Resume");
            }
        }
        TopLeftPanel.instance?.ShowInGameTopADBanner();
    }

    /// <summary>
    /// Starts a run from the home screen and is ignored while a popup is up. The tutorial event is
    /// sent only if showTutorial is set once PlayGame has returned.
    /// </summary>
    private static void Play()
    {
        if (PopupUp) return;
        HomeTap(A_HomeTap.Play);
        MissionManager.ResetExactlyGoals();
        Game.PlayGame();
        Game.bossFightCount = 0;
        if (Game.showTutorial) FirebaseAnalyticsManager.SendAnalyticEvent_tutorial_begin();
        if (Gui.mainMenuPanel is { ActiveSelf: true }) Gui.ToggleMainMenuPanel(false);
    }

    /// <summary>
    /// Spends one head start of the given kind, or opens the head start popup when there is none or
    /// no run is active. With one mega head start in an active run, the stock goes to 0 and the
    /// used count rises by 1; with a stock of 0, only the popup appears.
    /// </summary>
    private static void ActivateHeadStart(SpecialPowerUpTypes kind)
    {
        Popups?.ClosePopup<PopUpMissionNotification>();
        var dm = Data;
        bool mega = kind == SpecialPowerUpTypes.MegaHeadStart;
        // Each kind has its own stock, so a spare plain head start does not stand in for a missing
        // mega one.
        int stock = mega ? dm.GetMegaHeadStartCount() : dm.GetHeadStartCount();
        if (stock >= 1 && Game.gameActive)
        {
            PowerUpManager.instance?.ActivateSpecialPowerUp(kind);
            if (mega)
            {
                dm.UpdateMegaHeadStartCount(-1);
                HideBoosters();
                dm.SetUsedMegaHeadStartCount(dm.GetUsedMegaHeadStartCount() + 1);
            }
            else
            {
                dm.UpdateHeadStartCount(-1);
                HideBoosters();
                dm.SetUsedHeadStartCount(dm.GetUsedHeadStartCount() + 1);
            }
            SetBoosterOffer(false, false, false);
        }
        else
        {
            // Exactly one of the first two flags is true, naming the kind that was asked for, and
            // they are set before the popup opens.
            SetBoosterOffer(mega, !mega, false);
            Gui.ShowHeadstartPopup();
        }
    }

    /// <summary>
    /// Follows the same path as ActivateHeadStart, but plays a sound and keeps no used count.
    /// </summary>
    private static void ActivateScoreBooster()
    {
        Popups?.ClosePopup<PopUpMissionNotification>();
        var dm = Data;
        if (dm.GetScoreBoosterCount() >= 1 && Game.gameActive)
        {
            Game.activatePowerUp(PowerUpTypes.ScoreBooster, true);
            AudioManager.instance?.playSoundEffect(SoundEffects.SpeedBoost, 0);
            dm.UpdateScoreBoosterCount(-1);
            HideBoosters();
            SetBoosterOffer(false, false, false);
        }
        else
        {
            SetBoosterOffer(false, false, true);
            Gui.ShowHeadstartPopup();
        }
    }

    /// <summary>
    /// Writes all three flags at once so that none is left over from an earlier click. They are
    /// static and hold until the next call; all false means that no offer is pending.
    /// </summary>
    private static void SetBoosterOffer(bool mega, bool head, bool score)
    {
        HeadStartPopup.fromMegaHeadstart = mega;
        HeadStartPopup.fromHeadstart = head;
        HeadStartPopup.fromScoreBooster = score;
    }

    /// <summary>
    /// Shared by shield, speed boost, magnet and double coin. The power-up starts first, then the
    /// caller's delegate lowers the matching stock by one, and finally the right panel is disabled.
    /// </summary>
    private static void UseStockPowerUp(PowerUpTypes type, Action takeFromStock)
    {
        Game.activatePowerUp(type, true);
        takeFromStock();
        InGameRightPanel.instance?.DisableAll();
    }

    /// <summary>
    /// Revives the hero if enough tokens are held, otherwise pauses and offers more. The attempt is
    /// reported before that check, so refused attempts are counted too.
    /// </summary>
    private static void ReviveWithTokens()
    {
        Popups?.ClosePopup<RevivePanel>();
        var dm = Data;
        QVAnalyticsManager.SendEvent_Varokan("Run_Obstacle_Revives", N(dm.GetProgressionLevel() + 1), N(dm.getScore(false)), N(dm.GetReviveCount()), "",
            QVAnalyticsManager.LastCollidedObstacleName, N(dm.GetActiveDailyChallengePickedUpWord().Length), N(GameManager.TotalGamesPlayed),
            "", "", "", "", "", "", "");
        if (dm.GetReviveCount() >= Game.TokensForRevive)
        {
            // The lane is corrected before the revive is activated, so the hero does not come back
            // over the same water.
            CorrectLaneAfterWaterDrop();
            Game.ActivateRevive(false);
            MorvaniManager.Revive_Count++;
            Game.Revive_Used++;
            int used = Prefs.GetInt("ReviveUsed", 0) + 1;
            Prefs.SetInt("ReviveUsed", used);
            QVAnalyticsManager.SendEvent_Varokan("Revive_Popup", "Revive", "", N(dm.GetReviveCount()), "", "", "", N(GameManager.TotalGamesPlayed),
                "", "", "", "Sink", "3", N(Game.ReviveNeedCount), N(used));
            // With 24 stored, this revive makes 25 and unlocks the achievement. Because the test
            // is not for equality, later revives ask again, which covers an unlock that did not go
            // through.
            if (used >= ReviveAchievementCount) GPGSManager.Instance?.UnlockAchievement(UiLinks.ReviveAchievementId);
        }
        else
        {
            Game.isReviveActive = false;
            Game.pauseGame(true, true, false);
            // Remembers the revive panel, closed above, as the callback object for the currency
            // popup.
            Gui.CallBack_Object = Gui.revivePanel;
            UIManager.Instance?.SetActiveBlackTilt(false);
            // Asks only for the shortfall: with a price of 5 and 3 held, the popup is given 2.
            Gui.ShowInsufficientCurrencyPopup(InsufficientType.Tokens, Game.TokensForRevive - dm.GetReviveCount(), true);
        }
        TopLeftPanel.instance?.ShowInGameTopADBanner();
    }

    /// <summary>A hero revived over open water is put back on the lane beside it.</summary>
    internal static void CorrectLaneAfterWaterDrop()
    {
        // A null obstacle name becomes empty text, which matches neither side, so the lane stays
        // as it is. A right-hand drop passes false and a left-hand one true.
        string obstacle = Game.obstacleName ?? "";
        if (obstacle.Contains("WaterDropRight", StringComparison.Ordinal)) PlayerController.instance?.changeSlots(false);
        else if (obstacle.Contains("WaterDropLeft", StringComparison.Ordinal)) PlayerController.instance?.changeSlots(true);
    }

    private static void QuitGame()
    {
        // Lets only the first request through, so repeated clicks cannot start quitting twice.
        if (Game.killInitiated) return;
        Popups?.ClosePopup<QuitGamePopUp>();
        Game.killInitiated = true;
        App.Quit();
    }

    /// <summary>
    /// Shows an exit interstitial when one is available and leaves the question to OnExitAd;
    /// otherwise asks at once. It is not static because it passes that instance method as the
    /// callback.
    /// </summary>
    private void AskToQuit()
    {
        if (BlockingPopupUp) return;
        if (QVAdSupportManager.IsInterstitialAvailable(QVAdSupportManager.EXIT))
        {
            AdWatchEvent("Interstitial", QVAdSupportManager.EXIT);
            QVAdSupportManager.ShowInterstitialAd(QVAdSupportManager.EXIT, OnExitAd);
        }
        else
        {
            Popups?.ActivatePopUp<QuitGamePopUp>(Popup.QuitGame, null);
        }
    }

    /// <summary>The quit question follows the exit interstitial whether it showed or not.</summary>
    public void OnExitAd(AdRequestInfo adReqInfo)
    {
        QVAdSupportManager.ResumeAudio();
        // Checked again because a blocking popup may have opened since AskToQuit made its own
        // check.
        if (!BlockingPopupUp) Popups?.ActivatePopUp<QuitGamePopUp>(Popup.QuitGame, null);
    }
}
