/*
 * Checks how downloaded configuration text is accepted or refused. Apply takes the served text;
 * when it is unusable the record falls back to its built-in copy, and when that cannot be read
 * either it keeps the values in force. Refusals are checked through the log as well as through the
 * data. The last test covers Overwrite, which reports by its return value whether the text was
 * taken.
 */
using Varokan.Engine.Content;
using Varokan.Game.Data;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.Data;

public sealed class ConfigRecordTests : ProfileTest
{
    /// <summary>
    /// Token price per revive attempt in the built-in table; the fallback tests compare against it.
    /// </summary>
    private static readonly int[] BuiltInRevivePrices = { 1, 2, 4, 8, 10 };

    private static int[] Prices(ReviveConfigData revive)
    {
        var prices = new int[revive.data.reviveDataList.Count];
        // The loop is bounded by the row count because the getter answers for attempts past the
        // end too, by repeating the last row.
        for (int i = 0; i < prices.Length; i++) prices[i] = revive.GetRequieredTokens(i);
        return prices;
    }

    /// <summary>
    /// Text that is cut off fails to parse, while an empty list and a missing key both parse but
    /// leave no rows. A table without rows is refused as well, since there would be no last row to
    /// fall back on.
    /// </summary>
    [Theory]
    [InlineData("{ \"reviveDataList\": [ { \"TokensReq\": 3 ", "does not parse")]
    [InlineData("{ \"reviveDataList\": [] }", "no revive rows")]
    [InlineData("{ }", "no revive rows")]
    public void A_bad_revive_download_leaves_the_built_in_table_and_says_why(string served, string reason)
    {
        var revive = new ReviveConfigData();
        revive.Apply(served);

        Assert.Equal(BuiltInRevivePrices, Prices(revive));
        Assert.True(Logged(reason));
    }

    [Fact]
    public void A_good_download_replaces_the_table()
    {
        var revive = new ReviveConfigData();
        revive.Apply("{ \"reviveDataList\": [ { \"TokensReq\": 3, \"reviveByAd\": false } ] }");
        Assert.Equal(new[] { 3 }, Prices(revive));
    }

    [Fact]
    public void With_no_usable_copy_at_all_the_values_in_force_stay()
    {
        // Pointing at a folder without assets takes the built-in copy away, so the only values
        // left are those already in the record.
        Resources.AssetFolder = Path.Combine(Path.GetTempPath(), "varokan-no-assets");
        var words = new DailyChallengeData();
        words.data.words = new[] { "KITE" };

        words.Apply("not json");

        Assert.Equal(new[] { "KITE" }, words.data.words);
        Assert.True(Logged("keeping the values already in force"));
    }

    [Fact]
    public void An_unparsable_download_of_the_other_records_keeps_their_built_in_copy()
    {
        var welcome = new WelcomeBackConfig();
        var ladder = new AdLadderConfig();
        var bots = new NoLoginLeaderboardConfig();
        var festivals = new FestivalsConfigData();

        // Four ways to fail: a cut-off array, a number where a list belongs, a word where a score
        // belongs, and a key without a value.
        welcome.Apply("[1, 2");
        ladder.Apply("{\"TierList\": 5}");
        bots.Apply("{\"BotCount\": [{\"score\": \"many\"}]}");
        festivals.Apply("{\"festival\": ");

        Assert.True(welcome.data.RewardCoins > 0);
        Assert.NotEmpty(ladder.data.TierList);
        Assert.NotEmpty(bots.data.BotCount);
        Assert.Equal(Festival.None, festivals.data.festival);
        Assert.True(festivals.data.matkiData.collectionTarget > 0);
        foreach (string file in new[] { welcome.FileName, ladder.FileName, bots.FileName, festivals.FileName })
            Assert.True(Logged("served " + file + " does not parse"), file);
    }

    [Fact]
    public void Missing_keys_keep_their_initial_values_and_a_festival_is_selected_by_number()
    {
        var welcome = new WelcomeBackConfig();
        welcome.Apply("{ \"LadderList\": [] }");
        // Text that parses is not topped up from the built-in copy, whose RewardCoins is above
        // zero; a key left out ends at its initial value, here 0.
        Assert.Equal(0, welcome.data.RewardCoins);

        var festivals = new FestivalsConfigData();
        festivals.Apply("{ \"festival\": 3 }");
        Assert.Equal(Festival.Ganesha, festivals.data.festival);
    }

    /// <summary>
    /// The built-in table has five rows, 0 to 4. Attempt 7 is past the end and gets row 4: 10
    /// tokens and no ad.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(4, 10, false)]
    [InlineData(7, 10, false)]
    public void Revives_past_the_table_use_its_last_row(int attempt, int tokens, bool byAd)
    {
        var revive = new ReviveConfigData();
        // Null counts as no download and loads the built-in table.
        revive.Apply(null);

        Assert.Equal(tokens, revive.GetRequieredTokens(attempt));
        Assert.Equal(byAd, revive.IsAdRevive(attempt));
    }

    /// <summary>
    /// One condition is taken away per row: the ad revive, the bonus flag, then the list of
    /// rewards. Only the first row meets all three.
    /// </summary>
    [Theory]
    [InlineData(true, true, "[2, 5]", true)]
    [InlineData(false, true, "[2, 5]", false)]
    [InlineData(true, false, "[2, 5]", false)]
    [InlineData(true, true, "[]", false)]
    public void A_bonus_comes_only_with_an_ad_revive_that_offers_one(bool byAd, bool bonus, string rewards, bool expectBonus)
    {
        var revive = new ReviveConfigData();
        // The key spellings must stay exactly as they are, because the record reads these names;
        // with others the first row would get no bonus.
        revive.Apply("{ \"reviveDataList\": [ { \"TokensReq\": 1, \"reviveByAd\": " + (byAd ? "true" : "false")
            + ", \"isBonusRewad\": " + (bonus ? "true" : "false") + ", \"eRwards\": " + rewards + " } ] }");

        var reward = revive.GetReward(0);
        // Either listed reward is accepted, so the test does not depend on which one is picked.
        if (expectBonus) Assert.Contains(reward, new[] { PowerUpDataManager.eRewardType.SHIELD, PowerUpDataManager.eRewardType.COIN_MAGNET });
        else Assert.Equal(PowerUpDataManager.eRewardType.NONE, reward);
    }

    [Fact]
    public void A_json_asset_is_overwritten_only_by_text_that_parses()
    {
        var offers = new OfferInfoData();
        // Loading the built-in text first gives the record a known list that the failed overwrite
        // below must leave untouched.
        Assert.True(offers.Overwrite(Utility.GetBuiltInFileData(offers.FileName)));
        int count = offers.OfferInfoList.Count;

        Assert.False(offers.Overwrite("{ \"OfferInfoList\": "));
        Assert.Equal(count, offers.OfferInfoList.Count);
        Assert.True(Logged("OfferInfoData.txt does not parse"));
    }
}
