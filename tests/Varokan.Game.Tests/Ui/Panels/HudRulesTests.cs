/*
 * Tables of cases for small HUD rules that need no scene: the challenge day's reward sprite, the
 * next friend to overtake, the score multiplier and the tutorial prompts.
 */
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui.Panels;

public sealed class HudRulesTests
{
    /// <summary>
    /// Zero and below give the safe, days 1 to 3 the bag, and day 4 starts the silver box.
    /// </summary>
    [Theory]
    [InlineData(-3, "safe")]
    [InlineData(0, "safe")]
    [InlineData(1, "bag")]
    [InlineData(3, "bag")]
    [InlineData(4, "safeBox_silver")]
    [InlineData(6, "safeBox_silver")]
    public void The_challenge_day_picks_its_reward_sprite(int days, string sprite) =>
        Assert.Equal(sprite, GUIManager.DayRewardSprite(days));

    /// <summary>
    /// The list runs from high to low, and the result is a row index. At 450 the friend with 500 is
    /// next, as 100 is already beaten. At 500 that friend is level and no longer ahead, so the
    /// answer is row 0. Past 900 nobody is left, which gives -1.
    /// </summary>
    [Theory]
    [InlineData(450, 1)]
    [InlineData(99, 2)]
    [InlineData(500, 0)]
    [InlineData(950, -1)]
    public void The_next_friend_is_the_lowest_one_still_ahead(int runScore, int row)
    {
        var friends = new List<FBUserData> { new() { score = 900 }, new() { score = 500 }, new() { score = 100 } };
        Assert.Equal(row, GUIManager.NextFriendAhead(friends, runScore));
    }

    /// <summary>
    /// The value is scoreMult times level + 1, then capped. At 2 and level 39 that is 80, cut to
    /// 60; at 1.5 it is 60, cut to 30. The other rows stay below their cap: 2 x 5 = 10 and 1.25 x 2
    /// = 2.5.
    /// </summary>
    [Theory]
    [InlineData(2f, 39, 60f)]
    [InlineData(1.5f, 39, 30f)]
    [InlineData(2f, 4, 10f)]
    [InlineData(1.25f, 1, 2.5f)]
    public void The_multiplier_is_capped_higher_only_while_doubled(float scoreMult, int level, float shown) =>
        Assert.Equal(shown, TopLeftPanel.MultiplierValue(scoreMult, level));

    [Fact]
    public void The_turn_prompt_breaks_before_its_last_words_and_every_move_prompt_names_its_keys()
    {
        Assert.Equal(2, GUIManager.TutorialPrompt(TutorialType.Turn)!.Split('\n').Length);
        Assert.Contains("Up", GUIManager.TutorialPrompt(TutorialType.Jump));
        Assert.Contains("Down", GUIManager.TutorialPrompt(TutorialType.Slide));
        // A value outside the known hints gives null, so callers must be ready for no prompt.
        Assert.Null(GUIManager.TutorialPrompt((TutorialType)9));
    }
}
