using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

// Choosing a character on a character card: select an unlocked one, or pay what its tokens have not paid yet.
public partial class CharacterManager
{
    /// <summary>Selects an unlocked character, or unlocks a locked one for its price; false when the balance was short.</summary>
    public bool SelectOrUnlock(CharacterType type)
    {
        var row = GetCharacterData(type);
        if (row is null || row.comingSoon && !row.bIsUnlocked) return false;
        if (!row.bIsUnlocked && !Unlock(row)) return false;
        if (CurrentSelChar != type)
        {
            CurrentSelChar = type;
            RespawnSelected();
        }
        return true;
    }

    private bool Unlock(Character row)
    {
        var dm = DataManager.instance;
        if (dm is null) return false;
        int price = GetCharacterUnlockAmount(row.type);
        bool tokens = row.unlockBy == UnlockingMethod.PremiumCurrency;
        int balance = tokens ? dm.GetReviveCount() : dm.GetTotalCoins();
        if (balance < price)
        {
            GUIManager.instance?.ShowInsufficientCurrencyPopup(tokens ? InsufficientType.Tokens : InsufficientType.Coins, price - balance, false);
            return false;
        }
        if (tokens) dm.UpdateReviveCount(-price);
        else
        {
            dm.adjustTotalCoins(-price, "CharacterUnlock");
            dm.SpentCoinOnShopping(price);
        }
        SetCharacterUnlocked(row.type);
        StorePanel.instance?.CoinUpdate();
        StorePanel.instance?.TokenUpdate();
        return true;
    }
}
