using System.Xml;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

/// <summary>Reads the mission table (the built-in asset, or a downloaded copy) and the level table.</summary>
public static class MissionXMLReader
{
    public const string MissionsAsset = "Design/GD_Missions";
    public const string MissionsSecondLanguageAsset = "Design/GD_Missions_Arabic";
    public const string LevelUpAsset = "Design/GD_LevelUp";
    public const string MissionsFile = "GD_Missions.txt";
    public const string MissionsSecondLanguageFile = "GD_Missions_Hindi.txt";
    public const string BaseImage = "Indian-patch";

    /// <summary>Fills the pool in place, so a re-read after a language change keeps its records.</summary>
    public static void ReadMissionXML()
    {
        var manager = MissionManager.instance;
        if (manager is null) return;
        var language = (LanguageSelectionType)(DataManager.instance?.getLanguage() ?? 0);
        bool second = language == LanguageSelectionType.Arabic;
        string? builtIn = Resources.LoadText(second ? MissionsSecondLanguageAsset : MissionsAsset);

        string? downloaded = null;
        if (Network.IsOnline && language is LanguageSelectionType.English or LanguageSelectionType.Arabic)
            downloaded = PluginsManager.GetFileData(second ? MissionsSecondLanguageFile : MissionsFile);

        // A downloaded table that does not parse whole would leave the pool half changed: the
        // built-in one is used instead.
        if (!string.IsNullOrEmpty(downloaded) && Fill(manager.missions, downloaded, "the downloaded mission table")) return;
        if (builtIn is null) Log.Error("The mission table " + MissionsAsset + " is missing.");
        else Fill(manager.missions, builtIn, "the mission table");
    }

    /// <summary>Parses the whole table first and touches the pool only when every row reads.</summary>
    internal static bool Fill(Mission?[] pool, string text, string what)
    {
        List<XmlNode> rows;
        try
        {
            rows = new List<XmlNode>();
            foreach (XmlNode row in SafeXml.Parse(text).GetElementsByTagName("Mission")) rows.Add(row);
            foreach (var row in rows) Validate(row);
        }
        catch (Exception e) when (e is FormatException or OverflowException or XmlException)
        {
            Log.Error(what + " could not be read: " + e.Message);
            return false;
        }
        if (rows.Count != pool.Length) Log.Warning(what + " has " + rows.Count + " missions for " + pool.Length + " slots.");
        int n = Math.Min(rows.Count, pool.Length);
        for (int i = 0; i < n; i++) Apply(pool[i] ??= new Mission(), rows[i]);
        return true;
    }

    private static void Validate(XmlNode row)
    {
        DesignXml.Int(row, "MissionType");
        DesignXml.Int(row, "Star");
        DesignXml.Int(row, "Goal");
        DesignXml.Int(row, "SkipCost");
        foreach (var child in new[] { "MissionName", "UniqueId", "Diff", "MissionDes", "ConcatDes", "Icon" }) DesignXml.Text(row, child);
    }

    private static void Apply(Mission m, XmlNode row)
    {
        m.missionType = DesignXml.Int(row, "MissionType");
        m.missionName = DesignXml.Text(row, "MissionName").ToUpperInvariant();
        m.id = DesignXml.Text(row, "UniqueId").Trim();
        m.SetDifficulty(DesignXml.Text(row, "Diff"));
        m.SetNumOfStars(DesignXml.Text(row, "Star"));
        m.SetMissionDescription(DesignXml.Text(row, "MissionDes"));
        m.missionConcatDes = DesignXml.Text(row, "ConcatDes");
        m.SetMissionGoal(DesignXml.Text(row, "Goal"));
        m.skipCost = DesignXml.Int(row, "SkipCost");
        m.iconBaseImage = BaseImage;
        m.iconImage = DesignXml.Text(row, "Icon").Trim();
    }

    /// <summary>Fills the level table from the built-in asset; a table that does not read leaves it as it was.</summary>
    public static void ReadLevelUpXML()
    {
        var levels = LevelUpManager.instance;
        if (levels is null) return;
        StoreXMLReader.ReadRows(LevelUpAsset, "LevelUp", levels.gameLevels.Length, (row, i) =>
            levels.gameLevels[i] = new LevelUp { numberOfStarsRequired = DesignXml.Int(row, "StarsRequired"), bonusCoins = DesignXml.Int(row, "BonusCoins") });
    }
}
