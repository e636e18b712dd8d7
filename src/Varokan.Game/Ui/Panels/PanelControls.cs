using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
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

    /// <summary>
    /// Writes a button's localised caption in English or in the second language at once, while its screen
    /// stays up. A button without one (a round button carries only its icon) is left alone.
    /// </summary>
    public static void ShowCaption(GUIClickEventReceiver? button, bool second)
    {
        if (button?.SceneObject.GetComponentInChildren<Fix3dTextCS>(includeInactive: true) is not { } caption) return;
        if (caption.SceneObject.GetComponent<Label>() is not { } label) return;
        var table = second ? LocalizationXML.Arabic_Dic : LocalizationXML.English_Dic;
        if (!table.TryGetValue(caption.LabelID.Trim(), out var text)) return;
        label.Text = second ? DevanagariFix.Apply(text) : text;
    }
}
