/*
 * Covers the level table, the badges and the numbers shown on the level-up screens. Each test sets
 * the progression level on a started DataManager and then asks LevelUpManager, which works from
 * that saved level. Only the table test needs a LevelUpManager component; the badge and
 * announcement tests use its static methods.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Progression;
using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Progression;

public sealed class LevelUpTests : ProfileTest
{
    public override void Dispose()
    {
        // The instance is static, so it is cleared to keep the table of one test out of the next.
        LevelUpManager.instance = null;
        base.Dispose();
    }

    [Fact]
    public void The_level_table_fills_all_rows_and_is_looked_up_by_the_current_level()
    {
        var dm = StartDataManager();
        var levels = new SceneObject("Levels").AddComponent<LevelUpManager>();
        levels.WakeUp();

        // A level asks for the stars of one whole set, so the badge fills exactly as its level-up comes due.
        Assert.All(levels.gameLevels, row => Assert.Equal(1 + 2 + 3, row.numberOfStarsRequired));
        dm.SetProgressionLevel(10);
        Assert.Equal(levels.gameLevels[10].bonusCoins, levels.GetBonusCoinsForCurrentLevel());
        Assert.Equal(levels.gameLevels[10].numberOfStarsRequired, levels.GetNumberOfStarsRequiredforCurrenLevel());
        // TOTAL_LEVELS lies one past the last index of the table, and the bonus there is expected
        // to be 0.
        dm.SetProgressionLevel(LevelUpManager.TOTAL_LEVELS);
        Assert.Equal(0, levels.GetBonusCoinsForCurrentLevel());
    }

    [Fact]
    public void Badges_come_once_each_lowest_first_one_per_action()
    {
        var dm = StartDataManager();
        // Level 23 is still too low for a badge, while 25 is enough for bronze.
        dm.SetProgressionLevel(23);
        Assert.False(LevelUpManager.AwardDueBadge());

        dm.SetProgressionLevel(25);
        Assert.True(LevelUpManager.AwardDueBadge());
        Assert.True(dm.GetBronzebadge());
        Assert.False(LevelUpManager.AwardDueBadge());

        // At level 99 three badges are due together. Each call awards one, so silver is held while
        // gold is not, and after two further calls nothing is left to award.
        dm.SetProgressionLevel(99);
        Assert.True(LevelUpManager.AwardDueBadge());
        Assert.True(dm.GetSilverbadge());
        Assert.False(dm.GetGoldbadge());
        Assert.True(LevelUpManager.AwardDueBadge());
        Assert.True(LevelUpManager.AwardDueBadge());
        Assert.True(dm.GetPlatinumBadge());
        Assert.False(LevelUpManager.AwardDueBadge());
    }

    /// <summary>
    /// The level shown is the saved level plus 2. The multiplier equals it up to 30: level 28 gives
    /// 30 and 30, level 40 gives 42 but still 30.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(27, 29, 29)]
    [InlineData(28, 30, 30)]
    [InlineData(40, 42, 30)]
    public void The_level_up_screens_announce_the_level_being_reached_and_its_capped_multiplier(int level, int shown, int multiplier)
    {
        var dm = StartDataManager();
        dm.SetProgressionLevel(level);
        Assert.Equal((shown, multiplier), (LevelUpManager.LevelBeingReached(dm), LevelUpManager.MultiplierBeingReached(dm)));
    }
}
