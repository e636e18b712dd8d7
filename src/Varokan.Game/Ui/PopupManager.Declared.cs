namespace Varokan.Game.Ui;

// Declared ahead of its owner: whether a popup covers the screen.
public static partial class PopupManager
{
    public static bool PopupActive; // TODO: kept by the popup stack
}
