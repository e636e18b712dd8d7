/*
 * Checks the data behind boss fights without playing one. The health table is read through
 * BossDifficultyManager, which picks a row from the fight number in bossval; small inline tables
 * pin the rule and the shipped table is then tried for ten fights. The attack graph is checked
 * node by node for exits, timing and lanes.
 */
using Varokan.Game.Tests.Data;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The boss's health table and the shipped attack graph that fights walk.</summary>
public sealed class BossDataTests : ProfileTest
{
    /// <summary>
    /// Fight 2 falls between the rows for 1 and 3 and keeps health 3; fight 40 is past the last row
    /// and keeps 5. Fight 0 comes before the first row, so there is no row.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    [InlineData(40, 5)]
    public void Each_row_holds_from_its_fight_number_to_the_next_and_the_last_for_ever(int fight, int? health)
    {
        var manager = new BossDifficultyManager("""{"bossDifficulties":[{"bossFightNumber":1,"health":3},{"bossFightNumber":3,"health":5}]}""")
        {
            bossval = fight,
        };
        Assert.Equal(health, manager.BossFight()?.health);
    }

    /// <summary>
    /// Missing, empty and malformed text must all end in a null row, not in an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ not json")]
    public void Without_a_usable_table_no_row_applies(string? text) =>
        Assert.Null(new BossDifficultyManager(text).BossFight());

    [Fact]
    public void The_shipped_table_gives_every_fight_health_that_grows()
    {
        var manager = BossDifficultyManager.Instance;
        int previous = 0;
        for (int fight = 1; fight <= 10; fight++)
        {
            manager.bossval = fight;
            int health = manager.BossFight()!.health;
            // The lower bound is the previous fight's health, so equal health passes and a drop
            // fails.
            Assert.InRange(health, Math.Max(previous, 1), 20);
            previous = health;
        }
        // The manager is a shared instance, so the fight number is put back for whatever uses it
        // next.
        manager.bossval = 1;
    }

    [Fact]
    public void The_shipped_attack_graph_is_walkable_and_every_wave_can_be_survived_and_answered()
    {
        var graph = LevelDesignHelper.Load().dravmoorCanvasData;

        Assert.True(graph.nodes.Count >= 8);
        Assert.Equal(1000, graph.reward);
        Assert.Equal(Enumerable.Range(0, graph.nodes.Count).Where(i => graph.nodes[i].isStartNode), graph.startNodeIndices);
        bool anyGreen = false;
        foreach (var node in graph.nodes)
        {
            Assert.NotEmpty(node.patterns);
            // An exit in either direction is enough.
            Assert.NotEmpty(node.forwardExitNodes.Concat(node.reversedExitNodes));
            Assert.All(node.forwardExitNodes.Concat(node.reversedExitNodes), i => Assert.InRange(i, 0, graph.nodes.Count - 1));
            foreach (var wave in node.patterns)
            {
                var lanes = new[] { wave.left, wave.mid, wave.right };
                Assert.Contains(lanes, l => l is EnemyAttackTypes.None or EnemyAttackTypes.Green); // a lane to stand in
                Assert.True(wave.duration >= 1.5f, node.name + " fires too fast to dodge");
                anyGreen |= lanes.Contains(EnemyAttackTypes.Green);
            }
        }
        Assert.True(anyGreen);
    }
}
