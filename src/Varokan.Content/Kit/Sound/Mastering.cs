namespace Varokan.Content.Kit.Sound;

/// <summary>Final level checks on rendered buffers.</summary>
public static class Mastering
{
    /// <summary>The loudest any rendered sound may peak: about -1 dBFS, so that mixes of several stay clean.</summary>
    public const float Ceiling = 0.89f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Scales the buffer down so its peak is at most <paramref name="ceiling"/>; quieter buffers are left alone.</summary>
    public static void Limit(Span<float> samples, float ceiling = Ceiling)
    {
        float peak = Peak(samples);
        if (peak <= ceiling) return;
        float gain = ceiling / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Scales the buffer so its peak is exactly <paramref name="level"/> (silence stays silent).</summary>
    public static void Normalize(Span<float> samples, float level)
    {
        float peak = Peak(samples);
        if (peak <= 0) return;
        float gain = MathF.Min(level, Ceiling) / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
