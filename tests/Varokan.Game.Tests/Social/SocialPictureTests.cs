/*
 * Follows profile pictures from download to display on leaderboard rows, the weekly players list,
 * the friends' slots and the in-run friend strip. The constructor swaps the static texture decoder
 * for one that turns "PIC n" into a texture n pixels wide, so a picture's width tells which
 * download it came from. Tests set server answers per picture path, start the fetch and compare
 * widths; a path without an answer plays the failed download. Dispose must put the decoder back,
 * as it is shared by the whole process.
 */
using System.Numerics;
using System.Text;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;

namespace Varokan.Game.Tests.Social;

/// <summary>
/// Downloaded profile pictures reach the rows that show them. The loopback server answers a
/// picture as the text "PIC n", which the test's decoder turns into a picture n pixels wide.
/// </summary>
public sealed class SocialPictureTests : SocialTest
{
    /// <summary>
    /// A field initializer runs before the constructor body, so this catches the host's decoder
    /// before it is replaced.
    /// </summary>
    private readonly Func<byte[], Texture?>? hostDecoder = Texture.Decoder;

    public SocialPictureTests()
    {
        Texture.Decoder = bytes =>
        {
            string text = Encoding.UTF8.GetString(bytes);
            // "PIC 5" yields 5 from the text after its fourth character, and a 5 by 1 texture with
            // 20 bytes, four per pixel. Any other content gives null, which stands for an
            // undecodable picture.
            return text.StartsWith("PIC ", StringComparison.Ordinal) && int.TryParse(text[4..], out int n) ? new Texture(n, 1, new byte[n * 4]) : null;
        };
        LoadSocial();
        Game.m_userID = "1";
        Game.m_username = "Sample Player";
    }

    public override void Dispose()
    {
        Texture.Decoder = hostDecoder;
        base.Dispose();
    }

    private static Texture Picture(int width) => new(width, 1, new byte[width * 4]);

