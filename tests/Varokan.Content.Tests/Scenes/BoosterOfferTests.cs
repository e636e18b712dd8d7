/*
 * Plays shipped runs on a headless host to check how long the run-start boosters stay offered, and
 * what becomes of a shield once a head start or a board ride takes over. OfferSeconds drives the
 * launch from the menu through the offer and returns the play time it lasted, which the theory
 * compares with GUIManager.BoosterOfferSeconds. The shield tests apply the pickup directly and
 * then watch the hero's effect object. State is read through the static manager instances, so the
 * menu must be reached first. xUnit builds a new instance of the class, and so a new launch, for
 * each test case.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;
using static Varokan.Content.Tests.Screens.Touches;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The run-start offer of boosters in a shipped run: each stock on its button, "GET" for none, the offer
/// lasting five seconds of play, so that a pause in it leaves it up for as long as the pause took, and a head
/// start taken from it ending the power-up it takes over.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class BoosterOfferTests : IDisposable
{
    private readonly ShippedLaunch launch = new();
    private HeadlessHost host => launch.Host;

    public void Dispose() => launch.Dispose();

    private static GUIManager Gui => GUIManager.instance!;

    /// <summary>
    /// A missing panel counts as not offered, just like an inactive one, so RunUntil can poll this
    /// before the panel exists.
    /// </summary>
    private static bool Offered() => Gui.inGameRightPanel_HeadStart is { ActiveInHierarchy: true };

    // Seconds of play from the offer's first frame until its boosters go, pausing for pauseSeconds one second in.
    private double OfferSeconds(double pauseSeconds)
    {
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        host.Step(60);
        Touches.CloseLaunchPopups(host);
        // UpdateHeadStartCount takes a change, not a total: with 5 in stock this passes -2, and
        // the button must then read "3".
        DataManager.instance!.UpdateHeadStartCount(3 - DataManager.instance.GetHeadStartCount());
        Tap(host, "Button.MENU_PLAY");
        // Either the offer comes up directly or a free-gift popup stands before it, so the wait
        // ends on whichever shows first and the popup is then declined.
        host.RunUntil(() => Offered() || SceneObject.Find("Button.FREE_NO_THANKS") is { ActiveInHierarchy: true }, 60 * 10);
        if (!Offered())
        {
            host.Step(30);
            Tap(host, "Button.FREE_NO_THANKS");
        }
        Assert.True(host.RunUntil(Offered, 60 * 10), "no boosters were offered");
        var right = InGameRightPanel.instance!;
        Assert.Equal("3", right.headStartCount!.Text);
        // The mega stock is left as the launch has it, so the expected text is worked out from the
        // current count, with "GET" standing for zero.
        Assert.Equal(DataManager.instance.GetMegaHeadStartCount() > 0 ? DataManager.instance.GetMegaHeadStartCount().ToString() : "GET", right.megaHeadStartCount!.Text);

        int played = 0;
        const int second = 60;
        host.Step(second);
        played += second;
        if (pauseSeconds > 0)
        {
            // The pause comes after one counted second, and the time run under it is not added to
            // played.
            GameManager.instance!.pauseGame(true, false, false);
            host.Run(pauseSeconds);
            Assert.True(Offered(), "the boosters went during the pause");
            GameManager.instance.pauseGame(false, false, false);
        }
        // The cap of 20 seconds of play ends the loop if the offer stays up, and the assertion
        // below then reports it.
        while (Offered() && played < 60 * 20)
        {
            host.Step();
            // Frames that end paused are left out, so the result is play time and not host time.
            if (!GameManager.instance!._gamePaused) played++;
        }
        Assert.False(Offered(), "the boosters never went");
        return played / 60.0;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_offer_lasts_five_seconds_of_play_whatever_pause_falls_in_it(double pauseSeconds)
    {
        // The tolerance is 6 frames below and 12 above. Had the offer run on through a 3 second
        // pause, it would end after about 2 seconds of play (1 before the pause, 1 after) and fall
        // below the range.
        Assert.InRange(OfferSeconds(pauseSeconds), GUIManager.BoosterOfferSeconds - 0.1, GUIManager.BoosterOfferSeconds + 0.2);
    }

    [Fact]
    public void A_shield_taken_over_by_a_head_start_leaves_the_hero_and_stays_in_the_run()
    {
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        host.Step(60);
        CloseLaunchPopups(host);
        var data = DataManager.instance!;
        // Adds one to whatever is in stock, so the head start button has something to use when it
        // is tapped.
        data.UpdateHeadStartCount(1);

        Finger.Tap(host, "Button.MENU_PLAY");
        var game = GameManager.instance!;
        Assert.True(host.RunUntil(() => game.gameActive && Offered(), 60 * 60), "No head start was offered at the run's start");
        // A shield picked up in the first seconds, then the head start from its button.
        PowerUpPickup.Apply(PowerUpTypes.Invincibility, false, data, game);
        host.Step(5);
        var hero = PlayerController.instance!;
        // The effects list is indexed by the power-up's enum value. The object is kept here so
        // that the same bubble is checked again after the head start begins.
        var bubble = hero.powerUpEffectsList[(int)PowerUpTypes.Invincibility]!;
        Assert.True(bubble.ActiveInHierarchy, "the shield did not show on the hero");
        Finger.Tap(host, "Button.icon_headstart");
        host.Step(10);
        Assert.Equal(SpecialPowerUpTypes.HeadStart, PowerUpManager.instance!.activeSpecialPowerUp);
        Assert.False(bubble.ActiveInHierarchy, "the shield's bubble stayed on through the head start");

        // Leaving through the pause screen abandons the run while the head start may still be
        // going, which is when a leftover effect could be carried to the menu.
        Finger.Tap(host, "Button.Pause");
        host.Step(10);
        Finger.Tap(host, "Button.Home");
        host.Step(10);
        Finger.Tap(host, "Button.POPUP_LEAVE");
        Assert.True(host.RunUntil(() => GUIManager.instance!.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 60), "The menu did not come back");
        host.Step(30);
        // Looks through all the hero's effects, not only the shield, and keeps the names of the
        // active ones for the failure message.
        var shown = hero.powerUpEffectsList.Where(look => look is { ActiveInHierarchy: true }).Select(look => look!.Name).ToList();
        Assert.True(shown.Count == 0, "the menu's hero still wears " + string.Join(", ", shown));
    }

    [Fact]
    public void A_shield_that_a_board_ride_ends_leaves_the_hero()
    {
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        host.Step(60);
        CloseLaunchPopups(host);
        Finger.Tap(host, "Button.MENU_PLAY");
        var game = GameManager.instance!;
        Assert.True(host.RunUntil(() => game.gameActive, 60 * 60), "No run started");
        PowerUpPickup.Apply(PowerUpTypes.Invincibility, false, DataManager.instance!, game);
        host.Step(5);
        var bubble = PlayerController.instance!.powerUpEffectsList[(int)PowerUpTypes.Invincibility]!;
        Assert.True(bubble.ActiveInHierarchy, "the shield did not show on the hero");

        // A ride begun under the shield, as the board's own step begins one, takes the shield with it as it ends.
        var powerUps = PowerUpManager.instance!;
        powerUps.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
        host.Step(10);
        powerUps.DeactivateSpecialPowerUp();
        host.Step(5);
        // Both the manager's state and the visible bubble are checked, since the state could be
        // cleared while the effect stayed on the hero.
        Assert.Equal(PowerUpTypes.None, powerUps.activePowerUp);
        Assert.False(bubble.ActiveInHierarchy, "the shield's bubble outlived its shield");
    }
}
