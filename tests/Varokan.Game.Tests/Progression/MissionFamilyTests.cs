/*
 * Checks that each kind of mission completes when its own counter reaches the goal, and not
 * before. Start builds the managers, Activate puts one mission into the first slot, and the test
 * then changes counters on DataManager and calls checkForCompletedMissions. The Play table links a
 * family name to the counter that play would raise, which lets one test walk through the whole
 * mission pool. Whether a run is active, held in GameManager.gameActive, decides which families a
 * check looks at.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.Progression;

public sealed class MissionFamilyTests : ProfileTest
{
    /// <summary>
    /// These stay null until Start runs, so each test calls Start before it touches them.
    /// </summary>
    private DataManager _data = null!;
    private MissionManager _missions = null!;
    private GameManager _game = null!;

    /// <summary>
    /// Builds the managers on a fresh profile. DataManager comes first because the others work on
    /// its data, and WakeUp precedes Init on the mission manager. UpgradeData has to be awake
    /// before BuyUpgrade is used, since that reads its static instance without a null check.
    /// </summary>
    private void Start()
    {
        _data = StartDataManager();
        _game = new SceneObject("GameManager").AddComponent<GameManager>();
        GameManager.instance = _game;
        new SceneObject("UpgradeData").AddComponent<UpgradeData>().WakeUp();
        _missions = new SceneObject("MissionManager").AddComponent<MissionManager>();
        _missions.maxLevel = 51;
        _missions.WakeUp();
        _missions.Init();
    }

    public override void Dispose()
    {
        // Everything reset here is static and would carry over into the next test, including the
        // flag that asks for the mission-complete panel.
        MissionManager.instance = null;
        UpgradeData.instance = null;
        MissionManager.LoadMissionCompletePanel = false;
        GameManager.instance = null;
        base.Dispose();
    }

    // Puts one mission alone into its slot, as a draw would.
    private Mission Activate(string id, int goal)
    {
        var m = new Mission { id = id, missionGoal = goal, missionDescription = id, missionConcatDes = " (# to go)" };
        // A new array drops the missions that Init drew, so no other mission can complete or share
        // a counter during the test.
        _missions.activeMissions = new Mission?[3];
        _missions.activeMissions[0] = m;
        // The mission is already in its slot when it is activated and its status loaded;
        // LoadMissionStatus takes no argument and so can only find it there.
        _missions.ActivateMission(m);
        _missions.LoadMissionStatus();
        return m;
    }

    // How play raises each family's counter by an amount, as the run, world and store do.
    private static readonly Dictionary<string, Action<DataManager, int>> Play = new()
    {
        ["Run_N"] = (d, n) => d.SetCumulativeDistanceMoved_LifeTime(d.GetCumulativeDistanceMoved_LifeTime() + n),
        ["Run_N_OneRun"] = (d, n) => d.SetCumulativeDistanceMovedForMission(d.GetCumulativeDistanceMovedForMission() + n * (d.GetProgressionLevel() + 1)),
        ["Run_Space_N"] = (d, n) => d.SetCumulativeDistanceMovedForMission(n),
        ["Finish"] = (d, n) => d.SetTotalDistanceMovedForMission(n + 1),
        ["Survive_N_SingleRun"] = (d, n) => d.timeSurvived += n,
        ["Stay_N_Same"] = (d, n) => d.timeSurvived += n,
        ["Jump_N"] = (d, n) => d.SetJumpCount(d.GetJumpCount() + n),
        ["Jump_N_Left"] = (d, n) => d.SetLeftJumpCount(n),
        ["Jump_N_Middle"] = (d, n) => d.SetCentreJumpCount(n),
        ["Jump_N_Right"] = (d, n) => d.SetRightJumpCount(n),
        ["Jump_N_OneRun"] = (d, n) => d.SetJumpCount_OneRun(n),
        ["Slide_N"] = (d, n) => d.SetSlideCount(n),
        ["Slide_N_Left"] = (d, n) => d.SetLeftSlideCount(n),
        ["Slide_N_Middle"] = (d, n) => d.SetCentreSlideCount(n),
        ["Slide_N_Right"] = (d, n) => d.SetRightSlideCount(n),
        ["Collect_NC_Coins"] = (d, n) => d.UpdateCollectedCoinsForMission(n),
        ["Collect_Coins_N"] = (d, n) => d.levelCoins = n,
        ["Collect_NC_Left"] = (d, n) => d.SetLeftCoins(n),
        ["Collect_NC_Middle"] = (d, n) => d.SetCentreCoins(n),
        ["Collect_NC_Right"] = (d, n) => d.SetRightCoins(n),
        ["Collect_NC_Single"] = (d, n) => d.levelCoins = n,
        ["Exactly_N_Coins"] = (d, n) => d.levelCoins = n,
        ["PickCoins_N_Magnet"] = (d, n) => d.SetMagnetCoins(n),
        ["Pick_NC_Wings"] = (d, n) => d.SetWingsCoins(n),
        ["Pick_N_DCB"] = (d, n) => d.SetNumOfDoubleCoinPowerUpsCollectedForMission(n),
        ["Collect_Double_N"] = (d, n) => d.SetNumOfDoubleCoinPowerUpsCollectedForMission(n),
        ["Pick_N_Magnet"] = (d, n) => d.SetNumOfMagnetPowerUpsCollectedForMission(n),
        ["Collect_Magnet_N"] = (d, n) => d.SetNumOfMagnetPowerUpsCollectedForMission(n),
        ["Pick_N_Shield"] = (d, n) => d.SetNumOfShieldPowerUpCollectedForMission(n),
        ["Collect_Shield_N"] = (d, n) => d.SetNumOfShieldPowerUpCollectedForMission(n),
        ["Pick_N_SpeedB"] = (d, n) => d.SetNumOfSpeedPowerUpsCollectedForMission(n),
        ["Collect_Speed_N"] = (d, n) => d.SetNumOfSpeedPowerUpsCollectedForMission(n),
        ["Pick_N_Wings"] = (d, n) => d.SetTotalJetpackCollectedForMission(n),
        ["Pick_N_Letters"] = (d, n) => d.SetDailyLettersCount(n),
        ["Complete_N_Challenge"] = (d, n) => d.SetContinuousDayForDailChallenge(n),
        ["Complete_N_Laps"] = (d, n) => d.SetLapCountForMission(n),
        ["Play_N_games"] = (d, n) => d.SetPlayCountForMission(n),
        ["Play_Game_N"] = (d, n) => d.SetPlayCountForMission(n),
        ["Beat_N_OwnScore"] = (d, n) => d.SetBeatYourOwnScoreCount(n),
        ["Buy_N_Mystery"] = (d, n) => d.SetBoughtMysteryBoxCount(n),
        ["Unlock_N_Mystery"] = (d, n) => d.SetTimerMysteryBoxOpenCount(n),
        ["Spend_N_Coins"] = (d, n) => d.SpentCoinOnShopping(n),
        ["Spend_Coins_N"] = (d, n) => d.SpentCoinOnShopping(n),
        ["Use_N_Headstart"] = (d, n) => d.SetUsedHeadStartCount(n),
        ["Use_N_Mega"] = (d, n) => d.SetUsedMegaHeadStartCount(n),
        ["Use_N_Feathers"] = (d, n) => d.SetFeatherSync(n),
        ["Upgrade_Magnet"] = (_, _) => BuyUpgrade(0),
        ["Upgrade_Double"] = (_, _) => BuyUpgrade(1),
        ["Upgrade_Shield"] = (_, _) => BuyUpgrade(2),
        ["Upgrade_Speed"] = (_, _) => BuyUpgrade(3),
    };

    // What the store's upgrade button does to the row it buys.
    private static void BuyUpgrade(int row) => UpgradeData.instance!.upgradeDataItem[row].incrementUpgradeLevel();

    [Fact]
    public void Every_shipped_mission_completes_once_play_raises_its_counter_to_the_goal()
    {
        Start();
        // Ids and goals are copied out before the loop, so the list being walked does not depend
        // on what completing missions does to the pool.
        var shipped = _missions.missions.Select(m => (m!.id, m.missionGoal)).ToList();
        foreach (var (id, goal) in shipped)
        {
            // Both guards name the mission in their message: the first catches an id that matches
            // no family, the second a family without an entry in Play.
            Assert.True(MissionFamilies.TryGet(id, out var family, out _), id + " names no family");
            Assert.True(Play.ContainsKey(family.Name), id + " has no counter that play raises");
            var m = Activate(id, goal);
            // A family tested during the run is checked with the run active, and the others with
            // it over; the wrong state would leave the mission open however high its counter is.
            _game.gameActive = family.Tested == MissionTiming.Run;
            // Several families read the coins of the run, and the preceding mission may have left
            // its goal amount there.
            _data.levelCoins = 0;
            _missions.checkForCompletedMissions();
            // All missions share one profile, so this also shows that what earlier missions
            // counted does not complete the next one.
            Assert.False(m.IsCompleted(), id + " completed before play");
            // Raises the counter by exactly the mission's own goal, so completion is tested at the
            // threshold and not far above it.
            Play[family.Name](_data, goal);
            _missions.checkForCompletedMissions();
            Assert.True(m.IsCompleted(), id + " did not complete");
        }
    }

    /// <summary>
    /// For Finish_1000_Game both 1000 and 1300 fail while 1000.5 passes, so the ends are outside
    /// the window. For Finish_2500_Game 3299 is still inside.
    /// </summary>
    [Theory]
    [InlineData("Finish_1000_Game", 1000f, false)]
    [InlineData("Finish_1000_Game", 1000.5f, true)]
    [InlineData("Finish_1000_Game", 1300f, false)]
    [InlineData("Finish_2500_Game", 3299f, true)]
    [InlineData("Finish_game_3", 1950f, true)]
    public void A_finish_window_excludes_its_ends_and_is_tested_once_the_run_is_over(string id, float distance, bool completes)
    {
        Start();
        // The goal is just 1 here because the window follows from the id, not from the goal.
        var m = Activate(id, 1);
        _data.SetTotalDistanceMovedForMission(distance);
        // The distance is already in place, yet nothing may complete while the run is active; the
        // same check is repeated once it is over.
        _game.gameActive = true;
        _missions.checkForCompletedMissions();
        Assert.False(m.IsCompleted());
        _game.gameActive = false;
        _missions.checkForCompletedMissions();
        Assert.Equal(completes, m.IsCompleted());
    }

    [Fact]
    public void A_lifetime_distance_mission_shows_its_goal_scaled_by_level_and_completes_at_the_plain_goal()
    {
        Start();
        // Goal and progress are shown multiplied by the level plus one, here 3, so 5000 is shown
        // as 15000.
        _data.SetProgressionLevel(2);
        var m = Activate("Run_5000", 5000);
        _game.gameActive = true;
        // One short of the plain goal leaves the mission open, which shows that the comparison
        // uses the unscaled numbers.
        _data.SetCumulativeDistanceMoved_LifeTime(4999);
        _missions.checkForCompletedMissions();
        Assert.Equal(15000, _missions.GetActiveMissionGoal(0));
        Assert.False(m.IsCompleted());
        _data.SetCumulativeDistanceMoved_LifeTime(5000);
        Assert.Equal(15000, _missions.GetActiveMissionCurrentProgess(0));
        _missions.checkForCompletedMissions();
        Assert.True(m.IsCompleted());
        // Completion sets the counter back to zero, so a later mission of this family starts its
        // count afresh.
        Assert.Equal(0f, _data.GetCumulativeDistanceMoved_LifeTime());
    }

    [Fact]
    public void An_exact_coin_mission_needs_the_exact_amount_and_a_sentence_refresh_counts_the_run_coins()
    {
        Start();
        var m = Activate("Exactly_300_Coins", 300);
        // One coin too many does not complete the mission, and the progress shown stops at the
        // goal: 300, not 301.
        _data.levelCoins = 301;
        _missions.checkForCompletedMissions();
        Assert.False(m.IsCompleted());
        Assert.Equal(300, _missions.GetActiveMissionCurrentProgess(0));
        // The reset clears the progress kept in the mission; the run's coins are then set to
        // exactly 300 and the next check completes it.
        MissionManager.ResetExactlyGoals();
        Assert.Equal(0, m.CurrentProgress);
        _data.levelCoins = 300;
        _missions.checkForCompletedMissions();
        Assert.True(m.IsCompleted());
    }

    [Fact]
    public void An_upgrade_mission_still_completes_after_a_relaunch()
    {
        Start();
        // This upgrade is bought before the mission is active and must not count towards it,
        // before or after the relaunch.
        BuyUpgrade(3);
        var m = Activate("Upgrade_Speed", 1);
        // The state is saved, the in-memory upgrade level is zeroed and Init runs again, which
        // together act as a relaunch. The restored mission has to stay open until one more upgrade
        // is bought.
        _missions.UpdateData();
        _data.speedUpgradeLevelForMission = 0;
        _missions.Init();
        Assert.Equal("Upgrade_Speed", _missions.activeMissions[0]!.id);
        _missions.checkForCompletedMissions();
        Assert.False(m.IsCompleted());
        BuyUpgrade(3);
        _missions.checkForCompletedMissions();
        Assert.True(m.IsCompleted());
    }

    [Fact]
    public void A_spending_mission_counts_from_its_start_and_leaves_the_lifetime_spending_alone()
    {
        Start();
        // These 700 coins are spent before activation and must not count: the following 400 leave
        // the mission open with a progress of 400, and another 100 bring it to 500.
        _data.SpentCoinOnShopping(700);
        var m = Activate("Spend_500_Coins", 500);
        _data.SpentCoinOnShopping(400);
        _missions.checkForCompletedMissions();
        Assert.False(m.IsCompleted());
        Assert.Equal(400, m.CurrentProgress);
        _data.SpentCoinOnShopping(100);
        _missions.checkForCompletedMissions();
        Assert.True(m.IsCompleted());
        // The lifetime total is 700 + 400 + 100 = 1200. Completion clears only the mission's own
        // counter.
        Assert.Equal(1200, _data.GetTotalSpentCoins());
        Assert.Equal(0, _data.GetSpentCoinsForMission());
    }

    [Fact]
    public void A_completion_does_not_stop_the_pass_and_the_lane_counters_are_shared()
    {
        Start();
        _missions.activeMissions = new Mission?[3];
        // The goals are 3 and 2 in spite of the 20 in the ids, since completion goes by
        // missionGoal.
        var a = new Mission { id = "Jump_20", missionGoal = 3 };
        var b = new Mission { id = "Slide_20", missionGoal = 2 };
        _missions.activeMissions[0] = a;
        _missions.activeMissions[1] = b;
        _missions.LoadMissionStatus();
        _game.gameActive = true;
        _data.SetJumpCount(3);
        _data.SetSlideCount(2);
        // A single call has to complete both missions, so the loop must go on after the first one
        // and also cope with the empty third slot.
        _missions.checkForCompletedMissions();
        Assert.True(a.IsCompleted());
        Assert.True(b.IsCompleted());
        // Completing the jump mission returns its counter to zero.
        Assert.Equal(0, _data.GetJumpCount());
    }

    /// <summary>
    /// With a goal of 2, neither 0 nor 1 beats is enough, even though the score already matches the
    /// high score.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_high_score_mission_completes_on_its_sentence_only_after_enough_beats(int beats, bool completes)
    {
        Start();
        // No run has scored yet, so the run's score already equals the high score.
        _data.setHighScore(0);
        var m = Activate("Beat_2_OwnScore", 2);
        _data.SetBeatYourOwnScoreCount(beats);

        // UpdateDescription alone completes the mission here; checkForCompletedMissions is not
        // called.
        _missions.UpdateDescription();

        Assert.Equal(completes, m.IsCompleted());
    }
}
