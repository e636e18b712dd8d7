/*
 * Opens the special power-up screen in the main scene and checks what its presses do to the coins,
 * the saved rows and the widgets; the store's upgrade rows and the rolling balance are covered as
 * well. The constructor shows the screen and steps the host before it takes the panel. A test
 * first sets the row and the balance it relies on, then opens a tab with EnablePanel and picks an
 * item. That order matters, because UpgradeCurrentItem and SelectCurrentSP act on the open tab and
 * its selected item.
 */
using Varokan.Game.Data;
using Varokan.Game.Tests.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The power-up screen of the main scene: upgrading, unlocking and choosing models, and its rolling balances.</summary>
public sealed class PowerUpPanelTests : RunWorldTest
{
    private readonly SpecialPowerUpPanel _panel;

    public PowerUpPanelTests()
    {
        GUIManager.instance!.showGUI(GUIState.SpecialPowerUp);
        // The screen gets two steps to come up before its static instance is read.
        _run.Host.Step(2);
        _panel = SpecialPowerUpPanel.instance!;
    }

    private static DataManager Data => DataManager.instance!;

    private static SpecialPowerUpSaveData Rows => SpecialPowerUpManager.instance!.specialPowerUpData.data;

    /// <summary>
    /// Sets the balance by adding the difference, so it does not add to what is there: with 150
    /// held, GiveCoins(400) adds 250.
    /// </summary>
    private static void GiveCoins(int coins) => Data.adjustTotalCoins(coins - Data.GetTotalCoins(), "test");

    [Fact]
    public void Upgrading_a_model_charges_each_levels_price_until_it_is_fully_upgraded()
    {
        var board = Rows.hoverBoards[0];
        // The price is looked up by the level to be reached. From level 0 the first press costs
        // entry 1, taking 400 to 300, and the second costs entry 2, taking 300 to 50. Entry 0 is
        // not charged.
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

        // The last level is reached, so another press must change neither the level nor the
        // balance.
        _panel.UpgradeCurrentItem();
        Assert.Equal((2, 50), (board.currentLevel, Data.GetTotalCoins()));
    }

    [Fact]
    public void The_heroes_tab_marks_itself_open_and_the_centred_card_shows_its_hero_in_3d()
    {
        _panel.EnablePanel(SelectableType.characters);
        Assert.Equal(SpecialPowerUpPanel.SELECTED, _panel.characterButton!.SpriteName);
        _panel.selectedCharacter = 1;
        // Writing the selected index does not redraw the cards by itself; this call brings
        // backgrounds and models in line with it.
        _panel.UpdateInfo(SelectableType.characters);
        var card = _panel.charactersUI[1];
        Assert.Equal(SpecialPowerUpPanel.SELECTED_BG, card.background!.SpriteName);
        Assert.Equal(SpecialPowerUpPanel.UNSELECTED_BG, _panel.charactersUI[0].background!.SpriteName);
        Assert.Equal(Varokan.Engine.Physics.Layers.NameToLayer("3D_UI"), card.avatar!.Layer);
        var view = card.SceneObject.GetComponentInChildren<Varokan.Engine.Widgets.ModelView>()!;
        Assert.True(view.SceneObject.ActiveInHierarchy);
        Assert.Contains(view, Varokan.Engine.Widgets.ModelView.Live);

        _panel.EnablePanel(SelectableType.hoverBoard);
        Assert.Equal(SpecialPowerUpPanel.UNSELECTED, _panel.characterButton.SpriteName);
        // The view still exists, but with its tab closed it must have left the list of live views.
        Assert.DoesNotContain(view, Varokan.Engine.Widgets.ModelView.Live);
    }

    [Fact]
    public void The_store_s_upgrade_rows_follow_the_table_and_show_the_reached_levels_and_the_next_price()
    {
        var upgrades = UpgradeData.instance!;
        // The two arrays are matched by index, so a missing display would leave an upgrade without
        // its row.
        Assert.Equal(upgrades.upgradeDataItem.Length, upgrades.upgradeItemDisplay.Length);
        // A buy button (with the price over it) upgrades the row it stands in: the table's shield row is the third.
        var shield = upgrades.upgradeDataItem[2];
        var display = upgrades.upgradeItemDisplay[2];
        Assert.Equal("SHIELD", shield.getProductName());
        Assert.Equal("STORE_SHIELD", display.Title!.Text);
        Assert.Equal(Varokan.Game.Ui.Clicks.ClickType.Upgrade3, display.buyButton!.GetComponentInChildren<Varokan.Game.Ui.Clicks.GUIClickEventReceiver>(true)!.clickType);
        // Two upgrades bring the shield to level 2. Mark 1 then shows the level reached, mark 2
        // the next one, the remaining marks stay blank and the price is that of level 3.
        shield.incrementUpgradeLevel();
        shield.incrementUpgradeLevel();
        // Raising the level changes only the data; the row's labels, tints and price follow with
        // this call.
        upgrades.UpdateUgradeStatus(2);
        var labels = display.upgradeLevelUI.levelLabels;
        // Mark m stands for level m + 1 and says what the shield lasts at that level.
        Assert.Equal(["", shield.GetDuration(2) + " s", shield.GetDuration(3) + " s", "", ""], Array.ConvertAll(labels, l => l!.Text));
        Assert.Equal(upgrades.completedTint, display.upgradeLevelUI.checkmarkSprites[1]!.Color);
        Assert.Equal(upgrades.nextTint, display.upgradeLevelUI.checkmarkSprites[2]!.Color);
        Assert.Equal(shield.getCost(3), display.Price!.Text);
    }

