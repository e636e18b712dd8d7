/*
 * Checks the upgrade tables for each language, the duration and price a row gives at its saved
 * level, buying, and the XML reader. Tests start the data manager first, save a language or level
 * if they need one, and only then wake UpgradeData, whose rows pick those values up. The last test
 * feeds small XML strings straight to the reader. The static UpgradeData instance is dropped after
 * each test.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The upgrade tables as shipped and as read, and what a row reports at each saved level.</summary>
public sealed class UpgradeTableTests : ProfileTest
{
    /// <summary>
    /// Call it after StartDataManager() and after saving the language or level: a row's
    /// currentUpgradeLevel is not refreshed by later changes to the save.
    /// </summary>
    private static UpgradeData WakeUpgrades()
    {
        var upgrades = new SceneObject("UpgradeData").AddComponent<UpgradeData>();
        upgrades.WakeUp();
        return upgrades;
    }

    public override void Dispose()
    {
        UpgradeData.instance = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(LanguageSelectionType.English, "COIN MAGNET")]
    [InlineData(LanguageSelectionType.Kurdish, "COIN MAGNET")]
    [InlineData(LanguageSelectionType.Arabic, "सिक्का चुंबक")]
    public void Each_language_reads_its_table_with_the_five_power_up_rows_in_order(LanguageSelectionType language, string firstName)
    {
        StartDataManager();
        SaveKeys.Language.Set((int)language);
        var rows = WakeUpgrades().upgradeDataItem;

        Assert.Equal(5, rows.Length);
        Assert.Equal(firstName, rows[0].name);
        Assert.Equal(["1", "2", "3", "4", "5"], rows.Select(r => r.id));
        foreach (var row in rows)
        {
            Assert.Equal("0", row.getCost(0));
            // Starts at 1 because each level is compared with the one below it; every step up must
            // last longer and cost more.
            for (int k = 1; k < UpgradeDataItem.UPGRADE_LEVELS; k++)
            {
                Assert.True(row.GetDuration(k) > row.GetDuration(k - 1), row.id + " does not lengthen at level " + k);
                Assert.True(int.Parse(row.getCost(k)) > int.Parse(row.getCost(k - 1)));
            }
        }
    }

    /// <summary>
    /// A row gives the duration of its own level but the price of the next: level 4 lasts as long
    /// as entry 4 and asks for price 5. Level 5 is the top, so the price is "-1". Level 7 is off
    /// the table and gives duration 0 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1")]
    [InlineData(4, 4, "5")]
    [InlineData(5, 5, "-1")]
    [InlineData(7, -1, "-1")]
    public void A_row_reports_its_duration_and_next_price_at_the_saved_level(int level, int durationIndex, string costIndexOrMinusOne)
    {
        StartDataManager();
        // Levels are saved under the row's id, not its index: id "3" is the row at index 2.
        DataManager.instance!.SetUpgradeLevel("3", level);
        var shield = WakeUpgrades().upgradeDataItem[2];

        // A level beyond the table is reported as saved, 7 here, and not cut down to 5.
        Assert.Equal(level, shield.currentUpgradeLevel);
        Assert.Equal(durationIndex < 0 ? 0 : shield.GetDuration(durationIndex), shield.getDuration());
        Assert.Equal(costIndexOrMinusOne == "-1" ? "-1" : shield.getCost(int.Parse(costIndexOrMinusOne)), shield.getCost());
    }

    [Fact]
    public void Buying_stops_at_the_top_level_and_the_cache_follows_only_on_reread()
    {
        StartDataManager();
        var magnet = WakeUpgrades().upgradeDataItem[0];
        // Eight purchases are tried, three more than there are levels to buy.
        for (int i = 0; i < 8; i++) magnet.incrementUpgradeLevel();

        // The field still holds the level from waking. It is checked before getUpgradelevel(),
        // which reads the saved level again.
        Assert.Equal(0, magnet.currentUpgradeLevel);
        Assert.Equal(5, magnet.getUpgradelevel());
        Assert.Equal(5, DataManager.instance!.GetUpgradeLevel("1"));
    }

    [Fact]
    public void Rows_are_read_by_position_and_a_short_row_is_refused()
    {
        StartDataManager();
        // Six levels of three elements each: price, duration and one that is skipped. Level 5
        // therefore has price 50 and duration 8, the values checked below.
        string levels = string.Concat(Enumerable.Range(0, 6).Select(k => $"<p>{k * 10}</p><s>{k + 3}</s><x/>"));
        // The level elements have made-up tags, so the reader can only find them by their place in
        // the row. The name comes back in capitals.
        var rows = UpgradeXMLReader.Parse($"<U><Upgrade><Name>a</Name><Id>9</Id><Description>d</Description><i/>{levels}</Upgrade></U>", 5);
        Assert.Equal("A", rows[0].name);
        Assert.Equal("50", rows[0].getCost(5));
        Assert.Equal(8, rows[0].GetDuration(5));

        // This row breaks off after its first price, and the reader must throw instead of
        // returning a half-filled row.
        Assert.Throws<FormatException>(() => UpgradeXMLReader.Parse("<U><Upgrade><Name>a</Name><Id>9</Id><Description>d</Description><i/><p>0</p></Upgrade></U>", 5));
    }
}
