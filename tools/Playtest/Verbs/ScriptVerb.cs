/*
 * Reads and parses a script in full before it opens a game session, then lets ScriptRunner play
 * the steps and turns its yes or no into an exit code.
 */
using Varokan.Playtest.Script;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Verbs;

/// <summary>"script FILE": plays the steps of a file against the shipped game.</summary>
internal static class ScriptVerb
{
    public static int Run(PlaytestOptions options)
    {
        if (options.Arguments.Count != 1)
        {
            Console.Error.WriteLine("usage: script FILE");
            return ExitCodes.Usage;
        }
        var path = options.Arguments[0];
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"No script at {path}");
            return ExitCodes.Usage;
        }
        var errors = new List<string>();
        var steps = ScriptParser.Parse(File.ReadAllText(path), errors);
        // One bad line is enough to refuse the whole script: the errors are printed with the path,
        // and no step is played.
        if (errors.Count > 0)
        {
            foreach (var e in errors) Console.Error.WriteLine($"{path}: {e}");
            return ExitCodes.Usage;
        }
        using var session = Sessions.Open(options);
        if (session is null) return ExitCodes.Usage;
        return new ScriptRunner(session, Console.Out).Run(steps) ? ExitCodes.Held : ExitCodes.Failed;
    }
}
