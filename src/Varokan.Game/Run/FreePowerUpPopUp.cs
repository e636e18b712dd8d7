using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Run;

/// <summary>The free power-up offered before a run: pick one, or a random one, for a video; or go on without.</summary>
public partial class FreePowerUpPopUp : Varokan.Game.Ui.Popups.PopUpBase
{
    /// <summary>The free power-up chosen; NONE until the player picks one, and again once it has been given.</summary>
    public enum CurrentPowerUp
    {
        NONE = 0,
        SHIELD = 1,
        SPEEDBOOST = 2,
        MAGNET = 3,
    }

    public static CurrentPowerUp m_PowerUp;

    public GUIClickEventReceiver? Shield_btn, Speedboost_btn, Magnet_btn, Continue_btn, Cancel_btn;

    protected override void OnEnabled()
    {
        Set(Shield_btn, ClickType.OnClickShieldBtn);
        Set(Speedboost_btn, ClickType.OnClickSpeedboost_btn);
        Set(Magnet_btn, ClickType.OnClickMagnet_btn);
        Set(Continue_btn, ClickType.FreePowerUpAdShow);
        Set(Cancel_btn, ClickType.FreePowerUpContinue);
        TopLeftPanel.instance?.skipFtueObject?.SetActive(false);
        ShowPopupBanner();
    }

    protected override void OnDisabled() => HidePopupBanner();

    private static void Set(GUIClickEventReceiver? button, ClickType type)
    {
        if (button is not null) button.clickType = type;
    }
}
