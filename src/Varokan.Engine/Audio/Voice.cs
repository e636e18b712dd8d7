using Varokan.Engine.Scenes;

namespace Varokan.Engine.Audio;

/// <summary>
/// Plays a clip. Its clock is the world's real-time step, not the sound device, so a voice ends
/// after its clip's length (divided by the pitch) whether or not any device is mixing it.
/// A paused voice keeps its place; a voice whose object is deactivated stops.
/// </summary>
public sealed class Voice : Behaviour
{
    private readonly List<(Sound Sound, float Left)> _oneShots = new();
    private Sound? _sound;
    private float _time;
    private bool _playing;
    private bool _paused;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_sound is { } s) s.Volume = _volume;
        }
    }

    /// <summary>Playback rate; 2 plays an octave up in half the time. Values at or below 0 hold the voice still.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsNaN(value) ? 0f : value;
            if (_sound is { } s) s.Pitch = _pitch;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_sound is { } s) s.Loop = value;
        }
    }

    /// <summary>A muted voice goes on playing (and ends on time) but is not heard.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_sound is { } s) s.Muted = value;
            foreach (var (shot, _) in _oneShots) shot.Muted = value;
        }
    }

    /// <summary>Starts playing when enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends (never, when looping) or <see cref="Stop"/>; a paused voice is not playing.</summary>
    public bool IsPlaying => _playing && !_paused;

    public bool IsPaused => _playing && _paused;

    /// <summary>Position in the clip, in seconds.</summary>
    public float Time
    {
        get => _time;
        set
        {
            float length = Clip?.Length ?? 0f;
            _time = Math.Clamp(value, 0f, length);
            if (_sound is { } s && Clip is { } clip) s.Position = _time * clip.SampleRate;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from the start (or restarts it).</summary>
    public void Play()
    {
        ReleaseMain(fade: true);
        if (Clip is not { } clip) return;
        _time = 0f;
        _playing = true;
        _paused = false;
        _sound = new Sound(clip) { Volume = _volume, Pitch = _pitch, Loop = _loop, Muted = _mute };
        Mixer.Add(_sound, Timing.Time.RealTime);
    }

    /// <summary>Stops the clip and every one-shot, fading them out over a few milliseconds.</summary>
    public void Stop()
    {
        _playing = false;
        _paused = false;
        _time = 0f;
        ReleaseMain(fade: true);
        foreach (var (shot, _) in _oneShots) Release(shot, fade: true);
        _oneShots.Clear();
    }

    public void Pause()
    {
        if (!_playing) return;
        _paused = true;
        if (_sound is { } s) s.Paused = true;
    }

    public void UnPause()
    {
        _paused = false;
        if (_sound is { } s) s.Paused = false;
    }

    /// <summary>Plays a clip once over whatever this voice plays, at this voice's volume times <paramref name="volumeScale"/>; <see cref="Stop"/> ends it too.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        var shot = new Sound(clip) { Volume = _volume * Math.Clamp(volumeScale, 0f, 1f), Pitch = _pitch, Muted = _mute };
        Mixer.Add(shot, Timing.Time.RealTime);
        _oneShots.Add((shot, clip.Length / MathF.Max(_pitch, 1e-3f)));
    }

    /// <summary>Sounds playing as one-shots now.</summary>
    public int OneShotCount => _oneShots.Count;

    /// <summary>Moves the voice's clock on by <paramref name="seconds"/> of real time; the frame step calls it.</summary>
    public void Advance(float seconds)
    {
        if (AudioListener.Pause || seconds <= 0f) return;
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var (shot, left) = _oneShots[i];
            left -= seconds;
            if (left > 0f) _oneShots[i] = (shot, left);
            else
            {
                Release(shot, fade: false);
                _oneShots.RemoveAt(i);
            }
        }
        if (!_playing || _paused || Clip is not { } clip) return;
        _time += seconds * MathF.Max(_pitch, 0f);
        if (_time < clip.Length) return;
        if (_loop && clip.Length > 0f)
        {
            _time %= clip.Length;
            return;
        }
        // The mixer plays out what it has left; the game sees the voice end now.
        _playing = false;
        _time = 0f;
        ReleaseMain(fade: false);
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnFrame() => Advance(Timing.Time.RealDeltaTime);

    private void ReleaseMain(bool fade)
    {
        if (_sound is { } s) Release(s, fade);
        _sound = null;
    }

    private static void Release(Sound sound, bool fade)
    {
        if (fade) sound.Stopping = true;
        sound.ReleasedAt = Timing.Time.RealTime;
    }
}
