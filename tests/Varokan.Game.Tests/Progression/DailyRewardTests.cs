/*
 * Checks what the daily reward pays for a streak and which card the panel shows for today. The
 * payment test runs a DailyChallengeReward on a started profile and reads the totals before and
 * after each call. The other two pass plain values to static functions of DailyChallengePanel, so
 * they need no profile data.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Progression;
using Varokan.Game.Tests.Data;
using static Varokan.Game.Progression.DailyRewardSubPanel;

namespace Varokan.Game.Tests.Progression;

/// <summary>The day-reward ladder: which card today is, and what the finished word pays.</summary>
public sealed class DailyRewardTests : ProfileTest
{
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 500, 0)]
    [InlineData(2, 1000, 0)]
    [InlineData(3, 1500, 0)]
    [InlineData(4, 0, 3)]
    [InlineData(9, 0, 3)]
    public void A_finished_word_pays_the_step_of_the_streak_and_a_video_pays_it_again(int streak, int coins, int boxes)
    {
        var data = StartDataManager();
        data.SetTotalDaysForDailyChallenge(streak);
        var reward = new SceneObject("Reward").AddComponent<DailyChallengeReward>();
        (int Coins, int Boxes) Paid() => (data.GetTotalCoins(), data.GetNumOfMysteryBoxCollected());
        // Totals are compared as differences, so whatever the fresh profile already holds does not
        // disturb the expected amounts.
        var before = Paid();

        reward.ShowReward();
        var once = Paid();
        reward.DoubleReward();
        var twice = Paid();

        // Streak 3 adds 1500 coins and no box; streaks 4 and 9 both add three boxes and no coins,
        // so the last step repeats.
        Assert.Equal((coins, boxes), (once.Coins - before.Coins, once.Boxes - before.Boxes));
        Assert.Equal((coins, boxes), (twice.Coins - once.Coins, twice.Boxes - once.Boxes));
        Assert.Equal(1, Prefs.GetInt(DailyChallengePanel.ClaimedKey));
    }

    /// <summary>
    /// The last row repeats the finished word with online false and expects NONE, so a missing
    /// connection outranks the progress.
    /// </summary>
    [Theory]
    [InlineData("", "", false, true, PanelStatus.NONE)]
    [InlineData("KITE", "KI", false, true, PanelStatus.UNLOCKED)]
    [InlineData("KITE", "KITE", false, true, PanelStatus.FINISHED)]
    [InlineData("KITE", "KITE", true, true, PanelStatus.CLAIMED)]
    [InlineData("KITE", "KITE", false, false, PanelStatus.NONE)]
    public void Today_s_card_follows_the_word_the_claim_and_the_connection(string word, string picked, bool claimed, bool online, PanelStatus status) =>
        Assert.Equal(status, DailyChallengePanel.TodayStatus(word, picked, claimed, online));

    /// <summary>
    /// The streak is clamped at both ends: -1 gives card 0 and 12 gives card 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(12, 4)]
    public void From_the_fifth_day_on_every_day_is_the_last_card(int streak, int card) => Assert.Equal(card, DailyChallengePanel.TodayIndex(streak));
}
