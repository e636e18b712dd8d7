using System.Numerics;
using Varokan.Content.Tests.Lint;
using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// Two boss fights of one shipped run, won by striking back the green shots: the boss grows as he
/// takes up the fight at the battle point, waits his first delay, fills the finishing-strike bar one
/// point at a time, goes on in the second fight with the wave after the first fight's last, holds the
/// hero's swipes for the last blow, flies off, and comes back with the next
/// fight's health from the shipped difficulty table; each win pays the attack graph's reward. In the
/// tutorial run he first runs ahead to taunt the hero; running ahead he gets past the street's obstacles.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class BossFightShippedTests : IDisposable
{
    private const int StepsPerSecond = 60;
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void Two_fights_of_a_run_take_their_health_from_the_table_fill_the_bar_per_hit_and_each_pay_the_reward()
    {
        var host = launch.Host;
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        var data = DataManager.instance!;
        var street = InfiniteObjectGenerator.instance!;
        var boss = game.enemy!;
        var motor = boss.motor!;
        game.godMode = true;
        int reward = LevelDesignHelper.instance!.levelDesign.dravmoorCanvasData.reward;

        var lastWave = (-1, -1);
        // The shipped table: 3 for the first fight, 4 for the second.
        foreach (var (fight, health) in new[] { (1, 3), (2, 4) })
        {
            Assert.Equal(fight, BossDifficultyManager.Instance.bossval);
            street.portalRange.target = street.CurrentMovingDistance + 1;
            Assert.True(host.RunUntil(() => game.isBossFightActive, StepsPerSecond * 120), $"Fight {fight}: no portal came");
            Assert.True(host.RunUntil(() => boss.activeState == AIStates.Battle, StepsPerSecond * 30), $"Fight {fight}: the boss never took up the fight");
            Assert.Equal(Vector3.One * boss.bossfightScale, boss.Transform.LocalScale);
            Assert.Equal(motor.battlePoint, boss.Transform.Position.Z, 2);
            Assert.Equal((health, health), (boss.health, boss.currentHealth));

            // The first wave of the first fight of a launch comes the boss's full delay after the battle point.
            if (fight == 1)
            {
                int steps = 0;
                while (!AnyShot() && steps < StepsPerSecond * 10)
                {
                    host.Step();
                    steps++;
                }
                Assert.InRange(steps / (float)StepsPerSecond, 4.9f, 5.2f);
            }
            else
            {
                // The second fight goes on with the wave after the last one of the first, not from a start node.
                var graph = LevelDesignHelper.instance.levelDesign.dravmoorCanvasData;
                var (node, wave) = lastWave;
                Assert.True(host.RunUntil(AnyShot, StepsPerSecond * 10), $"Fight {fight}: no wave came");
                if (wave + 1 < graph.nodes[node].patterns.Count) Assert.Equal((node, wave + 1), (boss.activeNodeIndex, boss.internalIndex));
                else Assert.Contains(boss.activeNodeIndex, graph.nodes[node].forwardExitNodes.Count > 0 ? graph.nodes[node].forwardExitNodes : graph.nodes[node].reversedExitNodes);
            }

            int coinsBefore = data.getLevelCoins();
            int lastHealth = health;
            for (int i = 0; i < StepsPerSecond * 150 && boss.currentHealth > 0; i++)
            {
                ShippedPlaythrough.SwipeToGreenShot();
                host.Step();
                if (boss.currentHealth == lastHealth) continue;
                lastHealth = boss.currentHealth;
                if (lastHealth == 0) break;
                // The bar rises one point of health a second; a shot struck back meanwhile is checked at the next round.
                host.Step(2 * StepsPerSecond);
                if (boss.currentHealth == lastHealth)
                    Assert.Equal((health - lastHealth) / (float)health, TopLeftPanel.instance!.finisherFillBar!.Value, 3);
            }
            Assert.Equal(0, boss.currentHealth);
            lastWave = (boss.activeNodeIndex, boss.internalIndex);
            // The last blow is struck from the centre lane with the swipes held until the boss flies off.
            Assert.True(game.bDisableControlsAfterCollision, $"Fight {fight}: the swipes were not held for the finishing strike");
            Assert.True(host.RunUntil(() => boss.activeState == AIStates.FlyAway, StepsPerSecond * 15), $"Fight {fight}: the boss never flew off");
            Assert.Equal(SlotPosition.Center, PlayerController.instance!.currentSlotPosition);
            Assert.False(game.bDisableControlsAfterCollision);

            Assert.True(host.RunUntil(() => boss.activeState == AIStates.Stand, StepsPerSecond * 60), $"Fight {fight}: the boss never came back");
            // He revives where he comes back into sight, and his revive clip sends him running on ahead.
            Assert.InRange(boss.Transform.Position.Z, motor.visiblePoint - 2, motor.visiblePoint);
            Assert.True(host.RunUntil(() => boss.activeState == AIStates.RunFar && Math.Abs(boss.Transform.Position.Z - motor.farPoint) < 0.01f, StepsPerSecond * 30),
                $"Fight {fight}: the revived boss never ran on ahead: {boss.activeState} at {boss.Transform.Position.Z}");
            Assert.Equal(fight + 1, BossDifficultyManager.Instance.bossval);
            // Fights 2 and 3 share the table's second row.
            Assert.Equal((4, 4), (boss.health, boss.currentHealth));
            Assert.True(host.RunUntil(() => !game.isBossFightActive, StepsPerSecond * 60), $"Fight {fight}: no exit portal came");
            Assert.True(data.getLevelCoins() - coinsBefore >= reward, $"Fight {fight}: the reward of {reward} was not paid: {data.getLevelCoins() - coinsBefore}");
        }
    }

    [Fact]
    public void In_the_tutorial_run_the_boss_runs_to_its_end_taunts_there_waits_for_the_hero_to_come_near_and_runs_on()
    {
        var host = launch.Host;
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Assert.True(launch.ReachMenu(tutorial: true), "The menu never showed");
        var game = GameManager.instance!;
        game.godMode = true;
        game.PlayGame();
        var boss = game.enemy!;
        var motor = boss.motor!;
        var changes = new List<(AIStates State, float Z, int Step)>();
        for (int i = 0; i < StepsPerSecond * 60 && boss.activeState != AIStates.RunFar; i++)
        {
            host.Step();
            if (changes.Count == 0 || changes[^1].State != boss.activeState) changes.Add((boss.activeState, boss.Transform.Position.Z, i));
        }
        Assert.Equal([AIStates.TutorialRun, AIStates.Taunt, AIStates.RunFar], changes.Select(c => c.State).SkipWhile(s => s == AIStates.Inactive));
        var (_, tauntZ, tauntStep) = changes.Single(c => c.State == AIStates.Taunt);
        var (_, _, runStep) = changes.Single(c => c.State == AIStates.TutorialRun);
        Assert.Equal(motor.tutorialEndPoint, tauntZ, 2);
        Assert.Equal(motor.nearPoint, changes[^1].Z, 2);
        // The run ahead gains a fixed step a frame from where the run placed him.
        float frames = (motor.tutorialEndPoint - 16.8f) / motor.gearUpSpeed;
        Assert.InRange(tauntStep - runStep, frames - 2, frames + 2);
    }

    [Fact]
    public void Running_ahead_on_the_shipped_street_the_boss_jumps_slides_and_steps_round_what_lies_in_his_lane_taking_sides_in_turn()
    {
        var host = launch.Host;
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        game.godMode = true;
        var boss = game.enemy!;
        var motor = boss.motor!;
        int jumps = 0, slides = 0, sidesteps = 0, heroSlides = DataManager.instance!.GetSlideCount();
        bool air = false, sliding = false;
        var lane = motor.GetCurrentSlotPosition();
        for (int i = 0; i < StepsPerSecond * 90; i++)
        {
            host.Step();
            if (motor.InAir() && !air) jumps++;
            if (motor.isSlideGoingOn() && !sliding) slides++;
            if (motor.GetCurrentSlotPosition() != lane) sidesteps++;
            (air, sliding, lane) = (motor.InAir(), motor.isSlideGoingOn(), motor.GetCurrentSlotPosition());
        }
        Assert.Equal(AIStates.RunFar, boss.activeState);
        Assert.Equal(motor.farPoint, boss.Transform.Position.Z, 2);
        Assert.True(jumps > 0 && slides > 0 && sidesteps > 0, $"{jumps} jumps, {slides} slides, {sidesteps} lane changes in 90 s");
        // The saved slide counts, which missions read, are the hero's alone.
        Assert.Equal(heroSlides, DataManager.instance.GetSlideCount());
        // Free on both sides, he takes the side he has taken less often.
        Assert.InRange(boss.decisionEquivalence[0] - boss.decisionEquivalence[1], 0, 1);
    }

    private static bool AnyShot() =>
        InfiniteObjectManager.instance!.SceneObject.GetComponentsInChildren<EnemyProjectile>().Any(s => s.SceneObject.ActiveInHierarchy);
}
