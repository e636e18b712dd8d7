using Varokan.Content.Data;
using Varokan.Content.Screens.Store;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Screens;

/// <summary>The store screen over the save data in a headless world, opened as the screen manager opens it.</summary>
[Collection(BootCollection.Name)]
public sealed class StoreScreenTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-store-").FullName;
    private readonly HeadlessHost host;
    private GUIManager gui = null!;

    public StoreScreenTests()
    {
        host = new HeadlessHost(new WorldOptions { DataFolder = folder, AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets") });
        host.Load("Store", scene =>
        {
            scene.Add(SaveDataObjects.Build());
            gui = scene.Add("GUIManager").AddComponent<GUIManager>();
            scene.Add(StoreScreen.Build(gui));
        });
        host.Step(2);
    }

    private void Open(StorePanel.eStore tab)
    {
        gui.activateObject(gui.storePanel, true);
        StorePanel.instance!._estore = tab;
        host.Step(2);
    }

    [Theory]
    [InlineData(StorePanel.eStore.UPGRADE)]
    [InlineData(StorePanel.eStore.COINS)]
    [InlineData(StorePanel.eStore.ONE_TIME_USE)]
    public void Opening_the_store_shows_only_the_chosen_tab(StorePanel.eStore tab)
    {
        Open(tab);

        Assert.Equal(
            (tab == StorePanel.eStore.UPGRADE, tab == StorePanel.eStore.COINS, tab == StorePanel.eStore.ONE_TIME_USE),
            (gui.storeUpgradesPanel!.ActiveSelf, gui.storeFreeCoinsPanel!.ActiveSelf, gui.storePowerUpsPanel!.ActiveSelf));
    }

    [Fact]
    public void Tapping_buy_on_a_booster_takes_its_price_and_shows_the_new_stock_and_balance()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(1200, "Test");
        int stock = data.GetHeadStartCount();
        Open(StorePanel.eStore.ONE_TIME_USE);
        int price = StoreData.instance!.powerUpData[0].cost;

        StorePanel.instance!.BuyHeadStart!.GetComponent<Button>()!.Click();
        host.Run(3);

        Assert.True(price > 0);
        Assert.Equal(1200 - price, data.GetTotalCoins());
        Assert.Equal(stock + 1, data.GetHeadStartCount());
        Assert.Equal((stock + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StoreData.instance.powerUpDisplay[0].Status!.Text);
        Assert.Equal((1200 - price).ToString(System.Globalization.CultureInfo.InvariantCulture), StorePanel.instance.CurrentCoins!.Text);
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
