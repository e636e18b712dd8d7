/*
 * Builds one DataHandler that carries the static reward data: mystery box contents, milestones
 * that give costume pieces, costume prices and bonuses, piece groups and hero odds. Build calls
 * one private method for each table, and small helpers below them turn short argument lists into
 * the nested data objects. The costume order and the piece order are shared by several tables, so
 * a change to either array shifts distances, prices and bonuses together. Nothing is drawn at
 * random here; the percentages are only stored.
 */
using Varokan.Game.Data;
using Varokan.Game.Economy;
using static Varokan.Game.Data.Add_On_Rewards.eAddOns;
using Box = Varokan.Game.Data.MysteryBoxData;
using Costume = Varokan.Game.Data.CharacterData.eCharacter;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;
using Reward = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;
using Tier = Varokan.Game.Data.CharacterData.CharacterUnlockandRewards;

namespace Varokan.Content.Data;

/// <summary>The main scene's reward tables: mystery boxes, costume tiers, add-on milestones and odds.</summary>
public static class RewardTables
{
    /// <summary>
    /// Order matters: a costume's position sets its price and bonuses in CostumeTiers and its turn
    /// in Milestones.
    /// </summary>
    private static readonly Costume[] Costumes = { Costume.MORVANI_WARRIOR, Costume.MORVANI_MIGHTY, Costume.MORVANI_SUPREME };

    // The first tier needs the three light pieces; the second the whole set.
    private static readonly Add_On_Rewards.eAddOns[] FirstTierPieces = { CROWN, BRACELET, BOOTS };
    /// <summary>
    /// Also the order in which Milestones hands out the pieces of a costume.
    /// </summary>
    private static readonly Add_On_Rewards.eAddOns[] AllPieces = { CROWN, BRACELET, BOOTS, BELTS, BOTTOM_PIECE, CHEST_PIECE, ANKLET };

    /// <summary>Lifetime metres of the first milestone, and the growth of each gap after it.</summary>
    private const int FirstMilestone = 1000;
    /// <summary>
    /// Metres added to the gap after each milestone, so the distances grow faster than linearly.
    /// </summary>
    private const int MilestoneGapGrowth = 250;

    /// <summary>
    /// The members set with bare braces are added to lists that DataHandler has to have created
    /// already; the others are assigned whole new lists.
    /// </summary>
    public static DataHandler Build() => new()
    {
        m_MysteryBoxData = { MysteryBox(), SuperMysteryBox() },
        m_Add_on_reward = Milestones(),
        m_characterDataList = CostumeTiers(),
        m_MileStoneReward = PieceGroups(),
        m_ProbabilityData = { HeroOdds() },
    };

    /// <summary>
    /// The three rarities add up to 100: 70 + 25 + 5. Keep that sum when changing one of them.
    /// </summary>
    private static Box MysteryBox() => new()
    {
        m_MysteryBoxType = Box.eMysteryBoxType.MYSTERY_BOX,
        m_MysteryBoxReward =
        {
            Rarity(Box.eRarity.COMMON, 70, Range(Reward.COINS, 100, 300), Fixed(Reward.COIN_MAGNET, 1), Fixed(Reward.SHIELD, 1)),
            Rarity(Box.eRarity.SPECIAL, 25, Range(Reward.COINS, 400, 800), Fixed(Reward.HEADSTART, 1), Range(Reward.PREMIUM_CURRENCY, 1, 2)),
            Rarity(Box.eRarity.RARE, 5, Range(Reward.PREMIUM_CURRENCY, 3, 5), Fixed(Reward.MEGAHEADSTART, 1), Fixed(Reward.COIN_DOUBLER, 2)),
        },
    };

    /// <summary>
    /// Same shape as the plain box, with odds moved towards the better rarities: 50 + 35 + 15 =
    /// 100.
    /// </summary>
    private static Box SuperMysteryBox() => new()
    {
        m_MysteryBoxType = Box.eMysteryBoxType.SUPER_MYSTERY_BOX,
        m_MysteryBoxReward =
        {
            Rarity(Box.eRarity.COMMON, 50, Range(Reward.COINS, 500, 1000), Fixed(Reward.SCORE_BOOSTER, 1), Fixed(Reward.COIN_DOUBLER, 2)),
            Rarity(Box.eRarity.SPECIAL, 35, Range(Reward.PREMIUM_CURRENCY, 2, 4), Fixed(Reward.HEADSTART, 2), Fixed(Reward.SHIELD, 2)),
            Rarity(Box.eRarity.RARE, 15, Range(Reward.PREMIUM_CURRENCY, 5, 10), Fixed(Reward.MEGAHEADSTART, 2), Fixed(Reward.SPEEDBOOST, 3)),
        },
    };

    /// <summary>
    /// The percentage belongs to the rarity as a whole; the rewards listed under it carry no
    /// weights of their own.
    /// </summary>
    private static Box.MysteryBoxReward Rarity(Box.eRarity rarity, int percent, params Box.MysteryBoxReward.MysteryBoxRewardData[] rewards)
    {
        var tier = new Box.MysteryBoxReward { m_Rarity = rarity, m_Probability = percent };
        tier.m_MysteryBoxRewardData.AddRange(rewards);
        return tier;
    }

    /// <summary>
    /// Sets only the bounds and leaves m_Value at its default, whereas Fixed sets m_Value and
    /// leaves m_MinMax alone.
    /// </summary>
    private static Box.MysteryBoxReward.MysteryBoxRewardData Range(Reward kind, int min, int max) =>
        new() { m_RewardType = kind, m_MinMax = new Box.MinMaxRange { Min = min, Max = max } };

