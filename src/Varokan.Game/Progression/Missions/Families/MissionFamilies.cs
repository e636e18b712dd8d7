/*
 * Maps mission ids such as "Jump_20" to the rule that plays them and to the number in the id. The
 * static constructor fills one dictionary from id patterns, using small builders (Counter,
 * Distance, LaneTime, Upgrade) for the common shapes and written-out records for the rest; TryGet
 * then only looks ids up. A family holds no progress of its own: its delegates read and reset
 * counters on the DataManager carried by the MissionRule. Several families watch the same counter,
 * so a reset made for one mission also clears what another sees. Activation hooks set the starting
 * point and completion hooks clear up afterwards, so a caller has to run both for counts to start
 * fresh.
 */
using System.Globalization;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Progression;

/// <summary>
/// Every mission family as one table, and the lookup from a mission id to its family and number.
/// An id ending in "_Duplicate" plays as the id without it.
/// </summary>
public static class MissionFamilies
{
    /// <summary>
    /// Filled only by the static constructor through Add, and read-only in use after that. Keys
    /// compare by ordinal, so an id must match its pattern in case as well as in spelling.
    /// </summary>
    private static readonly Dictionary<string, (MissionFamily Family, int Number)> ById = new(StringComparer.Ordinal);

    /// <summary>
    /// On a false result family is null despite its non-nullable type, so callers must check the
    /// result before they use it.
    /// </summary>
    public static bool TryGet(string? id, out MissionFamily family, out int number)
    {
        family = null!;
        number = 0;
        // The empty check comes first because a dictionary lookup throws on a null key.
        if (string.IsNullOrEmpty(id) || !ById.TryGetValue(id, out var entry)) return false;
        (family, number) = entry;
        return true;
    }

    /// <summary>Every id a family names, for the content checks.</summary>
    public static IEnumerable<string> AllIds => ById.Keys;

    /// <summary>
    /// Writes each number into the "{N}" of the pattern and files the resulting id, so "Jump_{N}"
    /// with 20 and 45 gives "Jump_20" and "Jump_45". Dictionary.Add throws on an id already
    /// present, and since this runs inside the static constructor, a repeated id makes the whole
    /// class unusable from its first use.
    /// </summary>
    private static void Add(MissionFamily family, string pattern, params int[] numbers)
    {
        foreach (int n in numbers) ById.Add(pattern.Replace("{N}", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal), (family, n));
    }

    /// <summary>
    /// Files both forms under the same family object and number: "Play_Game_3" and
    /// "Play_Game_3_Duplicate" give identical lookups. It suits only families whose numbers all
    /// have a duplicate.
    /// </summary>
    private static void AddWithDuplicates(MissionFamily family, string pattern, params int[] numbers)
    {
        Add(family, pattern, numbers);
        Add(family, pattern + "_Duplicate", numbers);
    }

    // A family that counts one whole counter up to the goal and zeroes it at activation and completion.
    private static MissionFamily Counter(string name, Func<DataManager, int> get, Action<DataManager>? zero, MissionTiming tested, bool kept) => new()
    {
        Name = name,
        Tested = tested,
        Kept = kept,
        Value = r => get(r.Data),
        AfterCompletion = zero is null ? null : r => zero(r.Data),
        OnActivation = zero is null ? null : r => zero(r.Data),
    };

    /// <summary>
    /// Builds a family whose required distance grows with the level: the value is the distance
    /// divided by Scale, cut to a whole number. With goal 1000 and Scale 2, a distance of 1999
    /// gives 999 and is not enough, while 2000 gives 1000 and completes. Activation and completion
    /// take separate resets because Run_N_OneRun clears more counters when it starts than when it
    /// ends.
    /// </summary>
    private static MissionFamily Distance(string name, Func<DataManager, float> get, Action<DataManager> zeroAtActivation, Action<DataManager> zeroAfter) => new()
    {
        Name = name,
        Tested = MissionTiming.Run,
        Kept = true,
        Value = r => (int)(get(r.Data) / r.Scale),
        AfterCompletion = r => zeroAfter(r.Data),
        OnActivation = r => zeroAtActivation(r.Data),
        ShownGoal = r => r.Goal * r.Scale,
        ShownProgress = r => (int)get(r.Data) * r.Scale,
        Remaining = r => (r.Goal - (int)get(r.Data)) * r.Scale,
    };

