/*
 * Carries out clicks that lead to social and promotional features: leaderboards, Facebook sharing
 * and login, invites, feedback, the weekly challenge and other games. DispatchSocial matches
 * clickType to a case, does short jobs inline and passes badge sharing, Facebook achievements and
 * login to the methods below. Several network actions test Offline first and show a message
 * instead. Login state and permissions come from FacebookSDKManager, while a refused publish
 * permission is remembered in Prefs, so both decide which way a click goes.
 */
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui.Clicks;

// Leaderboards, sharing, logins, invites, feedback and the cross-promotion buttons.
public partial class GUIClickEventReceiver
{
    public const string InviteMessage = "Can you beat my score in varokan";
    /// <summary>
    /// The only permission requested by the two read logins below.
    /// </summary>
    public const string FriendsPermission = "user_friends";
    /// <summary>
    /// Needed before FBAchv opens the achievements, unless a refusal has been stored.
    /// </summary>
    public const string PublishPermission = "publish_actions";

    /// <summary>
    /// Returns null when no case matches. A matched case returns true, even when a popup or lost
    /// connection stopped its action, except FacebookInvite, which returns false.
    /// </summary>
    private bool? DispatchSocial()
    {
        switch (clickType)
        {
            case ClickType.Leaderboards:
                // Only a logged-in player who is offline gets the network message; a player who is
                // not logged in goes on to the leaderboards even without a connection.
                if (FacebookSDKManager.instance?.IsPlayerLoggedIn() == true && Offline)
                {
                    Gui.ShowFullyUpgradePopup(true);
                    // The upgrade popup is reused as a plain message box, so its text is replaced
                    // after it is shown.
                    if (Gui.fullyUpgradePopUp?.m_desc is { } label) label.Text = Globals.GetText("No_Network_Connection");
                }
                else
                {
                    Gui.ShowLeaderboards();
                    HomeTap(A_HomeTap.Leaderboard);
                }
                return true;
            case ClickType.BackFromLeaderboard:
                // Under a popup the click is used up and the leaderboard stays open.
                if (PopupUp) return true;
                QVAdmobManager.Instance?.DestroyBannerAd();
                BackSound();
                Gui.ShowLeaderboardLoading(false, true);
                Gui.HideLeaderboard();
                ApplyLanguageFont();
                return true;
            case ClickType.facebook:
                // An error popup left from an earlier share is taken down before trying again.
                if (PopupUp) Gui.ShareErrorPopUp(false);
                if (Offline) OfflineMessage();
                else FacebookSDKManager.instance?.ShareLink(GameManager.FShareLink ?? "", UiLinks.ShareHashtag, "", GameManager.FShareImage ?? "");
                return true;
            case ClickType.ShowLeaderboard: Gui.showFacebookLoginScreen(); return true;
            case ClickType.badgeShare: ShareBadge(); return true;
            case ClickType.FBAchv:
                // Any stored value other than 0 counts as a refusal and opens the achievements
                // without the permission. With neither a refusal nor the permission, nothing
                // opens.
                if (Prefs.GetInt("isPublishPermissionDenied", 0) != 0 || FacebookSDKManager.instance?.HasPermission(PublishPermission) == true)
                    Gui.ShowAchiements();
                return true;
            case ClickType.AchievementsFBYes: AchievementsWithFacebook(); return true;
            case ClickType.Feedback_Text_ok:
                Gui.FeedBaack_TextPopup(false);
                Gui.FeedBaack_ConformationPopup(true);
                if (Gui.Feedback_Conf_Text?.GetComponent<Fix3dTextCS>() is { } conf)
                    conf.LabelID = Game.responseStatus ? "Thankyou" : "Unable to connect to network";
                return true;
            case ClickType.Feedback: Gui.FeedBaack_TextPopup(true); return true;
            case ClickType.Feedback_No:
                // Unpauses only when a run is active; feedback opened outside a run just closes.
                if (Game.gameActive) Game.pauseGame(false, false, false);
                Gui.FeedBaack_TextPopup(false);
                return true;
            case ClickType.FeedbackConf_No:
                if (Game.gameActive) Game.pauseGame(false, false, false);
                Gui.FeedBaack_ConformationPopup(false);
                return true;
            case ClickType.CreditsPartnerAClicked: Links.Open(UiLinks.CreditsPartnerA); return true;
            case ClickType.WeeklyChallengeFacebookPopup:
                // Three outcomes: an error when offline, the challenge screen with a valid
                // session, or else the Facebook popup, with a flag noting that the weekly
                // challenge led there.
                if (Offline) Gui.ShowErrorPopUp();
                else if (FacebookSDKManager.instance?.IsSessionValid() == true) Gui.ShowWeeklyChallengeScreen();
                else
                {
                    Gui.isFromWeeklyChallenge = true;
                    Gui.ShowFacebookPopUp();
                }
                return true;
            case ClickType.WeeklyChallenge: Gui.ShowWeeklyChallengeScreen(); return true;
            case ClickType.BackFromWeeklyChallenge: BackSound(); Gui.HideWeeklyChallengeScreen(); return true;
            case ClickType.CheckInternetAgain: Gui.StartCoroutineForInternetCheck(); return true;
            case ClickType.FacebookInvite:
                if (Offline) OfflineMessage();
                else FacebookSDKManager.instance?.SendAppRequest(InviteMessage);
                // Unlike the other cases this one answers false, whether or not the invite could
                // be sent, so do not fold it into the rest.
                return false;
            case ClickType.FacebookLogin: FacebookLogin(); return true;
            case ClickType.ShowAchievementGPGS: GPGSManager.Instance?.ShowAchievementsUI(); return true;
            case ClickType.ShowLeaderboardGPGS: GPGSManager.Instance?.ShowLeaderBoard(); return true;
            case ClickType.OnNativeShare: NativeManager.NativeAndroidShare(); return true;
            case ClickType.OnClickMoreGames:
                // The pattern fails both for a missing manager and for one that is not
                // initialised. The tap is reported either way.
                if (QVMoreGameManger.Instance is { bIsMoreGameInitilized: true } more) more.ShowMoreGames();
                HomeTap(A_HomeTap.MoreGames);
                return true;
            case ClickType.OnClickNewMoreGames:
                if (QVMoreGameManger.Instance is { bIsMoreGameInitilized: true } newMore) newMore.ShowMoreGamesNew();
                return true;
            case ClickType.OfferWall:
                if (QVAdSupportManager.IsOfferwallEnabled()) QVAdSupportManager.ShowOfferWall();
                else Varokan.Engine.Diagnostics.Log.Info(">>>> Offerwall is disabled from backend");
                return true;
            case ClickType.FreeFaceBookRewardOk_btn: Popups?.ClosePopup<FreeFaceBookRewardy>(); return true;
            // Closes whichever Facebook popup is open, together with the upgrade popup that the
            // Leaderboards case uses for its network message.
            case ClickType.FreeFaceBookRewardClose_btn:
                Popups?.ClosePopup<FacebookPopUp>();
                Popups?.ClosePopup<FaceBookLogingGift>();
                Popups?.ClosePopup<ErrorPopUp>();
                Gui.ShowFullyUpgradePopup(false);
                return true;
            case ClickType.DisablePopup: Debug.Log("OnClick() :: DisablePopup.......!"); return true;
            default: return null;
        }
    }

