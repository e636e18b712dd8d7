namespace Varokan.Content.Kit.Sound;

/// <summary>Writes buffers (mono, or interleaved channels) as 16-bit PCM WAV files, for listening to and measuring rendered sounds.</summary>
public static class WaveFile
{
    public static void Write(Stream stream, ReadOnlySpan<float> samples, int sampleRate = Synth.SampleRate, short channels = 1)
    {
        using var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        int dataBytes = samples.Length * 2;
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write(channels);
        w.Write(sampleRate);
        w.Write(sampleRate * 2 * channels);
        w.Write((short)(2 * channels));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (float s in samples) w.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