    // Tested once the run is over (the revive offer included) against a window of run distance.
    private static readonly MissionFamily FinishWindow = new()
    {
        Name = "Finish",
        Tested = MissionTiming.NoRun,
        Value = r => r.Data.GetTotalDistMovedForMission(),
        Completes = (r, v) => FinishWindowFor(r.Mission.id, r.Number) is var (min, max) && min < v && v < max,
        NoRefresh = true,
        ShownProgress = _ => 0,
    };

    // Windows of the Finish_game_N missions by their number.
    private static readonly (int Min, int Max)[] FinishGameWindows = { (500, 800), (1200, 1400), (1900, 2000) };

    /// <summary>
    /// Picks the window by the form of the id. "Finish_game_2" indexes the table at 1 and gives
    /// 1200 to 1400; "Finish_1000_Game" gives 1000 to 1300, and 2500 alone gets the wider 2500 to
    /// 3300. FinishWindow compares strictly, so both ends lie outside the window. A new
    /// "Finish_game_" number needs its own table row, or the index runs past the end.
    /// </summary>
    public static (int Min, int Max) FinishWindowFor(string id, int number) =>
        id.StartsWith("Finish_game_", StringComparison.Ordinal) ? FinishGameWindows[number - 1] : (number, number == 2500 ? 3300 : number + 300);

    /// <summary>
    /// Ties each Run_N_Character number to the hero who must be running. The default arm serves
    /// 15000 and would also take any number added without an arm of its own.
    /// </summary>
    public static MorvaniManager.Character HeroFor(int number) => number switch
    {
        3000 => MorvaniManager.Character.MORVANI,
        6000 => MorvaniManager.Character.WARRIOR_MORVANI,
        9000 => MorvaniManager.Character.MORVANI_MIGHTY,
        12000 => MorvaniManager.Character.MORVANI_SUPREME,
        _ => MorvaniManager.Character.SUVIM,
    };

    private static void ZeroLifetime(DataManager d) => d.SetCumulativeDistanceMoved_LifeTime(0);
    private static void ZeroMissionDistance(DataManager d) => d.SetCumulativeDistanceMovedForMission(0);

    /// <summary>
    /// Clears both mission distances together, so a family started with it inherits nothing from
    /// earlier running. The lifetime distance is left alone, because the Run_N families still count
    /// on it.
    /// </summary>
    private static void ZeroRunDistances(DataManager d)
    {
        d.SetTotalDistanceMovedForMission(0);
        d.SetCumulativeDistanceMovedForMission(0);
    }

    /// <summary>
    /// Used when a lifetime family is activated; its completion clears only the lifetime distance
    /// and so leaves the mission distances of other families as they are.
    /// </summary>
    private static void ZeroAllDistances(DataManager d)
    {
        ZeroRunDistances(d);
        ZeroLifetime(d);
    }

    /// <summary>
    /// Cuts the fraction off, so 1999.9 still counts as 1999 and does not reach a goal of 2000.
    /// </summary>
    private static int Lifetime(MissionRule r) => (int)r.Data.GetCumulativeDistanceMoved_LifeTime();

    /// <summary>
    /// Tests the unscaled lifetime distance against the unscaled goal; Scale enters only what is
    /// shown. With goal 2000, Scale 2 and 500 moved, the screens show 1000 of 4000 with 3000 left,
    /// yet the mission completes at 2000 moved. The scaled figures are rounded after the
    /// multiplication, so that fractions of the distance are not lost before scaling.
    /// </summary>
    private static readonly MissionFamily RunLifetime = new()
    {
        Name = "Run_N",
        Tested = MissionTiming.Run,
        Kept = true,
        Value = r => Lifetime(r),
        AfterCompletion = r => ZeroLifetime(r.Data),
        OnActivation = r => ZeroAllDistances(r.Data),
        ShownGoal = r => r.Goal * r.Scale,
        ShownProgress = r => (int)MathF.Round(r.Data.GetCumulativeDistanceMoved_LifeTime() * r.Scale),
        Remaining = r => (int)MathF.Round((r.Goal - r.Data.GetCumulativeDistanceMoved_LifeTime()) * r.Scale),
    };

