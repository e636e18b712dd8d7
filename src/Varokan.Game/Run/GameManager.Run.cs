/*
 * Takes a run through its stages: restartGame clears the last run and rebuilds the street, then
 * startGame either brings up the menu or goes straight into play. From the menu, PlayGame calls
 * Go, which leads through StartGamePlay to the GoAhead routine; a restart reaches GoAhead through
 * Go(true), without menu or intro. GoAheadRoutine holds the current start of play, so that a new
 * start or a reset can stop it. MenuReady tells the delayed menu routine whether a run has begun
 * in the meantime.
 */
using System.Collections;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Routines;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Game.World;

namespace Varokan.Game.Run;

// A run from its preparation behind the menu to the start of play, restarts and the way back.
public partial class GameManager
{
    public const float MusicVolume = 0.3f;
    /// <summary>
    /// Seconds, on top of one frame, between preparing the street and showing the menu.
    /// </summary>
    private const float MenuShowDelay = 0.3f;
    /// <summary>
    /// Seconds the hero already runs after a start from the menu before the in-game screen and
    /// input follow; a restart skips them.
    /// </summary>
    private const float IntroHandOverSeconds = 0.75f;
    /// <summary>
    /// Counted from the end of the tutorial wait: the offer comes no earlier than 0.75 + 1.5 = 2.25
    /// seconds into GoAhead from the menu, or 1.5 after a restart.
    /// </summary>
    private const float OfferDelaySeconds = 1.5f;
    private const float LoginPopupDelay = 0.5f;
    private static readonly System.Numerics.Vector3 ChaserRunPosition = new(1f, 1f, -10f);

    /// <summary>
    /// Whether the street behind the menu is the one prepared for it, with the intro ready to play;
    /// false from the start of a run until the way home prepares it again.
    /// </summary>
    public bool MenuReady { get; private set; } = true;

    /// <summary>
    /// With false this only prepares the street and schedules the menu, leaving play to PlayGame;
    /// with true it ends in Go(true) and play begins.
    /// </summary>
    public void startGame(bool fromRestart)
    {
        MenuReady = !fromRestart;
        dataManager?.ReAssignTotalCoins();
        playerController?.DeActivatePlayerBlink(0);
        bDisableControlsAfterCollision = false;
        _gamePaused = false;
        if (fromRestart)
        {
            InfiniteObjectManager.instance?.ResetRoadCurve();
            cameraController?.SetCamPositionForPeep();
            infiniteObjectGenerator?.startGame();
            playerController?.reset();
            playerController?.startGame();
            enemy?.ResetAI();
            cameraController?.startGame(true);
            Go(true);
        }
        else
        {
            isCoinMagnetActivated = false;
            StartRoutine(StartStartupAnimation());
            // Stays false behind the menu until GoAhead sets it.
            shouldPlayerRun = false;
            InfiniteObjectManager.instance?.ResetRoadCurve();
            infiniteObjectGenerator?.startGame();
            playerController?.reset();
            playerController?.startGame();
            playerController?.SetStartUpPositionAndRotation();
            chaseController?.startGame();
            enemy?.ResetAI();
        }
        // A fresh run owes nothing for the revives of an earlier one.
        ReviveUsedCount = 0;
        Revive_Used = 0;
        isgamepaused = false;
    }

    private IEnumerator StartStartupAnimation()
    {
        NarrativeManager.instance?.InitializeNarrative();
        yield return null;
        yield return Wait.Seconds(MenuShowDelay);
        // Lifted even when the menu is no longer wanted, or a run started during the delay would
        // stay blocked.
        postPauseBlocker?.SetActive(false);
        // A run started meanwhile has taken the street over: the menu it was prepared for is gone.
        if (MenuReady) guiManager?.showGUI(GUIState.MainMenu);
    }

