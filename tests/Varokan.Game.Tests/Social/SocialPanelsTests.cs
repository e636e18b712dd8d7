/*
 * Covers three small pieces of social UI and data: retry popups that wire their buttons, a
 * friends' runs panel that hides itself when it can't be filled, and a user record that prints as
 * JSON. The panels do their work on activation, so tests build them inactive, set them up and then
 * switch them on.
 */
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Game.Social;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Tests.Social;

/// <summary>The small social panels: the share-retry popups, the friends' runs panel and the games-service user record.</summary>
public sealed class SocialPanelsTests : SocialTest
{
    public SocialPanelsTests() => LoadSocial();

    /// <summary>
    /// Returns the component on an inactive object, so a test can assign fields first;
    /// SetActive(true) then starts it with everything in place.
    /// </summary>
    private T Under<T>() where T : Behaviour, new()
    {
        var obj = new SceneObject(typeof(T).Name);
        obj.SetActive(false);
        obj.Transform.SetParent(Root.Transform, false);
        return obj.AddComponent<T>();
    }

    [Fact]
    public void Each_retry_popup_shares_its_own_way_again_and_no_closes_it()
    {
        // Both popups give No the same closing action and differ only in Yes, which repeats the
        // share that failed: facebook for one, badgeShare for the other.
        foreach (var (popup, retry) in new (SharePopUp, ClickType)[] { (Under<ErrorPopUpShare>(), ClickType.facebook), (Under<ErrorBadgeSharePopUp>(), ClickType.badgeShare) })
        {
            popup.Yes = popup.SceneObject.AddComponent<GUIClickEventReceiver>();
            popup.No = new SceneObject("No").AddComponent<GUIClickEventReceiver>();
            popup.SceneObject.SetActive(true);
            Assert.Equal((retry, ClickType.DisablePopup), (popup.Yes.clickType, popup.No.clickType));
        }
    }

    /// <summary>
    /// Either condition missing is enough to close the panel. The login flag is set by hand because
    /// no profile is fetched here.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_friends_runs_panel_stays_only_with_a_valid_login_and_a_network(bool login, bool online, bool shown)
    {
        if (login)
        {
            LocalFacebook.LogInWithReadPermissions(["user_friends"], _ => { });
            Host.Step(2);
            FacebookSDKManager.isValidLogin = true;
        }
        Network.IsOnline = online;
        var panel = Under<FBTopRunPanel>();
        panel.SceneObject.SetActive(true);
        Host.Step(2);
        Assert.Equal(shown, panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_user_records_text_is_compact_json_of_the_fields_that_are_set()
    {
        var user = new GPGSUserInfo(displayName: "Sample Player", id: "g-1", idToken: "tok");
        Assert.Equal("{\"displayName\":\"Sample Player\",\"id\":\"g-1\",\"idToken\":\"tok\"}", user.ToString());
        Assert.Equal(("Sample Player", "g-1", null), (user.DisplayName, user.Id, user.Email));
        // Unset fields are left out and not written as null, so an empty record prints as {}.
        Assert.Equal("{}", new GPGSUserInfo().ToString());
    }
}
