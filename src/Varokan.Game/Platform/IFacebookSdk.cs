namespace Varokan.Game.Platform;

/// <summary>
/// The social network's SDK as the game uses it: sign-in, the signed-in user's token, graph
/// requests, shares and app requests. Every callback comes on a later frame, on the main thread;
/// a dialog the player leaves may never call back.
/// </summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The signed-in user's token; null when signed out.</summary>
    FacebookAccessToken? CurrentAccessToken { get; }

    void Init(Action onInitComplete);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> callback);

    void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> callback);

    void LogOut();

    /// <summary>A graph request: <paramref name="method"/> is "GET" or "POST".</summary>
    void GraphRequest(string query, string method, IReadOnlyDictionary<string, string>? data, Action<FacebookResult> callback);

    void ShareLink(string contentUrl, string title, string description, string photoUrl, Action<FacebookResult> callback);

    void FeedShare(string toId, string link, string linkName, string linkCaption, string linkDescription, string pictureUrl, Action<FacebookResult> callback);

    void AppRequest(string message, string title, Action<FacebookResult> callback);
}
