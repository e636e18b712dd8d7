using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// Declared ahead of its owner: screens show and hide whole trees with it.
public static partial class WorldObjectUtility
{
    /// <summary>Every child first, depth first, then the object itself; nothing for a missing object.</summary>
    public static void ActiveRecursively(SceneObject? obj, bool active)
    {
        if (obj is null || obj.IsDestroyed) return;
        var t = obj.Transform;
        for (int i = 0; i < t.ChildCount; i++) ActiveRecursively(t.GetChild(i).SceneObject, active);
        obj.SetActive(active);
    }
}
