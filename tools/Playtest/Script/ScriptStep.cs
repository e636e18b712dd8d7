namespace Varokan.Playtest.Script;

/// <summary>
/// One line of a script: what to do (<see cref="Kind"/>), its target (a widget name, a key, a
/// file, a preference key, the pictures folder of "play"), a value for "expect" and a duration for
/// the timed steps.
/// </summary>
internal sealed record ScriptStep(StepKind Kind, int Line, string Target = "", string Value = "", double Seconds = 0)
{
    public override string ToString() => Kind switch
    {
        StepKind.Wait or StepKind.Autopilot => $"{Keyword(Kind)} {Seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
        StepKind.Play => $"play {Seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} {Target}".TrimEnd(),
        StepKind.Expect => $"expect {Target} {Value}",
        StepKind.Widgets => "widgets",
        _ => $"{Keyword(Kind)} {Target}",
    };

    public static string Keyword(StepKind kind) => kind.ToString().ToLowerInvariant();
}

internal enum StepKind
{
    Tap,
    Key,
    Wait,
    Until,
    Autopilot,
    Play,
    Shot,
    Expect,
    Widgets,
}
