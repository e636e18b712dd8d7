/*
 * Checks both halves of the weekly challenge: the signed form that SocialManager posts, and how
 * ParseUserInfo_WC copies a reply into the static FacebookUserData arrays, the saved player id and
 * the high score. Only the request test goes through the loopback server; the others hand the
 * reply text straight to the parser. The arrays are read together with their counts,
 * playersCount_WC and WinnersCount_WC, which say how many slots are filled.
 */
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Social;

namespace Varokan.Game.Tests.Social;

/// <summary>The weekly challenge's signed requests and the walk that parses its replies.</summary>
public sealed class WeeklyChallengeTests : SocialTest
{
    private SocialManager Weekly => SocialManager.instance!;

    public WeeklyChallengeTests() => LoadSocial();

    /// <summary>
    /// The top-level id and points belong to the player, while the two arrays fill the challenge
    /// rows and last week's winners.
    /// </summary>
    private const string Reply = """
        {"status":true,"id":101,"name":"Sample Player","picture":"http://127.0.0.1:1/none","points":5000,
         "Players":[{"name":"Ann","picture":"","rank":1,"points":900},{"name":"Bo","picture":"","rank":2,"points":400}],
         "LastWeeksWinner":[{"name":"Cy","picture":"","rank":1,"StartDate":"01 Dec","EndDate":"07 Dec","points":1200}]}
        """;

    [Fact]
    public void The_stats_request_is_a_signed_form_of_texts_and_needs_an_access_token()
    {
        // With a player id saved but nobody logged in, the access token is the one thing missing,
        // so the empty queue shows that its absence holds the request back.
        Prefs.SetFloat(SocialManager.PlayerIdKey, 101f);
        Weekly.GetWeeklyChallengeData();
        Host.Step(3);
        Assert.Empty(Server.Requests);

        LocalFacebook.LogInWithReadPermissions(["user_friends"], _ => { });
        Host.Step(2);
        Server.Answer("/weekly" + SocialManager.StatsPath, Reply);
        Weekly.GetWeeklyChallengeData();
        Until(() => Weekly.isWeeklyChallengeParsingDone, "the parse");

        var form = HttpUtility.ParseQueryString(Assert.Single(Server.To("/weekly" + SocialManager.StatsPath)).Body);
        // Checks the order as well as the names: data comes first, then the signature over it.
        Assert.Equal(["data", "auth"], form.AllKeys.Select(k => k ?? ""));
        // The id is saved as the float 101 but must be sent as the text "101", without a decimal
        // part.
        Assert.Equal("{\"id\":\"101\",\"accessToken\":\"local-sample-token\",\"lang\":\"en\"}", form["data"]);
        // The signature is the lowercase hex HMAC-MD5 of the data text after form decoding, keyed
        // with the signing key. Any change to the JSON's spacing or field order changes it.
        string expected = Convert.ToHexStringLower(HMACMD5.HashData(Encoding.UTF8.GetBytes(SaveSecrets.Current.signingKey), Encoding.UTF8.GetBytes(form["data"]!)));
        Assert.Equal(expected, form["auth"]);
        Assert.Equal(2, FacebookUserData.playersCount_WC);
    }

    [Fact]
    public void A_reply_fills_the_players_and_winners_and_raises_a_lower_high_score()
    {
        // 3000 is below the reply's 5000 points, so parsing raises it to 5000; further down, 8000
        // is above 5000 and must stay.
        DataManager.instance!.setHighScore(3000);
        Weekly.ParseUserInfo_WC(Reply);
        Assert.True(Weekly.isWeeklyChallengeParsingDone);
        Assert.Equal((2, 1), (FacebookUserData.playersCount_WC, FacebookUserData.WinnersCount_WC));
        Assert.Equal(["Ann", "Bo"], FacebookUserData.playerName_WC.Take(2));
        Assert.Equal([900L, 400L], FacebookUserData.playerScore_WC.Take(2));
        Assert.Equal(("Cy", 1200L, "01 Dec", "07 Dec"), (FacebookUserData.winnerName_WC[0], FacebookUserData.winnerScore_WC[0],
            FacebookUserData.winnerStartWeek_WC[0], FacebookUserData.winnerEndWeek_WC[0]));
        Assert.Equal(101f, Prefs.GetFloat(SocialManager.PlayerIdKey, 0));
        Assert.Equal(5000, DataManager.instance.getHighScore());

        DataManager.instance.setHighScore(8000);
        Weekly.ParseUserInfo_WC(Reply);
        Assert.Equal(8000, DataManager.instance.getHighScore());
    }

    [Fact]
    public void Rows_past_the_last_slot_are_ignored_and_a_row_closes_at_its_points()
    {
        var players = new JArray();
        for (int i = 0; i < 25; i++) players.Add(new JObject { ["name"] = "P" + i, ["rank"] = i + 1, ["points"] = 100 - i });
        // The parser moves to the next row when it meets points. Here points comes first, so row 0
        // closes before the name is read and "Early" lands in row 1. The next player has no name
        // to overwrite it, and its points close row 1, so P2 goes into row 2 and P19 into row 19.
        players[0] = new JObject { ["points"] = 100, ["name"] = "Early" };
        players[1] = new JObject { ["rank"] = 2, ["points"] = 99 };
        Weekly.ParseUserInfo_WC(new JObject { ["Players"] = players, ["LastWeeksWinner"] = new JArray() }.ToString());
        // 25 players are sent, but the count stops at Slots, the capacity of the arrays.
        Assert.Equal(FacebookUserData.Slots, FacebookUserData.playersCount_WC);
        Assert.Equal("Early", FacebookUserData.playerName_WC[1]);
        Assert.Equal("P19", FacebookUserData.playerName_WC[19]);
        Assert.Equal(0, FacebookUserData.WinnersCount_WC);
    }

    [Fact]
    public void Parsing_an_empty_or_broken_reply_still_ends()
    {
        // Empty arrays must still set the done flag, since callers wait on it, and must leave a
        // player count of zero.
        Weekly.ParseUserInfo_WC("{\"Players\":[],\"LastWeeksWinner\":[]}");
        Assert.True(Weekly.isWeeklyChallengeParsingDone);
        Assert.Equal(0, FacebookUserData.playersCount_WC);
        Weekly.ParseUserInfo_WC("<html>");
        Assert.True(Weekly.isWeeklyChallengeParsingDone);
    }
}
