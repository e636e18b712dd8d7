/*
 * Copies the player's totals from DataManager into the labels each time the panel is enabled;
 * nothing here watches for later changes, so Updatelabels must be called again after one.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui;

/// <summary>The currency labels that several screens carry: coins, tokens and mystery boxes held.</summary>
public sealed class HUDPanel : Behaviour
{
    public Label? _coinlabel, premiumcurrencylabel, safeBoxInventorylabel;
    public GUIClickEventReceiver? TimerMysteryBox;

    protected override void OnEnabled()
    {
        Updatelabels();
        PanelControls.SetClick(TimerMysteryBox, ClickType.OnClickTimerMysteryBox);
    }

    public void Updatelabels()
    {
        // Without a DataManager the labels keep their previous text instead of falling to 0.
        if (DataManager.instance is not { } data) return;
        PanelText.Number(_coinlabel, data.GetTotalCoins());
        PanelText.Number(premiumcurrencylabel, data.GetReviveCount());
        PanelText.Number(safeBoxInventorylabel, data.GetNumOfMysteryBoxCollected());
    }
}
