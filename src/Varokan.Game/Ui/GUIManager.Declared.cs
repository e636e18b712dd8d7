using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the HUD counters that the save data keeps up to date.
public partial class GUIManager : Behaviour
{
    public static GUIManager? instance; // TODO: published by the owner's wake-up step

    public void setInGameScore(int score) { } // TODO

    public void setInGameCoinCount(int coins) { } // TODO

    public void setInGameCurrencyCount(int tokens) { } // TODO

    /// <summary>Writes the run's coins into the HUD coin label without the pop.</summary>
    public void SetInGameCoinsText(string text) { } // TODO: the label `inGameCoins` once widgets exist
}
