/*
 * Builds four unpitched instruments from layered tones and maps pattern letters to them.
 * Instrument.Voice returns a drum's layers unchanged, so a note's frequency and length don't alter
 * them, and the frequencies here are absolute, not multiples.
 */
namespace Varokan.Content.Kit.Sound;

/// <summary>
/// A hand-drum kit by letter, for drum patterns: "D" a deep booming stroke, "t" a ringing high
/// stroke, "k" a dry slap, "s" a shaker.
/// </summary>
public static class HandDrums
{
    public static readonly Instrument Boom = Instrument.Drum("boom",
        new Tone(Waveform.Sine, 140, 0.02f) { EndFrequency = 62, Envelope = new Envelope(0.002f, 0.35f, 0f, 0.08f), Volume = 1f },
        new Tone(Waveform.Noise, 1, 0.01f) { Envelope = new Envelope(0.001f, 0.02f, 0f, 0.01f), LowPass = 900, Volume = 0.35f });

    /// <summary>
    /// Envelope raises these 0.001 s attacks to its 0.002 s floor, so shortening them further
    /// changes nothing.
    /// </summary>
    public static readonly Instrument Ring = Instrument.Drum("ring",
        new Tone(Waveform.Sine, 420, 0.01f) { EndFrequency = 400, Envelope = new Envelope(0.001f, 0.16f, 0f, 0.05f), Volume = 0.55f },
        new Tone(Waveform.Triangle, 840, 0.01f) { Envelope = new Envelope(0.001f, 0.06f, 0f, 0.03f), Volume = 0.18f },
        new Tone(Waveform.Noise, 1, 0.005f) { Envelope = new Envelope(0.001f, 0.015f, 0f, 0.01f), HighPass = 2500, Volume = 0.25f });

    public static readonly Instrument Slap = Instrument.Drum("slap",
        new Tone(Waveform.Noise, 1, 0.01f) { Envelope = new Envelope(0.001f, 0.06f, 0f, 0.02f), LowPass = 5000, HighPass = 1200, Volume = 0.7f },
        new Tone(Waveform.Sine, 260, 0.01f) { EndFrequency = 200, Envelope = new Envelope(0.001f, 0.05f, 0f, 0.02f), Volume = 0.3f });

    /// <summary>
    /// The 0.008 s attack is above that floor, so this noise swells in more slowly than the other
    /// strokes.
    /// </summary>
    public static readonly Instrument Shaker = Instrument.Drum("shaker",
        new Tone(Waveform.Noise, 1, 0.01f) { Envelope = new Envelope(0.008f, 0.04f, 0f, 0.02f), HighPass = 6000, Volume = 0.35f });

    /// <summary>
    /// Must stay below the instruments: static fields initialise in textual order, so higher up it
    /// would store nulls. Keys are case-sensitive, so "d" finds nothing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> Kit = new Dictionary<string, Instrument>
    {
        ["D"] = Boom,
        ["t"] = Ring,
        ["k"] = Slap,
        ["s"] = Shaker,
    };
}
