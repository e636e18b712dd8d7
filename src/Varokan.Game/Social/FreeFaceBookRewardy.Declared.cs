namespace Varokan.Game.Social;

// Declared ahead of its owner: the social reward popup.
public partial class FreeFaceBookRewardy : Varokan.Game.Ui.Popups.PopUpBase
{
}
