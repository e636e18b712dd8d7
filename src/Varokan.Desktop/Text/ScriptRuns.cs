using HarfBuzzSharp;

namespace Varokan.Desktop.Text;

/// <summary>
/// Splits text into runs of one script, so that a Hindi word inside an English sentence (or a
/// number inside Hindi) is shaped with its own script's rules. Spaces, digits and punctuation
/// join the run before them.
/// </summary>
internal static class ScriptRuns
{
    public readonly record struct Run(int Start, int Length, Script Script);

    public static void Split(string text, int start, int end, List<Run> runs)
    {
        runs.Clear();
        int runStart = start;
        Script? runScript = null;
        for (int i = start; i < end; i++)
        {
            var script = ScriptOf(text[i]);
            if (script is null) continue;
            if (runScript is null)
            {
                runScript = script;
                continue;
            }
            if (script == runScript) continue;
            runs.Add(new Run(runStart, i - runStart, runScript.Value));
            runStart = i;
            runScript = script;
        }
        if (end > runStart) runs.Add(new Run(runStart, end - runStart, runScript ?? Script.Latin));
    }

    /// <summary>The script a character belongs to, or null for characters shared by all scripts.</summary>
    private static Script? ScriptOf(char c)
    {
        if (IsDevanagari(c)) return Script.Devanagari;
        if (c is '\u200C' or '\u200D') return null;
        return char.IsLetter(c) ? Script.Latin : null;
    }

    public static bool IsDevanagari(char c) =>
        c is >= '\u0900' and <= '\u097F' or >= '\uA8E0' and <= '\uA8FF' or >= '\u1CD0' and <= '\u1CFF';
}
