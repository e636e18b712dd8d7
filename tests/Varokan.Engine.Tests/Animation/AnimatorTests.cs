/*
 * Drives an animation state graph in fixed steps of a sixtieth of a second and checks which state
 * it is in. RunnerGraph builds the shared graph, Make puts it on an object outside any world, and
 * Run advances it by hand. Tests set parameters first and then step, because the transitions are
 * taken while advancing. The last two tests differ: one lets a test world do the stepping, the
 * other builds its own clips to look at the pose left on a child object.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;

namespace Varokan.Engine.Tests.Animation;

public class AnimatorTests
{
    private const float Step = 1f / 60f;

    // A runner's graph: run by default, jump on a trigger and back on landing, slide while a bool
    // holds, a death pose from any state, bike modes by number, a sprint over a speed.
    private static AnimatorController RunnerGraph()
    {
        // Half a second is 30 steps, the number the jump tests count against.
        var clip = new AnimationClip("Jump", 0.5f);
        // A transition names its source, target, fade seconds, exit time and condition. A null
        // source means any state, and an exit time of 1 means the end of the clip.
        return new AnimatorController("Runner")
            .Trigger("Jump").Bool("Slide").Float("Speed").Int("BikeMode").Trigger("Die")
            .State("Run", null)
            .State("Jump", clip, loop: false)
            .State("Slide", null)
            .State("Sprint", null)
            .State("Bike", null)
            .State("Death", null)
            .Transition("Run", "Jump", 0.1f, null, AnimatorCondition.If("Jump"))
            .Transition("Jump", "Run", 0.1f, exitTime: 1f)
            .Transition("Run", "Slide", 0.1f, null, AnimatorCondition.If("Slide"))
            .Transition("Slide", "Run", 0.1f, null, AnimatorCondition.IfNot("Slide"))
            .Transition("Run", "Sprint", 0.1f, null, AnimatorCondition.Greater("Speed", 20f))
            .Transition("Run", "Bike", 0.1f, null, AnimatorCondition.Equal("BikeMode", 2))
            .Transition(null, "Death", 0f, null, AnimatorCondition.If("Die"));
    }

    private static Animator Make()
    {
        var animator = new SceneObject("hero").AddComponent<Animator>();
        animator.Controller = RunnerGraph();
        return animator;
    }

    private static void Run(Animator a, int steps)
    {
        for (int i = 0; i < steps; i++) a.Advance(Step);
    }

    [Fact]
    public void A_trigger_takes_its_transition_once_and_an_exit_time_brings_the_state_back()
    {
        var a = Make();
        Assert.Equal("Run", a.CurrentStateName);

        a.SetTrigger("Jump");
        // The target becomes the current state as soon as the fade starts. The fade takes 0.1 s,
        // or 6 steps, so one step later the animator is still in transition.
        Run(a, 1);
        Assert.Equal("Jump", a.CurrentStateName);
        Assert.True(a.IsInTransition);

        Run(a, 29); // the jump clip is half a second long
        Assert.Equal("Jump", a.CurrentStateName);
        Run(a, 2);
        Assert.Equal("Run", a.CurrentStateName);

        // A full second in Run would give an unspent trigger ample time to start another jump.
        Run(a, 60); // the trigger was used up: no second jump
        Assert.Equal("Run", a.CurrentStateName);
    }

    /// <summary>
    /// The rows hold actions because each parameter type has its own setter. They include the near
    /// misses: a speed of exactly 20 is not greater than 20, mode 1 is not 2, a reset trigger no
    /// longer counts, and an undeclared name changes nothing.
    /// </summary>
    public static TheoryData<Action<Animator>, string> Conditions => new()
    {
        { a => a.SetBool("Slide", true), "Slide" },
        { a => a.SetFloat("Speed", 20.5f), "Sprint" },
        { a => a.SetFloat("Speed", 20f), "Run" },
        { a => a.SetInteger("BikeMode", 2), "Bike" },
        { a => a.SetInteger("BikeMode", 1), "Run" },
        { a => { a.SetTrigger("Jump"); a.ResetTrigger("Jump"); }, "Run" },
        { a => a.SetBool("Undeclared", true), "Run" },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Parameters_pick_the_transition_their_conditions_name(Action<Animator> set, string state)
    {
        var a = Make();

        set(a);
        Run(a, 2);

        Assert.Equal(state, a.CurrentStateName);
    }

    [Fact]
    public void A_transition_from_any_state_interrupts_and_does_not_restart_itself()
    {
        var a = Make();
        a.SetBool("Slide", true);
        // Two steps are 0.033 s of a 0.1 s fade, so Die arrives while the change to Slide is still
        // blending.
        Run(a, 2);

        a.SetTrigger("Die");
        Run(a, 1);
        Assert.Equal("Death", a.CurrentStateName);
        Run(a, 30);
        Assert.Equal("Death", a.CurrentStateName);
        // Thirty steps are half a second. A state entered anew on each step would keep its
        // normalised time near 0.
        Assert.True(a.CurrentStateNormalizedTime > 0.4f, "the death state was entered again and again");
    }

    [Fact]
    public void Speed_scales_the_graph_and_zero_holds_it()
    {
        var a = Make();
        a.SetTrigger("Jump");
        Run(a, 1);

        a.Speed = 0f;
        // Two seconds is four times the clip's length, so only the zero speed can be holding the
        // jump.
        Run(a, 120);
        Assert.Equal("Jump", a.CurrentStateName);

        a.Speed = 2f;
        // At double speed 16 steps advance the graph by 0.53 s, just past the 0.5 s clip.
        Run(a, 16);
        Assert.Equal("Run", a.CurrentStateName);
    }

    [Fact]
    public void Asking_for_a_move_the_model_lacks_is_counted_once_per_name_and_known_moves_are_not()
    {
        var a = Make();
        var clips = new SceneObject("wings").AddComponent<ClipPlayer>();
        clips.AddClip(new AnimationClip("Flap", 1f));
        // The count is static and may already hold names from other tests, so only the growth is
        // compared.
        int before = MissingMoves.Count;

        a.SetTrigger("Jump");
        a.SetFloat("Speed", 3f);
        a.Play("Slide");
        Assert.True(clips.Play("Flap"));
        Assert.Equal(before, MissingMoves.Count);

        a.SetTrigger("Somersault");
        a.SetTrigger("Somersault");
        a.CrossFade("Cartwheel", 0.2f);
        Assert.False(clips.Play("Fold"));
        // Somersault, Cartwheel and Fold make three; the second Somersault adds nothing. Triggers,
        // states and clips share the one count.
        Assert.Equal(before + 3, MissingMoves.Count);
        Assert.Equal("Slide", a.CurrentStateName); // a missing state leaves the model where it was
    }

    [Fact]
    public void Showing_the_model_again_restarts_the_graph_at_its_entry_with_default_parameters()
    {
        using var world = new TestWorld();
        var model = SceneObject.Create("hero");
        var a = model.AddComponent<Animator>();
        a.Controller = RunnerGraph();
        a.SetBool("Slide", true);
        world.Step(3);
        Assert.Equal("Slide", a.CurrentStateName);

        model.SetActive(false);
        model.SetActive(true);

        // Checked before any further step, so the restart must happen during SetActive itself.
        // Three more steps then show that the old Slide value does not lead straight back.
        Assert.Equal("Run", a.CurrentStateName);
        Assert.False(a.GetBool("Slide"));
        world.Step(3);
        Assert.Equal("Run", a.CurrentStateName);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 60f)]
    public void A_turn_the_fall_leaves_behind_is_undone_in_a_state_that_does_not_key_it_when_asked(bool resets, float leftOver)
    {
        var hero = new SceneObject("hero");
        var body = new SceneObject("Body");
        body.Transform.SetParent(hero.Transform, false);
        var fall = new AnimationClip("Fall", 0.1f) { Wrap = ClipWrap.Clamp };
        // Fall keys only the rotation, held at 60 degrees, and Run keys only the height. Nothing
        // in Run's own curves can therefore turn the body back.
        fall.Curve("Body", TransformChannel.RotationX, KeyedCurve.Smooth((0f, 60f), (0.1f, 60f)));
        var run = new AnimationClip("Run", 0.5f) { Wrap = ClipWrap.Loop };
        run.Curve("Body", TransformChannel.PositionY, KeyedCurve.Smooth((0f, 0f), (0.25f, 0.2f), (0.5f, 0f)));
        var a = hero.AddComponent<Animator>();
        a.ResetsToRestPose = resets;
        a.Controller = new AnimatorController("Runner").Trigger("Fall").Trigger("Reset")
            .State("Run", run).State("Fall", fall, loop: false)
            .Transition(null, "Fall", 0f, null, AnimatorCondition.If("Fall"))
            .Transition(null, "Run", 0f, null, AnimatorCondition.If("Reset"));

        a.SetTrigger("Fall");
        // Ten steps are 0.17 s, past the end of the 0.1 s clip, where Clamp keeps the last key in
        // force.
        Run(a, 10);
        Assert.Equal(60f, body.Transform.LocalEulerAngles.X, 1);
        a.SetTrigger("Reset");
        Run(a, 10);

        Assert.Equal("Run", a.CurrentStateName);
        // With ResetsToRestPose the unkeyed rotation returns to the 0 it had before the fall;
        // without it the 60 degrees stay.
        Assert.Equal(leftOver, body.Transform.LocalEulerAngles.X, 1);
    }
}
