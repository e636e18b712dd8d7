using Varokan.Engine.Scenes;

namespace Varokan.Content.Screens.Boot;

/// <summary>
/// Keeps one object hidden while any of its covers shows: the legal card waits under the age
/// question and under each legal text, so that only one card shows at a time.
/// </summary>
public sealed class HiddenWhileCovered : Behaviour
{
    public SceneObject? target;
    public SceneObject?[] covers = [];

    protected override void OnFrame()
    {
        if (target is null) return;
        bool show = true;
        foreach (var cover in covers)
            if (cover is { ActiveSelf: true }) show = false;
        if (target.ActiveSelf != show) target.SetActive(show);
    }
}
