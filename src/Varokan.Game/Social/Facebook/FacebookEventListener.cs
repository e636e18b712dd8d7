/*
 * Subscribes to the static events of FacebookSDKManager while enabled and turns them into what the
 * player sees. A login either continues to the weekly challenge or loads the profile, depending on
 * a flag kept on GUIManager. A successful invitation pays coins through DataManager and then
 * refreshes the coin labels. Link shares and graph requests are subscribed too, but their handlers
 * are empty.
 */
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Platform;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Social;

/// <summary>
/// Reacts to the social notifications with toasts, popups and the invitation reward. It sits on
/// an object that is always active, so no notification is missed.
/// </summary>
public sealed class FacebookEventListener : Behaviour
{
    public const int InviteRewardCoins = 20;

    /// <summary>
    /// Each subscription here needs its counterpart in OnDisabled. The events are static, so a
    /// handler left behind would keep this listener referenced and would run twice per notification
    /// after the next enable.
    /// </summary>
    protected override void OnEnabled()
    {
        FacebookSDKManager.OnLoginSucceded += LoginSuccess;
        FacebookSDKManager.OnLoginFailed += LoginFailed;
        FacebookSDKManager.OnLinkShareSucceded += dialogCompletedWithUrlEvent;
        FacebookSDKManager.OnLinkShareFailed += dialogFailedEvent;
        FacebookSDKManager.OnGraphApiSucceded += graphRequestCompletedEvent;
        FacebookSDKManager.OnGraphApiFailed += facebookCustomRequestFailed;
        FacebookSDKManager.OnFeedShareSucceded += ShareSuccess;
        FacebookSDKManager.OnFeedShareFailed += ShareFailed;
        FacebookSDKManager.OnAppRequestSucceded += InviteSuccess;
        FacebookSDKManager.OnAppRequestFailed += InviteFailed;
    }

    protected override void OnDisabled()
    {
        FacebookSDKManager.OnLoginSucceded -= LoginSuccess;
        FacebookSDKManager.OnLoginFailed -= LoginFailed;
        FacebookSDKManager.OnLinkShareSucceded -= dialogCompletedWithUrlEvent;
        FacebookSDKManager.OnLinkShareFailed -= dialogFailedEvent;
        FacebookSDKManager.OnGraphApiSucceded -= graphRequestCompletedEvent;
        FacebookSDKManager.OnGraphApiFailed -= facebookCustomRequestFailed;
        FacebookSDKManager.OnFeedShareSucceded -= ShareSuccess;
        FacebookSDKManager.OnFeedShareFailed -= ShareFailed;
        FacebookSDKManager.OnAppRequestSucceded -= InviteSuccess;
        FacebookSDKManager.OnAppRequestFailed -= InviteFailed;
    }

    private static void Toast(string text) => GameManager.instance?.ShowToastmsg(text);

    public void LoginSuccess(FacebookResult result)
    {
        // The flag must be set before the login starts; it is read and cleared here.
        if (GUIManager.instance is { isFromWeeklyChallenge: true } gui)
        {
            // That login was for the weekly challenge alone; the next one is an ordinary login again.
            gui.isFromWeeklyChallenge = false;
            gui.ShowWeeklyChallengeScreen();
            return;
        }
        GameManager.instance?.GetFacebookProfile();
        // The toast appears only when StorePanel reports the login reward as claimed; otherwise
        // this method shows no message.
        if (StorePanel.IsFBClaimed()) Toast("Logged into facebook");
    }

    public void LoginFailed(FacebookResult result)
    {
        // A failed login also ends the weekly challenge request; left set, the flag would send a
        // later ordinary login to the challenge screen.
        if (GUIManager.instance is { } gui) gui.isFromWeeklyChallenge = false;
        Toast("Login Failed");
        SetSettingsLabel(loggedIn: false);
    }

    public static void SetSettingsLabel(bool loggedIn)
    {
        // The pattern needs both the settings receiver and its label; if either is missing,
        // nothing changes.
        if (GUIManager.instance?.settingsPanel?.GetComponent<SettingsEventReceiver>() is { fb_Label: { } label } settings)
            label.Text = loggedIn ? settings.loggedIn : settings.loggedOut;
    }

    // A link share tells the player nothing either way: the share sheet itself was the feedback.
    public void dialogCompletedWithUrlEvent(FacebookResult result) { }

    public void dialogFailedEvent(FacebookResult result) { }

    // Graph answers are read by whoever asked; this listener has nothing to add.
    public void graphRequestCompletedEvent(FacebookResult result) { }

    public void facebookCustomRequestFailed(FacebookResult result) { }

    public void ShareSuccess(FacebookResult result) => Toast("Facebook Share Successful");

    public void ShareFailed(FacebookResult result) => Toast("Facebook Share Failed");

    /// <summary>Every invitation that reached someone pays the coins again.</summary>
    public void InviteSuccess(FacebookResult result)
    {
        // Pays only when the answer parses to an object with a "to" entry. An answer without one
        // ends here, with no coins and no message.
        if (LeaderboardWire.ParseObject(result.RawResult)?["to"] is null) return;
        var data = DataManager.instance;
        if (data is null) return;
        // Sent before the payment, so the last argument is the total without the new coins. The
        // arguments are positional, and the empty strings keep the later ones in their places.
        QVAnalyticsManager.SendEvent_Varokan("Invite_Friends", "Leaderboards", "", "", "", "", "", "", "", "", "", "Source", "1",
            InviteRewardCoins.ToString(CultureInfo.InvariantCulture), data.GetTotalCoins().ToString(CultureInfo.InvariantCulture));
        data.adjustTotalCoins(InviteRewardCoins, "SocialLogin");
        // Read again after the payment, so both labels below show the new total.
        string coins = data.GetTotalCoins().ToString(CultureInfo.InvariantCulture);
        ShowMessage(string.Format(CultureInfo.InvariantCulture, Globals.GetText("CoinsAdded"), InviteRewardCoins.ToString(CultureInfo.InvariantCulture)));
        // The end screen and the store each keep their own label, and either may be absent.
        if (GUIManager.instance?.endGameTotalCoins is { } endCoins) endCoins.Text = coins;
        if (StoreData.instance?.currentCoins is { } storeCoins) storeCoins.Text = coins;
    }

    public void InviteFailed(FacebookResult result) => ShowMessage(Globals.GetText("FacebookInviteFailed"));

    /// <summary>
    /// Borrows the fully-upgraded popup for any text. The popup is opened first and its description
    /// overwritten afterwards, so the message given here is the one that stays.
    /// </summary>
    private static void ShowMessage(string text)
    {
        var gui = GUIManager.instance;
        if (gui is null) return;
        gui.ShowFullyUpgradePopup(true);
        if (gui.fullyUpgradePopUp?.m_desc is { } label) label.Text = text;
    }
}
