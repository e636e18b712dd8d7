namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the balances that the power-up screen rolls after a purchase.
public partial class SpecialPowerUpPanel
{
    public void CoinUpdate() { } // TODO

    public void TokenUpdate() { } // TODO
}
