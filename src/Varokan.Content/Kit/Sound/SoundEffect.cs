using Varokan.Engine.Audio;

namespace Varokan.Content.Kit.Sound;

/// <summary>A short sound made of layered tones, rendered once into a buffer.</summary>
public sealed class SoundEffect
{
    public SoundEffect(string name, params Tone[] layers)
    {
        Name = name;
        Layers = layers;
    }

    public string Name { get; }

    public IReadOnlyList<Tone> Layers { get; }

    /// <summary>Peak level the rendered effect is brought to, below the mastering ceiling.</summary>
    public float Level { get; init; } = 0.7f;

    public float Seconds
    {
        get
        {
            float end = 0;
            foreach (var t in Layers) end = MathF.Max(end, t.End);
            return end;
        }
    }

    /// <summary>The effect as a clip, rendered in <paramref name="buffers"/> when given.</summary>
    public AudioClip ToClip(int seed, MixBuffers? buffers = null)
    {
        if (buffers is null)
        {
            using var own = new MixBuffers();
            return ToClip(seed, own);
        }
        var buffer = buffers.Mix(Length(Synth.SampleRate));
        RenderInto(buffer, seed, Synth.SampleRate);
        return new AudioClip(Name, buffer, Synth.SampleRate);
    }

    public float[] Render(int seed, int sampleRate = Synth.SampleRate)
    {
        var buffer = new float[Length(sampleRate)];
        RenderInto(buffer, seed, sampleRate);
        return buffer;
    }

    private int Length(int sampleRate) => Math.Max(1, Synth.Samples(Seconds, sampleRate));

    private void RenderInto(Span<float> buffer, int seed, int sampleRate)
    {
        for (int i = 0; i < Layers.Count; i++)
            Synth.Render(Layers[i], buffer, 0, 1f, seed * 31 + i, wrap: false, sampleRate);
        Mastering.Normalize(buffer, Level);
    }
}
