using Newtonsoft.Json;
using Varokan.Game.Ui;

namespace Varokan.Game.RemoteConfig;

/// <summary>One item's prices for one cohort: price per currency name, extras, flags and order.</summary>
public sealed class PricingItem
{
    [JsonProperty("categoryName")] public string? categoryName;
    [JsonProperty("isNewItem")] public bool isNewItem;
    [JsonProperty("isHotSell")] public bool isHotSale;
    [JsonProperty("isOnSell")] public bool isOnSale;
    [JsonProperty("itemOrder")] public int itemOrder;

    /// <summary>A JSON object inside a text: currency name to price.</summary>
    [JsonProperty("currencies")] public string? currencies;

    /// <summary>A JSON object inside a text: extra name to text.</summary>
    [JsonProperty("extras")] public string? extras;

    [JsonProperty("discountAmount")] public string? discountAmount;
    [JsonProperty("isDiscounted")] public bool isDiscounted;

    public PricingItem()
    {
    }

    /// <summary>Converts an item of the older protocol.</summary>
    public PricingItem(Item item) => throw new NotImplementedException(); // TODO

    public double GetPrice(string currencyName) => throw new NotImplementedException(); // TODO

    /// <summary>The price in the currency named by the value, with the fraction cut off.</summary>
    public int GetPrice_Int(Globals.CurrencyPricingTool currency) => throw new NotImplementedException(); // TODO

    public string GetExtra(string extraName) => throw new NotImplementedException(); // TODO

    public string Extra_1 => GetExtra("Extra_1");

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

    public string ToJsonString() => throw new NotImplementedException(); // TODO

    public override string ToString() => ToJsonString();
}
