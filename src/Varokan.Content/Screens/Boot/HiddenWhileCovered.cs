using Varokan.Engine.Scenes;

namespace Varokan.Content.Screens.Boot;

/// <summary>
/// Keeps one object hidden while another shows: the legal card waits under the age question and
/// comes up once the age is answered, so the two cards never show at once.
/// </summary>
public sealed class HiddenWhileCovered : Behaviour
{
    public SceneObject? target;
    public SceneObject? cover;

    protected override void OnFrame()
    {
        if (target is null || cover is null) return;
        bool show = !cover.ActiveSelf;
        if (target.ActiveSelf != show) target.SetActive(show);
    }
}
