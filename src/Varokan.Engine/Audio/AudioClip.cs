namespace Varokan.Engine.Audio;

/// <summary>
/// A sound: mono samples (-1..1) at a sample rate, kept as 16-bit PCM, the depth the sound device
/// plays; as floats the half-minute songs alone would hold twice the memory.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The PCM value of full scale.</summary>
    public const float FullScale = short.MaxValue;

    private readonly short[] _pcm;

    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a positive sample rate.");
        Name = name;
        SampleRate = sampleRate;
        _pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) _pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
    }

    public string Name { get; }

    /// <summary>The samples as 16-bit PCM; divide by <see cref="FullScale"/> for -1..1.</summary>
    public ReadOnlySpan<short> Pcm => _pcm;

    public int SampleRate { get; }

    public int SampleCount => _pcm.Length;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => (float)_pcm.Length / SampleRate;

    /// <summary>The samples as floats in -1..1, in a new array.</summary>
    public float[] ToSamples()
    {
        var samples = new float[_pcm.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = _pcm[i] / FullScale;
        return samples;
    }

    public override string ToString() => Name;
}
