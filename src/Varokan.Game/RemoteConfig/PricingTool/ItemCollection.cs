namespace Varokan.Game.RemoteConfig;

/// <summary>The older protocol's price list: item name to item.</summary>
public sealed class ItemCollection : Dictionary<string, Item>
{
    public ItemCollection()
        : base(StringComparer.Ordinal)
    {
    }

    public ItemCollection(IDictionary<string, Item> items)
        : base(items, StringComparer.Ordinal)
    {
    }

    /// <summary>Looks the name up in the current list, whichever collection it is called on; null when none.</summary>
    public Item? GetItem(string itemName) => PricingTool.Instance.FindItem(itemName);
}
