/*
 * Handles score submissions and board requests on the local HTTP routes, with the scores
 * themselves kept in the shared LeaderboardStore. Attach binds each path to its handler. Submit
 * decrypts its body and passes the score to the store, while Boards and Friends read plain JSON,
 * take sorted entries from the store and let Rows number and cut them. Bodies that cannot be used
 * get a 400 reply from Refuse.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varokan.StandIns.Services;

/// <summary>
/// The leaderboard service in process: takes encrypted score submissions (each id keeps its best)
/// and answers the global, daily, weekly and friends boards in the service's reply format.
/// </summary>
public sealed class LeaderboardService(WireCodec codec, LeaderboardStore store, string pictureBase)
{
    public const string SubmitPath = "/qvgamesapi/submitScoreQV";
    public const string BoardsPath = "/qvgamesapi/getLeaderboardQV";
    public const string MinorBoardsPath = "/qvgamesapi/getLeaderboardQVMinors";
    public const string FriendsPath = "/qvgamesapi/getLeaderboardFriendsQV";

    public void Attach(LocalServices services, string baseUrl)
    {
        string root = baseUrl.TrimEnd('/');
        services.Route(root + SubmitPath, Submit);
        services.Route(root + BoardsPath, r => Boards(r, minor: false));
        // This address also starts with the BoardsPath prefix; it reaches its own handler because
        // LocalServices tries the longest prefix first.
        services.Route(root + MinorBoardsPath, r => Boards(r, minor: true));
        services.Route(root + FriendsPath, Friends);
    }

    /// <summary>
    /// Gives null both for malformed text and for valid JSON that is not an object, so callers need
    /// one check.
    /// </summary>
    private static JObject? Json(string text)
    {
        try
        {
            return JToken.Parse(text) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static HttpResponseMessage Reply(JObject body) =>
        new(HttpStatusCode.OK) { Content = new StringContent(body.ToString(Formatting.None), Encoding.UTF8, "application/json") };

    /// <summary>
    /// The reason goes into the JSON unescaped, so it must hold no quotes or backslashes.
    /// </summary>
    private static HttpResponseMessage Refuse(string why) =>
        new(HttpStatusCode.BadRequest) { Content = new StringContent("{\"status\":\"error\",\"message\":\"" + why + "\"}", Encoding.UTF8, "application/json") };

    /// <summary>The body is Base64 of the encrypted JSON; "point" is a text holding a whole number.</summary>
    public HttpResponseMessage Submit(ServiceRequest request)
    {
        JObject? body;
        try
        {
            body = Json(codec.DecryptText(request.BodyText));
        }
        catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException)
        {
            return Refuse("the submission does not decrypt");
        }
        string id = body?.Value<string>("id") ?? "";
        // A missing, fractional or negative point is refused: "120" and "0" pass, "12.5" and "-1"
        // do not.
        if (body is null || id.Length == 0 || !long.TryParse(body.Value<string>("point"), out long point) || point < 0)
            return Refuse("the submission is not a score");
        // Without a name the store gets an empty one and keeps the name it has.
        store.Submit(id, (body["userDetail"] as JObject)?.Value<string>("name") ?? "", point);
        return Reply(new JObject { ["status"] = "ok" });
    }

    public HttpResponseMessage Boards(ServiceRequest request, bool minor)
    {
        var body = Json(request.BodyText);
        if (body is null || body["lbType"] is not JArray kinds) return Refuse("not a board request");
        int count = Math.Clamp(body.Value<int?>("count") ?? 10, 1, 100);
        string id = body.Value<string>("id") ?? "";
        // Null means an ordinary request and leaves the board as stored. A minor's score loses its
        // fraction, 812.9 becoming 812, and counts as 0 when missing.
        long? minorScore = minor ? (long?)(body.Value<double?>("userScore") ?? 0) : null;
        var result = new JObject();
        foreach (var kind in kinds)
        {
            string name = kind.ToString();
            var rows = store.Board(name);
            var list = new List<(string Id, string Name, long Score)>();
            foreach (var (e, score) in rows) list.Add((e.Id, e.Name, score));
            if (minorScore is { } mine)
            {
                // A minor is anonymous: his row carries the name "Me" and the score he sent.
                list.RemoveAll(r => r.Id == id);
                // The row goes before the first lower score, so after equal ones: 500 put into
                // 900, 500, 300 lands at index 2. With no lower score it goes last.
                int at = list.FindIndex(r => r.Score < mine);
                list.Insert(at < 0 ? list.Count : at, (id, "Me", mine));
            }
            result[name] = Rows(list, count, id, withPictures: false);
        }
        return Reply(new JObject { ["result"] = result });
    }

    public HttpResponseMessage Friends(ServiceRequest request)
    {
        var body = Json(request.BodyText);
        if (body is null) return Refuse("not a board request");
        string id = body.Value<string>("id") ?? "";
        var circle = new HashSet<string>(StringComparer.Ordinal) { id };
        foreach (string friend in (body.Value<string>("friendList") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)) circle.Add(friend);
        var list = new List<(string Id, string Name, long Score)>();
        // Passing a filter makes the store keep entries with a score of 0, so friends without
        // points are listed too.
        foreach (var (e, score) in store.Board("global", e => circle.Contains(e.Id))) list.Add((e.Id, e.Name, score));
        // An id the store does not know still gets a row; its 0 goes last, as the list is sorted
        // best first.
        if (store.Find(id) is null) list.Add((id, "", 0));
        return Reply(new JObject { ["status"] = "ok", ["result"] = new JObject { ["global"] = Rows(list, int.MaxValue, id, withPictures: true) } });
    }

    // The best rows of a board; the asking player's row is added after them when he is further down.
    private JArray Rows(List<(string Id, string Name, long Score)> list, int count, string me, bool withPictures)
    {
        var rows = new JArray();
        for (int i = 0; i < list.Count; i++)
        {
            // The loop runs on past count to find the asking player. Rank is the place in the full
            // list: with count 10 and the player at index 41, eleven rows come back, the last
            // ranked 42.
            if (i >= count && list[i].Id != me) continue;
            var detail = new JObject { ["name"] = list[i].Name };
            // Escaping keeps an id with a slash in one path segment, as AvatarPictures accepts
            // exactly two segments.
            if (withPictures) detail["pic"] = pictureBase.TrimEnd('/') + "/" + Uri.EscapeDataString(list[i].Id) + "/picture?height=300";
            rows.Add(new JObject { ["id"] = list[i].Id, ["point"] = list[i].Score, ["rank"] = i + 1, ["userDetail"] = detail });
        }
        return rows;
    }
}
