namespace Varokan.Game.VillainsPowerups;

/// <summary>The bosses a portal can lead to.</summary>
public enum EnemyAIType
{
    Dravmoor = 0,
    Kelvo = 1,
    Drubb = 2,
    Saptri = 3,
}
