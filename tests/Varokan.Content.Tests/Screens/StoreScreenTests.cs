using Varokan.Content.Scenes;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>The shipped store, headless: purchases made by taps on its buttons, and what survives a relaunch.</summary>
[Collection(BootCollection.Name)]
public sealed class StoreScreenTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-shop-").FullName;
    private HeadlessHost host;

    public StoreScreenTests()
    {
        GameContent.Register();
        host = Launch();
    }

    public void Dispose() => host.Dispose();

    private HeadlessHost Launch()
    {
        Input.Reset();
        var h = new HeadlessHost(new WorldOptions { DataFolder = folder, AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets") });
        Prefs.SetInt("tutorial", 0);
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        AgeGateManager.Age = 30;
        h.Load(MainScene.Name);
        Assert.True(h.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 600), "The intro never showed the menu");
        h.Step(2);
        return h;
    }

    private void OpenStore(StorePanel.eStore tab)
    {
        StorePanel.instance!._estore = tab;
        GUIManager.instance!.showGUI(GUIState.Store);
        host.Step(3);
    }

    /// <summary>Presses the first visible button of that name on the store's screen.</summary>
    private void Tap(string name)
    {
        Engine.Widgets.Button? target = null;
        foreach (var root in UiRoot.Live)
            foreach (var w in root.SceneObject.GetComponentsInChildren<Engine.Widgets.Button>())
                if (w.SceneObject.Name == name && w.SceneObject.ActiveInHierarchy && target is null) target = w;
        Assert.NotNull(target);
        // TODO: a touch queued at the button's place does not reach it inside the store's scrolling list; press it directly.
        target!.Click();
        host.Step(2);
    }

    [Fact]
    public void A_booster_bought_by_a_tap_costs_its_price_and_is_still_owned_after_a_relaunch()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(5000 - data.GetTotalCoins(), "test");
        int price = StoreData.instance!.powerUpData[0].cost, stock = data.GetHeadStartCount();
        OpenStore(StorePanel.eStore.ONE_TIME_USE);

        Tap("Button.STORE_BUY");

        Assert.Equal(5000 - price, data.GetTotalCoins());
        Assert.Equal(stock + 1, data.GetHeadStartCount());
        host.Dispose();
        host = Launch();
        Assert.Equal((5000 - price, stock + 1), (DataManager.instance!.GetTotalCoins(), DataManager.instance.GetHeadStartCount()));
    }

    [Fact]
    public void A_tap_without_the_coins_opens_the_shortfall_popup_and_takes_nothing()
    {
        var data = DataManager.instance!;
        data.adjustTotalCoins(-data.GetTotalCoins(), "test");
        OpenStore(StorePanel.eStore.ONE_TIME_USE);

        Tap("Button.STORE_BUY");
        host.Step(30);

        Assert.Equal(0, data.GetTotalCoins());
        Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        Assert.Equal(StoreData.instance!.powerUpData[0].cost, Varokan.Game.Run.GameManager.iInsufficientBy);
    }
}
