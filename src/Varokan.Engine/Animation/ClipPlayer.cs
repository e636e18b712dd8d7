using Varokan.Engine.Scenes;

namespace Varokan.Engine.Animation;

/// <summary>
/// Plays clips by name on its object and the object's descendants, with cross-fades, layers
/// (higher layers are applied over lower ones) and per-clip speed and wrap. Advances by game time
/// in its frame step; clip events fire as their times are passed, headless too.
/// </summary>
public sealed class ClipPlayer : Behaviour
{
    private readonly List<ClipState> _states = new();

    /// <summary>Played when the component is enabled, with <see cref="PlayOnEnable"/>.</summary>
    public string? DefaultClip { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Raised for each clip event passed, with its name, after the event's own handler.</summary>
    public event Action<string>? EventFired;

    public ClipState AddClip(AnimationClip clip, string? name = null)
    {
        name ??= clip.Name;
        var existing = this[name];
        if (existing is not null) _states.Remove(existing);
        var state = new ClipState(name, clip, SceneObject);
        _states.Add(state);
        return state;
    }

    private ClipState? Asked(string name)
    {
        var state = this[name];
        if (state is null) MissingMoves.Report("clip player", SceneObject.Name, "clip", name);
        return state;
    }

    /// <summary>The state of a clip by name, or null.</summary>
    public ClipState? this[string name]
    {
        get
        {
            foreach (var s in _states)
                if (s.Name == name) return s;
            return null;
        }
    }

    public IReadOnlyList<ClipState> States => _states;

    /// <summary>Plays a clip from the start at full weight, stopping the others of its layer (or all). False when there is no such clip.</summary>
    public bool Play(string name, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (Asked(name) is not { } state) return false;
        foreach (var other in _states)
            if (other != state && (mode == PlayMode.StopAll || other.Layer == state.Layer)) other.Halt();
        state.Start(1f);
        state.Binding.Sample(0f);
        return true;
    }

    /// <summary>Fades a clip in over <paramref name="fadeSeconds"/> while the others of its layer (or all) fade out.</summary>
    public void CrossFade(string name, float fadeSeconds = 0.3f, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (fadeSeconds <= 0f)
        {
            Play(name, mode);
            return;
        }
        if (Asked(name) is not { } state) return;
        float speed = 1f / fadeSeconds;
        foreach (var other in _states)
            if (other != state && other.IsPlaying && (mode == PlayMode.StopAll || other.Layer == state.Layer))
                other.FadeTo(0f, speed);
        if (!state.IsPlaying) state.Start(0f);
        state.FadeTo(1f, speed);
    }

    public void Stop()
    {
        foreach (var s in _states) s.Halt();
    }

    public void Stop(string name) => this[name]?.Halt();

    public bool IsPlaying(string name) => this[name] is { IsPlaying: true };

    /// <summary>True while any clip plays.</summary>
    public bool IsPlayingAny
    {
        get
        {
            foreach (var s in _states)
                if (s.IsPlaying) return true;
            return false;
        }
    }

    /// <summary>Advances every playing clip by <paramref name="seconds"/> and poses the model; the frame step calls it with game time.</summary>
    public void Advance(float seconds)
    {
        int maxLayer = 0;
        foreach (var s in _states) maxLayer = Math.Max(maxLayer, s.Layer);
        for (int layer = 0; layer <= maxLayer; layer++)
            for (int i = 0; i < _states.Count; i++)
            {
                var s = _states[i];
                if (s.Layer != layer || !s.IsPlaying) continue;
                s.Step(seconds, EventFired);
                if (!IsActiveAndEnabled) return; // an event hid the model
            }
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable && DefaultClip is { } clip) Play(clip);
    }

    protected internal override void OnDisabled()
    {
        // A model shown again starts its clips afresh, as a phone's player does.
        Stop();
    }

    protected internal override void OnFrame() => Advance(Timing.Time.DeltaTime);
}

public enum PlayMode
{
    StopSameLayer,
    StopAll,
}
