using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Varokan.Desktop.Hosting;
using Varokan.Engine.Graphics;
using Varokan.Game.Data;
using Varokan.Playtest.Pilot;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Verbs;

/// <summary>
/// "bench": what a run costs. A long headless run, after a warm-up run, gives the median step times
/// of its second and thirtieth minute and the bytes allocated a step; play goes on through crashes,
/// revives and new runs, and a part held out of play says by which screen or popup. A run in an uncapped 540 x 960 window gives step and frame
/// times against an empty frame of the same window, draw calls, triangles and memory; two launches
/// give the time from a later launch to the menu. Each part is its own process; every figure is
/// printed as a "name: value" line. It measures and reports; it does not judge.
/// </summary>
internal static class BenchVerb
{
    public const string StepsVerb = "bench-steps";
    public const string FramesVerb = "bench-frames";
    public const string LaunchVerb = "bench-launch";

    private const int StepsPerSecond = 60;
    private const int StepsPerMinute = 60 * StepsPerSecond;
    private const int LongRunMinutes = 30;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1200;
    private const int EmptyFrames = 600;
    private const double MenuTimeoutSeconds = 60;

    // Longer than a revive offer, the end screen and the next run's start take: out of play this
    // long, something holds the player.
    private const double OutOfRunLimitSeconds = 30;

    // The warm-up run ends after a game minute in which the JIT compiled fewer methods than this, or at the limit.
    private const int SettledMethodsPerMinute = 50;
    private const int WarmUpLimitMinutes = 30;

    // A steady player's moments of looking away, a game minute: a crash now and then.
    private const double LapsesPerMinute = 0.25;

    // Revive tokens given to the pilot so that a long run survives its crashes.
    private const int ReviveTokens = 500;

    public static int Run(PlaytestOptions options)
    {
        int failed = 0;
        foreach (var verb in new[] { StepsVerb, FramesVerb, LaunchVerb })
        {
            var args = new List<string> { verb, "--seed", options.Seed.ToString(CultureInfo.InvariantCulture) };
            if (options.Quality is { } quality) args.AddRange(["--quality", quality]);
            if (ChildProcess.Run(args) != ExitCodes.Held) failed++;
        }
        if (failed > 0) Console.WriteLine($"bench: {failed} part(s) could not be measured");
        return failed == 0 ? ExitCodes.Held : ExitCodes.Failed;
    }

