/*
 * Builds small stereo mixes in memory and checks the figures that MixReport.Measure takes from
 * them. Add appends tones and silences one after another, so the order of its calls sets where
 * each stretch begins. One mix has a clipped sample and a long gap and must not hold; the other
 * has neither and must.
 */
using Varokan.Playtest.Mix;

namespace Varokan.Playtest.Tests;

public sealed class MixReportTests
{
    private const int Rate = 1000;

    // Stereo frames: a tone at the given level for the given seconds.
    private static void Add(List<float> mix, float level, double seconds)
    {
        int frames = (int)(seconds * Rate);
        for (int f = 0; f < frames; f++)
        {
            // The 0.3 phase keeps a tone's first frame off zero (0.5 * sin 0.3 is about 0.15), so
            // a silence ends exactly where the next tone begins.
            float s = level * MathF.Sin(f * 0.7f + 0.3f);
            mix.Add(s);
            mix.Add(-s);
        }
    }

    [Fact]
    public void Measures_peak_clipping_and_the_longest_silence_where_it_falls()
    {
        var mix = new List<float>();
        Add(mix, 0.5f, 1);
        Add(mix, 0, 0.5);
        Add(mix, 0.5f, 1);
        Add(mix, 0, 2.5);
        Add(mix, 0.5f, 0.5);
        mix[10] = 1f; // one left sample at full scale
        mix[13] = -0.9f; // bent by the limiter, not clipped

        var report = MixReport.Measure(mix, channels: 2, Rate);

        Assert.Equal(5.5, report.Seconds, 3);
        Assert.Equal(1f, report.Peak);
        Assert.Equal(1, report.ClippedSamples);
        // The full-scale sample counts here too, beside the one at -0.9.
        Assert.Equal(2, report.LimitedSamples);
        Assert.Equal(2.5, report.LongestSilenceSeconds, 2);
        // The long gap begins after 1 + 0.5 + 1 s, which happens to equal its length.
        Assert.Equal(2.5, report.LongestSilenceAt, 2);
        Assert.False(report.Held);
    }

    [Fact]
    public void A_mix_with_short_gaps_and_no_full_scale_sample_holds()
    {
        var mix = new List<float>();
        Add(mix, 0.7f, 2);
        Add(mix, 0, 1.5);
        Add(mix, 0.7f, 2);

        var report = MixReport.Measure(mix, channels: 2, Rate);

        Assert.Equal(0, report.ClippedSamples);
        Assert.True(report.Held, $"silence {report.LongestSilenceSeconds} s");
        Assert.InRange(report.LoudnessDb, -10, -3);
    }
}
