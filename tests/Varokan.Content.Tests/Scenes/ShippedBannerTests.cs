/*
 * Drives the shipped game by taps and the back key, and after each move compares the banner on
 * show with the one that screen should carry. The first test walks one list of steps through menu,
 * run, pause, revive offer and end screen; each step acts, lets a few frames pass and goes to
 * AssertBanner. That check also reads the analytics lines added since the previous step, counted
 * in a field the steps share. The second test covers the locked free box's popup, with a long and
 * a nearly spent timer.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.StandIns.Ads;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The house banner strip of the shipped game as a player meets it: each screen that carries one shows its own
/// placement at its own edge while it is up, reports it loaded, and takes it away as it goes.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ShippedBannerTests : IDisposable
{
    private readonly PhoneLaunch launch = new("banners");
    /// <summary>
    /// Count of analytics lines already checked; lines from this index on belong to the step under
    /// way.
    /// </summary>
    private int seen;

    private HeadlessHost host => launch.Host;

    private HouseBanners Banners => (HouseBanners)Phone.Banners!;

    public void Dispose() => launch.Dispose();

    /// <summary>One thing the player does and the banner it leaves on screen: its placement and edge, or none.</summary>
    private sealed record Step(string What, Action Do, string? Placement = null, bool Top = false);

    [Fact]
    public void Each_screen_shows_its_banner_at_its_edge_while_it_is_up_and_takes_it_away_as_it_goes()
    {
        Finger.UseReferenceScreen();
        // A returning player's country is on record from an earlier launch, so the ad network starts with the game.
        PhoneLaunch.CountryOnRecord();
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        // Whatever the launch and its popups reported is skipped here, so it cannot pass for the
        // first step's report.
        seen = launch.AnalyticsLines().Length;

        // Order matters: each step starts on the screen the one before it left. A step without a
        // placement demands that no banner shows, so leaving a screen is checked as strictly as
        // entering it.
        Step[] steps =
        [
            new("the settings", () => Tap("Button.Settings"), "Banner_PopUps"),
            new("back from the settings", () => Tap("Button.Back")),
            new("the missions tile", () => { Tap("Button.MENU_MISSIONS"); host.Run(0.5f); Tap("Button.POPUP_OK"); }, "Banner_Missions"),
            new("back from the missions", () => Tap("Button.Back")),
            new("the leaderboards tile", () => Tap("Button.MENU_LEADERBOARDS"), "Banner_Leaderboard"),
            new("back from the leaderboards", () => Tap("Button.Back")),
            new("back on the menu: leave the game?", Back, "Banner_GameExit"),
            new("stay", () => Tap("Button.POPUP_STAY")),
            new("the store tile", () => Tap("Button.MENU_STORE")),
            new("back from the store", () => Tap("Button.Back")),
            new("play", Play, "Banner_Ingame", Top: true),
            new("pause", () => Tap("Button.Pause")),
            new("home from the pause: leave the run?", () => Tap("Button.Home"), "Banner_RaceLeave"),
            new("stay in the run", () => Tap("Button.POPUP_STAY")),
            new("resume, and run into the revive offer", RunIntoTheReviveOffer, "Banner_PopUps"),
            new("no revive: the end screen", () => { Tap("Button.REVIVE_NO_THANKS"); host.RunUntil(() => GUIManager.instance!.endGamePanel is { ActiveInHierarchy: true }, 60 * 30); host.Run(1f); }, "Banner_Result", Top: true),
            new("home from the end screen", () => { Tap("Button.Home"); Assert.True(host.RunUntil(() => GUIManager.instance!.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 30), "Home led nowhere"); }),
        ];
        foreach (var step in steps)
        {
            step.Do();
            host.Step(5);
            AssertBanner(step);
        }
    }

    [Theory]
    [InlineData(3600.0)]
    [InlineData(0.5)] // the box frees itself as its popup comes up
    public void The_locked_free_boxs_popup_shows_the_popup_banner_and_takes_it_away_as_it_closes(double secondsLeft)
    {
        Finger.UseReferenceScreen();
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        GameManager.GACHATimerEndTimeStamp = Varokan.Game.Economy.TamperResistantClock.UtcNow.AddSeconds(secondsLeft);
        GameManager.GachaLock = true;
        host.Step(2);

        Tap("Button.MENU_FREE_BOX");
        host.Step(3);
        // With half a second left the popup may already be gone by now, so the banner is checked
        // only while it is open. The two asserts at the end apply on both paths.
        bool open = PopupManager._instance!.GetPopupActive<Varokan.Game.Economy.PopUpMysteryBoxTimer>();
        if (open)
        {
            Assert.True(Banners.Current is { IsShowing: true, AtTop: false }, "The box's popup shows no banner");
            Assert.Equal("Banner_PopUps", GameManager.BannerAdPlacement);
            Tap("Button.POPUP_OK");
            host.Step(5);
        }
        Assert.False(PopupManager._instance!.GetPopupActive<Varokan.Game.Economy.PopUpMysteryBoxTimer>());
        Assert.True(Banners.Current is not { IsShowing: true }, $"A banner of {Banners.Current?.AdUnit} stays after the box's popup");
    }

    private void Play()
    {
        Tap("Button.MENU_PLAY");
        // Either the pause button or the free power-up's offer ends this wait. The offer is
        // declined first, and the next wait then makes sure the pause button is up before the
        // caller goes on.
        Assert.True(host.RunUntil(() => SceneObject.Find("Button.Pause") is { ActiveInHierarchy: true } || SceneObject.Find("Button.FREE_NO_THANKS") is not null, 60 * 30), "The run never got going");
        if (SceneObject.Find("Button.FREE_NO_THANKS") is not null) Tap("Button.FREE_NO_THANKS");
        Assert.True(host.RunUntil(() => SceneObject.Find("Button.Pause") is { ActiveInHierarchy: true }, 60 * 30), "The run's pause button never showed");
        host.Run(1f);
    }

    private void RunIntoTheReviveOffer()
    {
        Tap("Button.PAUSE_RESUME");
        var game = GameManager.instance!;
        // With videos on offer the run may stop for the free power-up's offer, which this player declines.
        bool Stopped() => game.isReviveActive || SceneObject.Find("Button.FREE_NO_THANKS") is not null;
        Assert.True(host.RunUntil(Stopped, 60 * 600), "The run never reached the revive offer");
        // If the offer stopped the run first, isReviveActive is still false: the offer is declined
        // and the wait starts again with a fresh budget of 60 * 600 = 36,000 steps.
        if (!game.isReviveActive)
        {
            host.Run(1f);
            Tap("Button.FREE_NO_THANKS");
            Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 600), "The run never reached the revive offer " + GUIManager.instance!.guiState + " " + PopupManager._instance?.currentActivePopup?.GetType().Name + " active " + game.gameActive + " paused " + game.gamePaused + " ad " + (((HouseAdNetwork)Phone.Ads!).Showing is not null));
        }
        host.Run(0.5f);
    }

    private void Back()
    {
        // The key is only queued here; the steps that follow let the game take it up.
        Input.Queue.Back();
        host.Step(3);
    }

    private void Tap(string name) => Finger.Tap(host, name);

    private void AssertBanner(Step step)
    {
        string[] all = launch.AnalyticsLines();
        var added = all[seen..];
        // Moved on before the early return below, so lines from a step without a banner are not
        // credited to the next one. With 12 lines seen and 15 now, the slice holds the last 3 and
        // the count becomes 15.
        seen = all.Length;
        // A current banner that is not showing counts as none.
        var shown = Banners.Current is { IsShowing: true } banner ? banner : null;
        if (step.Placement is null)
        {
            Assert.True(shown is null, $"{step.What}: a banner of {shown?.AdUnit} stays ");
            return;
        }
        Assert.True(shown is not null, $"{step.What}: no banner shows");
        // A placement with no entry in the ad unit table is expected to appear under its own name.
        string unit = Varokan.Game.AdsAnalytics.QVAdmobManager.AdUnits.TryGetValue(step.Placement, out var u) ? u : step.Placement;
        Assert.Equal((unit, step.Top), (shown!.AdUnit, shown.AtTop));
        Assert.Equal(step.Placement, GameManager.BannerAdPlacement);
        // Only this step's lines are searched, so a placement met twice, such as Banner_PopUps,
        // must be reported anew each time. The match is on raw text: AdType and PlacementName must
        // stand side by side, in this order and without spaces.
        Assert.Contains(added, l => l.StartsWith("Firebase|Watch_Ad|", StringComparison.Ordinal)
            && l.Contains("\"AdType\":\"Floater\",\"PlacementName\":\"" + step.Placement + "\"", StringComparison.Ordinal));
    }

}
