/*
 * Adds up the distance run, clears milestones in table order and keeps the add-on pieces each hero
 * owns. MileStoneAndAdOnsInit has to run first, since it loads milestoneIndex, which
 * UpdateMilestone then uses to pick the one table row to test. Won pieces go through
 * AddToCollection into a JSON list per hero, and SaveCollectedAdons turns a complete set into a
 * costume state. GetExtraRewardInfo works the tier out again from the stored pieces instead of
 * reading that state. Saved lists that are missing or do not parse are replaced by fresh ones.
 */
using Newtonsoft.Json;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Storage;
using Varokan.Game.Economy;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

// Distance milestones that give add-on pieces, and the costume tiers those pieces complete.
public sealed partial class DataManager
{
    public List<MileStone_AdonsData> m_mileStone_AdonsDataList = new();
    public List<TotalMileStoneCleared> m_TotalMileStoneClearedList = new();
    /// <summary>
    /// Index in m_Add_on_reward of the next milestone to clear; at or past the row count, none is
    /// left.
    /// </summary>
    public int milestoneIndex;
    public List<Add_On_Rewards.eAddOns> m_characteradonscollected = new();
    public List<MileStoneRewards> CharacterAdonsCollectionList = new();

    private void MileStoneAndAdOnsInit()
    {
        var stored = ReadStoredList<MileStone_AdonsData>(SaveKeys.MileStoneData);
        // Null covers both a new profile and unreadable text. A stored list is kept as it is, so
        // later changes to the reward table do not reach it; UpdateMilestone reads its distances
        // from the table.
        if (stored is null)
        {
            stored = new List<MileStone_AdonsData>();
            foreach (var row in m_datahandler.m_Add_on_reward)
                stored.Add(new MileStone_AdonsData { milestone = row.m_Distance, m_character = row.m_Character, m_adons = row.m_AddOns });
            SaveKeys.MileStoneData.Set(DataJson.Write(stored));
        }
        m_mileStone_AdonsDataList = stored;

        var cleared = ReadStoredList<TotalMileStoneCleared>(SaveKeys.TotalMilestoneCleared);
        if (cleared is null)
        {
            cleared = new List<TotalMileStoneCleared>();
            SaveKeys.TotalMilestoneCleared.Set(DataJson.Write(cleared));
        }
        m_TotalMileStoneClearedList = cleared;
        // Saved apart from the cleared list, so the two have to be written together, as
        // ClearNextMilestone does.
        milestoneIndex = SaveKeys.LastMileStone.Get();
    }

    /// <summary>The list stored under a key; null when absent or when its text does not parse (logged).</summary>
    private static List<T>? ReadStoredList<T>(TextPref key)
    {
        // Tested first so that a new profile gives null without a parse or a warning.
        if (!Prefs.HasKey(key.Key)) return null;
        try
        {
            return DataJson.Read<List<T>>(key.Get());
        }
        catch (JsonException e)
        {
            Log.Warning("The saved \"" + key.Key + "\" does not parse and is rebuilt: " + e.Message);
            return null;
        }
    }

    public void UpdateMilestone(float amount)
    {
        float distance = SaveKeys.MileStone.Get() + amount;
        SaveKeys.MileStone.Set(distance);
        var rows = m_datahandler.m_Add_on_reward;
        // The index is tested before it is used, as it passes the last row once the table is done.
        // One call clears at most one row: with rows at 500 and 1000, going from 480 to 1080
        // clears the first now and the second on the next call. The cast drops fractions, so 499.9
        // does not reach 500.
        if (milestoneIndex < rows.Count && (int)distance >= rows[milestoneIndex].m_Distance) ClearNextMilestone(distance);
    }

    public int GetMileStone() => (int)SaveKeys.MileStone.Get();

    /// <summary>Debug: clears the next milestone whatever the distance.</summary>
    public void UnlockMilestoneCheat() => ClearNextMilestone(SaveKeys.MileStone.Get());

    /// <summary>
    /// Clears the row at milestoneIndex without looking at the distance, which is only logged; the
    /// distance and range tests are in UpdateMilestone.
    /// </summary>
    private void ClearNextMilestone(float distance)
    {
        // Must come before the increment, because the record holds the index of the row just
        // cleared.
        m_TotalMileStoneClearedList.Add(new TotalMileStoneCleared { milestoneindex = milestoneIndex });
        string cleared = DataJson.Write(m_TotalMileStoneClearedList);
        SaveKeys.TotalMilestoneCleared.Set(cleared);
        milestoneIndex++;
        // Holds the next row, not the last one cleared: after row 0 it is 1.
        SaveKeys.LastMileStone.Set(milestoneIndex);
        DebugUtils.Log("Milestone cleared at " + distance.ToString(System.Globalization.CultureInfo.InvariantCulture) + ": " + cleared + ", next " + milestoneIndex);
    }

