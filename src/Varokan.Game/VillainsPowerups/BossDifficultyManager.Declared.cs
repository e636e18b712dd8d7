namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: how hard the next boss fight is.
public partial class BossDifficultyManager
{
    public static BossDifficultyManager Instance { get; } = new();

    public int bossval = 1;
}
