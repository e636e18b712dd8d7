/*
 * Holds one record of the older price list as JSON fills it, and gives typed reads over it. The
 * public fields are the stored form, which Newtonsoft.Json reads and writes by name; the get-only
 * properties carry JsonIgnore so that a saved list holds the raw data alone. Prices and currencies
 * sit in two dictionaries, and the numbered properties reach them through GetPrice and
 * GetCurrency, which turn missing data into 0 or "". MapPriceWithCurrency joins the two by slot
 * number.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Varokan.Game.RemoteConfig;

/// <summary>One item of the older price protocol: a flat record with eleven numbered price and currency slots.</summary>
public sealed class Item
{
    /// <summary>
    /// Highest slot MapPriceWithCurrency visits. GetPrice has no such bound, so a "Price12" entry
    /// could be read there but would be left out of the map.
    /// </summary>
    public const int PriceSlots = 11;
    public const int ExtraSlots = 10;

    /// <summary>
    /// The field names double as JSON keys, so renaming one breaks the reading of replies and of
    /// lists already saved.
    /// </summary>
    public string? ItemName;
    public string? Category;
    public string? newItem;
    public string? HotSelling;
    public string? OnSale;
    public string? IsDiscounted;
    public string? DiscountValue;
    public string? Extra_1;
    public string? Extra_2;
    public string? Extra_3;
    public string? Extra_4;
    public string? Extra_5;
    public string? Extra_6;
    public string? Extra_7;
    public string? Extra_8;
    public string? Extra_9;
    public string? Extra_10;
    /// <summary>
    /// Keyed by slot text: the currency under "Currency2" belongs to the price under "Price2" in
    /// the next dictionary.
    /// </summary>
    public Dictionary<string, string>? Currency;
    public Dictionary<string, int>? Price;
    public int Order;
    public int Quantity;

    [JsonIgnore] public string? Name => ItemName;
    [JsonIgnore] public bool IsNewItem => IsYes(newItem);
    [JsonIgnore] public bool IsHotSelling => IsYes(HotSelling);
    [JsonIgnore] public bool IsOnSale => IsYes(OnSale);
    [JsonIgnore] public bool IsOnDiscount => IsYes(IsDiscounted);
    [JsonIgnore] public string Discount => DiscountValue ?? "";

    [JsonIgnore] public int Price1 => GetPrice(1);
    [JsonIgnore] public int Price2 => GetPrice(2);
    [JsonIgnore] public int Price3 => GetPrice(3);
    [JsonIgnore] public int Price4 => GetPrice(4);
    [JsonIgnore] public int Price5 => GetPrice(5);
    [JsonIgnore] public int Price6 => GetPrice(6);
    [JsonIgnore] public int Price7 => GetPrice(7);
    [JsonIgnore] public int Price8 => GetPrice(8);
    [JsonIgnore] public int Price9 => GetPrice(9);
    [JsonIgnore] public int Price10 => GetPrice(10);
    [JsonIgnore] public int Price11 => GetPrice(11);
    [JsonIgnore] public string Currency1 => GetCurrency(1);
    [JsonIgnore] public string Currency2 => GetCurrency(2);
    [JsonIgnore] public string Currency3 => GetCurrency(3);
    [JsonIgnore] public string Currency4 => GetCurrency(4);
    [JsonIgnore] public string Currency5 => GetCurrency(5);
    [JsonIgnore] public string Currency6 => GetCurrency(6);
    [JsonIgnore] public string Currency7 => GetCurrency(7);
    [JsonIgnore] public string Currency8 => GetCurrency(8);
    [JsonIgnore] public string Currency9 => GetCurrency(9);
    [JsonIgnore] public string Currency10 => GetCurrency(10);
    [JsonIgnore] public string Currency11 => GetCurrency(11);

    /// <summary>The price of slot <paramref name="slot"/> (1 to 11); 0 when missing.</summary>
    public int GetPrice(int slot) => Price is not null && Price.TryGetValue("Price" + slot.ToString(CultureInfo.InvariantCulture), out var p) ? p : 0;

    /// <summary>The currency name of slot <paramref name="slot"/> (1 to 11); "" when missing.</summary>
    public string GetCurrency(int slot) =>
        Currency is not null && Currency.TryGetValue("Currency" + slot.ToString(CultureInfo.InvariantCulture), out var c) ? c ?? "" : "";

    /// <summary>
    /// A slot outside 1 to 10 gives null, the same result as a slot the data left unset.
    /// </summary>
    public string? GetExtra(int slot) => slot switch
    {
        1 => Extra_1,
        2 => Extra_2,
        3 => Extra_3,
        4 => Extra_4,
        5 => Extra_5,
        6 => Extra_6,
        7 => Extra_7,
        8 => Extra_8,
        9 => Extra_9,
        10 => Extra_10,
        _ => null,
    };

    /// <summary>Currency name to price over the named slots; when two slots name one currency the first wins.</summary>
    public Dictionary<string, double> MapPriceWithCurrency()
    {
        var map = new Dictionary<string, double>(StringComparer.Ordinal);
        for (var slot = 1; slot <= PriceSlots; slot++)
        {
            var currency = GetCurrency(slot);
            // Slots "Gold" 100, "Gold" 80 and "Gems" 5 give Gold 100 and Gems 5. A named slot
            // without a price still enters the map, with 0.
            if (currency.Length > 0) map.TryAdd(currency, GetPrice(slot));
        }

        return map;
    }

    public override string ToString() => JsonConvert.SerializeObject(this, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore });

    /// <summary>
    /// Only the single letter counts, in either case: "y" and "Y" are true, while "yes", "true" and
    /// null are false.
    /// </summary>
    private static bool IsYes(string? flag) => string.Equals(flag, "y", StringComparison.OrdinalIgnoreCase);
}
