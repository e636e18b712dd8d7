namespace Varokan.Game.Economy;

// Declared ahead of its owner: the booster offer popup.
public partial class HeadStartPopup : Varokan.Game.Ui.Popups.PopUpBase
{
    public static bool fromMegaHeadstart, fromHeadstart, fromScoreBooster;
}
