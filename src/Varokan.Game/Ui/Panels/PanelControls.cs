using Varokan.Engine.Scenes;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui;

/// <summary>Sets up panel buttons that the scene may leave out.</summary>
public static class PanelControls
{
    public static void SetClick(GUIClickEventReceiver? receiver, ClickType type)
    {
        if (receiver is not null) receiver.clickType = type;
    }

    /// <summary>Shows or hides the object that carries a component.</summary>
    public static void Show(Behaviour? part, bool on)
    {
        if (part is not null && !part.IsDestroyed) part.SceneObject.SetActive(on);
    }
}
