/*
 * Binds a list of count rules to one target template and feeds them the target's index and type.
 * The index is -1 until assignIndexToObject recognises the target, and init sets it back to -1, so
 * indexes are assigned after init. Spawning needs every rule to agree, while an adjustment comes
 * from the first rule that offers one.
 */
namespace Varokan.Game.World;

/// <summary>A set of rules about one target template (or about the template's own kind when there is none).</summary>
public sealed class ObjectRuleMap
{
    public InfiniteObject? targetObject;
    public List<ScoreObjectCountRule> rules = new();
    public int targetObjectIndex = -1;
    public bool targetObjectIsScene;
    public ObjectType thisObjectType;

    public ObjectRuleMap(InfiniteObject? target, ScoreObjectCountRule rule)
    {
        targetObject = target;
        rules.Add(rule);
    }

    private ObjectType TargetType => targetObject?.objectType ?? ObjectType.Last;

    public void init(InfiniteObjectHistory? objectHistory, ObjectType objectType)
    {
        targetObjectIndex = -1;
        thisObjectType = objectType;
        foreach (var rule in rules) rule.init(objectHistory);
    }

    public bool assignIndexToObject(InfiniteObject obj, int index)
    {
        if (targetObject is null || targetObject != obj) return false;
        targetObjectIndex = index;
        targetObjectIsScene = obj is SceneryObject;
        return true;
    }

    public bool canSpawnObject(float distance)
    {
        // An index of -1 is passed on as it is: a rule can still refuse by the distance to the
        // template's own kind.
        foreach (var rule in rules)
            if (!rule.canSpawnObject(distance, thisObjectType, targetObjectIndex, TargetType)) return false;
        return true;
    }

    /// <summary>The first rule that adjusts sets the probability, and how long ago its target was laid.</summary>
    public bool probabilityAdjustment(InfiniteObjectHistory? history, float distance, ref float localDistance, ref float probability)
    {
        if (targetObjectIndex == -1 || history is null) return false;
        foreach (var rule in rules)
        {
            float p = rule.probabilityAdjustment(distance, targetObjectIndex, TargetType);
            // -1 marks a rule with no adjustment; 0 is a real probability and is returned.
            if (p == -1f) continue;
            probability = p;
            // With 500 laid in total and the target laid at 460, this gives 40. Scenery and
            // platforms have separate totals, hence the flag.
            localDistance = history.getTotalDistance(targetObjectIsScene) - history.getSpawnDistance(targetObjectIndex);
            return true;
        }
        return false;
    }
}
