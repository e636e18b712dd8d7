/*
 * Checks the pause panel's texts and marks: challenge time, multiplier line, collected letters,
 * reward by day and the overall mission bar, each as a static rule with plain values. The last
 * test loads a real panel without a timer answer and watches, through its progress label, when it
 * refreshes.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui.Panels;

public sealed class PausePanelTests : UiTest
{
    /// <summary>
    /// Whole days are dropped: 90,061,000 ms is 25 h 1 min 1 s and reads as 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(5_400_000, "01:30:00")]
    [InlineData(3_599_000, "00:59:59")]
    [InlineData(90_061_000, "01:01:01")]
    [InlineData(0, "00:00:00")]
    public void The_challenge_time_reads_as_hours_minutes_and_seconds_of_the_day(int ms, string text) =>
        Assert.Equal(text, PausePanel.TimeText(ms));

    /// <summary>
    /// The line shows level + 1, so level 0 reads 1, and level 34 would read 35 but stops at 30.
    /// </summary>
    [Theory]
    [InlineData(0, "SCORE MULTIPLIER : 1/30")]
    [InlineData(34, "SCORE MULTIPLIER : 30/30")]
    public void The_multiplier_line_stops_at_thirty(int level, string line) =>
        Assert.Equal(line, PausePanel.MultiplierLine(level));

    [Theory]
    [InlineData("DIWALI", "DI", "110000")]
    [InlineData("DIWALI", "ID", "110000")]
    [InlineData("DIWALI", "DII", "110001")]
    [InlineData("HOLI", "", "0000")]
    [InlineData("HOLI", "X", "0000")]
    public void Collected_letters_mark_the_word_left_to_right_up_to_their_number(string word, string picked, string marks)
    {
        var marked = PausePanel.MarkedLetters(word, picked);
        Assert.Equal(marks, string.Concat(marked.Select(m => m ? '1' : '0')));
    }

    /// <summary>
    /// Any day below zero gives reward 0, while day 0 already gives reward 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 3)]
    public void The_challenge_day_chooses_the_reward_shown(int days, int reward) =>
        Assert.Equal(reward, PausePanel.DayReward(days));

    [Fact]
    public void Mission_shares_half_full_and_a_quarter_average_to_the_bar() =>
        Assert.Equal(0.583f, PausePanel.OverallProgress(0.5f + 1f + 0.25f), 3);

    [Fact]
    public void Offline_the_panel_asks_for_the_challenge_time_again_only_after_a_pause()
    {
        Label? progress = null;
        LoadUi(root =>
        {
            var panel = new SceneObject("Pause");
            panel.Transform.SetParent(root.Transform, false);
            progress = new SceneObject("Progress").AddComponent<Label>();
            progress.Transform.SetParent(panel.Transform, false);
            panel.AddComponent<PausePanel>().m_ProgressText = progress;
        });
        // With no word stored yet the panel shows the first word of the list.
        string none = "0/" + (GameManager.instance?.FirstDailyChallengeWord.Length ?? 0);
        Assert.Equal(none, progress!.Text);

        // No timer answer counts as zero time left; the next refresh waits its turn.
        progress.Text = "unchanged";
        // Stops 0.2 s before the retry is due; the 0.4 s that follow end 0.2 s after it.
        Host.Run(PausePanel.TimerRetrySeconds - 0.2);
        Assert.Equal("unchanged", progress.Text);
        Host.Run(0.4);
        Assert.Equal(none, progress.Text);
    }
}
