/*
 * Enabling the popup binds its two buttons to their click types and requests a bottom banner;
 * disabling it destroys the banner, and both steps are skipped when no ad manager exists.
 */
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui.Popups;

/// <summary>Asks whether to quit the game, over a banner that lives exactly while it shows.</summary>
public sealed class QuitGamePopUp : PopUpBase
{
    public const string BannerPlacement = "Banner_GameExit";

    public GUIClickEventReceiver? Yes_btn, No_btn;

    protected override void OnEnabled()
    {
        if (Yes_btn is not null) Yes_btn.clickType = ClickType.QuitGame;
        if (No_btn is not null) No_btn.clickType = ClickType.MainmenupopupNo;
        // Written first because the next line reads the placement back from this shared field.
        GameManager.BannerAdPlacement = BannerPlacement;
        QVAdmobManager.Instance?.ShowAdMobBanner(GameManager.BannerAdPlacement, QVAdmobManager.BannerPosition.Bottom);
    }

    protected override void OnDisabled() => QVAdmobManager.Instance?.DestroyBannerAd();
}
