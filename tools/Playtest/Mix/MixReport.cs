using System.Globalization;

namespace Varokan.Playtest.Mix;

/// <summary>The measures of a recorded mix that tell whether it clips, drowns the rest, or falls silent.</summary>
internal sealed record MixReport(double Seconds, int TotalSamples, float Peak, int ClippedSamples, int LimitedSamples, double LoudnessDb, double LongestSilenceSeconds, double LongestSilenceAt)
{
    /// <summary>A sample this close to full scale has been clipped, or flattened by the limiter.</summary>
    public const float ClipLevel = 0.999f;

    /// <summary>Above this the mixer's limiter bends the signal: loud, but not yet clipped.</summary>
    public const float LimiterKnee = 0.8f;

    /// <summary>Below about -60 dBFS a frame counts as silent.</summary>
    public const float SilenceLevel = 0.001f;

    /// <summary>The longest silence a minute of play may hold: a screen change, never a dead stretch.</summary>
    public const double SilenceLimitSeconds = 2;

    public bool Held => ClippedSamples == 0 && LongestSilenceSeconds <= SilenceLimitSeconds;

    public static MixReport Measure(IReadOnlyList<float> interleaved, int channels, int sampleRate)
    {
        float peak = 0;
        int clipped = 0, limited = 0;
        double sumSquares = 0;
        int silentRun = 0, longestRun = 0, longestEnd = 0;
        int frames = interleaved.Count / channels;
        for (int f = 0; f < frames; f++)
        {
            float loudest = 0;
            for (int c = 0; c < channels; c++)
            {
                float s = interleaved[f * channels + c];
                float a = MathF.Abs(s);
                loudest = MathF.Max(loudest, a);
                if (a >= ClipLevel) clipped++;
                if (a > LimiterKnee) limited++;
                sumSquares += s * s;
            }
            peak = MathF.Max(peak, loudest);
            silentRun = loudest < SilenceLevel ? silentRun + 1 : 0;
            if (silentRun > longestRun)
            {
                longestRun = silentRun;
                longestEnd = f;
            }
        }
        double rms = interleaved.Count == 0 ? 0 : Math.Sqrt(sumSquares / interleaved.Count);
        double loudness = rms > 0 ? 20 * Math.Log10(rms) : double.NegativeInfinity;
        return new MixReport((double)frames / sampleRate, interleaved.Count, peak, clipped, limited, loudness,
            (double)longestRun / sampleRate, (double)(longestEnd - longestRun + 1) / sampleRate);
    }

    public void Write(TextWriter output)
    {
        var c = CultureInfo.InvariantCulture;
        output.WriteLine(string.Format(c, "mix: length: {0:0.0} s", Seconds));
        output.WriteLine(string.Format(c, "mix: peak: {0:0.000} ({1:0.0} dBFS)", Peak, Peak > 0 ? 20 * Math.Log10(Peak) : double.NegativeInfinity));
        output.WriteLine(string.Format(c, "mix: clipped samples: {0}", ClippedSamples));
        output.WriteLine(string.Format(c, "mix: samples the limiter bent: {0} ({1:0.000} %)", LimitedSamples, TotalSamples > 0 ? 100.0 * LimitedSamples / TotalSamples : 0));
        output.WriteLine(string.Format(c, "mix: loudness: {0:0.0} dBFS RMS", LoudnessDb));
        output.WriteLine(string.Format(c, "mix: longest silence: {0:0.00} s at {1:0.0} s", LongestSilenceSeconds, LongestSilenceAt));
    }
}
