using System.Collections;
using Varokan.Engine.Audio;
using Varokan.Engine.Routines;
using Varokan.Engine.Timing;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// Background music and the volume fades.
public partial class AudioManager
{
    public AudioClip? _playingClip;
    public float fade;
    public bool fading;
    public bool fadingIn;
    public bool fadingOut;

    private Routine? fader;
    private Routine? fadeIn;
    private Routine? fadeOut;

    /// <summary>
    /// Plays or pauses the music. The same clip is never restarted while it plays. The volume
    /// argument is not applied: callers that want another volume set it on the voice.
    /// </summary>
    public void playBackgroundMusic(bool play, AudioClip? clip, float volume)
    {
        if (backgroundAudio is not { } music) return;
        if (!play) music.Pause();
        if (_playingClip is not null && _playingClip == clip && music.IsPlaying) return;
        // Pausing outside a run keeps the voice's clip.
        if (clip is not null && (play || (GameManager.instance?.gameActive ?? false))) music.Clip = clip;
        if (play)
        {
            music.Loop = true;
            music.Stop();
            music.Play();
        }
        if (clip is not null) _playingClip = clip;
    }

    /// <summary>Fades the music out over <paramref name="_fade"/> seconds, then plays the run music.</summary>
    public void FadeLoopAbleMusic(float _fade)
    {
        fade = _fade;
        StopRoutine(fader);
        if (backgroundAudio is { } music) fader = StartRoutine(FadeMusicToClip(music, backgroundMusic_InGame));
    }

    /// <summary>Stops the fade where it stands; the volume and <see cref="fading"/> stay as they are.</summary>
    public void StopMusicFade() => StopRoutine(fader);

    public void StartFadeIn(Voice? _audioSource, float targetVolume, float _fade)
    {
        fade = _fade;
        StopRoutine(fadeIn);
        if (_audioSource is not null) fadeIn = StartRoutine(FadeTowards(_audioSource, targetVolume, rising: true));
    }

    public void StartFadeOut(Voice? _audioSource, float targetVolume, float _fade)
    {
        fade = _fade;
        StopRoutine(fadeOut);
        if (_audioSource is not null) fadeOut = StartRoutine(FadeTowards(_audioSource, targetVolume, rising: false));
    }

    public void StopFadeIn() => StopRoutine(fadeIn);

    public void StopFadeOut() => StopRoutine(fadeOut);

    private static bool RunPaused => GameManager.instance?.gamePaused ?? false;

    private IEnumerator FadeMusicToClip(Voice music, AudioClip? clip)
    {
        float remembered = music.Volume;
        if (fade <= 0 || !MusicOn) yield break;
        float volume = music.Volume;
        float step = -(volume / fade) * Time.DeltaTime;
        while (music.IsPlaying && volume > 0)
        {
            fading = true;
            if (!RunPaused)
            {
                volume += step;
                music.Volume = volume;
            }
            yield return null;
        }
        fading = false;
        music.Stop();
        music.Volume = remembered;
        playBackgroundMusic(true, clip, MusicVolume);
    }

    // The step is taken once from this frame's time, so the fade keeps its length only at a steady frame rate.
    private IEnumerator FadeTowards(Voice voice, float target, bool rising)
    {
        if (fade <= 0 || !MusicOn) yield break;
        float volume = voice.Volume;
        float step = (target - volume) / fade * Time.DeltaTime;
        while (voice.IsPlaying && (rising ? volume < target : volume > target))
        {
            if (rising) fadingIn = true;
            else fadingOut = true;
            if (!RunPaused)
            {
                volume += step;
                voice.Volume = Math.Clamp(volume, 0f, 1f);
            }
            yield return null;
        }
        if (rising) fadingIn = false;
        else fadingOut = false;
    }
}
