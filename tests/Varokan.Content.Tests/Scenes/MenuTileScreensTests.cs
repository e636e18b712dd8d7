using Varokan.Content.Tests.Screens;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// Screens that the menu's tiles open, on the phone stand-in booted to the menu and played by taps
/// on the screen and the back key: each way out leads home, and what they say reaches the screen.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class MenuTileScreensTests : IDisposable
{
    private readonly PhoneLaunch launch = new("menu-tiles");

    public void Dispose() => launch.Dispose();

    private SceneObject Menu()
    {
        // The launch offers are another test's subject: mark them as seen.
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        return GUIManager.instance!.mainMenuPanel!;
    }

    private static string TileOf(SceneObject menu, ClickType click) =>
        menu.GetComponentsInChildren<GUIClickEventReceiver>().First(r => r.clickType == click).SceneObject.Name;

    private ToastStrip Toasts() => SceneObject.FindFirst<ToastStrip>()!;

    [Fact]
    public void The_video_ladders_back_arrow_and_the_back_key_both_lead_home()
    {
        var menu = Menu();
        var gui = GUIManager.instance!;
        foreach (var leave in new Action[] { () => Finger.Tap(launch.Host, "Button.Back"), Input.Queue.Back })
        {
            Finger.Tap(launch.Host, TileOf(menu, ClickType.FreeCoins));
            Assert.True(gui.AdLadderPanel is { ActiveInHierarchy: true }, "The video ladder did not open");

            leave();
            launch.Host.Step(10);

            Assert.False(gui.AdLadderPanel!.ActiveInHierarchy, "The video ladder is still up");
            Assert.True(menu.ActiveInHierarchy, "Leaving the ladder did not lead to the menu");
        }
    }

    [Fact]
    public void Privacy_on_the_about_page_says_on_screen_that_the_page_is_local()
    {
        var menu = Menu();
        Finger.Tap(launch.Host, "Button.Settings");
        Finger.Tap(launch.Host, "Button.SETTINGS_ABOUT");
        Finger.Tap(launch.Host, "Button.ABOUT_PRIVACY");
        launch.Host.Run(0.5f);

        Assert.Equal("That page is a local stand-in and opens nowhere.", Toasts().Showing);
        Assert.True(menu.ActiveInHierarchy || GUIManager.instance!.guiState != GUIState.MainMenu);
    }

    // A row's tick may sit anywhere inside its layout.
    private static bool Ticked(Transform row)
    {
        for (int i = 0; i < row.ChildCount; i++)
        {
            var child = row.GetChild(i);
            if (child.SceneObject.Name == AchievementManager.TickChild) return child.SceneObject.ActiveInHierarchy;
            if (Ticked(child)) return true;
        }
        return false;
    }

    [Fact]
    public void The_trophies_tile_leads_to_the_games_own_achievements_with_the_goals_met_ticked_and_back_home()
    {
        // 1200 m over all runs: the first distance goal (1000 m) is met, the second (5000 m) is not.
        Varokan.Engine.Storage.Prefs.SetInt("distance_covered", 1200);
        var menu = Menu();
        var gui = GUIManager.instance!;
        Finger.Tap(launch.Host, TileOf(menu, ClickType.GPGSPanelOpen));
        launch.Host.Run(1f);
        Assert.True(gui.GPGSPanel is { ActiveInHierarchy: true }, "The trophies panel did not open");
        Finger.Tap(launch.Host, "Button.ACHIEVEMENTS_TITLE");
        launch.Host.Step(10);

        Assert.True(gui.achievementsPanel is { ActiveInHierarchy: true }, "The achievements list did not open");
        Assert.False(gui.GPGSPanel!.ActiveInHierarchy, "The trophies panel stays over the list");
        var rows = AchievementManager.instance!.achievementsGrid!.Transform;
        Assert.Equal((true, false), (Ticked(rows.GetChild(0)), Ticked(rows.GetChild(1))));

        Finger.Tap(launch.Host, "Button.Back");
        launch.Host.Step(10);
        Assert.True(menu.ActiveInHierarchy, "Back from the list did not lead to the menu");
    }

    // What a switch shows: each of its two shapes, whether it draws and in which colour.
    private static string Look(Varokan.Engine.Widgets.Sprite track, Varokan.Engine.Widgets.Sprite knob) =>
        $"track {track.Enabled} {track.FinalColor}, knob {knob.FinalAlpha > 0} {knob.FinalColor}";

    [Fact]
    public void A_settings_switch_looks_the_same_for_the_same_value_whether_just_opened_or_just_tapped()
    {
        Menu();
        Finger.Tap(launch.Host, "Button.Settings");
        launch.Host.Run(1f); // the popup springs in
        var settings = GUIManager.instance!.settingsPanel!.GetComponent<SettingsEventReceiver>()!;
        var (toggle, track, knob) = (settings.sfxToggleButton!, settings.sfxBG!, settings.sfxCheckmark!);
        string onAtOpen = Look(track, knob);
        // A tap, and the pointer off the switch again, so that no hover tint is part of the look.
        void Flip(string name)
        {
            Finger.Tap(launch.Host, name);
            Input.Queue.PointerMove(System.Numerics.Vector2.Zero);
            launch.Host.Step(2);
        }

        Flip(toggle.Name);
        string offByTap = Look(track, knob);
        Flip(toggle.Name);
        Assert.Equal(onAtOpen, Look(track, knob));

        Flip(toggle.Name);
        Input.Queue.Back();
        launch.Host.Run(0.5f);
        Finger.Tap(launch.Host, "Button.Settings");
        launch.Host.Run(1f);
        Assert.Equal(offByTap, Look(track, knob));
        Assert.NotEqual(onAtOpen, offByTap);
    }

    [Theory]
    [InlineData(false)] // the game's own notices ask for the short length
    [InlineData(true)] // a tapped button's notices ask for the long one
    public void A_notice_shows_on_screen_for_the_length_it_asks_and_then_the_next_one(bool longNotice)
    {
        var menu = Menu();
        Action<string> say = longNotice ? menu.GetComponentsInChildren<GUIClickEventReceiver>().First().ShowToastmsg : GameManager.instance!.ShowToastmsg;
        float length = longNotice ? ToastStrip.LongSeconds : ToastStrip.ShortSeconds;
        say("250 COINS RECEIVED");
        say("SHIELD ACTIVATED");
        launch.Host.Run(0.5f);

        var strip = Toasts();
        var pill = strip.SceneObject.GetComponentInChildren<Varokan.Engine.Widgets.Sprite>()!;
        Assert.Equal("250 COINS RECEIVED", strip.Showing);
        Assert.True(pill.FinalAlpha > 0.9f && pill.Size.X > 0, "The notice is not drawn");

        launch.Host.Run(length - 0.8f);
        Assert.Equal("250 COINS RECEIVED", strip.Showing);
        launch.Host.Run(0.5f);
        Assert.Equal("SHIELD ACTIVATED", strip.Showing);
        launch.Host.Run(length + 0.5f);
        Assert.Null(strip.Showing);
        Assert.True(pill.FinalAlpha < 0.01f, "The notice stays after its time");
    }
}
