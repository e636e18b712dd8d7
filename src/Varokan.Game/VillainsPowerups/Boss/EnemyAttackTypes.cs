namespace Varokan.Game.VillainsPowerups;

/// <summary>What a boss throws down one lane: red shots hurt the hero, a green one can be struck back.</summary>
public enum EnemyAttackTypes
{
    None = 0,
    SmallRed = 1,
    LargeRed = 2,
    Green = 3,
}
