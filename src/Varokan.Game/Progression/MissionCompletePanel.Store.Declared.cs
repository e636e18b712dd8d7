namespace Varokan.Game.Progression;

// Declared ahead of its owner: the balances that the mission-set screen rolls after a purchase.
public partial class MissionCompletePanel
{
    public void CoinUpdate() { } // TODO

    public void TokenUpdate() { } // TODO
}
