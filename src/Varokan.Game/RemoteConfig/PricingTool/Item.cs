namespace Varokan.Game.RemoteConfig;

/// <summary>One item of the older price protocol: flat record with eleven numbered price and currency slots.</summary>
public sealed class Item
{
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
    public Dictionary<string, string>? Currency;
    public Dictionary<string, int>? Price;
    public int Order;
    public int Quantity;

    public string? Name => ItemName;

    // TODO: the "y" flag tests, numbered slots and MapPriceWithCurrency.
    public int Price1 => throw new NotImplementedException(); // TODO
    public int Price2 => throw new NotImplementedException(); // TODO
}
