using Varokan.Content.Tests.Screens;
using Varokan.Engine.Input;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The promoted games' screens, opened by the menu's tiles in the shipped game with its services answered in process.</summary>
[Collection(BootCollection.Name)]
public sealed class MoreGamesScreenTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Theory]
    [InlineData(ClickType.OnClickMoreGames)]
    [InlineData(ClickType.OnClickNewMoreGames)]
    public void One_back_on_a_more_games_screen_closes_it_and_asks_nothing_more(ClickType tile)
    {
        // The launch offers are another test's subject: mark them as seen.
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        var menu = GUIManager.instance!.mainMenuPanel!;
        var more = QVMoreGameManger.Instance!;
        Assert.True(launch.Host.RunUntil(() => more.bIsMoreGameInitilized, 60 * 30), "The promoted games never loaded");
        Finger.Tap(launch.Host, menu.GetComponentsInChildren<GUIClickEventReceiver>().First(r => r.clickType == tile).SceneObject.Name);
        Assert.True(more.bIsMoreGamePopupOn, $"{tile} opened no more-games screen");

        Input.Queue.Back();
        launch.Host.Run(1f);

        Assert.False(more.bIsMoreGamePopupOn, "Back did not close the more-games screen");
        Assert.True(PopupManager._instance!.currentActivePopup is null, $"Back also opened {PopupManager._instance.currentActivePopup?.GetType().Name}");
        Assert.True(menu.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_promoted_games_download_buttons_speak_the_language_the_game_shows(int language)
    {
        var more = OpenClassicScreen(language);

        // The feeds are served in English; their caption stands only on an English page.
        string expected = language == 0 ? "Play free" : DevanagariFix.Apply(Globals.GetText("MOREGAMES_PLAY"));
        var captions = more.m_ObjMoreGames!.GetComponentsInChildren<MoreGameUIItem>().Select(page => page._downloadLabel!.Text).ToList();
        Assert.NotEmpty(captions);
        Assert.All(captions, caption => Assert.Equal(expected, caption));
    }

    [Fact]
    public void An_arrow_clicked_and_still_under_the_pointer_wears_the_new_pages_colour()
    {
        OpenClassicScreen(language: 0);
        var screen = Varokan.Engine.Scenes.SceneObject.FindFirst<MoreGameScreen>()!;
        var (left, right) = (screen.m_btnLeft!, screen.m_btnRight!);

        var at = Varokan.Engine.Widgets.UiRoot.CanvasToScreen(right.CanvasRect.Center);
        Input.Queue.PointerMove(at);
        launch.Host.Step();
        Input.Queue.TouchDown(0, at);
        launch.Host.Step();
        Input.Queue.TouchUp(0, at);
        launch.Host.Run(1.5f);

        // Both arrows take the next page's colour; the one under the pointer shows it a little lighter, not the button's own pale hover.
        Assert.Equal(Varokan.Engine.Widgets.ButtonState.Hover, right.State);
        var shown = right.TintTarget!.Color;
        var page = left.NormalColor;
        Assert.True(MathF.Abs(shown.R - page.R) < 0.15f && MathF.Abs(shown.G - page.G) < 0.15f && MathF.Abs(shown.B - page.B) < 0.15f,
            $"the arrow under the pointer shows {shown}, the page's arrows {page}");
    }

    // The classic screen as its menu tile opens it, in that language, once the promoted games have loaded.
    private QVMoreGameManger OpenClassicScreen(int language)
    {
        // The launch offers are another test's subject: mark them as seen.
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Varokan.Engine.Storage.Prefs.SetInt("language", language);
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        var more = QVMoreGameManger.Instance!;
        Assert.True(launch.Host.RunUntil(() => more.bIsMoreGameInitilized, 60 * 30), "The promoted games never loaded");
        var menu = GUIManager.instance!.mainMenuPanel!;
        Finger.Tap(launch.Host, menu.GetComponentsInChildren<GUIClickEventReceiver>().First(r => r.clickType == ClickType.OnClickMoreGames).SceneObject.Name);
        launch.Host.Run(1f);
        return more;
    }
}
