/*
 * Turns script text into ScriptStep records for ScriptRunner to perform. Parse walks the lines and
 * hands each to ParseLine, which splits off the first word and lets a guarded switch case build
 * the step. Seconds, PlayArguments and SplitPair return null for arguments that do not fit, which
 * makes the guard fail and sends the line on to the error message for its word. Only the form of a
 * line is checked here; whether a widget or preference exists shows when the step runs.
 */
using System.Globalization;

namespace Varokan.Playtest.Script;

/// <summary>
/// Reads a script, one step a line. Blank lines and lines starting with "#" are skipped. Every
/// bad line is reported with its number, so that a script is fixed in one go.
/// </summary>
internal static class ScriptParser
{
    /// <summary>
    /// These must agree with the cases in ScriptRunner.Key: a name added only here would parse,
    /// then fail when its step runs.
    /// </summary>
    private static readonly string[] Keys = ["up", "down", "left", "right", "back", "confirm"];

    /// <summary>
    /// The good steps come back even when others failed, so the caller must look at errors before
    /// playing the list, or it plays a script with steps missing.
    /// </summary>
    public static List<ScriptStep> Parse(string text, List<string> errors)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trim also takes off the '\r' that splitting on '\n' leaves in a file with Windows
            // line ends; otherwise it would end up in the last argument.
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // The number counts from 1 and includes skipped lines, so it matches what an editor
            // shows.
            var step = ParseLine(line, i + 1, out var error);
            if (step is not null) steps.Add(step);
            else errors.Add($"line {i + 1}: {error}");
        }
        return steps;
    }

    private static ScriptStep? ParseLine(string line, int number, out string? error)
    {
        error = null;
        int space = line.IndexOfAny([' ', '\t']);
        string word = space < 0 ? line : line[..space];
        string rest = space < 0 ? "" : line[(space + 1)..].Trim();
        switch (word)
        {
            // The guard covers all three words. A bare "tap" matches no case and drops out of the
            // switch to the error below.
            case "tap" or "until" or "shot" when rest.Length > 0:
                return new ScriptStep(word switch { "tap" => StepKind.Tap, "until" => StepKind.Until, _ => StepKind.Shot }, number, rest);
            case "key" when Array.IndexOf(Keys, rest) >= 0:
                return new ScriptStep(StepKind.Key, number, rest);
            // The pattern matches any non-null number, zero included: "wait 0" is a valid step
            // that runs no game steps.
            case "wait" or "autopilot" when Seconds(rest) is { } seconds:
                return new ScriptStep(word == "wait" ? StepKind.Wait : StepKind.Autopilot, number, Seconds: seconds);
            // A null result does not match the tuple pattern. The folder travels in Target and may
            // be empty, which ScriptRunner passes on as null.
            case "play" when PlayArguments(rest) is var (seconds, folder):
                return new ScriptStep(StepKind.Play, number, folder, Seconds: seconds);
            case "expect" when SplitPair(rest) is var (key, value):
                return new ScriptStep(StepKind.Expect, number, key, value);
            case "widgets" when rest.Length == 0:
                return new ScriptStep(StepKind.Widgets, number);
        }
        // Reached only when no case returned, so a known word here means bad arguments: "wait
        // soon" gives "wait needs a number of seconds, at least 0".
        error = word switch
        {
            "tap" or "until" => $"{word} needs a widget name",
            "shot" => "shot needs a file name",
            "key" => $"key needs one of {string.Join(", ", Keys)}",
            "wait" or "autopilot" => $"{word} needs a number of seconds, at least 0",
            "play" => "play needs a number of seconds, at least 0, and may name a folder for pictures",
            "expect" => "expect needs a preference key and a value",
            "widgets" => "widgets takes nothing after it",
            _ => $"unknown step \"{word}\"",
        };
        return null;
    }

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every machine. IsFinite is needed because
    /// TryParse accepts "NaN" and "Infinity".
    /// </summary>
    private static double? Seconds(string s) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v) && v >= 0 ? v : null;

    /// <summary>"play": seconds, then an optional folder (which may hold spaces).</summary>
    private static (double, string)? PlayArguments(string s)
    {
        int space = s.IndexOfAny([' ', '\t']);
        string first = space < 0 ? s : s[..space];
        // "60 my shots" gives (60, "my shots") and "60" alone gives (60, "").
        return Seconds(first) is { } seconds ? (seconds, space < 0 ? "" : s[(space + 1)..].Trim()) : null;
    }

    /// <summary>The first word and the rest of the line; the rest may hold spaces.</summary>
    private static (string, string)? SplitPair(string s)
    {
        int space = s.IndexOfAny([' ', '\t']);
        // No gap means a key without a value, or nothing at all. "volume 0.5" splits at 6 into
        // "volume" and "0.5".
        if (space <= 0) return null;
        var value = s[(space + 1)..].Trim();
        return value.Length == 0 ? null : (s[..space], value);
    }
}
