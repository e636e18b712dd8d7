namespace Varokan.Game.Run;

// Declared ahead of its owner: the run start's free power-up offer.
public partial class FreePowerUpPopUp : Varokan.Game.Ui.Popups.PopUpBase
{
    public enum PowerUp { SHIELD, MAGNET, SPEEDBOOST }
    public static PowerUp m_PowerUp;
}
