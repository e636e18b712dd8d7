namespace Varokan.Game.Economy;

// Declared ahead of its owner: the popup that shows one promotional offer.
public partial class PromotionalOfferPopup : Ui.Popups.PopUpBase
{
}
