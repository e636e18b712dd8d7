/*
 * Routes the leave-run question's buttons to shared click types and swaps in its own bottom banner
 * while shown, removing the banner when hidden.
 */
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui.Popups;

/// <summary>Asks whether to leave the run; the question warns of lost progress while it is up.</summary>
public sealed class MainMenuPopUp : PopUpBase
{
    public const string BannerPlacement = "Banner_RaceLeave";
    public const string PlainQuestionId = "Are you sure you want to quit";
    public const string ProgressLostId = "PROGRESS_LOST";

    public GUIClickEventReceiver? Yes_btn, No_btn;
    public Fix3dTextCS? Description;

    protected override void OnEnabled()
    {
        if (Yes_btn is not null) Yes_btn.clickType = ClickType.MainMenuRestart;
        if (No_btn is not null) No_btn.clickType = ClickType.MainmenupopupNo;
        GameManager.BannerAdPlacement = BannerPlacement;
        QVAdmobManager.Instance?.ShowAdMobBanner(GameManager.BannerAdPlacement, QVAdmobManager.BannerPosition.Bottom);
    }

    protected override void OnDisabled()
    {
        // Restores the plain question, so the lost-progress warning lasts for one showing only.
        Description?.TextFixer(PlainQuestionId);
        QVAdmobManager.Instance?.DestroyBannerAd();
    }

    /// <summary>
    /// Call this for each showing that needs the warning, because hiding the popup resets the text.
    /// </summary>
    public void SetProgressionLostText() => Description?.TextFixer(ProgressLostId);
}
