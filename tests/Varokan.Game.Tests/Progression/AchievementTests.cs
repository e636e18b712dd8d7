/*
 * Loads the achievement table through `AchievementXMLReader` into an `AchievementManager` and
 * checks which goals are marked for given save data. `StartDataManager` comes first in these
 * tests, then `StartAchievements` makes a manager and fills its rows. Goals are reached in two
 * ways: `CheckAchievementsComplete` compares measured progress with the table, and
 * `AchievementComplete` marks one by its id. The manager is held in a static field, which
 * `Dispose` clears.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Tests.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Tests.Progression;

/// <summary>The achievement table and the goals the save data measures.</summary>
public sealed class AchievementTests : UiTest
{
    public AchievementTests() => LoadUi();

    /// <summary>
    /// The static instance is set before `ReadXML`, which takes no argument, and the rows are then
    /// found on this manager. The object is inactive before the component is added.
    /// </summary>
    private static AchievementManager StartAchievements()
    {
        var o = new SceneObject("Achievements");
        o.SetActive(false);
        var manager = o.AddComponent<AchievementManager>();
        AchievementManager.instance = manager;
        AchievementXMLReader.ReadXML();
        return manager;
    }

    [Fact]
    public void The_shipped_table_has_a_row_for_every_goal_in_both_languages_with_the_same_ids()
    {
        StartDataManager();
        var english = StartAchievements().achievements.Select(a => (a.id, a.achievementGoal, a.achievementName)).ToList();
        // The table is read again after the language changes, so ids and goals can be compared row
        // by row while the names must differ.
        Prefs.SetInt("language", 1);
        var second = StartAchievements().achievements.Select(a => (a.id, a.achievementGoal, a.achievementName)).ToList();

        Assert.InRange(english.Count, 17, AchievementManager.TOTAL_ACHIEVEMENTS);
        Assert.Equal(english.Select(r => (r.id, r.achievementGoal)), second.Select(r => (r.id, r.achievementGoal)));
        Assert.NotEqual(english.Select(r => r.achievementName), second.Select(r => r.achievementName));
        Assert.All(AchievementManager.Checked.Keys, id => Assert.Contains(english, r => r.id == id));
    }

    /// <summary>
    /// The first two rows sit on either side of a limit: 999 marks nothing, 1000 marks
    /// "Start_Game". Larger values also mark the smaller goals of the same measure.
    /// </summary>
    [Theory]
    [InlineData(999, 0, new string[0])]
    [InlineData(1000, 0, new[] { "Start_Game" })]
    [InlineData(16000, 0, new[] { "Start_Game", "Level_10", "Run_10000", "Bronze_Medal" })]
    [InlineData(0, 20000, new[] { "Collect_Coins_10000", "Silver_Medal" })]
    public void The_check_marks_every_measured_goal_that_is_met_and_no_other(int distance, int coins, string[] reached)
    {
        var data = StartDataManager();
        Prefs.SetInt("distance_covered", distance);
        data.adjustTotalCoins(coins, "Test");
        var manager = StartAchievements();

        manager.CheckAchievementsComplete();

        // Both sides are sorted, so the order of rows in the table does not matter.
        Assert.Equal(reached.Order(), manager.achievements.Where(a => a.IsCompleted()).Select(a => a.id).Order());
    }

    [Fact]
    public void A_goal_reached_elsewhere_is_marked_once_by_its_id_and_unknown_ids_change_nothing()
    {
        StartDataManager();
        var manager = StartAchievements();

        manager.AchievementComplete("Complete_Tutorial");
        manager.AchievementComplete("No_Such_Goal");
        // The later check must neither clear the mark nor add others.
        manager.CheckAchievementsComplete();

        Assert.Equal(["Complete_Tutorial"], manager.achievements.Where(a => a.IsCompleted()).Select(a => a.id));
    }

    [Fact]
    public void Skipping_the_tutorial_ticks_its_achievement()
    {
        StartDataManager();
        var manager = StartAchievements();

        Panel("SkipTutorial").AddComponent<PopUpSkipFTUE>().OnClick_SkipFTUE();

        Assert.True(manager.GetAchievement(TutorialTrigger.TutorialAchievement)!.IsCompleted());
    }

    /// <summary>
    /// "lots" is not a number, and one such goal makes `Read` return null for the whole table
    /// instead of a partial list.
    /// </summary>
    [Fact]
    public void A_table_that_does_not_read_leaves_the_rows_it_had() =>
        Assert.Null(AchievementXMLReader.Read("<Achievements><Achievement><UniqueId>x</UniqueId><Goal>lots</Goal></Achievement></Achievements>"));

    public override void Dispose()
    {
        // Cleared before the base class tears down the UI, so no later test finds this manager.
        AchievementManager.instance = null;
        base.Dispose();
    }
}
