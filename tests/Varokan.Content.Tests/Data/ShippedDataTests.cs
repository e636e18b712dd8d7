/*
 * Checks the data files that sit beside the test binaries, and some tables and secrets, against
 * the rules the game's tuning must keep. The constructor first points the engine's resource folder
 * at the Assets directory, since each file lookup goes through it. One theory parses the listed
 * files strictly. Other tests load single files through Read and compare rows, order and totals.
 */
using Varokan.Content.Data;
using Varokan.Engine.Content;
using Varokan.Game.Data;
using Varokan.Game.Economy;

namespace Varokan.Content.Tests.Data;

/// <summary>The data the game ships with: every file parses and its tuning holds together.</summary>
public sealed class ShippedDataTests
{
    /// <summary>
    /// AssetFolder is static, and xUnit makes a new instance for each test case, so the folder is
    /// set again before each one runs.
    /// </summary>
    public ShippedDataTests() => Resources.AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>
    /// A missing file fails here by name, before parsing starts. The closing null-forgiving mark
    /// only quiets the compiler and checks nothing at run time.
    /// </summary>
    private static T Read<T>(string file) where T : class =>
        DataJson.Read<T>(Utility.GetBuiltInFileData(file) ?? throw new FileNotFoundException(file))!;

    [Theory]
    [InlineData("ReviveConfigData.txt", typeof(ReviveSaveData))]
    [InlineData("FestivalsConfigData.txt", typeof(FestivalSaveData))]
    [InlineData("WelcomeBackConfig.txt", typeof(WelcomeBackData))]
    [InlineData("AdLadderConfig.txt", typeof(AdLadderData))]
    [InlineData("NoLoginLeaderboardConfig.txt", typeof(BotsData))]
    [InlineData("DailyChallengeWordData.txt", typeof(DailyChallengeWordData))]
    [InlineData("FreeCoinsMenuData.txt", typeof(FreeCoinsMenuData))]
    [InlineData("CharacterInfoData.txt", typeof(CharacterInfoData))]
    [InlineData("OfferInfoData.txt", typeof(OfferInfoData))]
    public void Every_built_in_data_file_parses_strictly(string file, Type record)
    {
        string text = Utility.GetBuiltInFileData(file) ?? throw new FileNotFoundException(file);
        // A key in the file that no member matches now throws. With Json.NET's default setting a
        // misspelt key would be skipped and its member left at its default value.
        var strict = new Newtonsoft.Json.JsonSerializerSettings { MissingMemberHandling = Newtonsoft.Json.MissingMemberHandling.Error };
        Assert.NotNull(Newtonsoft.Json.JsonConvert.DeserializeObject(text, record, strict));
    }

    [Fact]
    public void Revives_cost_what_the_revive_button_asks_and_the_first_ones_can_be_watched()
    {
        var rows = Read<ReviveSaveData>("ReviveConfigData.txt").reviveDataList;
        Assert.Equal(new[] { 1, 2, 4, 8, 10 }, rows.Select(r => r.TokensReq));
        Assert.True(rows[0].reviveByAd && rows[0].isBonusRewad && rows[0].eRwards.Count > 0);
        // Reads as "a bonus row must list rewards": a row without the bonus passes even when its
        // list is empty.
        Assert.All(rows, r => Assert.True(!r.isBonusRewad || r.eRwards.Count > 0));
    }

    [Fact]
    public void No_festival_runs_until_the_file_selects_one()
    {
        var festivals = Read<FestivalSaveData>("FestivalsConfigData.txt");
        Assert.Equal(Festival.None, festivals.festival);
        Assert.True(festivals.matkiData.collectionTarget > 0 && festivals.matkiData.flyDuration > 0);
        Assert.True(festivals.modakData.collectionTarget > 0 && festivals.modakData.rewardAmount > 0);
    }

    [Fact]
    public void The_character_table_has_one_row_per_character_in_order_and_the_first_is_free()
    {
        var rows = Read<CharacterInfoData>("CharacterInfoData.txt").CharacterInfoList;
        // MAX is the end of the range and has no row itself. If it were 3, the rows would have to
        // be 0, 1, 2 in that order, so a missing, repeated or swapped row fails.
        Assert.Equal(Enumerable.Range(0, (int)CharacterType.MAX), rows.Select(r => (int)r.type));
        Assert.Equal(UnlockingMethod.NONE, rows[0].unlockBy);
    }

    [Fact]
    public void Daily_words_are_upper_case_letters()
    {
        var words = Read<DailyChallengeWordData>("DailyChallengeWordData.txt").words;
        Assert.NotEmpty(words);
        Assert.All(words, w => Assert.Matches("^[A-Z]{3,10}$", w));
    }

    [Fact]
    public void Each_costume_hero_lists_all_seven_pieces_and_its_tiers_need_only_those()
    {
        var tables = RewardTables.Build();
        var allPieces = Enum.GetValues<Add_On_Rewards.eAddOns>().Where(p => p != Add_On_Rewards.eAddOns.NONE).ToHashSet();

        foreach (var hero in new[] { MorvaniManager.Character.MORVANI_WARRIOR, MorvaniManager.Character.MORVANI_MIGHTY, MorvaniManager.Character.MORVANI_SUPREME })
        {
            // Fails on no row as well as on two rows for the same hero.
            var row = Assert.Single(tables.m_MileStoneReward, r => r.m_Character == hero);
            // The pieces of the groups are pooled into a set, so order and repeats don't matter.
            // The expected set comes from the enum, so a new piece there must be added to all
            // three heroes.
            Assert.Equal(allPieces, row.m_AdonsDataList.SelectMany(g => g.m_UnlockAdonsDatalist).Select(u => u.m_adons).ToHashSet());
            Assert.Equal(100, row.m_AdonsDataList.Sum(g => g.probability));
        }
        // The first argument of Subset is the larger set: a tier may ask for fewer pieces, but for
        // none outside it.
        Assert.All(tables.m_characterDataList, c => Assert.All(c.m_characterUnlockandRewards, t => Assert.Subset(allPieces, t.m_adonsType.ToHashSet())));
        Assert.All(tables.m_MysteryBoxData, box => Assert.Equal(100, box.m_MysteryBoxReward.Sum(r => r.m_Probability)));
        // Comparing the distances with their own sorted copy demands ascending order; equal
        // neighbours pass.
        Assert.Equal(tables.m_Add_on_reward.Select(r => r.m_Distance).Order(), tables.m_Add_on_reward.Select(r => r.m_Distance));
    }

    [Fact]
    public void The_sample_secrets_have_the_shapes_that_old_saves_and_the_service_expect()
    {
        var secrets = SaveSecrets.Current;
        Assert.Matches("^[a-z]{7}$", secrets.password);
        Assert.Equal(49, secrets.signingKey.Length);
    }
}
