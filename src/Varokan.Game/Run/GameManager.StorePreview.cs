using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// The store-item preview's buttons: choose a roster hero, buy one with coins, upgrade a power-up with coins.
public partial class GameManager
{
    public void selectCharacter(int character)
    {
        if (dataManager is { } dm && character != dm.getSelectedCharacter()) dm.setSelectedCharacter(character);
    }

    /// <summary>Buys a roster hero for its coin price; an owned hero is not bought again and costs nothing.</summary>
    public void purchaseCharacter(int character)
    {
        if (dataManager is not { } dm) return;
        int price = dm.getCharacterCost(character);
        if (price < 0 || dm.GetTotalCoins() < price) return;
        dm.purchaseCharacter(character);
        dm.setSelectedCharacter(character);
        dm.adjustTotalCoins(-price, "Character_" + character.ToString(System.Globalization.CultureInfo.InvariantCulture));
        dm.SpentCoinOnShopping(price);
    }

    /// <summary>Upgrades a power-up for its coin price; a fully upgraded power-up (no price) is left as it is.</summary>
    public void upgradePowerUp(PowerUpTypes powerUpType)
    {
        if (dataManager is not { } dm) return;
        int price = dm.getPowerUpCost(powerUpType);
        if (price < 0 || dm.GetTotalCoins() < price) return;
        dm.upgradePowerUp(powerUpType);
        dm.adjustTotalCoins(-price, "Upgrade_" + powerUpType);
        dm.SpentCoinOnShopping(price);
    }
}
