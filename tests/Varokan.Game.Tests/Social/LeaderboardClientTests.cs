/*
 * Checks what the leaderboard client sends and how it treats each kind of reply, using a loopback
 * HTTP server whose answers are set per path. The constructor gives the game a player id and name,
 * then tests start Boards routines and wait for them to finish or for their busy flags to drop.
 * Score submissions go through SetFacebookData, the public boards through GetFacebookData and the
 * friends board through GetFacebookFriendsData. Pure helpers such as FriendsWindow and ReadRows
 * are called directly.
 */
using Newtonsoft.Json.Linq;
using Varokan.Engine.Net;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Social;

/// <summary>The leaderboard client against a real HTTP server on loopback.</summary>
public sealed class LeaderboardClientTests : SocialTest
{
    private const string Me = "100000000000001";

    public LeaderboardClientTests()
    {
        LoadSocial();
        // Submission needs a player id, so it's set here; the test that wants no id blanks it
        // again.
        Game.m_userID = Me;
        Game.m_username = "Sample Player";
    }

    /// <summary>
    /// Point and rank are taken as objects so a caller can choose their JSON type: 1200 is written
    /// as a number and "1200" as a string. The client has to read both.
    /// </summary>
    private static string BoardRow(string id, object point, object rank, string name) =>
        new JObject { ["id"] = id, ["point"] = JToken.FromObject(point), ["rank"] = JToken.FromObject(rank), ["userDetail"] = new JObject { ["name"] = name } }.ToString();

    /// <summary>
    /// Waits for the routine to end and not for a request to arrive, so it also serves the cases
    /// where nothing is sent.
    /// </summary>
    private void Submit(Action? onSuccess = null)
    {
        var routine = Boards.StartRoutine(Boards.SetFacebookData(onSuccess));
        Until(() => !routine.IsRunning, "the submission");
    }

    [Fact]
    public void A_submission_is_the_encrypted_score_record_and_success_clears_only_what_was_sent()
    {
        Server.Answer(LeaderboardWire.SubmitPath, "{\"status\":\"ok\"}");
        var data = DataManager.instance!;
        data.SetUnsubmittedHighScore(4200);
        bool ran = false;
        // A better run banked while the reply was on its way must still be sent next time.
        Submit(() =>
        {
            ran = true;
            data.SetUnsubmittedHighScore(5000);
        });

        var sent = Assert.Single(Server.To(LeaderboardWire.SubmitPath));
        Assert.Equal("POST", sent.Method);
        Assert.StartsWith("application/json", sent.ContentType);
        // The whole decrypted text is compared, so field order counts, and point has to be the
        // string "4200" and not a number.
        Assert.Equal("{\"id\":\"" + Me + "\",\"gameId\":\"0123456789abcdef0123456789abcdef01234567\",\"point\":\"4200\","
            + "\"userDetail\":{\"name\":\"Sample Player\",\"pic\":\"\",\"lan\":\"en\"}}", CryptoUtil.DecryptData(sent.Body));
        Assert.True(ran);
        Assert.Equal(5000, data.GetUnsubmittedHighScore());

        Submit();
        Assert.Equal(0, data.GetUnsubmittedHighScore());
    }

    /// <summary>
    /// A reply of {} has no status field and still counts as success: the score is cleared and the
    /// callback runs. A 500 or a dropped connection keeps the 777 for a later try and skips the
    /// callback.
    /// </summary>
    [Theory]
    [InlineData(SocialServer.Kind.Status500, true)]
    [InlineData(SocialServer.Kind.Drop, true)]
    [InlineData(SocialServer.Kind.Json, false)]
    public void A_submission_that_ends_in_an_error_keeps_its_score(SocialServer.Kind reply, bool kept)
    {
        Server.Answer(LeaderboardWire.SubmitPath, "{}", reply);
        DataManager.instance!.SetUnsubmittedHighScore(777);
        bool ran = false;
        Submit(() => ran = true);
        Assert.Equal(kept ? 777 : 0, DataManager.instance.GetUnsubmittedHighScore());
        Assert.Equal(!kept, ran);
    }

    [Fact]
    public void Nothing_is_submitted_without_a_player_id_or_while_offline()
    {
        DataManager.instance!.SetUnsubmittedHighScore(300);
        Game.m_userID = "";
        Submit();
        // The id is put back before going offline, so that the second attempt is held up by the
        // network alone.
        Game.m_userID = Me;
        Network.IsOnline = false;
        Submit();
        Assert.Empty(Server.Requests);
        Assert.Equal(300, DataManager.instance.GetUnsubmittedHighScore());
    }