    /// <summary>The pieces stored under a collection key (already ending in "adons"); empty when absent or unreadable.</summary>
    public List<Add_On_Rewards.eAddOns> GetadonsCollection(string charactername)
    {
        var key = new TextPref(charactername);
        return ReadStoredList<Add_On_Rewards.eAddOns>(key) ?? new List<Add_On_Rewards.eAddOns>();
    }

    /// <summary>
    /// Takes the bare hero name and adds the suffix itself, whereas GetadonsCollection expects the
    /// full key.
    /// </summary>
    public bool HasCharacterAdons(string m_Character, Add_On_Rewards.eAddOns m_Addons) =>
        GetadonsCollection(m_Character + SaveKeys.AddOnsSuffix).Contains(m_Addons);

    /// <summary>Adds a won piece to a hero's collection and moves the hero to the highest tier it completes.</summary>
    public void SaveCollectedAdons(string m_Character, Add_On_Rewards.eAddOns m_Addons)
    {
        // The piece is added first so that it counts in the tier test below. A duplicate still
        // returns the full collection, and the tiers are checked again.
        var collection = AddToCollection(m_Character, m_Addons);
        var row = FindCharacterRow(m_Character);
        if (row is null) return;
        var tiers = row.m_characterUnlockandRewards;
        // Later tiers overwrite earlier ones, so the table has to run from lowest to highest. Tier
        // 0 maps to state 1, tier 1 to state 2; with no tier complete, the stored state stays
        // untouched.
        for (int i = 0; i < tiers.Count; i++)
            if (ContainsAllItems(collection, tiers[i].m_adonsType))
                Prefs.SetString(m_Character + SaveKeys.StateSuffix, ((CharacterEquip.CharacterState)(i + 1)).ToString());
    }

    /// <summary>
    /// Records the piece without touching the hero's costume state.
    /// </summary>
    public void SaveCollectedAdons(Add_On_Rewards obj) => AddToCollection(obj.m_Character.ToString(), obj.m_AddOns);

    private List<Add_On_Rewards.eAddOns> AddToCollection(string character, Add_On_Rewards.eAddOns piece)
    {
        string key = character + SaveKeys.AddOnsSuffix;
        var collection = GetadonsCollection(key);
        // Emptied first, so after a duplicate it stays empty; after a new piece it is the whole
        // collection, not just that piece.
        m_characteradonscollected = new List<Add_On_Rewards.eAddOns>();
        if (!collection.Contains(piece))
        {
            collection.Add(piece);
            m_characteradonscollected = collection;
            m_unseenRewards++;
            Prefs.SetString(key, DataJson.Write(collection));
        }
        DebugUtils.Log(key + " holds " + collection.Count + " pieces");
        return collection;
    }

    /// <summary>
    /// Matches on the enum's name, the same text that forms the save keys; null when the table has
    /// no such hero.
    /// </summary>
    private CharacterData? FindCharacterRow(string character)
    {
        foreach (var row in m_datahandler.m_characterDataList)
            if (row.m_character.ToString() == character) return row;
        return null;
    }

    /// <summary>Bonus of a costume tier: a count, else extra seconds; 0 when no tier is complete or it has none.</summary>
    public int GetExtraRewardInfo(MorvaniManager.Character character, PowerUpDataManager.eRewardType reward)
    {
        if (character is not (MorvaniManager.Character.MORVANI_WARRIOR or MorvaniManager.Character.MORVANI_MIGHTY or MorvaniManager.Character.MORVANI_SUPREME))
            return 0;
        // Relies on the costume standing one number above its hero: hero 3 reads row 4. Reordering
        // either enum breaks this.
        var costume = (CharacterData.eCharacter)((int)character + 1);
        var row = FindCharacterRow(costume.ToString());
        if (row is null) return 0;
        var collection = GetadonsCollection(costume + SaveKeys.AddOnsSuffix);
        CharacterData.CharacterUnlockandRewards? reached = null;
        // No early exit, so the last complete tier in table order wins.
        foreach (var tier in row.m_characterUnlockandRewards)
            if (ContainsAllItems(collection, tier.m_adonsType)) reached = tier;
        if (reached is null) return 0;
        // The first matching entry decides. A count of 2 with 5 seconds gives 2; a count of 0 with
        // 5 seconds gives 5.
        foreach (var extra in reached.m_extraRewards)
            if (extra.m_PowerUp == reward) return extra.Count != 0 ? extra.Count : extra.extra_time_duration;
        return 0;
    }

    /// <summary>True when every value of <paramref name="b"/> occurs in <paramref name="a"/>.</summary>
    public static bool ContainsAllItems<T>(List<T> a, List<T> b)
    {
        // An empty b gives true, so a tier that lists no pieces counts as complete. Repeats in b
        // need just one match in a.
        foreach (var item in b)
            if (!a.Contains(item)) return false;
        return true;
    }
}
