/*
 * Exercises the Facebook login flow: the profile request, the click blocker raised around it,
 * logout, invitations, login timeout and the age rule. The constructor loads the social scene with
 * a FacebookEventListener and prepares server answers for the score submission and the friends
 * board, which a successful login goes on to call. Tests then act through the managers and advance
 * the host by steps, or wait with Until, because answers arrive on later frames. Login state and
 * the blocker flag are read from statics, so the checks look there and not at return values.
 */
using Varokan.Engine.Net;
using Varokan.Engine.Storage;
using Varokan.Game.Platform;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Tests.Social;

/// <summary>The social login, its profile fetch and the blocker, against the local stand-in.</summary>
public sealed class FacebookTests : SocialTest
{
    private int gifts;

    public FacebookTests()
    {
        LoadSocial(root => root.AddComponent<FacebookEventListener>());
        Server.Answer(LeaderboardWire.SubmitPath, "{\"status\":\"ok\"}");
        Server.Answer(LeaderboardWire.FriendsPath, "{\"status\":\"ok\",\"result\":{\"global\":[]}}");
        // The event is static, so this handler would outlive the test and keep its instance
        // referenced; Dispose takes it off again before the base class tears down.
        FacebookSDKManager.OnGraphApiSuccess += CountGift;
    }

    private void CountGift() => gifts++;

    public override void Dispose()
    {
        FacebookSDKManager.OnGraphApiSuccess -= CountGift;
        base.Dispose();
    }

    /// <summary>
    /// Each row removes one of the two things the request needs: signed out but online, or signed
    /// in but offline. In both, GetMe raises the blocker at once and it must be down within three
    /// steps, with no valid login and no user id.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_start_steps_profile_request_is_answered_even_signed_out_or_offline_so_clicks_unblock(bool signedIn, bool online)
    {
        if (signedIn) LocalFacebook.LogInWithReadPermissions(["user_friends"], _ => { });
        // Lets the login's own answer arrive first, so that going offline affects only the profile
        // request.
        Host.Step(2);
        Network.IsOnline = online;
        Game.GetMe();
        Assert.True(GUIClickEventReceiver.enableGameBlockerPopup);
        Host.Step(3);
        Assert.False(GUIClickEventReceiver.enableGameBlockerPopup);
        Assert.False(FacebookSDKManager.isValidLogin);
        Assert.Equal("", Game.m_userID);
    }

    [Fact]
    public void A_login_fetches_the_profile_once_marks_it_valid_and_refreshes_the_friends()
    {
        // A failed request before the login leaves a listener behind; it must not answer twice.
        Game.GetMe();
        Host.Step(3);
        Facebook.LoginWithReadPermissions(["user_friends"]);
        Until(() => FacebookSDKManager.isValidLogin, "the profile");
        Until(() => Server.To(LeaderboardWire.FriendsPath).Count == 1, "the friends board");
        // The exact counts below would pass too early if a duplicate answer were still on its way,
        // so ten more steps give it time to show.
        Host.Step(10);

        Assert.Equal(("100000000000001", "Sample Player"), (Game.m_userID, Game.m_username));
        Assert.Equal(1, Prefs.GetInt(GameManager.FirstFbLoginKey, 0));
        // The first profile query comes from the signed-out GetMe above, the second from the
        // login; the friends query follows only once.
        Assert.Equal(["GET /me?fields=name", "GET /me?fields=name", "GET /me/friends"], LocalFacebook.Queries);
        Assert.Single(Server.To(LeaderboardWire.SubmitPath));
        Assert.Equal(2, gifts);
        Assert.False(GUIClickEventReceiver.enableGameBlockerPopup);
    }

