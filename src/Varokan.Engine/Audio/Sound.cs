namespace Varokan.Engine.Audio;

/// <summary>
/// One clip being mixed: the mixer's own read position, and the settings its voice keeps up to
/// date. The voice's clock, not this position, decides when the game thinks the sound is over.
/// </summary>
internal sealed class Sound(AudioClip clip)
{
    public readonly AudioClip Clip = clip;
    public double Position; // in clip samples
    public volatile float Volume = 1f;
    public volatile float Pitch = 1f;
    public volatile bool Loop;
    public volatile bool Muted;
    public volatile bool Paused;

    /// <summary>Fading out to silence; removed once silent.</summary>
    public volatile bool Stopping;

    public float Gain = 1f; // the fade-out's progress, touched only by the mixing thread

    /// <summary>Set when its voice no longer owns it; a sound nobody mixes is dropped a while later.</summary>
    public float ReleasedAt = float.NaN;
}
