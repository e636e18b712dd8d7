using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Outfit = Varokan.Game.Data.CharacterData.eCharacter;

namespace Varokan.Game.Economy;

/// <summary>
/// The hero roster: which roster hero is equipped (its add-on tiers lengthen power-ups), buying a hero with
/// tokens, and completing a bought hero's add-on pieces.
/// </summary>
public partial class MorvaniManager : MBSingleton<MorvaniManager>
{
    public const string Morvani1pref = "MORVANI_WARRIORadons", Morvani2pref = "MORVANI_MIGHTYadons", Morvani3pref = "MORVANI_SUPREMEadons";

    /// <summary>The roster's heroes; the screen offers MORVANI to SUVIM.</summary>
    public enum Character
    {
        MORVANI = 0,
        MORVANI_WARRIOR = 1,
        MORVANI_MIGHTY = 2,
        MORVANI_SUPREME = 3,
        SUVIM = 4,
        WARRIOR_MORVANI = 5,
        DEFAULT = 6,
    }

    public static int Revive_Count;

    /// <summary>The developer level cheat of the settings screen.</summary>
    public static bool Cheat_On;

    /// <summary>The object name of the obstacle that ended the last run.</summary>
    public static string GameOverObstacle = "";

    public Character currentcharacter => (Character)(DataManager.instance?.getSelectedCharacter() ?? 0);

    public void Init()
    {
        Revive_Count = 0;
        if (GameManager.instance is { } game) game.Revive_Used = 0;
    }

    /// <summary>The add-on key and costume of roster heroes 1 to 3; null for the others, which have no pieces.</summary>
    public static (string Key, Outfit Costume)? AddOnsOf(Character hero) => hero switch
    {
        Character.MORVANI_WARRIOR => (Morvani1pref, Outfit.MORVANI_WARRIOR),
        Character.MORVANI_MIGHTY => (Morvani2pref, Outfit.MORVANI_MIGHTY),
        Character.MORVANI_SUPREME => (Morvani3pref, Outfit.MORVANI_SUPREME),
        _ => null,
    };

    /// <summary>Buys a roster hero with tokens; short of tokens, the not-enough popup tells the shortfall and nothing is bought.</summary>
    public bool SetCharacter(Character hero, CharacterEquip? card = null, CharacterAdonsPanel? panel = null)
    {
        var dm = DataManager.instance;
        if (dm is null) return false;
        int price = dm.getCharacterCost((int)hero);
        if (price == -1) return false;
        if (dm.GetReviveCount() < price)
        {
            GUIManager.instance?.ShowInsufficientCurrencyPopup(InsufficientType.Tokens, price - dm.GetReviveCount(), false);
            return false;
        }
        if (AddOnsOf(hero) is { } addOns) UpdateAdonsOnPurchase(addOns.Costume, addOns.Key, card, panel);
        Prefs.SetString("MileStoneData", DataJson.Write(dm.m_mileStone_AdonsDataList));
        if (card is not null) card.m_status = CharacterEquip.eCharacterStatus.PURCHASED;
        dm.UpdateReviveCount(-price);
        Own(hero);
        if (StoreData.instance?.currentCoins is { } coins) coins.Text = StorePanel.Number(dm.GetTotalCoins());
        return true;
    }

    /// <summary>
    /// Owns a roster hero, and unlocks the playable character of the same number: they are one hero, whose
    /// pieces the game once counted as that character's tokens.
    /// </summary>
    public static void Own(Character hero)
    {
        DataManager.instance?.purchaseCharacter((int)hero);
        var type = (CharacterType)(int)hero;
        if (CharacterManager.instance is { } characters && characters.GetCharacterData(type) is { bIsUnlocked: false })
            characters.SetCharacterUnlocked(type);
    }

    /// <summary>Gives a bought hero every piece it lacks at its full count; pieces it had keep their counts.</summary>
    public void UpdateAdonsOnPurchase(Outfit _char, string key, CharacterEquip? m_equip, CharacterAdonsPanel? m_adonpanel)
    {
        var dm = DataManager.instance;
        if (dm is null) return;
        foreach (var milestone in dm.m_mileStone_AdonsDataList)
            if (milestone.m_character == _char) milestone.IsClaimed = true;
        var collection = AddOnDraw.LoadCollection();
        var hero = (Character)((int)_char - 1);
        for (var piece = Add_On_Rewards.eAddOns.CROWN; piece <= Add_On_Rewards.eAddOns.ANKLET; piece++)
        {
            if (dm.HasCharacterAdons(_char.ToString(), piece)) continue;
            dm.SaveCollectedAdons(_char.ToString(), piece);
            int required = AddOnDraw.Required(dm.m_datahandler, hero, piece);
            var owned = collection.Find(e => e.m_Character == hero && e.m_adons == piece);
            if (owned is null) collection.Add(new DataManager.MileStoneRewards(hero, piece, required));
            else owned.count = required;
        }
        AddOnDraw.SaveCollection(collection);
        CharacterSelectionPanel.Instance?.unlockRewardForCharacter(key, _char, m_equip, m_adonpanel);
        m_equip?.ShowExtraReward();
    }

    /// <summary>Developer: owns every roster hero.</summary>
    public void PurchaseAllCharacter()
    {
        foreach (var hero in Enum.GetValues<Character>()) DataManager.instance?.purchaseCharacter((int)hero);
    }
}