    /// <summary>
    /// Builds the families that watch timeSurvived, which is reset both at activation and at
    /// completion. The whole flag cuts 29.9 to 29; against a whole-number goal the outcome is the
    /// same, but a kept family then stores whole seconds as its progress.
    /// </summary>
    private static MissionFamily LaneTime(string name, bool kept, bool whole) => new()
    {
        Name = name,
        Kept = kept,
        Value = r => whole ? (int)r.Data.timeSurvived : r.Data.timeSurvived,
        AfterCompletion = r => r.Data.ResetTimePlayerSurvived(),
        OnActivation = r => r.Data.ResetTimePlayerSurvived(),
    };

    /// <summary>
    /// Measures an upgrade as the current level less the level noted at activation, and completes
    /// on any rise: noted 2, now 3, gives 1. The mission's goal plays no part. Without the snapshot
    /// at activation, levels bought earlier would count. As NoRefresh is set, Left returns null and
    /// the sentence stays as written.
    /// </summary>
    private static MissionFamily Upgrade(string name, int item, Func<DataManager, int> snapshot, Action<DataManager, int> take) => new()
    {
        Name = name,
        Value = r => UpgradeLevel(item) - snapshot(r.Data),
        Completes = (_, v) => v > 0,
        OnActivation = r => take(r.Data, UpgradeLevel(item)),
        ShownProgress = _ => 0,
        NoRefresh = true,
    };

    // Rows of the store's upgrade table that the upgrade missions watch.
    private const int MagnetRow = 0, DoublerRow = 1, ShieldRow = 2, SpeedRow = 3;

    /// <summary>The saved level of row <paramref name="item"/> of the store's upgrade table, which its upgrade buttons raise; 0 without the table.</summary>
    public static int UpgradeLevel(int item) =>
        UpgradeData.instance is { } upgrades && item < upgrades.upgradeDataItem.Length && upgrades.upgradeDataItem[item] is { } row ? row.getUpgradelevel() : 0;

    /// <summary>Takes the four upgrade snapshots from the current upgrade levels.</summary>
    public static void TakeUpgradeSnapshots(DataManager d)
    {
        // Row and field must pair up as they do in the Upgrade entries of the static constructor.
        // Taking the snapshots sets each difference back to 0, so an upgrade bought but not yet
        // tested for an active mission no longer counts.
        d.magnetUpgradeLevelForMission = UpgradeLevel(MagnetRow);
        d.doubleCoinUpgradeLevelForMission = UpgradeLevel(DoublerRow);
        d.shieldUpgradeLevelForMission = UpgradeLevel(ShieldRow);
        d.speedUpgradeLevelForMission = UpgradeLevel(SpeedRow);
    }

