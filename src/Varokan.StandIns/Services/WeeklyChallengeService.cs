/*
 * Answers the weekly challenge's two requests, one for the standings and one that hands in points.
 * Both handlers pass the request through Verified first and go on only with a signed JSON object;
 * anything else gets 403. Scores live in the shared LeaderboardStore, so points submitted through
 * Points appear in the boards that Stats reads later. Past winners are not stored but made up from
 * the sample friends and the current date. Replies are plain JSON, without the encryption of
 * WireCodec.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.StandIns.Social;

namespace Varokan.StandIns.Services;

/// <summary>
/// The weekly-challenge service in process: signed form requests (HMAC-MD5 of "data" under the
/// signing key in "auth"), answered with this week's players and past weeks' winners.
/// </summary>
public sealed class WeeklyChallengeService(string signingKey, LeaderboardStore store, string pictureBase)
{
    public const string StatsPath = "/version101/WeeklyChallengeStats";
    public const string PointsPath = "/version101/WCPointsUpdate";

    /// <summary>The local service's id of the signed-in sample player.</summary>
    public const int PlayerServiceId = 101;

    public void Attach(LocalServices services, string baseUrl)
    {
        string root = baseUrl.TrimEnd('/');
        services.Route(root + StatsPath, Stats);
        services.Route(root + PointsPath, Points);
    }

    /// <summary>The request's record, when its signature is right; null otherwise.</summary>
    public JObject? Verified(ServiceRequest request)
    {
        // Parsing the form also unescapes it, so the signature covers the decoded text of "data",
        // not the bytes as sent.
        var form = HttpUtility.ParseQueryString(request.BodyText);
        string data = form["data"] ?? "", auth = form["auth"] ?? "";
        string expected = Convert.ToHexStringLower(HMACMD5.HashData(Encoding.UTF8.GetBytes(signingKey), Encoding.UTF8.GetBytes(data)));
        // The comparison is on the text of the digest, so "auth" must be lower-case hex. A missing
        // or shorter "auth" has a different length and simply compares as unequal.
        if (data.Length == 0 || !CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(expected), Encoding.ASCII.GetBytes(auth))) return null;
        try
        {
            // Signed JSON that is not an object, such as an array, becomes null here, so callers
            // have one failure case to test.
            return JToken.Parse(data) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static HttpResponseMessage Reply(JObject body) =>
        new(HttpStatusCode.OK) { Content = new StringContent(body.ToString(Formatting.None), Encoding.UTF8, "application/json") };

    /// <summary>
    /// The id is escaped because it becomes a path segment. StandInNetwork gives the same base
    /// address to AvatarPictures, which is attached there too.
    /// </summary>
    private string Picture(string id) => pictureBase.TrimEnd('/') + "/" + Uri.EscapeDataString(id) + "/picture?height=300";

    public HttpResponseMessage Stats(ServiceRequest request)
    {
        var data = Verified(request);
        if (data is null) return WireCodec.Status(HttpStatusCode.Forbidden);
        // A well-signed request without an access token is not refused with 403; it gets 200 with
        // status false.
        if ((data.Value<string>("accessToken") ?? "").Length == 0) return Reply(new JObject { ["status"] = false });
        var me = SampleAccounts.Player;
        // The board is limited to the player and the sample friends, so ranks count within this
        // circle. They follow the order the store returns, and equal scores still get successive
        // ranks.
        var circle = new HashSet<string>(StringComparer.Ordinal) { me.Id };
        foreach (var f in SampleAccounts.Friends) circle.Add(f.Id);
        var players = new JArray();
        int rank = 1;
        foreach (var (e, score) in store.Board("weekly", e => circle.Contains(e.Id)))
            players.Add(new JObject { ["name"] = e.Name.Length > 0 ? e.Name : me.Name, ["picture"] = Picture(e.Id), ["rank"] = rank++, ["points"] = score });
        var winners = new JArray();
        // WeekStart steps back (DayOfWeek + 6) % 7 days: none for a Monday, two for a Wednesday (3
        // + 6 = 9, 9 % 7 = 2) and six for a Sunday (0 + 6).
        var monday = WeekStart(CountryAndTimeAnswers.Now);
        // Makes up to three past weeks, newest first, each won by the next sample friend. The
        // factor 2 / (w + 1) lowers the points with age: a friend score of 900 would show as 900
        // for last week, 600 for the week before and 450 for the third. Each week runs from its
        // Monday to the Sunday six days later.
        for (int w = 1; w <= 3 && w <= SampleAccounts.Friends.Count; w++)
        {
            var winner = SampleAccounts.Friends[w - 1];
            var start = monday.AddDays(-7 * w);
            winners.Add(new JObject
            {
                ["name"] = winner.Name,
                ["picture"] = Picture(winner.Id),
                ["rank"] = 1,
                ["StartDate"] = start.ToString("dd MMM", System.Globalization.CultureInfo.InvariantCulture),
                ["EndDate"] = start.AddDays(6).ToString("dd MMM", System.Globalization.CultureInfo.InvariantCulture),
                ["points"] = winner.Score * 2 / (w + 1),
            });
        }
        // The player's own points fall back to 0 when the store has no entry for that id.
        return Reply(new JObject
        {
            ["status"] = true,
            ["id"] = PlayerServiceId,
            ["name"] = me.Name,
            ["picture"] = Picture(me.Id),
            ["points"] = store.Find(me.Id)?.BestThisWeek ?? 0,
            ["Players"] = players,
            ["LastWeeksWinner"] = winners,
        });
    }

    /// <summary>The Monday that begins the week of <paramref name="utc"/>, as the boards count weeks (a Sunday ends its week).</summary>
    public static DateTime WeekStart(DateTime utc) => utc.Date.AddDays(-(((int)utc.DayOfWeek + 6) % 7));

    public HttpResponseMessage Points(ServiceRequest request)
    {
        var data = Verified(request);
        // A missing or non-numeric "point" is answered like a bad signature, and nothing reaches
        // the store.
        if (data is null || !long.TryParse(data.Value<string>("point"), out long point)) return WireCodec.Status(HttpStatusCode.Forbidden);
        // Submitting comes before both boards are read, so the reply already takes this request
        // into account.
        store.Submit(SampleAccounts.Player.Id, "", point);
        var friends = new JArray();
        int rank = 1;
        foreach (var (e, score) in store.Board("weekly", e => e.Id == SampleAccounts.Player.Id || SampleAccounts.Friends.Any(f => f.Id == e.Id)))
            friends.Add(new JObject { ["name"] = e.Name, ["picture"] = Picture(e.Id), ["rank"] = rank++, ["points"] = score });
        var global = new JArray();
        rank = 1;
        // The rank doubles as the counter: once ten rows are added it stands at 11 and later
        // entries are passed over.
        foreach (var (e, score) in store.Board("global"))
            if (rank <= 10) global.Add(new JObject { ["name"] = e.Name, ["picture"] = Picture(e.Id), ["rank"] = rank++, ["points"] = score });
        return Reply(new JObject { ["status"] = true, ["friendsPoints"] = friends, ["gamePoints"] = global });
    }
}
