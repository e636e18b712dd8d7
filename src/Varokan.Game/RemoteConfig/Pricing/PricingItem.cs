/*
 * Answers price and extra lookups for one item. An item is filled either by Json.NET, with
 * currencies and extras still as JSON texts that the first lookup parses into dictionaries, or
 * from an Item, with the dictionaries filled at once. Later lookups use the dictionaries alone.
 * Malformed data is logged and read as a price of 0 or an empty extra.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.Game.Plugins;
using Varokan.Game.Ui;

namespace Varokan.Game.RemoteConfig;

/// <summary>One item's prices for one cohort: price per currency name, extras, flags and order.</summary>
public sealed class PricingItem
{
    [JsonProperty("categoryName")] public string? categoryName;
    [JsonProperty("isNewItem")] public bool isNewItem;
    /// <summary>
    /// The name in the attribute is what is read and written, and it differs from the field's here
    /// and on the next line. Changing it would stop lists already saved from filling the field.
    /// </summary>
    [JsonProperty("isHotSell")] public bool isHotSale;
    [JsonProperty("isOnSell")] public bool isOnSale;
    [JsonProperty("itemOrder")] public int itemOrder;

    /// <summary>A JSON object inside a text: currency name to price.</summary>
    [JsonProperty("currencies")] public string? currencies;

    /// <summary>A JSON object inside a text: extra name to text.</summary>
    [JsonProperty("extras")] public string? extras;

    [JsonProperty("discountAmount")] public string? discountAmount;
    [JsonProperty("isDiscounted")] public bool isDiscounted;

    /// <summary>
    /// Null until the first successful parse of currencies; a later change to that text is then no
    /// longer seen.
    /// </summary>
    [JsonIgnore] public Dictionary<string, double>? currenciesDict;
    [JsonIgnore] public Dictionary<string, string>? extrasDict;

    public PricingItem()
    {
    }

    /// <summary>Converts an item of the older protocol.</summary>
    public PricingItem(Item item)
    {
        categoryName = item.Category;
        discountAmount = item.Discount;
        isNewItem = item.IsNewItem;
        isHotSale = item.IsHotSelling;
        isOnSale = item.IsOnSale;
        isDiscounted = item.IsOnDiscount;
        itemOrder = item.Order;
        extrasDict = new Dictionary<string, string>(StringComparer.Ordinal);
        // Slots count from 1, and a missing extra still gets its key, with an empty text.
        for (var n = 1; n <= Item.ExtraSlots; n++) extrasDict["Extra_" + n.ToString(CultureInfo.InvariantCulture)] = item.GetExtra(n) ?? "";
        currenciesDict = item.MapPriceWithCurrency();
    }

    public double GetPrice(string currencyName)
    {
        try
        {
            // Prices may be JSON numbers or texts: "12.5" becomes 12.5. One value that cannot be
            // converted fails the whole map, which stays null, so the item's other prices read as
            // 0 too.
            currenciesDict ??= ParseMap(currencies, v => Convert.ToDouble(((JValue)v).Value, CultureInfo.InvariantCulture));
            // 0 also stands for a currency that is not listed. A key "coins" is found by "COINS"
            // through the lower-case try, but a key "Coins" is not found by "coins".
            return currenciesDict is not null && Lookup(currenciesDict, currencyName, out var price) ? price : 0;
        }
        catch (Exception e) when (e is JsonException or InvalidCastException or FormatException or OverflowException)
        {
            Debug.Log("PricingItem->>GetExtra->>GetPrice: " + e.Message);
            return 0;
        }
    }

    /// <summary>The price in the currency named by the value, with the fraction cut off.</summary>
    public int GetPrice_Int(Globals.CurrencyPricingTool currency) => (int)GetPrice(currency.ToString());

    public string GetExtra(string extraName)
    {
        try
        {
            extrasDict ??= ParseMap(extras, v => RemoteJson.ValueText(v) ?? "");
            return extrasDict is not null && Lookup(extrasDict, extraName, out var extra) ? extra ?? "" : "";
        }
        catch (Exception e) when (e is JsonException or InvalidCastException)
        {
            Debug.Log("PricingItem->>GetExtra->>Exception: " + e.Message);
            return "";
        }
    }

    [JsonIgnore] public string Extra_1 => GetExtra("Extra_1");

    /// <summary>
    /// This and the properties below are views of the serialized fields, left out of the JSON so
    /// that no value is written twice.
    /// </summary>
    [JsonIgnore]
    public string? Discount
    {
        get => discountAmount;
        set => discountAmount = value;
    }

    [JsonIgnore]
    public bool IsOnDiscount
    {
        get => isDiscounted;
        set => isDiscounted = value;
    }

    [JsonIgnore] public bool IsOnSale => isOnSale;
    [JsonIgnore] public int Order => itemOrder;

    public string ToJsonString() => PricingJson.Write(this);

    public override string ToString() => ToJsonString();

    /// <summary>
    /// The map is built in full before it is returned, so a failing value leaves no partial map
    /// behind. Keys that differ only in case stay separate.
    /// </summary>
    private static Dictionary<string, T>? ParseMap<T>(string? text, Func<JToken, T> read)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var map = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var (key, value) in RemoteJson.ParseObject(text)) map[key] = read(value!);
        return map;
    }

    // Only three spellings are tried: the name as given, lower case, upper case.
    private static bool Lookup<T>(Dictionary<string, T> map, string name, out T value) =>
        map.TryGetValue(name, out value!) || map.TryGetValue(name.ToLowerInvariant(), out value!) || map.TryGetValue(name.ToUpperInvariant(), out value!);
}