    /// <summary>
    /// Begins play on the street that startGame(false) prepared; nothing is rebuilt here.
    /// </summary>
    public void PlayGame()
    {
        // Cleared first, so that a menu routine still in its delay does not put the menu over the
        // run.
        MenuReady = false;
        GUIManager.GameStarted = true;
        gamePaused = false;
        isgamepaused = false;
        Go(false);
        TotalGamesPlayed++;
        playerController?.ResetFly();
        // Levels are reported from 1: a progression level of 0 is sent as "1", and so is a missing
        // dataManager. TotalGamesPlayed is already raised, so the games number includes this run.
        string level = ((dataManager?.GetProgressionLevel() ?? 0) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        string games = TotalGamesPlayed.ToString(System.Globalization.CultureInfo.InvariantCulture);
        QVAnalyticsManager.SendEvent_Varokan("Run_Start", level, "", "", "", "", "", games, "", "", "", "", "", "", "");
        QVAnalyticsManager.SendEvent_Varokan("Main_Menu", "Play");
        if (dataManager is not null) dataManager.RunNumber++;
        FirebaseAnalyticsManager.SendAnalyticsEvent_Run_Start();
    }

    public void Go(bool fromRestart)
    {
        chaseController?.startGame();
        if (fromRestart)
        {
            StartGamePlay(true);
            return;
        }
        audioManager?.setMusicVolume(MusicVolume);
        // With a narrative only its exit is started here, and this call does not start GoAhead;
        // without one, play starts at once.
        if (NarrativeManager.instance is { } narrative) narrative.PlayNarrativeExit();
        else StartGamePlay(false);
    }

    public void StartGamePlay(bool fromRestart)
    {
        // Two GoAhead routines side by side would each show the screen and make the offer, so the
        // earlier one is stopped.
        StopRoutine(GoAheadRoutine);
        GoAheadRoutine = StartRoutine(GoAhead(fromRestart));
    }

    /// <summary>
    /// The two starts reach the same state in a different order. From the menu, the hero runs and
    /// gameActive is set first, with screen, camera and input 0.75 seconds later. A restart has no
    /// wait before the tutorial check, so there the screen and camera come first and the run flags
    /// follow in the same step.
    /// </summary>
    private IEnumerator GoAhead(bool fromRestart)
    {
        ZeroDistanceCounters();
        var hero = character;
        if (!fromRestart)
        {
            // Passes false for the menu clip whatever the music setting says; PlayMusic asks the
            // setting only for the in-game clip.
            audioManager?.playBackgroundMusic(false, audioManager.backgroundMusic_Menu, MusicVolume);
            hero?.SetActive(true);
            playerController?.Run();
            PlaceChaserForRun(keepRotation: true);
            shouldPlayerRun = true;
            gameActive = true;
            PlayMusic(audioManager?.backgroundMusic_InGame, MusicVolume);
            yield return Wait.Seconds(IntroHandOverSeconds);
            // A pause during the hand-over keeps its menu: play goes ahead only after the resume.
            while (gamePaused) yield return null;
        }
        else
        {
            PlayMusic(audioManager?.backgroundMusic_InGame, MusicVolume);
        }
        hero?.GetComponent<Economy.GameCostume>()?.SetCharacterCostume();
        guiManager?.showGUI(GUIState.InGame);
        cameraController?.startGame(fromRestart);
        if (fromRestart)
        {
            cameraController?.startGame(fromRestart);
            enemy?.StartRun();
            playerController?.Run();
            PlaceChaserForRun(keepRotation: false);
            shouldPlayerRun = true;
            gameActive = true;
        }
        inputController?.startGame();
        if (guiManager is not null) guiManager.playerindex = guiManager.GetNextFriend();
        countdown1?.SetActive(false);
        countdown2?.SetActive(false);
        countdown3?.SetActive(false);

        while (showTutorial) yield return null;
        // A pause during this delay postpones the offer instead of dropping it.
        yield return Wait.Seconds(OfferDelaySeconds);
        while (gamePaused) yield return null;
        OfferFreePowerUp();
    }

    private void OfferFreePowerUp()
    {
        // A missing guiManager also fails the state test, which is why the code below uses it
        // without a null check.
        if (gamePaused || isReviveActive || guiManager?.guiState != GUIState.InGame) return;
        // The run is paused only once the offer is up, so that a missing popup never leaves it stopped.
        if (FreePowerUpVideoReady() && PopupManager.GetInstance?.ActivatePopUp<FreePowerUpPopUp>(Popup.FreePowerUp, null) is not null)
        {
            // Raised only when the popup came up, because FreePowerUpDue works on offers shown,
            // not on attempts.
            m_freepowerupCount++;
            UIManager.Instance?.SetActiveBlackTilt(true);
            pauseGame(true, false, false);
            guiManager.CloseMissionNotification();
            return;
        }
        Log.Info("#### Video for Boost/Magnet/Shield not available so not showing popup");
        guiManager.ShowStartupPowerUp();
    }

    /// <summary>
    /// Before the first offer the frequency never stands in the way: a count of 0 passes for -1,
    /// for 0 and for any other value.
    /// </summary>
    private bool FreePowerUpVideoReady() =>
        QVAdSupportManager.IsVideoAvailable(QVAdSupportManager.BOOST) && Network.IsOnline
        && FreePowerUpDue(m_freepowerupCount, FreePowerUpFrequency) && Boost_count > 0;

    /// <summary>Whether the free power-up offer is due, by the offers already shown since launch.</summary>
    public static bool FreePowerUpDue(int shown, int frequency) => frequency switch
    {
        -1 => true,
        0 => shown == 0,
        _ => shown % frequency == 0,
    };

    /// <summary>
    /// A start from the menu keeps the chaser's rotation, while a restart turns it back to
    /// identity.
    /// </summary>
    private void PlaceChaserForRun(bool keepRotation)
    {
        if (chaseController is null) return;
        var t = chaseController.SceneObject.Transform;
        t.LocalScale = System.Numerics.Vector3.One;
        t.LocalPosition = ChaserRunPosition;
        if (!keepRotation) t.LocalRotation = System.Numerics.Quaternion.Identity;
        chaseController.ApplyRunAnimation();
    }

    /// <summary>
    /// A missing dataManager counts as music switched off.
    /// </summary>
    private void PlayMusic(Engine.Audio.AudioClip? clip, float volume)
    {
        if (dataManager?.getMusicState() == true) audioManager?.playBackgroundMusic(true, clip, volume);
    }

    /// <summary>
    /// Called by restartGame and again by GoAhead, so a run counts from zero even if the counters
    /// moved in between.
    /// </summary>
    private void ZeroDistanceCounters()
    {
        if (infiniteObjectGenerator is not { } g) return;
        g.CurrentMovingDistance = 0;
        g.PrevPosition = 0;
        g.prevposmilestone = 0;
        g.prevDistance = 0;
    }

    /// <summary>
    /// True goes straight into a new run, false prepares the menu. Order matters: pending routines
    /// stop, a paused run ends as a quit, the parts are reset, the startup objects are laid, and
    /// only then does startGame run.
    /// </summary>
    public void restartGame(bool start)
    {
        // A quit during the hand-over must not let the old start of play go on.
        StopRoutine(GoAheadRoutine);
        GoAheadRoutine = null;
        // A reward still in its delay would otherwise be paid after the reset.
        StopRoutine(bossRewardRoutine);
        bossRewardRoutine = null;
        ZeroDistanceCounters();
        isBossFightActive = false;
        TopLeftPanel.instance?.finisherFillBar?.SceneObject.SetActive(true);
        if (gamePaused)
        {
            RaisePause(false);
            gameOver(GameOverType.Quit, false, null, false);
        }
        isgamepaused = false;
        coinGUICollection?.gameOver();
        dataManager?.reset();
        infiniteObjectGenerator?.reset();
        powerUpManager?.reset();
        playerController?.reset();
        cameraController?.reset();
        enemy?.ResetAI();
        audioManager?.ResetTriggerZone();
        infiniteObjectGenerator?.readyFromReset();
        chaseController?.reset();
        playerController?.EnableDisablePlayer(start);
        // Read after dataManager is reset and before the startup objects, which depend on it.
        showTutorial = dataManager?.getTutorialState() ?? false;
        // showStartupObjects is called with or without the tutorial; only a false result outside
        // the tutorial leads to the plain spawn.
        if (infiniteObjectGenerator is { } generator && !generator.showStartupObjects(showTutorial) && !showTutorial)
        {
            Log.Error(" StartUp");
            generator.spawnObjectRun(false);
        }
        playerController?.startGame();
        chaseController?.Snooze();
        // With true this starts a new GoAhead, so it has to come after the old one was stopped
        // above.
        startGame(start);
        infiniteObjectGenerator?.spawnObjectRun(true);
        Log.Info("restartGame: called");
    }

    /// <summary>
    /// Both values of restart lead to restartGame(false) and so to the menu; the flag only chooses
    /// between a direct call and a routine.
    /// </summary>
    public void backToMainMenu(bool restart)
    {
        if (cameraController is not null) cameraController.gameActive = false;
        if (gamePaused)
        {
            RaisePause(false);
            gameOver(GameOverType.Quit, false, null, false);
        }
        // Tested before restartGame reads showTutorial anew, so the run being left decides about
        // the popups.
        if (!showTutorial && !AgeGateManager.IsMinor)
        {
            guiManager?.CloseMissionNotification();
            ScheduleLoginPopups();
        }
        if (restart) restartGame(false);
        else StartRoutine(StartGame());
        // Preparing the menu does not pass through GoAhead, so this stays false until play starts
        // again.
        gameActive = false;
        NarrativeManager.instance?.InitializeNarrative();
        playerController?.RemoveCoinsFromMorvani();
    }

    /// <summary>
    /// The way home from a run, as the end screen's Home takes it: touches are held off while the
    /// street and the intro are prepared again, and the menu shows once they are.
    /// </summary>
    public void ReturnHome()
    {
        if (dataManager is not null) dataManager.levelPremiumCoins = 0;
        // StartStartupAnimation takes the blocker down again, reached through StartGame,
        // restartGame(false) and startGame(false).
        postPauseBlocker?.SetActive(true);
        backToMainMenu(false);
        GUIManager.bStoreFromEndGameScreen = false;
        EndGamePanel.FreeCoinCount = 0;
    }

    private IEnumerator StartGame()
    {
        restartGame(false);
        yield return null;
    }
}
