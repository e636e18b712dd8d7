namespace Varokan.Game.Ui;

// Declared ahead of its owner: the queued revive offer.
public partial class RevivePanel : Varokan.Game.Ui.Popups.PopUpBase
{
}
