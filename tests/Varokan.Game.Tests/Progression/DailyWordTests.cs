/*
 * Drives the daily word through several days by handing GameManager timer replies and reading the
 * result from DataManager and Prefs. Launch stands for one start of the game: it takes a reply and
 * then requests the word, which is where a new day is noticed. The timeId tells how many days have
 * passed, while the start date picks the word. The later tests add letter pickup and the reward,
 * and these work through the static instances that Dispose clears.
 */
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.World;

namespace Varokan.Game.Tests.Progression;

/// <summary>The day rollover of the daily word, driven by the timer service's replies.</summary>
public sealed class DailyWordTests : ProfileTest
{
    // Entry d is the word of the d-th of a month; entry 0 follows the 31st.
    private static readonly string[] Words = Enumerable.Range(0, 32).Select(i => "W" + (char)('A' + i % 26)).ToArray();

    private readonly DataManager data;
    private readonly GameManager game;

    public DailyWordTests()
    {
        data = StartDataManager();
        var o = new SceneObject("GameManager");
        o.SetActive(false); // the launch's own request is not wanted here
        game = o.AddComponent<GameManager>();
        game.dailyChallengeData.data.words = Words;
    }

    // A reply for the challenge day that starts at noon UTC on the given date, so that every time zone sees that date.
    private static string Reply(int timeId, int day, string status = "ok")
    {
        // The service sends times as text holding milliseconds since the Unix epoch, so the date
        // is converted and then written with the invariant culture.
        long start = (long)(new DateTime(2026, 3, day, 12, 0, 0, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalMilliseconds;
        string ms = start.ToString(CultureInfo.InvariantCulture);
        return $"{{\"status\":\"{status}\",\"timerData\":{{\"timezone\":\"UTC\",\"interval\":1,\"timeId\":{timeId},\"startDateTime\":\"{ms}\",\"endDateTime\":\"{ms}\",\"timeRemaining\":\"3600000\",\"currentDateTime\":\"{ms}\"}}}}";
    }

    /// <summary>
    /// Replacing the record and blanking the word in memory makes each launch depend on the reply
    /// and the saved profile. TakeTimerReply has to come before the request, which reads the record
    /// it fills. A status other than "ok" is still accepted here as a readable reply; it is the
    /// request that leaves the stored word alone.
    /// </summary>
    private void Launch(int timeId, int day, string status = "ok")
    {
        game.TimerAPIDATA_Obj = new GameManager.TimerAPIDATA();
        Assert.True(game.TakeTimerReply(Reply(timeId, day, status)));
        game.DailyChallengeWord = "";
        game.RequestDailyChallengeWord();
    }

    /// <summary>
    /// A word counts as finished when the picked-up letters equal the whole word, so copying the
    /// word over finishes the day without any pickup.
    /// </summary>
    private void FinishTheWord() => data.SetActiveDailyChallengePickedUpWord(data.GetActiveDailyChallengeWord_En());

    [Fact]
    public void The_first_day_ever_starts_every_counter_at_nothing_and_takes_the_date_s_word()
    {
        // Leftover values are planted so that the zeros below show a reset and not merely unset
        // keys.
        Prefs.SetInt("TodayDayCount", 3);
        Prefs.SetInt(DailyChallengePanel.ClaimedKey, 1);

        Launch(100, 7);

        Assert.Equal((100, Words[7], 0, 0), (data.GetActiveTimerId(), data.GetActiveDailyChallengeWord_En(), data.GetTotalDaysForDailyChallenge(), Prefs.GetInt(DailyChallengePanel.ClaimedKey)));
        // One letter object is made for each character; the entry for the 7th is "WH", which gives
        // two.
        Assert.Equal(Words[7].Length, game.DailyChallengeWordGO.Length);
    }

    [Theory]
    [InlineData(0, true, 2)] // the same day again: nothing is reset
    [InlineData(1, true, 3)] // the next day after a finished word: the streak grows
    [InlineData(1, false, 0)] // the next day after an unfinished word: the streak breaks
    [InlineData(2, true, 0)] // a day missed: the streak breaks whatever was done
    public void A_new_day_clears_the_letters_and_carries_or_breaks_the_streak(int daysLater, bool finished, int streak)
    {
        Launch(100, 7);
        // The streak starts at 2 so the outcomes differ: 2 when kept, 3 when grown and 0 when
        // broken.
        data.SetTotalDaysForDailyChallenge(2);
        if (finished) FinishTheWord();
        else data.SetActiveDailyChallengePickedUpWord(Words[7][..1]);
        // Remembered before the second launch, because the same-day case must find exactly these
        // letters again.
        string picked = data.GetActiveDailyChallengePickedUpWord();
        Prefs.SetInt(DailyChallengePanel.ClaimedKey, 1);

        Launch(100 + daysLater, 7 + daysLater);

        Assert.Equal(streak, data.GetTotalDaysForDailyChallenge());
        // The letters and the claim are cleared on any change of day, even when the streak
        // survives; only a launch with the same timeId keeps both.
        Assert.Equal(daysLater == 0 ? picked : "", data.GetActiveDailyChallengePickedUpWord());
        Assert.Equal(daysLater == 0 ? 1 : 0, Prefs.GetInt(DailyChallengePanel.ClaimedKey));
        Assert.Equal(Words[7 + daysLater], data.GetActiveDailyChallengeWord_En());
    }

    [Fact]
    public void Streaks_over_several_days_pay_down_the_ladder_and_restart_after_a_gap()
    {
        var streaks = new List<int>();
        int id = 10;
        // The ids become 11, 12, 13, 15 and 16. The step of 2 skips id 14, so the fourth streak
        // falls back to 0 although the word before it was finished.
        foreach (int step in new[] { 1, 1, 1, 2, 1 })
        {
            id += step;
            // The remainder plus one keeps the day between 1 and 28, which is a valid date in any
            // month.
            Launch(id, id % 28 + 1);
            // The streak is read before today's word is finished, so it counts the finished days
            // before today: the first launch gives 0 and the second 1.
            streaks.Add(data.GetTotalDaysForDailyChallenge());
            FinishTheWord();
        }
        Assert.Equal(new[] { 0, 1, 2, 0, 1 }, streaks);
    }

    [Theory]
    [InlineData("failed")]
    [InlineData("")]
    public void A_reply_that_is_not_ok_keeps_the_stored_word_and_its_letters(string status)
    {
        Launch(100, 7);
        data.SetActiveDailyChallengePickedUpWord(Words[7][..1]);

        // The id and date are both a day ahead, so an accepted reply would have changed the word,
        // the letters and the timer id checked below.
        Launch(101, 8, status);

        Assert.Equal((Words[7], Words[7][..1], 100), (data.GetActiveDailyChallengeWord_En(), data.GetActiveDailyChallengePickedUpWord(), data.GetActiveTimerId()));
    }

    [Fact]
    public void Without_any_stored_word_the_letters_spell_the_fallback()
    {
        // Called without a Launch, so there is neither a timer reply nor a saved word to draw on.
        game.RequestDailyChallengeWord();

        Assert.Equal(GameManager.FallbackWord, data.GetActiveDailyChallengeWord_En());
        Assert.Equal(3, game.DailyChallengeWordGO.Length);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"status\":\"ok\"}")]
    [InlineData("{\"status\":\"ok\",\"timerData\":{\"timeId\":\"tomorrow\",\"startDateTime\":\"1772366400000\"}}")]
    [InlineData("{\"status\":\"ok\",\"timerData\":{\"timeId\":6,\"startDateTime\":\"soon\"}}")]
    public void A_reply_that_is_not_a_timer_reply_is_refused_and_leaves_the_record(string text)
    {
        // A good reply with id 5 goes first. The third bad reply has an unreadable id and the
        // fourth carries id 6 with an unreadable start, so the final 5 also shows that no
        // half-read reply is stored.
        Assert.True(game.TakeTimerReply(Reply(5, 3)));

        Assert.False(game.TakeTimerReply(text));

        Assert.Equal(5, game.TimerAPIDATA_Obj.timeId);
    }

    /// <summary>
    /// Day 30 leads to entry 31 and day 31 to entry 0, not to entry 1, even though the next date is
    /// the 1st.
    /// </summary>
    [Theory]
    [InlineData(30, 31)]
    [InlineData(31, 0)]
    [InlineData(1, 2)]
    public void Tomorrow_s_word_is_the_next_date_s_and_the_first_entry_follows_the_31st(int day, int entry)
    {
        long start = (long)(new DateTime(2026, 1, day, 12, 0, 0, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalMilliseconds;
        game.TimerAPIDATA_Obj.startDateTime = start.ToString(CultureInfo.InvariantCulture);

        Assert.Equal(Words[entry], game.NextDayWord);
    }

    [Fact]
    public void A_letter_fills_its_first_open_place_and_one_with_no_place_left_collects_nothing()
    {
        GameManager.instance = game;
        var o = new SceneObject("Generator");
        o.SetActive(false);
        InfiniteObjectGenerator.instance = o.AddComponent<InfiniteObjectGenerator>();
        data.SetActiveDailyChallengeWord_En("KIKE");

        // The letters are placed in this order against KIKE. The first K takes place 0, the second
        // place 2, and the third finds none left and returns -1; E takes 3, and Z is not in the
        // word.
        var places = new[] { 'K', 'K', 'K', 'E', 'Z' }.Select(DailyWordPickup.FillFirstOpen).ToArray();

        Assert.Equal(new[] { 0, 2, -1, 3, -1 }, places);
        // Only the three letters that found a place are counted, out of five touched.
        Assert.Equal(3, data.GetDailyLettersCount());
    }

    [Fact]
    public void Letters_gathered_over_several_runs_finish_the_day_whose_reward_pays_once_and_the_streak_follows_the_dates()
    {
        GameManager.instance = game;
        // Words is static and shared by all tests of the class, so the array is cloned before its
        // entry is changed.
        var words = (string[])Words.Clone();
        words[7] = "KITE";
        game.dailyChallengeData.data.words = words;
        var generator = new SceneObject("Generator");
        generator.SetActive(false);
        InfiniteObjectGenerator.instance = generator.AddComponent<InfiniteObjectGenerator>();
        var reward = new SceneObject("Reward").AddComponent<DailyChallengeReward>();
        // Works out today's status afresh from the saved values at every call, so it reflects the
        // letters and the claim at that moment.
        DailyRewardSubPanel.PanelStatus Today() => DailyChallengePanel.TodayStatus(data.GetActiveDailyChallengeWord_En(),
            data.GetActiveDailyChallengePickedUpWord(), Prefs.GetInt(DailyChallengePanel.ClaimedKey, 0) == 1, online: true);
        // Plays one run: each touched letter that finds an open place is collected, and then the
        // reward is shown if the day is finished but unclaimed. Called with no letters, it only
        // repeats that last check.
        void Run(params char[] touched)
        {
            foreach (char c in touched)
                if (DailyWordPickup.FillFirstOpen(c) is var place and >= 0) DailyWordPickup.Collected(place);
            // The end screen pays a finished day that is not yet claimed.
            if (Today() == DailyRewardSubPanel.PanelStatus.FINISHED) reward.ShowReward();
        }

        Launch(100, 7);
        Run('K', 'I');
        Assert.Equal(("KI", DailyRewardSubPanel.PanelStatus.UNLOCKED), (data.GetActiveDailyChallengePickedUpWord(), Today()));
        Launch(100, 7);
        int boxes = data.GetNumOfMysteryBoxCollected();
        Run('T', 'E');
        Launch(100, 7);
        // An empty run after the relaunch would pay a second time if the claim had been lost; the
        // box count below allows for one payment only.
        Run();

        Assert.Equal(("KITE", DailyRewardSubPanel.PanelStatus.CLAIMED), (data.GetActiveDailyChallengePickedUpWord(), Today()));
        // With the streak at 0 the reward is one box.
        Assert.Equal(boxes + 1, data.GetNumOfMysteryBoxCollected());
        Assert.Equal(4, data.GetDailyLettersCount());

        Launch(101, 8);
        Assert.Equal((1, "", DailyRewardSubPanel.PanelStatus.UNLOCKED), (data.GetTotalDaysForDailyChallenge(), data.GetActiveDailyChallengePickedUpWord(), Today()));
        // Id 102 is skipped, so the streak of 1 drops to 0.
        Launch(103, 10);
        Assert.Equal(0, data.GetTotalDaysForDailyChallenge());
    }

    public override void Dispose()
    {
        // The static instances outlive the test object and would otherwise be seen by the next
        // test.
        InfiniteObjectGenerator.instance = null;
        GameManager.instance = null;
        base.Dispose();
    }
}
