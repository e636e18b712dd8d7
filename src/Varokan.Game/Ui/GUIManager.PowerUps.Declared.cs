namespace Varokan.Game.Ui;

// Declared ahead of its owner: the restart hides the in-run power-up buttons.
public partial class GUIManager
{
    public void DisableInGameRightPanelItems() { } // TODO
}
