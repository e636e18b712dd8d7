using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;
using Kind = Varokan.Game.World.ObstacleObject.ObstacleType;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The path baker's test runner choosing its way past obstacles, and the bench laying a node of the shipped design.</summary>
public sealed class PathBakerTests : ProfileTest
{
    private readonly RunWorld _run = new();
    private readonly BakerAgent _agent;

    public PathBakerTests()
    {
        HighBench.Slab();
        var o = SceneObject.Instantiate(new Template("Agent", () =>
        {
            var a = new SceneObject("Agent");
            a.AddComponent<AIAnimationController>();
            a.AddComponent<BakerMotor>();
            a.AddComponent<BakerAgent>().mask = Varokan.Engine.Physics.Layers.Mask("Obstacle");
            return a;
        }), new Vector3(0f, HighBench.Height, 0f), Quaternion.Identity);
        _agent = o.GetComponent<BakerAgent>()!;
        _run.Play();
        _run.Game.godMode = true;
        _run.Host.Step();
    }

    public override void Dispose()
    {
        _run.Dispose();
        base.Dispose();
    }

    private BakerMotor Motor => _agent.motor!;

    [Fact]
    public void A_jumpable_obstacle_in_its_lane_is_jumped_without_looking_at_the_others()
    {
        HighBench.Block(0, _agent.Transform.Position.Z + 5f, Kind.JUMP_ONLY);
        HighBench.Block(-1, _agent.Transform.Position.Z + 5f, Kind.MUST_AVOID);
        Assert.True(_run.Host.RunUntil(() => Motor.isJumping, 30), "the agent never jumped");
        Assert.Equal(BakerMotor.SlotPosition.Center, Motor.currentSlotPosition);
    }

    [Fact]
    public void A_wall_ahead_in_the_centre_sends_it_to_the_free_side()
    {
        float z = _agent.Transform.Position.Z + 5f;
        HighBench.Block(0, z, Kind.MUST_AVOID);
        HighBench.Block(1, z, Kind.MUST_AVOID);
        Assert.True(_run.Host.RunUntil(() => Motor.currentSlotPosition != BakerMotor.SlotPosition.Center, 30), "the agent stayed in front of the wall");
        Assert.Equal(BakerMotor.SlotPosition.Left, Motor.currentSlotPosition);
    }

    [Fact]
    public void From_the_left_lane_a_wall_sends_it_to_the_centre_even_past_a_side_wall()
    {
        Motor.ChangeSlots(BakerMotor.SlotPosition.Left);
        _run.Host.Run(0.5);
        float z = _agent.Transform.Position.Z;
        HighBench.Block(-1, z + 5f, Kind.MUST_AVOID);
        // A thin wall between the left lane and the centre, beside the agent.
        HighBench.Block(0, z, Kind.MUST_AVOID, width: 2.6f);
        Assert.True(_run.Host.RunUntil(() => Motor.currentSlotPosition != BakerMotor.SlotPosition.Left, 30), "the agent stayed in front of the wall");
        Assert.Equal(BakerMotor.SlotPosition.Center, Motor.currentSlotPosition);
    }
}
