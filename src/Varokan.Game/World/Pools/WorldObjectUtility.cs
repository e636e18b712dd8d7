using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>Whole-tree switching and the curve point used on curved platforms.</summary>
public static class WorldObjectUtility
{
    /// <summary>Switches every child first (depth first), then the object itself.</summary>
    public static void ActiveRecursively(Transform? obj, bool active)
    {
        if (obj is null || obj.SceneObject.IsDestroyed) return;
        for (int i = 0; i < obj.ChildCount; i++) ActiveRecursively(obj.GetChild(i), active);
        obj.SceneObject.SetActive(active);
    }

    public static Vector3 CalculateBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        float u = 1 - t;
        return u * u * p0 + 2 * t * u * p1 + t * t * p2;
    }
}
