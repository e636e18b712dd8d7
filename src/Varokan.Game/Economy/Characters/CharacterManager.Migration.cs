using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.Economy;

// Turns the add-on pieces that older versions collected for three heroes into their characters' tokens, once.
public partial class CharacterManager
{
    // A full add-on collection of a hero was 35 pieces.
    private const float PiecesPerFullSet = 35f;

    public void RetainItemProgression()
    {
        ConvertOlderItemsToToken(CharacterType.CHARACTER_2);
        ConvertOlderItemsToToken(CharacterType.CHARACTER_3);
        ConvertOlderItemsToToken(CharacterType.CHARACTER_4);
        if (dataManager is not null) dataManager.ItemDataPreserved = true;
    }

    public void ConvertOlderItemsToToken(CharacterType m_char)
    {
        // The two hero numberings differ, so the roster hero is matched by name.
        string hero = m_char switch
        {
            CharacterType.CHARACTER_2 => nameof(MorvaniManager.Character.MORVANI_WARRIOR),
            CharacterType.CHARACTER_3 => nameof(MorvaniManager.Character.MORVANI_MIGHTY),
            CharacterType.CHARACTER_4 => nameof(MorvaniManager.Character.MORVANI_SUPREME),
            _ => "",
        };
        int pieces = CollectedPieces(hero);
        int required = GetCharacterData(m_char)?.ReqCharToken ?? 0;
        int tokens = (int)MathF.Ceiling(required / PiecesPerFullSet * pieces);
        SetCharCollectedTokens(m_char, tokens);
    }

    private const string PiecesKey = "CharacterAdonsCollectionList";

    // An unreadable list counts as none: the tokens are a bonus, and the pieces stay where they are.
    private static List<DataManager.MileStoneRewards>? StoredPieces()
    {
        if (!Prefs.HasKey(PiecesKey)) return null;
        try
        {
            return DataJson.Read<List<DataManager.MileStoneRewards>>(Prefs.GetString(PiecesKey, ""));
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    private int CollectedPieces(string hero)
    {
        var list = StoredPieces();
        if (dataManager is not null && list is not null) dataManager.CharacterAdonsCollectionList = list;
        if (list is null) return 0;
        int sum = 0;
        foreach (var entry in list)
            if (entry.m_Character.ToString() == hero) sum += Math.Max(0, entry.count);
        return sum;
    }
}
