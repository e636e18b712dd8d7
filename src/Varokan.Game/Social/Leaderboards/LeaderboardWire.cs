using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varokan.Game.Social;

/// <summary>
/// The leaderboard service's request bodies and the reading of its rows. Objects are written with
/// their keys in the service's order; rows are read leniently ("point" and "rank" as numbers or
/// as texts holding whole numbers) and a reply that breaks the format yields no rows at all.
/// </summary>
public static class LeaderboardWire
{
    public const string SubmitPath = "/qvgamesapi/submitScoreQV";
    public const string BoardsPath = "/qvgamesapi/getLeaderboardQV";
    public const string MinorBoardsPath = "/qvgamesapi/getLeaderboardQVMinors";
    public const string FriendsPath = "/qvgamesapi/getLeaderboardFriendsQV";

    /// <summary>The plain JSON of a score submission; the client encrypts it whole before sending.</summary>
    public static string SubmitJson(string id, string gameId, int point, string name) =>
        new JObject
        {
            ["id"] = id,
            ["gameId"] = gameId,
            ["point"] = point.ToString(CultureInfo.InvariantCulture),
            ["userDetail"] = new JObject { ["name"] = name, ["pic"] = "", ["lan"] = "en" },
        }.ToString(Formatting.None);

    /// <summary>The global board with the daily or weekly one; a minor also sends his own best score.</summary>
    public static string BoardsJson(string id, string gameId, int count, bool daily, int? minorScore)
    {
        var body = new JObject
        {
            ["id"] = id,
            ["gameId"] = gameId,
            ["count"] = count,
            ["lbType"] = new JArray("global", daily ? "daily" : "weekly"),
        };
        if (minorScore is { } score) body["userScore"] = (double)score;
        return body.ToString(Formatting.None);
    }

    public static string FriendsJson(string id, string gameId, string friendList, int count) =>
        new JObject
        {
            ["id"] = id,
            ["gameId"] = gameId,
            ["friendList"] = friendList,
            ["count"] = count,
            ["lbType"] = new JArray("global"),
        }.ToString(Formatting.None);

    /// <summary>Parses a reply into a JSON object; null for anything that is not one.</summary>
    public static JObject? ParseObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JToken.Parse(text) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The rows of one board of a reply's "result". Rows without "userDetail" are skipped; null
    /// when the board is not an array or a row's "point" or "rank" is not a whole number.
    /// </summary>
    public static List<FBUserData>? ReadRows(JObject? result, string boardKey, bool withPictures)
    {
        var rows = new List<FBUserData>();
        var board = result?[boardKey];
        if (board is null || board.Type == JTokenType.Null) return rows;
        if (board is not JArray array) return null;
        foreach (var entry in array)
        {
            if (entry is not JObject row || row["userDetail"] is not JObject detail) continue;
            if (!TryWhole(row["point"], out int point) || !TryWhole(row["rank"], out int rank)) return null;
            rows.Add(new FBUserData
            {
                id = TextOf(row["id"]),
                name = FirstWord(TextOf(detail["name"])),
                score = point,
                rank = rank,
                picUrl = withPictures ? TextOf(detail["pic"]) : "",
            });
        }
        return rows;
    }

    /// <summary>The text form of a JSON value: a string as it is, anything else as compact JSON.</summary>
    public static string TextOf(JToken? value) => value switch
    {
        null => "",
        JValue { Type: JTokenType.Null } => "",
        JValue { Type: JTokenType.String } s => (string)s!,
        JValue v => Convert.ToString(v.Value, CultureInfo.InvariantCulture) ?? "",
        _ => value.ToString(Formatting.None),
    };

    public static string FirstWord(string name)
    {
        int blank = name.IndexOf(' ');
        return blank < 0 ? name : name[..blank];
    }

    private static bool TryWhole(JToken? value, out int number)
    {
        number = 0;
        switch (value?.Type)
        {
            case JTokenType.Integer:
                long whole = value.Value<long>();
                if (whole is < int.MinValue or > int.MaxValue) return false;
                number = (int)whole;
                return true;
            case JTokenType.String:
                return int.TryParse(value.Value<string>(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
            default:
                return false;
        }
    }
}
