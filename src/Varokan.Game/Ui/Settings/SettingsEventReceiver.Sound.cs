using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui;

// The music, effects and tutorial switches.
public partial class SettingsEventReceiver
{
    public void SetSFXSelection()
    {
        // The sound still plays as effects go off, and not as they come on.
        if (SaveKeys.Sfx.Get()) PlayButtonSound();
        bool on = sfxToggleButton?.Value ?? true;
        SaveKeys.Sfx.Set(on);
        QVAnalyticsManager.SendEvent_Varokan("Setting", "Sound", on ? "On" : "Off");
        ShowCheck(sfxToggleButton, sfxBG, sfxCheckmark, on);
        if (go?.GetComponent<AudioManager>() is { } audio) audio.soundEffectsVolume = on ? 1 : 0;
    }

    public void SetMusicSelection()
    {
        bool on = musicToggleButton?.Value ?? true;
        SaveKeys.Music.Set(on);
        QVAnalyticsManager.SendEvent_Varokan("Setting", "Music", on ? "On" : "Off");
        PlayMusicFor(on);
        ShowCheck(musicToggleButton, musicBG, musicCheckmark, on);
        PlayButtonSound();
    }

    public void SetTutorialSelection()
    {
        PlayButtonSound();
        SaveKeys.Tutorial.Set(tutorialToggleButton?.Value ?? false);
        if (GameManager.instance is { } game) game.isTutorialPending = SaveKeys.Tutorial.Get();
    }

    /// <summary>Looks only: the toggles of this screen have no extra effect.</summary>
    public void CustomToggleEffect(Toggle toggle, Sprite sprite) { }

    // The music that fits the moment: the flight tune while flying, the drums' quiet menu bed in a drum
    // zone or a boss fight, else the menu tune.
    private static void PlayMusicFor(bool play)
    {
        if (AudioManager.instance is not { } audio) return;
        if (PowerUpManager.instance?.activePowerUp == PowerUpTypes.Matki || audio.fading)
        {
            audio.playBackgroundMusic(play, audio.morvaniFlightMode, AudioManager.MusicVolume);
        }
        else if (audio.triggerZoneActive || GameManager.instance?.isBossFightActive == true)
        {
            audio.playBackgroundMusic(play, audio.backgroundMusic_Menu, 0);
            audio.PlayTriggerZoneAudio(play, null, true, 0.65f);
        }
        else
        {
            audio.playBackgroundMusic(play, audio.backgroundMusic_Menu, AudioManager.MusicVolume);
        }
    }

    private void ShowSoundToggles()
    {
        bool sfx = SaveKeys.Sfx.Get();
        bool music = SaveKeys.Music.Get();
        SetQuietly(sfxToggleButton, sfx);
        SetQuietly(musicToggleButton, music);
        ShowCheck(sfxToggleButton, sfxBG, sfxCheckmark, sfx);
        ShowCheck(musicToggleButton, musicBG, musicCheckmark, music);
    }

    // On, the check mark shows over no background and takes the press tint; off, the background does.
    private static void ShowCheck(Toggle? toggle, Sprite? background, Sprite? checkmark, bool on)
    {
        if (background is not null) background.Enabled = !on;
        if (toggle is not null) toggle.TintTarget = on ? checkmark : background;
    }
}
