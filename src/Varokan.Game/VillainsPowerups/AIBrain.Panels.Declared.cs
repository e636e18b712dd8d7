namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the boss health that the finishing-strike bar follows.
public partial class AIBrain
{
    public int health = 1; // TODO: from the boss difficulty row
    public int currentHealth = 1; // TODO: lowered by each green projectile struck back
}
