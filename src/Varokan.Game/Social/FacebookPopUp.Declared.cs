namespace Varokan.Game.Social;

// Declared ahead of its owner: the social login popup.
public partial class FacebookPopUp : Varokan.Game.Ui.Popups.PopUpBase
{
}
