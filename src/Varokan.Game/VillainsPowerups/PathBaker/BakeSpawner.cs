using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// A design bench: lays the platforms of one node of the level design in a straight row with their
/// obstacles, so that a test runner can be sent over them to see whether the node can be run.
/// </summary>
public sealed class BakeSpawner : Behaviour
{
    private const int BenchPlatform = 1;

    public InfiniteObjectGenerator? infiniteObjectGenerator;
    public InfiniteObjectManager? infiniteObjectManager;
    public LevelDesignHelper? levelDesignHelper;
    public float platformLength = 55.076f;

    /// <summary>Set to lay <see cref="nodeIndex"/> once; it clears itself.</summary>
    public bool spawn;
    public int nodeIndex;

    protected override void OnFrame()
    {
        if (!spawn || levelDesignHelper is null) return;
        spawn = false;
        var nodes = levelDesignHelper.levelDesign.platformCanvasData.nodes;
        if (nodeIndex >= 0 && nodeIndex < nodes.Count) SpawnNode(nodes[nodeIndex]);
    }

    /// <summary>Lays each platform of the node one length further on, filled with its layout's obstacles.</summary>
    public List<PlatformObject> SpawnNode(PlatformGroupNodeData node)
    {
        var laid = new List<PlatformObject>();
        if (infiniteObjectManager is not { } pools || levelDesignHelper is null) return laid;
        var design = levelDesignHelper.levelDesign;
        for (int i = 0; i < node.platforms.Count; i++)
        {
            if (pools.InstantiateObject(BenchPlatform, ObjectType.Platform) is not PlatformObject platform) continue;
            platform.activate();
            var layout = design.platformDatas[node.platforms[i]];
            var own = platform.platformData;
            own.name = layout.name;
            own.obstaclePositions = layout.obstaclePositions;
            own.obstacles = layout.obstacles;
            own.coinGroupPositions = layout.coinGroupPositions;
            own.coinGroups = layout.coinGroups;
            own.spawnablePositions = layout.spawnablePositions;
            own.spawnablePositionsAvailable.AddRange(layout.spawnablePositions);
            platform.Transform.Position = new Vector3(0f, 0f, platformLength * i);
            LayObstacles(platform, design, pools);
            laid.Add(platform);
        }
        return laid;
    }

    private static void LayObstacles(PlatformObject platform, LevelDesign design, InfiniteObjectManager pools)
    {
        var layout = platform.platformData;
        for (int k = 0; k < layout.obstacles.Count && k < layout.obstaclePositions.Count; k++)
        {
            int index = GroupMember(design, layout.obstacles[k]);
            var obstacle = pools.objectFromPool(index, ObjectType.Obstacle);
            obstacle.Transform.SetParent(platform.Transform, false);
            obstacle.activate();
            obstacle.Transform.LocalPosition = layout.obstaclePositions[k];
        }
    }

    // An entry naming an obstacle group stands for one of its members, drawn at random.
    private static int GroupMember(LevelDesign design, int entry)
    {
        foreach (var group in design.obstacleGroupData)
            if (group.groupIndex == entry && group.obstacles.Count > 0) return group.obstacles[GameRandom.Range(0, group.obstacles.Count)];
        return entry;
    }
}
