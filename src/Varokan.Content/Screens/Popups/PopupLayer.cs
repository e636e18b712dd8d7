using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Screens.Popups;

/// <summary>The layer that holds queued popups above every screen, with the queue and its texts.</summary>
public static class PopupLayer
{
    /// <summary>Draws above the screens' roots.</summary>
    public const int Depth = 100;

    public static SceneObject Build()
    {
        PopupTemplates.Register();
        var layer = new SceneObject("Popups");
        layer.AddComponent<UiRoot>().Depth = Depth;
        layer.AddComponent<PopupManager>().container = layer;
        PopupTextsData.Fill(layer.AddComponent<PopupTexts>());
        return layer;
    }
}
