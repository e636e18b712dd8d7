/*
 * Checks the design tables that the readers load from XML (boosters, costumes and statistics) and
 * the XML parser's refusal of entity declarations. The table tests first start a DataManager, then
 * publish a StoreData or ProfileManager in its static instance, because the readers take no target
 * argument and return nothing. ProfileTest clears the DataManager, StoreData and StaticData
 * instances afterwards, while the tests that set SpecialPowerUpManager or ProfileManager reset
 * those themselves.
 */
using System.Globalization;
using System.Xml;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.Data;

public sealed class DesignDataTests : ProfileTest
{
    private static StoreData StartStore() => new SceneObject("Store").AddComponent<StoreData>();

    /// <summary>
    /// Publishes the store and gives it arrays before the two readers run, since their rows are
    /// looked up on this instance afterwards. Callers start the DataManager first.
    /// </summary>
    private static void WakeStore(StoreData store)
    {
        StoreData.instance = store;
        store.powerUpData = new PowerUpData[StoreData.PowerUpRows];
        store.customizationData = new CustomizationData[StoreData.CustomizationRows];
        StoreXMLReader.ReadPowerUpXML();
        StoreXMLReader.ReadCustomizationXML();
    }

    /// <summary>
    /// Kurdish gives the same first name as English; the Arabic value is the one that selects the
    /// file with the Devanagari name.
    /// </summary>
    [Theory]
    [InlineData(LanguageSelectionType.English, "HEAD START")]
    [InlineData(LanguageSelectionType.Kurdish, "HEAD START")]
    [InlineData(LanguageSelectionType.Arabic, "हेड स्टार्ट")]
    public void Only_the_second_language_switches_the_booster_file(LanguageSelectionType language, string firstName)
    {
        var dm = StartDataManager();
        dm.setLanguage((int)language);
        var store = StartStore();
        WakeStore(store);

        Assert.Equal(firstName, store.powerUpData[0].name);
        // The array is allocated with CustomizationRows empty slots, so the test counts the filled
        // ones instead of checking its length.
        Assert.Equal(24, store.customizationData.Count(c => c is not null));
    }

    [Fact]
    public void Reading_the_boosters_sets_the_head_start_distances_stocks_and_remote_prices_under_any_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses the point as a group separator, so a culture-bound parse of 0.05 would give
        // 5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var dm = StartDataManager();
            // The distance of 1 is there to be overwritten by the goal of the first row, while the
            // stock of 2 has to travel the other way, into the third row.
            dm.SetHeadStartPowerupDistance(1);
            dm.UpdateScoreBoosterCount(2);
            var prices = new SceneObject("SpecialPowerUps").AddComponent<SpecialPowerUpManager>();
            prices.specialPowerUpData.data.headStartPrice = 321;
            prices.specialPowerUpData.data.megaHeadStartPrice = 654;
            SpecialPowerUpManager.instance = prices;
            var store = StartStore();
            WakeStore(store);

            Assert.Equal(store.powerUpData[0].goal, dm.GetHeadStartPowerupDistance());
            Assert.Equal(store.powerUpData[1].goal, dm.GetMegaHeadStartPowerupDistance());
            Assert.Equal((321, 654), (store.powerUpData[0].cost, store.powerUpData[1].cost));
            Assert.Equal(2, store.powerUpData[2].count);
            Assert.Equal(0.05f, store.powerUpData[0].drop);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            SpecialPowerUpManager.instance = null;
        }
    }

    [Fact]
    public void Statistics_rows_replace_the_earlier_ones()
    {
        StartDataManager();
        var profile = new SceneObject("Profile").AddComponent<ProfileManager>();
        // Starting with 40 rows shows that the reader replaces the array: filling it in place
        // would leave the length at 40 instead of 11.
        profile.statsData = new ProfileManager.StatsData[40];
        ProfileManager.instance = profile;
        try
        {
            StatsXMLReader.ReadStatsXML();
            Assert.Equal(11, profile.statsData.Length);
            // Every position the profile writes a figure at has its caption; 2 and 4 carry no figure.
            for (int i = 0; i < profile.statsData.Length; i++)
                Assert.Equal(i is 2 or 4, string.IsNullOrWhiteSpace(profile.statsData[i].statDescription));
        }
        finally
        {
            ProfileManager.instance = null;
        }
    }

    [Fact]
    public void Costume_prices_follow_the_catalogue()
    {
        StartDataManager();
        var store = StartStore();
        WakeStore(store);
        var tables = new SceneObject("Tables").AddComponent<StaticData>();

        // The price changes after loading, so 4321 comes back only if the cost is looked up in the
        // store's row.
        store.customizationData[5].price = 4321;
        Assert.Equal(4321, tables.getCharacterCost(5));
    }

    [Fact]
    public void Documents_may_not_declare_entities()
    {
        // The entity points at a local file. Parse has to throw instead of resolving it into the
        // text of r.
        const string bomb = "<?xml version=\"1.0\"?><!DOCTYPE r [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><r>&x;</r>";
        Assert.Throws<XmlException>(() => SafeXml.Parse(bomb));
    }
}
