using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>The spawn history of a prebuilt arrangement, so that the generator can take it over as if it had laid it.</summary>
public sealed class InfiniteObjectPersistence : Behaviour
{
    public int[] objectSpawnIndex = [];
    public int[] objectTypeSpawnIndex = [];
    public int[] lastLocalIndex = [];
    public float[] lastObjectSpawnDistance = [];
    public float[] latestObjectTypeSpawnDistance = [];
    public float[] totalDistance = new float[3], totalSceneDistance = new float[3], objectLocationAngle = new float[3];
    public InfiniteObject?[] topPlatformObjectSpawned = new InfiniteObject?[3], bottomPlatformObjectSpawned = new InfiniteObject?[3];
    public InfiniteObject?[] topSceneObjectSpawned = new InfiniteObject?[3], bottomSceneObjectSpawned = new InfiniteObject?[3];
    public int[] previousPlatformSection = new int[3], previousSceneSection = new int[3];
    public bool[] spawnedPlatformSectionTransition = new bool[3], spawnedSceneSectionTransition = new bool[3];
}
