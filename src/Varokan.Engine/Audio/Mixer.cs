namespace Varokan.Engine.Audio;

/// <summary>
/// Mixes the playing voices for the host's sound device. The host pulls interleaved samples with
/// <see cref="Read"/>, from its own audio thread if it likes. Loud mixes are soft-limited, never
/// clipped; stops fade out over a few milliseconds, so they do not click. With no device nobody
/// pulls and nothing changes for the game. Silent while no <see cref="AudioListener"/> is enabled.
/// </summary>
public static class Mixer
{
    // Above this level the limiter bends the signal smoothly towards full scale.
    private const float LimiterKnee = 0.8f;
    // A stop fades out over this long, in seconds.
    private const float FadeSeconds = 0.005f;
    // A sound released by its voice that nobody has mixed by now is dropped (no device, or a stalled one).
    private const float ReleasedLifetime = 1f;

    private static readonly List<Sound> Sounds = new();
    private static readonly object Gate = new();
    private static float _masterVolume = 1f;

    /// <summary>0..1.</summary>
    public static float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sounds being mixed now (voices and one-shots, including those fading out).</summary>
    public static int ActiveSoundCount
    {
        get { lock (Gate) return Sounds.Count; }
    }

    /// <summary>
    /// Fills <paramref name="interleaved"/> with the next frames of the mix: <paramref name="channels"/>
    /// samples a frame at <paramref name="sampleRate"/>. Always writes the whole buffer (silence when nothing plays).
    /// </summary>
    public static void Read(Span<float> interleaved, int channels, int sampleRate)
    {
        interleaved.Clear();
        if (channels <= 0 || sampleRate <= 0) return;
        int frames = interleaved.Length / channels;
        float master = AudioListener.EnabledCount > 0 && !AudioListener.Pause ? _masterVolume : 0f;
        float fadeStep = 1f / MathF.Max(1f, FadeSeconds * sampleRate);
        lock (Gate)
        {
            for (int s = Sounds.Count - 1; s >= 0; s--)
                if (!MixInto(Sounds[s], interleaved, channels, frames, sampleRate, master, fadeStep)) Sounds.RemoveAt(s);
        }
        for (int i = 0; i < interleaved.Length; i++) interleaved[i] = SoftLimit(interleaved[i]);
    }

    /// <summary>Stops every sound (a new world, a test).</summary>
    public static void Reset()
    {
        lock (Gate) Sounds.Clear();
    }

    internal static void Add(Sound sound, float now)
    {
        lock (Gate)
        {
            for (int i = Sounds.Count - 1; i >= 0; i--)
                if (now - Sounds[i].ReleasedAt > ReleasedLifetime) Sounds.RemoveAt(i);
            Sounds.Add(sound);
        }
    }

    /// <summary>Mixes one sound; false once it has finished.</summary>
    private static bool MixInto(Sound sound, Span<float> output, int channels, int frames, int sampleRate, float master, float fadeStep)
    {
        if (sound.Paused) return true;
        var samples = sound.Clip.Pcm;
        int count = samples.Length;
        if (count == 0) return false;
        double step = (double)sound.Clip.SampleRate / sampleRate * MathF.Max(sound.Pitch, 0f);
        float volume = sound.Muted ? 0f : sound.Volume * master / AudioClip.FullScale;
        double position = sound.Position;
        for (int f = 0; f < frames; f++)
        {
            if (sound.Stopping)
            {
                sound.Gain -= fadeStep;
                if (sound.Gain <= 0f) return false;
            }
            if (position >= count)
            {
                if (!sound.Loop) return false;
                position %= count;
            }
            int i = (int)position;
            float frac = (float)(position - i);
            float here = samples[i];
            float next = i + 1 < count ? samples[i + 1] : sound.Loop ? samples[0] : 0f;
            float value = (here + (next - here) * frac) * volume * sound.Gain;
            for (int c = 0; c < channels; c++) output[f * channels + c] += value;
            position += step;
        }
        sound.Position = position;
        return true;
    }

    private static float SoftLimit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= LimiterKnee) return x;
        float room = 1f - LimiterKnee;
        return MathF.CopySign(LimiterKnee + room * MathF.Tanh((a - LimiterKnee) / room), x);
    }
}
