/*
 * Loads the statistics captions in the current language and hands them to the profile as a new
 * array, or does nothing when no profile exists.
 */
using Varokan.Game.Social;

namespace Varokan.Game.Data;

/// <summary>Reads the captions of the profile's statistics rows from the design XML.</summary>
public static class StatsXMLReader
{
    public const string StatsAsset = "Design/GD_Stats";
    public const string StatsArabicAsset = "Design/GD_Stats_Arabic";

    public static void ReadStatsXML()
    {
        var profile = ProfileManager.instance;
        if (profile is null) return;
        var rows = new List<ProfileManager.StatsData>();
        bool read = StoreXMLReader.ReadRows(DataManager.IsArabic() ? StatsArabicAsset : StatsAsset, "Stat", int.MaxValue,
            (row, _) => rows.Add(new ProfileManager.StatsData { statDescription = DesignXml.Text(row, "StatDescription") }));
        // Rows gather in a local list first, so a read that fails halfway leaves the profile's
        // earlier captions whole.
        if (read) profile.statsData = rows.ToArray();
    }
}
