namespace Varokan.Game.Economy;

// Declared ahead of its owner: the box reward popup.
public partial class MysteryBoxRewardPanel : Varokan.Game.Ui.Popups.PopUpBase
{
}
