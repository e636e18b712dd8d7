using Varokan.Engine.Audio;

namespace Varokan.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void A_clip_keeps_its_samples_to_sixteen_bits_and_holds_full_scale_at_the_edges()
    {
        float[] samples = [0f, 0.5f, -0.25f, 1e-5f, 0.89f, -1f, 1f, 1.5f, -3f];

        var clip = new AudioClip("steps", samples, 44100);
        var back = clip.ToSamples();

        Assert.Equal(samples.Length, clip.SampleCount);
        for (int i = 0; i < 7; i++) Assert.Equal(samples[i], back[i], 1f / AudioClip.FullScale);
        // Beyond full scale a sample is held at it rather than wrapping round to the other sign.
        Assert.Equal(1f, back[7]);
        Assert.Equal(-1f, back[8]);
        Assert.Equal(short.MaxValue, clip.Pcm[6]);
    }
}
