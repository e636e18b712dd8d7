using Varokan.Content.Kit.Sound;
using Varokan.Engine.Audio;

namespace Varokan.Content.Sounds;

/// <summary>The interface's own sounds: a soft wooden tap for buttons and pickers.</summary>
public static class UiSounds
{
    public static readonly SoundEffect TapEffect = new("tap",
        new Tone(Waveform.Sine, 880, 0.02f) { EndFrequency = 620, Envelope = new Envelope(0.001f, 0.05f, 0f, 0.02f), Volume = 0.6f },
        new Tone(Waveform.Triangle, 1760, 0.01f) { Envelope = new Envelope(0.001f, 0.025f, 0f, 0.015f), LowPass = 5000, Volume = 0.25f })
    { Level = 0.5f };

    private static AudioClip? tap;

    /// <summary>Rendered once, on first use.</summary>
    public static AudioClip Tap => tap ??= TapEffect.ToClip(seed: 3);
}
