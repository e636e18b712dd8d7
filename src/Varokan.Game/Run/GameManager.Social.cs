using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Economy;
using Varokan.Game.Platform;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Run;

// The player's social profile: fetched at start and after each login, and the login popups the
// menu offers to players who have never logged in.
public partial class GameManager
{
    public const string FirstFbLoginKey = "FirstFbLogin";
    public const string FirstLaunchForFbKey = "isFirstLaunchForFB";
    public const float LoginPopupDelaySeconds = 0.5f;

    /// <summary>A minor is never logged in: an older version may have left a login behind.</summary>
    internal void LogOutMinor()
    {
        if (!AgeGateManager.IsMinor) return;
        if (FacebookSDKManager.instance is { } fb && fb.IsSessionValid()) fb.Logout();
        m_userID = "";
        m_username = "";
    }

    public void GetFacebookProfile()
    {
        if (FacebookSDKManager.instance?.IsSessionValid() == true) GetMe();
    }

    /// <summary>Asks for the player's id and name. Always asks: the answer, or its error, lifts the blocker.</summary>
    public void GetMe()
    {
        FacebookSDKManager.OnGraphApiSucceded -= OnFacebookUserDetailsSuccess;
        FacebookSDKManager.OnGraphApiSucceded += OnFacebookUserDetailsSuccess;
        FacebookSDKManager.instance?.GraphAPI("/me?fields=name", "GET", null);
    }

    public void OnFacebookUserDetailsSuccess(FacebookResult result)
    {
        FacebookSDKManager.OnGraphApiSucceded -= OnFacebookUserDetailsSuccess;
        var me = LeaderboardWire.ParseObject(result.RawResult);
        m_userID = LeaderboardWire.TextOf(me?["id"]);
        m_username = LeaderboardWire.TextOf(me?["name"]);
        if (m_userID.Length == 0 || m_username.Length == 0)
        {
            ShowToastmsg("Cannot fetch facebook profile details");
            FacebookEventListener.SetSettingsLabel(loggedIn: false);
            return;
        }
        FacebookEventListener.SetSettingsLabel(loggedIn: true);
        string source = Enum.IsDefined(FBLoginSource) ? FBLoginSource.ToString() : nameof(eFacebookLoginSource.NONE);
        QVAnalyticsManager.SendEvent_Varokan(FirstFbLoginDone ? "Facebook_Login" : "First_fb_Login", m_username, source);
        FacebookSDKManager.isValidLogin = true;
        Prefs.SetInt(FirstFbLoginKey, 1);
        StorePanel.instance?.UpdateFbButton();
        if (LeaderBoardManager.instance is { } boards) boards.StartRoutine(boards.GetFacebookFriendsData());
        StartRoutine(DownloadOwnPicture(m_userID));
    }

    /// <summary>The player's own picture, shown on the profile and in the run when no friend is left to beat.</summary>
    private IEnumerator DownloadOwnPicture(string userId)
    {
        var request = WebRequest.Get(SocialSettings.PictureUrl(userId)).Send();
        yield return request;
        // A picture that fails keeps the one from an earlier login, if any; a later login's id wins.
        if (request.Result == WebResult.Success && userId == m_userID && Texture.Decode(request.Bytes) is { } picture) facebookPic = picture;
    }

    /// <summary>Back on the menu: the login popups, half a second later, for players who may log in.</summary>
    private void ScheduleLoginPopups()
    {
        if (showTutorial || AgeGateManager.IsMinor) return;
        Invoke(ShowFBloginPopUpOnMenu, LoginPopupDelaySeconds);
        if (Network.IsOnline && FBLoingLaunchSession != 0 && LaunchCountSessions % FBLoingLaunchSession == 0)
            Invoke(ShowFackLoginGift, LoginPopupDelaySeconds);
    }

    public void ShowFBloginPopUpOnMenu()
    {
        if (guiManager is not { isFirstLaunchForFB: true } gui || !Network.IsOnline || FirstFbLoginDone) return;
        ShowLoginGift();
        gui.isFirstLaunchForFB = false;
        Prefs.SetInt(FirstLaunchForFbKey, 1);
    }

    public void ShowFackLoginGift()
    {
        if (guiManager is not { isFirstLaunchForFBclose: true } gui || !Network.IsOnline || FirstFbLoginDone || LaunchCountSessions == 0) return;
        ShowLoginGift();
        gui.isFirstLaunchForFB = false;
        gui.isFirstLaunchForFBclose = false;
        Prefs.SetInt(FirstLaunchForFbKey, 1);
    }

    private static void ShowLoginGift() => PopupManager._instance?.ActivatePopUp<FaceBookLogingGift>(Popup.FacebookLoginGift, null);
}
