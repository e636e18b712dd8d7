/*
 * Checks how a mission words its progress, when it counts as completed, and what it keeps in the
 * saved preferences and in JSON. Most tests start from the twenty-jump mission built by Jumps and
 * compare the finished sentence or the stored values. Completion and start belong to the mission's
 * id and not to the object, so two objects with one id share them, and a test that needs an
 * uncompleted mission after marking one takes another id.
 */
using Newtonsoft.Json.Linq;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Progression;

public sealed class MissionTests : ProfileTest
{
    /// <summary>
    /// Each call gives a new object with the same id and a goal of 20, so a progress of 5 reads as
    /// 5 / 20 = 0.25.
    /// </summary>
    private static Mission Jumps(string concat = " # jumps to go") =>
        new() { id = "Jump_20", missionDescription = "Jump 20 times.", missionConcatDes = concat, missionGoal = 20 };

    /// <summary>
    /// One left also turns "jumps" into "jump"; an overshoot such as -5 is shown as 0 and still
    /// completes the mission.
    /// </summary>
    [Theory]
    [InlineData(2, "Jump 20 times. 2 jumps to go", false)]
    [InlineData(1, "Jump 20 times. 1 jump to go", false)]
    [InlineData(0, "Jump 20 times. 0 jumps to go", true)]
    [InlineData(-5, "Jump 20 times. 0 jumps to go", true)]
    public void The_sentence_counts_down_and_nothing_left_completes_the_mission(int left, string shown, bool completed)
    {
        var m = Jumps();
        m.UpdateConcatDes(left);
        Assert.Equal(shown, m.completeMissionDescription);
        Assert.Equal(completed, m.IsCompleted());
    }

    [Fact]
    public void A_completed_mission_shows_nothing_left_and_a_template_without_one_mark_changes_nothing()
    {
        var done = Jumps();
        // Marked before the update, so the 7 passed next must give way to 0 in the sentence.
        done.MarkCompleteStatus(true);
        done.UpdateConcatDes(7);
        Assert.Equal("Jump 20 times. 0 jumps to go", done.completeMissionDescription);

        var broken = Jumps(" # of # jumps");
        // The first mission left "Jump_20" completed in the saved state; under that id the last
        // assertion would fail.
        broken.id = "Jump_45";
        broken.completeMissionDescription = "as read";
        broken.UpdateConcatDes(0);
        Assert.Equal("as read", broken.completeMissionDescription);
        Assert.False(broken.IsCompleted());
    }

    [Fact]
    public void A_friend_mission_without_a_friend_score_shows_its_plain_description()
    {
        var m = new Mission { id = "Beat_1_FriendScore", missionDescription = "Beat a friend", missionConcatDes = " # to go" };
        // For a jump mission a negative rest means completed; here -1 must neither complete the
        // mission nor put a number in its text.
        m.UpdateConcatDes(-1);
        Assert.Equal("Beat a friend", m.completeMissionDescription);
        Assert.False(m.IsCompleted());
    }

    /// <summary>
    /// In "to bus to" the first "to" has no word before it, so only "bus" loses its letter; without
    /// a "to" the text stays whole.
    /// </summary>
    [Theory]
    [InlineData(" coins to go", " coin to go")]
    [InlineData("to bus to", "to bu to")]
    [InlineData(" boosts to spend on runs to go", " boost to spend on run to go")]
    [InlineData("jumps", "jumps")]
    public void Singular_drops_the_s_of_the_word_before_each_to(string plural, string singular) =>
        Assert.Equal(singular, Mission.PluralToSingular(plural));

    [Theory]
    [InlineData("Easy", Mission.Difficulty.Easy)]
    [InlineData("EASY", Mission.Difficulty.Easy)]
    [InlineData("standard", Mission.Difficulty.Standard)]
    [InlineData("Hard", Mission.Difficulty.Hard)]
    [InlineData("tricky", Mission.Difficulty.None)]
    public void Difficulty_reads_in_any_case_and_a_wrong_one_is_logged(string text, Mission.Difficulty expected)
    {
        var m = new Mission();
        m.SetDifficulty(text);
        Assert.Equal(expected, m.difficulty);
        // Checks both directions: the line must be logged for "tricky" and must be absent for the
        // valid names.
        Assert.Equal(expected == Mission.Difficulty.None, Logged("Wrong difficluty value"));
    }

    [Fact]
    public void Completion_and_start_are_kept_by_id_under_their_saved_keys()
    {
        var a = Jumps();
        var copy = Jumps();
        a.MarkCompleteStatus(true);
        a.SetMissionStart(true);
        Assert.True(copy.IsCompleted());
        Assert.True(copy.GetMissionStatus());
        // The copy's own CurrentProgress was never set, so the full progress comes from the
        // completion stored under the id.
        Assert.Equal(1f, copy.Progress);
        Assert.Equal("1", Prefs.GetString("MissioneId_Jump_20"));
        Assert.Equal("1", Prefs.GetString("_Mission_Jump_20"));
        // Completion has to be taken back first, since it would keep the progress at 1 whatever
        // the count.
        a.MarkCompleteStatus(false);
        copy.CurrentProgress = 5;
        Assert.Equal(0.25f, copy.Progress);
    }

    [Fact]
    public void The_saved_slots_keep_their_field_order_a_numeric_difficulty_and_null_for_an_empty_slot()
    {
        var m = Jumps();
        m.difficulty = Mission.Difficulty.Standard;
        m.CurrentProgress = 5;

        var saved = JArray.Parse(DataJson.Write(new Mission?[] { m, null, null }));

        // The comparison is by sequence, so moving, renaming or adding a saved member fails here.
        Assert.Equal(
            ["id", "missionName", "missionGoal", "missionDescription", "MissionDes_NonConcatinate", "numOfStars", "difficulty", "missionConcatDes",
                "completeMissionDescription", "missionType", "skipCost", "iconBaseImage", "iconImage", "CurrentProgress", "Progress"],
            ((JObject)saved[0]).Properties().Select(p => p.Name));
        Assert.Equal((1, 0.25f), ((int)saved[0]["difficulty"]!, (float)saved[0]["Progress"]!));
        Assert.Equal(JTokenType.Null, saved[1].Type);
        var read = DataJson.Read<Mission?[]>(saved.ToString())!;
        Assert.Equal((m.id, Mission.Difficulty.Standard, 5, null), (read[0]!.id, read[0]!.difficulty, read[0]!.CurrentProgress, read[2]));
    }
}
