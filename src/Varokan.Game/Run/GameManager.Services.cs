/*
 * Carries out what a run asks for along the way: handing a power-up to its manager and the runner,
 * staging the boss finish and paying for it, and keeping the game level. Power-ups enter through
 * activatePowerUp, which lets HandOver replace the current one before the runner is told. The
 * timed effects are routines, and bossRewardRoutine holds the pending reward so that restartGame
 * can cancel it.
 */
using System.Collections;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Routines;
using Varokan.Engine.Storage;
using Varokan.Game.Plugins;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// Calls other code makes during a run: power-up hand-off, coins, the boss finish, toasts, lanes.
public partial class GameManager
{
    private const float BossRewardDelay = 2f;
    /// <summary>
    /// RemoveScoreMultiplier waits this long before the multiplier returns to 1.
    /// </summary>
    private const float ScoreMultiplierSeconds = 4f;

    /// <summary>The coins the boss fight pays; level-design data.</summary>
    public int bossFightReward;

    private Routine? bossRewardRoutine;

    /// <summary>
    /// Only switching on goes through HandOver; switching off is passed to playerController alone.
    /// </summary>
    public void activatePowerUp(PowerUpTypes powerUpType, bool activate)
    {
        if (activate) HandOver(powerUpType);
        playerController?.activatePowerUp(powerUpType, activate);
    }

    /// <summary>
    /// Ends the current power-up first, so the new one replaces it. Types without a case go
    /// straight to the manager.
    /// </summary>
    private void HandOver(PowerUpTypes type)
    {
        powerUpManager?.deactivatePowerUp();
        switch (type)
        {
            case PowerUpTypes.SpeedIncrease:
                enemy?.RunClose();
                break;
            case PowerUpTypes.HeadStart:
                // Registers the distance first, 0 without a dataManager; the common
                // activatePowerUp call below still follows.
                powerUpManager?.activatePowerUpHeadStart(type, dataManager?.GetHeadStartPowerupDistance() ?? 0);
                break;
            case PowerUpTypes.MegaHeadStart:
                powerUpManager?.activatePowerUpHeadStart(type, dataManager?.GetMegaHeadStartPowerupDistance() ?? 0);
                break;
            case PowerUpTypes.ScoreBooster:
                // The booster lives in the score alone; the runner does not track it.
                if (dataManager is not null) dataManager.scoreMult = 2f;
                if (TopLeftPanel.instance?.MultiplierTween is { } pulse) pulse.Enabled = true;
                // Skips only the manager's activatePowerUp; the caller still passes the type to
                // playerController.
                return;
            case PowerUpTypes.JetPack:
                // No booster can be started from the air.
                InGameRightPanel.instance?.DisableAll();
                guiManager?.activateObject(guiManager.inGameRightPanel_MegaHeadStart, false);
                guiManager?.activateObject(guiManager.inGameRightPanel_HeadStart, false);
                guiManager?.activateObject(guiManager.inGameRightPanel_ScoreBooster, false);
                break;
        }
        powerUpManager?.activatePowerUp(type);
    }

    /// <summary>
    /// Each call raises bossval by one and spawns a portal exit, so call it once per finish.
    /// </summary>
    public void PlayFinisherFightSequence()
    {
        cameraController?.PlayFinisherZoom();
        if (playerController is not null) playerController.slowDownWorld = true;
        playerController?.playerAnimation?.TriggerFinisherAttackSequence();
        infiniteObjectGenerator?.EnableAllObstacles(true);
        BossDifficultyManager.Instance.bossval++;
        infiniteObjectGenerator?.SpawnPortalExit();
    }

    /// <summary>Pays the boss reward shortly after the win; a restart in between cancels it.</summary>
    public void StartBossFightReward()
    {
        // A second call within the two seconds starts the delay again, and the reward is paid
        // once.
        StopRoutine(bossRewardRoutine);
        bossRewardRoutine = StartRoutine(AddBossFightReward());
    }

    /// <summary>
    /// Start it through StartBossFightReward: a routine started directly is not held in the field,
    /// and a restart could not stop it.
    /// </summary>
    public IEnumerator AddBossFightReward()
    {
        yield return Wait.Seconds(BossRewardDelay);
        bossRewardRoutine = null;
        dataManager?.addToCoins(bossFightReward);
    }

    /// <summary>
    /// Sets the multiplier to 1 rather than halving it, whatever it was. HandOver does not start
    /// this routine.
    /// </summary>
    public IEnumerator RemoveScoreMultiplier()
    {
        yield return Wait.Seconds(ScoreMultiplierSeconds);
        if (dataManager is not null) dataManager.scoreMult = 1f;
    }

    public IEnumerator PlayClaypot_break()
    {
        yield return Wait.EndOfFrame;
        PlaySfx(SoundEffects.Claypot_break);
    }

    public void ShowToastmsg(string msg)
    {
        // Logged as an error whatever the message says, so such an entry does not by itself mean a
        // failure.
        Log.Error("Toast: " + msg);
        AndroidUtil.ShowToast(msg, ToastDuration.LENGTH_SHORT, ToastPosition.CENTER_BOTTOM);
    }

    /// <summary>
    /// -1 means no level is held in memory; the stored one is used then, or 1 if none was saved.
    /// </summary>
    public int GetGameLevel() => GameLevel != -1 ? GameLevel : Prefs.GetInt("GameLevel", 1);

    public void IncrementGameLevel()
    {
        GameLevel++;
        Prefs.SetInt("GameLevel", GameLevel);
        Prefs.Save();
    }

    /// <summary>Lanes repeat left, centre, right for the indices 1, 2, 3, then 4, 5, 6 and on.</summary>
    public static SlotPosition PositionIndexToSlot(int PositionIndex) => (SlotPosition)((PositionIndex - 1) % 3 - 1);

    /// <summary>
    /// Sets only the pending flag; the showTutorial that GoAhead waits on is loaded in restartGame.
    /// </summary>
    public void toggleTutorial(bool flag) => isTutorialPending = flag;

    public void RemoveReferance() => playerController?.RemoveReferance();
}