    /// <summary>
    /// The long headless run: minute 2 against minute 30, and allocations. A first run warms the
    /// code up until a whole game minute passes in which the JIT compiles fewer than
    /// <see cref="SettledMethodsPerMinute"/> methods; the player then leaves it by the pause menu and
    /// starts the measured run, whose second minute is thus timed on settled code.
    /// </summary>
    public static int RunSteps(PlaytestOptions options) => InRun(options with { Window = false }, session =>
    {
        var pilot = Autopilot.Steady(options.Seed, LapsesPerMinute);
        var warmUp = new LongRun(session, pilot);
        int minutes = 0;
        long compiled = JitInfo.GetCompiledMethodCount();
        bool settled = false;
        while (!settled && minutes < WarmUpLimitMinutes)
        {
            for (int i = 0; i < StepsPerMinute; i++)
                if (warmUp.Step(out _) is { } problem) return $"warm-up run, minute {minutes + 1}: {problem}";
            minutes++;
            long now = JitInfo.GetCompiledMethodCount();
            settled = now - compiled < SettledMethodsPerMinute;
            compiled = now;
        }
        if ((RunStarter.LeaveRun(session) ?? RunStarter.StartRun(session)) is { } notRestarted) return "after the warm-up run: " + notRestarted;

        var run = new LongRun(session, pilot);
        // Step times of the two minutes; their medians are compared, so that a moment when the
        // machine's other work took the processor does not stand for the game's own cost.
        var early = new List<double>(StepsPerMinute);
        var late = new List<double>(StepsPerMinute);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        int total = LongRunMinutes * StepsPerMinute;
        for (int i = 0; i < total; i++)
        {
            if (run.Step(out double ms) is { } problem) return $"minute {i / StepsPerMinute + 1}: {problem}";
            if (i / StepsPerMinute == 1) early.Add(ms);
            else if (i / StepsPerMinute == LongRunMinutes - 1) late.Add(ms);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // What the runs were: how long the warm-up took to settle, how far the measured run went and
        // how often play stopped in it (a crash, an offer, a new run), so that the figures can be read.
        Print("warm_up_minutes", minutes);
        Print("long_run_m", run.Metres);
        Print("long_run_stops", run.Stops);
        Print("late_to_early_step", Percentile(late, 0.5) / Percentile(early, 0.5));
        Print("bytes_per_step", bytes / (double)total);
        return null;
    });

    /// <summary>
    /// Steps of a long run: the pilot steers; out of play, a revive is answered and the next run
    /// started from the end screen. Each stop is counted and the metres of every run are added up.
    /// </summary>
    private sealed class LongRun(IGameSession session, Autopilot pilot)
    {
        private readonly Stopwatch _clock = new();
        private readonly RunProgress _progress = new();
        private int _outOfRun;
        private float _thisRun;
        private double _earlier;

        public int Stops { get; private set; }

        public double Metres => _earlier + _thisRun;

        /// <summary>One step, timed; returns what held play, or null.</summary>
        public string? Step(out double ms)
        {
            ms = 0;
            _outOfRun = Autopilot.InRun() ? 0 : _outOfRun + 1;
            if (_outOfRun == 1) Stops++;
            if (_outOfRun > 0) RunStarter.KeepPlaying(session, _outOfRun);
            if (_outOfRun > OutOfRunLimitSeconds * StepsPerSecond) return $"out of play for {OutOfRunLimitSeconds} s, held by {RunStarter.Holding()}";
            pilot.Drive(session);
            _clock.Restart();
            session.Step();
            ms = _clock.Elapsed.TotalMilliseconds;
            if (Varokan.Game.Run.PlayerController.instance is { } hero)
            {
                float d = hero.totalMoveDistance;
                // A new run starts again from nought: the last one's metres are kept.
                if (d < _thisRun - 1) _earlier += _thisRun;
                _thisRun = d < _thisRun - 1 ? d : MathF.Max(_thisRun, d);
            }
            return _progress.Check();
        }
    }

    /// <summary>The run in an uncapped window: steps and frames against empty frames.</summary>
    public static int RunFrames(PlaytestOptions options) => InRun(options with { Window = true, Uncapped = true }, session =>
    {
        var host = ((HostSession)session).Host;
        var pilot = new Autopilot();
        int outOfRun = 0;
        var clock = new Stopwatch();
        var frames = new List<double>(MeasuredFrames);
        double steps = 0;
        int drawCalls = 0, triangles = 0;
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            outOfRun = Autopilot.InRun() ? 0 : outOfRun + 1;
            if (outOfRun > 0) RunStarter.KeepPlaying(session, i);
            if (outOfRun > OutOfRunLimitSeconds * StepsPerSecond) return $"frame {i}: out of play for {OutOfRunLimitSeconds} s, held by {RunStarter.Holding()}";
            pilot.Drive(session);
            clock.Restart();
            host.Step();
            double step = clock.Elapsed.TotalMilliseconds;
            host.RunFrame(steps: 0);
            double frame = clock.Elapsed.TotalMilliseconds;
            if (i < WarmUpFrames) continue;
            steps += step;
            frames.Add(frame);
            drawCalls = Math.Max(drawCalls, RenderStats.DrawCalls);
            triangles = Math.Max(triangles, RenderStats.Triangles);
        }
        var empty = new List<double>(EmptyFrames);
        for (int i = 0; i < EmptyFrames; i++)
        {
            clock.Restart();
            host.RunEmptyFrame();
            empty.Add(clock.Elapsed.TotalMilliseconds);
        }
        double emptyMean = Mean(empty);
        double median = Percentile(frames, 0.5);
        Print("empty_frame_ms", emptyMean);
        Print("step_to_empty_frame", steps / frames.Count / emptyMean);
        Print("frame_to_empty_frame", median / emptyMean);
        Print("p99_to_median_frame", Percentile(frames, 0.99) / median);
        Print("draw_calls", drawCalls);
        Print("triangles", triangles);
        Print("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
        MemoryProfile.Print(host);
        return null;
    });

    /// <summary>A first launch answers the first-run questions; a second, in real time, is timed to the menu.</summary>
    public static int RunLaunch(PlaytestOptions options)
    {
        var data = Directory.CreateTempSubdirectory("varokan-bench-").FullName;
        try
        {
            using (var first = Sessions.Open(options with { DataFolder = data, Window = false }))
            {
                if (first is null) return ExitCodes.Usage;
                if (FirstRun.ToMainMenu(first) is { } problem) return Fail(problem);
            }
            var launched = Stopwatch.StartNew();
            using var host = new GameHost(new HostOptions
            {
                DataFolder = data,
                HttpHandler = ShippedGame.Services(HostOptions.ShippedAssets, data),
            });
            ShippedGame.Start(host);
            host.OpenWindow();
            while (!FirstRun.AtMainMenu() && launched.Elapsed.TotalSeconds < MenuTimeoutSeconds)
                if (!host.RunFrame()) return Fail("the window closed before the menu");
            if (!FirstRun.AtMainMenu()) return Fail($"no menu within {MenuTimeoutSeconds} s of a later launch, held by {RunStarter.Holding()}");
            Print("launch_to_menu_s", launched.Elapsed.TotalSeconds);
            host.World.Quit();
            return ExitCodes.Held;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // A fresh launch with revive tokens to spare, through the first-run questions into a run, then the measurement.
    private static int InRun(PlaytestOptions options, Func<IGameSession, string?> measure)
    {
        var data = Directory.CreateTempSubdirectory("varokan-bench-").FullName;
        try
        {
            using var session = Sessions.Open(options with { DataFolder = data });
            if (session is null) return ExitCodes.Usage;
            var problem = FirstRun.ToMainMenu(session) ?? RunStarter.StartRun(session);
            if (problem is null)
            {
                // Given once the run is under way: the first start of a profile writes its balances anew.
                DataManager.instance?.UpdateReviveCount(ReviveTokens);
                problem = measure(session);
            }
            return problem is null ? ExitCodes.Held : Fail(problem);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static int Fail(string problem)
    {
        Console.WriteLine($"bench: not measured: {problem}");
        return ExitCodes.Failed;
    }

    private static void Print(string name, double value) =>
        Console.WriteLine($"{name}: {value.ToString("0.###", CultureInfo.InvariantCulture)}");

    private static double Mean(List<double> values)
    {
        double sum = 0;
        foreach (var v in values) sum += v;
        return sum / values.Count;
    }

    private static double Percentile(List<double> values, double share)
    {
        var sorted = new List<double>(values);
        sorted.Sort();
        return sorted[Math.Min((int)(share * sorted.Count), sorted.Count - 1)];
    }
}
