/*
 * Pins down when a behaviour is woken, enabled, started, updated, disabled and destroyed, and how
 * copying and re-parenting act on objects. Most tests build a TestWorld, attach Probe components,
 * change activity or step, and then compare the journal with an exact list. The journal is static
 * and the TestWorld constructor clears it, so a test must finish with one world's lines before it
 * makes another. Waking happens inside the call that makes an object live, while starting waits
 * for a step, so where an assertion stands relative to Step matters.
 */
using System.Numerics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;

namespace Varokan.Engine.Tests.Scenes;

public class LifeCycleTests
{
    /// <summary>
    /// Returns whole journal lines in recorded order, keeping those whose text after the first
    /// colon equals one of the kinds. The match is exact: "Pause" would not pick up "A:Pause True".
    /// </summary>
    private static List<string> Steps(params string[] kinds)
    {
        var wanted = new HashSet<string>(kinds);
        var result = new List<string>();
        foreach (var l in Journal.Lines)
            if (wanted.Contains(l[(l.IndexOf(':') + 1)..])) result.Add(l);
        return result;
    }

    [Fact]
    public void A_scene_wakes_every_active_object_in_declared_order_before_any_start()
    {
        // The order has to be set before the world is made, because the TestWorld constructor
        // loads the scene and the wakes run during that load.
        ExecutionOrder.Set<EarlyProbe>(-100);
        using var w = new TestWorld(s =>
        {
            s.Add("A").AddComponent<Probe>();
            var b = s.Add("B");
            b.AddComponent<Probe>();
            b.SetActive(false);
            var c = s.Add("C");
            c.AddComponent<EarlyProbe>();
            c.AddComponent<Probe>().Enabled = false;
        });
        // C appears twice because it carries two probes with the same label. The EarlyProbe wakes
        // and enables ahead of A; the disabled Probe wakes last and gets no Enable. B is inactive
        // and adds nothing.
        Assert.Equal(["C:Wake", "C:Enable", "A:Wake", "A:Enable", "C:Wake"], Steps("Wake", "Enable", "Start"));

        w.Step();
        // The one C:Start belongs to the EarlyProbe, as the disabled Probe on C does not start.
        Assert.Equal(["C:Wake", "C:Enable", "A:Wake", "A:Enable", "C:Wake", "C:Start", "A:Start"], Steps("Wake", "Enable", "Start"));
    }

    [Fact]
    public void Adding_a_component_wakes_it_inside_the_call_and_a_hidden_object_wakes_when_first_shown()
    {
        using var w = new TestWorld(_ => { });
        var shown = w.Spawn("Shown");
        shown.AddComponent<Probe>();
        Assert.Equal(["Wake", "Enable"], Journal.Of("Shown"));

        var hidden = w.Spawn("Hidden");
        hidden.SetActive(false);
        hidden.AddComponent<Probe>();
        Assert.Empty(Journal.Of("Hidden"));
        w.Step(3);
        hidden.SetActive(true);
        Assert.Equal(["Wake", "Enable"], Journal.Of("Hidden"));
        w.Step();
        // Start was held back until this step and comes before the first Physics of that same
        // step.
        Assert.Equal(["Wake", "Enable", "Start", "Physics", "Frame", "Late"], Journal.Of("Hidden"));
    }

    [Fact]
    public void A_disabled_component_wakes_but_starts_only_once_enabled()
    {
        using var w = new TestWorld(_ => { });
        var o = w.Spawn("O");
        // Enabled is cleared before the component is attached, since AddComponent wakes it at once
        // and would enable it too.
        var p = new Probe { Enabled = false };
        o.AddComponent(p);
        w.Step(2);
        Assert.Equal(["Wake"], Journal.Of("O"));

        p.Enabled = true;
        w.Step();
        Assert.Equal(["Wake", "Enable", "Start", "Physics", "Frame", "Late"], Journal.Of("O"));
    }

