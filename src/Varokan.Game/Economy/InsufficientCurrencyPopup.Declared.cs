namespace Varokan.Game.Economy;

// Declared ahead of its owner: the not-enough-currency popup.
public partial class InsufficientCurrencyPopup : Varokan.Game.Ui.Popups.PopUpBase
{
}
