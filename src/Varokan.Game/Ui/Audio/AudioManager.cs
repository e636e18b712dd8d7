using Varokan.Engine.Audio;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>
/// The main scene's one sound component: music on one looping voice, one-shot effects on a pool
/// of four, one looping effect, and the festival drums of a trigger zone. Every request obeys the
/// effects and music settings.
/// </summary>
public partial class AudioManager : Behaviour
{
    public const int VoiceCount = 7;
    public const int PooledVoices = 4;
    public const float MusicVolume = 0.3f;

    public static AudioManager? instance;

    public Voice? backgroundAudio;
    public readonly Voice?[] soundEffectsAudio = new Voice?[PooledVoices];
    public Voice? soundEffectsLoopAudio;
    public Voice? triggerZoneAudio;

    /// <summary>Volume of the effect voices, applied once at start.</summary>
    public float soundEffectsVolume = 1f;

    /// <summary>Where the voices sit; the main camera's object when not set.</summary>
    public SceneObject? voiceHolder;

    private readonly List<Voice> voices = new(VoiceCount);
    private readonly List<Voice> pausedByApp = new(VoiceCount);

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        var holder = voiceHolder ?? Camera.Main?.SceneObject;
        holder?.GetComponents(voices);
        if (voices.Count < VoiceCount) return;
        backgroundAudio = voices[0];
        backgroundAudio.Loop = true;
        backgroundAudio.Volume = MusicVolume;
        float effects = Math.Clamp(soundEffectsVolume, 0f, 1f);
        for (int i = 0; i < PooledVoices; i++)
        {
            soundEffectsAudio[i] = voices[1 + i];
            voices[1 + i].Volume = effects;
        }
        soundEffectsLoopAudio = voices[5];
        soundEffectsLoopAudio.Loop = true;
        soundEffectsLoopAudio.Volume = effects;
        triggerZoneAudio = voices[6];
    }

    private static bool EffectsOn => DataManager.instance?.getSFXState() ?? SaveKeys.Sfx.Get();

    private static bool MusicOn => DataManager.instance?.getMusicState() ?? SaveKeys.Music.Get();

    public void MuteBGMusic(bool toggle)
    {
        if (backgroundAudio is not null) backgroundAudio.Mute = toggle;
    }

    public void MuteTriggerZone(bool toggle)
    {
        if (triggerZoneAudio is not null) triggerZoneAudio.Mute = toggle;
    }

    public void setMusicVolume(float volume)
    {
        if (backgroundAudio is not null) backgroundAudio.Volume = volume;
    }

    /// <summary>Called around a full-screen ad; game time stops then, and the voices keep their state.</summary>
    public void PauseMusic() { }

    public void ResumeMusic() { }

    // Only the voices this pause stopped come back: music that the setting paused stays paused.
    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            pausedByApp.Clear();
            foreach (var voice in voices)
            {
                if (!voice.IsPlaying) continue;
                voice.Pause();
                pausedByApp.Add(voice);
            }
            return;
        }
        foreach (var voice in pausedByApp) voice.UnPause();
        pausedByApp.Clear();
    }
}
