/*
 * Drives the AI runner and its villain through a live headless game and checks lanes, slides,
 * jumps and following distance. The constructor lays a slab, builds one object carrying both
 * controllers, puts it at the villain's spawn point and starts play. Each test then calls a
 * controller directly or queues a key, advances the host by seconds with Run or by frames with
 * Step, and reads the state back. The asserted times only hold if nothing else advances the host
 * between the calls.
 */
using System.Numerics;
using Varokan.Engine.Input;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Tests.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;
using Kind = Varokan.Game.World.ObstacleObject.ObstacleType;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The AI runner and the villain riding it, on a slab of street high above the running main scene.</summary>
public sealed class RunnerTests : RunWorldTest
{
    private const float Height = HighBench.Height;
    private readonly AICharacterController _runner;
    private readonly VillainAIController _villain;

    public RunnerTests()
    {
        HighBench.Slab();
        // Both controllers sit on the same object, so a lane change asked for by the villain shows
        // up on the runner's fields.
        var runner = SceneObject.Instantiate(new Template("Runner", () =>
        {
            var o = new SceneObject("Runner");
            var capsule = o.AddComponent<CapsuleCollider>();
            capsule.Height = AICharacterController.COLLIDER_HEIGHT_NORMAL;
            capsule.Center = AICharacterController.COLLIDER_CENETR_NORMAL;
            capsule.IsTrigger = true;
            var legs = o.AddComponent<AICharacterController>();
            // The pause test counts on a slide of exactly 1 second: 0.5 + 0.4 is still inside it,
            // and a further 0.3 is past it.
            legs.slideDuration = 1f;
            var villain = o.AddComponent<VillainAIController>();
            villain.spawnPosition = new Vector3(0f, Height, 10f);
            return o;
        }));
        _runner = runner.GetComponent<AICharacterController>()!;
        _villain = runner.GetComponent<VillainAIController>()!;
        // The start position is assigned before reset() and play starts after both, so each test
        // begins with the runner on the slab, 10 units along z.
        _runner.startPosition = _villain.spawnPosition;
        _runner.reset();
        _run.Play();
        _run.Game.godMode = true;
    }

    private float X => _runner.Transform.Position.X;

    [Fact]
    public void A_change_across_the_street_passes_the_centre_and_reaches_the_far_lane_a_quarter_second_later()
    {
        // Settle in the left lane first; half a second is ample for a change of one lane.
        _runner.changeSlots(SlotPosition.Left);
        _run.Host.Run(0.5);
        _runner.changeSlots(SlotPosition.Right);
        // Crossing two lanes is done in two hops. The slot reads Center at once, still reads
        // Center after 0.2 s and reads Right by 0.3 s, which brackets the quarter second.
        Assert.Equal(SlotPosition.Center, _runner.currentSlotPosition);
        _run.Host.Run(0.2);
        Assert.Equal(SlotPosition.Center, _runner.currentSlotPosition);
        _run.Host.Run(0.1);
        Assert.Equal(SlotPosition.Right, _runner.currentSlotPosition);
        _run.Host.Run(0.5);
        // The slot changes before the body arrives, so the x position is checked only after
        // another half second, with a small tolerance.
        Assert.Equal(2.2f, X, 0.05f);
    }

    [Fact]
    public void A_pause_half_way_through_a_slide_leaves_the_other_half_for_after_the_resume()
    {
        _runner.slide();
        Assert.True(_runner.isSliding);
        _run.Host.Run(0.5);
        _run.Game.pauseGame(true, false, false);
        // Two seconds is twice the whole slide, so a slide timer that ignored the pause would have
        // run out here.
        _run.Host.Run(2);
        Assert.True(_runner.isSliding);
        _run.Game.pauseGame(false, false, false);
        // 0.5 s before the pause and 0.4 s after it make 0.9 s of a 1 s slide; the next 0.3 s
        // takes it to 1.2 s.
        _run.Host.Run(0.4);
        Assert.True(_runner.isSliding);
        _run.Host.Run(0.3);
        Assert.False(_runner.isSliding);
    }

    [Theory]
    [InlineData(Key.L, -1)]
    [InlineData(Key.R, 1)]
    [InlineData(Key.H, -1)]
    [InlineData(Key.I, 1)]
    public void The_test_keys_move_the_runner_on_release(Key key, int lane)
    {
        if (key is Key.H or Key.I) _runner.changeSlots(lane < 0 ? SlotPosition.Right : SlotPosition.Left);
        _run.Host.Run(0.5);
        Input.Queue.KeyDown(key);
        _run.Host.Step(2);
        // With the key merely held down the runner must not yet be in the target lane; only the
        // release may take it there.
        Assert.NotEqual(lane, (int)_runner.currentSlotPosition);
        Input.Queue.KeyUp(key);
        _run.Host.Step(2);
        // H and I cross the street: through the centre first.
        if (key is Key.H or Key.I) _run.Host.Run(0.3);
        Assert.Equal(lane, (int)_runner.currentSlotPosition);
    }

