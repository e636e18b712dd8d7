namespace Varokan.Game.Progression;

// Declared ahead of its owner: the queued level-up popup.
public partial class LevelUpPopup : Varokan.Game.Ui.Popups.PopUpBase
{
}
