namespace Varokan.Content.Kit.Sound;

/// <summary>
/// One synthesised voice: an oscillator held for <see cref="Duration"/> seconds under an envelope,
/// with an optional pitch sweep, vibrato and filters. Sounds layer several tones.
/// </summary>
public sealed record Tone(Waveform Wave, float Frequency, float Duration)
{
    /// <summary>Pitch reached at the end of <see cref="Duration"/>; 0 keeps <see cref="Frequency"/>.</summary>
    public float EndFrequency { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Pluck;

    public float Volume { get; init; } = 1f;

    /// <summary>Share of a square wave's period spent high.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Low-pass cut-off in Hz; 0 leaves the sound open.</summary>
    public float LowPass { get; init; }

    /// <summary>High-pass cut-off in Hz; 0 keeps the lows.</summary>
    public float HighPass { get; init; }

    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth in semitones.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>Seconds after the start of its sound that this tone begins.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds from the start of its sound until this tone is silent.</summary>
    public float End => Delay + Duration + Envelope.ReleaseTime;
}
