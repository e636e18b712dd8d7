using System.Xml;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>
/// Reads the text table once a launch: every "Localization" entry gives a label id its English
/// and second-language text. The boot screens may read it before the main scene wakes.
/// </summary>
public sealed class LocalizationXML : Behaviour
{
    public const string ResourceName = "Localization";

    public static readonly Dictionary<string, string> English_Dic = new(StringComparer.Ordinal);
    public static readonly Dictionary<string, string> Arabic_Dic = new(StringComparer.Ordinal);

    /// <summary>True once the whole table is read; the screen manager waits for it.</summary>
    public static bool isXMLDone;

    protected override void OnWake() => EnsureRead();

    /// <summary>Reads the shipped table unless it has been read already.</summary>
    public static void EnsureRead()
    {
        if (isXMLDone) return;
        var text = Resources.LoadText(ResourceName);
        if (text is null) Log.Error("The text table \"" + ResourceName + "\" is missing.");
        else Read(text);
        // Start-up waits for this flag, so a broken table still lets the game go on.
        isXMLDone = true;
    }

    /// <summary>Adds the entries of one table. Broken entries and repeated ids are logged and skipped.</summary>
    public static void Read(string xml)
    {
        XmlNodeList entries;
        try
        {
            entries = SafeXml.Parse(xml).GetElementsByTagName("Localization");
        }
        catch (XmlException e)
        {
            Log.Error("The text table cannot be read: " + e.Message);
            return;
        }
        foreach (XmlNode entry in entries)
        {
            var id = entry["ID"]?.InnerText;
            var english = entry["EnglishID"]?.InnerText;
            var second = entry["ArabicID"]?.InnerText;
            if (id is null || english is null || second is null)
            {
                Log.Error("A text table entry lacks its ID, EnglishID or ArabicID: " + (id ?? "(no id)"));
                continue;
            }
            // The first text of a repeated id wins.
            if (English_Dic.ContainsKey(id))
            {
                Log.Error(id);
                continue;
            }
            English_Dic[id] = english;
            Arabic_Dic[id] = second;
        }
    }
}
