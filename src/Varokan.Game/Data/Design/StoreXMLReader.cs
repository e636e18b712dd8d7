using System.Xml;
using Varokan.Engine.Diagnostics;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

/// <summary>Reads the store's boosters and costume prices from the design XML into <see cref="StoreData"/>.</summary>
public static class StoreXMLReader
{
    private const string Folder = "Design/";
    public const string PowerUpAsset = Folder + "GD_PowerUp_ROW";
    public const string PowerUpArabicAsset = Folder + "GD_PowerUp_Arabic_ROW";
    public const string CustomizationAsset = Folder + "GD_Customization_Full";

    public static void ReadPowerUpXML()
    {
        var store = StoreData.instance;
        if (store is null) return;
        string asset = DataManager.IsArabic() ? PowerUpArabicAsset : PowerUpAsset;
        if (!ReadRows(asset, "Power", store.powerUpData.Length, (row, i) => store.powerUpData[i] = ReadPowerUp(row))) return;
        ApplyProfile(store.powerUpData);
    }

    public static void ReadCustomizationXML()
    {
        var store = StoreData.instance;
        if (store is null) return;
        ReadRows(CustomizationAsset, "Cloths", store.customizationData.Length,
            (row, i) => store.customizationData[i] = new CustomizationData { price = DesignXml.Int(row, "ClothCost") });
    }

    private static PowerUpData ReadPowerUp(XmlNode row)
    {
        var data = new PowerUpData();
        data.setProductName(DesignXml.Text(row, "Name"));
        data.setProductID(DesignXml.Text(row, "Id"));
        data.setProductDescription(DesignXml.Text(row, "Description"));
        data.setCost(DesignXml.Int(row, "Cost"));
        data.setDrop(DesignXml.Float(row, "Drop"));
        data.setGoal(DesignXml.Int(row, "Goal"));
        return data;
    }

    // The stocks are the player's; the head-start distances follow the file, and the two
    // head-start prices follow the special power-up data, which may be tuned remotely.
    private static void ApplyProfile(PowerUpData[] rows)
    {
        var dm = DataManager.instance;
        if (dm is null || rows.Length < 3) return;
        rows[0].count = dm.GetHeadStartCount();
        rows[1].count = dm.GetMegaHeadStartCount();
        rows[2].count = dm.GetScoreBoosterCount();
        // The fourth card sells hoverboards and says how many the player has, as after a purchase.
        if (rows.Length > 3) rows[3].count = dm.GetHoverBoardCount();
        dm.SetMegaHeadStartPowerupDistance(rows[1].goal);
        dm.SetHeadStartPowerupDistance(rows[0].goal);
        var prices = SpecialPowerUpManager.instance?.specialPowerUpData.data;
        if (prices is null) return;
        rows[0].cost = prices.headStartPrice;
        rows[1].cost = prices.megaHeadStartPrice;
    }

    /// <summary>Fills rows in document order up to the first bad one; false when nothing could be read whole.</summary>
    internal static bool ReadRows(string asset, string rowTag, int capacity, Action<XmlNode, int> fill)
    {
        try
        {
            var rows = DesignXml.Rows(asset, rowTag);
            int n = Math.Min(rows.Count, capacity);
            if (rows.Count > capacity) Log.Warning(asset + " has " + rows.Count + " \"" + rowTag + "\" rows; " + capacity + " are used.");
            for (int i = 0; i < n; i++) fill(rows[i]!, i);
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or XmlException)
        {
            Log.Error(asset + " could not be read: " + e.Message);
            return false;
        }
    }
}
