/*
 * Drives one AIMotor on a slab of its own, away from the lanes of the main street, and checks how
 * it takes over old settings, jumps, slides and refuses jumps. The constructor lays the slab,
 * starts the run in god mode and then begins to collect errors. Each test calls Boss, which builds
 * the boss, lets it start and sets it down on the side slab. The test then calls the motor
 * directly and advances the world through the host it shares with the base class. Errors logged
 * while Boss works are collected too, and two tests count them.
 */
using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Tests.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The boss's motor alone, on a slab of street at ground height beside the running main scene.</summary>
public sealed class BossMotorTests : RunWorldTest
{
    /// <summary>
    /// Shared by the slab and by Boss, which must agree: the slab is 8 wide, so it carries the boss
    /// from X 56 to 64.
    /// </summary>
    private const float SideX = 60f;
    private readonly List<string> _errors = [];

    public BossMotorTests()
    {
        // The box is 1 high and centred at Y -0.5, so its top lies at Y 0, the height at which
        // Boss sets the motor down.
        SceneObject.Instantiate(new Template("SideSlab", () =>
        {
            var o = new SceneObject("SideSlab") { Layer = Layers.NameToLayer("Platform") };
            o.AddComponent<BoxCollider>().Size = new Vector3(8f, 1f, 400f);
            return o;
        }), new Vector3(SideX, -0.5f, 0f), Quaternion.Identity);
        _run.Play();
        _run.Game.godMode = true;
        // Attached after Play, so that errors logged while the run starts do not enter the exact
        // counts below.
        Log.AddSink(Collect);
    }

