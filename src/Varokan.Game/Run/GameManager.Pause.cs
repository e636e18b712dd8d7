/*
 * Pauses and resumes a run, at once or after a 3-second countdown, and opens the pause menu when
 * the app is paused or its focus changes mid-run. pauseGame sets the volume, screen and music
 * right away, then hands the new state to ApplyPause, directly or at the end of
 * ShowCountdownAndThenUnpause. The app callbacks reach it through LoadPauseMenu. gameActive
 * decides whether they act at all, and _gamePaused keeps them from pausing a paused run again.
 */
using System.Collections;
using Varokan.Engine.Platform;
using Varokan.Engine.Routines;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// Pausing and resuming the run (with the 3-2-1 countdown), and leaving or losing the window.
public partial class GameManager
{
    private const float CountdownStepSeconds = 1f;
    private const float PausedMusicShare = 0.25f;
    private const float PauseMenuDelay = 0.03f;
    private const float TriggerZoneMusicVolume = 0.1f;
    private const float TriggerZoneDrumsVolume = 0.65f;

    private Routine? countdownRoutine;

    /// <summary>
    /// With a countdown, the screen and music change now but the paused state changes only after
    /// the last digit. A resume is dropped while the pause menu shows during a run, so close the
    /// menu before calling with pause false.
    /// </summary>
    public void pauseGame(bool pause, bool showPauseMenu, bool showCountdown)
    {
        // A pause the player asked for holds until he resumes from its menu: an offer or a video that
        // answers late must not set the run going under the pause menu or its settings.
        if (!pause && PlayerPauseShown()) return;
        audioManager?.setMusicVolume(MusicVolume);
        if (!_gamePaused) SetWingsLoopSpeed(0f);
        // A popup on screen keeps its place: the GUI state stays as it is, while the pause itself
        // still goes through.
        if (showPauseMenu && !Ui.Popups.PopupManager.AnyPopupUp) guiManager?.showGUI(pause ? GUIState.Pause : GUIState.InGame);
        // During a revive offer the music is left alone; RemoveRevive therefore clears
        // isReviveActive before it calls here.
        if (dataManager?.getMusicState() == true && !isReviveActive) SwitchPauseMusic(pause);
        if (showCountdown)
        {
            // A second request replaces the running countdown, which starts over at 3, so two
            // countdowns never apply their states one after the other.
            StopRoutine(countdownRoutine);
            countdownRoutine = StartRoutine(ShowCountdownAndThenUnpause(pause));
            postPauseBlocker?.SetActive(true);
            return;
        }
        ApplyPause(pause);
    }

    /// <summary>
    /// On resume the first match picks the track: Matki, then a drum zone, then boss or ordinary
    /// music. On pause the Pause track plays if there is one; without it the current track drops to
    /// a quarter, for example from 0.8 to 0.2.
    /// </summary>
    private void SwitchPauseMusic(bool pause)
    {
        if (audioManager is not { } audio) return;
        if (!pause)
        {
            if (PowerUpManager.Running(PowerUpTypes.Matki)) audio.playBackgroundMusic(true, audio.morvaniFlightMode, MusicVolume);
            else if (audio.triggerZoneActive)
            {
                // Inside a drum zone the boss music stays low under the zone's own drums.
                audio.playBackgroundMusic(true, audio.bossFightBG, TriggerZoneMusicVolume);
                audio.MuteTriggerZone(false);
                audio.PlayTriggerZoneAudio(true, null, true, TriggerZoneDrumsVolume);
            }
            else audio.playBackgroundMusic(true, isBossFightActive ? audio.bossFightBG : audio.backgroundMusic_InGame, MusicVolume);
            return;
        }
        if (audio.Pause is not null)
        {
            audio.setMusicVolume(1f);
            audio.playBackgroundMusic(true, audio.Pause, MusicVolume);
        }
        else
        {
            if (PowerUpManager.Running(PowerUpTypes.JetPack)) audio.playloopableSoundEffects(false, SoundEffects.Rocket_Expulsion);
            audio.setMusicVolume(MusicVolume * PausedMusicShare);
        }
    }

    /// <summary>
    /// _gamePaused is written before RaisePause, so whatever that call reaches already reads the
    /// new state.
    /// </summary>
    private void ApplyPause(bool pause)
    {
        _gamePaused = pause;
        RaisePause(pause);
        if (inputController is not null) inputController.Enabled = !pause;
        gamePaused = pause;
    }

