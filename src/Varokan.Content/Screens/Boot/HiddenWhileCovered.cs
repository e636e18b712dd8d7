using Varokan.Engine.Scenes;

namespace Varokan.Content.Screens.Boot;

/// <summary>
/// Keeps one object hidden while any of its covers shows: the legal card waits under the age
/// question and under each legal text, so that only one card shows at a time. Turned round
/// (<see cref="shownWithCovers"/>), it shows the object only while one of them shows: a caption over
/// the things it names.
/// </summary>
public sealed class HiddenWhileCovered : Behaviour
{
    public SceneObject? target;
    public SceneObject?[] covers = [];
    public bool shownWithCovers;

    protected override void OnFrame()
    {
        if (target is null) return;
        bool show = true;
        foreach (var cover in covers)
            if (cover is { ActiveSelf: true }) show = false;
        if (shownWithCovers) show = !show;
        if (target.ActiveSelf != show) target.SetActive(show);
    }
}
