using Varokan.Engine.Diagnostics;
using Varokan.Game.Data;

namespace Varokan.Game.VillainsPowerups;

/// <summary>How hard the current boss fight of the run is: the fight number and the health table it indexes.</summary>
public sealed class BossDifficultyManager
{
    public const string FileName = "BossDifficultyData.txt";

    private static BossDifficultyManager? _instance;

    /// <summary>Created, and the table read, on first use.</summary>
    public static BossDifficultyManager Instance => _instance ??= new BossDifficultyManager(Utility.GetFileData(FileName));

    public BossDifficultyData? BossData;

    /// <summary>The number of the current fight in the run: 1 at the start of a run, one more per won fight.</summary>
    public int bossval = 1;

    internal BossDifficultyManager(string? text)
    {
        Log.Warning("BossDifficultyData JSON :" + text);
        if (string.IsNullOrEmpty(text)) return;
        BossData = SyncManager.Parse<BossDifficultyData>(text, FileName, showLog: false);
    }

    /// <summary>
    /// The row in force for the current fight: each row holds from its fight number up to the next
    /// row's, the last one for every later fight; none before the first row or without a table.
    /// </summary>
    public BossDifficulty? BossFight()
    {
        var rows = BossData?.bossDifficulties;
        if (rows is null) return null;
        for (int i = 0; i < rows.Count; i++)
        {
            bool last = i == rows.Count - 1;
            if (last && bossval >= rows[i].bossFightNumber) return rows[i];
            if (!last && rows[i].bossFightNumber <= bossval && bossval < rows[i + 1].bossFightNumber) return rows[i];
        }
        return null;
    }
}
