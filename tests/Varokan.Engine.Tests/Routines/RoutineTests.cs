/*
 * Checks coroutines and delayed calls against the frame counter. Live spawns an object whose Probe
 * starts the routines, and Ticks journals a label, round and frame number before each wait, so
 * "t:1@5" says that round 1 ran in frame 5. A step lasts 1/60 second, which makes the expected
 * frames countable: 0.25 seconds is 15 steps and 0.5 is 30.
 */
using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;
using Varokan.Engine.Timing;

namespace Varokan.Engine.Tests.Routines;

public class RoutineTests
{
    private static Probe Live(TestWorld w, string name = "R")
    {
        var p = w.Spawn(name).AddComponent<Probe>();
        p.RecordFrames = false;
        return p;
    }

    /// <summary>
    /// The same wait object is yielded in every round, and "done" is logged only after the last
    /// wait has ended.
    /// </summary>
    private static IEnumerator Ticks(string label, object? wait, int count = 3)
    {
        for (int i = 0; i < count; i++)
        {
            Journal.Add($"{label}:{i}@{Time.FrameCount}");
            yield return wait;
        }
        Journal.Add($"{label}:done@{Time.FrameCount}");
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_then_once_a_frame()
    {
        using var w = new TestWorld(_ => { });
        w.Step(4);
        Live(w).StartRoutine(Ticks("t", null));
        // Round 0 is logged by StartRoutine itself, in the current frame 4, before any further
        // step.
        Assert.Equal(["t:0@4"], Journal.Lines.FindAll(l => l.StartsWith("t:")));
        w.Step(3);
        Assert.Equal(["t:0@4", "t:1@5", "t:2@6", "t:done@7"], Journal.Lines.FindAll(l => l.StartsWith("t:")));
    }

    [Theory]
    [InlineData("frames", 3)]
    [InlineData("game", 30)]
    [InlineData("real", 30)]
    public void Waits_end_after_their_frames_or_seconds(string kind, int steps)
    {
        using var w = new TestWorld(_ => { });
        var wait = kind switch
        {
            "frames" => Wait.Frames(3),
            "game" => Wait.Seconds(0.5f),
            _ => Wait.RealSeconds(0.5f),
        };
        Live(w).StartRoutine(Ticks("t", wait, 1));
        // Stopping one step short catches a wait that ends early; the next step must be the exact
        // one.
        w.Step(steps - 1);
        Assert.DoesNotContain(Journal.Lines, l => l.StartsWith("t:done"));
        w.Step();
        Assert.Contains($"t:done@{steps}", Journal.Lines);
    }

    [Fact]
    public void Held_game_time_stops_game_waits_while_real_waits_go_on()
    {
        using var w = new TestWorld(_ => { });
        var p = Live(w);
        p.StartRoutine(Ticks("game", Wait.Seconds(0.25f), 1));
        p.StartRoutine(Ticks("real", Wait.RealSeconds(0.25f), 1));
        var ad = new object();
        // The object identifies the hold, and the same one is passed to release it.
        Time.HoldGameTime(ad, true);
        w.Step(30);
        Assert.True(Time.GameTimeStopped);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Contains("real:done@15", Journal.Lines);
        Assert.DoesNotContain(Journal.Lines, l => l.StartsWith("game:done"));

        Time.HoldGameTime(ad, false);
        w.Step(15);
        // The 30 held steps add no game time but still count as frames, so the 15 steps the wait
        // needs end at frame 45.
        Assert.Contains("game:done@45", Journal.Lines);
        Assert.Equal(0.25f, Time.GameTime, 4);
    }

    [Fact]
    public void A_slower_game_time_scale_stretches_game_waits_but_not_real_ones()
    {
        using var w = new TestWorld(_ => { });
        var p = Live(w);
        p.StartRoutine(Ticks("game", Wait.Seconds(0.25f), 1));
        p.StartRoutine(Ticks("real", Wait.RealSeconds(0.25f), 1));
        // Half scale gives 1/120 game second per step, so 0.25 takes 30 steps.
        Time.Scale = 0.5f;
        w.Step(15);
        Assert.Equal(World.StepSeconds * 0.5f, Time.DeltaTime, 6);
        Assert.Contains("real:done@15", Journal.Lines);
        Assert.DoesNotContain(Journal.Lines, l => l.StartsWith("game:done"));

        w.Step(15);
        Assert.Contains("game:done@30", Journal.Lines);
        // A negative scale must act as zero, so game time does not run backwards.
        Time.Scale = -3f;
        w.Step();
        Assert.Equal(0f, Time.DeltaTime);
        Time.Scale = 1f;
        w.Step();
        Assert.Equal(World.StepSeconds, Time.DeltaTime);
    }

    [Fact]
    public void A_routine_can_wait_for_a_condition_another_routine_or_a_nested_iterator()
    {
        using var w = new TestWorld(_ => { });
        var p = Live(w);
        bool open = false;
        IEnumerator Outer()
        {
            yield return Wait.Until(() => open);
            Journal.Add($"opened@{Time.FrameCount}");
            yield return p.StartRoutine(Ticks("inner", null, 2));
            Journal.Add($"after inner@{Time.FrameCount}");
            yield return Ticks("nested", Wait.Frames(2), 1);
            Journal.Add($"after nested@{Time.FrameCount}");
        }
        p.StartRoutine(Outer());
        w.Step(5);
        open = true;
        w.Step(10);
        // The condition turns true after frame 5 and is seen in frame 6. A finished child resumes
        // its parent in the same frame: inner ends and nested starts at 8, and nested's two-frame
        // wait ends both at 10.
        Assert.Equal(["opened@6", "inner:0@6", "inner:1@7", "inner:done@8", "after inner@8", "nested:0@8", "nested:done@10", "after nested@10"],
            Journal.Lines.FindAll(l => !l.StartsWith("R:")));
    }

    [Fact]
    public void Routines_stop_by_handle_by_name_and_from_inside()
    {
        using var w = new TestWorld(_ => { });
        var p = Live(w);
        var byHandle = p.StartRoutine(Ticks("a", null, 100));
        p.StartRoutine(Ticks("b", null, 100));
        p.StartRoutine(Ticks("b2", null, 100));
        Routine? self = null;
        IEnumerator StopsItself()
        {
            // StartRoutine runs the body up to here before it returns, so without this wait self
            // would still be null when StopRoutine is called.
            yield return null;
            p.StopRoutine(self);
            // Stopping from inside does not cut the running stretch short: this line still runs,
            // and the routine is not resumed after the next yield.
            Journal.Add("after stop");
            yield return null;
            Journal.Add("never");
        }
        self = p.StartRoutine(StopsItself());
        Assert.Equal("StopsItself", self.Name);

        p.StopRoutine(byHandle);
        p.StopRoutine(nameof(Ticks)); // both remaining Ticks routines
        w.Step(3);

        Assert.False(byHandle.IsRunning);
        Assert.False(self.IsRunning);
        Assert.Equal(["a:0@0", "b:0@0", "b2:0@0", "after stop"], Journal.Lines.FindAll(l => !l.StartsWith("R:")));
    }

    [Fact]
    public void Routines_die_with_the_objects_activity_and_survive_a_disabled_component()
    {
        using var w = new TestWorld(_ => { });
        var p = Live(w);
        var r = p.StartRoutine(Ticks("t", null, 100));
        p.Enabled = false;
        w.Step(2);
        Assert.True(r.IsRunning);
        Assert.Contains("t:2@2", Journal.Lines);

        p.SceneObject.SetActive(false);
        Assert.False(r.IsRunning);
        p.SceneObject.SetActive(true);
        // Activating again must not revive the routine; these steps give it the chance to log
        // round 3.
        w.Step(2);
        Assert.DoesNotContain(Journal.Lines, l => l.StartsWith("t:3"));
    }

    [Fact]
    public void An_exception_in_a_routine_ends_it_and_is_logged()
    {
        using var w = new TestWorld(_ => { });
        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
        var r = Live(w).StartRoutine(Throws());
        // The first step resumes the routine into its throw, which must end up in the error list
        // and not escape from Step.
        w.Step(2);
        Assert.False(r.IsRunning);
        Assert.Single(w.Errors);
        Assert.Contains("routine broke", w.Errors[0]);
        w.Errors.Clear();
    }

    /// <summary>
    /// Ring counts its calls. Other does nothing and, set 10 seconds ahead, serves as a pending
    /// call that cancelling Ring must leave alone.
    /// </summary>
    private sealed class Caller : Behaviour
    {
        public int Calls;
        public void Ring() => Calls++;
        public void Other() { }
    }

    [Fact]
    public void Delayed_calls_run_on_game_time_survive_deactivation_and_die_with_the_object()
    {
        using var w = new TestWorld(_ => { });
        var o = w.Spawn("C");
        var c = o.AddComponent<Caller>();
        // First due after 0.5 seconds, at step 30, then every 0.25, so the second call falls on
        // step 45, when the object is already inactive.
        c.InvokeRepeating(c.Ring, 0.5f, 0.25f);
        c.Invoke(c.Other, 10f);
        Assert.True(c.IsInvoking(c.Ring));

        w.Step(29);
        Assert.Equal(0, c.Calls);
        w.Step();
        Assert.Equal(1, c.Calls);
        o.SetActive(false);
        w.Step(15);
        Assert.Equal(2, c.Calls);

        c.CancelInvoke(c.Ring);
        Assert.False(c.IsInvoking(c.Ring));
        Assert.True(c.IsInvoking(c.Other));
        SceneObject.Destroy(o);
        w.Step();
        // Only 46 steps have passed, far short of 10 seconds, so Other is gone through the
        // destruction and not because it ran.
        Assert.False(c.IsInvoking(c.Other));
        Assert.Equal(2, c.Calls);
    }
}
