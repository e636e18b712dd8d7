/*
 * Pins the small calculations of a run by tables of inputs and results. Nearly all are called
 * straight on their classes, with no scene and no host. The lap notification is the exception: it
 * reads its words from the static PopupTexts instance, which that test sets and clears itself.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Run;

/// <summary>The small fixed rules of a run: prices, lanes, offers, turns, swipes and playback speed.</summary>
public sealed class RunRulesTests
{
    /// <summary>
    /// Prices run 1, 2, 4, 8; the next doubling would be 16 and is held at 10, as are all later
    /// ones in the table.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 8)]
    [InlineData(4, 10)]
    [InlineData(9, 10)]
    public void The_revive_price_doubles_with_each_token_revive_up_to_ten(int made, int tokens) =>
        Assert.Equal(tokens, GameManager.ReviveCost(made));

    /// <summary>
    /// The slot follows from the index's remainder by 3: 1 is left, 2 centre, 0 right. Index 7
    /// leaves 1 and is left again.
    /// </summary>
    [Theory]
    [InlineData(1, SlotPosition.Left)]
    [InlineData(2, SlotPosition.Center)]
    [InlineData(3, SlotPosition.Right)]
    [InlineData(5, SlotPosition.Center)]
    [InlineData(7, SlotPosition.Left)]
    public void Position_indices_repeat_left_centre_right(int index, SlotPosition slot) =>
        Assert.Equal(slot, GameManager.PositionIndexToSlot(index));

    /// <summary>
    /// The offer is due when the count divides evenly by the frequency. A frequency of 0 needs
    /// care, as an integer remainder by zero throws: the offer is then due at 0 shown and not at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 3, false)]
    [InlineData(2, 3, false)]
    [InlineData(5, 1, true)]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(4, -1, true)]
    public void The_free_power_up_offer_is_due_by_the_offers_shown_since_launch(int shown, int frequency, bool due) =>
        Assert.Equal(due, GameManager.FreePowerUpDue(shown, frequency));

    /// <summary>
    /// With a single street the draw has no say. With both, 0.3 goes left and 0.7 right; with
    /// neither, the same draws give the opposite sides.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, true, true)]
    [InlineData(0.7f, false, true, true)]
    [InlineData(0.3f, true, false, false)]
    [InlineData(0.7f, true, false, false)]
    [InlineData(0.3f, false, false, true)]
    [InlineData(0.7f, false, false, false)]
    [InlineData(0.3f, true, true, false)]
    [InlineData(0.7f, true, true, true)]
    public void A_junction_with_one_street_always_turns_onto_it(float draw, bool left, bool right, bool turnsRight) =>
        Assert.Equal(turnsRight, TurnTrigger.ChooseRight(draw, left, right));

    /// <summary>
    /// The shares are 2.3 % of the width and 1.2 % of the height: 1080 gives 24.84 and 1920 gives
    /// 23.04. On the small screen they would be 7.36 and 5.76, so the floors of 10 and 9 apply. An
    /// angle of exactly 45 still counts as horizontal.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 24.84f, 23.04f)]
    [InlineData(320, 480, 10f, 9f)]
    public void A_swipe_needs_a_share_of_the_screen_with_a_floor(int width, int height, float x, float y)
    {
        var d = InputController.SwipeDistanceFor(width, height);
        Assert.Equal(x, d.X, 2);
        Assert.Equal(y, d.Y, 2);
        Assert.True(InputController.IsHorizontal(45));
        Assert.False(InputController.IsHorizontal(46));
    }

    /// <summary>
    /// Playback rises by 1/14 for each unit of speed, through 1.1 at 13: speed 20 adds 7/14 and
    /// gives 1.6. At 40 the line would pass 3, and the cap of 2 holds.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1714f)]
    [InlineData(13f, 1.1f)]
    [InlineData(20f, 1.6f)]
    [InlineData(23f, 1.8143f)]
    [InlineData(40f, 2f)]
    public void The_run_animation_speeds_up_with_the_forward_speed(float speed, float playback) =>
        Assert.Equal(playback, PlayerAnimation.PlaybackSpeed(speed), 3);

    /// <summary>
    /// A lap is complete at exactly 6000, where the rest returns to 0. For 13500, two laps take
    /// 12000 and leave 1500.
    /// </summary>
    [Theory]
    [InlineData(5999, 0, 5999)]
    [InlineData(6000, 1, 0)]
    [InlineData(13500, 2, 1500)]
    public void The_lap_bar_splits_the_run_into_laps_of_six_thousand(int total, int laps, int into) =>
        Assert.Equal((laps, into), LapPercentage.Split(total, 6000));

    [Theory]
    [InlineData("English", "Finished 2 Lap Complete")]
    [InlineData("Arabic", "Lap Complete 2 Finished")]
    public void The_lap_notification_reads_in_the_languages_order(string language, string text)
    {
        var texts = new SceneObject("PopupTexts").AddComponent<PopupTexts>();
        texts.Finished_Eng = "Finished";
        texts.LapCompleteText_Eng = "Lap Complete";
        PopupTexts.instance = texts;
        try
        {
            Assert.Equal(text, LapPercentage.NotificationText(2, language));
        }
        finally
        {
            // The instance is static, so it is cleared even when the assertion fails, or later
            // tests would find these texts.
            PopupTexts.instance = null;
        }
    }

    [Fact]
    public void An_animation_event_index_outside_the_list_does_nothing()
    {
        int runs = 0;
        var receiver = new AnimationEventReciever { events = [new Game.Data.SerializableEvent()] };
        receiver.events[0].AddListener(() => runs++);
        receiver.PlayEvent(0);
        // The list has one event, so 1 is just past its end and -1 just before its start. Both
        // must be ignored without throwing, and the count stays at 1.
        receiver.PlayEvent(1);
        receiver.PlayEvent(-1);
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// A speed of zero or below gives 0, never a negative sum.
    /// </summary>
    [Theory]
    [InlineData(10f, 1.53125f)]
    [InlineData(0f, 0f)]
    [InlineData(-3f, 0f)]
    public void The_speed_cheat_sums_the_falling_speeds(float speed, float sum) =>
        Assert.Equal(sum, HyperCheat.SpeedSum(speed), 4);

    [Fact]
    public void Sky_coin_rows_leave_the_centre_for_a_side_and_always_come_back_to_it()
    {
        var manager = new FlyCoinsManager();
        manager.SetTotalCoinGroupsToSpawn(61.5f);
        Assert.Equal(10, manager.spawnCountTarget);
        for (int i = 0; i < 40; i++)
        {
            // Read before the call, since GetNextGroup replaces previousSlot with the slot of the
            // new row.
            var before = manager.previousSlot;
            int group = manager.GetNextGroup();
            // Group 0 is passed over; the checks below accept only groups 3 and 4.
            if (group == 0) continue;
            bool fromSide = before is FlyCoinsManager.eSlotPos.LEFT or FlyCoinsManager.eSlotPos.RIGHT;
            // From a side the next slot must be the centre, and from the centre it must not be, so
            // a row never jumps from one side to the other.
            Assert.Equal(fromSide, manager.previousSlot == FlyCoinsManager.eSlotPos.CENTRE);
            // Group 4 leads to the right, from centre to right or from left to centre. Group 3
            // leads to the left in the same two ways.
            Assert.Equal(manager.previousSlot == FlyCoinsManager.eSlotPos.RIGHT || before == FlyCoinsManager.eSlotPos.LEFT ? 4 : 3, group);
        }
    }
}
