namespace Varokan.Content.Kit.Sound;

/// <summary>Renders tones into mono float buffers, adding to what is there.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Adds <paramref name="tone"/> to <paramref name="buffer"/> from sample <paramref name="start"/>
    /// at <paramref name="gain"/>. With <paramref name="wrap"/> the part past the end continues at the
    /// start, as a loop needs; otherwise it is cut.
    /// </summary>
    public static void Render(Tone tone, Span<float> buffer, int start, float gain, int seed, bool wrap = false, int sampleRate = SampleRate)
    {
        if (buffer.Length == 0) return;
        var noise = new NoiseSource(seed);
        float endFrequency = tone.EndFrequency > 0 ? tone.EndFrequency : tone.Frequency;
        float sweep = MathF.Log(endFrequency / MathF.Max(tone.Frequency, 1e-3f));
        float lowPass = Coefficient(tone.LowPass, sampleRate);
        float highPass = Coefficient(tone.HighPass, sampleRate);
        float low = 0, lowForHigh = 0;
        double phase = 0;

        int first = start + (int)MathF.Round(tone.Delay * sampleRate);
        int count = (int)MathF.Ceiling((tone.Duration + tone.Envelope.ReleaseTime) * sampleRate);
        float dt = 1f / sampleRate;
        for (int i = 0; i < count; i++)
        {
            int at = first + i;
            if (at >= buffer.Length)
            {
                if (!wrap) break;
                at %= buffer.Length;
            }
            float t = i * dt;
            float frequency = sweep == 0 ? tone.Frequency : tone.Frequency * MathF.Exp(sweep * MathF.Min(t / MathF.Max(tone.Duration, dt), 1f));
            if (tone.VibratoDepth > 0)
                frequency *= MathF.Pow(2f, tone.VibratoDepth / 12f * MathF.Sin(MathF.Tau * tone.VibratoRate * t));
            float step = frequency * dt;

            float x = Oscillator.Sample(tone.Wave, (float)phase, step, tone.Duty, ref noise);
            phase += step;
            if (phase >= 1) phase -= Math.Floor(phase);

            if (lowPass > 0) x = low += lowPass * (x - low);
            if (highPass > 0)
            {
                lowForHigh += highPass * (x - lowForHigh);
                x -= lowForHigh;
            }
            buffer[at] += x * tone.Envelope.Level(t, tone.Duration) * tone.Volume * gain;
        }
    }

    /// <summary>Samples a loop of <paramref name="seconds"/> holds at <paramref name="sampleRate"/>.</summary>
    public static int Samples(double seconds, int sampleRate = SampleRate) => (int)Math.Round(seconds * sampleRate);

    // One-pole filter coefficient for a cut-off frequency; 0 means no filter.
    private static float Coefficient(float cutoff, int sampleRate) =>
        cutoff <= 0 ? 0 : 1f - MathF.Exp(-MathF.Tau * MathF.Min(cutoff, sampleRate * 0.45f) / sampleRate);
}
