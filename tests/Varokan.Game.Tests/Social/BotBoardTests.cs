/*
 * Tests the bots that a player without a login is set against, using three of them: Top with 5000,
 * Mid with 2000 and Low with 800. GetNextFriend returns the index of the next rival in a list
 * sorted from the best down, or -1 when none is left. BotRank builds the ranked board, and the
 * Game methods show the rival in the panel.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Social;

namespace Varokan.Game.Tests.Social;

/// <summary>The bots a player without a login competes against, and the next one to overtake.</summary>
public sealed class BotBoardTests : SocialTest
{
    /// <summary>
    /// The manager is a single static instance, so the constructor gives it fresh data for each
    /// test.
    /// </summary>
    private readonly NoLoginLeaderboardManager bots = NoLoginLeaderboardManager.Instance;

    public BotBoardTests()
    {
        LoadSocial();
        Game.dataManager = DataManager.instance;
        Prefs.SetInt("tutorial", 0);
        // The file lists them from the lowest up; the search needs the best first, whatever the file's order.
        bots.config.data = new BotsData
        {
            BotCount = [new BotCount { name = "Low", score = 800 }, new BotCount { name = "Top", score = 5000, img = "bot_top" }, new BotCount { name = "Mid", score = 2000, img = "../../secret" }],
        };
        // Sorting puts Top at index 0, Mid at 1 and Low at 2; the indices expected in the tests
        // rest on this order.
        bots.config.data.BotCount.Sort((a, b) => b.score.CompareTo(a.score));
        NoLoginLeaderboardManager.BuiltInPictures.Add("bot_top");
        NoLoginLeaderboardManager.DefaultPicture = "bot_default";
    }

    private void Score(int runScore) => DataManager.instance!.score = runScore;

    /// <summary>
    /// At score 0 the rival is Low, and his index 2 is stored under BeatCountKey. A score of 850
    /// passes his 800 and leads to Mid at index 1, and 6000 is above all three, so the answer is
    /// -1.
    /// </summary>
    [Fact]
    public void A_new_player_chases_the_lowest_bot_first_and_then_climbs_from_the_bot_he_passed()
    {
        Score(0);
        Assert.Equal(2, bots.GetNextFriend());
        Assert.Equal(2, Prefs.GetInt(NoLoginLeaderboardManager.BeatCountKey, -1));
        DataManager.instance!.setHighScore(900);
        Score(850);
        Assert.Equal(1, bots.GetNextFriend());
        Score(6000);
        Assert.Equal(-1, bots.GetNextFriend());
    }

    [Fact]
    public void A_returning_player_at_the_top_position_only_ever_meets_the_top_bot()
    {
        DataManager.instance!.setHighScore(300);
        // A stored position of 0 means the search doesn't go back to Low, though a score of 100 is
        // below his 800.
        Prefs.SetInt(NoLoginLeaderboardManager.BeatCountKey, 0);
        Score(100);
        Assert.Equal(0, bots.GetNextFriend());
        DataManager.instance.setHighScore(5001);
        Assert.Equal(-1, bots.GetNextFriend());
    }

    /// <summary>
    /// A record of 2500 falls between 5000 and 2000, so the player ranks second. Only bot_top is
    /// registered as built in: Mid's path and Low's missing picture both fall back to the default,
    /// and the player's own entry stays empty.
    /// </summary>
    [Fact]
    public void The_board_ranks_the_player_among_the_bots_with_built_in_pictures_only()
    {
        DataManager.instance!.setHighScore(2500);
        var board = bots.BotRank();
        Assert.Equal(["Top", "Me", "Mid", "Low"], board.Select(r => r.name));
        Assert.Equal([1, 2, 3, 4], board.Select(r => r.rank));
        Assert.Equal(["bot_top", "", "bot_default", "bot_default"], board.Select(r => r.botPicture));
    }

    [Fact]
    public void The_rival_panel_counts_down_to_the_rival_and_a_beaten_record_still_counts_at_the_end()
    {
        var data = DataManager.instance!;
        Game.NoLoginFriendsObject = Panel("Rival", active: true);
        Game.FriendScore = Panel("Gap", active: true).AddComponent<Varokan.Engine.Widgets.Label>();
        data.setHighScore(1000);
        data.reset();
        Game.gameActive = true;
        Game.score = 2000;
        Score(1500);
        Game.UpdateBotData();
        Assert.Equal("500", Game.FriendScore.Text);
        Assert.True(Game.NoLoginFriendsObject.ActiveSelf);
        // The live display raises the record as the run passes it.
        Assert.Equal(1500, data.getHighScore());

        // The record already stands at 1500 here, so comparing the final score with it would find
        // nothing new. The run must still count as a beaten record of 1000.
        int beaten = data.GetBeatYourOwnScoreCount();
        data.gameOver();
        Assert.Equal(beaten + 1, data.GetBeatYourOwnScoreCount());
        Assert.True(data.isHighScore);
    }

    /// <summary>
    /// A score of 100 is past the rival's 0, which would normally bring the next one. The index 7
    /// matches none of the three bots, so a change started in spite of the flag would show.
    /// </summary>
    [Fact]
    public void Passing_a_rival_during_a_change_starts_no_second_change()
    {
        Game.gameActive = true;
        Game.score = 0;
        Score(100);
        Game.bBotPanelAnimationIsOn = true;
        Game.playerIndex = 7;
        Game.UpdateBotData();
        Assert.Equal(7, Game.playerIndex);
    }

    [Fact]
    public void A_new_rival_brings_his_painted_picture_and_one_without_a_picture_keeps_the_last()
    {
        var painted = new Texture(1, 1, new byte[4]);
        // Paints only bot_top and gives null for other names, so Mid gets no picture and Top's
        // must stay while name and score change. The hook is static, hence the reset in the
        // finally block.
        Texture.SpriteRasterizer = (name, _) => name == "bot_top" ? painted : null;
        try
        {
            Game.FriendPic = Panel("Picture", active: true).AddComponent<Varokan.Engine.Widgets.TextureWidget>();
            Game.botName = Panel("Name", active: true).AddComponent<Varokan.Engine.Widgets.Label>();
            Game.playerIndex = 0;
            Game.GetFriendsData();
            Assert.Same(painted, Game.FriendPic.Picture);
            Assert.Equal(("Top", 5000), (Game.botName.Text, Game.score));

            Game.playerIndex = 1;
            Game.GetFriendsData();
            Assert.Same(painted, Game.FriendPic.Picture);
            Assert.Equal(("Mid", 2000), (Game.botName.Text, Game.score));
        }
        finally
        {
            Texture.SpriteRasterizer = null;
        }
    }
}
