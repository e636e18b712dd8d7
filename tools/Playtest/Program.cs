/*
 * Runs one verb of the playtest tool per process. The first argument picks a method from the Verbs
 * table, the rest become a PlaytestOptions, and the number the method returns is the process's
 * exit code. A missing or unknown verb, or options that do not parse, end with a message on
 * standard error and ExitCodes.Usage before a verb starts. ScriptRunner's static hooks and the log
 * sink are set up first, because the verb does all its work inside the last call.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Playtest;
using Varokan.Playtest.Verbs;

// Drives the whole game as a player does: dotnet run -c Release --project tools/Playtest -- VERB [options]
if (args.Length == 0 || !Verbs.TryGetValue(args[0], out var verb))
{
    Console.Error.WriteLine(Usage);
    return ExitCodes.Usage;
}
// ScriptRunner reads these two hooks only when it performs an "autopilot" or "play" step. Left
// null, such a step fails with "the game has no autopilot yet" or "the game has no player yet", so
// both must be set before the verb runs.
Varokan.Playtest.Script.ScriptRunner.Autopilot = Varokan.Playtest.Pilot.PilotRun.Drive;
Varokan.Playtest.Script.ScriptRunner.Player = Varokan.Playtest.Pilot.PilotRun.Play;
var options = PlaytestOptions.Parse(args[1..], out var error);
if (options is null)
{
    Console.Error.WriteLine(error);
    return ExitCodes.Usage;
}
// Warnings and worse go to standard error, apart from what is written to standard output. The
// filter does not touch a script's verdict, since ScriptRunner compares Log.ExceptionCount before
// and after its steps.
Log.AddSink((level, message) =>
{
    if (level >= LogLevel.Warning) Console.Error.WriteLine($"[{level}] {message}");
});
return verb(options);

partial class Program
{
    /// <summary>
    /// Names match by exact case, so "Script" is unknown. The index initialisers overwrite: if two
    /// entries had the same name, the later would silently replace the earlier instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, Func<PlaytestOptions, int>> Verbs = new()
    {
        ["script"] = ScriptVerb.Run,
        ["tour"] = TourVerb.Run,
        [TourVerb.LanguageVerb] = TourVerb.RunLanguage,
        ["soak"] = SoakVerb.Run,
        [SoakVerb.SeedVerb] = SoakVerb.RunSeed,
        ["bench"] = BenchVerb.Run,
        [BenchVerb.StepsVerb] = BenchVerb.RunSteps,
        [BenchVerb.FramesVerb] = BenchVerb.RunFrames,
        [BenchVerb.LaunchVerb] = BenchVerb.RunLaunch,
        ["allocations"] = AllocationsVerb.Run,
        ["mix"] = MixVerb.Run,
        ["figures"] = FiguresVerb.Run,
        ["endure"] = EndureVerb.Run,
        [EndureVerb.LaunchVerb] = EndureVerb.RunLaunch,
        [EndureVerb.WriterVerb] = EndureVerb.RunWriter,
    };

    /// <summary>
    /// Written by hand and checked against nothing: a change to Verbs, or to the step words and
    /// keys in ScriptParser, has to be repeated here.
    /// </summary>
    private const string Usage = """
        usage: Playtest VERB [options]
          script FILE                 play the steps of FILE (tap NAME, key up|down|left|right|back|confirm, wait S,
                                      until NAME, autopilot S, play S [DIR], shot FILE, expect KEY VALUE, widgets;
                                      play keeps playing through crashes and pictures each fight moment in DIR)
          tour DIR                    pictures of every screen, popup and run moment, English then Hindi,
                                      and a contact sheet per language
          soak --seeds N --minutes M  the autopilot plays and a monkey taps for M game minutes on each of N
                                      seeds; fails, with the seed, on an exception, a negative balance, a
                                      blocker that stays, a stuck run or a screen with no way home
          bench                       step, frame, allocation, draw, memory and launch figures as
                                      "name: value" lines
          endure [KILLS]              kills the game KILLS (100) times while it saves, damages each stored file
                                      and makes each service refuse, stall and send garbage; fails when
                                      anything flushed is lost or the game does not reach the menu and play
          allocations --minutes M     the types a run's steps allocate most, sampled over M game minutes
          mix FILE [--minutes M] [--festival NAME]
                                      the menu, then the autopilot's runs for M game minutes, heard as a WAV file,
                                      during the named festival if given (Ganesha brings the street drums);
                                      prints peak, clipped samples, loudness and longest silence
          figures DIR                 every figure from the front, side and back, and frames of the hero's moves
        options: --seed N  --data DIR  --date ISO  --device-date ISO  --offline  --quality low|high  --window
                 --fault refuse|stall|garbage:HOST
        """;
}
