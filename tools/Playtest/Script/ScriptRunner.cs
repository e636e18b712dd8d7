using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Input;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Script;

/// <summary>
/// Plays a script against a session, step by step, as a player would. A step that does not hold
/// ends the script; a logged exception fails it but lets it go on, so that one run shows them all.
/// </summary>
internal sealed class ScriptRunner
{
    /// <summary>How long "until" waits for its widget, in game seconds.</summary>
    public const double UntilTimeoutSeconds = 30;

    private const int StepsPerSecond = 60;

    private readonly IGameSession _session;
    private readonly TextWriter _out;

    public ScriptRunner(IGameSession session, TextWriter output)
    {
        _session = session;
        _out = output;
    }

    /// <summary>
    /// Where the game's autopilot plugs in: it plays for the given game seconds and says whether
    /// the run went as it should. Null until the game provides one.
    /// </summary>
    public static Func<IGameSession, double, bool>? Autopilot { get; set; }

    /// <summary>
    /// Where the game's long play plugs in: seconds and an optional pictures folder; true when the
    /// play held. Null until the game provides one.
    /// </summary>
    public static Func<IGameSession, double, string?, bool>? Player { get; set; }

    /// <summary>True when every step held and nothing threw.</summary>
    public bool Run(IReadOnlyList<ScriptStep> steps)
    {
        int exceptionsBefore = Log.ExceptionCount;
        bool held = true;
        foreach (var step in steps)
        {
            _out.WriteLine($"{step.Line,4}  {step}");
            var problem = Perform(step) ?? (_session.Closed ? "the window was closed" : null);
            if (problem is not null)
            {
                _out.WriteLine($"      FAILED: {problem}");
                held = false;
                break;
            }
        }
        int exceptions = Log.ExceptionCount - exceptionsBefore;
        if (exceptions > 0) _out.WriteLine($"FAILED: {exceptions} exception(s) were logged");
        return held && exceptions == 0;
    }

    /// <summary>Does one step; null when it held, else what went wrong.</summary>
    private string? Perform(ScriptStep step) => step.Kind switch
    {
        StepKind.Tap => Tap(step.Target),
        StepKind.Key => Key(step.Target),
        StepKind.Wait => Steps(step.Seconds),
        StepKind.Until => Until(step.Target),
        StepKind.Autopilot => Autopilot is { } drive
            ? drive(_session, step.Seconds) ? null : "the autopilot's run did not hold"
            : "the game has no autopilot yet",
        StepKind.Play => Player is { } play
            ? play(_session, step.Seconds, step.Target.Length > 0 ? step.Target : null) ? null : "the play did not hold"
            : "the game has no player yet",
        StepKind.Shot => _session.Screenshot(step.Target, out var problem) ? null : problem,
        StepKind.Expect => Expect(step.Target, step.Value),
        StepKind.Widgets => ListWidgets(),
        _ => $"no such step {step.Kind}",
    };

    private string? Tap(string name)
    {
        Settle(name);
        var tappable = _session.Tappable();
        foreach (var w in tappable)
        {
            if (w.Name != name) continue;
            _session.Tap(w.Centre);
            // One step with the finger down, one to lift it.
            _session.Step();
            _session.Step();
            return null;
        }
        return $"no visible widget \"{name}\" takes a tap; there are: {Names(tappable)}";
    }

    // A widget still springing into place, as a popup's card does the moment it shows, is tapped once it stands
    // still, as a finger aims at a button that has come to rest: else the finger goes down where the button was and
    // lifts where it no longer is, and the tap is lost. A second at most.
    private void Settle(string name)
    {
        var at = Centre(name);
        for (int i = 0; i < StepsPerSecond && at is { } was; i++)
        {
            _session.Step();
            at = Centre(name);
            if (at == was) return;
        }
    }

    private System.Numerics.Vector2? Centre(string name)
    {
        foreach (var w in _session.Tappable())
            if (w.Name == name) return w.Centre;
        return null;
    }

    private string? Key(string key)
    {
        switch (key)
        {
            case "back": _session.Back(); break;
            case "up": _session.Swipe(SwipeDirection.Up); break;
            case "down": _session.Swipe(SwipeDirection.Down); break;
            case "left": _session.Swipe(SwipeDirection.Left); break;
            case "right": _session.Swipe(SwipeDirection.Right); break;
            case "confirm": _session.Press(Engine.Input.Key.Confirm); break;
            default: return $"no key \"{key}\"";
        }
        _session.Step();
        return null;
    }

    private string? Steps(double seconds)
    {
        int steps = (int)Math.Round(seconds * StepsPerSecond);
        for (int i = 0; i < steps; i++) _session.Step();
        return null;
    }

    private string? Until(string name)
    {
        int limit = (int)(UntilTimeoutSeconds * StepsPerSecond);
        for (int i = 0; i <= limit; i++)
        {
            if (_session.IsVisible(name)) return null;
            _session.Step();
        }
        return $"\"{name}\" did not show within {UntilTimeoutSeconds.ToString(CultureInfo.InvariantCulture)} s";
    }

    private string? Expect(string key, string expected)
    {
        var actual = _session.Preference(key);
        if (actual is null) return $"the preference \"{key}\" is not set";
        if (actual == expected) return null;
        // Floats print in their shortest form; "2" and "2.0" are the same value.
        bool same = double.TryParse(actual, NumberStyles.Float, CultureInfo.InvariantCulture, out double a) &&
            double.TryParse(expected, NumberStyles.Float, CultureInfo.InvariantCulture, out double e) &&
            Math.Abs(a - e) <= 1e-6 * Math.Max(1, Math.Abs(e));
        return same ? null : $"\"{key}\" is \"{actual}\", not \"{expected}\"";
    }

    private string? ListWidgets()
    {
        var tappable = _session.Tappable();
        if (tappable.Count == 0) _out.WriteLine("      nothing can be tapped");
        foreach (var w in tappable)
            _out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"      {w.Name}  at ({w.Centre.X:0}, {w.Centre.Y:0})"));
        return null;
    }

    private static string Names(IReadOnlyList<TappableWidget> widgets)
    {
        if (widgets.Count == 0) return "none";
        var names = new List<string>(widgets.Count);
        foreach (var w in widgets) names.Add(w.Name);
        return string.Join(", ", names);
    }
}
