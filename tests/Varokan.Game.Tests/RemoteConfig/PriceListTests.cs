/*
 * Checks how a price list is parsed, merged, searched and written back, and how one item yields
 * its prices and extras. Most tests turn JSON text into a collection through List and then call
 * that collection directly, with no server or saved data involved. The price tests use Priced to
 * build a bare item instead. An item's currencies and extras are themselves JSON held in a string,
 * so an unreadable text can turn up inside a list that parsed well.
 */
using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.RemoteConfig;

public class PriceListTests
{
    private static PricingItem Priced(string currencies) => new() { currencies = currencies };

    /// <summary>
    /// The ! only quiets the compiler: unreadable text still gives null, so callers must pass JSON
    /// that parses.
    /// </summary>
    private static PricingItemCollection List(string json) => PricingItemCollection.ParseFromJsonString(json)!;

    [Fact]
    public void A_merging_server_list_replaces_items_by_name_with_all_their_cohorts_and_keeps_the_rest()
    {
        var saved = List("""
            {"userCohortIds":[3],"serverItemVersion":1,"items":{
              "A1":{"0":{"itemOrder":1},"1":{"itemOrder":2}},
              "B1":{"0":{"itemOrder":3}}}}
            """);
        var server = List("""
            {"userCohortIds":[8],"serverItemVersion":2,"shouldMergeWithLocalData":true,"items":{
              "A1":{"0":{"itemOrder":10}},
              "C1":{"0":{"itemOrder":30}}}}
            """);

        saved.Merge(server);

        // The saved A1 also had cohort 1. Only 0 is left because the server's item replaces the
        // whole entry and is not blended in cohort by cohort.
        Assert.Equal(["0"], saved.items!["A1"].Keys);
        Assert.Equal(10, saved.items["A1"]["0"].itemOrder);
        Assert.Equal(3, saved.items["B1"]["0"].itemOrder);
        Assert.Equal(30, saved.items["C1"]["0"].itemOrder);
        Assert.Equal(2, saved.serverItemVersion);
        // The cohorts are replaced, not joined: [3] becomes [8].
        Assert.Equal([8], saved.userCohortIds!);
    }

    /// <summary>
    /// The player's cohort order decides, not the order of the item's keys. With [0,5,7] the
    /// leading 0 is passed over although the item has an entry for it, 5 has no entry, and so 7
    /// wins. For [9] the 0 entry serves as the default, and without one the result is null.
    /// </summary>
    [Theory]
    [InlineData("[0,5,7]", """{"7":{"itemOrder":7},"0":{"itemOrder":0}}""", 7)]
    [InlineData("[5,7]", """{"5":{"itemOrder":5},"7":{"itemOrder":7},"0":{"itemOrder":0}}""", 5)]
    [InlineData("[]", """{"7":{"itemOrder":7},"0":{"itemOrder":0}}""", 0)]
    [InlineData("[9]", """{"7":{"itemOrder":7},"0":{"itemOrder":0}}""", 0)]
    [InlineData("[9]", """{"7":{"itemOrder":7}}""", null)]
    public void An_item_comes_from_the_first_of_the_players_cohorts_that_has_one_else_the_default(string cohorts, string item, int? order)
    {
        var list = List("{\"userCohortIds\":" + cohorts + ",\"items\":{\"PACK\":" + item + "}}");

        Assert.Equal(order, list.GetItem("PACK")?.itemOrder);
    }

    [Fact]
    public void The_default_cohort_is_dropped_from_the_players_cohorts_on_lookup()
    {
        var list = List("""{"userCohortIds":[0,5,7],"items":{"PACK":{"0":{}}}}""");

        // Called for its side effect: the lookup itself removes 0 from the list's own
        // userCohortIds.
        list.GetItem("PACK");

        Assert.Equal([5, 7], list.userCohortIds!);
    }