    [Fact]
    public void Fully_upgrading_a_power_up_swaps_its_buy_button_for_a_tick_completes_its_achievement_and_flags_its_games_service_id()
    {
        // An earlier world in this process may have destroyed a games-service manager, which stops new ones.
        var games = Varokan.Engine.Scenes.SceneObject.FindFirst<Varokan.Game.Social.GPGSManager>()
            ?? new Varokan.Engine.Scenes.SceneObject("GPGSManager").AddComponent<Varokan.Game.Social.GPGSManager>();
        // Called before the row is updated, because that update is what flags the games-service
        // id.
        games.Initialize();
        var upgrades = UpgradeData.instance!;
        var magnet = upgrades.upgradeDataItem[0];
        while (magnet.getUpgradelevel() < 5) magnet.incrementUpgradeLevel();
        // The magnet now stands at level 5, so this one update has to swap the button, complete
        // the achievement and flag the id.
        upgrades.UpdateUgradeStatus(0);
        _run.Host.Step(2);
        Assert.False(upgrades.upgradeItemDisplay[0].buyButton!.ActiveSelf);
        Assert.True(upgrades.upgradeItemDisplay[0].checkMark!.ActiveSelf);
        Assert.True(Varokan.Game.Progression.AchievementManager.instance!.GetAchievement("Upgrade_All_Magnet")!.IsCompleted());
        // The magnet's games-service achievement, which the first sign-in re-reports.
        Assert.Equal(1, Varokan.Engine.Storage.Prefs.GetInt(Varokan.Game.Social.GPGSConstant.achievement_magnatize, 0));
        Assert.Contains(Varokan.Game.Social.GPGSConstant.achievement_magnatize, Varokan.Game.Social.GPGSAchievement.AchievementArray);
    }

    [Fact]
    public void Select_on_a_locked_model_buys_it_first_and_a_second_press_makes_it_the_one_in_use()
    {
        var start = Rows.headStarts[1];
        start.status = SpecialPowerUpSelectionStates.locked;
        // Five coins more than the price, so the purchase must leave exactly 5.
        GiveCoins(start.unlockCost + 5);
        _panel.EnablePanel(SelectableType.headStart);
        _panel.MoveCarousel(+1);
        Assert.Equal(1, _panel.selectedHeadStart);

        _panel.SelectCurrentSP();
        Assert.Equal(SpecialPowerUpSelectionStates.unLocked, start.status);
        Assert.Equal(5, Data.GetTotalCoins());
        // Buying only unlocks: the model in use stays 0 until the second press.
        Assert.Equal(0, SpecialPowerUpManager.instance!.activeHeadStart);

        _panel.SelectCurrentSP();
        Assert.Equal(1, SpecialPowerUpManager.instance!.activeHeadStart);
        // Despite its name, lockedButton is showing here for a model that is owned and in use.
        Assert.True(_panel.lockedButton[(int)SelectableType.headStart]!.ActiveSelf);
    }

    [Fact]
    public void Too_few_coins_change_nothing()
    {
        var start = Rows.megaHeadStarts[1];
        start.status = SpecialPowerUpSelectionStates.locked;
        // One coin short of the price, the closest a purchase can come and still fail.
        GiveCoins(start.unlockCost - 1);
        _panel.EnablePanel(SelectableType.megaHeadStart);
        _panel.MoveCarousel(+1);
        // Goes through the upgrade press and not through select; on a locked model it too must
        // leave status and balance alone.
        _panel.UpgradeCurrentItem();
        Assert.Equal(SpecialPowerUpSelectionStates.locked, start.status);
        Assert.Equal(start.unlockCost - 1, Data.GetTotalCoins());
    }

    /// <summary>
    /// The step takes the sign of the way left: 0 to 1000 gives 100 and 500 to 0 gives -50. Where a
    /// tenth is less than one, as from 0 to 9 or from 105 to 100, the step is a single 1 or -1, so
    /// the balance still reaches its target.
    /// </summary>
    [Theory]
    [InlineData(105, 100, -1)]
    [InlineData(0, 1000, 100)]
    [InlineData(0, 9, 1)]
    [InlineData(500, 0, -50)]
    public void A_balance_rolls_by_a_tenth_of_the_way_and_by_ones_when_close(int shown, int target, int step) =>
        Assert.Equal(step, SpecialPowerUpPanel.RollStep(shown, target));
}
