using System.Xml;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

/// <summary>Reads the achievement table of the current language.</summary>
public static class AchievementXMLReader
{
    public const string Asset = "Design/GD_Achievements";
    public const string SecondLanguageAsset = "Design/GD_Achievements_Arabic";

    /// <summary>Replaces the manager's entries with the table's rows; a table that does not read leaves them as they were.</summary>
    public static void ReadXML()
    {
        var manager = AchievementManager.instance;
        if (manager is null) return;
        bool second = (LanguageSelectionType)(DataManager.instance?.getLanguage() ?? 0) == LanguageSelectionType.Arabic;
        string name = second ? SecondLanguageAsset : Asset;
        string? text = Resources.LoadText(name);
        if (text is null)
        {
            Log.Error("The achievement table " + name + " is missing.");
            return;
        }
        if (Read(text) is { } rows) manager.achievements = rows;
    }

    /// <summary>The rows of a table, or null when it does not read whole.</summary>
    public static List<Achievement>? Read(string text)
    {
        try
        {
            var rows = new List<Achievement>();
            foreach (XmlNode row in SafeXml.Parse(text).GetElementsByTagName("Achievement"))
            {
                if (rows.Count == AchievementManager.TOTAL_ACHIEVEMENTS) break;
                var a = new Achievement
                {
                    achievementName = DesignXml.Text(row, "Name").ToUpperInvariant(),
                    id = DesignXml.Text(row, "UniqueId").Trim(),
                    achievementDescription = DesignXml.Text(row, "Description"),
                    icon = DesignXml.Text(row, "Icon").Trim(),
                };
                a.SetAchievementGoal(DesignXml.Text(row, "Goal"));
                rows.Add(a);
            }
            return rows;
        }
        catch (Exception e) when (e is FormatException or OverflowException or XmlException)
        {
            Log.Error("The achievement table could not be read: " + e.Message);
            return null;
        }
    }
}
