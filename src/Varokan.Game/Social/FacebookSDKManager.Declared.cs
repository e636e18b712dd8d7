using Varokan.Engine.Scenes;

namespace Varokan.Game.Social;

// Declared ahead of its owner: the social logins, shares and invites that buttons start.
public partial class FacebookSDKManager : Behaviour
{
    public static FacebookSDKManager? instance; // TODO: published by the owner
    public static bool isValidLogin;
    public static event Action? OnGraphApiSuccess;
    public bool IsPlayerLoggedIn() => false; // TODO
    public bool IsSessionValid() => false; // TODO
    public void Logout() { } // TODO
    public void LoginWithReadPermissions(string[] permissions) { } // TODO
    public void LoginWithPublishPermission() { } // TODO
    public bool HasGrantedPublishPermission() => false; // TODO
    public bool HasPermission(string permission) => false; // TODO
    public void ShareLink(string link, string title, string description, string picture) { } // TODO
    public void FeedShare(string to, string link, string name, string caption, string description, string picture) { } // TODO
    public void SendAppRequest(string message) { } // TODO
    internal static void RaiseGraphApiSuccess() => OnGraphApiSuccess?.Invoke(); // TODO: raised by the Graph request
}
