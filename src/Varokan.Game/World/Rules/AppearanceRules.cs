/*
 * Decides whether a template may be placed and what probability replaces its own near certain
 * others, mostly by asking lists of maps. The order of calls matters: init hands the shared
 * history and the piece's own type to each map and clears the map's target index, so
 * assignIndexToObject has to run after it. Subclasses extend canSpawnObject and call this version
 * first.
 */
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>Whether a template may be placed now, and how its probability changes near other templates.</summary>
public class AppearanceRules : Behaviour
{
    public List<ObjectRuleMap> avoidObjectRuleMaps = new();
    public List<ObjectRuleMap> probabilityAdjustmentMaps = new();
    public InfiniteObjectHistory? infiniteObjectHistory;
    public InfiniteObject? thisInfiniteObject;

    public virtual void init()
    {
        infiniteObjectHistory = InfiniteObjectHistory.instance;
        thisInfiniteObject = GetComponent<InfiniteObject>();
        // With no piece on the object, the type falls back to Last.
        var type = thisInfiniteObject?.objectType ?? ObjectType.Last;
        foreach (var map in avoidObjectRuleMaps) map.init(infiniteObjectHistory, type);
        foreach (var map in probabilityAdjustmentMaps) map.init(infiniteObjectHistory, type);
    }

    public virtual void assignIndexToObject(InfiniteObject infiniteObject, int index)
    {
        foreach (var map in avoidObjectRuleMaps) map.assignIndexToObject(infiniteObject, index);
        foreach (var map in probabilityAdjustmentMaps) map.assignIndexToObject(infiniteObject, index);
    }

    public virtual bool canSpawnObject(float distance, ObjectSpawnData spawnData)
    {
        // Without a piece, the section is not checked at all.
        if (thisInfiniteObject is { } piece && !piece.canSpawnInSection(spawnData.section)) return false;
        foreach (var map in avoidObjectRuleMaps)
            if (!map.canSpawnObject(distance)) return false;
        return true;
    }

    /// <summary>1, or the probability of the applying map whose target was laid most recently.</summary>
    public float probabilityAdjustment(float distance)
    {
        // The smallest distance since laying wins, and a tie keeps the earlier map. Targets laid
        // 40 and 12 ago with probabilities 0.2 and 0.6 give 0.6.
        float best = float.MaxValue, result = 1f;
        foreach (var map in probabilityAdjustmentMaps)
        {
            float local = 0, probability = 0;
            if (!map.probabilityAdjustment(infiniteObjectHistory, distance, ref local, ref probability) || local >= best) continue;
            best = local;
            result = probability;
        }
        return result;
    }
}
