/*
 * Checks how a price-list reply is parsed into a collection, looked up, and converted item by item
 * into PricingItem. Parse goes through the shared PricingTool with decryption off, so the replies
 * here are readable text. Lookups use that tool's current list, which outlives a test and
 * therefore has to be put back.
 */
using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.RemoteConfig;

public class OlderPriceListTests
{
    /// <summary>
    /// "PACK" appears twice to show which one wins; "FREE" names two currencies but has only one
    /// price, and has no Extra_1.
    /// </summary>
    private const string Reply = """
        {"Items":[
          {"ItemName":"PACK","Category":"Coins","OnSale":"Y","Extra_1":"3","Currency":{"Currency1":"Tokens","Currency2":"Coins"},"Price":{"Price1":10,"Price2":5000},"Order":2},
          {"ItemName":"PACK","Category":"Later","Price":{"Price1":99}},
          {"ItemName":"FREE","Currency":{"Currency1":"Tokens","Currency2":"Coins"},"Price":{"Price1":2}}
        ]}
        """;

    private static ItemCollection Parse(string text) => PricingTool.Instance.ParseServerResponse(text, "test", shouldDecrypt: false)!;

    [Fact]
    public void An_items_reply_is_keyed_by_name_and_the_first_item_of_a_name_wins()
    {
        var list = Parse(Reply);

        Assert.Equal(2, list.Count);
        Assert.Equal("Coins", list["PACK"].Category);
        Assert.Equal(10, list["PACK"].Price1);
    }

    [Fact]
    public void A_reply_sent_as_a_quoted_string_reads_like_the_plain_object()
    {
        // Escapes the inner quotes and wraps the whole, so the reply arrives as one JSON string
        // that holds the object's text.
        var quoted = "\"" + Reply.Replace("\"", "\\\"") + "\"";

        var list = Parse(quoted);

        Assert.Equal(Parse(Reply).Keys, list.Keys);
        Assert.Equal(5000, list["PACK"].Price2);
    }

    [Fact]
    public void A_lookup_reads_the_current_list_and_gives_none_before_there_is_one()
    {
        var tool = PricingTool.Instance;
        // The tool is shared, so the finally block restores its list even when an assertion fails.
        var before = tool.finalPricingItems;
        try
        {
            tool.finalPricingItems = null;
            Assert.Null(new ItemCollection().GetItem("PACK"));

            tool.finalPricingItems = Parse(Reply);
            // The collection asked is empty, so the item can only come from the tool's list;
            // "pack" below finds nothing because names are case-sensitive.
            Assert.Equal("Coins", new ItemCollection().GetItem("PACK")?.Category);
            Assert.Null(new ItemCollection().GetItem("pack"));
        }
        finally
        {
            tool.finalPricingItems = before;
        }
    }

    /// <summary>
    /// A missing "Items", broken JSON and an empty text all give null, and none of them may throw.
    /// </summary>
    [Theory]
    [InlineData("""{"Other":[]}""")]
    [InlineData("no json")]
    [InlineData("")]
    public void A_reply_without_items_gives_no_list(string text) => Assert.Null(PricingTool.Instance.ParseServerResponse(text, "test", false));

    [Fact]
    public void A_converted_item_serves_its_slots_by_currency_name()
    {
        var list = Parse(Reply);

        var pack = new PricingItem(list["PACK"]);
        var free = new PricingItem(list["FREE"]);

        Assert.Equal(10, pack.GetPrice_Int(Globals.CurrencyPricingTool.Tokens));
        Assert.Equal(5000, pack.GetPrice_Int(Globals.CurrencyPricingTool.Coins));
        // Currency2 names Coins but there is no Price2, so the price reads as 0.
        Assert.Equal(0, free.GetPrice_Int(Globals.CurrencyPricingTool.Coins));
        Assert.Equal("3", pack.Extra_1);
        Assert.Equal("", free.Extra_1);
        Assert.True(pack.IsOnSale);
        Assert.Equal(2, pack.Order);
    }

    [Fact]
    public void Two_slots_naming_one_currency_keep_the_first_price()
    {
        // Currency and price slots pair by their number, and the gap at 2 does no harm. Both 1 and
        // 3 name Coins, so 7 stays and 9 is dropped.
        var item = new Item
        {
            Currency = new() { ["Currency1"] = "Coins", ["Currency3"] = "Coins" },
            Price = new() { ["Price1"] = 7, ["Price3"] = 9 },
        };

        Assert.Equal(7, item.MapPriceWithCurrency()["Coins"]);
    }

    /// <summary>
    /// Only the single letter counts, in either case; "yes" and a missing flag both read as not
    /// set.
    /// </summary>
    [Theory]
    [InlineData("y", true)]
    [InlineData("Y", true)]
    [InlineData("yes", false)]
    [InlineData("n", false)]
    [InlineData(null, false)]
    public void A_flag_is_set_only_by_the_letter_y(string? flag, bool set) => Assert.Equal(set, new Item { OnSale = flag }.IsOnSale);
}
