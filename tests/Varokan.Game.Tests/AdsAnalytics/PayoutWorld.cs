using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.AdsAnalytics;

/// <summary>
/// A headless launch of the save data, the store, the reward popup and the run manager over a
/// profile folder; a second world over the same folder is the next launch.
/// </summary>
public sealed class PayoutWorld : IDisposable
{
    /// <param name="uptime">The device's steady count at the launch: a later launch on the same count shows the real time between.</param>
    /// <param name="server">The server time, when the launch knows it; the server clock reads the device otherwise.</param>
    public PayoutWorld(string folder, DateTimeOffset now, TimeSpan uptime = default, DateTimeOffset? server = null)
    {
        Clock = new Plugins.ManualClock(now);
        Clock.Advance(uptime);
        Clock.Now = now;
        Engine.Timing.Clock.Use(Clock);
        Varokan.Game.Plugins.QVTimer.ResetForTests();
        if (server is { } known) Varokan.Game.Plugins.QVTimer.Instance.StartStopwatch(known.ToUnixTimeMilliseconds());
        Host = new HeadlessHost(new WorldOptions
        {
            DataFolder = folder,
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets"),
            Online = false,
            Clock = Clock,
        });
        Host.Load("Payout test", Build);
        Host.Step(2);
    }

    public Plugins.ManualClock Clock { get; }

    public HeadlessHost Host { get; }

    public DataManager Data => DataManager.instance!;

    public GameManager Game => GameManager.instance!;

    private static void Build(SceneBuilder scene)
    {
        scene.Add("DataManager").AddComponent<DataManager>();
        scene.Add("StoreData").AddComponent<StoreData>();
        scene.Add("Characters").AddComponent<CharacterManager>();
        var gui = scene.Add("GUIManager").AddComponent<GUIManager>();
        var store = scene.Add("Store").AddComponent<StorePanel>();
        store.CurrentCoins = Child(store.SceneObject, "Coins").AddComponent<Label>();
        store.CurrentPremiumCoins = Child(store.SceneObject, "Tokens").AddComponent<Label>();
        var popup = Child(gui.SceneObject, "RewardPopup");
        popup.AddComponent<RewardPopup>();
        gui.RewardPopupObj = popup;
        var coins = Child(gui.SceneObject, "RunCoins");
        gui.endGameCoins = coins.AddComponent<Label>();
        coins.AddComponent<CoinsRollingAnimation>();
        var tokens = Child(gui.SceneObject, "RunTokens");
        gui.endGamePremiumCoins = tokens.AddComponent<Label>();
        tokens.AddComponent<GemsRollingAnimation>();
        scene.Add("GameManager").AddComponent<GameManager>();
        var ladder = scene.Add("AdLadder");
        ladder.SetActive(false);
        var panel = ladder.AddComponent<AdLadderPanel>();
        panel.RewardLabel = Child(ladder, "Collected").AddComponent<Label>();
        panel.TimerLabel = Child(ladder, "Timer").AddComponent<Label>();
        panel.TimerSection = Child(ladder, "TimerSection");
        panel.AdSection = Child(ladder, "AdSection");
        gui.AdLadderPanel = ladder;
    }

    /// <summary>Opens the ladder screen as the menu does.</summary>
    public AdLadderPanel OpenLadder()
    {
        var panel = GUIManager.instance!.AdLadderPanel!;
        panel.SetActive(true);
        return panel.GetComponent<AdLadderPanel>()!;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return child;
    }

    public void Dispose()
    {
        Host.Dispose();
        Varokan.Game.Plugins.QVTimer.ResetForTests();
        DataManager.instance = null;
        StoreData.instance = null;
        StorePanel.instance = null;
        CharacterManager.instance = null;
        GUIManager.instance = null;
        GameManager.instance = null;
        FreeCoinsMenuManager.instance = null;
    }
}
