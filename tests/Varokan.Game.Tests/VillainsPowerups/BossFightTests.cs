/*
 * Tests the boss itself, built from a template and handed to a running game, so fights start by a
 * direct call and not by a portal. The constructor builds the boss, gives it a level design for
 * its attack graph, resets it and starts the run in god mode. Tests then bring it to the battle
 * point with FightToBattle, or set its state directly, and step the host to see what its brain,
 * motor and shots do. xUnit makes a new instance for each case, so changes to the shared boss do
 * not carry over.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Tests.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>A boss added to a running run of the main scene: its fight from the portal to its revival.</summary>
public sealed class BossFightTests : RunWorldTest
{
    private readonly AIBrain _boss;

    public BossFightTests()
    {
        var template = new Template("Boss", () =>
        {
            var o = new SceneObject("Boss");
            o.AddComponent<AIAnimationController>();
            o.AddComponent<EnemyVFXManager>();
            o.AddComponent<AIMotor>();
            o.AddComponent<AIBrain>();
            return o;
        });
        _boss = SceneObject.Instantiate(template).GetComponent<AIBrain>()!;
        _run.Game.enemy = _boss;
        _run.Host.Step(2);
        // The test street carries no level design; the boss takes the shipped one for its attack graph.
        _boss.levelDesignHelper = SceneObject.Instantiate(new Template("Design", () =>
        {
            var o = new SceneObject("Design");
            o.AddComponent<Varokan.Game.World.LevelDesignHelper>();
            return o;
        })).GetComponent<Varokan.Game.World.LevelDesignHelper>();
        // Comes after the design is assigned and before play begins, so the boss starts the run
        // from its reset state with a graph to walk.
        _boss.ResetAI();
        _run.Play();
        _run.Game.godMode = true;
    }

    private float Z => _boss.Transform.Position.Z;

    /// <summary>
    /// Starts the approach and waits for Battle. The position is compared exactly, so the motor has
    /// to set the boss on the battle point and not merely come near it.
    /// </summary>
    private void FightToBattle()
    {
        _boss.BattleModeOn();
        Assert.True(_run.Host.RunUntil(() => _boss.activeState == AIStates.Battle, 60 * 30), "the boss never reached the battle point");
        Assert.Equal(_boss.motor!.battlePoint, Z);
    }

    /// <summary>
    /// Only Stand and RunClose give way to RunFar. The other states listed must survive the call,
    /// or a power-up running out would pull the boss out of its fight.
    /// </summary>
    [Theory]
    [InlineData(AIStates.Stand, AIStates.RunFar)]
    [InlineData(AIStates.RunClose, AIStates.RunFar)]
    [InlineData(AIStates.RunMidway, AIStates.RunMidway)]
    [InlineData(AIStates.Battle, AIStates.Battle)]
    [InlineData(AIStates.PreFinisherHit, AIStates.PreFinisherHit)]
    [InlineData(AIStates.FlyAway, AIStates.FlyAway)]
    [InlineData(AIStates.Dead, AIStates.Dead)]
    public void A_power_up_ending_sends_the_boss_ahead_but_never_out_of_a_fight(AIStates from, AIStates after)
    {
        _boss.activeState = from;
        _boss.RunFar();
        Assert.Equal(after, _boss.activeState);
    }

    [Fact]
    public void A_fight_plays_waves_after_the_first_delay_and_ends_with_the_boss_revived_for_the_next()
    {
        FightToBattle();
        // Together with the next wait this pins the first delay: no wave at 4.8 s after reaching
        // the battle point, and one by 5.2 s.
        _run.Host.Run(4.8);
        Assert.Equal("", _boss.activeNodeName);
        _run.Host.Run(0.4);
        Assert.NotEqual("", _boss.activeNodeName);
        Assert.Equal("Attack1", _boss.animationController!.LastTrigger);

        // Each hit takes one point, so this many bring the boss to exactly 0, at which point the
        // hero's controls are locked.
        for (int i = 0; i < _boss.health; i++) _boss.TakeDamage();
        Assert.Equal(0, _boss.currentHealth);
        Assert.True(_run.Game.bDisableControlsAfterCollision);
        // A hit on a beaten boss must not push health below 0.
        _boss.TakeDamage();
        Assert.Equal(0, _boss.currentHealth);

        _boss.PrepareForHit();
        _boss.FlyAway();
        // FlyAway gives the controls back; the lock lasts only from the last hit to the finishing
        // strike.
        Assert.False(_run.Game.bDisableControlsAfterCollision);
        Assert.True(_run.Host.RunUntil(() => _boss.activeState == AIStates.Dead, 60 * 30), "the boss never flew off");
        Assert.Equal(_boss.motor!.deadPoint, Z);
        Assert.True(_run.Host.RunUntil(() => _boss.activeState == AIStates.Stand, 60 * 60), "the boss never came back");
        Assert.Equal(_boss.health, _boss.currentHealth);
    }

    [Fact]
    public void A_second_fight_goes_on_with_the_wave_after_the_last_one_played()
    {
        FightToBattle();
        // The index stays negative until a wave has been chosen.
        Assert.True(_run.Host.RunUntil(() => _boss.activeNodeIndex >= 0, 60 * 10));
        int node = _boss.activeNodeIndex, wave = _boss.internalIndex;
        _boss.currentHealth = 0; // won: no more waves
        // Sets the state by hand to skip the finishing strike and the flight, so only the place in
        // the graph is carried into the next fight.
        _boss.activeState = AIStates.Stand;
        Assert.True(_run.Host.RunUntil(() => Z == _boss.motor!.nearPoint, 60 * 30), "the boss never fell back to the near point");

        _boss.currentHealth = _boss.health;
        FightToBattle();
        Assert.True(_run.Host.RunUntil(() => _boss.activeNodeIndex != node || _boss.internalIndex != wave, 60 * 10));
        var graph = _boss.levelDesignHelper!.levelDesign.dravmoorCanvasData;
        // In a node of three waves, wave 1 must be followed by wave 2 of the same node, and wave 2
        // by wave 0 of one of its forward exits.
        bool nextInNode = _boss.activeNodeIndex == node && _boss.internalIndex == wave + 1;
        bool nextNode = wave == graph.nodes[node].patterns.Count - 1 && _boss.internalIndex == 0 && graph.nodes[node].forwardExitNodes.Contains(_boss.activeNodeIndex);
        Assert.True(nextInNode || nextNode, $"went from {node}/{wave} to {_boss.activeNodeIndex}/{_boss.internalIndex}");
    }

    /// <summary>
    /// Makes a loose shot that belongs to no pool and is destroyed when it deactivates. That is why
    /// the waits test IsDestroyed before they look at ActiveSelf.
    /// </summary>
    private EnemyProjectile Shot(EnemyAttackTypes type, float z)
    {
        var shot = SceneObject.Instantiate(new Template("Shot", () =>
        {
            var o = new SceneObject("Shot");
            var p = o.AddComponent<EnemyProjectile>();
            p.projectileType = type;
            p.destroyOnDeactivation = true;
            return o;
        })).GetComponent<EnemyProjectile>()!;
        shot.Transform.Position = new System.Numerics.Vector3(0f, 0.2f, z);
        return shot;
    }

    [Fact]
    public void A_green_shot_struck_back_reaches_the_boss_at_the_battle_point_and_a_missed_one_does_no_harm()
    {
        FightToBattle();
        int before = _boss.currentHealth;

        // Nobody strikes this one, so it runs past the hero and must cost the boss nothing.
        var missed = Shot(EnemyAttackTypes.Green, 22f);
        Assert.True(_run.Host.RunUntil(() => missed.SceneObject.IsDestroyed || !missed.SceneObject.ActiveSelf, 60 * 10), "a missed shot stayed on the street");
        Assert.Equal(before, _boss.currentHealth);

        var returned = Shot(EnemyAttackTypes.Green, 3f);
        // Lets the new shot take one step in the world before it is struck.
        _run.Host.Step();
        returned.StrikeBack(_run.Hero, _boss);
        Assert.True(_run.Host.RunUntil(() => returned.SceneObject.IsDestroyed || !returned.SceneObject.ActiveSelf, 60 * 10), "the returned shot never arrived");
        Assert.Equal(before - 1, _boss.currentHealth);
    }

    /// <summary>
    /// For lane -1 and distance 4 the shot lands at X = -2.2 and Z = battle point - 5; for lane 1
    /// and distance 6 at X = 2.2 and battle point - 7.
    /// </summary>
    [Theory]
    [InlineData(EnemyAIType.Kelvo, -1, 4f)]
    [InlineData(EnemyAIType.Saptri, 1, 6f)]
    public void A_falling_shot_drops_into_its_lane_the_waves_distance_ahead_and_then_lies_on_the_street(EnemyAIType boss, int lane, float distance)
    {
        FightToBattle();
        _boss.enemyType = boss;
        var shot = Shot(EnemyAttackTypes.SmallRed, 0f);
        shot.linkedEnemy = boss;
        shot.fallCurveY = Varokan.Engine.Animation.KeyedCurve.Linear((0f, 3f), (1f, 0.3f));
        float[] distances = [4f, 4f, 4f];
        // Lanes run from -1 to 1 and the array from 0 to 2. The other entries stay at 4, so in the
        // second case reading the wrong lane would miss by 2, far beyond the 0.3 allowed.
        distances[lane + 1] = distance;
        Assert.Equal(1, _boss.SetUpProjectile(shot, lane, new DravmoorAttackPattern { distance = distances }));
        Assert.True(_run.Host.RunUntil(() => shot.state == EnemyProjectile.EnemyProjectileStates.Forward, 120), "the shot never landed");
        var p = shot.Transform.Position;
        Assert.Equal(lane * 2.2f, p.X, 0.05f);
        Assert.Equal(0.3f, p.Y, 0.05f);
        Assert.Equal(_boss.motor!.battlePoint - 1f - distance, p.Z, 0.3f);
        // Landed, it stays put on the street: the world brings it to the hero.
        float before = shot.Transform.Position.Z;
        _run.Host.Step(10);
        // Z falls because the street carries the shot along, while X must stay as it was.
        Assert.True(shot.Transform.Position.Z < before);
        Assert.Equal(p.X, shot.Transform.Position.X, 0.01f);
    }

    /// <summary>
    /// Puts a block at the boss's raised height, on the layer its mask looks for. At 1.5 wide it
    /// reaches 0.75 to each side and leaves the neighbouring lanes, 2.2 away, free.
    /// </summary>
    private void Obstacle(float x, float z, Varokan.Game.World.ObstacleObject.ObstacleType type)
    {
        SceneObject.Instantiate(new Template("Block", () =>
        {
            var o = new SceneObject("Block") { Layer = Varokan.Engine.Physics.Layers.NameToLayer("Obstacle") };
            o.AddComponent<Varokan.Engine.Physics.BoxCollider>().Size = new System.Numerics.Vector3(1.5f, 2f, 1f);
            o.AddComponent<Varokan.Game.World.ObstacleObject>().m_obstacletype = type;
            return o;
        }), new System.Numerics.Vector3(x, 50f, z), System.Numerics.Quaternion.Identity);
    }

    [Fact]
    public void The_running_boss_steps_round_a_wall_taking_turns_between_free_sides_and_never_sidesteps_what_it_can_jump()
    {
        // High above the street, where only these blocks stand.
        _boss.mask = Varokan.Engine.Physics.Layers.Mask("Obstacle");
        // With the motor off the boss is not carried along, so only the brain's choice of lane is
        // under test.
        _boss.motor!.Enabled = false;
        _boss.Transform.Position = new System.Numerics.Vector3(0f, 50f, 16.8f);
        _boss.activeState = AIStates.RunFar;
        Obstacle(0f, 21f, Varokan.Game.World.ObstacleObject.ObstacleType.JUMP_ONLY);
        _run.Host.Step(3);
        Assert.Equal(AIMotor.SlotPosition.Center, _boss.motor.currentSlotPosition);

        // The wall stands 11.2 units ahead, behind the block that can be jumped, and must be
        // avoided. If no turn comes within 60 steps, the assertion after the wait fails.
        Obstacle(0f, 28f, Varokan.Game.World.ObstacleObject.ObstacleType.MUST_AVOID);
        _run.Host.RunUntil(() => _boss.motor.currentSlotPosition != AIMotor.SlotPosition.Center, 60);
        Assert.Equal(AIMotor.SlotPosition.Left, _boss.motor.currentSlotPosition);

        // Back in the middle before the same wall, the boss must now take the other side.
        _boss.motor.ChangeSlots(AIMotor.SlotPosition.Center);
        _boss.Transform.Position = new System.Numerics.Vector3(0f, 50f, 16.8f);
        _run.Host.RunUntil(() => _boss.motor.currentSlotPosition != AIMotor.SlotPosition.Center, 60);
        Assert.Equal(AIMotor.SlotPosition.Right, _boss.motor.currentSlotPosition);
        // One turn to each side has been counted, so the two are even again.
        Assert.Equal([1, 1, 0], _boss.decisionEquivalence);
    }
}