    /// <summary>
    /// For rewards of one set amount, such as 2 coin doublers.
    /// </summary>
    private static Box.MysteryBoxReward.MysteryBoxRewardData Fixed(Reward kind, int value) =>
        new() { m_RewardType = kind, m_Value = value };

    /// <summary>Each costume's pieces in turn, at ever wider lifetime distances.</summary>
    private static List<Add_On_Rewards> Milestones()
    {
        var rows = new List<Add_On_Rewards>();
        // Distance is the running total and gap the last step added to it; both start at 1000.
        int distance = FirstMilestone, gap = FirstMilestone;
        foreach (var costume in Costumes)
            foreach (var piece in AllPieces)
            {
                rows.Add(new Add_On_Rewards { m_Character = costume, m_AddOns = piece, m_Distance = distance });
                // The gap grows before it is added, so the steps are 1250, 1500, 1750 and the
                // milestones fall at 1000, 2250, 3750, 5500. With 3 costumes of 7 pieces the
                // second costume starts at 15000, the third at 41250, and the last of the 21 rows
                // is at 73500.
                gap += MilestoneGapGrowth;
                distance += gap;
            }
        return rows;
    }

    private static List<CharacterData> CostumeTiers()
    {
        var rows = new List<CharacterData>();
        for (int i = 0; i < Costumes.Length; i++)
        {
            // Higher costumes give bigger bonuses.
            int seconds = 2 * (i + 1);
            // For the third costume, i = 2 and seconds = 6: the price is 15000, the first tier
            // gives 6 s of magnet and shield, and the full set gives 12 s of both, 6 s of coin
            // doubler and 3 head starts.
            rows.Add(new CharacterData
            {
                m_character = Costumes[i],
                m_price = 5000 * (i + 1),
                m_characterUnlockandRewards =
                {
                    TierOf(FirstTierPieces, Seconds(Reward.COIN_MAGNET, seconds), Seconds(Reward.SHIELD, seconds)),
                    TierOf(AllPieces, Seconds(Reward.COIN_MAGNET, 2 * seconds), Seconds(Reward.SHIELD, 2 * seconds),
                        Seconds(Reward.COIN_DOUBLER, seconds), Count(Reward.HEADSTART, i + 1)),
                },
            });
        }
        return rows;
    }

    /// <summary>
    /// AddRange copies the elements, so a tier owns its list and later edits to it do not reach the
    /// shared piece arrays.
    /// </summary>
    private static Tier TierOf(Add_On_Rewards.eAddOns[] pieces, params Tier.ExtraRewards[] extras)
    {
        var tier = new Tier();
        tier.m_adonsType.AddRange(pieces);
        tier.m_extraRewards.AddRange(extras);
        return tier;
    }

    /// <summary>
    /// An extra is either longer time or more copies: this one fills the duration, Count fills the
    /// number, and the other field keeps its default.
    /// </summary>
    private static Tier.ExtraRewards Seconds(Reward kind, int seconds) => new() { m_PowerUp = kind, extra_time_duration = seconds };

    private static Tier.ExtraRewards Count(Reward kind, int count) => new() { m_PowerUp = kind, Count = count };

    /// <summary>Per hero: the light pieces drawn more often and needing fewer copies than the heavy ones.</summary>
    private static List<MileStoneRewards> PieceGroups()
    {
        var rows = new List<MileStoneRewards>();
        // Heroes are named again because this table is keyed by the economy's Character enum, a
        // different type from the costume enum in Costumes.
        foreach (var hero in new[] { Hero.MORVANI_WARRIOR, Hero.MORVANI_MIGHTY, Hero.MORVANI_SUPREME })
            rows.Add(new MileStoneRewards
            {
                m_Character = hero,
                m_AdonsDataList =
                {
                    Group(60, (CROWN, 3), (BRACELET, 3), (BOOTS, 3)),
                    Group(40, (BELTS, 4), (BOTTOM_PIECE, 4), (CHEST_PIECE, 5), (ANKLET, 4)),
                },
            });
        return rows;
    }

    /// <summary>
    /// The probability is for the group, 60 against 40, and not for a single piece; the number
    /// beside a piece is how many copies it needs.
    /// </summary>
    private static MileStoneRewards.AdonsData Group(int probability, params (Add_On_Rewards.eAddOns Piece, int Count)[] pieces)
    {
        var group = new MileStoneRewards.AdonsData { probability = probability };
        foreach (var (piece, count) in pieces) group.m_UnlockAdonsDatalist.Add(new MileStoneRewards.UnlockAdonsData { m_adons = piece, count = count });
        return group;
    }

    /// <summary>Odds of the hero whose piece a box gives, by how many heroes are already complete.</summary>
    private static ProbabilityData HeroOdds()
    {
        var odds = new ProbabilityData();
        // The row index is the number of complete heroes, 0 to 2, and a row has one entry for each
        // hero still open: three, two, then one. Each row adds up to 100, so the last open hero
        // gets the full 100.
        foreach (int[] percents in new[] { new[] { 50, 30, 20 }, new[] { 60, 40 }, new[] { 100 } })
        {
            var row = new ProbabilityData.Probability();
            foreach (int p in percents) row.m_probability.Add(new ProbabilityData.Probability.ProbabilityManager { probability = p });
            odds.m_probability.Add(row);
        }
        return odds;
    }
}
