namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: one wave of the boss's attack graph, read from the level-design file.
public partial class DravmoorAttackPattern
{
    // TODO: the pattern's fields come with the attack-pattern graph.
}
