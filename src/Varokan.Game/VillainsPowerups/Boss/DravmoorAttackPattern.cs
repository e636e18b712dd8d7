namespace Varokan.Game.VillainsPowerups;

/// <summary>One wave of a boss fight: a shot per lane at most, and the seconds until the next wave.</summary>
public sealed class DravmoorAttackPattern
{
    public EnemyAttackTypes left;
    public EnemyAttackTypes mid;
    public EnemyAttackTypes right;
    /// <summary>How far each lane's falling shot travels, by lane + 1 (left, centre, right).</summary>
    public float[] distance = [4f, 4f, 4f];
    public float duration = 4f;

    /// <summary>The shot of a lane: -1 left, 0 centre, 1 right.</summary>
    public EnemyAttackTypes Lane(int lane) => lane switch { < 0 => left, 0 => mid, _ => right };
}
