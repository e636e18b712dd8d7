using System.Globalization;
using Varokan.Content.Tests.Scenes;
using Varokan.Engine.Hosting;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Tests.Screens;

/// <summary>
/// The hoverboard tab of the shipped power-ups screen, through its own buttons: an upgrade charges the
/// next level's price and lights one more segment, one coin short opens the top-up, a locked board is
/// bought by its select button and chosen by a second press, the screen reopens on this tab, and the
/// next run rides the board chosen, its linked power-up with it.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class SpecialPowerUpTabTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private static DataManager Data => DataManager.instance!;

    private static SpecialPowerUpPanel Panel => SpecialPowerUpPanel.instance!;

    private static void SetCoins(int amount) => Data.adjustTotalCoins(amount - Data.GetTotalCoins(), "test");

    private static int LitSegments(SpecialPowerUpsUI ui)
    {
        var bar = ui.upgradeGrid!.Transform;
        int lit = 0;
        for (int k = 0; k < bar.ChildCount; k++)
            if (bar.GetChild(k) is { ChildCount: > 0 } slot && slot.GetChild(0).SceneObject.ActiveInHierarchy) lit++;
        return lit;
    }

    private void TapSelect()
    {
        var label = Panel.selectButtonTexts[(int)SelectableType.hoverBoard]!;
        Touches.Tap(launch.Host, label.SceneObject.GetComponentInParent<Button>()!.Name);
        launch.Host.Step(3);
    }

    /// <summary>The menu of a returning player, with whatever the launch put over it closed.</summary>
    private HeadlessHost AtMenu()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        host.Step(60);
        Touches.CloseLaunchPopups(host);
        return host;
    }

    [Fact]
    public void Every_tab_steps_through_its_cards_by_one_arrow_pointing_either_way()
    {
        var host = AtMenu();
        Touches.Tap(host, "Button.MENU_POWERUPS");
        var screen = Panel.SceneObject;
        int pairs = 0;
        foreach (var row in screen.GetComponentsInChildren<Widget>(includeInactive: true))
        {
            if (row.Transform.Find("Button.Previous") is not { } previous || row.Transform.Find("Button.Next") is not { } next) continue;
            pairs++;
            // The arrow drawn on each button, and which way it faces.
            static (string, bool) Arrow(Varokan.Engine.Scenes.Transform button)
            {
                var icon = button.SceneObject.GetComponentsInChildren<Sprite>(includeInactive: true).Last();
                bool turned = icon.FlipX;
                for (var t = icon.Transform; t is not null && t != button.Parent; t = t.Parent) turned ^= t.LocalScale.X < 0;
                return (icon.SpriteName, turned);
            }
            var (back, backTurned) = Arrow(previous);
            var (forth, forthTurned) = Arrow(next);
            Assert.True(back == forth && backTurned != forthTurned, $"{row.SceneObject.Name}: {back} (turned {backTurned}) against {forth} (turned {forthTurned})");
        }
        Assert.True(pairs >= 3, $"only {pairs} pairs of arrows found");
    }

    [Fact]
    public void A_board_is_upgraded_for_its_next_price_bought_by_its_select_button_chosen_by_a_second_press_and_ridden_next_run()
    {
        var host = AtMenu();
        var rows = SpecialPowerUpManager.instance!.specialPowerUpData.data.hoverBoards;
        var first = rows[0];
        int price = (int)first.upgradeCost[1];
        SetCoins(price + 5);
        int spent = Data.GetTotalSpentCoins();

        Touches.Tap(host, "Button.MENU_POWERUPS");
        Touches.Tap(host, "Button.STORE_HOVERBOARD");
        Assert.Equal(SelectableType.hoverBoard, Panel.activePanel);
        var ui = Panel.hoverBoardsUI[0];
        Assert.Equal((first.displayName, price.ToString(CultureInfo.InvariantCulture), 0), (ui.displayName!.Text, ui.cost!.Text, LitSegments(ui)));

        Touches.Tap(host, "Button.STORE_UPGRADE");
        Assert.Equal((1, 5, 1), (first.currentLevel, Data.GetTotalCoins(), Prefs.GetInt(first.name, 0)));
        // What a board costs counts among the coins spent, for My record and the spending goals.
        Assert.Equal(spent + price, Data.GetTotalSpentCoins());
        Assert.Equal(((int)first.upgradeCost[2]).ToString(CultureInfo.InvariantCulture), ui.cost.Text);
        Assert.Equal(1, LitSegments(ui));
        host.Run(2);
        Assert.Equal("5", Panel.CurrentCoins!.Text);

        // One coin short of the next level: the top-up, and nothing bought.
        SetCoins((int)first.upgradeCost[2] - 1);
        Touches.Tap(host, "Button.STORE_UPGRADE");
        Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        Assert.Equal((InsufficientType.Coins, 1), (Varokan.Game.Run.GameManager.eInsufficientType, Varokan.Game.Run.GameManager.iInsufficientBy));
        Assert.Equal(1, first.currentLevel);
        Touches.Tap(host, "Button.POPUP_CLOSE");

        // The next board is locked: its select button shows its price and buys it, a second press chooses it.
        var second = rows[1];
        Touches.Tap(host, "Button.Next");
        Assert.Equal(1, Panel.selectedHoverBoard);
        Assert.Equal(second.unlockCost.ToString(CultureInfo.InvariantCulture), Panel.selectButtonTexts[(int)SelectableType.hoverBoard]!.Text);
        SetCoins(second.unlockCost);
        TapSelect();
        Assert.Equal((SpecialPowerUpSelectionStates.unLocked, 0, 1), (second.status, Data.GetTotalCoins(), Prefs.GetInt(second.name + " status", 0)));
        Assert.Equal(spent + price + second.unlockCost, Data.GetTotalSpentCoins());
        Assert.Equal(0, SpecialPowerUpManager.instance.activeHoverBoard);
        TapSelect();
        Assert.Equal((1, 1), (SpecialPowerUpManager.instance.activeHoverBoard, Prefs.GetInt("activeHoverBoard", 0)));
        Assert.True(Panel.lockedButton[(int)SelectableType.hoverBoard]!.ActiveInHierarchy, "The chosen board does not show it is in use");

        // Back to the menu and in again: the screen opens on the tab last used.
        Touches.Tap(host, "Button.Back");
        Touches.Tap(host, "Button.MENU_POWERUPS");
        Assert.Equal(SelectableType.hoverBoard, Panel.activePanel);
        Assert.True(Panel.hoverboardPanel!.ActiveInHierarchy, "The hoverboard tab is not the one open");

        // The board chosen is the one ridden: its coin magnet runs for the whole ride and ends with it.
        Touches.Tap(host, "Button.Back");
        Data.UpdateHoverBoardCount(1 - Data.GetHoverBoardCount());
        Touches.Tap(host, "Button.MENU_PLAY");
        var game = Varokan.Game.Run.GameManager.instance!;
        game.godMode = true;
        Assert.True(host.RunUntil(() => Tappable("Button.HoverBoard") || Engine.Scenes.SceneObject.Find("Button.FREE_NO_THANKS") is { ActiveInHierarchy: true }, 60 * 25),
            "The board button never came");
        if (!Tappable("Button.HoverBoard"))
        {
            host.Step(30);
            Touches.Tap(host, "Button.FREE_NO_THANKS");
            Assert.True(host.RunUntil(() => Tappable("Button.HoverBoard"), 60 * 10), "The board button never came after the free offer");
        }
        Varokan.Game.World.InfiniteObjectGenerator.instance!.EnableAllObstacles(false);
        Touches.Tap(host, "Button.HoverBoard");
        var powerUps = PowerUpManager.instance!;
        Assert.Equal(SpecialPowerUpTypes.HoverBoard, powerUps.activeSpecialPowerUp);
        int rideSteps = 0;
        while (powerUps.activeSpecialPowerUp == SpecialPowerUpTypes.HoverBoard && rideSteps < 60 * 60)
        {
            Assert.True(powerUps.isPowerUpActive(second.linkedPowerUp) && game.isCoinMagnetActivated, $"No magnet {rideSteps / 60f:0.0} s into the ride");
            host.Step();
            rideSteps++;
        }
        Assert.InRange(rideSteps / 60f, second.upgradeDuration[0] - 0.1f, second.upgradeDuration[0] + 0.1f);
        Assert.False(powerUps.isPowerUpActive(second.linkedPowerUp) || game.isCoinMagnetActivated, "The magnet outlasted the ride");
    }

    private static bool Tappable(string name)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        return tappable.Exists(w => w.Name == name);
    }
}
