using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;

namespace Varokan.Playtest.Tour;

// The economy's moments that no screen state shows by itself: a box opening, a spin's reward, the store's other tabs.
internal sealed partial class TourGuide
{
    private void VisitEconomy()
    {
        Visit("Store-Boosters", () => OpenStore(StorePanel.eStore.ONE_TIME_USE));
        Visit("Store-Upgrades", () => OpenStore(StorePanel.eStore.UPGRADE));
        Visit("Store-Clothes", OpenClothes, settle: 1.5);
        Visit("Store-Clothes-Chosen", ChooseClothes, settle: 1.5);
        // The box visits add boxes of their own; those left unopened would meet the run's end screen as if won in the run.
        int boxes = DataManager.instance?.GetNumOfMysteryBoxCollected() ?? 0;
        Visit("Box-Closed", () => OpenBoxScreen(opened: false));
        Visit("Box-Opened", () => OpenBoxScreen(opened: true), settle: 3.2);
        DataManager.instance?.SetNumOfMysteryBoxCollected(boxes);
        Visit("Wheel-Reward", SpinTheWheel, home: false, settle: 7.5);
        LeaveTheWheel();
    }

    private static string? OpenStore(StorePanel.eStore tab)
    {
        if (StorePanel.instance is not { } store || GUIManager.instance is not { } gui) return "no store";
        store._estore = tab;
        gui.showGUI(GUIState.Store);
        return null;
    }

    private static string? OpenClothes()
    {
        if (OpenStore(StorePanel.eStore.COINS) is { } why) return why;
        GUIManager.instance!.ShowStoreCloths();
        return null;
    }

    private string? ChooseClothes()
    {
        if (OpenClothes() is { } why) return why;
        Settle(0.5);
        return TapWidget("Costume.Shirt.7") ? null : "no shirt to tap";
    }

    private string? OpenBoxScreen(bool opened)
    {
        if (DataManager.instance is not { } dm || GUIManager.instance is not { } gui) return "no save data";
        dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + 1);
        MysteryBox.m_transitionfrom = GUIState.MainMenu;
        gui.ShowMysteryBoxPanel();
        Settle(0.5);
        if (opened) TapWidget("Button.OpenBox");
        return null;
    }

    private string? SpinTheWheel()
    {
        if (GUIManager.instance is not { } gui) return "no screen manager";
        Prefs.SetString(SpinWheelTimer.LastSpinKey, "0");
        gui.showGUI(GUIState.FreeSpin);
        Settle(0.5);
        return TapWidget("Button.SPIN_NOW") ? null : "no free spin button to tap";
    }

    // The wheel refuses the back key while its reward card is up; a player taps Continue first, then goes back.
    private void LeaveTheWheel()
    {
        if (TapWidget("Button.SPIN_CONTINUE")) Settle(0.5);
        GoHome();
    }

    private bool TapWidget(string name)
    {
        foreach (var w in _session.Tappable())
            if (w.Name == name)
            {
                _session.Tap(w.Centre);
                return true;
            }
        return false;
    }
}
