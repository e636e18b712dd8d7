/*
 * Checks how queued host input is dealt out to simulation steps. Each test queues events on the
 * static input state, then calls the Step helper, which begins one step and renders what it shows
 * as a short string. An event that cannot share the current step, such as a second swipe or the
 * release of a finger that has just landed, waits for the next one.
 */
using System.Numerics;
using Varokan.Engine.Input;
using InputState = Varokan.Engine.Input.Input;

namespace Varokan.Engine.Tests.Input;

public class InputQueueTests : IDisposable
{
    public InputQueueTests()
    {
        // Input is static, so state left by an earlier test is cleared first; the identity mapping
        // then makes positions come out as they were queued.
        InputState.Reset();
        InputState.ScreenToCanvas = p => p;
    }

    public void Dispose() => InputState.Reset();

    /// <summary>
    /// Writes only what is present, in the fixed order touches, swipe, back, typed text, so an
    /// empty string means a step with none of these.
    /// </summary>
    private static string Step()
    {
        InputState.BeginStep();
        var parts = new List<string>();
        foreach (var t in InputState.Touches) parts.Add($"{t.Id}:{t.Phase}@{t.Position.X:0},{t.Position.Y:0}");
        if (InputState.Swipes.Current is { } s) parts.Add($"swipe {s}");
        if (InputState.BackPressed) parts.Add("back");
        if (InputState.TypedText.Length > 0) parts.Add($"typed {InputState.TypedText}");
        return string.Join(" ", parts);
    }

    [Fact]
    public void A_tap_within_one_host_frame_is_seen_as_began_then_ended_in_two_steps()
    {
        InputState.Queue.TouchDown(0, new Vector2(10, 20));
        InputState.Queue.TouchUp(0, new Vector2(10, 20));

        Assert.Equal("0:Began@10,20", Step());
        Assert.Equal("0:Ended@10,20", Step());
        Assert.Equal("", Step());
    }

    [Fact]
    public void Several_swipes_and_back_presses_in_one_frame_arrive_one_per_step_in_order()
    {
        InputState.Queue.Swipe(SwipeDirection.Left);
        InputState.Queue.Swipe(SwipeDirection.Up);
        InputState.Queue.Back();
        InputState.Queue.Swipe(SwipeDirection.Left);
        InputState.Queue.Back();

        // Up cannot share a step with Left, and the first back press, though step one has room for
        // it, waits behind Up to keep the order.
        Assert.Equal("swipe Left", Step());
        Assert.Equal("swipe Up back", Step());
        Assert.Equal("swipe Left back", Step());
        Assert.Equal("", Step());
    }

    [Fact]
    public void Each_press_of_a_key_is_down_in_one_step_of_its_own_and_up_after_it()
    {
        InputState.Queue.KeyDown(Key.Insert);
        InputState.Queue.KeyDown(Key.Insert);
        InputState.Queue.Swipe(SwipeDirection.Left);

        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            string step = Step();
            seen.Add(InputState.GetKeyDown(Key.Insert) + " " + step);
        }
        // The swipe arrives with the second press because it was queued behind it. The trailing
        // space is the separator before an empty step string.
        Assert.Equal(["True ", "True swipe Left", "False "], seen);
    }

    [Fact]
    public void A_key_pressed_and_released_at_once_is_down_in_one_step_and_up_in_the_next()
    {
        InputState.Queue.KeyDown(Key.Space);
        InputState.Queue.KeyUp(Key.Space);
        InputState.Queue.KeyUp(Key.L);

        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            Step();
            seen.Add($"{InputState.GetKeyDown(Key.Space)} {InputState.GetKeyUp(Key.Space)} {InputState.GetKeyUp(Key.L)}");
        }
        // L was never pressed, yet its release is still reported, in step two because it was
        // queued behind Space's release.
        Assert.Equal(["True False False", "False True True", "False False False"], seen);
    }

    [Fact]
    public void Moves_within_a_step_merge_and_a_held_finger_is_stationary()
    {
        InputState.Queue.TouchDown(1, new Vector2(0, 0));
        Assert.Equal("1:Began@0,0", Step());

        InputState.Queue.TouchMove(1, new Vector2(5, 0));
        InputState.Queue.TouchMove(1, new Vector2(12, 3));
        Assert.Equal("1:Moved@12,3", Step());
        // Measured from the last step's position (0,0), not from the merged move to (5,0). The
        // argument is a list index: this finger's id is 1.
        Assert.Equal(new Vector2(12, 3), InputState.GetTouch(0).Delta);

        Assert.Equal("1:Stationary@12,3", Step());
        Assert.Equal(Vector2.Zero, InputState.GetTouch(0).Delta);
    }

    [Fact]
    public void A_second_finger_does_not_hold_back_the_first_and_typing_collects_per_step()
    {
        InputState.Queue.TouchDown(0, new Vector2(1, 1));
        InputState.Queue.Character('h');
        InputState.Queue.TouchDown(1, new Vector2(2, 2));
        InputState.Queue.Character('i');
        InputState.Queue.TouchUp(0, new Vector2(1, 1));

        Assert.Equal("0:Began@1,1 1:Began@2,2 typed hi", Step());
        // The release of finger 0 had to wait because its landing was shown in step one; finger 1
        // has not moved since.
        Assert.Equal("0:Ended@1,1 1:Stationary@2,2", Step());
        Assert.Equal("1:Stationary@2,2", Step());
    }
}
