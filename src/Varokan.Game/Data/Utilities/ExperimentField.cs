/*
 * Pairs a kind with the one delegate that serves it. The constructor and the init accessors are
 * private, so entries come only from the static factories, which keep Kind and delegate in step.
 */
namespace Varokan.Game.Data;

/// <summary>One entry of a record's experiment table: how to set the field, or how to reach a nested record.</summary>
public sealed class ExperimentField
{
    private ExperimentField(ExperimentFieldKind kind) => Kind = kind;

    public ExperimentFieldKind Kind { get; }
    /// <summary>
    /// Non-null only when Kind is Int; an entry made by Float has SetFloat filled and this one
    /// null, so check Kind before calling.
    /// </summary>
    public Action<int>? SetInt { get; private init; }
    public Action<float>? SetFloat { get; private init; }
    public Action<bool>? SetBool { get; private init; }
    public Action<object?>? SetValue { get; private init; }
    public Func<object?>? Child { get; private init; }

    public static ExperimentField Int(Action<int> set) => new(ExperimentFieldKind.Int) { SetInt = set };
    public static ExperimentField Float(Action<float> set) => new(ExperimentFieldKind.Float) { SetFloat = set };
    public static ExperimentField Bool(Action<bool> set) => new(ExperimentFieldKind.Bool) { SetBool = set };
    public static ExperimentField Value(Action<object?> set) => new(ExperimentFieldKind.Value) { SetValue = set };
    /// <summary>
    /// Takes a getter, not the record itself, so a nested record that is replaced later is still
    /// reached.
    /// </summary>
    public static ExperimentField Nested(Func<object?> get) => new(ExperimentFieldKind.Nested) { Child = get };
}

public enum ExperimentFieldKind
{
    Int,
    Float,
    Bool,
    Value,
    Nested,
}
