using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.Economy;

/// <summary>
/// The saved costume and its prices: which shirt, pants and shoes are applied and owned, which model and
/// material each shows, and what an item costs. Item 0 of each kind is free and always owned.
/// </summary>
public static class Costume
{
    public enum Kind { Shirt, Pant, Shoes }

    public const string ShirtNum = "ShirtNum", PantNum = "PantNum", ShirtMatNum = "ShirtMatNum", PantMatNum = "PantMatNum", ShoeMatNum = "ShoeMatNum";
    public const string FullCostumeKey = "isFullCoustumeSelected";

    public static string AppliedKey(Kind kind) => kind switch
    {
        Kind.Shirt => "CurrentAppliedShirt",
        Kind.Pant => "CurrentAppliedPant",
        _ => "CurrentAppliedShoes",
    };

    public static string BoughtKey(Kind kind, int id) => kind switch
    {
        Kind.Shirt => "ShirtBought_",
        Kind.Pant => "PantBought_",
        _ => "ShoesBought_",
    } + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string DescriptionKey(Kind kind) => kind switch
    {
        Kind.Shirt => "CurrentShirtDes",
        Kind.Pant => "CurrentPantDes",
        _ => "CurrentShoestDes",
    };

    /// <summary>Raised when the worn costume is settled (bought, or put back): every dressed figure puts it on.</summary>
    public static event Action? Changed;

    public static void Settled() => Changed?.Invoke();

    public static int Applied(Kind kind) => Prefs.GetInt(AppliedKey(kind), 0);

    public static void SetApplied(Kind kind, int id) => Prefs.SetInt(AppliedKey(kind), id);

    public static bool IsOwned(Kind kind, int id) => id == 0 || Prefs.GetInt(BoughtKey(kind, id), 0) == 1;

    public static void MarkOwned(Kind kind, int id) => Prefs.SetInt(BoughtKey(kind, id), 1);

    /// <summary>The 1-based price row of an item; 0 for the free items and for ids without a row.</summary>
    public static int PriceRow(Kind kind, int id) => kind switch
    {
        Kind.Shirt when id is >= 1 and <= 3 => 4,
        Kind.Shirt when id is >= 4 and <= 12 => id + 1,
        Kind.Pant when id is >= 1 and <= 8 => id + 13,
        Kind.Shoes when id is >= 1 and <= 3 => id + 21,
        _ => 0,
    };

    /// <summary>The coin price of an item; 0 for free items, ids without a row and rows the price list lacks.</summary>
    public static int Price(Kind kind, int id)
    {
        int row = PriceRow(kind, id);
        return row == 0 ? 0 : RowPrice(row);
    }

    /// <summary>The price of a 1-based row of the price list; 0 for a row the list lacks.</summary>
    public static int RowPrice(int row)
    {
        var prices = StoreData.instance?.customizationData;
        if (row < 1 || prices is null || row - 1 >= prices.Length) return 0;
        // A negative price in the design data would pay the player for buying: it is taken as free.
        return Math.Max(0, prices[row - 1]?.price ?? 0);
    }

    /// <summary>What the applied items that are not owned yet cost together.</summary>
    public static int PendingTotal()
    {
        int total = 0;
        foreach (var kind in Enum.GetValues<Kind>())
        {
            int id = Applied(kind);
            if (!IsOwned(kind, id)) total += Price(kind, id);
        }
        return total;
    }
}
