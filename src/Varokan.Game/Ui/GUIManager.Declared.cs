using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the HUD counters that the save data keeps up to date.
public partial class GUIManager : Behaviour
{
    public void setInGameScore(int score) { } // TODO

    public void setInGameCoinCount(int coins) { } // TODO

    public void setInGameCurrencyCount(int tokens) { } // TODO

    /// <summary>The HUD label of the run's coins.</summary>
    public Label? inGameCoins; // TODO: set by the HUD builder
}