    public override void Dispose()
    {
        // The sink is registered with the static Log, which would go on calling into this finished
        // test if it stayed.
        Log.RemoveSink(Collect);
        base.Dispose();
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error) _errors.Add(message);
    }

    /// <summary>
    /// Both callbacks run while the object is being built, so the test's settings are in place
    /// before the first host step. A null body adds no Rigidbody; an empty callback adds one with
    /// its default settings.
    /// </summary>
    private AIMotor Boss(Action<AIMotor>? setUp = null, Action<Rigidbody>? body = null)
    {
        var o = SceneObject.Instantiate(new Template("Boss", () =>
        {
            var b = new SceneObject("Boss");
            var capsule = b.AddComponent<CapsuleCollider>();
            capsule.Height = 2f;
            // Height 2 around a centre at 1 puts the foot of the capsule at the object's origin,
            // so a Y of 0 means standing on the slab.
            capsule.Center = new Vector3(0f, 1f, 0f);
            capsule.IsTrigger = true;
            b.AddComponent<AIAnimationController>();
            var m = b.AddComponent<AIMotor>();
            setUp?.Invoke(m);
            if (body is not null) body(b.AddComponent<Rigidbody>());
            return b;
        }), new Vector3(SideX, 0f, 20f), Quaternion.Identity);
        _run.Host.Step();
        // The boss's lanes lie on the main street; this one holds its lane on the side slab.
        var motor = o.GetComponent<AIMotor>()!;
        motor.targetPosition.X = SideX;
        motor.canUpdatePosition = false;
        motor.Transform.Position = new Vector3(SideX, 0f, 20f);
        // Two more steps at the new place let the boss settle; the refusal test needs him on the
        // ground from here on.
        _run.Host.Step(2);
        return motor;
    }

    [Fact]
    public void An_older_scene_s_jump_settings_and_a_loose_rigid_body_are_put_right_with_one_error_each()
    {
        var motor = Boss(m =>
        {
            // Zero marks the new settings as unset, which lets the old ones fill them: jumpHeight
            // becomes 7 and gravity -20.
            m.jumpHeight = 0f;
            m.gravity = 0f;
            m.jumpForce = 7f;
            m.jumpDownwardForce = -20f;
        }, b =>
        {
            b.UseGravity = true;
            b.IsKinematic = false;
            b.Constraints = RigidbodyConstraints.FreezeRotation;
        });
        Assert.Equal(7f, motor.jumpHeight);
        Assert.Equal(-20f, motor.gravity);
        var body = motor.GetComponent<Rigidbody>()!;
        Assert.False(body.UseGravity);
        Assert.True(body.IsKinematic);
        Assert.Equal(RigidbodyConstraints.FreezeAll, body.Constraints);
        // Two old settings and three wrong body properties (gravity, kinematic, constraints) make
        // five errors.
        Assert.Equal(5, _errors.Count);
        Assert.Contains("PlayerController.jumpForce is deprecated. Use jumpHeight instead.", _errors);
        Assert.Contains("The rigidbody should freeze all constraints. The PlayerController will take care of the physics.", _errors);
    }

    [Fact]
    public void Current_settings_and_a_still_body_are_left_alone_and_the_old_values_lose_to_the_new()
    {
        // The new settings are not touched here, so they keep 5 and -15 and the old 7 and -20 are
        // passed over without an error.
        var motor = Boss(m =>
        {
            m.jumpForce = 7f;
            m.jumpDownwardForce = -20f;
        }, _ => { });
        Assert.Equal(5f, motor.jumpHeight);
        Assert.Equal(-15f, motor.gravity);
        Assert.Empty(_errors);
    }

    public enum Refusal { Sliding, InAir, JustLanded }

    [Theory]
    [InlineData(Refusal.Sliding)]
    [InlineData(Refusal.InAir)]
    [InlineData(Refusal.JustLanded)]
    public void A_jump_is_refused_while_sliding_in_the_air_or_too_soon_after_a_landing(Refusal why)
    {
        // Only the JustLanded case gets a long delay; zero in the others rules the delay out as
        // the reason for their refusal. JustLanded needs no case in the switch, as the boss has
        // only just come to stand on the slab.
        var motor = Boss(m => m.repeatedJumpDelay = why == Refusal.JustLanded ? 10f : 0f);
        Assert.True(motor.onGround, "the boss does not stand on the slab");
        switch (why)
        {
            case Refusal.Sliding:
                motor.Slide();
                Assert.True(motor.isSliding);
                break;
            case Refusal.InAir:
                motor.Jump();
                _run.Host.Step(5);
                Assert.True(motor.InAir());
                motor.isJumping = false; // falling, not jumping: only the ground matters
                break;
        }
        float y = motor.Transform.Position.Y;
        bool wasJumping = motor.isJumping;
        motor.Jump();
        Assert.Equal(wasJumping, motor.isJumping);
        // A jump asked for in the air may stay pending; in the other cases it must not.
        Assert.False(motor.isJumpPending && why != Refusal.InAir);
        // In the air the boss is falling, so his height is compared only in the two cases where he
        // stands on the slab.
        if (why != Refusal.InAir)
        {
            _run.Host.Step(10);
            Assert.Equal(y, motor.Transform.Position.Y, 0.01f);
        }
    }

    [Fact]
    public void A_jump_rises_and_lands_back_on_the_slab_and_a_slide_in_the_air_drops_the_boss_at_once()
    {
        var motor = Boss();
        motor.Jump();
        _run.Host.Step(10);
        float high = motor.Transform.Position.Y;
        Assert.True(high > 0.3f, $"the jump rose only to {high}");
        Assert.True(_run.Host.RunUntil(() => motor.onGround && !motor.isJumping, 120), "the boss never landed");
        _run.Host.Step(); // the landing step ends the jump; the next sits the boss on the ground
        Assert.Equal(0f, motor.Transform.Position.Y, 0.01f);

        // Leaves some time after the landing, since a jump that follows one too soon is refused.
        _run.Host.Run(0.1);
        motor.Jump();
        _run.Host.Step(10);
        motor.Slide();
        Assert.True(motor.isSliding);
        Assert.False(motor.isJumping);
        Assert.True(_run.Host.RunUntil(() => motor.onGround, 60), "the sliding boss stayed in the air");
        Assert.Equal("Slide", motor.GetComponent<AIAnimationController>()!.LastTrigger);
        Assert.True(_run.Host.RunUntil(() => !motor.isSliding, 120), "the slide never ended");
        // The end of the slide has to give the capsule back the height that Boss set.
        Assert.Equal(2f, motor.GetComponent<CapsuleCollider>()!.Height);
    }

    [Fact]
    public void A_slide_higher_than_the_slide_height_is_ignored()
    {
        // The boss stands at Y 0, which is above a limit of -1, so Slide must return without
        // touching the flag or the capsule.
        var motor = Boss(m => m.minHeightForSlide = -1f);
        motor.Slide();
        Assert.False(motor.isSliding);
        Assert.Equal(2f, motor.GetComponent<CapsuleCollider>()!.Height);
    }
}
