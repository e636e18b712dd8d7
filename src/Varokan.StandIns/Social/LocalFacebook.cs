/*
 * Implements the game's social SDK interface with a sample account, fixed graph answers and a log
 * of shares. Install makes an instance the one the game uses through Phone.Facebook. The sign-in
 * state is the loggedIn flag and the permission list, loaded by the constructor and saved after
 * each sign-in and sign-out. Requests first ask Refused whether they must fail, then hand their
 * result to Later, which posts the callback to the current World. The sign-in dialog is the
 * exception: its button calls back directly.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;
using Varokan.StandIns.Device;

namespace Varokan.StandIns.Social;

/// <summary>
/// The social network on a desktop: a local dialog signs in to the sample account, the graph
/// answers with the sample friends, shares and invitations go to a file. Offline or signed out,
/// every request fails, as it would on a phone; answers come on a later frame. The sign-in is
/// kept in the data folder, as the SDK keeps its token.
/// </summary>
public sealed class LocalFacebook : IFacebookSdk
{
    public const string Notice = "This is a local sample account on this computer. No network and no password are used.";

    private readonly string accountFile;
    private readonly LimitedLogFile shares;
    private bool initialized;
    private bool loggedIn;
    private readonly List<string> permissions = new();

    public LocalFacebook(string dataFolder)
    {
        string folder = Path.Combine(dataFolder, "social");
        // The folder must exist before the account file or the share log is written, so it is made
        // first.
        Directory.CreateDirectory(folder);
        accountFile = Path.Combine(folder, "local_account.json");
        shares = new LimitedLogFile(Path.Combine(folder, "shares.log"));
        Load();
    }

    /// <summary>For tests and scripted play: answers the sign-in dialog without showing it (true signs in).</summary>
    public Func<bool>? DialogAnswer { get; set; }

    /// <summary>True makes every call fail, as a broken SDK would.</summary>
    public bool Failing { get; set; }

    /// <summary>The graph requests asked so far, for tests.</summary>
    public List<string> Queries { get; } = new();

    public bool IsInitialized => initialized;

    public bool IsLoggedIn => loggedIn;

    /// <summary>
    /// Built anew on each read with a copy of the permissions, so a token already handed out does
    /// not change when more are granted or the player signs out.
    /// </summary>
    public FacebookAccessToken? CurrentAccessToken =>
        loggedIn ? new FacebookAccessToken("local-sample-token", SampleAccounts.Player.Id, permissions.ToArray()) : null;

    public LocalFacebook Install()
    {
        Phone.Facebook = this;
        return this;
    }

    /// <summary>
    /// IsInitialized turns true at once, while the completion callback comes later through the
    /// World.
    /// </summary>
    public void Init(Action onInitComplete)
    {
        initialized = true;
        Later(onInitComplete);
    }

    public void ActivateApp() { }

    public void LogInWithReadPermissions(IReadOnlyList<string> wanted, Action<FacebookResult> callback) => LogIn(wanted, callback);

    public void LogInWithPublishPermissions(IReadOnlyList<string> wanted, Action<FacebookResult> callback) => LogIn(wanted, callback);

    /// <summary>
    /// Read and publish permissions are treated alike: both end up in one list. Refusal is decided
    /// before any dialog appears, so an offline player is not asked.
    /// </summary>
    private void LogIn(IReadOnlyList<string> wanted, Action<FacebookResult> callback)
    {
        if (Refused() is { } error)
        {
            Later(() => callback(FacebookResult.Failed(error)));
            return;
        }
        void Answered(bool yes)
        {
            // Cancelling leaves the state as it was: an earlier sign-in and its permissions stay,
            // and nothing is saved.
            if (!yes)
            {
                callback(new FacebookResult(null, true, ""));
                return;
            }
            loggedIn = true;
            // Permissions add up over sign-ins without duplicates: holding a and asking for a and
            // b leaves a and b. The reply below lists the whole set, not just those asked for now.
            foreach (string p in wanted) if (!permissions.Contains(p)) permissions.Add(p);
            // Saving before the callback means the record on disk is already up to date when the
            // game reacts.
            Save();
            callback(FacebookResult.Succeeded(new JObject
            {
                ["access_token"] = "local-sample-token",
                ["user_id"] = SampleAccounts.Player.Id,
                ["granted_permissions"] = new JArray(permissions),
            }.ToString(Formatting.None)));
        }
        // The test hook is called inside the posted action, not during LogIn, so the answer it
        // gives is the one that holds at that time.
        if (DialogAnswer is { } answer) Later(() => Answered(answer()));
        else LocalAccountDialog.Show("Local sign-in", Notice + "\n\nSign in as \"" + SampleAccounts.Player.Name + "\"?", "Sign in", Answered);
    }

    /// <summary>
    /// Clearing the permissions makes the next sign-in start with only what it asks for.
    /// </summary>
    public void LogOut()
    {
        loggedIn = false;
        permissions.Clear();
        Save();
    }

    public void GraphRequest(string query, string method, IReadOnlyDictionary<string, string>? data, Action<FacebookResult> callback)
    {
        // Recorded before the checks, so refused requests appear in Queries too, in the form "GET
        // /me/friends".
        Queries.Add(method + " " + query);
        // The error is fixed when the request is made, and only the answer waits. Going offline or
        // signing out before the callback runs does not turn an accepted request into a failure.
        string? error = Refused() ?? (loggedIn ? null : "The local account is signed out.");
        Later(() => callback(error is null ? Graph(query, method) : FacebookResult.Failed(error)));
    }

    /// <summary>
    /// Knows three queries. The name query matches by its beginning, so further fields may follow
    /// but are not answered; the friends query must match exactly; achievements need POST and any
    /// path with that ending. Everything else fails with a message naming the query, which shows a
    /// caller what the sample graph lacks.
    /// </summary>
    private static FacebookResult Graph(string query, string method)
    {
        if (query.StartsWith("/me?fields=name", StringComparison.Ordinal))
            return FacebookResult.Succeeded(new JObject { ["id"] = SampleAccounts.Player.Id, ["name"] = SampleAccounts.Player.Name }.ToString(Formatting.None));
        if (query == "/me/friends")
        {
            var friends = new JArray();
            foreach (var f in SampleAccounts.Friends) friends.Add(new JObject { ["id"] = f.Id, ["name"] = f.Name });
            return FacebookResult.Succeeded(new JObject { ["data"] = friends }.ToString(Formatting.None));
        }
        if (method == "POST" && query.EndsWith("/achievements", StringComparison.Ordinal))
            return FacebookResult.Succeeded("{\"success\":true}");
        return FacebookResult.Failed("The local graph does not know " + query);
    }

    public void ShareLink(string contentUrl, string title, string description, string photoUrl, Action<FacebookResult> callback) =>
        Shared("link " + contentUrl + " " + title, callback);

    /// <summary>
    /// Only the link and the description reach the log; the recipient, name, caption and picture
    /// are not recorded.
    /// </summary>
    public void FeedShare(string toId, string link, string linkName, string linkCaption, string linkDescription, string pictureUrl, Action<FacebookResult> callback) =>
        Shared("feed " + link + " " + linkDescription, callback);

    public void AppRequest(string message, string title, Action<FacebookResult> callback)
    {
        if (Refused() is { } error)
        {
            Later(() => callback(FacebookResult.Failed(error)));
            return;
        }
        // The invitation is logged at once, and the reply names every sample friend as a
        // recipient, since no chooser is shown.
        shares.Append("invite " + title + ": " + message);
        var to = new JArray();
        foreach (var f in SampleAccounts.Friends) to.Add(f.Id);
        Later(() => callback(FacebookResult.Succeeded(new JObject { ["request"] = "local-request", ["to"] = to }.ToString(Formatting.None))));
    }

    /// <summary>
    /// Common end of both share calls: a refused share leaves no line in the log, and an accepted
    /// one is written before its callback is posted.
    /// </summary>
    private void Shared(string line, Action<FacebookResult> callback)
    {
        if (Refused() is { } error)
        {
            Later(() => callback(FacebookResult.Failed(error)));
            return;
        }
        shares.Append(line);
        Later(() => callback(FacebookResult.Succeeded("{\"postId\":\"local-post\"}")));
    }

    /// <summary>
    /// Null means the request may go on. The forced failure is tested first, so its message wins
    /// even when the network is offline too.
    /// </summary>
    private string? Refused() => Failing ? "The local social stand-in is set to fail." : !Network.IsOnline ? Network.NotAvailableError : null;

    /// <summary>
    /// Needs a current World, because the callback waits in its queue; this keeps callers from
    /// being called back before their own call has returned.
    /// </summary>
    private static void Later(Action action) => World.Current.Post(action);

    private void Load()
    {
        try
        {
            // No file means a first run: the account starts signed out with no permissions.
            if (!File.Exists(accountFile)) return;
            var saved = JObject.Parse(File.ReadAllText(accountFile));
            loggedIn = saved.Value<bool?>("loggedIn") ?? false;
            foreach (var p in saved["permissions"] as JArray ?? new JArray()) permissions.Add(p.ToString());
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            loggedIn = false;
            // Only a file with broken JSON is set aside. After a read error the file stays in
            // place, since its content may still be good, and the session just starts signed out.
            if (e is JsonException) LocalFiles.SetAside(accountFile, e);
        }
    }

    // The sign-in record holds no token: only whether the local account is signed in, and its permissions.
    private void Save() =>
        LocalFiles.Write(accountFile, new JObject { ["loggedIn"] = loggedIn, ["permissions"] = new JArray(permissions) }.ToString());
}
