namespace Varokan.Game.Run;

/// <summary>How the hero strikes at the boss.</summary>
public enum AttackType
{
    None = 0,
    Fixed = 1,
    Projectile = 2,
}
