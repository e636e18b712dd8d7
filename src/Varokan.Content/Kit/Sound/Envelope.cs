namespace Varokan.Content.Kit.Sound;

/// <summary>
/// Attack, decay, sustain, release, in seconds (sustain is a level 0..1). A note rises over the
/// attack, falls to the sustain level over the decay, holds while the note is held, then fades out
/// over the release from wherever it had got to.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    // Shorter edges than these click audibly.
    private const float ShortestAttack = 0.002f;
    private const float ShortestRelease = 0.006f;

    /// <summary>Quick rise, short fall to silence: plucks, blips, drums.</summary>
    public static readonly Envelope Pluck = new(0.003f, 0.25f, 0f, 0.05f);

    /// <summary>Holds while the note is held, for pads, flutes and bass.</summary>
    public static readonly Envelope Held = new(0.02f, 0.1f, 0.7f, 0.12f);

    public float ReleaseTime => MathF.Max(Release, ShortestRelease);

    /// <summary>Level at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0) return 0;
        if (t < held) return Rising(t);
        float fade = 1 - (t - held) / ReleaseTime;
        return fade <= 0 ? 0 : Rising(held) * fade;
    }

    private float Rising(float t)
    {
        float attack = MathF.Max(Attack, ShortestAttack);
        if (t < attack) return t / attack;
        t -= attack;
        if (Decay <= 0 || t >= Decay) return Sustain;
        // A curved fall sounds natural for plucked and struck sounds.
        float k = 1 - t / Decay;
        return Sustain + (1 - Sustain) * k * k;
    }
}
