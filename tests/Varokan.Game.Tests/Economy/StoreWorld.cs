using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Economy;

/// <summary>
/// A headless world with the save data, the catalogue, the screen manager and a store whose counters and cards
/// are plain labels; its profile lives in a folder, so that a second world over it is a relaunch.
/// </summary>
public sealed class StoreWorld : IDisposable
{
    public StoreWorld(string folder, bool online = true, TimeProvider? clock = null)
    {
        Folder = folder;
        Host = new HeadlessHost(new WorldOptions
        {
            DataFolder = folder,
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets"),
            Online = online,
            Clock = clock ?? TimeProvider.System,
        });
        Host.Load("Store test", Build);
        Host.Step(2);
    }

    public string Folder { get; }

    public HeadlessHost Host { get; }

    public DataManager Data => DataManager.instance!;

    public StorePanel Store => StorePanel.instance!;

    public CharacterManager Characters => CharacterManager.instance!;

    public Label Coins { get; private set; } = null!;

    public Label Tokens { get; private set; } = null!;

    /// <summary>Gives the store's card at that position an item with these prices, as the price list would.</summary>
    public PricingItem Price(int card, string currencies, string extras = "")
    {
        var item = new PricingItem { currencies = currencies, extras = extras };
        Store.IAPItems[card].item = item;
        return item;
    }

    /// <summary>Taps a store button of that kind.</summary>
    public void Tap(StoreEventType type)
    {
        var button = new SceneObject("Button " + type);
        var listener = button.AddComponent<StoreEventListener>();
        listener.storeData = StoreData.instance;
        listener.clickType = type;
        listener.OnClick();
    }

    public void SetBoosterPrice(int row, int price) => StoreData.instance!.powerUpData[row].cost = price;

    private void Build(SceneBuilder scene)
    {
        scene.Add("DataManager").AddComponent<DataManager>();
        scene.Add("StoreData").AddComponent<StoreData>();
        scene.Add("Characters").AddComponent<CharacterManager>();
        scene.Add("GUIManager").AddComponent<GUIManager>();
        var store = scene.Add("Store").AddComponent<StorePanel>();
        Coins = Child(store.SceneObject, "Coins").AddComponent<Label>();
        Tokens = Child(store.SceneObject, "Tokens").AddComponent<Label>();
        store.CurrentCoins = Coins;
        store.CurrentPremiumCoins = Tokens;
        for (int i = 0; i < store.IAPItems.Length; i++)
        {
            var card = Child(store.SceneObject, "Card " + i);
            store.IAPItems[i] = new StorePanel.StoreIAPItem
            {
                objCard = card,
                quantityLabels = [Child(card, "Q0").AddComponent<Label>(), Child(card, "Q1").AddComponent<Label>(), Child(card, "Q2").AddComponent<Label>()],
                offerLabel = Child(card, "Offer").AddComponent<Label>(),
                offerImage = Child(card, "Badge").AddComponent<Sprite>(),
                additionalLabels = [Child(card, "Extra").AddComponent<Label>()],
            };
        }
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Quits as the window does, which writes the profile to disk.</summary>
    public void Dispose()
    {
        Host.Dispose();
        DataManager.instance = null;
        StoreData.instance = null;
        StorePanel.instance = null;
        CharacterManager.instance = null;
        GUIManager.instance = null;
        GameManager.iInsufficientBy = 0;
    }
}
