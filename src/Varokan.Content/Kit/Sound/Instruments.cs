namespace Varokan.Content.Kit.Sound;

/// <summary>The kit's stock instruments: a few warm, bright voices that sit together in a mix.</summary>
public static class Instruments
{
    /// <summary>A plucked string: a softened saw with a little octave sparkle.</summary>
    public static readonly Instrument Pluck = Instrument.Melodic("pluck",
        new Tone(Waveform.Saw, 1f, 0) { Envelope = new Envelope(0.003f, 0.35f, 0.15f, 0.12f), LowPass = 2600, Volume = 0.6f },
        new Tone(Waveform.Triangle, 2f, 0) { Envelope = new Envelope(0.002f, 0.12f, 0f, 0.05f), Volume = 0.25f });

    /// <summary>A breathy reed for held melodies.</summary>
    public static readonly Instrument Flute = Instrument.Melodic("flute",
        new Tone(Waveform.Sine, 1f, 0) { Envelope = new Envelope(0.04f, 0.1f, 0.8f, 0.1f), VibratoRate = 5.5f, VibratoDepth = 0.12f, Volume = 0.7f },
        new Tone(Waveform.Triangle, 2f, 0) { Envelope = new Envelope(0.05f, 0.1f, 0.6f, 0.1f), Volume = 0.12f },
        new Tone(Waveform.Noise, 1f, 0) { Envelope = new Envelope(0.02f, 0.08f, 0.2f, 0.08f), LowPass = 4000, HighPass = 1500, Volume = 0.05f });

    /// <summary>A round bass that keeps out of the melody's way.</summary>
    public static readonly Instrument Bass = Instrument.Melodic("bass",
        new Tone(Waveform.Triangle, 1f, 0) { Envelope = new Envelope(0.005f, 0.2f, 0.6f, 0.06f), Volume = 0.8f },
        new Tone(Waveform.Square, 1f, 0) { Envelope = new Envelope(0.005f, 0.15f, 0.3f, 0.05f), LowPass = 700, Volume = 0.25f });

    /// <summary>A small bell for accents and chimes.</summary>
    public static readonly Instrument Bell = Instrument.Melodic("bell",
        new Tone(Waveform.Sine, 1f, 0) { Envelope = new Envelope(0.002f, 0.6f, 0f, 0.3f), Volume = 0.5f },
        new Tone(Waveform.Sine, 2.76f, 0) { Envelope = new Envelope(0.002f, 0.25f, 0f, 0.1f), Volume = 0.2f });
}
