using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

/// <summary>The reward screens' sounds: an effect when effects are on, and the music turned down under an opening or a spin.</summary>
public static class RewardSounds
{
    public static bool EffectsOn => DataManager.instance?.getSFXState() == true;

    public static bool MusicOn => DataManager.instance?.getMusicState() == true;

    public static void Play(SoundEffects effect)
    {
        if (EffectsOn) AudioManager.instance?.playSoundEffect(effect, 0);
    }

    public static void SetMusicVolume(float volume)
    {
        if (AudioManager.instance?.backgroundAudio is { } music) music.Volume = volume;
    }
}