    /// <summary>
    /// Posts the player's highest badge to the feed, or shows the share error popup when offline.
    /// An earlier error popup is taken down first, so a retry starts clean.
    /// </summary>
    private static void ShareBadge()
    {
        if (PopupUp) Gui.BadgeShareErrorPopUp(false);
        if (Offline)
        {
            Gui.BadgeShareErrorPopUp(true);
            return;
        }
        // The line and picture of the badge the badge screen shows, the highest held. The achievements that
        // share the medals' names measure distance and coins here, so their goals are no levels to compare with.
        int held = BadgeUnlockPanel.HighestHeld(Data);
        // A negative index means no badge is held; the icon name is then empty and BadgeShareText
        // returns an empty line. With silver held, the icon is badge_silver, the text urges the
        // player on to gold, and the picture name ends in badge_silver.png.
        string icon = held < 0 ? "" : BadgeUnlockPanel.Badges[held].Sprite;
        string description = BadgeShareText(icon);
        FacebookSDKManager.instance?.FeedShare("", GameManager.FShareLink ?? "", UiLinks.ShareSiteName, UiLinks.ShareSiteName, description, UiLinks.ShareImageBase + icon + ".png");
    }

    /// <summary>
    /// Keyed by sprite name, so renaming a sprite in the badge list without changing it here would
    /// silently give an empty text.
    /// </summary>
    private static string BadgeShareText(string badge) => badge switch
    {
        "badge_bronze" => "The fun has just started, Keep playing and unlock Silver Badge",
        "badge_silver" => "The fun has just started, Keep playing and unlock Gold Badge",
        "badge_gold" => "The fun has just started, Keep playing and unlock Platinum Badge",
        "badge_platinum" => "IN HONOUR OF COMPLETEING 100 LEVELS PLATINUM BADGE AWARDED",
        _ => "",
    };

    /// <summary>
    /// Opens the achievements after asking Facebook for whatever is still missing. When offline, or
    /// without a Facebook manager, it returns before opening them.
    /// </summary>
    private static void AchievementsWithFacebook()
    {
        if (Offline)
        {
            OfflineMessage();
            return;
        }
        if (FacebookSDKManager.instance is not { } fb) return;
        if (fb.IsSessionValid())
        {
            // Asks for publishing rights only if they are neither granted nor already refused, so
            // a player who said no is not asked on each visit.
            if (Prefs.GetInt("isPublishPermissionDenied", 0) == 0 && !fb.HasGrantedPublishPermission()) fb.LoginWithPublishPermission();
        }
        else
        {
            fb.LoginWithReadPermissions(new[] { FriendsPermission });
        }
        // Reached from both branches without looking at how the login request turned out.
        Gui.ShowAchiements();
    }

    /// <summary>
    /// One button for both directions: it logs out when logged in and logs in otherwise.
    /// </summary>
    private static void FacebookLogin()
    {
        AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress, 0);
        if (Offline) OfflineMessage();
        else if (FacebookSDKManager.instance is { } fb)
        {
            // Both conditions must hold to log out; a valid session with isValidLogin false goes
            // through login again.
            if (fb.IsSessionValid() && FacebookSDKManager.isValidLogin) fb.Logout();
            else
            {
                // Recorded before the login call, so the source is already in place while the
                // login is running.
                GameManager.FBLoginSource = GameManager.eFacebookLoginSource.END_SCREEN;
                fb.LoginWithReadPermissions(new[] { FriendsPermission });
            }
        }
    }
}
