using Varokan.Engine.Scenes;

namespace Varokan.Engine.Audio;

/// <summary>
/// Plays a clip. Its clock is the world's real-time step, not the sound device, so a voice ends
/// after its clip's length (divided by the pitch) whether or not any device is mixing it.
/// Pausing, muting and deactivation behave as a phone's player does: a paused voice keeps its
/// place; a voice whose object is deactivated stops.
/// </summary>
public sealed class Voice : Behaviour
{
    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Playback rate; 2 plays an octave up in half the time. Values at or below 0 hold the voice still.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>A muted voice goes on playing (and ends on time) but is not heard.</summary>
    public bool Mute { get; set; }

    /// <summary>Starts playing when enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends (never, when looping) or <see cref="Stop"/>; a paused voice is not playing.</summary>
    public bool IsPlaying => throw new NotImplementedException(); // TODO

    public bool IsPaused => throw new NotImplementedException(); // TODO

    /// <summary>Position in the clip, in seconds.</summary>
    public float Time
    {
        get => throw new NotImplementedException(); // TODO
        set => throw new NotImplementedException(); // TODO
    }

    /// <summary>Plays <see cref="Clip"/> from the start (or restarts it).</summary>
    public void Play() => throw new NotImplementedException(); // TODO

    public void Stop() => throw new NotImplementedException(); // TODO

    public void Pause() => throw new NotImplementedException(); // TODO

    public void UnPause() => throw new NotImplementedException(); // TODO

    /// <summary>Plays a clip once over whatever this voice plays, at this voice's volume times <paramref name="volumeScale"/>; <see cref="Stop"/> ends it too.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => throw new NotImplementedException(); // TODO
}
