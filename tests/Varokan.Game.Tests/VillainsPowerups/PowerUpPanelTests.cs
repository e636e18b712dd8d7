using Varokan.Game.Data;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The power-up screen of the main scene: upgrading, unlocking and choosing models, and its rolling balances.</summary>
public sealed class PowerUpPanelTests : ProfileTest
{
    private readonly RunWorld _run = new();
    private readonly SpecialPowerUpPanel _panel;

    public PowerUpPanelTests()
    {
        GUIManager.instance!.showGUI(GUIState.SpecialPowerUp);
        _run.Host.Step(2);
        _panel = SpecialPowerUpPanel.instance!;
    }

    public override void Dispose()
    {
        _run.Dispose();
        base.Dispose();
    }

    private static DataManager Data => DataManager.instance!;

    private static SpecialPowerUpSaveData Rows => SpecialPowerUpManager.instance!.specialPowerUpData.data;

    private static void GiveCoins(int coins) => Data.adjustTotalCoins(coins - Data.GetTotalCoins(), "test");

    [Fact]
    public void Upgrading_a_model_charges_each_levels_price_until_it_is_fully_upgraded()
    {
        var board = Rows.hoverBoards[0];
        board.upgradeCost = [0, 100, 250];
        board.upgradeDuration = [10, 12, 15];
        board.currentLevel = 0;
        GiveCoins(400);
        _panel.EnablePanel(SelectableType.hoverBoard);
        _panel.selectedHoverBoard = 0;

        _panel.UpgradeCurrentItem();
        Assert.Equal((1, 300), (board.currentLevel, Data.GetTotalCoins()));
        _panel.UpgradeCurrentItem();
        Assert.Equal((2, 50), (board.currentLevel, Data.GetTotalCoins()));
        Assert.True(_panel.hoverBoardsUI[0].fullyUpgraded!.ActiveSelf);
        Assert.False(_panel.hoverBoardsUI[0].upgradeButton!.ActiveSelf);
        // Saved under the model's name, so the level is back after a restart.
        Assert.Equal(2, Varokan.Engine.Storage.Prefs.GetInt(board.name, 0));

        _panel.UpgradeCurrentItem();
        Assert.Equal((2, 50), (board.currentLevel, Data.GetTotalCoins()));
    }

    [Fact]
    public void Select_on_a_locked_model_buys_it_first_and_a_second_press_makes_it_the_one_in_use()
    {
        var start = Rows.headStarts[1];
        start.status = SpecialPowerUpSelectionStates.locked;
        GiveCoins(start.unlockCost + 5);
        _panel.EnablePanel(SelectableType.headStart);
        _panel.MoveCarousel(+1);
        Assert.Equal(1, _panel.selectedHeadStart);

        _panel.SelectCurrentSP();
        Assert.Equal(SpecialPowerUpSelectionStates.unLocked, start.status);
        Assert.Equal(5, Data.GetTotalCoins());
        Assert.Equal(0, SpecialPowerUpManager.instance!.activeHeadStart);

        _panel.SelectCurrentSP();
        Assert.Equal(1, SpecialPowerUpManager.instance!.activeHeadStart);
        Assert.True(_panel.lockedButton[(int)SelectableType.headStart]!.ActiveSelf);
    }

    [Fact]
    public void Too_few_coins_change_nothing()
    {
        var start = Rows.megaHeadStarts[1];
        start.status = SpecialPowerUpSelectionStates.locked;
        GiveCoins(start.unlockCost - 1);
        _panel.EnablePanel(SelectableType.megaHeadStart);
        _panel.MoveCarousel(+1);
        _panel.UpgradeCurrentItem();
        Assert.Equal(SpecialPowerUpSelectionStates.locked, start.status);
        Assert.Equal(start.unlockCost - 1, Data.GetTotalCoins());
    }

    [Theory]
    [InlineData(105, 100, -1)]
    [InlineData(0, 1000, 100)]
    [InlineData(0, 9, 1)]
    [InlineData(500, 0, -50)]
    public void A_balance_rolls_by_a_tenth_of_the_way_and_by_ones_when_close(int shown, int target, int step) =>
        Assert.Equal(step, SpecialPowerUpPanel.RollStep(shown, target));
}
