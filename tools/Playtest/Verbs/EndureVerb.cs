using System.Diagnostics;
using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Playtest.Pilot;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Verbs;

/// <summary>
/// "endure [KILLS]": nothing the player earned is lost. The game is killed at KILLS (100) seeded
/// moments while it saves, and every relaunch must load all that was flushed before the kill; each
/// stored file is cut short or filled with garbage in turn, and the game must still reach the menu
/// and play, say what it found and keep every other file; each service the game asks refuses,
/// stalls and answers garbage in turn, and the game must still reach the menu and play. Every
/// launch is a child process, so that each starts as a player's would.
/// </summary>
internal static class EndureVerb
{
    public const string LaunchVerb = "endure-launch";
    public const string WriterVerb = "endure-writer";

    private const int DefaultKills = 100;
    private const int MaxKillDelayMs = 1500;
    private const double ReadyTimeoutSeconds = 120;
    private const double RealWaitSeconds = 60;
    private const int PlaySeconds = 20;
    private const int StepsPerSecond = 60;
    private const int ReviveTokens = 5;
    private const string MarkKey = "endure_mark";

    public static int Run(PlaytestOptions options)
    {
        int kills = options.Arguments.Count > 0 && int.TryParse(options.Arguments[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int k) && k >= 0
            ? k : DefaultKills;
        var data = Directory.CreateTempSubdirectory("varokan-endure-").FullName;
        var problems = new List<string>();
        try
        {
            var first = Launch(options, data);
            if (first.Code != ExitCodes.Held) return Report([$"a first launch did not play: {Last(first.Said)}"]);
            Kills(options, data, kills, problems);
            DamagedFiles(options, data, first.Said, problems);
            FaultyServiceHosts(options, data, first.Hosts, problems);
            return Report(problems);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static int Report(List<string> problems)
    {
        foreach (var p in problems) Console.WriteLine($"endure: FAIL {p}");
        Console.WriteLine($"endure: {(problems.Count == 0 ? "all held" : $"{problems.Count} problem(s)")}");
        return problems.Count == 0 ? ExitCodes.Held : ExitCodes.Failed;
    }

    // ---- killed while saving ------------------------------------------------------------------

    private static void Kills(PlaytestOptions options, string data, int kills, List<string> problems)
    {
        var moments = new Random(options.Seed);
        string file = Path.Combine(data, PreferenceStore.FileName);
        int held = 0;
        for (int i = 1; i <= kills; i++)
        {
            var (ready, flushed) = KillWriter(options, data, moments.Next(MaxKillDelayMs));
            if (!ready)
            {
                problems.Add($"kill {i}: the relaunch did not reach the menu (seed {options.Seed})");
                break;
            }
            using var store = PreferenceStore.Open(file);
            int mark = store.GetInt(MarkKey, -1);
            if (store.Outcome is not (PrefsLoad.Loaded or PrefsLoad.RestoredFromBackup))
                problems.Add($"kill {i}: the preferences did not load ({store.LoadReport}) (seed {options.Seed})");
            else if (mark < flushed)
                problems.Add($"kill {i}: {flushed} was flushed before the kill, {mark} came back ({store.LoadReport}) (seed {options.Seed})");
            else held++;
        }
        Console.WriteLine($"endure: {held} of {kills} kills while saving kept everything flushed");
        var last = Launch(options, data);
        if (last.Code != ExitCodes.Held) problems.Add($"after the kills the game did not play: {Last(last.Said)}");
    }

    // Starts a writer, waits until it saves, kills it after a while; what it had flushed by then.
    private static (bool Ready, int Flushed) KillWriter(PlaytestOptions options, string data, int delayMs)
    {
        using var child = Start(WriterVerb, options, data, null);
        int flushed = -1;
        using var readyNow = new ManualResetEventSlim();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            if (e.Data == "ready") readyNow.Set();
            else if (e.Data.StartsWith("flushed ", StringComparison.Ordinal)) Volatile.Write(ref flushed, int.Parse(e.Data[8..], CultureInfo.InvariantCulture));
        };
        child.BeginOutputReadLine();
        bool ready = readyNow.Wait(TimeSpan.FromSeconds(ReadyTimeoutSeconds));
        if (ready) Thread.Sleep(delayMs);
        // What was reported flushed before the kill; a line still in the pipe is only a later value.
        int before = Volatile.Read(ref flushed);
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        return (ready, before);
    }

    /// <summary>The writer: reaches the menu, then saves a rising number as fast as it can, saying each one.</summary>
    public static int RunWriter(PlaytestOptions options)
    {
        using var session = Sessions.Open(options);
        if (session is null) return ExitCodes.Usage;
        if (ToMenu(session) is { } problem) { Console.WriteLine(problem); return ExitCodes.Failed; }
        int mark = World.Current.Preferences.GetInt(MarkKey, 0);
        Console.WriteLine("ready");
        while (true)
        {
            Prefs.SetInt(MarkKey, ++mark);
            World.Current.Preferences.Flush();
            Console.WriteLine($"flushed {mark.ToString(CultureInfo.InvariantCulture)}");
            session.Step(); // the game's own saves run beside these
        }
    }

    // ---- damaged files ------------------------------------------------------------------------

    private static void DamagedFiles(PlaytestOptions options, string data, IReadOnlyList<string> usual, List<string> problems)
    {
        foreach (var file in StoredFiles(data))
        {
            string name = Path.GetRelativePath(data, file);
            foreach (var damage in (ReadOnlySpan<string>)["cut short", "garbage"])
            {
                var copy = Directory.CreateTempSubdirectory("varokan-endure-").FullName;
                try
                {
                    CopyFolder(data, copy);
                    string target = Path.Combine(copy, name);
                    var bytes = File.ReadAllBytes(target);
                    var damaged = damage == "garbage" ? Garbage(bytes.Length, options.Seed) : bytes[..(bytes.Length / 2)];
                    File.WriteAllBytes(target, damaged);
                    var others = StoredFiles(copy).Where(f => f != target).ToDictionary(f => f, File.ReadAllBytes);

                    var launch = Launch(options, copy);
                    string what = $"{name} {damage}";
                    if (launch.Code != ExitCodes.Held) problems.Add($"{what}: the game did not play: {Last(launch.Said)}");
                    foreach (var (other, before) in others)
                        if (!File.Exists(other) || (IsJson(before) && !IsJson(File.ReadAllBytes(other))))
                            problems.Add($"{what}: {Path.GetRelativePath(copy, other)} was lost");
                    // An unreadable file may be replaced; what the game said of it is printed, beyond what every launch says.
                    var news = launch.Said.Where(line => !usual.Contains(line)).ToList();
                    string kept = KeptSomewhere(copy, name, damaged) ? "kept" : "replaced";
                    Console.WriteLine($"endure: {what}: {kept}; {(news.Count > 0 ? string.Join(" | ", news) : "said nothing")}");
                }
                finally
                {
                    Directory.Delete(copy, recursive: true);
                }
            }
        }
    }

    // The game's own stored files: not its logs, its lock, or the copies it keeps of a bad file.
    private static List<string> StoredFiles(string data)
    {
        var files = new List<string>();
        foreach (var f in Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories))
        {
            string n = Path.GetFileName(f);
            if (n.EndsWith(".log", StringComparison.Ordinal) || n.EndsWith(".lock", StringComparison.Ordinal) || n.Contains(".unreadable", StringComparison.Ordinal)) continue;
            files.Add(f);
        }
        files.Sort(StringComparer.Ordinal);
        return files;
    }

    // A file that read as JSON before the launch must still read as JSON after it.
    private static bool IsJson(byte[] bytes)
    {
        try
        {
            Newtonsoft.Json.Linq.JToken.Parse(System.Text.Encoding.UTF8.GetString(bytes));
            return true;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }

    private static bool KeptSomewhere(string folder, string name, byte[] damaged)
    {
        string dir = Path.GetDirectoryName(Path.Combine(folder, name))!;
        foreach (var f in Directory.EnumerateFiles(dir, Path.GetFileName(name) + "*"))
            if (File.ReadAllBytes(f).AsSpan().SequenceEqual(damaged)) return true;
        return false;
    }

    private static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[Math.Max(length, 16)];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    // ---- misbehaving services -----------------------------------------------------------------

    private static void FaultyServiceHosts(PlaytestOptions options, string data, IReadOnlyList<string> hosts, List<string> problems)
    {
        foreach (var host in hosts)
            foreach (var kind in Enum.GetValues<ServiceFaultKind>())
            {
                var fault = new ServiceFault(kind, host);
                var copy = Directory.CreateTempSubdirectory("varokan-endure-").FullName;
                try
                {
                    CopyFolder(data, copy);
                    var launch = Launch(options with { Fault = fault }, copy);
                    if (launch.Code != ExitCodes.Held) problems.Add($"{fault}: the game did not play: {Last(launch.Said)}");
                    else Console.WriteLine($"endure: {fault}: played");
                }
                finally
                {
                    Directory.Delete(copy, recursive: true);
                }
            }
    }

    // ---- launches -----------------------------------------------------------------------------

    private readonly record struct Launched(int Code, IReadOnlyList<string> Said, IReadOnlyList<string> Hosts);

    private static string Last(IReadOnlyList<string> said) => said.Count > 0 ? said[^1] : "(it said nothing)";

    private static Launched Launch(PlaytestOptions options, string data)
    {
        using var child = Start(LaunchVerb, options, data, options.Fault);
        var said = new List<string>();
        var hosts = new List<string>();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (said)
            {
                if (e.Data.StartsWith("hosts:", StringComparison.Ordinal)) hosts.AddRange(e.Data[6..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
                else said.Add(e.Data);
            }
        };
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (said) said.Add(e.Data);
        };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        child.WaitForExit();
        lock (said) return new Launched(child.ExitCode, [.. said], hosts);
    }

    /// <summary>A launch: to the menu (answering the first-run questions when asked), then a run with the autopilot.</summary>
    public static int RunLaunch(PlaytestOptions options)
    {
        using var session = Sessions.Open(options);
        if (session is null) return ExitCodes.Usage;
        var problem = ToMenu(session);
        if (problem is null)
        {
            DataManager.instance?.UpdateReviveCount(ReviveTokens);
            problem = RunStarter.StartRun(session);
        }
        if (problem is null)
        {
            var pilot = new Autopilot();
            for (int i = 0; i < PlaySeconds * StepsPerSecond; i++)
            {
                if (!Autopilot.InRun()) RunStarter.KeepPlaying(session, i);
                pilot.Drive(session);
                session.Step();
            }
        }
        Console.WriteLine("hosts: " + string.Join(' ', FaultyServices.HostsAsked()));
        if (Log.ExceptionCount > 0) problem ??= $"{Log.ExceptionCount} exception(s) logged";
        if (problem is not null) Console.WriteLine(problem);
        return problem is null ? ExitCodes.Held : ExitCodes.Failed;
    }

    // Waits as a player would: two minutes of game time, and at least a minute of real time, since
    // a stalled service gives up by the wall clock while headless steps run far faster.
    private static string? ToMenu(IGameSession session)
    {
        var real = Stopwatch.StartNew();
        for (int i = 0; (i < ReadyTimeoutSeconds * StepsPerSecond || real.Elapsed.TotalSeconds < RealWaitSeconds) && !FirstRun.AtMainMenu(); i++)
        {
            if (session.IsVisible("Button.AGE_CONFIRM")) return FirstRun.ToMainMenu(session);
            session.Step();
        }
        return FirstRun.AtMainMenu() ? null : "the menu was not reached";
    }

    private static Process Start(string verb, PlaytestOptions options, string data, ServiceFault? fault)
    {
        var start = ChildProcess.StartInfo([verb, "--seed", options.Seed.ToString(CultureInfo.InvariantCulture), "--data", data,
            .. fault is { } f ? new[] { "--fault", f.ToString() } : []]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        return Process.Start(start) ?? throw new InvalidOperationException("the game could not be started");
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var f in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(f).EndsWith(".lock", StringComparison.Ordinal)) continue;
            var target = Path.Combine(to, Path.GetRelativePath(from, f));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(f, target);
        }
    }
}
