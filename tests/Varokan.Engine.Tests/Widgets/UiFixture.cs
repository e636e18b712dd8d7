using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

/// <summary>Builds small widget trees outside any world: layout, drawing and hit tests need none.</summary>
internal static class UiFixture
{
    public static UiRoot Root() => new SceneObject("Root").AddComponent<UiRoot>();

    public static T Add<T>(Widget parent, string name, Vector2 size, Vector2 position = default, int depth = 0) where T : Widget, new()
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, keepWorldPose: false);
        o.Transform.LocalPosition = new Vector3(position, 0f);
        var w = o.AddComponent<T>();
        w.Size = size;
        w.Depth = depth;
        return w;
    }
}
