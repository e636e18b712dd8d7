/*
 * Checks how distance run becomes cleared milestones, and how collected pieces become costume
 * tiers and bonuses. Tables builds a small DataHandler, which StartDataManager hands to a new
 * DataManager; the first start builds the milestone list from it and stores it, and a later start
 * reads the stored list. The tests check the DataManager's results and also the stored keys, some
 * of which are a costume name followed by "state" or "adons".
 */
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using static Varokan.Game.Data.Add_On_Rewards.eAddOns;
using Costume = Varokan.Game.Data.CharacterData.eCharacter;
using Reward = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;
using Tier = Varokan.Game.Data.CharacterData.CharacterUnlockandRewards;

namespace Varokan.Game.Tests.Data;

public sealed class MilestoneTests : ProfileTest
{
    /// <summary>
    /// Holds milestones at 100 and 300 and one costume with two tiers. The nested initializers
    /// without "new" add to lists that the objects already hold, so those lists must not be null.
    /// </summary>
    private static DataHandler Tables() => new()
    {
        m_Add_on_reward =
        {
            new Add_On_Rewards { m_Character = Costume.MORVANI_WARRIOR, m_AddOns = CROWN, m_Distance = 100 },
            new Add_On_Rewards { m_Character = Costume.MORVANI_WARRIOR, m_AddOns = BOOTS, m_Distance = 300 },
        },
        m_characterDataList =
        {
            new CharacterData
            {
                // The first tier needs crown and boots and is expected as STAGE1; the second needs
                // belts as well, is expected as STAGE2 and raises the shield duration from 3 to 6.
                m_character = Costume.MORVANI_WARRIOR,
                m_characterUnlockandRewards =
                {
                    new Tier { m_adonsType = { CROWN, BOOTS }, m_extraRewards = { new Tier.ExtraRewards { m_PowerUp = Reward.SHIELD, extra_time_duration = 3 } } },
                    new Tier
                    {
                        m_adonsType = { CROWN, BOOTS, BELTS },
                        m_extraRewards =
                        {
                            new Tier.ExtraRewards { m_PowerUp = Reward.SHIELD, extra_time_duration = 6 },
                            new Tier.ExtraRewards { m_PowerUp = Reward.HEADSTART, extra_time_duration = 9, Count = 2 },
                        },
                    },
                },
            },
        },
    };

    [Fact]
    public void The_milestone_table_is_built_from_the_scene_once_and_then_read_from_the_profile()
    {
        var dm = StartDataManager(Tables());
        Assert.Equal(new[] { 100, 300 }, dm.m_mileStone_AdonsDataList.Select(m => m.milestone));
        // The start stores an empty list, so the key exists before the first milestone is cleared.
        Assert.Equal("[]", Prefs.GetString("TotalMilestoneCleared", ""));

        // An empty handler offers nothing to build from, so the two rows can only come from the
        // stored table.
        var later = StartDataManager(new DataHandler());
        Assert.Equal(2, later.m_mileStone_AdonsDataList.Count);
    }

    /// <summary>
    /// Covers text that is not JSON, an object in place of a list, and a list whose index is not a
    /// number. In each case the key is logged, the milestones come from the tables and the cleared
    /// list is empty.
    /// </summary>
    [Theory]
    [InlineData("MileStoneData", "{ broken")]
    [InlineData("MileStoneData", "{}")]
    [InlineData("TotalMilestoneCleared", "[{\"milestoneindex\": \"x\"}]")]
    public void Unreadable_stored_milestones_are_rebuilt_rather_than_stopping_the_start(string key, string text)
    {
        // Must be stored before the start, which is when the text is read.
        Prefs.SetString(key, text);
        var dm = StartDataManager(Tables());

        Assert.Equal(2, dm.m_mileStone_AdonsDataList.Count);
        Assert.Empty(dm.m_TotalMileStoneClearedList);
        Assert.True(Logged("\"" + key + "\" does not parse"));
    }

