namespace Varokan.Engine.Animation;

/// <summary>
/// The graph an <see cref="Animator"/> runs: parameters with their defaults, states with clips,
/// and transitions guarded by conditions. A model's graph is built once and shared by its copies.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _transitions = new();
    private readonly List<AnimatorParameter> _parameters = new();

    public AnimatorController(string name = "Animator") => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => _states;

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>The state entered on start and on every re-activation; the first state added unless set.</summary>
    public string? EntryState { get; set; }

    public AnimatorController Bool(string name, bool value = false) => Parameter(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public AnimatorController Float(string name, float value = 0f) => Parameter(name, AnimatorParameterType.Float, value);

    public AnimatorController Int(string name, int value = 0) => Parameter(name, AnimatorParameterType.Int, value);

    public AnimatorController Trigger(string name) => Parameter(name, AnimatorParameterType.Trigger, 0f);

    /// <summary>
    /// A state playing <paramref name="clip"/> (none for an empty state). A looping state repeats
    /// its clip; otherwise it holds the last pose. <paramref name="speedParameter"/> names a float
    /// that multiplies the state's speed.
    /// </summary>
    public AnimatorController State(string name, AnimationClip? clip, float speed = 1f, bool loop = true, string? speedParameter = null)
    {
        _states.Add(new AnimatorState(name, clip, speed, loop, speedParameter));
        EntryState ??= name;
        return this;
    }

    /// <summary>
    /// A transition from <paramref name="from"/> (null: from any state) to <paramref name="to"/>,
    /// taken when every condition holds (and, with <paramref name="exitTime"/>, once the source
    /// state's normalised time has reached it). It cross-fades over <paramref name="duration"/> seconds.
    /// </summary>
    public AnimatorController Transition(string? from, string to, float duration = 0.1f, float? exitTime = null, params AnimatorCondition[] conditions)
    {
        _transitions.Add(new AnimatorTransition(from, to, duration, exitTime, conditions));
        return this;
    }

    private AnimatorController Parameter(string name, AnimatorParameterType type, float value)
    {
        _parameters.Add(new AnimatorParameter(name, type, value));
        return this;
    }
}

public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed, bool Loop, string? SpeedParameter);

public sealed record AnimatorTransition(string? From, string To, float Duration, float? ExitTime, AnimatorCondition[] Conditions);

public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);

public enum AnimatorParameterType
{
    Bool,
    Float,
    Int,
    Trigger,
}

/// <summary>A guard on a transition. Bools and triggers use <see cref="If"/>/<see cref="IfNot"/>; numbers compare to a threshold.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    public static AnimatorCondition If(string parameter) => new(parameter, ConditionMode.If);

    public static AnimatorCondition IfNot(string parameter) => new(parameter, ConditionMode.IfNot);

    public static AnimatorCondition Greater(string parameter, float threshold) => new(parameter, ConditionMode.Greater, threshold);

    public static AnimatorCondition Less(string parameter, float threshold) => new(parameter, ConditionMode.Less, threshold);

    public static AnimatorCondition Equal(string parameter, int value) => new(parameter, ConditionMode.Equal, value);

    public static AnimatorCondition NotEqual(string parameter, int value) => new(parameter, ConditionMode.NotEqual, value);
}

public enum ConditionMode
{
    If,
    IfNot,
    Greater,
    Less,
    Equal,
    NotEqual,
}
