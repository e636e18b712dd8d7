using System.Collections;
using System.Text;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Social;

/// <summary>
/// Client of the leaderboard service: submits the best score it has not yet accepted, fetches the
/// global, periodic and friends boards, turns replies into rows, downloads one picture per row and
/// hands the finished boards to the leaderboard screen (split across LeaderBoardManager.*.cs).
/// </summary>
public partial class LeaderBoardManager : Behaviour
{
    public const int MAX_NAME_LENGTH = 13;
    public const int UP_RANK = 2;
    public const int DOWN_RANK = -2;

    public static LeaderBoardManager? instance;

    /// <summary>The player's friends board, kept after the screen closes for the end panel and the run's friend panel.</summary>
    public static List<FBUserData>? FacebookFriendDataList = new();

    public LeaderBoardPanel? leaderBoardPanel;
    public bool GlobalListFetched;
    public bool fetchingGlobalList, fetchingWeeklyList, fetchingFriendList;
    public int fetchCount = 10;
    public List<FBUserData> globalUserDataList = new();
    public List<FBUserData> weeklyUserDataList = new();
    public List<FBUserData> userDataList = new();
    public List<FBUserData> noLoginFriendDataList = new();
    public string m_friendlist = "";

    private WebRequest? friendsResponse, globalResponse;
    private GameManager? gameManager;

