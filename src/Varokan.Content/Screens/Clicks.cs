using Varokan.Engine.Scenes;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Content.Screens;

/// <summary>Hands a button's taps to the click dispatcher: its click type is its action.</summary>
public static class Clicks
{
    public static SceneObject Dispatching(SceneObject button, ClickType click)
    {
        button.AddComponent<GUIClickEventReceiver>().clickType = click;
        return button;
    }

    public static GUIClickEventReceiver Receiver(SceneObject button) => button.GetComponent<GUIClickEventReceiver>()!;
}