    [Fact]
    public void Enable_and_disable_run_only_when_effective_activity_changes()
    {
        using var w = new TestWorld(_ => { });
        var parent = w.Spawn("P");
        var child = SceneObject.Create("C", parent.Transform);
        var probe = child.AddComponent<Probe>();
        probe.RecordFrames = false;

        parent.SetActive(false);
        child.SetActive(false); // already inactive in the hierarchy: nothing
        probe.Enabled = false;
        probe.Enabled = true;
        parent.SetActive(true); // the child itself is still off
        child.SetActive(true);
        child.SetActive(true);
        // Only two calls after the spawn change the effective state: the parent going off gives
        // Disable, and the child's first SetActive(true) gives the second Enable. Toggling the
        // probe under a hidden parent leaves no line.
        Assert.Equal(["Wake", "Enable", "Disable", "Enable"], Journal.Of("C"));
    }

    [Fact]
    public void A_component_may_hide_its_own_object_while_being_enabled()
    {
        using var w = new TestWorld(_ => { });
        var screen = w.Spawn("Screen");
        screen.SetActive(false);
        var first = screen.AddComponent<Probe>();
        // The hook can be set after AddComponent because the object is hidden, so the probe has
        // not woken yet.
        first.WhenEnabled = p => p.SceneObject.SetActive(false);
        var second = screen.AddComponent<EarlyProbe>();

        screen.SetActive(true);

        Assert.False(screen.ActiveSelf);
        // The object was hidden again before the second component's turn: it has not woken yet.
        Assert.Equal(["Wake", "Enable", "Disable"], Journal.Of("Screen"));
        w.Step();
        Assert.DoesNotContain("Screen:Start", Journal.Lines);
        Assert.False(second.IsActiveAndEnabled);
    }

    [Fact]
    public void Instantiating_copies_a_template_that_itself_never_wakes()
    {
        using var w = new TestWorld(_ => { });
        Vector3 seenAtWake = default;
        var template = new Template("Coin", () =>
        {
            var o = new SceneObject("Coin");
            // The hook is set on the template's probe but has to reach the copy's probe, since the
            // template itself does not wake.
            o.AddComponent<Probe>().WhenWoken = p => seenAtWake = p.Transform.Position;
            new SceneObject("Shine").Transform.SetParent(o.Transform);
            return o;
        });
        // Finding the component shows that the template has been built, so the empty journal means
        // its probe stayed asleep and not that nothing exists yet.
        Assert.NotNull(template.GetComponent<Probe>());
        Assert.Empty(Journal.Lines);

        var holder = w.Spawn("Holder");
        var copy = SceneObject.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity, holder.Transform);

