using System.Globalization;
using System.Xml;
using Varokan.Engine.Content;

namespace Varokan.Game.Data;

/// <summary>Row access to the design XML assets: rows by tag name, child texts, invariant numbers.</summary>
internal static class DesignXml
{
    /// <summary>The row elements of an asset; throws <see cref="FormatException"/> when the asset is missing.</summary>
    public static XmlNodeList Rows(string assetName, string rowTag)
    {
        string text = Resources.LoadText(assetName) ?? throw new FormatException("the design asset " + assetName + " is missing");
        return SafeXml.Parse(text).GetElementsByTagName(rowTag);
    }

    public static string Text(XmlNode row, string child) =>
        row[child]?.InnerText ?? throw new FormatException("a \"" + row.Name + "\" row has no \"" + child + "\"");

    public static int Int(XmlNode row, string child) =>
        int.Parse(Text(row, child).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float Float(XmlNode row, string child) =>
        float.Parse(Text(row, child).Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
}
