using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;
using Owned = Varokan.Game.Data.DataManager.MileStoneRewards;

namespace Varokan.Game.Economy;

/// <summary>Draws one add-on piece for a hero and counts it into the saved collection.</summary>
public static class AddOnDraw
{
    public const string CollectionKey = "CharacterAdonsCollectionList";

    /// <summary>The piece drawn, how many the hero now owns and how many complete it; null when every candidate is complete.</summary>
    public static (Add_On_Rewards.eAddOns Piece, int Owned, int Required)? Piece(DataManager dm, Hero hero, RandomSource random)
    {
        var row = Row(dm.m_datahandler, hero);
        if (row is null || row.m_AdonsDataList.Count == 0) return null;
        var tier = row.m_AdonsDataList[TierIndex(row, hero, random)];
        var candidates = new List<MileStoneRewards.UnlockAdonsData>();
        foreach (var entry in tier.m_UnlockAdonsDatalist)
            if (!dm.HasCharacterAdons(hero.ToString(), entry.m_adons)) candidates.Add(entry);
        if (candidates.Count == 0) return null;
        var chosen = candidates[random.Range(0, candidates.Count)];
        var collection = LoadCollection();
        var owned = collection.Find(e => e.m_Character == hero && e.m_adons == chosen.m_adons);
        if (owned is null) collection.Add(owned = new Owned(hero, chosen.m_adons, 1));
        else owned.count++;
        if (owned.count >= chosen.count) dm.SaveCollectedAdons(hero.ToString(), chosen.m_adons);
        SaveCollection(collection);
        return (chosen.m_adons, owned.count, chosen.count);
    }

    // A hero past its first tier always draws from the second.
    private static int TierIndex(MileStoneRewards row, Hero hero, RandomSource random)
    {
        if (Prefs.GetString(hero + "state", "") == nameof(CharacterEquip.CharacterState.STAGE1) && row.m_AdonsDataList.Count > 1) return 1;
        var weights = new int[row.m_AdonsDataList.Count];
        for (int i = 0; i < weights.Length; i++) weights[i] = row.m_AdonsDataList[i].probability;
        return Math.Max(0, MysteryBoxDraw.Weighted(weights, random.Range(0, 100)));
    }

    public static MileStoneRewards? Row(DataHandler data, Hero hero)
    {
        foreach (var row in data.m_MileStoneReward)
            if (row.m_Character.ToString() == hero.ToString()) return row;
        return null;
    }

    /// <summary>How many of a piece complete it for a hero: its count in the first group that lists it, 0 when none does.</summary>
    public static int Required(DataHandler data, Hero hero, Add_On_Rewards.eAddOns piece)
    {
        var row = Row(data, hero);
        if (row is null) return 0;
        foreach (var group in row.m_AdonsDataList)
            foreach (var entry in group.m_UnlockAdonsDatalist)
                if (entry.m_adons == piece) return entry.count;
        return 0;
    }

    public static List<Owned> LoadCollection()
    {
        string text = Prefs.GetString(CollectionKey, "");
        if (text.Length == 0) return new List<Owned>();
        try
        {
            return DataJson.Read<List<Owned>>(text) ?? new List<Owned>();
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return new List<Owned>();
        }
    }

    public static void SaveCollection(List<Owned> collection) => Prefs.SetString(CollectionKey, DataJson.Write(collection));
}