    [Fact]
    public void Lookups_of_a_missing_item_or_a_list_without_items_give_none()
    {
        Assert.Null(List("""{"items":{"PACK":{"0":{}}}}""").GetItem("OTHER"));
        Assert.Null(List("""{"userCohortIds":[1]}""").GetItem("PACK"));
        Assert.Null(List("""{"items":{"PACK":{"0":{}}}}""").GetItem(""));
    }

    /// <summary>
    /// An empty items object still counts as a list; only a missing one makes it invalid.
    /// </summary>
    [Theory]
    [InlineData("""{"error":true,"items":{}}""", false)]
    [InlineData("""{"userCohortIds":[1]}""", false)]
    [InlineData("""{"items":{}}""", true)]
    public void A_list_is_valid_only_without_an_error_and_with_items(string json, bool valid) =>
        Assert.Equal(valid, List(json).IsValid);

    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData(null)]
    public void A_text_that_does_not_read_gives_no_list(string? text) => Assert.Null(PricingItemCollection.ParseFromJsonString(text));

    /// <summary>
    /// Three spellings are tried: the name as given, all lower case and all upper case. So "coins"
    /// misses "Coins", while "TOKENS" finds "tokens". A miss and unreadable currencies both give 0.
    /// </summary>
    [Theory]
    [InlineData("""{"Tokens":30}""", "Tokens", 30)]
    [InlineData("""{"Tokens":30}""", "tokens", 0)]
    [InlineData("""{"tokens":30}""", "TOKENS", 30)]
    [InlineData("""{"COINS":5}""", "coins", 5)]
    [InlineData("""{"Coins":5}""", "coins", 0)]
    [InlineData("", "Coins", 0)]
    [InlineData("not json", "Coins", 0)]
    public void A_price_is_found_under_its_name_its_lower_case_or_its_upper_case_only(string currencies, string name, double price) =>
        Assert.Equal(price, Priced(currencies).GetPrice(name));

    [Theory]
    [InlineData(99.9, Globals.CurrencyPricingTool.Coins, 99)]
    [InlineData(12, Globals.CurrencyPricingTool.Tokens, 12)]
    public void Whole_prices_are_read_by_currency_with_the_fraction_cut_off(double price, Globals.CurrencyPricingTool currency, int expected)
    {
        // The enum's name becomes the JSON key, as in {"Coins":99.9}. The invariant culture keeps
        // the decimal point; a comma from the machine's culture would break the JSON.
        var item = Priced($$"""{"{{currency}}":{{price.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}""");

        Assert.Equal(expected, item.GetPrice_Int(currency));
    }

    [Fact]
    public void Extras_are_texts_and_a_missing_one_is_empty()
    {
        // Extra_2 is present but null and Extra_3 is absent; both must read as an empty text.
        var item = new PricingItem { extras = """{"Extra_1":"2","Extra_2":null}""" };

        Assert.Equal("2", item.Extra_1);
        Assert.Equal("", item.GetExtra("Extra_2"));
        Assert.Equal("", item.GetExtra("Extra_3"));
    }

    [Fact]
    public void A_written_list_reads_back_the_same_and_leaves_defaults_out()
    {
        // The JSON keys are isOnSell and discountAmount, while the values are read through
        // IsOnSale and Discount.
        var list = List("""{"userCohortIds":[2],"serverItemVersion":4,"items":{"PACK":{"0":{"isOnSell":true,"discountAmount":"10%","currencies":"{\"Coins\":5}"}}}}""");

        var json = list.ToJsonString();
        var again = List(json);

        Assert.DoesNotContain("isNewItem", json);
        Assert.DoesNotContain("error", json);
        var item = again.GetItem("PACK")!;
        Assert.True(item.IsOnSale);
        Assert.Equal("10%", item.Discount);
        Assert.Equal(5, item.GetPrice("Coins"));
        Assert.Equal(4, again.serverItemVersion);
    }
}
