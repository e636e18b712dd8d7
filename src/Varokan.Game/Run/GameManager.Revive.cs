/*
 * Takes a run from the crash to either a revive or its end. gameOver stores the details of the
 * crash, plays the death and calls ShowRevive, which puts up the offer after a delay.
 * UpdateReviveBar then runs the bar down and calls RemoveRevive when time is up, which leads to
 * gameOver_2 and the end screens; ActivateRevive instead puts the hero back into the run.
 * isReviveActive marks an open offer and reviveShownTime its start, and both must be set together.
 * gameActive stays off from ShowRevive until a revive succeeds.
 */
using System.Collections;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Routines;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Run;

// The crash, the revive offer with its countdown bar, the revive itself, and the end of a run.
public partial class GameManager
{
    /// <summary>Tokens the Revive button asks for, by the token revives already made in this run.</summary>
    public static readonly int[] ReviveTokenTable = [1, 2, 4, 8, 10];

    /// <summary>
    /// This and the next two fields keep the last gameOver call's arguments, so the offer can time
    /// out or be shown again without the caller.
    /// </summary>
    public GameOverType Revive_GameoverType = GameOverType.Wall;
    public bool Revive_WaitForFrame;
    public ObstacleObject? Revive_obstacle;
    public bool isReviveActive;
    public float reviveShownTime;
    public float WaterDropDelay = 2f;
    /// <summary>
    /// Counts token revives only; one earned by video leaves it, and so the next price, unchanged.
    /// </summary>
    public int ReviveUsedCount;
    public int ReviveNeedCount = 1;
    public int Revive_Used;
    /// <summary>
    /// The amount a token revive really deducts, while ReviveNeedCount is the step from the table;
    /// TokensForRevive takes the larger as the balance to ask for.
    /// </summary>
    public int currReqTokens = 1;

    /// <summary>The price and kind of each revive of a run, read from its data file on waking.</summary>
    public ReviveConfigData reviveConfig = new();
    public int cachedReviveTokens;

    private Routine? reviveRoutine;

    /// <summary>
    /// The feathers a token revive needs now: what the revive table takes, and never less than the run's fixed
    /// step; a served table may price a revive above the step, and the balance must then cover that price.
    /// </summary>
    public int TokensForRevive => Math.Max(ReviveNeedCount, currReqTokens);

    /// <summary>The Revive button's price after this many token revives in one run.</summary>
    public static int ReviveCost(int tokenRevivesMade) =>
        ReviveTokenTable[Math.Clamp(tokenRevivesMade, 0, ReviveTokenTable.Length - 1)];

    /// <summary>
    /// showRevive wins over waitForFrame: with it the offer comes up, without it waitForFrame ends
    /// the run now, and with neither the run's end is left to another call.
    /// </summary>
    public void gameOver(GameOverType gameOverType, bool waitForFrame, ObstacleObject? obstacle, bool showRevive)
    {
        InGameRightPanel.instance?.DisableAll();
        if (obstacle is not null) Economy.MorvaniManager.GameOverObstacle = obstacle.SceneObject.Name;
        Revive_GameoverType = gameOverType;
        Revive_WaitForFrame = waitForFrame;
        Revive_obstacle = obstacle;
        bDisableControlsAfterCollision = true;
        playerController?.activatePowerUp(powerUpManager?.activePowerUp ?? PowerUpTypes.None, false);
        // ShowRevive turns gameActive off, so calling again for the same crash does not replay the
        // death.
        if (obstacle is not null && gameActive) PlayDeath(gameOverType, obstacle);
        if (showRevive) ShowRevive();
        else if (waitForFrame) gameOver_2(gameOverType);
    }

    private void PlayDeath(GameOverType type, ObstacleObject obstacle)
    {
        var animation = playerController?.playerAnimation;
        // A moving obstacle drops the hero on the spot and leaves the chaser's bGameOver as it
        // was; any other obstacle sets it before the chaser's own gameOver runs.
        if (obstacle.SceneObject.GetComponent<MovingObstacleObject>() is not null) animation?.PlayOnSpotDeath();
        else
        {
            if (obstacle.SceneObject.Tag == WaterDropTag) animation?.PlayOnWaterDrop();
            else animation?.PlayBackwardDeath();
            if (chaseController is not null) chaseController.bGameOver = true;
        }
        chaseController?.gameOver(type, obstacle);
        if (playerController is not null) playerController.bDeathAnimatPlaying = true;
    }

