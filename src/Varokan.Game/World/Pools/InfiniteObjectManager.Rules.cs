using System.Numerics;
using Varokan.Engine.Timing;

namespace Varokan.Game.World;

// The appearance rules of every template, and the weighted choice of a template by them.
public sealed partial class InfiniteObjectManager
{
    public List<AppearanceRules> appearanceRules = new();
    public List<AppearanceProbability> appearanceProbability = new();
    public List<float> probabilityCache = new();
    public List<bool> objectCanSpawnCache = new();

    private void BuildRules(InfiniteObject template)
    {
        var rules = template.GetComponent<AppearanceRules>() ?? (AppearanceRules)template.SceneObject.AddComponent(DefaultRules(template));
        rules.init();
        appearanceRules.Add(rules);
        var probability = template.GetComponent<AppearanceProbability>() ?? template.SceneObject.AddComponent<AppearanceProbability>();
        probability.init();
        appearanceProbability.Add(probability);
        probabilityCache.Add(0f);
        objectCanSpawnCache.Add(false);
    }

    // A template that brings no rules of its own gets the plain ones of its kind, which allow it everywhere.
    private static AppearanceRules DefaultRules(InfiniteObject template) => template switch
    {
        PlatformObject => new PlatformAppearanceRules(),
        SceneryObject => new SceneAppearanceRules(),
        PowerUpObject => new PowerUpAppearanceRules(),
        CollidableObject => new CollidableAppearanceRules(),
        _ => new AppearanceRules(),
    };

    // Every template's rules learn the global index of every template they refer to.
    private void AssignRuleTargets()
    {
        int total = getTotalObjectCount();
        for (int g1 = 0; g1 < total; g1++)
        {
            var target = objectIndexToObject(g1);
            if (target is null) continue;
            for (int g2 = 0; g2 < total; g2++) appearanceRules[g2].assignIndexToObject(target, g1);
        }
    }

    /// <summary>The scenery rules learn how wide the street is and how long each scenery piece is.</summary>
    private void PrepareSceneryRules(Vector3[] platformSizes, Vector3[] sceneSizes)
    {
        if (sceneSizes.Length == 0 || platformSizes.Length == 0 || appearanceRules.Count == 0) return;
        var p = platformSizes[0];
        var s = sceneSizes[0];
        float buffer = p.X + (s.X - p.X) * 0.5f;
        for (int i = 0; i < sceneSizes.Length; i++)
            if (appearanceRules[localIndexToObjectIndex(i, ObjectType.Scene)] is SceneAppearanceRules rules)
                rules.init(buffer, sceneSizes[i].Z);
    }

    /// <summary>
    /// A template of the kind drawn by the rules and probabilities at the distance laid, or -1 when
    /// none may be placed.
    /// </summary>
    public int getNextObjectIndex(ObjectType objectType, ObjectSpawnData spawnData)
    {
        int count = TemplatesOf(objectType).Length;
        float distance = infiniteObjectHistory?.getTotalDistance(objectType == ObjectType.Scene) ?? 0f;
        float sum = 0;
        for (int i = 0; i < count; i++)
        {
            int g = localIndexToObjectIndex(i, objectType);
            bool can = appearanceRules[g].canSpawnObject(distance, spawnData);
            objectCanSpawnCache[g] = can;
            if (!can) continue;
            float p = appearanceProbability[g].getProbability(distance) * appearanceRules[g].probabilityAdjustment(distance);
            probabilityCache[g] = p;
            sum += p;
        }
        if (sum == 0) return -1;
        float r = GameRandom.Value, running = 0;
        int last = -1;
        for (int i = 0; i < count; i++)
        {
            int g = localIndexToObjectIndex(i, objectType);
            if (!objectCanSpawnCache[g]) continue;
            last = i;
            running += probabilityCache[g];
            if (i < count - 1 && r <= running / sum) return i;
        }
        // Rounding can leave r just above the last share; the last template that may appear takes it.
        return last;
    }
}
