using Varokan.Engine.Scenes;

namespace Varokan.Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the main camera. The mixer is silent while no listener is
/// enabled, as a phone's player is.
/// </summary>
public sealed class AudioListener : Behaviour
{
    private static int _enabled;

    /// <summary>Master volume, 0..1 (the mixer's).</summary>
    public static float Volume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = value;
    }

    /// <summary>Pauses every voice: sound and clocks stand still until cleared.</summary>
    public static bool Pause { get; set; }

    /// <summary>Listeners enabled now.</summary>
    public static int EnabledCount => _enabled;

    protected internal override void OnEnabled() => Interlocked.Increment(ref _enabled);

    protected internal override void OnDisabled() => Interlocked.Decrement(ref _enabled);
}
