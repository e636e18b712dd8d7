namespace Varokan.Game.Social;

// Declared ahead of its owner: the login gift popup.
public partial class FaceBookLogingGift : Varokan.Game.Ui.Popups.PopUpBase
{
}
