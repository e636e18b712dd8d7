namespace Varokan.Game.Progression;

/// <summary>When a family is tested.</summary>
public enum MissionTiming { Any, Run, NoRun, Never }

/// <summary>
/// How the missions of one id pattern are played: the counter they watch, when they are tested, what
/// completes them, what is reset, and what the screens show. Missing parts take the common defaults.
/// </summary>
public sealed record MissionFamily
{
    public required string Name { get; init; }
    public MissionTiming Tested { get; init; } = MissionTiming.Any;
    /// <summary>The value is stored as the mission's progress before the test.</summary>
    public bool Kept { get; init; }
    public required Func<MissionRule, float> Value { get; init; }
    /// <summary>A test that does not apply now (no friend score, another hero) skips the slot.</summary>
    public Func<MissionRule, bool>? Skip { get; init; }
    /// <summary>Default: the value reaches the goal.</summary>
    public Func<MissionRule, float, bool>? Completes { get; init; }
    public Action<MissionRule>? AfterCompletion { get; init; }
    public Action<MissionRule>? OnActivation { get; init; }
    /// <summary>Default: the goal.</summary>
    public Func<MissionRule, int>? ShownGoal { get; init; }
    /// <summary>Default: the whole value.</summary>
    public Func<MissionRule, int>? ShownProgress { get; init; }
    /// <summary>Default: the shown goal less the shown progress; null result means no refresh.</summary>
    public Func<MissionRule, int?>? Remaining { get; init; }
    /// <summary>The sentence is never rebuilt from the counters.</summary>
    public bool NoRefresh { get; init; }
    /// <summary>A console line written just before the test completes a mission.</summary>
    public string? CompletionLine { get; init; }

    public bool Complete(MissionRule rule, float value) => Completes?.Invoke(rule, value) ?? value >= rule.Goal;
    public int Goal(MissionRule rule) => ShownGoal?.Invoke(rule) ?? rule.Goal;
    public int Progress(MissionRule rule) => ShownProgress?.Invoke(rule) ?? (int)Value(rule);

    public int? Left(MissionRule rule)
    {
        if (NoRefresh) return null;
        return Remaining is not null ? Remaining(rule) : Goal(rule) - Progress(rule);
    }
}