    /// <summary>
    /// A downloaded picture hides the avatar, and a missing one brings the avatar up. A row with
    /// the minor's name shows neither, even though a picture was supplied.
    /// </summary>
    [Theory]
    [InlineData(true, "Rhea", true, false)]
    [InlineData(false, "Rhea", false, true)]
    [InlineData(true, FBUserData.MinorName, false, false)]
    public void A_row_shows_its_downloaded_picture_else_the_drawn_avatar_and_a_minors_own_row_neither(bool downloaded, string name, bool picture, bool avatar)
    {
        var row = new SceneObject("Row");
        var profile = row.AddComponent<LeaderBoardProfile>();
        profile.pic = new SceneObject("Picture").AddComponent<TextureWidget>();
        profile.avatar = new SceneObject("Avatar").AddComponent<Sprite>();
        profile.pic.Transform.SetParent(row.Transform, false);
        profile.avatar.Transform.SetParent(row.Transform, false);
        profile.defaultAvatar = "avatar_default";
        var shown = Picture(7);

        profile.InitializeProfile(new FBUserData { name = name, rank = 1, score = 10, profile_pic = downloaded ? shown : null });

        Assert.Equal(picture, profile.pic.SceneObject.ActiveSelf);
        Assert.Equal(picture ? shown : null, profile.pic.Picture);
        Assert.Equal(avatar, profile.avatar.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Ids 9 and 1 have no picture answer, so their widths read 0, while 5 and 7 keep their own.
    /// The busy flag must still drop, or one bad download would hold up the board. The player's id
    /// 1 is in the reply, so all four rows stay.
    /// </summary>
    [Fact]
    public void A_board_row_keeps_the_picture_of_its_own_id_and_a_failed_download_still_completes_the_board()
    {
        Server.Answer("/graph/5/picture", "PIC 5");
        Server.Answer("/graph/7/picture", "PIC 7");
        Server.Answer(LeaderboardWire.BoardsPath, "{\"result\":{\"global\":["
            + Row("5", 1200, 1) + "," + Row("7", 900, 2) + "," + Row("9", 100, 3) + "," + Row("1", 50, 4) + "],\"weekly\":[]}}");
        Boards.StartRoutine(Boards.GetFacebookData(false));
        Until(() => Boards.globalUserDataList.Count == 4 && !Boards.fetchingGlobalList, "the global board");

        var widths = Boards.globalUserDataList.Select(r => r.profile_pic?.Width ?? 0);
        Assert.Equal([5, 7, 0, 0], widths);
    }

    private static string Row(string id, int point, int rank) =>
        new JObject { ["id"] = id, ["point"] = point, ["rank"] = rank, ["userDetail"] = new JObject { ["name"] = "N" + id } }.ToString();

    [Fact]
    public void The_weekly_players_show_their_pictures_and_a_failed_one_keeps_the_drawn_placeholder()
    {
        var list = ListUnderRoot<WeeklyChallengePlayersList>("PlayersList");
        Server.Answer("/pics/ann", "PIC 3");
        var weekly = SocialManager.instance!;
        weekly.ParseUserInfo_WC("{\"Players\":[{\"name\":\"Ann\",\"picture\":\"" + Server.Url + "/pics/ann\",\"rank\":1,\"points\":900},"
            + "{\"name\":\"Bo\",\"picture\":\"" + Server.Url + "/pics/missing\",\"rank\":2,\"points\":400}]}");
        Until(() => weekly.PlayerPicsLoaded_WC, "the players' pictures");

        list.ShowPlayersList();
        Host.Step(2);

        var rows = WeeklyChallengePlayersList.players_Dic;
        Assert.Equal(3, rows[0].Transform.Find("Texture")!.SceneObject.GetComponent<TextureWidget>()!.Picture!.Width);
        Assert.False(rows[0].Transform.Find("Placeholder")!.SceneObject.ActiveSelf);
        Assert.Null(rows[1].Transform.Find("Texture")!.SceneObject.GetComponent<TextureWidget>()!.Picture);
        Assert.True(rows[1].Transform.Find("Placeholder")!.SceneObject.ActiveSelf);
        // Rows are stacked downwards, so the second sits one RowSpacing below the first.
        Assert.Equal(new Vector3(0, -SocialRowList.RowSpacing, 0), rows[1].Transform.LocalPosition);
        // The rows are held in a static dictionary, so they are destroyed here and not left for a
        // later test.
        SocialRowList.DestroyRows(rows);
    }

    /// <summary>
    /// Seven friends meet five slots: count reports all seven, but only the first five pictures are
    /// requested. Friend i is answered with width i + 1, so widths 1 to 5 in order prove that no
    /// picture landed in another's slot.
    /// </summary>
    [Fact]
    public void A_friends_answer_downloads_each_picture_into_its_own_friends_slot_and_none_past_the_slots()
    {
        var friends = new JArray();
        for (int i = 0; i < 7; i++)
        {
            Server.Answer("/friend/" + i, "PIC " + (i + 1));
            friends.Add(new JObject { ["picture"] = Server.Url + "/friend/" + i, ["points"] = 100 * i });
        }
        Gui.AccessFriendsData(new JObject { ["status"] = true, ["friends"] = friends }.ToString());
        Until(() => Gui.FriendsProfilePics.All(p => p is not null), "the friends' pictures");
        // Gives a request for a sixth picture time to reach the server before the requests are
        // counted.
        Host.Step(3);

        Assert.Equal(7, Gui.count);
        Assert.Equal([1, 2, 3, 4, 5], Gui.FriendsProfilePics.Select(p => p!.Width));
        Assert.True(Gui.status_Friends);
        Assert.Equal(5, Server.Requests.Count(r => r.Path.StartsWith("/friend/", StringComparison.Ordinal)));
    }

    [Fact]
    public void During_a_run_the_friend_to_beat_shows_with_his_picture_until_he_is_passed()
    {
        LocalFacebook.LogInWithReadPermissions(["user_friends"], _ => { });
        Host.Step(2);
        var strip = new SceneObject("FriendStrip");
        strip.Transform.SetParent(Root.Transform, false);
        var scores = new SceneObject("Scores");
        scores.Transform.SetParent(strip.Transform, false);
        scores.SetActive(false);
        (Gui.FriendPanel, Gui.Fb_Scores, Gui.FriendScore) = (strip, scores, scores.AddComponent<Label>());
        Gui.FriendPic = new SceneObject("FriendPic").AddComponent<TextureWidget>();
        var face = Picture(9);
        // The list is filled directly in place of a friends fetch, with a single friend at 800.
        LeaderBoardManager.FacebookFriendDataList = [new FBUserData { id = "2", score = 800, profile_pic = face }];
        var data = Varokan.Game.Data.DataManager.instance!;
        data.setHighScore(1000);
        Game.gameActive = true;
        // The strip shows what is still missing: 800 - 10 = 790. It goes by the score of the
        // current run, since the stored high score of 1000 is already above the friend's and he
        // appears all the same.
        data.score = 10;
        Until(() => scores.ActiveSelf, "the friend to beat");
        Host.Step(40);
        Assert.Same(face, Gui.FriendPic.Picture);
        Assert.Equal("790", Gui.FriendScore.Text);

        // Past the last friend there is nobody left to beat.
        data.score = 900;
        Until(() => !scores.ActiveSelf, "the strip to go");
        Game.gameActive = false;
    }
}
