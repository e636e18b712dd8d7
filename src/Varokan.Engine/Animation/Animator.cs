using Varokan.Engine.Scenes;

namespace Varokan.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: parameters set by game code pick the
/// transitions, the current state's clip poses the model, cross-fading on each change. Advances
/// by game time times <see cref="Speed"/>, one transition at most per step. Re-activating the
/// object restarts the graph at its entry state with the parameters at their defaults. Setting a
/// parameter the graph does not declare stores it, changes nothing else and is counted by
/// <see cref="MissingMoves"/>.
/// </summary>
public sealed class Animator : Behaviour
{
    // A state with no clip counts as one second long, for exit times.
    private const float EmptyStateLength = 1f;

    private readonly Dictionary<string, float> _values = new();
    private readonly Dictionary<AnimatorState, ClipBinding> _bindings = new();
    private AnimatorController? _controller;
    private AnimatorState? _current;
    private float _currentTime;
    private AnimatorState? _previous;
    private float _previousTime;
    private float _fadeDuration;
    private float _fadeElapsed;
    private bool _justEntered;
    private RestChannel[]? _rest;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _bindings.Clear();
            _rest = null;
            Restart();
        }
    }

    /// <summary>
    /// When set, each step first puts every transform channel that some state animates back to its
    /// value when the graph was first posed, so that a pose a clip leaves behind (a fall flat on
    /// the ground) does not linger in states whose clips do not key those channels. Off, channels a
    /// state leaves out keep whatever the last state set.
    /// </summary>
    public bool ResetsToRestPose { get; set; }

    /// <summary>Playback speed of the whole graph; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Raised for each clip event passed, with its name, after the event's own handler.</summary>
    public event Action<string>? EventFired;

    /// <summary>The state now playing (the destination while a cross-fade runs); "" without a graph.</summary>
    public string CurrentStateName => _current?.Name ?? "";

    /// <summary>Seconds in the state over its clip's length; above 1 once a non-looping clip has ended.</summary>
    public float CurrentStateNormalizedTime => _current is null ? 0f : _currentTime / LengthOf(_current);

    public bool IsInTransition => _previous is not null;

    public bool IsInState(string name) => CurrentStateName == name;

    public void SetBool(string name, bool value) => _values[Asked(name)] = value ? 1f : 0f;

    public bool GetBool(string name) => _values.GetValueOrDefault(name) != 0f;

    public void SetFloat(string name, float value) => _values[Asked(name)] = value;

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => _values[Asked(name)] = value;

    public int GetInteger(string name) => (int)_values.GetValueOrDefault(name);

    /// <summary>Sets a trigger: it stays set until a transition uses it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => _values[Asked(name)] = 1f;

    public void ResetTrigger(string name) => _values[name] = 0f;

    /// <summary>Jumps to a state at once, at <paramref name="normalizedTime"/>.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        if (FindAsked(state) is not { } s) return;
        Enter(s, 0f);
        _currentTime = normalizedTime * LengthOf(s);
        Pose();
    }

    /// <summary>Cross-fades to a state over <paramref name="seconds"/>.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (FindAsked(state) is { } s) Enter(s, seconds);
    }

    /// <summary>Runs the graph for <paramref name="seconds"/> (before <see cref="Speed"/>); the frame step calls it with game time.</summary>
    public void Advance(float seconds)
    {
        if (_controller is null) return;
        if (_current is null) Restart();
        if (_current is null) return;
        float step = seconds * Speed;

        TakeTransition();
        var state = _current!;
        float from = _justEntered ? -1e-6f : _currentTime;
        _justEntered = false;
        _currentTime += step * StateSpeed(state);
        if (_previous is { } previous)
        {
            _previousTime += step * StateSpeed(previous);
            _fadeElapsed += step;
            if (_fadeElapsed >= _fadeDuration) _previous = null;
        }
        Pose();
        if (state.Clip is { } clip && BindingOf(state) is { } binding)
            binding.FireEvents(from, state.Loop ? _currentTime : MathF.Min(_currentTime, clip.Length), state.Loop, EventFired);
    }

    protected internal override void OnEnabled() => Restart();

    protected internal override void OnFrame() => Advance(Timing.Time.DeltaTime);

    /// <summary>Back to the entry state, parameters at their defaults.</summary>
    private void Restart()
    {
        _values.Clear();
        _current = _previous = null;
        if (_controller is null) return;
        foreach (var p in _controller.Parameters) _values[p.Name] = p.DefaultValue;
        var entry = _controller.EntryState is { } name ? Find(name) : null;
        if (entry is null) return;
        Enter(entry, 0f);
        Pose();
    }

    private void TakeTransition()
    {
        var transitions = _controller!.Transitions;
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            bool fromAny = t.From is null;
            if (!fromAny && t.From != _current!.Name) continue;
            // A transition from any state into the current one would restart it every step unless a trigger asks for it.
            if (fromAny && t.To == _current!.Name && !UsesTrigger(t)) continue;
            if (t.ExitTime is { } exit && CurrentStateNormalizedTime < exit) continue;
            if (t.ExitTime is null && t.Conditions.Length == 0) continue;
            if (!Holds(t.Conditions)) continue;
            if (Find(t.To) is not { } target) continue;
            ConsumeTriggers(t);
            Enter(target, t.Duration);
            return;
        }
    }

    private void Enter(AnimatorState state, float fadeSeconds)
    {
        if (fadeSeconds > 0f && _current is not null)
        {
            _previous = _current;
            _previousTime = _currentTime;
            _fadeDuration = fadeSeconds;
            _fadeElapsed = 0f;
        }
        else _previous = null;
        _current = state;
        _currentTime = 0f;
        _justEntered = true;
    }

    private void Pose()
    {
        if (ResetsToRestPose)
        {
            _rest ??= RestChannels();
            foreach (var rest in _rest) rest.Apply();
        }
        if (_previous is { } previous) Sample(previous, _previousTime, 1f);
        if (_current is { } current)
            Sample(current, _currentTime, _previous is null ? 1f : Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f));
    }

    private void Sample(AnimatorState state, float time, float weight)
    {
        if (state.Clip is not { } clip || BindingOf(state) is not { } binding) return;
        float length = clip.Length;
        float posed = length <= 0f ? 0f : state.Loop ? Wrapping.Repeat(time, length) : Math.Clamp(time, 0f, length);
        binding.Sample(posed, weight);
    }

    // The transforms the graph's clips move, with their values now, taken before the first pose.
    private RestChannel[] RestChannels()
    {
        var found = new List<RestChannel>();
        foreach (var state in _controller!.States)
        {
            if (state.Clip is null) continue;
            foreach (var c in state.Clip.TransformCurves)
            {
                var t = c.Path.Length == 0 ? SceneObject.Transform : SceneObject.Transform.Find(c.Path);
                if (t is null) continue;
                int i = found.FindIndex(r => r.Transform == t);
                var rest = i >= 0 ? found[i] : new RestChannel(t, t.LocalPosition, t.LocalRotation, t.LocalScale, 0);
                rest = rest with { Groups = rest.Groups | (1 << ((int)c.Channel / 3)) };
                if (i >= 0) found[i] = rest;
                else found.Add(rest);
            }
        }
        return found.ToArray();
    }

    private readonly record struct RestChannel(Transform Transform, System.Numerics.Vector3 Position, System.Numerics.Quaternion Rotation, System.Numerics.Vector3 Scale, int Groups)
    {
        public void Apply()
        {
            if ((Groups & 1) != 0) Transform.LocalPosition = Position;
            if ((Groups & 2) != 0) Transform.LocalRotation = Rotation;
            if ((Groups & 4) != 0) Transform.LocalScale = Scale;
        }
    }

    private ClipBinding? BindingOf(AnimatorState state)
    {
        if (state.Clip is null) return null;
        if (!_bindings.TryGetValue(state, out var binding))
        {
            binding = new ClipBinding(state.Clip, SceneObject);
            _bindings[state] = binding;
        }
        return binding;
    }

    private float StateSpeed(AnimatorState state) =>
        state.Speed * (state.SpeedParameter is { } p ? _values.GetValueOrDefault(p, 1f) : 1f);

    private static float LengthOf(AnimatorState state) =>
        state.Clip is { Length: > 0f } clip ? clip.Length : EmptyStateLength;

    // A name game code sets that the graph never reads: the move it stands for cannot happen.
    private string Asked(string parameter)
    {
        if (_controller is { } c)
        {
            var parameters = c.Parameters;
            for (int i = 0; i < parameters.Count; i++)
                if (parameters[i].Name == parameter) return parameter;
            MissingMoves.Report($"animator \"{c.Name}\"", SceneObject.Name, "parameter", parameter);
        }
        return parameter;
    }

    private AnimatorState? FindAsked(string state)
    {
        var found = Find(state);
        if (found is null && _controller is { } c) MissingMoves.Report($"animator \"{c.Name}\"", SceneObject.Name, "state", state);
        return found;
    }

    private AnimatorState? Find(string name)
    {
        if (_controller is null) return null;
        var states = _controller.States;
        for (int i = 0; i < states.Count; i++)
            if (states[i].Name == name) return states[i];
        return null;
    }

    private bool Holds(AnimatorCondition[] conditions)
    {
        foreach (var c in conditions)
        {
            float v = _values.GetValueOrDefault(c.Parameter);
            bool ok = c.Mode switch
            {
                ConditionMode.If => v != 0f,
                ConditionMode.IfNot => v == 0f,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equal => (int)v == (int)c.Threshold,
                ConditionMode.NotEqual => (int)v != (int)c.Threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    private bool UsesTrigger(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
            if (IsTrigger(c.Parameter)) return true;
        return false;
    }

    private void ConsumeTriggers(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
            if (IsTrigger(c.Parameter)) _values[c.Parameter] = 0f;
    }

    private bool IsTrigger(string name)
    {
        var parameters = _controller!.Parameters;
        for (int i = 0; i < parameters.Count; i++)
            if (parameters[i].Name == name) return parameters[i].Type == AnimatorParameterType.Trigger;
        return false;
    }
}