    /// <summary>
    /// A DailyLeaderBoard of 1 asks for the daily board and 0 for the weekly one, next to the
    /// global board in both cases. The minor's row goes to its own path, and its id is the literal
    /// text "Me" and not the player id held in the constant. It also carries the high score,
    /// written as 1500.0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, LeaderboardWire.BoardsPath, "{\"id\":\"" + Me + "\",\"gameId\":\"0123456789abcdef0123456789abcdef01234567\",\"count\":10,\"lbType\":[\"global\",\"daily\"]}")]
    [InlineData(false, 0, LeaderboardWire.BoardsPath, "{\"id\":\"" + Me + "\",\"gameId\":\"0123456789abcdef0123456789abcdef01234567\",\"count\":10,\"lbType\":[\"global\",\"weekly\"]}")]
    [InlineData(true, 0, LeaderboardWire.MinorBoardsPath, "{\"id\":\"Me\",\"gameId\":\"0123456789abcdef0123456789abcdef01234567\",\"count\":10,\"lbType\":[\"global\",\"weekly\"],\"userScore\":1500.0}")]
    public void The_board_request_names_the_periodic_board_and_a_minor_sends_his_score(bool minor, int daily, string path, string body)
    {
        AgeGateManager.Age = minor ? 10 : 30;
        Game.DailyLeaderBoard = daily;
        DataManager.instance!.setHighScore(1500);
        // The answer holds all three boards, so it fits whichever pair the case asks for.
        Server.Answer(path, "{\"result\":{\"global\":[],\"daily\":[],\"weekly\":[]}}");
        var routine = Boards.StartRoutine(Boards.GetFacebookData(false));
        Until(() => !routine.IsRunning, "the boards");
        Assert.Equal(body, Assert.Single(Server.To(path)).Body);
    }

    [Theory]
    [InlineData(SocialServer.Kind.Status500)]
    [InlineData(SocialServer.Kind.Garbage)]
    [InlineData(SocialServer.Kind.Drop)]
    public void A_failed_board_fetch_ends_its_busy_flags_and_takes_the_loading_panel_down(SocialServer.Kind reply)
    {
        // The panel starts visible, so finding it hidden at the end proves that the failed fetch
        // took it down.
        Gui.loadingPanel = Panel("Loading", active: true);
        Server.Answer(LeaderboardWire.BoardsPath, "", reply);
        var routine = Boards.StartRoutine(Boards.GetFacebookData(false));
        Until(() => !routine.IsRunning, "the boards");
        Assert.False(Boards.fetchingGlobalList || Boards.fetchingWeeklyList);
        Assert.False(Boards.GlobalListFetched);
        Assert.False(Gui.loadingPanel.ActiveSelf);
    }

    /// <summary>
    /// The server lists ranks 2, 1, 3 and then a row without userDetail, which is skipped. Ordered
    /// by rank that leaves Al, Bo and Cy. The player's id isn't among them, so Cy gives up the last
    /// place and the player is added with rank -1 and score 0. Names are cut to the first word, and
    /// the string "1200" is read as a number.
    /// </summary>
    [Fact]
    public void A_global_board_without_the_player_drops_its_last_row_and_ends_with_him_unranked()
    {
        Server.Answer(LeaderboardWire.BoardsPath, "{\"result\":{\"global\":[" + BoardRow("7", 900, 2, "Bo Two") + "," + BoardRow("5", "1200", "1", "Al One")
            + "," + BoardRow("9", 100, 3, "Cy Three") + ",{\"id\":1,\"point\":5,\"rank\":4}],\"weekly\":[]}}");
        var routine = Boards.StartRoutine(Boards.GetFacebookData(false));
        Until(() => Boards.globalUserDataList.Count == 3 && !Boards.fetchingGlobalList, "the global board");

        var rows = Boards.globalUserDataList;
        Assert.Equal(["Al", "Bo", "Sample"], rows.Select(r => r.name));
        Assert.Equal([1, 2, -1], rows.Select(r => r.rank));
        Assert.Equal([1200, 900, 0], rows.Select(r => r.score));
        Assert.Equal(Server.Url + "/graph/5/picture?height=300", rows[0].picUrl);
        Assert.True(Boards.GlobalListFetched);
    }

    /// <summary>
    /// Row numbers count from zero and at most ten are shown. When everything fits, or the player
    /// is near the top, the window is simply the first rows. Otherwise it is rows 0 to 4 plus five
    /// around the player: for row 17 of 25 that's 15 to 19. At the end the second block slides back
    /// to stay in range, so row 24 gives 20 to 24. With 11 rows and the player last, only row 5 is
    /// left out.
    /// </summary>
    [Theory]
    [InlineData(25, 17, "0,1,2,3,4,15,16,17,18,19")]
    [InlineData(25, 24, "0,1,2,3,4,20,21,22,23,24")]
    [InlineData(25, 3, "0,1,2,3,4,5,6,7,8,9")]
    [InlineData(11, 10, "0,1,2,3,4,6,7,8,9,10")]
    [InlineData(6, 5, "0,1,2,3,4,5")]
    [InlineData(1, 0, "0")]
    public void The_friends_window_is_the_top_five_and_the_rows_around_the_player(int rows, int player, string shown) =>
        Assert.Equal(shown, string.Join(",", LeaderBoardManager.FriendsWindow(rows, player, 10)));

