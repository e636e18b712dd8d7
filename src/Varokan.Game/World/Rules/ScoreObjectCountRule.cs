using Varokan.Game.Run;

namespace Varokan.Game.World;

/// <summary>
/// Keeps a template apart from its own kind or from a target template, by distance laid and by
/// pieces placed in between, over the distance range of <see cref="probability"/>.
/// </summary>
public sealed class ScoreObjectCountRule
{
    public bool minDistanceSameObjectType;
    public int minDistance;
    public int minObjectSeparation;
    public DistanceValue probability;
    public InfiniteObjectHistory? infiniteObjectHistory;

    public ScoreObjectCountRule(int minDistance, bool minDistanceSameObjectType, int minObjectSeparation, DistanceValue probability)
    {
        this.minDistance = minDistance;
        this.minDistanceSameObjectType = minDistanceSameObjectType;
        this.minObjectSeparation = minObjectSeparation;
        this.probability = probability;
    }

    public void init(InfiniteObjectHistory? objectHistory) => infiniteObjectHistory = objectHistory;

    public bool canSpawnObject(float distance, ObjectType thisObjectType, int targetObjectIndex, ObjectType targetObjectType)
    {
        if (!probability.withinDistance(distance) || infiniteObjectHistory is not { } h) return true;
        float laid = h.getTotalDistance(thisObjectType == ObjectType.Scene);
        if (minDistanceSameObjectType && laid - h.getLastObjectTypeSpawnDistance(thisObjectType) <= minDistance) return false;
        if (targetObjectIndex == -1 || h.getObjectSpawnIndex(targetObjectIndex) == -1) return true;
        if (minObjectSeparation >= h.getObjectTypeSpawnIndex(targetObjectType) - h.getObjectSpawnIndex(targetObjectIndex)) return false;
        return laid - h.getSpawnDistance(targetObjectIndex) > minDistance;
    }

    /// <summary>The probability to use instead of the template's own while the target is near, or -1.</summary>
    public float probabilityAdjustment(float distance, int targetObjectIndex, ObjectType targetObjectType)
    {
        if (infiniteObjectHistory is not { } h || targetObjectIndex == -1) return -1f;
        int placedAt = h.getObjectSpawnIndex(targetObjectIndex);
        if (placedAt == -1) return -1f;
        if (minObjectSeparation != 0 && minObjectSeparation < h.getObjectTypeSpawnIndex(targetObjectType) - placedAt) return -1f;
        float laid = h.getTotalDistance(targetObjectType == ObjectType.Scene);
        if (minDistance == 0 || laid - h.getSpawnDistance(targetObjectIndex) <= minDistance) return probability.getValue(distance);
        return -1f;
    }
}
