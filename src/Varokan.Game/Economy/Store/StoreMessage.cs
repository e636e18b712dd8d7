using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

/// <summary>The one-button message popup as the store's screens fill it: with a text, or with a label id in the current language.</summary>
public static class StoreMessage
{
    public static void Show(string text)
    {
        if (GUIManager.instance is not { } gui) return;
        gui.ShowFullyUpgradePopup(true);
        if (gui.fullyUpgradePopUp?.m_desc is { } label) label.Text = text;
    }

    public static void ShowLabelId(string labelId)
    {
        if (GUIManager.instance is not { } gui) return;
        gui.ShowFullyUpgradePopup(true);
        if (gui.fullyUpgradePopUp?.m_desc is not { } label) return;
        if (label.GetComponent<Fix3dTextCS>() is { } fixer) fixer.TextFixer(labelId);
        else label.Text = Globals.GetText(labelId);
    }
}
