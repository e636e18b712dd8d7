namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: which boss this brain drives; the attack sound depends on it.
public partial class AIBrain
{
    public EnemyAIType enemyType; // TODO: set by the boss's scene data
}