        Assert.Equal("Coin(Clone)", copy.Name);
        Assert.Equal(["Wake", "Enable"], Journal.Of("Coin(Clone)"));
        // Position is read inside Wake, so this holds only if the copy is placed before its
        // components wake.
        Assert.Equal(new Vector3(1, 2, 3), seenAtWake);
        Assert.Same(w.World, copy.Transform.GetChild(0).SceneObject.World);
        Assert.Null(template.Prototype.World);
    }

    [Fact]
    public void Destroying_disables_at_once_and_removes_at_the_end_of_the_frame()
    {
        using var w = new TestWorld(_ => { });
        var parent = w.Spawn("P");
        parent.AddComponent<Probe>().RecordFrames = false;
        var child = SceneObject.Create("C", parent.Transform);
        child.AddComponent<Probe>().RecordFrames = false;
        var watcher = w.Spawn("W").AddComponent<Probe>();
        watcher.RecordFrames = false;
        bool sawGone = false;
        watcher.WhenFrame = _ =>
        {
            if (SceneObject.IsGone(parent)) return;
            SceneObject.Destroy(parent);
            // Both flags are read in the same hook, right after the request, to show that the mark
            // reaches children without waiting for the end of the frame.
            sawGone = parent.IsDestroyed && child.IsDestroyed;
            Journal.Add("W:asked Destroy");
        };

        w.Step();

        Assert.True(sawGone);
        // The marker line splits the two phases: both Disable lines precede it, so they ran inside
        // the Destroy call, and both Destroy lines follow it. The marker passes the filter because
        // its own text contains "Destroy".
        Assert.Equal(["P:Disable", "C:Disable", "W:asked Destroy", "P:Destroy", "C:Destroy"],
            Journal.Lines.FindAll(l => l.Contains("Disable") || l.Contains("Destroy")));
        Assert.Null(SceneObject.Find("P"));
        Assert.DoesNotContain(parent, w.World.ActiveScene!.RootObjects);
    }

    [Fact]
    public void A_delayed_destroy_waits_in_game_time()
    {
        using var w = new TestWorld(_ => { });
        var o = w.Spawn("O");
        o.AddComponent<Probe>().RecordFrames = false;
        SceneObject.Destroy(o, 0.5f);
        // At 60 steps a second, 0.5 s is 30 steps: the object outlives 29 and goes in the 30th.
        w.Step(29);
        Assert.False(o.IsDestroyed);
        w.Step();
        Assert.True(o.IsDestroyed);
        Assert.Equal("Destroy", Journal.Of("O")[^1]);
    }

    [Fact]
    public void An_exception_ends_only_the_step_that_threw_it_and_is_logged()
    {
        using var w = new TestWorld(_ => { });
        var bad = w.Spawn("Bad").AddComponent<Probe>();
        bad.WhenFrame = _ => throw new InvalidOperationException("boom");
        var good = w.Spawn("Good").AddComponent<Probe>();

        w.Step(2);

        Assert.Equal(2, w.Errors.Count);
        Assert.Contains("boom", w.Errors[0]);
        Assert.Equal(2, Journal.Of("Good").FindAll(s => s == "Frame").Count);
        // Late still runs on the throwing probe, so the exception cuts short its frame call and
        // not the rest of its step.
        Assert.Equal(2, Journal.Of("Bad").FindAll(s => s == "Late").Count);
        w.Errors.Clear();
    }

    [Fact]
    public void A_frame_runs_physics_frame_routines_late_end_of_frame_then_destruction()
    {
        using var w = new TestWorld(_ => { });
        var p = w.Spawn("X").AddComponent<Probe>();
        // This step uses up the probe's Start, so that after the clear the journal holds one
        // ordinary frame.
        w.Step();
        Journal.Clear();
        p.StartRoutine(Order());
        p.WhenFrame = _ => { };
        w.Step();
        Assert.Equal(["X:Physics", "X:Frame", "X:routine", "X:Late", "X:end of frame"], Journal.Lines);

        static IEnumerator<object?> Order()
        {
            // Resuming from a null yield falls between the frame and late phases, which puts the
            // routine's first line there.
            yield return null;
            Journal.Add("X:routine");
            yield return Wait.EndOfFrame;
            Journal.Add("X:end of frame");
        }
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose()
    {
        using var w = new TestWorld(_ => { });
        var a = w.Spawn("A");
        a.Transform.Position = new Vector3(10, 0, 5);
        a.Transform.Rotation = Rotations.Euler(0, 90, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 2);
        var b = w.Spawn("B");
        b.Transform.Position = new Vector3(1, 2, 3);
        b.Transform.Rotation = Rotations.Euler(30, 0, 0);

        // The parent is offset, turned and scaled by 2, so keeping world (1, 2, 3) needs a new
        // local position: the offset (-9, 2, -2), turned back by 90 degrees and halved, is (1, 1,
        // -4.5).
        b.Transform.SetParent(a.Transform);

        AssertClose(new Vector3(1, 2, 3), b.Transform.Position);
        AssertClose(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(30, 0, 0)), b.Transform.Forward);
        // Under a parent turned 90 degrees, the child's local forward becomes world +x.
        b.Transform.LocalRotation = Quaternion.Identity;
        AssertClose(Vector3.UnitX, b.Transform.Forward);
        AssertClose(new Vector3(0, 90, 0), b.Transform.EulerAngles);
    }

    /// <summary>
    /// Compares by distance with a tolerance of 0.001, because rotations worked out in floats
    /// rarely land on exact values.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
