using System.Globalization;
using Varokan.Engine.Animation;
using Varokan.Engine.Diagnostics;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using Varokan.Playtest.Pilot;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Verbs;

/// <summary>
/// "soak": long unattended play. On each seed a fresh launch answers the first-run questions, then
/// a steady autopilot plays every run and a curious monkey taps, for the given game minutes; the
/// screens it reached are printed against those that a button opens. Any
/// logged exception, a negative balance, a blocker that stays, a run that stops advancing, a screen
/// with nothing to tap or one from which the menu cannot be reached fails the seed, and the seed is printed so that
/// the failure repeats. Each seed is its own process.
/// </summary>
internal static class SoakVerb
{
    /// <summary>The verb a child runs: "soak-seed" with the options of one seed.</summary>
    public const string SeedVerb = "soak-seed";

    private const int StepsPerSecond = 60;

    // The pilot looks away about once a game minute: runs end often, so that the screens after a
    // run, the missions and the levels come round in a soak of half an hour.
    private const double LapsesPerMinute = 1;

    /// <summary>
    /// The screens that no button of the game opens, or none within a soak's reach of a fresh
    /// profile, and why: the tour pictures each of them instead.
    /// </summary>
    public static readonly IReadOnlyDictionary<GUIState, string> NotOpenedByAButton = new Dictionary<GUIState, string>
    {
        [GUIState.Tutorial] = "the first run's tutorial plays in the run's own screen",
        [GUIState.Inactive] = "a state with no screen",
        [GUIState.None] = "a state with no screen",
        [GUIState.LevelNext] = "nothing opens it",
        [GUIState.Upgrade] = "no button carries its click",
        [GUIState.Achievements] = "its button opens the achievements over the menu, which stays the state",
        [GUIState.DiwaliRewardPanel] = "the menu opens it by itself while a festival runs",
        [GUIState.WelcomeBack] = "the menu opens it by itself after a day away or an update",
        [GUIState.BadgeUnlock] = "the mission screen opens it from level 25",
        [GUIState.LevelUp] = "the mission screen opens it once a level's three missions are done",
    };

    // A please-wait blocker up this long has stranded the player.
    private const double BlockerLimitSeconds = 45;

    // Off the street with nothing to tap this long, the player is stranded.
    private const double StrandedSeconds = 60;

    // Off the street and away from the menu this long, the soak tries to go home by Back alone.
    private const double AwayFromMenuSeconds = 180;
    private const int BackPressesToGoHome = 12;

    public static int Run(PlaytestOptions options)
    {
        int failed = 0;
        for (int seed = options.Seed; seed < options.Seed + options.Seeds; seed++)
        {
            var args = new List<string>
            {
                SeedVerb, "--seed", seed.ToString(CultureInfo.InvariantCulture),
                "--minutes", options.Minutes.ToString(CultureInfo.InvariantCulture),
            };
            if (options.Date is { } date) args.AddRange(["--date", date.ToString("O", CultureInfo.InvariantCulture)]);
            if (options.DeviceDate is { } device) args.AddRange(["--device-date", device.ToString("O", CultureInfo.InvariantCulture)]);
            if (options.Offline) args.Add("--offline");
            if (options.Quality is { } quality) args.AddRange(["--quality", quality]);
            if (options.Window) args.Add("--window");
            if (ChildProcess.Run(args) != ExitCodes.Held) failed++;
        }
        Console.WriteLine(failed == 0
            ? $"soak: {options.Seeds} seed(s) held for {options.Minutes.ToString(CultureInfo.InvariantCulture)} game minute(s) each"
            : $"soak: FAILED on {failed} of {options.Seeds} seed(s)");
        return failed == 0 ? ExitCodes.Held : ExitCodes.Failed;
    }

    /// <summary>One seed's launch.</summary>
    public static int RunSeed(PlaytestOptions options)
    {
        using var session = Sessions.Open(options);
        if (session is null) return ExitCodes.Usage;
        var soak = new Soak(session, options.Seed);
        string? problem = FirstRun.ToMainMenu(session) ?? soak.Play(options.Minutes);
        soak.Report(Console.Out);
        if (problem is null) return ExitCodes.Held;
        Console.WriteLine($"soak: seed {options.Seed}: FAILED at {soak.GameTime}: {problem}");
        Console.WriteLine($"soak: repeat with: soak --seed {options.Seed} --seeds 1 --minutes {options.Minutes.ToString(CultureInfo.InvariantCulture)}");
        return ExitCodes.Failed;
    }

    private sealed class Soak(IGameSession session, int seed)
    {
        private readonly Autopilot _pilot = Autopilot.Steady(seed, LapsesPerMinute);
        private readonly Monkey _monkey = new(seed);
        private readonly SortedSet<string> _screens = new(StringComparer.Ordinal);
        private readonly SortedSet<string> _popups = new(StringComparer.Ordinal);
        private int _steps;
        private int _runs;
        private readonly RunProgress _progress = new();