    public void ShowRevive()
    {
        gameActive = false;
        guiManager?.pauseButton?.SetActive(false);
        // Restarting the routine leaves a single pending offer when calls follow each other within
        // the delay.
        StopRoutine(reviveRoutine);
        reviveRoutine = StartRoutine(ShowReviveWithDelay());
    }

    private IEnumerator ShowReviveWithDelay()
    {
        yield return Wait.Seconds(WaterDropDelay);
        // Hidden a second time because a resume countdown that ends during the delay switches the
        // button back on.
        guiManager?.pauseButton?.SetActive(false);
        pushed = false;
        if (cameraController is not null) cameraController.isShaking = false;
        isReviveActive = true;
        cachedReviveTokens = dataManager?.GetReviveCount() ?? 0;
        // With 2 token revives made the step is 4, with 4 it is 10; from the fifth on the last
        // step simply stays.
        if (ReviveUsedCount <= ReviveTokenTable.Length - 1) ReviveNeedCount = ReviveCost(ReviveUsedCount);
        lastCollisionTime = 0;
        guiManager?.ToggleRevivePanel(true);
        // No wait separates this from isReviveActive above, so the bar never measures a new offer
        // against an old start time.
        reviveShownTime = Time.GameTime;
    }

    /// <summary>
    /// The bar falls from 1 to 0: with ReviveTimer 5 and 2 seconds gone it stands at 0.6. A
    /// ReviveTimer of 0 fails the comparison and ends the offer at once, so there is no division by
    /// zero. While the retry video is watched the offer neither moves nor expires.
    /// </summary>
    private void UpdateReviveBar()
    {
        if (!isReviveActive)
        {
            guiManager?.ToggleRevivePanel(false);
            return;
        }
        if (m_watchingRetryVideo) return;
        float elapsed = Time.GameTime - reviveShownTime;
        if (elapsed < ReviveTimer)
        {
            if (RevivePanel.instance is { } panel) panel.goRevive = 1f - elapsed / ReviveTimer;
        }
        else RemoveRevive(Revive_GameoverType, Revive_WaitForFrame, Revive_obstacle, false);
    }

    /// <summary>
    /// Moves the start back by the full time, so the next bar update finds the offer expired and
    /// ends the run through the usual path.
    /// </summary>
    public void ClearReviveTimer() => reviveShownTime -= ReviveTimer;

    public void ResetToRevive()
    {
        // An offer may still be open during the new delay; a fresh start keeps the bar from
        // expiring before ShowReviveWithDelay sets the time again.
        reviveShownTime = Time.GameTime;
        ShowRevive();
    }

    /// <summary>
    /// Offers the revive again for the stored crash. It acts only while isReviveUsed is set and
    /// clears it at the end, so a second call does nothing.
    /// </summary>
    public void sRevivePanel_Show()
    {
        if (guiManager is not { isReviveUsed: true } gui) return;
        gui.TogglePauseMenu(false);
        reviveShownTime = Time.GameTime;
        gameOver(Revive_GameoverType, Revive_WaitForFrame, Revive_obstacle, true);
        gui.isReviveUsed = false;
    }

    public void ActivateRevive(bool _byrewardedvideo)
    {
        playerController?.waterSplash?.SetActive(false);
        playerController?.playerAnimation?.ShadowOffset(PlayerAnimation.NormalShadowOffset);
        StartRoutine(ActivatedRevive(_byrewardedvideo));
    }

    private IEnumerator ActivatedRevive(bool byVideo)
    {
        var animation = playerController?.playerAnimation;
        animation?.DisableHoldOnCatch();
        animation?.DisableBackwardDeath();
        // Must come before gameActive turns true, because pauseGame refuses to resume an active
        // run whose pause menu shows.
        pauseGame(false, false, false);
        guiManager?.ToggleRevivePanel(false);
        activatePowerUp(PowerUpTypes.Revive, true);
        if (!byVideo)
        {
            // Only token revives pay and count. Going from 1 to 2 made raises the table step of
            // the next offer from 2 to 4.
            dataManager?.UpdateReviveCount(-currReqTokens);
            ReviveUsedCount++;
        }
        isReviveActive = false;
        bDisableControlsAfterCollision = false;
        gameActive = true;
        // From here the marks that gameOver and PlayDeath left on the chaser and the hero are
        // taken back; one left set would carry the death into the resumed run.
        if (chaseController is not null) chaseController.bGameOver = false;
        shouldPlayerRun = true;
        if (playerController is not null)
        {
            playerController.bDeathAnimatPlaying = false;
            playerController.StartIdleAnim();
            playerController.SetPlayerRunAnimation();
            // Only a fall into a pit leaves the hero without ground to run on.
            if (Revive_GameoverType == GameOverType.Pit) playerController.StandOnSolidGround();
            playerController.TurnOntoCrossStreet();
        }
        chaseController?.ApplyRunAnimation();
        chaseController?.ResetApproachTime();
        guiManager?.pauseButton?.SetActive(true);
        animation?.setRunSpeed(1, 1);
        // The run goes on where it stopped, so the way ahead is cleared; in a boss fight the
        // enemy's attack timer restarts instead.
        if (isBossFightActive) enemy?.ResetAttackTimer();
        else ClearFrontObstacles();
        yield return null;
    }

