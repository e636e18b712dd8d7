namespace Varokan.Engine.Audio;

/// <summary>
/// Mixes the playing voices for the host's sound device. The host pulls interleaved samples with
/// <see cref="Read"/>, from its own audio thread if it likes. Loud mixes are soft-limited, never
/// clipped; with no device nobody pulls and nothing changes for the game.
/// </summary>
public static class Mixer
{
    /// <summary>0..1.</summary>
    public static float MasterVolume { get; set; } = 1f;

    /// <summary>Sounds being mixed now (voices and one-shots).</summary>
    public static int ActiveSoundCount => throw new NotImplementedException(); // TODO

    /// <summary>
    /// Fills <paramref name="interleaved"/> with the next frames of the mix: <paramref name="channels"/>
    /// samples a frame at <paramref name="sampleRate"/>. Always writes the whole buffer (silence when nothing plays).
    /// </summary>
    public static void Read(Span<float> interleaved, int channels, int sampleRate) => throw new NotImplementedException(); // TODO

    /// <summary>Stops every sound (a new world, a test).</summary>
    public static void Reset() => throw new NotImplementedException(); // TODO
}
