/*
 * Sets a test runner on a slab high above the street, lays blocks in its way and checks what the
 * agent chooses and what its motor does. Some tests leave the agent its sight and watch it jump or
 * change lanes. Others call Blind first, so that only the motor acts and the runner meets the
 * block or slides on command. The constructor lays the slab and the runner, starts the run, steps
 * once and only then collects the log. Positions are read from the runner just before a block is
 * laid, because it keeps running between steps.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Tests.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;
using Kind = Varokan.Game.World.ObstacleObject.ObstacleType;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The path baker's test runner choosing its way past obstacles, and the bench laying a node of the shipped design.</summary>
public sealed class PathBakerTests : RunWorldTest
{
    private readonly BakerAgent _agent;

    public PathBakerTests()
    {
        HighBench.Slab();
        _agent = HighBench.TestRunner(new Vector3(0f, HighBench.Height, 0f));
        _run.Play();
        _run.Game.godMode = true;
        _run.Host.Step();
        Log.AddSink(Collect);
    }

    public override void Dispose()
    {
        Log.RemoveSink(Collect);
        base.Dispose();
    }

    private readonly List<(LogLevel Level, string Message)> _log = new();

    private void Collect(LogLevel level, string message) => _log.Add((level, message));

    /// <summary>
    /// Counts the messages of one level that contain the text, so a test can tell a single report
    /// from one repeated in each frame.
    /// </summary>
    private int Logged(LogLevel level, string text) => _log.FindAll(l => l.Level == level && l.Message.Contains(text, StringComparison.Ordinal)).Count;

    private BakerMotor Motor => _agent.motor!;

    [Fact]
    public void A_jumpable_obstacle_in_its_lane_is_jumped_without_looking_at_the_others()
    {
        HighBench.Block(0, _agent.Transform.Position.Z + 5f, Kind.JUMP_ONLY);
        // This wall stands level with the jumpable block. The slot must still be Center when the
        // jump begins, so the side lanes have played no part.
        HighBench.Block(-1, _agent.Transform.Position.Z + 5f, Kind.MUST_AVOID);
        Assert.True(_run.Host.RunUntil(() => Motor.isJumping, 30), "the agent never jumped");
        Assert.Equal(BakerMotor.SlotPosition.Center, Motor.currentSlotPosition);
    }

    /// <summary>
    /// A wall at 1 leaves the left free and a wall at -1 leaves the right; with both sides free the
    /// agent takes the left.
    /// </summary>
    [Theory]
    [InlineData(1, BakerMotor.SlotPosition.Left)]
    [InlineData(-1, BakerMotor.SlotPosition.Right)]
    [InlineData(0, BakerMotor.SlotPosition.Left)]
    public void A_wall_ahead_in_the_centre_sends_it_to_a_free_side(int blockedSide, BakerMotor.SlotPosition expected)
    {
        float z = _agent.Transform.Position.Z + 5f;
        HighBench.Block(0, z, Kind.MUST_AVOID);
        if (blockedSide != 0) HighBench.Block(blockedSide, z, Kind.MUST_AVOID);
        Assert.True(_run.Host.RunUntil(() => Motor.currentSlotPosition != BakerMotor.SlotPosition.Center, 30), "the agent stayed in front of the wall");
        Assert.Equal(expected, Motor.currentSlotPosition);
        // RunUntil gives false when its steps run out, so this asks for 30 further steps without a
        // stumble while the lane change is carried out.
        Assert.False(_run.Host.RunUntil(() => Motor.isStumbling, 30), "the agent ran into a wall");
    }

    [Fact]
    public void A_part_that_carries_no_obstacle_of_its_own_is_named_once_while_it_stays_ahead()
    {
        // The obstacle kind sits on the parent and the collider on the child, so what the agent
        // hits is a rail without an ObstacleObject. It must report the rail and still jump the
        // fence.
        var fence = SceneObject.Create("Fence");
        fence.AddComponent<ObstacleObject>().m_obstacletype = Kind.JUMP_ONLY;
        var part = SceneObject.Create("Rail", fence.Transform);
        part.Layer = Layers.NameToLayer("Obstacle");
        var box = part.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.5f, 0.5f, 0.5f);
        box.Center = new Vector3(0f, 0.25f, 0f);
        box.IsTrigger = true;
        fence.Transform.Position = new Vector3(0f, HighBench.Height, _agent.Transform.Position.Z + 6f);
        // The agent looks again in every frame of the jump and sees the same rail.
        Assert.True(_run.Host.RunUntil(() => Motor.isJumping, 30), "the agent never jumped the fence");
        _run.Host.Run(0.3);
        Assert.Equal(1, Logged(LogLevel.Error, "hitObject is Rail"));
    }

    [Theory]
    [InlineData(BakerMotor.SlotPosition.Left)]
    [InlineData(BakerMotor.SlotPosition.Right)]
    public void From_a_side_lane_a_wall_sends_it_to_the_centre_even_past_a_side_wall(BakerMotor.SlotPosition side)
    {
        // The lane change needs time: half a second brings the runner into the side lane before
        // its position is read and the walls are laid.
        Motor.ChangeSlots(side);
        _run.Host.Run(0.5);
        float z = _agent.Transform.Position.Z;
        // The slot's number is also the lane's, -1 or 1, which puts this wall straight ahead. The
        // second block reaches from X -1.3 to 1.3, while the runner stands at 2.2 to one side, so
        // it is beside him and not in his way.
        HighBench.Block((int)side, z + 5f, Kind.MUST_AVOID);
        // A thin wall between the side lane and the centre, beside the agent.
        HighBench.Block(0, z, Kind.MUST_AVOID, width: 2.6f);
        Assert.True(_run.Host.RunUntil(() => Motor.currentSlotPosition != side, 30), "the agent stayed in front of the wall");
        Assert.Equal(BakerMotor.SlotPosition.Center, Motor.currentSlotPosition);
    }

    /// <summary>
    /// In these rows a block on the Wall layer causes a stumble even with kind NONE, while one on
    /// the Obstacle layer needs another kind and a name other than TruckSlantedPlatform. Coins and
    /// triggers do nothing, whatever their kind.
    /// </summary>
    [Theory]
    [InlineData("Obstacle", Kind.MUST_AVOID, "Crate", true)]
    [InlineData("Wall", Kind.NONE, "Crate", true)]
    [InlineData("Obstacle", Kind.NONE, "Crate", false)]
    [InlineData("Obstacle", Kind.MUST_AVOID, "TruckSlantedPlatform", false)]
    [InlineData("Coin", Kind.MUST_AVOID, "Crate", false)]
    [InlineData("Trigger", Kind.MUST_AVOID, "Crate", false)]
    public void Running_into_a_wall_or_an_obstacle_makes_it_stumble_and_names_what_it_struck(string layer, Kind kind, string name, bool stumbles)
    {
        _run.Host.Run(0.2);
        Blind();
        // The block is 1 deep, so it reaches from 0.2 behind the runner to 0.8 ahead and touches
        // him at once. Its name is set before the next step because the warning has to carry it.
        HighBench.Block(0, _agent.Transform.Position.Z + 0.3f, kind, layer: layer).SceneObject.Name = name;
        _run.Host.Step(2);
        Assert.Equal(stumbles, Motor.isStumbling);
        Assert.Equal(stumbles ? 1 : 0, Logged(LogLevel.Warning, name));
        if (!stumbles) return;
        Assert.Equal(BakerMotor.StumbleSeconds, Motor.stumbleData.duration);
        _run.Host.Run(BakerMotor.StumbleSeconds + 0.05);
        Assert.False(Motor.isStumbling);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_slide_takes_the_body_under_a_bar_that_stops_a_standing_runner(bool slide, bool stumbles)
    {
        Blind();
        var bar = HighBench.Block(0, _agent.Transform.Position.Z + 3f, Kind.SLIDE_ONLY).SceneObject.GetComponent<BoxCollider>()!;
        // Raises the underside of the bar to 1 above the slab (centre 1.5, half height 0.5), which
        // leaves room below for a shortened body.
        bar.Size = new Vector3(1.5f, 1f, 1f);
        bar.Center = new Vector3(0f, 1.5f, 0f);
        if (slide) Motor.Slide();
        // The row without a slide shows that the runner reaches the bar in this time, so the
        // sliding row cannot pass by stopping short of it.
        _run.Host.Run(0.3);
        Assert.Equal(stumbles, Motor.isStumbling);
    }

    // The agent looks at nothing, so it runs straight into what a test lays ahead of it.
    private void Blind() => _agent.mask = 0;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_neither_stretches_nor_cuts_a_slide_or_a_stumble(bool stumble)
    {
        float length = stumble ? BakerMotor.StumbleSeconds : Motor.slideDuration;
        // A delegate, so that the flag is read afresh at each check and not once at the start.
        Func<bool> on = stumble ? () => Motor.isStumbling : () => Motor.isSliding;
        Blind();
        if (stumble) HighBench.Block(0, _agent.Transform.Position.Z + 0.3f, Kind.MUST_AVOID);
        else Motor.Slide();
        _run.Host.Step();
        Assert.True(on());
        // Half the length is played before the pause and half less 0.1 after it, so the state must
        // still be on at length - 0.1. Another 0.2 leads to length + 0.1, where it must be off.
        // The 2 seconds of pause count for nothing.
        _run.Host.Run(length / 2);
        float z = _agent.Transform.Position.Z;
        _run.Game.pauseGame(true, false, false);
        _run.Host.Run(2);
        Assert.True(on(), "the pause ended it");
        Assert.Equal(z, _agent.Transform.Position.Z);
        _run.Game.pauseGame(false, false, false);
        _run.Host.Run(length / 2 - 0.1);
        Assert.True(on(), "the pause cut it short");
        _run.Host.Run(0.2);
        Assert.False(on(), "the pause stretched it");
        Assert.Equal(BakerMotor.COLLIDER_HEIGHT_NORMAL, _agent.GetComponent<CapsuleCollider>()!.Height);
    }

    [Fact]
    public void A_pause_holds_the_runners_playing_effects_and_the_resume_plays_only_those()
    {
        var dust = SceneObject.Create("Dust");
        dust.Transform.SetParent(_agent.Transform, false);
        // Both emitters hang under the runner, so the pause reaches both. Only the one that was
        // playing may start again, which means the pause has to remember which it held.
        var playing = dust.AddComponent<ParticleEmitter>();
        var idle = dust.AddComponent<ParticleEmitter>();
        _run.Host.Step();
        playing.Play();
        idle.Stop(clear: true);
        _run.Game.pauseGame(true, false, false);
        Assert.True(playing.IsPaused);
        _run.Game.pauseGame(false, false, false);
        Assert.True(playing.IsPlaying);
        Assert.False(idle.IsPlaying);
    }

    [Fact]
    public void A_pause_leaves_a_runner_that_was_switched_off_switched_off()
    {
        // ResetAI switches the motor off, and a resume must not switch it on again. After StartRun
        // the same pause and resume have to turn it off and on.
        _agent.ResetAI();
        _run.Game.pauseGame(true, false, false);
        _run.Game.pauseGame(false, false, false);
        Assert.False(Motor.Enabled);
        _agent.StartRun();
        _run.Game.pauseGame(true, false, false);
        Assert.False(Motor.Enabled);
        _run.Game.pauseGame(false, false, false);
        Assert.True(Motor.Enabled);
    }

    [Fact]
    public void A_reset_leaves_an_upright_runner_at_the_start_that_knows_its_ground_again()
    {
        var platform = SceneObject.Create("Ramp");
        platform.Layer = Layers.NameToLayer("Platform");
        // With the position set below, its top comes to 50.05, against 50 for the slab.
        platform.AddComponent<BoxCollider>().Size = new Vector3(8f, 1f, 400f);
        // A little above the bench's slab, so that the ground ray meets this one.
        platform.Transform.Position = new Vector3(0f, HighBench.Height - 0.45f, 0f);
        platform.AddComponent<PlatformObject>().slope = Varokan.Game.Run.PlatformSlope.Up;
        Blind();
        HighBench.Block(0, _agent.Transform.Position.Z + 0.3f, Kind.MUST_AVOID);
        Motor.Slide();
        _run.Host.Run(0.2);
        // Makes sure that each state the reset has to clear is really set, as the checks after it
        // would otherwise prove nothing.
        Assert.True(Motor.isStumbling && Motor.isSliding && Motor.totalMoveDistance > 0f && Motor.AbovePlatform(false));

        Motor.ResetValues(false);
        Assert.False(Motor.isStumbling || Motor.isSliding);
        Assert.Equal(0f, Motor.totalMoveDistance);
        Assert.Equal(BakerMotor.COLLIDER_HEIGHT_NORMAL, _agent.GetComponent<CapsuleCollider>()!.Height);
        // The same platform is still underfoot, so the motor has to look up its ground anew
        // without waiting for a different one.
        _run.Host.Step(2);
        Assert.True(Motor.AbovePlatform(false), "the ground under the runner was not looked up again");
    }

    [Theory]
    [InlineData(new float[0], 0f, 0f)]
    [InlineData(new[] { 10f, 20f, 25f }, 10f, 25f)]
    public void The_speed_range_comes_from_the_curve_and_an_empty_one_gives_none(float[] speeds, float min, float max)
    {
        var motor = SceneObject.Create("Legs").AddComponent<BakerMotor>();
        // Takes the speeds in pairs as the start and end of one stretch: 10 and 20 fill distances
        // 0 to 100.
        for (int i = 0; i + 1 < speeds.Length; i += 2) motor.forwardSpeeds.values.Add(new Varokan.Game.Run.DistanceValue(i * 100, speeds[i], (i + 1) * 100, speeds[i + 1], true));
        // A speed left over, here 25, becomes a stretch whose end is marked unused. Its end value
        // of 0 must not count, or the minimum would be 0 and not 10.
        if (speeds.Length % 2 == 1) motor.forwardSpeeds.values.Add(new Varokan.Game.Run.DistanceValue(1000, speeds[^1], 0, 0f, false));
        // The motor works out its range in this step, so the curve has to be filled before it.
        _run.Host.Step();
        Assert.Equal((min, max, max - min), (motor.minForwardSpeed, motor.maxForwardSpeed, motor.forwardSpeedDelta));
    }
}