        public string GameTime => TimeSpan.FromSeconds(_steps / (double)StepsPerSecond).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

        public string? Play(double minutes)
        {
            int exceptionsBefore = Log.ExceptionCount;
            int missingMovesBefore = MissingMoves.Count;
            string? firstError = null;
            void Listen(LogLevel level, string message)
            {
                if (level >= LogLevel.Error && message.Contains("Exception", StringComparison.Ordinal)) firstError ??= message;
            }
            Log.AddSink(Listen);
            try
            {
                int total = (int)(minutes * 60 * StepsPerSecond);
                int blocked = 0, away = 0, stranded = 0;
                bool wasInRun = false;
                for (; _steps < total; _steps++)
                {
                    if (session.Closed) return "the game closed itself";
                    bool inRun = Autopilot.InRun();
                    if (inRun) _pilot.Drive(session);
                    _monkey.Act(session, inRun);
                    session.Step();

                    if (Log.ExceptionCount > exceptionsBefore) return "an exception was logged: " + (firstError ?? "(see the log)");
                    if (MissingMoves.Count > missingMovesBefore) return "a figure was asked for a move it does not have: " + MissingMoves.First;
                    if (Balance() is { } negative) return negative;
                    Notice(inRun, ref wasInRun);

                    blocked = GUIClickEventReceiver.enableGameBlockerPopup ? blocked + 1 : 0;
                    if (blocked > BlockerLimitSeconds * StepsPerSecond) return $"the please-wait blocker stayed up for {BlockerLimitSeconds} s";

                    // Off the street a screen that offers nothing to tap for this long has stranded the
                    // player, the menu too: Back and a relaunch are all that is left to him.
                    stranded = inRun || session.Tappable().Count > 0 ? 0 : stranded + 1;
                    if (stranded > StrandedSeconds * StepsPerSecond) return $"nothing to tap on {Screen()} for {StrandedSeconds} s";

                    if (_progress.Check() is { } stuck) return stuck;

                    away = inRun || FirstRun.AtMainMenu() ? 0 : away + 1;
                    if (away > AwayFromMenuSeconds * StepsPerSecond)
                    {
                        if (!GoHome()) return $"the menu could not be reached from {Screen()} by Back";
                        away = 0;
                    }
                }
                return null;
            }
            finally
            {
                Log.RemoveSink(Listen);
                _monkey.Restore(session);
            }
        }

        public void Report(TextWriter output)
        {
            output.WriteLine($"soak: seed {seed}: {GameTime} of game time, {_runs} run(s), farthest {_progress.Record:0} m");
            output.WriteLine($"  pilot: {_pilot.Jumps} jumps, {_pilot.Slides} slides, {_pilot.LaneChanges} lane changes, {_pilot.Turns} turn(s) at junctions, {_pilot.Lapses} moment(s) of looking away");
            output.WriteLine($"  disturbances: {_monkey.FocusLosses} focus losses, {_monkey.NetworkDrops} network drops, {_monkey.DaysMoved} day(s) moved on");
            output.WriteLine($"  screens reached: {string.Join(", ", _screens)}");
            output.WriteLine($"  popups reached: {string.Join(", ", _popups)}");
            output.WriteLine($"  taps: {string.Join(", ", _monkey.Tapped)}");
            var unseen = new List<string>();
            var byNoButton = new List<string>();
            foreach (var state in Enum.GetValues<GUIState>())
                if (_screens.Contains(state.ToString())) continue;
                else if (NotOpenedByAButton.ContainsKey(state)) byNoButton.Add(state.ToString());
                else unseen.Add(state.ToString());
            output.WriteLine($"  screens a button opens, not reached: {(unseen.Count == 0 ? "none" : string.Join(", ", unseen))}");
            output.WriteLine($"  screens no button opens within a soak, not reached (the tour shows them): {string.Join(", ", byNoButton)}");
        }

        private void Notice(bool inRun, ref bool wasInRun)
        {
            if (inRun && !wasInRun) _runs++;
            wasInRun = inRun;
            if (GUIManager.instance is { } gui) _screens.Add(gui.guiState.ToString());
            if (PopupManager.GetInstance?.currentActivePopup is { } popup) _popups.Add(popup.GetType().Name);
        }

        private static string? Balance()
        {
            if (DataManager.instance is not { } data) return null;
            int coins = data.GetTotalCoins(), tokens = data.GetReviveCount();
            return coins < 0 || tokens < 0 ? $"a negative balance: {coins} coins, {tokens} tokens" : null;
        }

        private static string Screen() =>
            (GUIManager.instance?.guiState.ToString() ?? "no screen") +
            (PopupManager.GetInstance?.currentActivePopup is { } p ? " under " + p.GetType().Name : "");

        private bool GoHome()
        {
            for (int i = 0; i < BackPressesToGoHome && !FirstRun.AtMainMenu(); i++)
            {
                session.Back();
                for (int s = 0; s < StepsPerSecond; s++, _steps++) session.Step();
            }
            return FirstRun.AtMainMenu();
        }
    }
}
