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
            Assert.Equal(design.platformDatas[platforms[i]].obstacles.Count, pieces);
        }
    }
}