    protected override void OnWake()
    {
        instance = this;
        gameManager = GetComponent<GameManager>() ?? GameManager.instance;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    private GameManager? Game => gameManager ??= GameManager.instance;

    private static string BoardAddress(string path) => SocialSettings.LeaderboardBaseUrl.TrimEnd('/') + path;

    private static bool IsDaily => (GameManager.instance?.DailyLeaderBoard ?? 0) != 0;

    private static WebRequest PostJson(string path, string body) =>
        Timed(WebRequest.Post(BoardAddress(path), Encoding.UTF8.GetBytes(body), "application/json"));

    // A service that takes a request and never answers must not hold a board, and its busy flag,
    // until the screen closes: each request gives up after the HTTP layer's own time-out and then
    // goes the way of a refused one.
    private static WebRequest Timed(WebRequest request)
    {
        request.TimeoutSeconds = NetworkUtil.DefaultTimeoutSeconds;
        return request;
    }

    /// <summary>
    /// Submits the unsubmitted high score and runs <paramref name="OnSuccess"/> once the service
    /// accepted it, or <paramref name="OnFailure"/> when it refused or did not answer in time. Only
    /// the score that was sent is cleared, so a better run banked meanwhile is sent next time;
    /// without a player id nothing is sent.
    /// </summary>
    public IEnumerator SetFacebookData(Action? OnSuccess, Action? OnFailure = null)
    {
        var game = Game;
        var data = DataManager.instance;
        string id = game?.m_userID ?? "";
        if (string.IsNullOrEmpty(id))
        {
            Log.Info("SETDATA skipped: no player id yet");
            yield break;
        }
        int point = data?.GetUnsubmittedHighScore() ?? 0;
        string json = LeaderboardWire.SubmitJson(id, SocialSettings.LeaderboardGameId, point, game?.m_username ?? "");
        string? body = CryptoUtil.EncryptData(json.Trim());
        if (body is null) yield break;
        var request = PostJson(LeaderboardWire.SubmitPath, body).Send();
        yield return request;
        if (request.Result != WebResult.Success)
        {
            Log.Info("SETDATA ERROR" + request.Error);
            OnFailure?.Invoke();
            yield break;
        }
        Log.Info("SETDATA Completed successfully");
        OnSuccess?.Invoke();
        if (data is not null && data.GetUnsubmittedHighScore() == point) data.SetUnsubmittedHighScore(0);
    }

    /// <summary>Fetches the global board and the daily or weekly one in one request.</summary>
    public IEnumerator GetFacebookData(bool showLeaderboard)
    {
        if (fetchingGlobalList || fetchingWeeklyList) yield break;
        var game = Game;
        bool minor = AgeGateManager.IsMinor;
        if (minor && game is not null) game.m_userID = FBUserData.MinorName;
        fetchingGlobalList = fetchingWeeklyList = true;
        string json = LeaderboardWire.BoardsJson(game?.m_userID ?? "", SocialSettings.LeaderboardGameId, fetchCount, IsDaily,
            minor ? DataManager.instance?.getHighScore() ?? 0 : null);
        Log.Info("GLOBAL REQUEST:" + json);
        globalResponse = PostJson(minor ? LeaderboardWire.MinorBoardsPath : LeaderboardWire.BoardsPath, json).Send();
        yield return globalResponse;
        var reply = globalResponse;
        globalResponse = null;
        var result = reply.Result == WebResult.Success ? LeaderboardWire.ParseObject(reply.Text)?["result"] as JObject : null;
        if (result is null)
        {
            fetchingGlobalList = fetchingWeeklyList = false;
            Log.Info("GLOBAL ERROR:" + (reply.Error ?? "the reply is not a board"));
            // The loading panel must not stay up over a board that will not come.
            GUIManager.instance?.ShowLeaderboardLoading(false, true);
            yield break;
        }
        GlobalListFetched = true;
        ParseResponse_JSON(result, LeaderBoardType.Global);
        ParseResponse_JSON(result, IsDaily ? LeaderBoardType.Daily : LeaderBoardType.Weekly);
    }

    /// <summary>Turns one board of a reply's "result" into rows and starts their picture downloads.</summary>
    public void ParseResponse_JSON(JObject result, LeaderBoardType kind)
    {
        var list = ListOf(kind);
        list.Clear();
        var rows = LeaderboardWire.ReadRows(result, BoardKey(kind), withPictures: kind == LeaderBoardType.Friends);
        if (rows is null)
        {
            Log.Info("LEADERBOARD ERROR: the " + BoardKey(kind) + " board is not in the service's format");
            ClearBusy(kind);
            return;
        }
        if (rows.Count == 0) leaderBoardPanel?.UpdateLeaderBoard(kind);
        if (kind == LeaderBoardType.Friends)
        {
            ProcessFriendsData(rows);
            return;
        }
        foreach (var row in rows) row.picUrl = SocialSettings.PictureUrl(row.id);
        var game = Game;
        string me = game?.m_userID ?? "";
        bool minor = AgeGateManager.IsMinor;
        bool found = false;
        foreach (var row in rows) found |= minor ? row.name == me : row.id == me;
        if (!found)
        {
            var ranked = StableByRank(rows);
            if (ranked.Count > 0) ranked.RemoveAt(ranked.Count - 1);
            rows = ranked;
            InsertUser(rows);
        }
        StartDownloads(rows, kind, rows.Count);
    }

    /// <summary>Appends the player's own row: no rank, no score, his first name.</summary>
    public void InsertUser(List<FBUserData> rows)
    {
        var game = Game;
        string id = game?.m_userID ?? "";
        string name = LeaderboardWire.FirstWord(game?.m_username ?? "");
        if (name.Length > MAX_NAME_LENGTH) name = name[..MAX_NAME_LENGTH];
        rows.Add(new FBUserData { id = id, picUrl = SocialSettings.PictureUrl(id), score = 0, name = name, rank = -1 });
    }

    /// <summary>The rows in rank order, the player's unranked row last.</summary>
    public static List<FBUserData> SortByRank(List<FBUserData> rows)
    {
        var unranked = rows.Find(r => r.rank == -1);
        var rest = new List<FBUserData>(rows);
        if (unranked is not null) rest.Remove(unranked);
        var sorted = StableByRank(rest);
        if (unranked is not null) sorted.Add(unranked);
        return sorted;
    }

    private static List<FBUserData> StableByRank(List<FBUserData> rows)
    {
        var sorted = new List<FBUserData>(rows.Count);
        foreach (var row in rows)
        {
            int at = sorted.Count;
            while (at > 0 && sorted[at - 1].rank > row.rank) at--;
            sorted.Insert(at, row);
        }
        return sorted;
    }

    /// <summary>Stops every fetch in flight, with its picture downloads.</summary>
    public void ResetFetching()
    {
        fetchingGlobalList = fetchingWeeklyList = fetchingFriendList = false;
        friendsResponse = globalResponse = null;
        FacebookSDKManager.OnGraphApiSucceded -= HandleGraphrequest;
        StopAllRoutines();
    }

    private List<FBUserData> ListOf(LeaderBoardType kind) => kind switch
    {
        LeaderBoardType.Global => globalUserDataList,
        LeaderBoardType.Friends => FacebookFriendDataList ??= new List<FBUserData>(),
        _ => weeklyUserDataList,
    };

    private static string BoardKey(LeaderBoardType kind) => kind switch
    {
        LeaderBoardType.Daily => "daily",
        LeaderBoardType.Weekly => "weekly",
        _ => "global",
    };

    private void ClearBusy(LeaderBoardType kind)
    {
        switch (kind)
        {
            case LeaderBoardType.Global: fetchingGlobalList = false; break;
            case LeaderBoardType.Friends: fetchingFriendList = false; break;
            default: fetchingWeeklyList = false; break;
        }
    }
}
