using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.StandIns.Device;
using Varokan.StandIns.Services;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The promoted games as a player meets them in the shipped game, fed by the local news feed: the carousel
/// that comes up by itself every few launches, its arrows, dots and colours, and the new games' list with
/// its free coins, an installed game at its end.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class MoreGamesFlowTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc);
    private readonly DeviceDate device = new(Noon);
    private readonly PhoneLaunch launch;

    public MoreGamesFlowTests()
    {
        launch = new PhoneLaunch("more-games", services: true, clock: device);
        // The promoted games' pictures come over the network and decode as in the window.
        Varokan.Desktop.Pictures.SkiaPictures.Install();
        // The network's time stands still: only the device's date moves.
        CountryAndTimeAnswers.NetworkTime = () => Noon;
        // The launch offers are another test's subject: marked as seen.
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
    }

    private HeadlessHost host => launch.Host;

    private static QVMoreGameManger More => QVMoreGameManger.Instance!;

    public void Dispose()
    {
        CountryAndTimeAnswers.NetworkTime = null;
        launch.Dispose();
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)] // this launch is the fifth counted one
    public void The_carousel_comes_up_by_itself_every_fifth_launch_on_the_game_the_menu_shows_and_the_menu_moves_on(int counted, bool opens)
    {
        Prefs.SetInt(QVMoreGameManger.MOREGAME_LAUNCH_COUNT, counted);
        launch.ToMenu();

        Assert.Equal(opens, More.bIsMoreGamePopupOn);
        Assert.Equal(opens ? 0 : counted + 1, Prefs.GetInt(QVMoreGameManger.MOREGAME_LAUNCH_COUNT, -1));
        // The carousel opens on the game the tile showed, and the tile moves on to the next.
        AssertTileShows(opens ? 1 : 0);
        host.Run(1f);
        if (!opens) return;
        Assert.Equal(0, Carousel.m_snapCont!.m_minObjNum);
        AssertCentred(0);

        // Closed, and the menu shown again: the tile stays on the next game until that one has been shown.
        Finger.Tap(host, "Button.MoreGamesClose");
        host.Run(0.5f);
        Assert.False(More.bIsMoreGamePopupOn);
        Finger.Tap(host, "Button.Settings");
        Finger.Tap(host, "Button.Back");
        AssertTileShows(1);
    }

    [Fact]
    public void The_carousels_arrows_turn_its_pages_round_with_their_dots_colours_and_ad_badge_and_a_page_opens_its_store()
    {
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        TapTile(ClickType.OnClickMoreGames);
        host.Run(1f);
        var screen = Carousel;
        Assert.Equal(3, screen.m_toggleList.Count);
        AssertCentred(0);

        // The right arrow runs on past the last game to the first; the left arrow runs back past the first to the last.
        foreach (var (arrow, centred) in new[] { ("Right", 1), ("Right", 2), ("Right", 0), ("Left", 2) })
        {
            Finger.Tap(host, "Button.MoreGames" + arrow);
            host.Run(1.5f);
            AssertCentred(centred);
        }

        var page = screen.m_ScrollViewParent!.GetChild(2).SceneObject.GetComponent<MoreGameUIItem>()!;
        TapAt(page._downloadBtn!);
        host.Step(5);
        Assert.Equal("That page is a local stand-in and opens nowhere.", Toast);
    }

    [Fact]
    public void The_new_games_list_pays_its_coins_once_a_day_whatever_the_devices_date_says_and_opens_an_installed_game_from_the_end_of_the_list()
    {
        launch.Device.InstalledPackages.Add("com.varokan.sample.lanternhop");
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        Assert.True(Badge, "The new games' tile calls out no free coins");

        TapTile(ClickType.OnClickNewMoreGames);
        host.Run(1f);
        var tiles = More.m_ObjMoreGames!.GetComponentsInChildren<MoreGameUIItemNew>();
        Assert.Equal(["Chai Rush", "Bazaar Builder", "Lantern Hop"], tiles.Select(t => t.gameName!.Text));
        Assert.Equal([true, true, false], tiles.Select(t => t._downloadBtn!.SceneObject.ActiveSelf));

        int coins = DataManager.instance!.GetTotalCoins();
        Finger.Tap(host, "Button.MOREGAMES_CLAIM");
        Assert.Equal(coins + 150, DataManager.instance.GetTotalCoins());
        TapAt(tiles[2]._openURLBtn!);
        Assert.True(host.RunUntil(() => Toast?.StartsWith("The game game:com.varokan.sample.lanternhop would open here", StringComparison.Ordinal) == true, 60 * 10),
            "The installed game did not open: " + Toast);
        Finger.Tap(host, "Button.MoreGamesClose");
        host.Run(0.5f);

        // The call-out waits for more whole hours than the day since the claim, on a clock that the device's date,
        // moved while the game was in the background, does not move.
        foreach (var (what, deviceLater, claimedHoursAgo, callout) in new[]
        {
            ("the device's date three days on", TimeSpan.FromDays(3), (double?)null, false),
            ("the device's date set a day back", -TimeSpan.FromDays(1), null, false),
            ("a claim 24.5 hours ago", TimeSpan.Zero, 24.5, false),
            ("a claim 25 hours ago", TimeSpan.Zero, 25.0, true),
        })
        {
            device.Now = Noon + deviceLater;
            host.World.SendAppPause(true);
            host.World.SendAppPause(false);
            host.Run(1f);
            if (claimedHoursAgo is { } hours)
                Prefs.SetString(QVMoreGameManger.RewardClaimedKey, (TamperResistantClock.UnixSeconds - (long)(hours * 3600)).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Finger.Tap(host, "Button.Settings");
            Finger.Tap(host, "Button.Back");
            Assert.True(Badge == callout, $"{what}: the call-out is {(Badge ? "on" : "off")}");
        }
    }

    private static MainMenuPanel Menu => GUIManager.instance!.mainMenuPanel!.GetComponent<MainMenuPanel>()!;

    private static bool Badge => Menu.NewMoreGameCTA is { SceneObject.ActiveInHierarchy: true };

    private static MoreGameScreen Carousel => More.m_ObjMoreGames!.GetComponentInChildren<MoreGameScreen>()!;

    private static string? Toast => SceneObject.Find(ToastStrip.ObjectName)?.GetComponent<ToastStrip>()?.Showing;

    // A finger on the middle of a widget, whatever it is that takes the touch there.
    private void TapAt(Widget widget)
    {
        var centre = UiRoot.CanvasToScreen(widget.CanvasRect.Center);
        Input.Queue.TouchDown(0, centre);
        host.Step();
        Input.Queue.TouchUp(0, centre);
        host.Step(2);
    }

    private void TapTile(ClickType tile)
    {
        Assert.True(host.RunUntil(() => More.bIsMoreGameInitilized, 60 * 30), "The promoted games never loaded");
        var menu = GUIManager.instance!.mainMenuPanel!;
        Finger.Tap(host, menu.GetComponentsInChildren<GUIClickEventReceiver>().First(r => r.clickType == tile).SceneObject.Name);
        Assert.True(More.bIsMoreGamePopupOn, $"{tile} opened no more-games screen");
    }

    // The menu's tile shows that game's icon (as loaded, the same picture if not the same copy of it).
    private static void AssertTileShows(int index)
    {
        Assert.Equal(index, More.CurrentSelMoreGameIndex);
        var (shown, icon) = (Menu.MoreGamesPreview!.Picture, More.GameInfoList[index].m_Icon);
        Assert.True(shown is not null && icon is not null && shown.Rgba.AsSpan().SequenceEqual(icon.Rgba), $"the tile does not show game {index}'s icon");
        for (int other = 0; other < More.GameInfoList.Count; other++)
            if (other != index) Assert.False(More.GameInfoList[other].m_Icon!.Rgba.AsSpan().SequenceEqual(shown.Rgba), $"game {other}'s icon is game {index}'s");
    }

    // The page of that game stands in the middle of the view, its dot alone is on, and the controls wear its colours.
    private static void AssertCentred(int index)
    {
        var screen = Carousel;
        var entry = More.GameInfoList[index];
        var page = screen.m_ScrollViewParent!.GetChild(index).SceneObject.GetComponent<Widget>()!;
        Assert.InRange(page.CanvasRect.Center.X - screen.m_viewPort!.CanvasRect.Center.X, -8f, 8f);
        Assert.Equal(Enumerable.Range(0, screen.m_toggleList.Count).Select(i => i == index), screen.m_toggleList.Select(t => t.Value));
        Assert.Equal(entry.m_ArrowColor.ToColor(), screen.m_btnRight!.NormalColor);
        Assert.Equal(entry.m_CloseBtnColor.ToColor(), screen.m_btnClose!.NormalColor);
        Assert.Equal(entry.m_bShowAd, screen.m_AdImage!.SceneObject.ActiveSelf);
    }
}
