/*
 * Pulls samples straight from the static mixer, with no audio device, and checks their values. The
 * constructor empties the mixer and enables a listener, without which the output is silent;
 * Dispose undoes both. PlayConstant starts a voice whose samples share one level, so the mix can
 * be worked out by hand, and Read then asks for frames at 48000 Hz.
 */
using Varokan.Engine.Audio;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Tests.Audio;

public class MixerTests : IDisposable
{
    private readonly AudioListener _ears = new SceneObject("camera").AddComponent<AudioListener>();

    public MixerTests()
    {
        Mixer.Reset();
        // Set here because one test lowers the master volume, and that static value would carry
        // over.
        Mixer.MasterVolume = 1f;
        // The listener's object is outside any world, so the test calls the enable and disable
        // hooks itself.
        _ears.OnEnabled();
    }

    public void Dispose()
    {
        _ears.OnDisabled();
        Mixer.Reset();
    }

    private static Voice PlayConstant(float level, int samples = 48000, bool loop = false)
    {
        var data = new float[samples];
        Array.Fill(data, level);
        var voice = new SceneObject("tone").AddComponent<Voice>();
        voice.Clip = new AudioClip("tone", data, 48000);
        voice.Loop = loop;
        voice.Play();
        return voice;
    }

    private static float[] Read(int frames, int channels = 2)
    {
        var buffer = new float[frames * channels];
        Mixer.Read(buffer, channels, 48000);
        return buffer;
    }

    [Fact]
    public void Quiet_sounds_mix_by_adding_into_every_channel_at_the_voice_and_master_volume()
    {
        var a = PlayConstant(0.2f);
        PlayConstant(0.1f);
        a.Volume = 0.5f;
        Mixer.MasterVolume = 0.5f;

        var mix = Read(4);

        // (0.2 x 0.5 + 0.1) x 0.5 = 0.1, the same in both channels.
        Assert.All(mix, s => Assert.Equal(0.1f, s, 4));
    }

    [Fact]
    public void A_loud_mix_is_bent_under_full_scale_rather_than_clipped()
    {
        // Four voices add up to 3.6 and two to 1.8. Both are over full scale, yet the louder sum
        // must still come out higher.
        for (int i = 0; i < 4; i++) PlayConstant(0.9f);

        var loud = Read(8);
        Mixer.Reset();
        for (int i = 0; i < 2; i++) PlayConstant(0.9f);
        var less = Read(8);

        Assert.All(loud, s => Assert.InRange(s, 0.95f, 1f));
        Assert.True(loud[0] > less[0], "the limiter flattened louder input to the same level");
    }

    [Fact]
    public void Stopping_fades_out_within_a_few_milliseconds_without_a_jump()
    {
        var voice = PlayConstant(0.5f, loop: true);
        // The voice has to be sounding at its level before Stop, or there would be no fade to
        // measure.
        Read(16);

        voice.Stop();
        // 480 frames are 10 ms. Mono makes neighbouring samples consecutive in time, so their
        // difference is the true step.
        var tail = Read(480, channels: 1);

        float biggestStep = 0f;
        for (int i = 1; i < tail.Length; i++) biggestStep = MathF.Max(biggestStep, MathF.Abs(tail[i] - tail[i - 1]));
        Assert.True(biggestStep < 0.01f, $"a jump of {biggestStep}");
        Assert.Equal(0f, tail[^1]);
        Assert.Equal(0, Mixer.ActiveSoundCount);
    }

    [Fact]
    public void A_slower_clip_is_resampled_to_the_device_rate_and_nothing_is_heard_without_a_listener()
    {
        var voice = new SceneObject("low").AddComponent<Voice>();
        voice.Clip = new AudioClip("ramp", [0f, 0.2f, 0.4f, 0.6f], 24000);
        voice.Play();

        var mix = Read(6, channels: 1);
        // The device rate is twice the clip's, so a value halfway between neighbours is put
        // between each pair of samples.
        Assert.Equal([0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f], mix, new Tolerance(1e-4f));

        voice.Play();
        _ears.OnDisabled();
        Assert.All(Read(4), s => Assert.Equal(0f, s));
        _ears.OnEnabled();
    }

    private sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= within;
        /// <summary>
        /// Values within the tolerance count as equal and equal values need equal hashes, so one
        /// constant serves them all.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
