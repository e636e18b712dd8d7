using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: what the power-up runner and the upgrade screen call of the screens.
public partial class GUIManager
{
    /// <summary>Description label of the fully-upgraded popup.</summary>
    public Label? fullyUpgradeDescription; // TODO: set by the popup builder

    public void DisableInGameRightPanelItems() { } // TODO

    public void ShowFullyUpgradePopup(bool activate) { } // TODO
}
