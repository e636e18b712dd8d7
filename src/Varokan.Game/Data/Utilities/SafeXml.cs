using System.Xml;

namespace Varokan.Game.Data;

/// <summary>Parses XML with DTDs prohibited and no resolver, so a document can reach no file or address.</summary>
public static class SafeXml
{
    public static XmlDocument Parse(string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        var document = new XmlDocument { XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        document.Load(reader);
        return document;
    }
}
