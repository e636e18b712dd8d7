using System.Globalization;
using System.Xml;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Game.Data;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// Reads the upgrade table: one "Upgrade" element per power-up with its "Name", "Id" and
/// "Description", then per level three children, of which the first is the price and the second the
/// duration in seconds; those two are found by position, whatever their names.
/// </summary>
public static class UpgradeXMLReader
{
    public const string UpgradesAsset = "Design/GD_Upgrades";
    public const string UpgradesArabicAsset = "Design/GD_Upgrades_Arabic";

    private const int FirstCostChild = 4;
    private const int ChildrenPerLevel = 3;

    public static void ReadUpgradesXML()
    {
        if (UpgradeData.instance is not { } screen) return;
        var text = Resources.LoadText(DataManager.IsArabic() ? UpgradesArabicAsset : UpgradesAsset);
        try
        {
            var rows = Parse(text ?? throw new FormatException("the upgrade table is missing"), screen.upgradeDataItem.Length);
            Array.Copy(rows, screen.upgradeDataItem, rows.Length);
        }
        catch (Exception e) when (e is FormatException or XmlException or OverflowException)
        {
            // A broken table leaves the rows read before in force rather than blanking the store.
            Log.Error("The upgrade table cannot be read: " + e.Message);
        }
    }

    /// <summary>The rows of a table, at most <paramref name="slots"/>; throws <see cref="FormatException"/> for a row that breaks the layout.</summary>
    public static UpgradeDataItem[] Parse(string xml, int slots)
    {
        var elements = SafeXml.Parse(xml).GetElementsByTagName("Upgrade");
        var rows = new UpgradeDataItem[Math.Min(slots, elements.Count)];
        for (int i = 0; i < rows.Length; i++) rows[i] = ReadRow(elements[i]!);
        return rows;
    }

    private static UpgradeDataItem ReadRow(XmlNode element)
    {
        var item = new UpgradeDataItem();
        item.setProductName(DesignXml.Text(element, "Name"));
        item.setProductID(DesignXml.Text(element, "Id").Trim());
        item.setProductDescription(DesignXml.Text(element, "Description"));
        item.SetCurrentUpgradeLevel();
        var children = element.ChildNodes;
        int needed = FirstCostChild + ChildrenPerLevel * UpgradeDataItem.UPGRADE_LEVELS - 1;
        if (children.Count < needed) throw new FormatException("row " + item.id + " has " + children.Count + " children, fewer than " + needed);
        for (int k = 0; k < UpgradeDataItem.UPGRADE_LEVELS; k++)
        {
            int at = FirstCostChild + ChildrenPerLevel * k;
            item.setCost(k, children[at]!.InnerText.Trim());
            item.setDuration(k, int.Parse(children[at + 1]!.InnerText.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture));
        }
        return item;
    }
}
