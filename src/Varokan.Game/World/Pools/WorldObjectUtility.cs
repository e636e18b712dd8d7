using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>Whole-tree switching and the curve point used on curved platforms.</summary>
public static class WorldObjectUtility
{
    /// <summary>Switches every child first (depth first), then the object itself; nothing for a missing object.</summary>
    public static void ActiveRecursively(SceneObject? obj, bool active)
    {
        if (obj is null || obj.IsDestroyed) return;
        var t = obj.Transform;
        for (int i = 0; i < t.ChildCount; i++) ActiveRecursively(t.GetChild(i).SceneObject, active);
        obj.SetActive(active);
    }

    public static void ActiveRecursively(Transform? obj, bool active) => ActiveRecursively(obj?.SceneObject, active);

    public static Vector3 CalculateBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        float u = 1 - t;
        return u * u * p0 + 2 * t * u * p1 + t * t * p2;
    }
}
