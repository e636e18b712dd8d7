/*
 * Handles the clicks that lead to a rewarded video. Double coins and the revive first check for a
 * connection and a ready video, then report the watch and pass RewardedVideos a callback to run
 * for the answer. The free power-up takes another path: the chosen or drawn power is stored on the
 * popup class, the popup closes, and RewardedVideos starts the video.
 */
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Run;

namespace Varokan.Game.Ui.Clicks;

// Rewarded videos: double coins, the revive and the free power-up offer, and their answers.
public partial class GUIClickEventReceiver
{
    public const string NoInternetToast = "No Internet Available";

    /// <summary>
    /// Gives true for its own click types, also when the player is offline or no video is ready,
    /// and null for any other type.
    /// </summary>
    private bool? DispatchAds()
    {
        switch (clickType)
        {
            case ClickType.DoubleCoinEndGame:
                if (Offline) OfflineMessage();
                else if (QVAdSupportManager.IsVideoAvailable(QVAdSupportManager.COIN_MULTIPLIER))
                {
                    AdWatchEvent("Rewarded", QVAdSupportManager.COIN_MULTIPLIER);
                    QVAdSupportManager.ShowVideoRewardAd(QVAdSupportManager.COIN_MULTIPLIER, RewardedVideos.DoubleCoin);
                }
                else NoVideoMessage();
                return true;
            case ClickType.ReviveWatchVideo:
                if (Offline)
                {
                    OfflineMessage();
                    return true;
                }
                if (QVAdSupportManager.IsVideoAvailable(QVAdSupportManager.RETRY))
                {
                    // Raised only when a video is ready, and before the ad is requested; the
                    // offline and no-video branches leave it as it was.
                    Game.m_watchingRetryVideo = true;
                    AdWatchEvent("Rewarded", QVAdSupportManager.RETRY);
                    QVAdSupportManager.ShowVideoRewardAd(QVAdSupportManager.RETRY, RewardedVideos.Revive);
                }
                else NoVideoMessage();
                // Sent whether or not a video was ready, but not when offline, since that branch
                // has already returned.
                Event("Revive_Popup", "Watch_Video");
                return true;
            case ClickType.FreePowerUpContinue:
                Popups?.ClosePopup<FreePowerUpPopUp>();
                RewardedVideos.ResumeWithoutFreePowerUp();
                Event("Watch_Video_Freepowerup", "Cancel");
                FirebaseAnalyticsManager.SendAnalyticsEvent_FreePowerUp("Cancel", "None");
                return true;
            case ClickType.FreePowerUpAdShow:
                Event("Watch_Video_Freepowerup", "Continue");
                // Offline, the popup stays open and no power is drawn, though the Continue tap has
                // already been reported.
                if (Offline)
                {
                    Game.ShowToastmsg(PanelText.Say("TOAST_NO_INTERNET", NoInternetToast));
                    return true;
                }
                var (power, name) = RewardedVideos.RandomFreePowerUp();
                FreePowerUpPopUp.m_PowerUp = power;
                FirebaseAnalyticsManager.SendAnalyticsEvent_FreePowerUp("Continue", name);
                Popups?.ClosePopup<FreePowerUpPopUp>();
                RewardedVideos.ShowFreePowerUpVideo();
                return true;
            case ClickType.OnClickShieldBtn: ChooseFreePowerUp(FreePowerUpPopUp.CurrentPowerUp.SHIELD, "Shield", "Shield"); return true;
            case ClickType.OnClickSpeedboost_btn: ChooseFreePowerUp(FreePowerUpPopUp.CurrentPowerUp.SPEEDBOOST, "Super_Speed", "Super_Speed"); return true;
            case ClickType.OnClickMagnet_btn: ChooseFreePowerUp(FreePowerUpPopUp.CurrentPowerUp.MAGNET, "Magnet", "Magnet"); return true;
            default: return null;
        }
    }

    /// <summary>
    /// The player's own choice, in place of the random draw. The power is stored before the video
    /// is started.
    /// </summary>
    private static void ChooseFreePowerUp(FreePowerUpPopUp.CurrentPowerUp power, string choice, string name)
    {
        FreePowerUpPopUp.m_PowerUp = power;
        FirebaseAnalyticsManager.SendAnalyticsEvent_FreePowerUp(choice, name);
        Popups?.ClosePopup<FreePowerUpPopUp>();
        RewardedVideos.ShowFreePowerUpVideo();
    }
}
