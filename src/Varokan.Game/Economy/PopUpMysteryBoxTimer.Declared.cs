namespace Varokan.Game.Economy;

// Declared ahead of its owner: the free box timer popup.
public partial class PopUpMysteryBoxTimer : Varokan.Game.Ui.Popups.PopUpBase
{
}
