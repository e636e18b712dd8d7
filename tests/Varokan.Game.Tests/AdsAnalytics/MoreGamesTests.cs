/*
 * Checks the more-games feature from the news feeds that describe the games to the pages that show
 * them. Most tests hand feeds or game entries straight to a QVMoreGameManger made for the test and
 * then read its lists, its turn or its reward state. The rest build single widgets, such as a
 * carousel or a page, in the same world. The manager keeps static state, which is reset before and
 * after each test.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.AdsAnalytics.NewsFeedPlugin;
using Varokan.Game.Tests.Plugins;

namespace Varokan.Game.Tests.AdsAnalytics;

[Collection(PluginCollection.Name)]
public sealed class MoreGamesTests : IDisposable
{
    private readonly PluginEnvironment env = new();
    private readonly WorldFixture world;
    private readonly QVMoreGameManger manager;

    public MoreGamesTests()
    {
        QVMoreGameManger.ResetForTests();
        // Scene objects are created in a running world, so the world comes before the manager.
        world = new WorldFixture(env, new ManualClock(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero)));
        manager = SceneObject.Create("MoreGames").AddComponent<QVMoreGameManger>();
        // With the component disabled, the tests drive the manager by direct calls.
        manager.Enabled = false;
    }

    /// <summary>
    /// The world borrows the environment, so it is closed first.
    /// </summary>
    public void Dispose()
    {
        QVMoreGameManger.ResetForTests();
        world.Dispose();
        env.Dispose();
    }

    /// <summary>
    /// A well-formed feed for one classic game. The id also serves as position, and callOfAction
    /// carries the game's details as JSON inside a string.
    /// </summary>
    private static NewsFeed Classic(int id, string game) => new()
    {
        feedId = id,
        position = id,
        feedName = "MR_" + game,
        callOfAction = "{\"m_GameName\": \"" + game + "\", \"m_GooglePlayStoreLink\": \"https://store.example/" + game + "\"}",
    };

    [Fact]
    public void Feeds_split_by_their_case_sensitive_prefix_and_other_feeds_are_no_games()
    {
        var broken = Classic(3, "Broken");
        broken.callOfAction = "not json";
        // The unreadable feed stands between two good ones to show that it is skipped without
        // stopping the rest. "mr_lower" fails on case and "News" has no prefix. The MR_NEW_ feed
        // gives no entry from its path, so the new list stays empty.
        manager.OnNewsFeedUpdateProcessComplete(
        [
            Classic(1, "Kites"), broken, Classic(2, "Boats"),
            new NewsFeed { feedId = 9, feedName = "mr_lower", callOfAction = "{}" },
            new NewsFeed { feedId = 8, feedName = "News" },
            new NewsFeed { feedId = 7, feedName = "MR_NEW_List", callOfAction = "../outside.txt" },
        ]);

        Assert.Equal(["Kites", "Boats"], manager.GameInfoList.Select(e => e.m_GameName));
        Assert.Empty(manager.GameInfoList_new);
        // Each entry keeps its own feed, also after a feed that gave none.
        Assert.Equal([1, 2], manager.m_newsFeedList.Select(f => f.feedId));
    }

    [Fact]
    public void The_turn_shows_each_classic_entry_once_then_the_first_from_then_on()
    {
        manager.m_MoreGameConfig.m_ThumbnailLogic = MOREGAMES_THUMBNAIL_LOGIC.STATIC;
        manager.OnNewsFeedUpdateProcessComplete([Classic(1, "A"), Classic(2, "B"), Classic(3, "C")]);
        var shown = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            manager.GetMoreGamePreviewImage();
            shown.Add(manager.CurrentSelMoreGameIndex);
            // Marking the entry as shown belongs to each turn: the preview picks an entry, and
            // this call records that it was seen.
            manager.SetMoreGameShown(manager.CurrentSelMoreGameIndex);
        }
        Assert.Equal([0, 1, 2, 0, 0], shown);
        // After five rounds the stored index is 3, the number of entries. It stops there, and from
        // then on the preview falls back to entry 0.
        Assert.Equal(3, Prefs.GetInt(QVMoreGameManger.CURRENT_MOREGAME_INDEX, -1));
    }

    /// <summary>
    /// "T" stands for a claim made secondsLater before now. A missing value, -1 and unreadable text
    /// all count as no claim. Only whole hours count and they must exceed the interval of 24: 24
    /// hours and 3599 seconds still make 24, while 25 hours pass.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData("-1", 0, true)]
    [InlineData("soon", 0, true)]
    [InlineData("T", 24 * 3600 + 3599, false)]
    [InlineData("T", 25 * 3600, true)]
    public void Free_coins_wait_more_whole_hours_than_the_interval_since_the_last_claim(string? stored, long secondsLater, bool claimable)
    {
        manager.m_MoreGameInfo = new GameInfoSo { GameInfoList_new = [new StructGameInfo { m_NewMoreGames = true, m_RewardInterval = 24 }] };
        long now = Game.Plugins.QVTimer.Instance.CurrentTimeInSeconds;
        if (stored is not null)
            Prefs.SetString(QVMoreGameManger.RewardClaimedKey, stored == "T" ? (now - secondsLater).ToString(System.Globalization.CultureInfo.InvariantCulture) : stored);
        Assert.Equal(claimable, manager.CanGiveReward());
    }

    [Fact]
    public void Installed_games_go_to_the_end_of_the_new_list()
    {
        env.Device.InstalledPackages.Add("com.sample.one");
        var info = new GameInfoSo
        {
            GameInfoList_new =
            [
                new StructGameInfo { m_GameName = "one", m_AndroidDeeplink = "game:com.sample.one" },
                new StructGameInfo { m_GameName = "two", m_AndroidDeeplink = "game:com.sample.two" },
                new StructGameInfo { m_GameName = "three", m_AndroidDeeplink = "game" },
            ],
        };
        // The package is the part of the deep link after the colon. "game" has no such part and
        // counts as not installed, so "three" stays behind "two" and only "one" moves.
        MoreGameScreenNew.SortIfDownloaded(manager, info);
        Assert.Equal(["two", "three", "one"], info.GameInfoList_new.Select(e => e.m_GameName));
    }

    [Fact]
    public void A_carousel_without_pages_ignores_a_scroll_and_an_index_past_the_end_selects_the_first()
    {
        var carousel = SceneObject.Create("Carousel").AddComponent<ScrollController>();
        carousel.scrollToIndex(4);
        Assert.Equal(0, carousel.CurrentSelectedIndex);
        carousel.m_gobArr.AddRange([SceneObject.Create("p0"), SceneObject.Create("p1")]);
        // An index past the end goes back to the first page and is not clamped to the last, which
        // would be 1.
        carousel.CurrentSelectedIndex = 5;
        Assert.Equal(0, carousel.CurrentSelectedIndex);
    }

    [Fact]
    public void The_demonstration_stage_puts_the_preview_on_its_button_only_once_every_picture_is_there()
    {
        // Picture and button sit on the same object and are added before DemoUI, so they are there
        // when it looks for them.
        var o = SceneObject.Create("Demo");
        var picture = o.AddComponent<Varokan.Engine.Widgets.TextureWidget>();
        var button = o.AddComponent<Varokan.Engine.Widgets.Button>();
        var demo = o.AddComponent<DemoUI>();
        demo.MoreGamesButton = button;
        try
        {
            Assert.Equal(MOREGAMES_ORIENTATION.LANDSCAPE, QVMoreGameManger.m_MoreGamesOrientation);

            // The feeds arrive before their pictures: the manager is not ready and the button stays bare.
            manager.OnNewsFeedUpdateProcessComplete([Classic(1, "Kites")]);
            Assert.Null(picture.Picture);

            var entry = manager.GameInfoList[0];
            // Both image and icon have to be set before the entry counts as complete. A texture of
            // one pixel takes four bytes.
            entry.m_Image = new Varokan.Engine.Graphics.Texture(1, 1, new byte[4]);
            entry.m_Icon = new Varokan.Engine.Graphics.Texture(1, 1, new byte[4]);
            // Setting the fields raises no event, so the stage is told by hand. It then puts the
            // icon on the button, not the larger image.
            demo.OnMoreGameInitialise();
            Assert.Same(entry.m_Icon, picture.Picture);
            Assert.True(manager.bOnceOnLaunch);
        }
        finally
        {
            // The stage started the plugin layer, whose server clock is process-wide.
            QVMoreGameManger.m_MoreGamesOrientation = MOREGAMES_ORIENTATION.POTRIATE;
            Varokan.Game.Plugins.QVTimer.ResetForTests();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_shows_the_loaded_banner_and_falls_back_to_the_sprite_named_after_its_file(bool loaded)
    {
        var page = SceneObject.Create("Page").AddComponent<MoreGameUIItem>();
        page._image = SceneObject.Create("Sprite").AddComponent<Varokan.Engine.Widgets.Sprite>();
        page._picture = SceneObject.Create("Picture").AddComponent<Varokan.Engine.Widgets.TextureWidget>();
        var banner = new Varokan.Engine.Graphics.Texture(2, 1, new byte[8]);
        // A null m_Image stands for a banner that has not loaded. Exactly one of the two widgets
        // is then active, and the sprite takes the file name without ".png".
        page.Init(new StructGameInfo { m_BannerImageName = "mg_banner_new_game.png", m_Image = loaded ? banner : null });

        Assert.Equal(loaded, page._picture.SceneObject.ActiveSelf);
        Assert.Equal(loaded ? banner : null, page._picture.Picture);
        Assert.Equal(!loaded, page._image.SceneObject.ActiveSelf);
        if (!loaded) Assert.Equal("mg_banner_new_game", page._image.SpriteName);
    }
}
