/*
 * Follows the mission pool from its built-in table through drawing, completing and saving sets of
 * three. StartMissions builds a new MissionManager on the current profile, so calling it twice in
 * a test acts as a relaunch that must restore what the first one saved. The remaining tests cover
 * the table reader, a language change and the migration of an older profile. MissionManager keeps
 * static state, which Dispose resets.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Progression;
using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Progression;

public sealed class MissionManagerTests : ProfileTest
{
    /// <summary>
    /// WakeUp runs before Init, which restores saved missions or draws new ones. DataManager must
    /// already be started, so tests call StartDataManager first.
    /// </summary>
    private static MissionManager StartMissions()
    {
        var m = new SceneObject("MissionManager").AddComponent<MissionManager>();
        m.maxLevel = 51;
        m.WakeUp();
        m.Init();
        return m;
    }

    public override void Dispose()
    {
        MissionManager.instance = null;
        MissionManager.LoadMissionCompletePanel = false;
        base.Dispose();
    }

    /// <summary>
    /// An empty slot becomes an empty string, so two sets can be compared slot by slot without
    /// failing on null.
    /// </summary>
    private static string[] Ids(Mission?[] set) => set.Select(m => m?.id ?? "").ToArray();

    [Fact]
    public void The_built_in_table_fills_the_pool_with_fifty_sets_of_three_difficulties()
    {
        StartDataManager();
        var manager = StartMissions();

        Assert.All(manager.missions, m => Assert.NotNull(m));
        // 50 sets of 3 make 150, and counting distinct ids also rules out a repeated one.
        Assert.Equal(150, manager.missions.Select(m => m!.id).Distinct().Count());
        // Each set, numbered from 1, must hold exactly one mission of each difficulty; a missing,
        // extra or doubled one changes the sorted array.
        for (int set = 1; set <= 50; set++)
            Assert.Equal(new[] { Mission.Difficulty.Easy, Mission.Difficulty.Standard, Mission.Difficulty.Hard },
                manager.missions.Where(m => m!.missionType == set).Select(m => m!.difficulty).Order().ToArray());
        Assert.All(manager.missions, m => Assert.Equal("Indian-patch", m!.iconBaseImage));
    }

    [Fact]
    public void A_first_start_draws_the_open_missions_of_the_first_set_and_a_relaunch_restores_them()
    {
        var dm = StartDataManager();
        var first = StartMissions();

        Assert.Equal(1, dm.GetMissionSetCount());
        Assert.All(first.activeMissions, m => Assert.Equal(1, m!.missionType));
        // The slot order follows the difficulty, with the easiest mission in slot 0.
        Assert.Equal(new[] { 0, 1, 2 }, first.activeMissions.Select(m => (int)m!.difficulty).ToArray());
        Assert.All(first.activeMissions, m => Assert.True(m!.GetMissionStatus()));
        Assert.Single(first.MissionProgressionList);
        var ids = Ids(first.activeMissions);
        first.activeMissions[1]!.CurrentProgress = 4;
        // The progress is changed directly on the mission, so UpdateData has to save it before the
        // second start can read it back.
        first.UpdateData();

        var again = StartMissions();
        Assert.Equal(ids, Ids(again.activeMissions));
        Assert.Equal(4, again.activeMissions[1]!.CurrentProgress);
        Assert.Single(again.MissionProgressionList);
        // The last list entry is the very array in activeMissions, not an equal copy, so both show
        // the same missions and progress.
        Assert.Same(again.activeMissions, again.MissionProgressionList[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saved_missions_without_a_saved_list_start_the_list_with_the_restored_set(bool emptyList)
    {
        StartDataManager();
        var ids = Ids(StartMissions().activeMissions);
        // An empty saved list and a missing key must end the same way: one entry, which is the
        // restored set itself.
        if (emptyList) Prefs.SetString(MissionManager.ProgressionListKey, "[]");
        else Prefs.DeleteKey(MissionManager.ProgressionListKey);

        var again = StartMissions();

        Assert.Equal(ids, Ids(again.activeMissions));
        Assert.Same(again.activeMissions, Assert.Single(again.MissionProgressionList));
    }

    [Fact]
    public void The_third_completion_finishes_the_set_and_draws_the_next_one_at_once()
    {
        var dm = StartDataManager();
        var manager = StartMissions();
        // Kept because the third completion puts a new set in activeMissions; the old array is
        // needed afterwards to check the first list entry.
        var firstSet = manager.activeMissions;

        manager.MissionComplete(firstSet[0]!);
        // Slots 0 and 2 are completed first, leaving out slot 1, so the set must finish on the
        // number completed and not on reaching the last slot.
        manager.MissionComplete(firstSet[2]!);
        Assert.Equal(firstSet[0]!.DifficultyStars() + firstSet[2]!.DifficultyStars(), dm.GetStarCount());
        Assert.False(MissionManager.LoadMissionCompletePanel);
        Assert.False(manager.IsLevelUp());
        // After two completions the set is still in place, with their stars already paid but no
        // panel and no level-up.
        Assert.Same(firstSet, manager.activeMissions);

        manager.MissionComplete(firstSet[1]!);

        Assert.True(MissionManager.LoadMissionCompletePanel);
        Assert.True(manager.IsLevelUp());
        Assert.True(manager.bAnyMissionCompletedInThisRun);
        Assert.Equal(2, dm.GetMissionSetCount());
        Assert.Equal(3, dm.GetTotalMissionsCompleted());
        // The stars are paid per mission by difficulty, so a whole set gives 6.
        Assert.Equal(1 + 2 + 3, dm.GetStarCount());
        Assert.All(manager.activeMissions, m => Assert.Equal(2, m!.missionType));
        Assert.Equal(2, manager.MissionProgressionList.Count);
        Assert.Same(firstSet, manager.MissionProgressionList[0]);
        // A relaunch finds the second set without a call to UpdateData in the test, so the draw
        // has saved itself.
        Assert.Equal(Ids(manager.activeMissions), Ids(StartMissions().activeMissions));
    }

    [Fact]
    public void With_every_mission_done_a_refill_keeps_the_last_pool_mission_unactivated()
    {
        StartDataManager();
        var manager = StartMissions();
        foreach (var m in manager.missions) m!.MarkCompleteStatus(true);
        // Three empty slots force the refill to look for missions while none in the pool is open.
        manager.activeMissions = new Mission?[3];
        manager.GetNextMissions();

        // Each slot still receives a mission, a completed one, so code that reads the slots does
        // not meet a null.
        Assert.All(manager.activeMissions, m => Assert.True(m!.IsCompleted()));
        Assert.All(manager.MissionIngameStatus, Assert.True);
    }

    [Fact]
    public void A_mission_table_that_does_not_parse_leaves_the_pool_as_it_was()
    {
        StartDataManager();
        var manager = StartMissions();
        string before = manager.missions[0]!.missionName;

        // The first text has a type that is not a number. The second has a valid type but lacks
        // the other fields. Both must be refused, and the first record's name must stay unchanged.
        Assert.False(MissionXMLReader.Fill(manager.missions, "<Missions><Mission><MissionType>x</MissionType></Mission>", "a test table"));
        Assert.False(MissionXMLReader.Fill(manager.missions, "<Missions><Mission><MissionType>1</MissionType></Mission></Missions>", "a test table"));

        Assert.Equal(before, manager.missions[0]!.missionName);
        Assert.True(Logged("a test table could not be read"));
    }

    [Fact]
    public void A_language_change_rereads_the_texts_into_the_same_records_and_keeps_their_progress()
    {
        StartDataManager();
        var manager = StartMissions();
        var first = manager.missions[0]!;
        string english = first.missionName;
        // Completion is set before the reread, so a reader that replaced or cleared the records
        // would lose it.
        first.MarkCompleteStatus(true);

        Prefs.SetInt("language", 1);
        MissionXMLReader.ReadMissionXML();

        // The object must stay the same because the active sets hold references to these records;
        // only its texts change.
        Assert.Same(first, manager.missions[0]);
        Assert.NotEqual(english, first.missionName);
        Assert.True(first.IsCompleted());
        Assert.True(first.GetMissionStatus());
    }

    [Fact]
    public void The_first_launch_migration_counts_every_set_below_the_level_as_done()
    {
        var dm = StartDataManager();
        // Level 3 marks sets 1 to 3 as completed, so the first draw comes from set 4.
        dm.SetProgressionLevel(3);
        // Clearing the flag makes the next start carry out the migration, which sets it again.
        dm.ProgressionDataPreserved = false;
        var manager = StartMissions();

        Assert.True(dm.ProgressionDataPreserved);
        Assert.All(manager.missions.Where(m => m!.missionType <= 3), m => Assert.True(m!.IsCompleted()));
        Assert.All(manager.activeMissions, m => Assert.Equal(4, m!.missionType));
    }
}
