using Varokan.Engine.Audio;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the sounds and music that run control starts.
public partial class AudioManager : Behaviour
{
    public static AudioManager? instance;

    public AudioClip? backgroundMusic_Menu;
    public AudioClip? backgroundMusic_InGame;
    public AudioClip? bossFightBG;
    public AudioClip? morvaniFlightMode;
    public AudioClip? Pause;
    public bool triggerZoneActive;

    /// <summary>The rolling-stone loop of the mission screen is playing.</summary>
    public bool stoneRolling;

    protected override void OnWake() => instance = this;

    public void playSoundEffect(SoundEffects effect, int clipID = 0) { } // TODO

    public void playBackgroundMusic(bool play, AudioClip? clip, float volume) { } // TODO

    public void setMusicVolume(float volume) { } // TODO

    public void playloopableSoundEffects(bool play, SoundEffects effect) { } // TODO

    public void ResetTriggerZone() { } // TODO

    public void StopMusicFade() { } // TODO
}
