using System.Collections;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;

namespace Varokan.Game.Social;

/// <summary>
/// Client of the weekly-challenge service: signed form requests for this week's players and past
/// weeks' winners, the parse of their replies, and the pictures the screens show (split across
/// SocialManager.*.cs). It sits on an object that stays active while its screens are hidden.
/// </summary>
public partial class SocialManager : Behaviour
{
    public const string StatsPath = "/version101/WeeklyChallengeStats";
    public const string PointsPath = "/version101/WCPointsUpdate";
    public const string OlderSubmitPath = "/qvgamesapi/submitScore";
    public const string PlayerIdKey = "PlayerID";
    public const float PollSeconds = 3f;

    public static SocialManager? instance;

    public Texture? defaultProfilePic;
    public Texture?[] globalProfilePics = new Texture?[FacebookUserData.Slots];
    public Texture?[] localProfilePics = new Texture?[FacebookUserData.Slots];
    public Texture?[] playersProfilePics_WC = new Texture?[FacebookUserData.Slots];
    public Texture?[] winnersProfilePics_WC = new Texture?[FacebookUserData.Slots];
    public string packageName = "com.varokan.game";
    public bool isWeeklyChallengeParsingDone, isLeaderboardsParsingDone;
    public string key = "";
    public bool LocalPicsLoaded, GlobalPicsLoaded, PlayerPicsLoaded_WC, WinnerPicsLoaded_WC;
    public int LocalProfilePiCounter, GlobalProfilePicCounter, playerProfilePiCounter_WC, winnerProfilePicCounter_WC;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    private static string Address(string path) => SocialSettings.WeeklyChallengeBaseUrl.TrimEnd('/') + path;

    /// <summary>The player's id in this service, as the requests send it.</summary>
    public static string PlayerIdText => Prefs.GetFloat(PlayerIdKey, 0f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The request's fields: the record as JSON of texts, and its signature.</summary>
    public static Dictionary<string, string> SignedFields(params (string Key, string Value)[] record)
    {
        var data = new JObject();
        foreach (var (name, value) in record) data[name] = value;
        string text = data.ToString(Formatting.None);
        return new Dictionary<string, string> { ["data"] = text, ["auth"] = DataManager.CreateSignature(text) };
    }

    /// <summary>Clears the loaded-picture flags and counters of the boards and the weekly challenge.</summary>
    public void ResetPictures()
    {
        LocalPicsLoaded = GlobalPicsLoaded = PlayerPicsLoaded_WC = WinnerPicsLoaded_WC = false;
        LocalProfilePiCounter = GlobalProfilePicCounter = playerProfilePiCounter_WC = winnerProfilePicCounter_WC = 0;
    }

    /// <summary>Starts the weekly challenge's stats request; the screen shown next waits for its reply, not an older one.</summary>
    public void GetWeeklyChallengeData()
    {
        ResetWeeklyChallenge();
        StartRoutine(WeeklyChallengeStats());
    }

    private void ResetWeeklyChallenge()
    {
        PlayerPicsLoaded_WC = WinnerPicsLoaded_WC = isWeeklyChallengeParsingDone = false;
        playerProfilePiCounter_WC = winnerProfilePicCounter_WC = 0;
        statsRequest = null;
    }

    /// <summary>The stats request; without an access token nothing is sent.</summary>
    public IEnumerator WeeklyChallengeStats()
    {
        ResetWeeklyChallenge();
        string token = FacebookSDKManager.instance?.GetAccessToken() ?? "";
        if (token.Length == 0)
        {
            Log.Info("Weekly challenge: no access token, nothing sent");
            yield break;
        }
        var request = POSTForWeeklyChallege(Address(StatsPath), SignedFields(("id", PlayerIdText), ("accessToken", token), ("lang", "en")));
        statsRequest = request;
        while (!request.IsDone) yield return Wait.Seconds(PollSeconds);
    }

    // The stats request whose reply the screen now waits for; an older one that fails late is not its concern.
    private WebRequest? statsRequest;

    // A refused or given-up stats request sends no reply, so the screen waiting for it is told; the
    // last reply's lists and flags stay as they were for the next request.
    private void StatsFailed(WebRequest request)
    {
        if (!ReferenceEquals(request, statsRequest)) return;
        statsRequest = null;
        Varokan.Game.Ui.GUIManager.instance?.WeeklyChallengeUnavailable();
    }

    /// <summary>Sends the run's score to this week's challenge; the reply is in the older board format.</summary>
    public IEnumerator UpdateWeeklyChallengePoints()
    {
        string point = (DataManager.instance?.getScore(false) ?? 0).ToString(CultureInfo.InvariantCulture);
        var fields = SignedFields(("id", PlayerIdText), ("lang", "en"), ("point", point));
        var www = GUIManagerRequests();
        var request = www is not null ? www.POST(Address(PointsPath), fields, "") : PostForm(Address(PointsPath), fields, ParseUserInfo_LB);
        while (!request.IsDone) yield return Wait.Seconds(PollSeconds);
    }

    /// <summary>The older unsigned score submission; its reply is not read.</summary>
    public IEnumerator SetFacebookData()
    {
        var game = GameManager.instance;
        var body = new JObject
        {
            ["id"] = game?.m_userID ?? "",
            ["lan"] = "en",
            ["packageName"] = packageName,
            ["point"] = (DataManager.instance?.getHighScore() ?? 0).ToString(CultureInfo.InvariantCulture),
            ["name"] = game?.m_username ?? "",
        }.ToString(Formatting.None);
        var request = WebRequest.Post(SocialSettings.OlderLeaderboardUrl.TrimEnd('/') + OlderSubmitPath, Encoding.UTF8.GetBytes(body), "application/json").Send();
        yield return request;
    }

    /// <summary>
    /// Posts the stats form; a service that takes it and never answers is given up on after the
    /// HTTP layer's own time-out, as a refused one.
    /// </summary>
    public WebRequest POSTForWeeklyChallege(string url, Dictionary<string, string> fields) =>
        PostForm(url, fields, ParseUserInfo_WC, StatsFailed, NetworkUtil.DefaultTimeoutSeconds);

    /// <summary>
    /// Posts a form and hands a good reply to <paramref name="parse"/>; an error is logged and
    /// handed to <paramref name="failed"/>. A time-out of 0 waits as long as the transport does.
    /// </summary>
    public static WebRequest PostForm(string url, Dictionary<string, string> fields, Action<string> parse, Action<WebRequest>? failed = null, int timeoutSeconds = 0)
    {
        var request = WebRequest.PostForm(url, fields);
        request.TimeoutSeconds = timeoutSeconds;
        request.Send(done =>
        {
            if (done.Result != WebResult.Success)
            {
                Log.Info("WWW Error: " + done.Error);
                failed?.Invoke(done);
            }
            else parse(done.Text ?? "");
        });
        return request;
    }

    private static WWWRequest? GUIManagerRequests() => Varokan.Game.Ui.GUIManager.instance?.WWWResquest?.GetComponent<WWWRequest>();
}
