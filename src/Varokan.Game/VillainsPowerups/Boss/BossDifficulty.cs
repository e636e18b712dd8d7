namespace Varokan.Game.VillainsPowerups;

/// <summary>The boss's health from the n-th fight of a run on, until the next row's fight number.</summary>
public sealed class BossDifficulty
{
    public int bossFightNumber;
    public int health;
}
