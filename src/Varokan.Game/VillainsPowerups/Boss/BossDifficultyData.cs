namespace Varokan.Game.VillainsPowerups;

/// <summary>The boss difficulty table, rows in ascending fight number.</summary>
public sealed class BossDifficultyData
{
    public List<BossDifficulty> bossDifficulties = new();
}
