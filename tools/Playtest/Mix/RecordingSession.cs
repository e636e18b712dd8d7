using System.Numerics;
using Varokan.Engine.Audio;
using Varokan.Engine.Input;
using Varokan.Game.Ui;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Mix;

/// <summary>
/// A headless session that, after each step, pulls a step's worth of the mixer's output, as a
/// sound device would at the game's pace, and keeps it.
/// </summary>
internal sealed class RecordingSession(IGameSession inner, int sampleRate, int channels, double stepSeconds) : IGameSession
{
    private readonly List<float> _samples = new();
    private readonly List<SortedSet<string>> _playing = new();
    private readonly int _stepsPerSecond = (int)Math.Round(1 / stepSeconds);
    private readonly float[] _buffer = new float[(int)Math.Round(sampleRate * stepSeconds) * channels];

    /// <summary>Everything heard since the recording began, interleaved.</summary>
    public List<float> Samples => _samples;

    /// <summary>The clips the game's voices played in each second of the recording, to tell what a loud moment was.</summary>
    public IReadOnlyList<SortedSet<string>> PlayingBySecond => _playing;

    /// <summary>False until <see cref="Start"/>: the steps before it are not heard.</summary>
    public bool Recording { get; private set; }

    public void Start()
    {
        // What the mixer held before the recording began has no device to play on; start afresh.
        Mixer.Read(_buffer, channels, sampleRate);
        Recording = true;
    }

    public void Step()
    {
        inner.Step();
        if (!Recording) return;
        Mixer.Read(_buffer, channels, sampleRate);
        _samples.AddRange(_buffer);
        NotePlaying();
    }

    private int _steps;

    private void NotePlaying()
    {
        if (_steps++ % _stepsPerSecond == 0) _playing.Add(new SortedSet<string>(StringComparer.Ordinal));
        if (AudioManager.instance is not { } audio) return;
        var now = _playing[^1];
        Note(audio.backgroundAudio, now);
        Note(audio.soundEffectsLoopAudio, now);
        Note(audio.triggerZoneAudio, now);
        foreach (var voice in audio.soundEffectsAudio) Note(voice, now);
    }

    private static void Note(Voice? voice, SortedSet<string> now)
    {
        if (voice is { IsPlaying: true, Clip: { } clip }) now.Add(clip.Name);
    }

    public bool Closed => inner.Closed;
    public void Tap(Vector2 canvasPoint) => inner.Tap(canvasPoint);
    public void Swipe(SwipeDirection direction) => inner.Swipe(direction);
    public void Back() => inner.Back();
    public void Press(Key key) => inner.Press(key);
    public IReadOnlyList<TappableWidget> Tappable() => inner.Tappable();
    public bool IsVisible(string name) => inner.IsVisible(name);
    public string? Preference(string key) => inner.Preference(key);
    public bool Screenshot(string path, out string? problem) => inner.Screenshot(path, out problem);
    public void SetFocus(bool focused) => inner.SetFocus(focused);
    public void SetOnline(bool online) => inner.SetOnline(online);
    public void MoveDate(TimeSpan by) => inner.MoveDate(by);
    public void Dispose() => inner.Dispose();
}
