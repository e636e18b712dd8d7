using Varokan.Content.Tests.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;
using static Varokan.Content.Tests.Screens.Touches;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The run's hoverboard button in a shipped run with two boards in stock: a tap rides one, the gauge fills over the
/// ride and empties over the refill, the button stays up and untouchable through both, and the last board's ride
/// takes the button away. A pause holds the ride.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class HoverBoardButtonTests : IDisposable
{
    private const string BoardButton = "Button.HoverBoard";
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private static bool Tappable(string name)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        return tappable.Exists(w => w.Name == name);
    }

    [Fact]
    public void A_tap_rides_a_board_timed_by_the_gauge_a_pause_holds_it_and_the_last_ride_takes_the_button_away()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        host.Step(60);
        CloseLaunchPopups(host);
        var data = DataManager.instance!;
        data.UpdateHoverBoardCount(2 - data.GetHoverBoardCount());
        Tap(host, "Button.MENU_PLAY");
        GameManager.instance!.godMode = true;
        Assert.True(host.RunUntil(() => Tappable(BoardButton) || SceneObject.Find("Button.FREE_NO_THANKS") is { ActiveInHierarchy: true }, 60 * 25),
            "the board button never came");
        if (!Tappable(BoardButton))
        {
            host.Step(30);
            Tap(host, "Button.FREE_NO_THANKS");
            Assert.True(host.RunUntil(() => Tappable(BoardButton), 60 * 10), "the board button never came after the free offer");
        }
        var right = InGameRightPanel.instance!;
        Assert.Equal("2", right.hoverBoardCount!.Text);

        var specials = SpecialPowerUpManager.instance!;
        float ride = specials.SelectedRow(SpecialPowerUpTypes.HoverBoard, out _)!.CurrentDuration;
        float refill = specials.specialPowerUpData.data.hoverBoardRefillDuration;
        Assert.True(ride > 1 && refill > 1, $"ride {ride} s, refill {refill} s");

        // No obstacle ahead takes the board: each ride runs its whole time.
        InfiniteObjectGenerator.instance!.EnableAllObstacles(false);
        Tap(host, BoardButton);
        Assert.True(PowerUpManager.instance!.activeSpecialPowerUp == SpecialPowerUpTypes.HoverBoard, "the tap rode no board");
        Assert.True(PlayerController.instance!.IsHoverboardActive, "the hero has no board under him");
        Assert.Equal((1, "1"), (data.GetHoverBoardCount(), right.hoverBoardCount.Text));

        // Half the ride: the gauge is half full, and the button is up but takes no second tap.
        host.Run(ride / 2);
        Assert.True(right.HoverBoard_FillTex!.FillAmount is > 0.4f and < 0.6f, $"gauge {right.HoverBoard_FillTex.FillAmount} half way through a {ride} s ride");
        Assert.True(right.hoverBoardButton!.ActiveInHierarchy, "the button went during the ride");
        Assert.False(Tappable(BoardButton), "the button takes taps during the ride");

        // A pause holds the ride where it is.
        float gauge = right.HoverBoard_FillTex.FillAmount;
        GameManager.instance.pauseGame(true, false, false);
        host.Run(ride);
        Assert.Equal(gauge, right.HoverBoard_FillTex.FillAmount);
        Assert.True(PlayerController.instance.IsHoverboardActive, "the ride ran out during a pause");
        GameManager.instance.pauseGame(false, false, false);

        // Half the refill after the ride: the board is gone from the hero and the gauge is half empty.
        host.Run(ride / 2 + refill / 2);
        Assert.NotEqual(SpecialPowerUpTypes.HoverBoard, PowerUpManager.instance.activeSpecialPowerUp);
        Assert.False(PlayerController.instance.IsHoverboardActive, "the ride outlasted its time");
        Assert.InRange(right.HoverBoard_FillTex.FillAmount, 0.35f, 0.65f);
        Assert.False(Tappable(BoardButton), "the button takes taps during the refill");

        Assert.True(host.RunUntil(() => Tappable(BoardButton), (int)(60 * refill)), "the button never came back after the refill");
        InfiniteObjectGenerator.instance.EnableAllObstacles(false);
        Tap(host, BoardButton);
        Assert.Equal((0, "0"), (data.GetHoverBoardCount(), right.hoverBoardCount.Text));
        Assert.True(host.RunUntil(() => !right.hoverBoardButton.ActiveInHierarchy, (int)(60 * (ride + 1))), "the button stayed with no board left");
        Assert.False(PlayerController.instance.IsHoverboardActive, "the last ride never ended");
    }
}
