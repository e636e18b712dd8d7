using Varokan.Engine.Scenes;

namespace Varokan.Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the main camera. The mixer is silent while no listener is
/// enabled, as a phone's player is.
/// </summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume, 0..1 (the mixer's).</summary>
    public static float Volume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = value;
    }

    /// <summary>Pauses every voice's sound output (their clocks pause too).</summary>
    public static bool Pause { get; set; }

    protected internal override void OnEnabled() => throw new NotImplementedException(); // TODO

    protected internal override void OnDisabled() => throw new NotImplementedException(); // TODO
}