    public void RemoveRevive(GameOverType gameOverType, bool waitForFrame, ObstacleObject? obstacle, bool showRevive)
    {
        // Lets an offer end only once, so a late call after a revive or a timeout cannot run
        // gameOver_2 again.
        if (!isReviveActive) return;
        if (playerController is null) Log.Info("RemoveRevive: no hero");
        guiManager?.ToggleRevivePanel(false);
        // Cleared before pauseGame so that its music switch runs; gameOver_2 then puts the menu
        // music over it.
        isReviveActive = false;
        pauseGame(false, false, false);
        Log.Info("####RemoveRevive");
        gameOver_2(gameOverType);
    }

    /// <summary>
    /// Ends the run for good: the hero, input, data and missions are closed first, then the mission
    /// or end screen is chosen, and the result labels and score posting follow.
    /// </summary>
    public void gameOver_2(GameOverType gameOverType)
    {
        InGameRightPanel.instance?.DisableAll();
        playerController?.gameOver(gameOverType, null, false);
        inputController?.gameOver();
        coinGUICollection?.gameOver();
        BossDifficultyManager.Instance.bossval = 1;
        // Lost in a fight: the fight ends with the run, before any mission or box screen comes up.
        EndGamePanel.CloseOpenBossFight(this);
        dataManager?.gameOver();
        missionManager?.gameOver();
        PlayMusic(audioManager?.backgroundMusic_Menu, MusicVolume);
        cameraController?.gameOver(gameOverType);
        // Read before the flag is cleared further down; left set, it could bring the mission
        // screen up again after a later run without a completed mission.
        bool missionScreen = missionManager is { bAnyMissionCompletedInThisRun: true } && MissionManager.LoadMissionCompletePanel;
        if (missionScreen) MissionCompletePanel._Source = MissionCompletePanel.eSourceType.INGAME;
        guiManager?.showGUI(missionScreen ? GUIState.MissionComplete : GUIState.EndGame);
        // A box or a milestone power-up picked up in the run is opened as the run's own chest.
        if (dataManager is { } run && (run.GetNumOfMysteryBoxCollected() > 0 || run.numOfMilestonePowerUpCollected > 0))
            Economy.MysteryBox.m_ChestSource = Economy.MysteryBox.eChestSource.INGAME_BOX;
        if (missionManager is not null) missionManager.bAnyMissionCompletedInThisRun = false;
        CountUpOnEndScreen(guiManager?.endGameScore);
        CountUpOnEndScreen(guiManager?.endGameCoins);
        CountUpOnEndScreen(guiManager?.endGamePremiumCoins);
        if (dataManager is { isHighScore: true } data) GPGSManager.Instance?.PostScore(GPGSManager.HighScoreLeaderboard, data.getHighScore());
        // The friends' data is requested from the callback of SetFacebookData, so it is not
        // fetched before that step reports back.
        if (FacebookSDKManager.instance?.IsSessionValid() == true && FacebookSDKManager.isValidLogin && LeaderBoardManager.instance is { } boards)
            boards.StartRoutine(boards.SetFacebookData(() => boards.StartRoutine(boards.GetFacebookFriendsData())));
        playerController?.playerAnimation?.DisableHoldOnCatch();
        playerController?.playerAnimation?.setRunSpeed(1, 1);
    }

    // The end screen counts the run's result up from 0 once it shows (the mission screen may come first).
    private static void CountUpOnEndScreen(Varokan.Engine.Widgets.Label? label)
    {
        // The score counts by itself from the moment its label shows.
        if (label?.GetComponent<ScoreAnimation>() is { } score)
        {
            score.Enabled = true;
            return;
        }
        if (label?.GetComponent<RollingCountAnimation>() is not { } count) return;
        count.Enabled = true;
        // Behind the mission screen the label is still hidden, so the count is only enabled here
        // and not started.
        if (label.SceneObject.ActiveInHierarchy) count.StartAnimation();
    }
}
