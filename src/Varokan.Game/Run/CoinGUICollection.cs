using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Flies a coin sprite from a picked-up coin to the HUD counter and credits it on arrival.</summary>
public partial class CoinGUICollection : Behaviour
{
    public static CoinGUICollection? instance;

    private int _inFlight;

    protected override void OnWake() => instance = this;

    public void coinCollected(int coinValue)
    {
        // TODO: the HUD sprite flight; until the HUD lands every coin arrives at once.
        GameManager.instance?.coinCollected(coinValue);
    }

    /// <summary>Credits the coins still flying, so a run's end never loses one.</summary>
    public void gameOver()
    {
        if (_inFlight > 0) GameManager.instance?.coinCollected(_inFlight);
        _inFlight = 0;
    }
}