    private IEnumerator ShowCountdownAndThenUnpause(bool pause)
    {
        guiManager?.pauseButton?.SetActive(false);
        guiManager?.ToggleCountdownPanel(true);
        foreach (var digit in new[] { countdown3, countdown2, countdown1 })
        {
            ShowOnlyDigit(digit);
            // Counted in real seconds, one per digit, so the state changes about 3 seconds after
            // the request.
            yield return Wait.RealSeconds(CountdownStepSeconds);
        }
        ShowOnlyDigit(null);
        postPauseBlocker?.SetActive(false);
        guiManager?.ToggleCountdownPanel(false);
        guiManager?.pauseButton?.SetActive(true);
        if (PowerUpManager.Running(PowerUpTypes.JetPack) || (PowerUpManager.Running(PowerUpTypes.Matki) && dataManager?.getMusicState() == true))
            audioManager?.playloopableSoundEffects(true, SoundEffects.Rocket_Expulsion);
        SetWingsLoopSpeed(1f);
        // The player may have opened the pause menu during the countdown; the check made when it
        // began no longer holds, so it is repeated here.
        if (!pause && PlayerPauseShown()) yield break;
        ApplyPause(pause);
    }

    /// <summary>
    /// Outside an active run the menu holds nothing back, which lets the revive code resume before
    /// it sets gameActive again.
    /// </summary>
    private bool PlayerPauseShown() => gameActive && guiManager?.PauseMenuShown == true;

    // The wings' flying loop holds still while the run is paused.
    private void SetWingsLoopSpeed(float speed)
    {
        if (playerController is not { _WingsObj.ActiveSelf: true, wingsAnimation: { } wings }) return;
        if (wings[PlayerController.wingsFlyLoop] is { } loop) loop.Speed = speed;
    }

    /// <summary>
    /// Passing null hides all three digits, which ends the countdown display.
    /// </summary>
    private void ShowOnlyDigit(Engine.Scenes.SceneObject? digit)
    {
        countdown1?.SetActive(digit == countdown1 && digit is not null);
        countdown2?.SetActive(digit == countdown2 && digit is not null);
        countdown3?.SetActive(digit == countdown3 && digit is not null);
    }

    protected override void OnAppPause(bool paused)
    {
        // Cleared on return to the app, since UpdateReviveBar stands still as long as this flag is
        // set.
        if (!paused) m_watchingRetryVideo = false;
        OpenPauseMenuWhenRunning();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (gameActive && !focused) SaveRunOnFocusLoss();
        else if (gameActive && focused) RestoreRunOnFocus();
        if (!focused) m_watchingRetryVideo = false;
        OpenPauseMenuWhenRunning();
    }

    // Only what this loss of focus saved comes back, so a run never picks up an older run's coins.
    private bool _scoreSavedOnFocusLoss;
    private bool _coinsSavedOnFocusLoss;

    private void SaveRunOnFocusLoss()
    {
        if (dataManager is not { } data) return;
        // The cast drops the fraction: 1234.9 is saved, and later restored, as 1234.
        int score = (int)data.score;
        _scoreSavedOnFocusLoss = score > 0;
        _coinsSavedOnFocusLoss = data.levelCoins > 0;
        if (_scoreSavedOnFocusLoss) data.SetScoreOnPause(score);
        if (_coinsSavedOnFocusLoss) data.SetCoinsOnPause(data.levelCoins);
    }

    private void RestoreRunOnFocus()
    {
        if (dataManager is not { } data) return;
        if (_coinsSavedOnFocusLoss) data.levelCoins = data.GetCoinsOnPause();
        if (_scoreSavedOnFocusLoss) data.score = data.GetScoreOnPause();
        // Clearing both flags makes the restore work once per save; gaining focus again without a
        // new loss changes nothing.
        _scoreSavedOnFocusLoss = _coinsSavedOnFocusLoss = false;
    }

    private void OpenPauseMenuWhenRunning()
    {
        if (!gameActive || _gamePaused) return;
        App.RunInBackground = false;
        StartRoutine(LoadPauseMenu());
    }

    /// <summary>
    /// After a short wait the run passes through a resume and then a pause, so the InGame state is
    /// set before Pause. If the menu is already up, the first call returns at once and the menu is
    /// closed and opened again.
    /// </summary>
    private IEnumerator LoadPauseMenu()
    {
        yield return Wait.Seconds(PauseMenuDelay);
        pauseGame(false, true, false);
        guiManager?.TogglePauseMenu(false);
        pauseGame(true, true, false);
        guiManager?.TogglePauseMenu(true);
    }
}
