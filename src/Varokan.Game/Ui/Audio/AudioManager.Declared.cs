using Varokan.Engine.Audio;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the music and effects that screens and buttons play.
public partial class AudioManager : Behaviour
{
    public static AudioManager? instance; // TODO: published by the owner
    public AudioClip? backgroundMusic_Menu;
    public bool stoneRolling;
    public void playBackgroundMusic(bool play, AudioClip? clip, float volume) { } // TODO
    public void playSoundEffect(SoundEffects effect, float delay) { } // TODO
    public void playloopableSoundEffects(bool play, SoundEffects effect) { } // TODO
}
