namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: leaving a run resets the fight count.
public partial class BossDifficultyManager
{
    public static BossDifficultyManager? Instance; // TODO: published by the owner
    public int bossval = 1;
}
