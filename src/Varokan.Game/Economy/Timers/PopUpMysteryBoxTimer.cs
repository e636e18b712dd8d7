/*
 * Keeps the locked box's popup current while it is open. Enabling it shows a banner, decides
 * whether the video button appears and starts a routine that rereads the time text of
 * MysteryBoxTimer about once a second. The routine closes the popup itself when that text reaches
 * zero, and WatchAd hands the video's outcome to GameManager.
 */
using System.Collections;
using System.Numerics;
using Varokan.Engine.Net;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Economy;

/// <summary>The locked free box's popup: the time left and a video that brings the box nearer.</summary>
public partial class PopUpMysteryBoxTimer : PopUpBase
{
    /// <summary>
    /// Also the start of the preference key that holds the remaining count, so changing it detaches
    /// the stored count.
    /// </summary>
    public const string SpeedUpPlacement = "Speed_Up_MysteryBox";
    /// <summary>
    /// The text sits 22 units lower while the "SPEED UP" label is shown with it.
    /// </summary>
    private static readonly Vector3 OpenNowAt = new(50, 0, 0), SpeedUpAt = new(50, -22, 0);

    public GUIClickEventReceiver? Ok_btn;
    public Label? m_desc, timerReductionText, timerText, ButtonLabel;
    public SceneObject? Video_btn;

    protected override void OnEnabled()
    {
        if (ButtonLabel is not null) ButtonLabel.Text = "";
        if (Ok_btn is not null) Ok_btn.clickType = ClickType.mysteryBoxTimerPopupDisable;
        // The banner comes first: a box that frees itself as the popup comes up closes it at once, banner and all.
        GameManager.BannerAdPlacement = "Banner_PopUps";
        QVAdmobManager.Instance?.ShowAdMobBanner(GameManager.BannerAdPlacement, QVAdmobManager.BannerPosition.Bottom);
        // Decided once per opening; a missing count reads as 0 and hides the button.
        Video_btn?.SetActive(Network.IsOnline && QVAdSupportManager.IsVideoAvailable(SpeedUpPlacement) && Prefs.GetInt(SpeedUpPlacement + "_count", 0) > 0);
        StartRoutine(Display());
    }

    protected override void OnDisabled() => QVAdmobManager.Instance?.DestroyBannerAd();

    private IEnumerator Display()
    {
        while (true)
        {
            string left = MysteryBoxTimer.TotalTimeRemaining();
            // The hours carry no leading zero, so "0:59:59" matches while "1:00:00" and "10:00:00"
            // do not.
            bool underAnHour = left.StartsWith("0:", StringComparison.Ordinal);
            if (timerReductionText is not null)
            {
                timerReductionText.Transform.LocalPosition = underAnHour ? OpenNowAt : SpeedUpAt;
                timerReductionText.Text = underAnHour ? "OPEN NOW" : "60 mins";
            }
            if (ButtonLabel is not null)
            {
                ButtonLabel.Enabled = !underAnHour;
                ButtonLabel.Text = underAnHour ? "" : "SPEED UP";
            }
            if (timerText is not null) timerText.Text = left;
            // The timer floors its seconds, so this already matches when less than one second is
            // left.
            if (left == "0:00:00")
            {
                Ui.GUIManager.instance?.ShowMysterBoxTimerPopup(false);
                yield break;
            }
            yield return Wait.RealSeconds(1);
        }
    }

    public void WatchAd()
    {
        FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", SpeedUpPlacement);
        // The callback reports failures too; the last argument is true only when both flags are.
        QVAdSupportManager.ShowVideoRewardAd(SpeedUpPlacement, result =>
            GameManager.instance?.OnIronSourceVideoGratified(SpeedUpPlacement, result.shouldReleaseReward && result.isRequestSuccessfull));
    }
}
