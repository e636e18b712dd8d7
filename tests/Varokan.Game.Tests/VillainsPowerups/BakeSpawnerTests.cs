/*
 * Lays nodes of the shipped level design with the bench and checks the result, first by measuring
 * it and then by running over it. A RunWorld has to exist before the bench is wired, because the
 * bench takes its object manager and level design from their static instances. The first test
 * compares spacing and obstacle counts with the design; the second lifts the laid row off the
 * street and lets a test runner cross it.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The bench laying nodes of the shipped level design from the main street's pools.</summary>
public sealed class BakeSpawnerTests : ProfileTest
{
    [Fact]
    public void A_node_is_laid_in_a_row_of_platforms_each_with_its_layouts_obstacles()
    {
        using var run = new RunWorld();
        var bench = SceneObject.Create("Bench").AddComponent<BakeSpawner>();
        bench.infiniteObjectManager = InfiniteObjectManager.instance;
        bench.levelDesignHelper = LevelDesignHelper.instance;
        var design = bench.levelDesignHelper!.levelDesign;
        // Wants several platforms and at least one obstacle, since otherwise the spacing and the
        // piece count below would prove nothing. FindIndex gives -1 when no node fits.
        int node = design.platformCanvasData.nodes.FindIndex(n => n.platforms.Count > 1 && n.platforms.Exists(p => design.platformDatas[p].obstacles.Count > 0));
        Assert.True(node >= 0);

        var laid = bench.SpawnNode(design.platformCanvasData.nodes[node]);
        var platforms = design.platformCanvasData.nodes[node].platforms;
        Assert.Equal(platforms.Count, laid.Count);
        for (int i = 0; i < laid.Count; i++)
        {
            Assert.Equal(bench.platformLength * i, laid[i].Transform.Position.Z, 0.01f);
            // Copies from the pools are the laid pieces; the platform's own parts are not.
            int pieces = 0;
            for (int c = 0; c < laid[i].Transform.ChildCount; c++)
                if (laid[i].Transform.GetChild(c).SceneObject.Name.EndsWith("(Clone)", StringComparison.Ordinal)) pieces++;
            // The node stores indices into platformDatas, so this also proves that the platforms
            // were laid in the node's order.
            Assert.Equal(design.platformDatas[platforms[i]].obstacles.Count, pieces);
        }
    }

    // One node with jumps, slides and a bar, one with lane changes and a lorry's roof ramp.
    [Theory]
    [InlineData("Bazaar_Rhythm")]
    [InlineData("Bazaar_Roofs")]
    public void The_test_runner_gets_through_a_shipped_node_without_a_hit(string nodeName)
    {
        using var run = new RunWorld();
        run.Play();
        run.Game.godMode = true;
        var bench = SceneObject.Create("Bench").AddComponent<BakeSpawner>();
        bench.infiniteObjectManager = InfiniteObjectManager.instance;
        bench.levelDesignHelper = LevelDesignHelper.instance;
        var nodes = bench.levelDesignHelper!.levelDesign.platformCanvasData.nodes;
        var node = nodes.Find(n => n.name == nodeName);
        Assert.NotNull(node);
        var laid = bench.SpawnNode(node);
        // Well above the running street, so that only the laid node is under the runner.
        foreach (var platform in laid)
        {
            platform.Transform.SetParent(null, true);
            platform.Transform.Position += Vector3.UnitY * RaisedBy;
        }
        var agent = HighBench.TestRunner(new Vector3(0f, RaisedBy, -25f), heroJump: true);
        int stumbles = 0, jumps = 0, slides = 0;
        bool stumbling = false, jumping = false, sliding = false;
        // The run is over once the runner passes the origin of the last platform, not its far
        // edge.
        float end = laid[^1].Transform.Position.Z;
        Assert.True(run.Host.RunUntil(() =>
        {
            var legs = agent.motor!;
            // Counts only the change from false to true, so one jump lasting many steps counts
            // once.
            if (legs.isStumbling && !stumbling) stumbles++;
            if (legs.isJumping && !jumping) jumps++;
            if (legs.isSliding && !sliding) slides++;
            (stumbling, jumping, sliding) = (legs.isStumbling, legs.isJumping, legs.isSliding);
            return agent.Transform.Position.Z > end;
        }, 60 * 20), "the runner never reached the node's last platform");
        // Without this, a runner that simply ran straight through would pass.
        Assert.True(jumps + slides > 0, "the node asked for no jump or slide");
        Assert.Equal(0, stumbles);
    }

    /// <summary>
    /// Shared by the platforms and the runner's starting point, which must be at the same height.
    /// </summary>
    private const float RaisedBy = 100f;
}