    [Fact]
    public void A_logout_forgets_the_players_picture_and_login()
    {
        Facebook.LoginWithReadPermissions(["user_friends"]);
        Until(() => FacebookSDKManager.isValidLogin, "the profile");
        var holder = new Varokan.Engine.Scenes.SceneObject("Profile");
        holder.Transform.SetParent(Root.Transform, false);
        var profile = holder.AddComponent<ProfileManager>();
        // One white pixel is enough, since the test asks only whether a picture is present. The
        // panel is shown before and after the logout so that the profile takes up the current
        // picture each time.
        Game.facebookPic = new Varokan.Engine.Graphics.Texture(1, 1, [255, 255, 255, 255]);
        Gui.showMainMenuLeftPanel();
        Assert.NotNull(profile.UserImage);

        Facebook.Logout();
        Gui.showMainMenuLeftPanel();
        Assert.False(FacebookSDKManager.isValidLogin);
        Assert.Null(Game.facebookPic);
        Assert.Null(profile.UserImage);
    }

    /// <summary>
    /// The flag diverts a single login: the first opens the weekly screen, clears the flag and
    /// sends no graph query. The second finds the flag cleared and goes the usual way to the
    /// profile.
    /// </summary>
    [Fact]
    public void A_login_asked_for_by_the_weekly_challenge_opens_it_once_and_is_then_forgotten()
    {
        Gui.weeklyChallengeScreen = Panel("Weekly");
        Gui.isFromWeeklyChallenge = true;
        Facebook.LoginWithReadPermissions(["user_friends"]);
        Host.Step(3);
        Assert.True(Gui.weeklyChallengeScreen.ActiveSelf);
        Assert.False(Gui.isFromWeeklyChallenge);
        Assert.Empty(LocalFacebook.Queries);

        Facebook.LoginWithReadPermissions(["user_friends"]);
        Until(() => FacebookSDKManager.isValidLogin, "the profile of the next login");
    }

    [Fact]
    public void A_cancelled_login_fails_and_a_dialog_that_never_answers_is_lifted_after_the_return()
    {
        // A false answer makes the dialog count as cancelled, which must also clear the weekly
        // flag, or a later login would open that screen unasked.
        LocalFacebook.DialogAnswer = () => false;
        Gui.isFromWeeklyChallenge = true;
        Facebook.LoginWithReadPermissions(["user_friends"]);
        Host.Step(3);
        Assert.True(Logged("Toast: Login Failed"));
        Assert.False(Gui.isFromWeeklyChallenge);

        // No SDK answer at all: the blocker stays until the player comes back, then two seconds more.
        Phone.Facebook = null;
        Facebook.canTimeout = true;
        Gui.EnableBlockerPopup(true);
        Host.Pause(true);
        Host.Pause(false);
        // 1.9 seconds after the return is just short of the two-second limit and 0.2 more makes
        // 2.1, just past it, so the two checks bracket the moment the blocker lifts.
        Host.Run(1.9);
        Assert.True(GUIClickEventReceiver.enableGameBlockerPopup);
        Host.Run(0.2);
        Assert.False(GUIClickEventReceiver.enableGameBlockerPopup);
    }

    [Fact]
    public void Every_invitation_that_reached_friends_pays_its_coins()
    {
        var data = Varokan.Game.Data.DataManager.instance!;
        // The payout is measured against the starting balance, so the test doesn't depend on what
        // a fresh profile holds.
        int before = data.GetTotalCoins();
        Facebook.SendAppRequest(GUIClickEventReceiver.InviteMessage);
        Host.Step(3);
        Facebook.SendAppRequest(GUIClickEventReceiver.InviteMessage);
        Host.Step(3);
        Assert.Equal(before + 2 * FacebookEventListener.InviteRewardCoins, data.GetTotalCoins());
    }

    [Fact]
    public void A_minor_is_logged_out_at_start()
    {
        LocalFacebook.LogInWithReadPermissions(["user_friends"], _ => { });
        Host.Step(2);
        AgeGateManager.Age = 9;
        // A made-up id gives the final check something to see cleared; without it the id might
        // have been empty from the start.
        Game.m_userID = "x";
        Game.LogOutMinor();
        Assert.False(LocalFacebook.IsLoggedIn);
        Assert.Equal("", Game.m_userID);
    }
}