    /// <summary>
    /// A numeric id becomes text and quoted numbers become integers, while a row with neither rank
    /// nor userDetail is dropped on its own. A fractional rank, or a board that is an object and
    /// not an array, makes the whole result null, which callers must tell apart from an empty list.
    /// </summary>
    [Fact]
    public void Rows_are_read_leniently_but_a_rank_that_is_no_whole_number_spoils_the_board()
    {
        var good = JObject.Parse("{\"global\":[{\"id\":12345678901234,\"point\":\"40\",\"rank\":\"2\",\"userDetail\":{\"name\":\"Ann Lee\",\"pic\":\"http://p/1\"}},{\"id\":\"x\",\"point\":1}]}");
        var row = Assert.Single(LeaderboardWire.ReadRows(good, "global", withPictures: true)!);
        Assert.Equal(("12345678901234", "Ann", 40, 2, "http://p/1"), (row.id, row.name, row.score, row.rank, row.picUrl));

        Assert.Null(LeaderboardWire.ReadRows(JObject.Parse("{\"global\":[{\"id\":1,\"point\":1,\"rank\":1.5,\"userDetail\":{}}]}"), "global", false));
        Assert.Null(LeaderboardWire.ReadRows(JObject.Parse("{\"global\":{}}"), "global", false));
    }

    /// <summary>
    /// Slashes, the question mark and the equals sign are percent-encoded, so the id stays one path
    /// segment and can't add a query or climb to another path.
    /// </summary>
    [Fact]
    public void An_id_cannot_change_the_picture_address() =>
        Assert.Equal(Server.Url + "/graph/..%2F..%2Fadmin%3Fx%3D1/picture?height=300", SocialSettings.PictureUrl("../../admin?x=1"));

    [Fact]
    public void A_friends_reply_without_the_players_name_is_fetched_once_more_then_reported()
    {
        LocalFacebook.LogInWithReadPermissions(["user_friends"], _ => { });
        Host.Step(2);
        // Set by hand, since this test signs in without going through the profile fetch that
        // normally marks the login valid.
        FacebookSDKManager.isValidLogin = true;
        Server.Answer(LeaderboardWire.SubmitPath, "{\"status\":\"ok\"}");
        Server.Answer(LeaderboardWire.FriendsPath, "{\"status\":\"ok\",\"result\":{\"global\":[" + BoardRow(Me, 10, 1, "") + "]}}");

        Boards.StartRoutine(Boards.GetFacebookFriendsData());
        Until(() => Logged(LeaderBoardManager.FriendsFailedToast), "the failure toast");
        // A third request would need time to appear; the extra steps make the count of two below
        // meaningful.
        Host.Step(30);

        Assert.Equal(2, Server.To(LeaderboardWire.FriendsPath).Count);
        var friends = JObject.Parse(Server.To(LeaderboardWire.FriendsPath)[0].Body);
        // The friends' ids travel as one comma-separated string and don't include the player's own
        // id.
        Assert.Equal("100000000000011,100000000000012,100000000000013,100000000000014", friends.Value<string>("friendList"));
        Assert.Equal(["id", "gameId", "friendList", "count", "lbType"], friends.Properties().Select(p => p.Name));
        Assert.False(Boards.fetchingFriendList);
        Assert.Empty(LeaderBoardManager.FacebookFriendDataList!);

        // A later round (the next opening of the board) gets its own second try.
        Boards.StartRoutine(Boards.GetFacebookFriendsData());
        Until(() => Server.To(LeaderboardWire.FriendsPath).Count == 4 && !Boards.fetchingFriendList, "a second round with its retry");
    }

    /// <summary>
    /// The server's ranks 3, 9 and 5 are places among all players, so they are replaced by places
    /// among friends: sorting by score gives 5400, 3100, 2000 and ranks 1, 2, 3. The friend to beat
    /// is the closest one above the player's 2000, hence 3100 and not 5400.
    /// </summary>
    [Fact]
    public void The_friends_board_ranks_every_friend_and_notes_the_friend_to_beat()
    {
        LocalFacebook.LogInWithReadPermissions(["user_friends"], _ => { });
        Host.Step(2);
        DataManager.instance!.setHighScore(2000);
        Server.Answer(LeaderboardWire.SubmitPath, "{\"status\":\"ok\"}");
        Server.Answer(LeaderboardWire.FriendsPath, "{\"status\":\"ok\",\"result\":{\"global\":[" + BoardRow("11", 5400, 3, "Rhea S") + ","
            + BoardRow(Me, 2000, 9, "Sample Player") + "," + BoardRow("12", 3100, 5, "Ivo S") + "]}}");

        Boards.StartRoutine(Boards.GetFacebookFriendsData());
        Until(() => LeaderBoardManager.FacebookFriendDataList!.Count == 3 && !Boards.fetchingFriendList, "the friends board");

        var rows = LeaderBoardManager.FacebookFriendDataList!;
        Assert.Equal(["Rhea", "Ivo", "Sample"], rows.Select(r => r.name));
        Assert.Equal([1, 2, 3], rows.Select(r => r.rank));
        Assert.Equal(3100, DataManager.instance.NextFriendsScore);
        Assert.False(GUIClickEventReceiverBlocked());
    }

    private static bool GUIClickEventReceiverBlocked() => Varokan.Game.Ui.Clicks.GUIClickEventReceiver.enableGameBlockerPopup;
}