    /// <summary>
    /// Runs once, before the first use of the class. The static field initialisers run ahead of
    /// this body, which is why ById, FinishWindow and RunLifetime are ready here. In the Counter
    /// calls the last two arguments are the timing and whether the value is stored as progress.
    /// </summary>
    static MissionFamilies()
    {
        const MissionTiming run = MissionTiming.Run, any = MissionTiming.Any, noRun = MissionTiming.NoRun;

        Add(RunLifetime, "Run_{N}", 2000, 5000, 8000, 11000, 14000);
        // The copy keeps the counter, resets and display of Run_N and adds only the hero
        // condition. Without a MorvaniManager the comparison is against null, which differs from
        // every hero, so the slot is skipped.
        Add(RunLifetime with { Name = "Run_N_Character", Skip = r => MorvaniManager.Instance?.currentcharacter != HeroFor(r.Number) },
            "Run_{N}_Character", 3000, 6000, 9000, 12000, 15000);
        // Completion leaves the total mission distance standing, which FinishWindow reads;
        // activation clears it along with the cumulative one.
        Add(Distance("Run_N_OneRun", d => d.GetCumulativeDistanceMovedForMission(), ZeroRunDistances, ZeroMissionDistance),
            "Run_{N}_OneRun", 1000, 2000, 3000, 4000, 5000);
        Add(Distance("Run_N_NoCoins", d => d.GetCumulativeDistanceMovedForMission_NoCoins(),
                d => d.SetCumulativeDistanceMovedForMission_NoCoins(0), d => d.SetCumulativeDistanceMovedForMission_NoCoins(0)),
            "Run_{N}_NoCoins", 500, 1500, 2500, 3500, 4500);
        Add(Distance("Run_N_NoPowerups", d => d.GetCumulativeDistanceMovedForMission_NoPowerUps(),
                d => d.SetCumulativeDistanceMovedForMission_NoPowerUps(0), d => d.SetCumulativeDistanceMovedForMission_NoPowerUps(0)),
            "Run_{N}_NoPowerups", 3000, 4000, 5000, 6000, 7000);
        // Reads the same distance as Run_N_OneRun but does not divide it by Scale, so the goal
        // stays the same at every level. The shared counter means that finishing either mission
        // restarts the other's count.
        Add(new MissionFamily
        {
            Name = "Run_Space_N",
            Tested = run,
            Value = r => r.Data.GetCumulativeDistanceMovedForMission(),
            AfterCompletion = r => ZeroMissionDistance(r.Data),
            OnActivation = r => ZeroRunDistances(r.Data),
            ShownProgress = r => (int)r.Data.GetCumulativeDistanceMovedForMission(),
        }, "Run_Space_{N}", 1000, 2500, 5000);
        // One family serves both Finish patterns; FinishWindowFor tells them apart by the id,
        // since the number is a distance in one and a table position in the other.
        Add(FinishWindow, "Finish_{N}_Game", 500, 1000, 1500, 2000, 2500);
        Add(FinishWindow, "Finish_game_{N}", 1, 2, 3);
        Add(LaneTime("Run_Time_N", kept: false, whole: false), "Run_Time_{N}", 100, 200, 300);
        Add(LaneTime("Survive_N_SingleRun", kept: true, whole: true), "Survive_{N}_SingleRun", 30, 50, 70, 90, 110);
        // Shows the full goal as what is left, with no countdown: a goal of 30 reads 30
        // throughout. Remaining has to be given because the default, shown goal less shown
        // progress, would be 0 here.
        Add(LaneTime("Stay_N_Same", kept: true, whole: true) with { ShownProgress = r => r.Goal, Remaining = r => r.Goal }, "Stay_{N}_Same", 10, 20, 30, 40, 50);

        // The jump and slide rows down to Slide_N_Right each read and zero a count of their own,
        // so resetting one leaves the others running.
        Add(Counter("Jump_N", d => d.GetJumpCount(), d => d.SetJumpCount(0), run, true), "Jump_{N}", 20, 45, 70, 95, 120);
        Add(Counter("Jump_N_Left", d => d.GetLeftJumpCount(), d => d.SetLeftJumpCount(0), run, true), "Jump_{N}_Left", 25, 50, 75, 100, 125);
        Add(Counter("Jump_N_Middle", d => d.GetCentreJumpCount(), d => d.SetCentreJumpCount(0), run, true), "Jump_{N}_Middle", 40, 65, 90, 115, 140);
        Add(Counter("Jump_N_Right", d => d.GetRightJumpCount(), d => d.SetRightJumpCount(0), run, true), "Jump_{N}_Right", 30, 55, 80, 105, 130);
        Add(Counter("Jump_N_OneRun", d => d.GetJumpCount_OneRun(), d => d.SetJumpCount_OneRun(0), run, true), "Jump_{N}_OneRun", 35, 60, 85, 110, 135);
        Add(Counter("Slide_N", d => d.GetSlideCount(), d => d.SetSlideCount(0), run, true), "Slide_{N}", 20, 40, 60, 80, 100);
        Add(Counter("Slide_N_Left", d => d.GetLeftSlideCount(), d => d.SetLeftSlideCount(0), run, true), "Slide_{N}_Left", 25, 45, 65, 85, 105);
        Add(Counter("Slide_N_Middle", d => d.GetCentreSlideCount(), d => d.SetCentreSlideCount(0), run, true), "Slide_{N}_Middle", 35, 55, 75, 95, 115);
        Add(Counter("Slide_N_Right", d => d.GetRightSlideCount(), d => d.SetRightSlideCount(0), run, true), "Slide_{N}_Right", 30, 50, 70, 90, 110);

        // Shares the taxi jump count with Jump_Taxi_N below; the two differ in whether the value
        // is stored as progress. Activating or completing one clears the count for both.
        Add(Counter("Jump_N_Bulls", d => d.GetTaxiJumpCount(), d => d.SetTaxiJumpCount(0), any, true), "Jump_{N}_Bulls", 10, 15, 20, 25, 30);
        Add(Counter("Jump_Taxi_N", d => d.GetTaxiJumpCount(), d => d.SetTaxiJumpCount(0), any, false), "Jump_Taxi_{N}", 5, 10, 20);
        var pipes = Counter("Slide_Pipe_N", d => d.GetSlidePipeCount(), d => d.SetSlidePipeCount(0), any, false);
        Add(pipes, "Slide_Pipe_{N}", 5, 6, 8, 10, 20);
        // Added by hand, not through AddWithDuplicates, because only 5, 10 and 20 have a duplicate
        // id; 6 and 8 do not.
        Add(pipes, "Slide_Pipe_{N}_Duplicate", 5, 10, 20);
        Add(Counter("Slide_N_woods", d => d.GetSlidePipeCount(), d => d.SetSlidePipeCount(0), any, true), "Slide_{N}_woods", 10, 15, 20, 25, 30);
        Add(Counter("Slide_N_pots", d => d.GetSlidePotCount(), d => d.SetSlidePotCount(0), any, true) with { ShownProgress = r => r.Data.GetSlidePipeCount() },
            "Slide_{N}_pots", 10, 15, 20, 25, 30);
        Add(Counter("Strafe_Manhole_N", d => d.GetSlidePotCount(), d => d.SetSlidePotCount(0), any, false), "Strafe_Manhole_{N}", 10, 20);
        Add(Counter("Strafe_Signal_N", d => d.signalAvoidedCount, d => d.SetSignalAvoidedCount(0), any, false), "Strafe_Signal_{N}", 5, 10, 20);
        Add(Counter("Jump_Car_N", d => d.jumpCarCount, d => d.SetJumpCarCount(0), any, false), "Jump_Car_{N}", 6, 10);

        Add(Counter("Collect_NC_Coins", d => d.GetCollectedCoinsForMission(), d => d.SetCollectedCoinsForMission(0), run, true),
            "Collect_{N}C_Coins", 300, 600, 900, 1200, 1500);
        // Adds the coins of the current run to those saved for the mission. With 300 saved and 120
        // in the run, the test and the screens use 420; once the game is not active, the screens
        // show only the saved 300.
        Add(new MissionFamily
        {
            Name = "Collect_Coins_N",
            Tested = run,
            Value = r => r.Data.levelCoins + r.Data.GetTotalCoinsForMission(),
            AfterCompletion = r => r.Data.SetTotalCoinsForMission(0),
            OnActivation = r => r.Data.SetTotalCoinsForMission(0),
            ShownProgress = r => r.GameActive ? r.Data.levelCoins + r.Data.GetTotalCoinsForMission() : r.Data.GetTotalCoinsForMission(),
        }, "Collect_Coins_{N}", 100, 500, 1000);
        Add(Counter("Collect_NC_Left", d => d.GetLeftCoins(), d => d.SetLeftCoins(0), any, true), "Collect_{N}C_Left", 100, 150, 200, 250, 300);
        Add(Counter("Collect_NC_Middle", d => d.GetCentreCoins(), d => d.SetCentreCoins(0), any, true), "Collect_{N}C_Middle", 100, 150, 200, 250, 300);
        Add(Counter("Collect_NC_Right", d => d.GetRightCoins(), d => d.SetRightCoins(0), any, true), "Collect_{N}C_Right", 100, 150, 200, 250, 300);
        // The null reset leaves both hooks unset, because levelCoins is the run's own coin count
        // and a mission must not wipe it.
        Add(Counter("Collect_NC_Single", d => d.levelCoins, null, any, true), "Collect_{N}C_Single", 100, 300, 500, 700, 900);
        AddWithDuplicates(Counter("OneShot_Coins_N", d => d.levelCoins, null, any, false), "OneShot_Coins_{N}", 100, 500, 1000);
        // Needs an exact match, so it is tested only outside a run: during one, the count would
        // pass through the goal on its way up. With goal 300 and nothing saved, 300 coins complete
        // it and 301 do not. For the display, 120 coins leave 180 to go, while 350 show as 300
        // with the full 300 to go again, since an overshoot cannot be undone within the run.
        Add(new MissionFamily
        {
            Name = "Exactly_N_Coins",
            Tested = noRun,
            Kept = true,
            Value = r => r.Data.levelCoins - r.Data.GetTotalCoinsForMission(),
            Completes = (r, v) => (int)v == r.Goal,
            AfterCompletion = r => r.Data.SetTotalCoinsForMission(0),
            OnActivation = r => r.Data.SetTotalCoinsForMission(0),
            ShownProgress = r => Math.Min(r.Data.levelCoins, r.Goal),
            Remaining = r => r.Data.levelCoins > r.Goal ? r.Goal : r.Goal - r.Data.levelCoins,
        }, "Exactly_{N}_Coins", 100, 300, 500, 700, 900);
        Add(Counter("PickCoins_N_Magnet", d => d.GetMagnetCoins(), d => d.SetMagnetCoins(0), any, true), "PickCoins_{N}_Magnet", 50, 100, 150, 200, 250);
        Add(Counter("Pick_NC_Wings", d => d.GetWingsCoins(), d => d.SetWingsCoins(0), any, true), "Pick_{N}C_Wings", 100, 200, 300, 400, 500);

        // Each of these getters serves two families, one stored as progress and one not, so it is
        // named once here with its matching reset below. Whichever mission of a pair activates or
        // completes also restarts the other's count.
        Func<DataManager, int> doubler = d => d.GetNumOfDoubleCoinPowerUpsCollectedForMission(), magnet = d => d.GetNumOfMagnetPowerUpsCollectedForMission(),
            shield = d => d.GetNumOfShieldPowerUpsCollectedForMission(), speed = d => d.GetNumOfSpeedPowerUpsCollectedForMission(),
            mega = d => d.GetNumOfMegaCoinsCollected_ForMission();
        Action<DataManager> noDoubler = d => d.SetNumOfDoubleCoinPowerUpsCollectedForMission(0), noMagnet = d => d.SetNumOfMagnetPowerUpsCollectedForMission(0),
            noShield = d => d.SetNumOfShieldPowerUpCollectedForMission(0), noSpeed = d => d.SetNumOfSpeedPowerUpsCollectedForMission(0),
            noMega = d => d.SetNumOfMegaCoinsCollected_ForMission(0);
        Add(Counter("Pick_N_DCB", doubler, noDoubler, any, true), "Pick_{N}_DCB", 4, 9, 14, 19, 24);
        Add(Counter("Collect_Double_N", doubler, noDoubler, any, false), "Collect_Double_{N}", 1, 2, 3);
        Add(Counter("Pick_N_Magnet", magnet, noMagnet, any, true), "Pick_{N}_Magnet", 1, 6, 11, 16, 21);
        Add(Counter("Collect_Magnet_N", magnet, noMagnet, any, false), "Collect_Magnet_{N}", 1, 2, 3);
        Add(Counter("Pick_N_Shield", shield, noShield, any, true), "Pick_{N}_Shield", 3, 8, 13, 18, 23);
        Add(Counter("Collect_Shield_N", shield, noShield, any, false), "Collect_Shield_{N}", 1, 2, 3);
        Add(Counter("Pick_N_SpeedB", speed, noSpeed, any, true) with { CompletionLine = "SpeedBoost" }, "Pick_{N}_SpeedB", 5, 10, 15, 20, 25);
        Add(Counter("Collect_Speed_N", speed, noSpeed, any, false) with { CompletionLine = "SpeedBoost" }, "Collect_Speed_{N}", 1, 2, 3);
        Add(Counter("Pick_N_Mcoin", mega, noMega, any, true), "Pick_{N}_Mcoin", 2, 7, 12, 17, 22);
        Add(Counter("Collect_MegaCoin_N", mega, noMega, any, false), "Collect_MegaCoin_{N}", 1, 2, 3);
        Add(Counter("Pick_N_Wings", d => d.GetTotalJetpackCollectedForMission(), d => d.SetTotalJetpackCollectedForMission(0), any, true),
            "Pick_{N}_Wings", 6, 11, 16, 21, 26);
        Add(Counter("Pick_N_Letters", d => d.GetDailyLettersCount(), d => d.SetDailyLettersCount(0), any, true), "Pick_{N}_Letters", 6, 8, 10, 12, 14);
        Add(Counter("Complete_N_Challenge", d => d.GetContinuousDayForDailChallenge(), d => d.SetContinuousDayForDailChallenge(0), any, true),
            "Complete_{N}_Challenge", 2, 4, 6, 8, 10);
        // Watches the same day count as Complete_N_Challenge, and clears it too, but is tested
        // only during a run.
        Add(Counter("Complete_N_ChallengeRow", d => d.GetContinuousDayForDailChallenge(), d => d.SetContinuousDayForDailChallenge(0), run, true),
            "Complete_{N}_ChallengeRow", 3, 4, 5, 6, 7);
        Add(Counter("Complete_N_Laps", d => d.GetLapCountForMission(), d => d.SetLapCountForMission(0), any, true), "Complete_{N}_Laps", 3, 6, 9, 12, 15);
        Add(Counter("Play_N_games", d => d.getPlayCountForMission(), d => d.SetPlayCountForMission(0), any, true), "Play_{N}_games", 3, 6, 9, 12, 15);
        AddWithDuplicates(Counter("Play_Game_N", d => d.getPlayCountForMission(), d => d.SetPlayCountForMission(0), any, false), "Play_Game_{N}", 3, 5, 8);

        // Completion still rests on the inherited count of beaten scores; the overrides change
        // only what is shown. With goal 2, one beat so far and a high score of 500, a score of 420
        // leaves 80, and 620 leaves 1, not a negative number. The shown goal is at least 1 even
        // before any high score exists.
        Add(Counter("Beat_N_OwnScore", d => d.GetBeatYourOwnScoreCount(), d => d.SetBeatYourOwnScoreCount(0), run, true) with
        {
            ShownGoal = r => Math.Max(1, r.Data.getHighScore()),
            ShownProgress = r => r.Number == 1 && r.Data.getHighScore() < 1 ? 0 : r.Data.getScore(false),
            // Points to go until the next beat; the sentence never reads nothing left before the runs
            // have beaten the score as often as the goal asks, or it would complete the mission unplayed.
            Remaining = r => r.Number == 1 && r.Data.getHighScore() < 1 ? null
                : r.Data.GetBeatYourOwnScoreCount() >= r.Goal ? 0 : Math.Max(1, r.Data.getHighScore() - r.Data.getScore(false)),
        }, "Beat_{N}_OwnScore", 1, 2, 3, 4, 5);
        // A NextFriendsScore of 0 means there is no friend to beat. Skip must be asked before
        // Complete, because any score of 0 or more would pass against 0. The screens get -1 in
        // that case. Otherwise a friend at 900 and a score of 650 leave 250; the mission's own
        // goal is not used.
        Add(new MissionFamily
        {
            Name = "Beat_N_FriendScore",
            Value = r => r.Data.getScore(false),
            Skip = r => r.Data.NextFriendsScore == 0,
            Completes = (r, v) => v >= r.Data.NextFriendsScore,
            ShownGoal = r => r.Data.NextFriendsScore,
            ShownProgress = r => r.Data.NextFriendsScore == 0 ? -1 : r.Data.getScore(false),
            Remaining = r => r.Data.NextFriendsScore == 0 ? -1 : r.Data.NextFriendsScore - r.Data.getScore(false),
        }, "Beat_{N}_FriendScore", 1, 2, 3, 4, 5);

        Add(Counter("Buy_N_Mystery", d => d.GetBoughtMysteryBoxCount(), d => d.SetBoughtMysteryBoxCount(0), any, true), "Buy_{N}_Mystery", 3, 4, 5, 6, 7);
        Add(Counter("Unlock_N_Mystery", d => d.GetTimerMysteryBoxOpenCount(), d => d.SetTimerMysteryBoxOpenCount(0), any, true), "Unlock_{N}_Mystery", 2, 3, 4, 5, 6);
        // Shares the spent-coin count and its reset with Spend_Coins_N below, so the two restart
        // each other.
        Add(Counter("Spend_N_Coins", d => d.GetSpentCoinsForMission(), d => d.ResetSpentCoinsForMission(), any, true), "Spend_{N}_Coins", 500, 1000, 1500, 2000, 2500);
        Add(Counter("Spend_Coins_N", d => d.GetSpentCoinsForMission(), d => d.ResetSpentCoinsForMission(), any, false) with { CompletionLine = "Mission Unlocked" },
            "Spend_Coins_{N}", 1000, 2000, 3000);
        Add(Counter("Use_N_Headstart", d => d.GetUsedHeadStartCount(), d => d.SetUsedHeadStartCount(0), any, true), "Use_{N}_Headstart", 2, 3, 4, 5, 6);
        Add(Counter("Use_N_Mega", d => d.GetUsedMegaHeadStartCount(), d => d.SetUsedMegaHeadStartCount(0), any, true), "Use_{N}_Mega", 2, 3, 4, 5, 6);
        Add(Counter("Use_N_Feathers", d => d.GetFeatherSync(), d => d.SetFeatherSync(0), any, true), "Use_{N}_Feathers", 3, 6, 9, 12, 15);
        // The 1 is fixed text and N only tells the ids apart; the number of skips needed comes
        // from the mission's goal.
        Add(Counter("Skip_1_MissionN", d => d.GetTotalSkippedMission(), d => d.SetTotalSkippedMission(0), any, true), "Skip_1_Mission{N}", 1, 2, 3, 4, 5);

        // The pattern has no "{N}", so each upgrade entry must pass exactly one number: a second
        // would produce the same id again and throw. The number is only returned by the lookup;
        // the upgrade rule does not read it. Getter and setter must name the same snapshot field.
        Add(Upgrade("Upgrade_Magnet", MagnetRow, d => d.magnetUpgradeLevelForMission, (d, l) => d.magnetUpgradeLevelForMission = l), "Upgrade_Magnet", 0);
        Add(Upgrade("Upgrade_Double", DoublerRow, d => d.doubleCoinUpgradeLevelForMission, (d, l) => d.doubleCoinUpgradeLevelForMission = l), "Upgrade_Double", 1);
        Add(Upgrade("Upgrade_Shield", ShieldRow, d => d.shieldUpgradeLevelForMission, (d, l) => d.shieldUpgradeLevelForMission = l), "Upgrade_Shield", 2);
        Add(Upgrade("Upgrade_Speed", SpeedRow, d => d.speedUpgradeLevelForMission, (d, l) => d.speedUpgradeLevelForMission = l), "Upgrade_Speed", 3);
        // Registered so that its ids are found by TryGet and listed in AllIds, though its timing
        // is Never and its value is fixed at 0.
        Add(new MissionFamily { Name = "Destroy_Box_N", Tested = MissionTiming.Never, Value = _ => 0, ShownProgress = _ => 0, NoRefresh = true },
            "Destroy_Box_{N}", 10, 20);
    }
}
