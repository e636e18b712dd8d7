/*
 * Builds the rankings screen in a scene of its own and checks its rows, the tabs a minor may see,
 * and how it closes. Show sets the player's age and clears the social network before the load,
 * then activates the panel so that it fills its grid; Rows collects the rows from that grid. The
 * tests keep the panel in a field and read its state after stepping the host.
 */
using Varokan.Content.Screens.Leaderboard;
using Varokan.Engine.Scenes;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Screens;

/// <summary>The rankings screen without a login: the shipped bots and the player, drawn from the row template.</summary>
[Collection(BootCollection.Name)]
public sealed class LeaderboardScreenTests : ScreenTest
{
    private LeaderBoardPanel panel = null!;

    public LeaderboardScreenTests() : base("rankings") { }

    /// <summary>
    /// Ages 10 and 30 put the player clearly on either side of the age limit.
    /// </summary>
    private void Show(bool minor)
    {
        AgeGateManager.Age = minor ? 10 : 30;
        // No social network on this device: an earlier test's sign-in must not carry over.
        Varokan.Game.Platform.Phone.Facebook = null;
        host.Load("Rankings", scene =>
        {
            var gui = scene.Add("GUIManager").AddComponent<GUIManager>();
            scene.Add("Boards").AddComponent<LeaderBoardManager>();
            scene.Add(LeaderboardScreen.Build(gui));
            // Build hands its panel to the GUI manager, so the panel can be read from there only
            // after that call.
            panel = gui.leaderboardPanel!.GetComponent<LeaderBoardPanel>()!;
        });
        host.Step();
        panel.SceneObject.SetActive(true);
        host.Step();
    }

    private List<LeaderBoardProfile> Rows()
    {
        var rows = new List<LeaderBoardProfile>();
        // The screen manager may park the screen again while its texts load; the rows are there all the same.
        panel.friendList_Grid!.GetComponentsInChildren(rows, includeInactive: true);
        return rows;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_login_the_friends_board_is_the_shipped_bots_and_the_player_and_a_minor_sees_nothing_that_needs_one(bool minor)
    {
        Show(minor);
        var rows = Rows();
        // Ten bots and the player make eleven rows; the player has no score yet, shows a dash and
        // comes last.
        Assert.Equal(11, rows.Count);
        Assert.Equal("Zeb Lark", rows[0].nameLabel!.Text);
        Assert.Equal("52000", rows[0].scoreLabel!.Text);
        Assert.Equal("Me", rows[^1].nameLabel!.Text);
        Assert.Equal("-", rows[^1].scoreLabel!.Text);
        Assert.Equal(LeaderboardRow.GoldSprite, rows[0].medalImage!.SpriteName);
        Assert.True(rows[0].medalImage!.SceneObject.ActiveSelf);
        // Index 3 is the fourth place, which gets no medal.
        Assert.False(rows[3].medalImage!.SceneObject.ActiveSelf);
        Assert.Equal("bot_10", rows[0].avatar!.SpriteName);
        Assert.Equal(!minor, panel.globalTab!.ActiveSelf);
        Assert.Equal(!minor, panel.weeklyChallengeButton!.ActiveSelf);
    }

    [Fact]
    public void Every_bot_of_the_shipped_file_has_a_shipped_portrait()
    {
        string sprites = Path.Combine(AppContext.BaseDirectory, "Assets", "Sprites");
        foreach (string picture in LeaderboardScreen.BotPictures) Assert.True(File.Exists(Path.Combine(sprites, picture + ".svg")), picture);
        var bots = new Varokan.Game.Data.NoLoginLeaderboardConfig();
        bots.ReadDataFromPlugin();
        Assert.NotEmpty(bots.data.BotCount);
        // A portrait named in the data but missing from BotPictures would escape the file check
        // above, so both directions are needed.
        Assert.All(bots.data.BotCount, b => Assert.Contains(b.img, LeaderboardScreen.BotPictures));
    }

    [Fact]
    public void Closing_the_screen_takes_its_rows_away()
    {
        Show(minor: false);
        panel.SceneObject.SetActive(false);
        host.Step();
        Assert.Equal(0, panel.friendList_Grid!.Transform.ChildCount);
    }

    [Fact]
    public void The_weekly_challenge_opened_over_the_screen_closes_it_so_its_back_button_returns_to_the_menu()
    {
        Show(minor: false);
        var weekly = new SceneObject("WeeklyChallenge");
        weekly.Transform.SetParent(panel.SceneObject.Transform.Parent, false);
        // It is switched off before the GUI manager learns of it, so the rankings must stay open
        // through the next two steps and close only once it is activated.
        weekly.SetActive(false);
        GUIManager.instance!.weeklyChallengeScreen = weekly;
        host.Step(2);
        Assert.True(panel.SceneObject.ActiveSelf);

        weekly.SetActive(true);
        host.Step(2);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(0, panel.friendList_Grid!.Transform.ChildCount);
    }
}
