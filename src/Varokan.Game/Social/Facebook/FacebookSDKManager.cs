using System.Collections;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Social;

/// <summary>
/// The only caller of the social network's SDK: starts each operation behind the "please wait"
/// blocker, turns each callback into a success or a failure notification, and lifts the blocker
/// after a dialog that never called back (split across FacebookSDKManager.*.cs).
/// </summary>
public partial class FacebookSDKManager : Behaviour
{
    public const float CallbackTimeoutSeconds = 2f;
    public const string AppRequestTitle = "Play Varokan";
    public const string PublishPermission = "publish_actions";

    public static FacebookSDKManager? instance;

    /// <summary>The player's profile was fetched since this start or the last logout.</summary>
    public static bool isValidLogin;

    public static event Action<FacebookResult>? OnLoginSucceded, OnLoginFailed;
    public static event Action<FacebookResult>? OnFeedShareSucceded, OnFeedShareFailed;
    public static event Action<FacebookResult>? OnGraphApiSucceded, OnGraphApiFailed;
    public static event Action<FacebookResult>? OnLinkShareSucceded, OnLinkShareFailed;
    public static event Action<FacebookResult>? OnAppInviteSucceded, OnAppInviteFailed;
    public static event Action<FacebookResult>? OnAppRequestSucceded, OnAppRequestFailed;
    public static event Action? OnLogout;

    /// <summary>Raised with every successful graph result, for listeners that need only the fact.</summary>
    public static event Action? OnGraphApiSuccess;

    /// <summary>An SDK dialog or request is running whose callback may never come.</summary>
    public bool canTimeout;

    private static IFacebookSdk? Sdk => Phone.Facebook;

    protected override void OnWake()
    {
        // The manager outlives scene loads; a later copy of the scene brings a second one, which goes.
        if (instance is { IsDestroyed: false } kept && kept != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        instance = this;
        if (SceneObject.Transform.Parent is null) SceneObject.KeepAcrossScenes(SceneObject);
        isValidLogin = false;
        if (Sdk is not { } sdk) return;
        if (sdk.IsInitialized) sdk.ActivateApp();
        else sdk.Init(InitCallback);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    private static void InitCallback()
    {
        if (Sdk is { IsInitialized: true } sdk) sdk.ActivateApp();
        else Log.Info("Failed to Initialize the Facebook SDK");
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) return;
        if (Sdk is { } sdk)
        {
            if (sdk.IsInitialized) sdk.ActivateApp();
            else sdk.Init(() => Sdk?.ActivateApp());
        }
        if (canTimeout) StartRoutine(TimeoutCall(CallbackTimeoutSeconds));
    }

    private IEnumerator TimeoutCall(float time)
    {
        yield return Wait.Seconds(time);
        Blocker(false);
        canTimeout = false;
    }

    public bool IsSessionValid() => Sdk is { IsInitialized: true, IsLoggedIn: true };

    public bool IsPlayerLoggedIn() => Sdk is { IsLoggedIn: true };

    public string GetAccessToken() => Sdk?.CurrentAccessToken?.TokenString ?? "";

    public bool HasGrantedPublishPermission() =>
        string.Join(",", Sdk?.CurrentAccessToken?.Permissions ?? []).Contains(PublishPermission, StringComparison.Ordinal);

    public bool HasPermission(string permission)
    {
        foreach (var granted in Sdk?.CurrentAccessToken?.Permissions ?? []) if (granted == permission) return true;
        return false;
    }

    public void Logout()
    {
        Sdk?.LogOut();
        // The picture belongs to the account just left: the menu and the run must not show it any more.
        if (GameManager.instance is { } game) game.facebookPic = null;
        if (ProfileManager.instance is { } profile) profile.UserImage = null;
        OnLogout?.Invoke();
        isValidLogin = false;
    }

    public void LoginWithReadPermissions(IReadOnlyList<string> readPermissions) =>
        Start(HandleLogin, (sdk, done) => sdk.LogInWithReadPermissions(readPermissions, done));

    public void LoginWithPublishPermission() =>
        Start(HandleLogin, (sdk, done) => sdk.LogInWithPublishPermissions([PublishPermission], done));

    /// <summary>A graph request; <paramref name="type"/> is "GET" or "POST".</summary>
    public void GraphAPI(string query, string type, Dictionary<string, string>? data) =>
        Start(HandleGraphrequest, (sdk, done) => sdk.GraphRequest(query, type, data, done));

    public void ShareLink(string link, string title, string description, string pictureLink) =>
        Start(HandleShareLink, (sdk, done) => sdk.ShareLink(link, title, description, pictureLink, done));

    public void FeedShare(string toID, string link, string linkname, string linkCaption, string linkDescription, string pictureLink) =>
        Start(HandleFeedShare, (sdk, done) => sdk.FeedShare(toID, link, linkname, linkCaption, linkDescription, pictureLink, done));

    public void SendAppRequest(string message) =>
        Start(HandleAppRequest, (sdk, done) => sdk.AppRequest(message, AppRequestTitle, done));

    /// <summary>Has no effect: invitations go through app requests.</summary>
    public void SendAppInvite(string applinkUrl, string imageLinkUrl) { }

    // Every operation: blocker on, then the SDK call; without an SDK the call fails at once, so no
    // blocker is ever left waiting for an answer that cannot come.
    private void Start(Action<FacebookResult> handler, Action<IFacebookSdk, Action<FacebookResult>> call)
    {
        Blocker(true);
        canTimeout = true;
        if (Sdk is { } sdk) call(sdk, handler);
        else handler(FacebookResult.Failed("The social network is not available on this device."));
    }

    private static void Blocker(bool on) => GUIManager.instance?.EnableBlockerPopup(on);

    private bool Finish(FacebookResult? result)
    {
        canTimeout = false;
        Blocker(false);
        return result is { Cancelled: false } && string.IsNullOrEmpty(result.Error) && !string.IsNullOrEmpty(result.RawResult);
    }

    private static FacebookResult Or(FacebookResult? result) => result ?? FacebookResult.Failed("No result.");

    public void HandleLogin(FacebookResult result)
    {
        if (Finish(result)) OnLoginSucceded?.Invoke(result);
        else OnLoginFailed?.Invoke(Or(result));
    }

    public void HandleGraphrequest(FacebookResult result)
    {
        if (Finish(result))
        {
            OnGraphApiSucceded?.Invoke(result);
            OnGraphApiSuccess?.Invoke();
        }
        else OnGraphApiFailed?.Invoke(Or(result));
    }

    public void HandleShareLink(FacebookResult result)
    {
        if (Finish(result)) OnLinkShareSucceded?.Invoke(result);
        else OnLinkShareFailed?.Invoke(Or(result));
    }

    public void HandleFeedShare(FacebookResult result)
    {
        if (Finish(result)) OnFeedShareSucceded?.Invoke(result);
        else OnFeedShareFailed?.Invoke(Or(result));
    }

    public void HandleAppRequest(FacebookResult result)
    {
        if (Finish(result)) OnAppRequestSucceded?.Invoke(result);
        else OnAppRequestFailed?.Invoke(Or(result));
    }

    public void HandleAppInvite(FacebookResult result)
    {
        if (Finish(result)) OnAppInviteSucceded?.Invoke(result);
        else OnAppInviteFailed?.Invoke(Or(result));
    }
}
