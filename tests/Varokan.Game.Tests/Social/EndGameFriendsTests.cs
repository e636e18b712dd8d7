/*
 * Draws the friends grid of an EndGamePanel built in code and checks its rows. The constructor
 * makes the panel, the grid and the mission tab, then gives the panel a row template, two label
 * colours and a limit of three friends. Tests fill the static friends list through Board, call a
 * drawing method and read the rows back from the grid with Rows. The last test instead switches
 * the panel off and on, to check what it does when shown and when a login arrives.
 */
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Social;

/// <summary>The friends grid of the end screen, drawn from the friends board.</summary>
public sealed class EndGameFriendsTests : SocialTest
{
    private static readonly Color Active = Color.Hex("#FF0000"), Inactive = Color.Hex("#0000FF");
    private EndGamePanel panel = null!;
    private SceneObject grid = null!, missions = null!;

    public EndGameFriendsTests()
    {
        LoadSocial(root =>
        {
            var holder = new SceneObject("End");
            holder.Transform.SetParent(root.Transform, false);
            panel = holder.AddComponent<EndGamePanel>();
            grid = new SceneObject("Grid");
            grid.Transform.SetParent(holder.Transform, false);
            missions = new SceneObject("MissionTab");
            missions.Transform.SetParent(holder.Transform, false);
        });
        // The id the panel looks for in the friends list to find the player's own row.
        Game.m_userID = "me";
        (panel.leaderboardGrid, panel.missionTab, panel.Friends_gameObject) = (grid, missions, RowTemplate);
        (panel.activeLabelColor, panel.inActiveLabelColor, panel.NumberofFriendsShown) = (Active, Inactive, 3);
    }

    /// <summary>
    /// Builds a row with just the parts the tests read: three labels and the highlight. The builder
    /// makes new objects on each call, so rows never share a label.
    /// </summary>
    private static readonly Template RowTemplate = new("FriendRow", () =>
    {
        var row = new SceneObject("FriendRow");
        var profile = row.AddComponent<LeaderBoardProfile>();
        SceneObject Child(string name)
        {
            var child = new SceneObject(name);
            child.Transform.SetParent(row.Transform, false);
            return child;
        }
        (profile.nameLabel, profile.scoreLabel, profile.rankLabel) =
            (Child("Name").AddComponent<Label>(), Child("Score").AddComponent<Label>(), Child("Rank").AddComponent<Label>());
        profile.highlightedImage = Child("Highlight").AddComponent<Sprite>();
        return row;
    });

    /// <summary>
    /// Destroyed rows can still hang under the grid until the next step, so they are left out; what
    /// comes back is in child order.
    /// </summary>
    private List<LeaderBoardProfile> Rows()
    {
        var rows = new List<LeaderBoardProfile>();
        for (int i = 0; i < grid.Transform.ChildCount; i++)
            if (grid.Transform.GetChild(i).SceneObject is { IsDestroyed: false } o && o.GetComponent<LeaderBoardProfile>() is { } p) rows.Add(p);
        return rows;
    }

    /// <summary>
    /// Scores fall by 100 from 1000 and ranks count from 1, so the order of the ids is the order of
    /// the board.
    /// </summary>
    private static List<FBUserData> Board(params string[] ids) =>
        ids.Select((id, i) => new FBUserData { id = id, name = "N" + id, score = 1000 - 100 * i, rank = i + 1 }).ToList();

    /// <summary>
    /// With three friends shown, a player in second place is simply one of the rows. In fifth place
    /// he is added below them as a fourth row, at index 3 with rank 5. An own index of -1 means he
    /// is not on the board, so no row may be highlighted.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "me", "b", "c" }, "a me b", 1, "")]
    [InlineData(new[] { "a", "b", "c", "d", "me" }, "a b c me", 3, "5")]
    [InlineData(new[] { "a", "b" }, "a b", -1, "")]
    public void The_first_friends_are_listed_and_the_player_below_them_when_he_ranks_lower(string[] ids, string shown, int own, string ownRank)
    {
        LeaderBoardManager.FacebookFriendDataList = Board(ids);

        panel.LeaderboardGridObjects();

        var rows = Rows();
        // Cuts off the "N" that Board puts before each id.
        Assert.Equal(shown, string.Join(" ", rows.Select(r => r.nameLabel!.Text[1..])));
        for (int i = 0; i < rows.Count; i++)
        {
            Assert.Equal(new Vector3(0, -EndGamePanel.FriendRowSpacing * i, 0), rows[i].Transform.LocalPosition);
            Assert.Equal(i == own, rows[i].highlightedImage!.SceneObject.ActiveSelf);
        }
        if (own >= 0 && ownRank.Length > 0) Assert.Equal(ownRank, rows[own].rankLabel!.Text);
        if (own >= 0 && ownRank.Length == 0) Assert.Equal(Active, rows[own].nameLabel!.Color);
        Assert.Equal(Inactive, rows[0].nameLabel!.Color);
        Assert.False(missions.ActiveSelf);
        Assert.True(grid.ActiveSelf);
    }

    [Fact]
    public void A_second_drawing_replaces_the_rows_and_the_developer_rows_are_two_placeholders()
    {
        LeaderBoardManager.FacebookFriendDataList = Board("a", "b", "c");
        panel.LeaderboardGridObjects();
        panel.LeaderboardGridObjects();
        // The step lets the rows of the first drawing go. Rows left over from it would make six
        // instead of three.
        Host.Step();
        Assert.Equal(3, Rows().Count);

        panel.LeaderboardGridObjectsDummy();
        Host.Step();
        var rows = Rows();
        Assert.Equal(["Dummy Name", "Dummy Name"], rows.Select(r => r.nameLabel!.Text));
        Assert.Equal(["1000", "1000"], rows.Select(r => r.scoreLabel!.Text));
        Assert.Equal(["1", "2"], rows.Select(r => r.rankLabel!.Text));
        Assert.Equal(-EndGamePanel.DummyRowSpacing, rows[1].Transform.LocalPosition.Y);
    }

    [Fact]
    public void Showing_the_screen_gives_the_players_own_row_his_new_best_and_a_login_made_from_it_brings_the_friends()
    {
        var (fb, loading) = (new SceneObject("FB"), new SceneObject("Loading"));
        loading.SetActive(false);
        (panel.FB, panel.loadingObject) = (fb, loading);
        LeaderBoardManager.FacebookFriendDataList = Board("a", "me");
        var data = Varokan.Game.Data.DataManager.instance!;
        // Board gives "me" 900, as the second entry, so a record of 950 must change that row when
        // the screen is shown.
        data.setHighScore(950);
        data.score = 950;
        // Switching the panel off and on again makes it go through being shown with the new record
        // in place.
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        Assert.Equal(950, LeaderBoardManager.FacebookFriendDataList[1].score);

        Facebook.LoginWithReadPermissions(["user_friends"]);
        Until(() => loading.ActiveSelf, "the login");
        Assert.False(fb.ActiveSelf);

        // A hidden panel must not react to a login. The loading object is switched off first, so
        // that it would show if the panel still answered.
        panel.SceneObject.SetActive(false);
        loading.SetActive(false);
        Facebook.LoginWithReadPermissions(["user_friends"]);
        Host.Step(5);
        Assert.False(loading.ActiveSelf);
    }
}