    [Fact]
    public void Space_jumps_the_runner_back_onto_the_street_and_left_alt_slides_it()
    {
        Input.Queue.KeyUp(Key.Space);
        // Ten frames let the jump get clear of the street, and the 0.3 margin keeps a tiny bounce
        // from counting as a jump.
        _run.Host.Step(10);
        Assert.True(_runner.Transform.Position.Y > Height + 0.3f, "the runner did not rise");
        // Both flags are needed, since either alone could hold for a moment in mid-air or at
        // take-off. The limit of 120 turns a runner that never lands into a failure instead of an
        // endless loop.
        Assert.True(_run.Host.RunUntil(() => !_runner.isJumping && _runner.onGround, 120), "the runner never landed");
        _run.Host.Step();
        Assert.Equal(Height, _runner.Transform.Position.Y, 0.01f);

        Input.Queue.KeyUp(Key.LeftAlt);
        _run.Host.Step();
        Assert.True(_runner.isSliding);
    }

    [Theory]
    [InlineData(Kind.JUMP_ONLY)]
    [InlineData(Kind.SLIDE_ONLY)]
    [InlineData(Kind.MUST_AVOID)]
    public void The_runner_gets_past_what_lies_ahead_in_its_lane_by_its_kind(Kind kind)
    {
        // The obstacle stands in the centre lane, 6 units in front of the runner, and two frames
        // must be enough for it to react.
        HighBench.Block(0, _runner.Transform.Position.Z + 6f, kind);
        _run.Host.Step(2);
        switch (kind)
        {
            case Kind.JUMP_ONLY: Assert.True(_runner.isJumping); break;
            case Kind.SLIDE_ONLY: Assert.True(_runner.isSliding); break;
            // Either side lane is accepted, because the test only requires that the blocked centre
            // is left.
            default: Assert.NotEqual(SlotPosition.Center, _runner.currentSlotPosition); break;
        }
    }

    /// <summary>Obstacles on a platform: lane (-1..1), row (1 = first), kind.</summary>
    [Theory]
    // Its own lane is clear: it stays.
    [InlineData(0, new[] { -1, 1, 1 }, new[] { 1, 1, 1 }, 0)]
    // Its lane is taken and the right one is clear.
    [InlineData(0, new[] { -1, 0 }, new[] { 1, 1 }, 1)]
    // Every lane taken and its own closed in the first rows: to the open lane beside it, the left from the centre.
    [InlineData(0, new[] { -1, 0, 1 }, new[] { 3, 1, 3 }, -1)]
    // Every lane taken, but its own closed only beyond the second row: it stays.
    [InlineData(0, new[] { -1, 0, 1 }, new[] { 1, 3, 1 }, 0)]
    public void The_villain_plans_its_lane_on_each_platform_round_what_must_be_avoided(int from, int[] lanes, int[] rows, int chosen)
    {
        var platform = SceneObject.Instantiate(new Template("Platform", () =>
        {
            var p = new SceneObject("Platform");
            p.AddComponent<PlatformObject>();
            return p;
        }));
        // Rows lie 10 units apart, at z 210, 220 and 230. The fourth argument numbers the cells
        // from 1 to 9 across and then along: lane -1 in row 1 gives 1, lane 1 in row 3 gives 9.
        for (int i = 0; i < lanes.Length; i++)
            HighBench.Block(lanes[i], 200f + rows[i] * 10f, Kind.MUST_AVOID, (rows[i] - 1) * 3 + lanes[i] + 2, platform.Transform);
        _runner.changeSlots((SlotPosition)from);
        // The planner is called directly and no frame is run, so the chosen lane must be set by
        // the time it returns.
        _villain.FindObstaclePattern(platform.GetComponent<PlatformObject>()!);
        Assert.Equal((SlotPosition)chosen, _runner.currentSlotPosition);
    }

    [Fact]
    public void A_new_ease_starts_from_the_point_its_kind_takes()
    {
        _villain.startGame();
        // Distances are measured from the hero, who may be moving too, so the readings are
        // relative and checked as ranges.
        float Ahead() => _villain.Transform.Position.Z - _run.HeroPosition.Z;
        _villain.KeepSafeDistance(1f);
        _run.Host.Run(0.5);
        // Taken half way through a 1 s ease, so that the next ease begins while this one is
        // unfinished and the two possible starting points differ.
        Assert.InRange(Ahead(), 35f, 40f);
        // Out of sight: from where the last ease began (60), not from where the villain is.
        _villain.KeepInvisibleDistance(2f);
        _run.Host.Run(1f);
        Assert.InRange(Ahead(), 170f, 190f);
        // Back into view: from where the villain actually is.
        _villain.KeepFarDistance(1f);
        _run.Host.Run(0.5);
        Assert.InRange(Ahead(), 110f, 130f);
        // Together with the 0.5 s before, this makes 1.1 s, just past the 1 s ease, so the villain
        // must now hold the final distance.
        _run.Host.Run(0.6);
        Assert.Equal(VillainAIController.FarDistance, Ahead(), 0.5f);
    }
}
