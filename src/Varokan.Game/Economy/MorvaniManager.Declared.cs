namespace Varokan.Game.Economy;

// Declared ahead of its owner: the roster's hero numbers key the costume rewards.
public partial class MorvaniManager
{
    public enum Character
    {
        MORVANI = 0,
        MORVANI_WARRIOR = 1,
        MORVANI_MIGHTY = 2,
        MORVANI_SUPREME = 3,
        SUVIM = 4,
        WARRIOR_MORVANI = 5,
        DEFAULT = 6,
    }
}