    [Fact]
    public void Running_far_enough_clears_the_next_milestone_and_no_further()
    {
        var dm = StartDataManager(Tables());
        // The argument is a distance to add, not a total: 60.5 stays short of 100, and 39.5 more
        // makes exactly 100, which is enough to clear it.
        dm.UpdateMilestone(60.5f);
        Assert.Equal(0, dm.milestoneIndex);
        dm.UpdateMilestone(39.5f);
        Assert.Equal(1, dm.milestoneIndex);
        // Only the milestone at 300 is left, so the second long run finds none and the index must
        // stay at 2.
        dm.UpdateMilestone(10_000f);
        dm.UpdateMilestone(10_000f);

        Assert.Equal(2, dm.milestoneIndex);
        Assert.Equal(2, Prefs.GetInt("LastMileStone", 0));
        // The distance keeps adding up past the last milestone: 60.5 + 39.5 + 10,000 + 10,000.
        Assert.Equal(20_100, dm.GetMileStone());
        Assert.Equal(new[] { 0, 1 }, dm.m_TotalMileStoneClearedList.Select(c => c.milestoneindex));
    }

    [Fact]
    public void A_piece_is_stored_once_and_complete_sets_move_the_costume_up_a_tier()
    {
        var dm = StartDataManager(Tables());
        // Boots alone complete no tier, so no state is stored. The repeated piece is not counted
        // either: the unseen total ends at 3, not 4.
        dm.SaveCollectedAdons("MORVANI_WARRIOR", BOOTS);
        dm.SaveCollectedAdons("MORVANI_WARRIOR", BOOTS);
        Assert.False(Prefs.HasKey("MORVANI_WARRIORstate"));

        dm.SaveCollectedAdons("MORVANI_WARRIOR", CROWN);
        Assert.Equal("STAGE1", Prefs.GetString("MORVANI_WARRIORstate", ""));
        dm.SaveCollectedAdons("MORVANI_WARRIOR", BELTS);
        Assert.Equal("STAGE2", Prefs.GetString("MORVANI_WARRIORstate", ""));

        Assert.Equal(new[] { BOOTS, CROWN, BELTS }, dm.GetadonsCollection("MORVANI_WARRIORadons"));
        Assert.Equal(3, dm.m_unseenRewards);
        Assert.True(dm.HasCharacterAdons("MORVANI_WARRIOR", CROWN));
    }

    /// <summary>
    /// With all three pieces the second tier applies. Shield gives its duration of 6, but head
    /// start gives its Count of 2 and not its duration of 9. A reward missing from the tier gives
    /// 0, and so do the heroes without collected pieces.
    /// </summary>
    [Theory]
    [InlineData(MorvaniManager.Character.MORVANI, Reward.SHIELD, 0)]
    [InlineData(MorvaniManager.Character.SUVIM, Reward.SHIELD, 0)]
    [InlineData(MorvaniManager.Character.MORVANI_WARRIOR, Reward.SHIELD, 6)]
    [InlineData(MorvaniManager.Character.MORVANI_WARRIOR, Reward.HEADSTART, 2)]
    [InlineData(MorvaniManager.Character.MORVANI_WARRIOR, Reward.COIN_MAGNET, 0)]
    [InlineData(MorvaniManager.Character.MORVANI_MIGHTY, Reward.SHIELD, 0)]
    public void The_highest_complete_tier_gives_its_bonus(MorvaniManager.Character hero, Reward reward, int expected)
    {
        var dm = StartDataManager(Tables());
        foreach (var piece in new[] { CROWN, BOOTS, BELTS }) dm.SaveCollectedAdons("MORVANI_WARRIOR", piece);

        Assert.Equal(expected, dm.GetExtraRewardInfo(hero, reward));
    }

    [Fact]
    public void A_collection_that_is_not_a_list_of_pieces_reads_as_empty()
    {
        var dm = StartDataManager(Tables());
        // This is valid JSON, but a single string where a list is expected.
        Prefs.SetString("MORVANI_MIGHTYadons", "\"CROWN\"");
        Assert.Empty(dm.GetadonsCollection("MORVANI_MIGHTYadons"));
        // An empty second list gives true, since it asks for nothing that the first could lack.
        Assert.True(DataManager.ContainsAllItems(new List<int> { 1 }, new List<int>()));
    }
}
