using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.World;

/// <summary>
/// The sounds of track pieces. The power-up and token chimes follow the music switch, the box and
/// festival sounds the effects switch; the audio manager itself stays silent when effects are off.
/// </summary>
public static class WorldSounds
{
    public static void WithMusic(SoundEffects effect)
    {
        if (DataManager.instance is { } dm && dm.getMusicState()) Play(effect);
    }

    public static void WithEffects(SoundEffects effect)
    {
        if (DataManager.instance is { } dm && dm.getSFXState()) Play(effect);
    }

    private static void Play(SoundEffects effect) => AudioManager.instance?.playSoundEffect(effect, 0);
}
