namespace Varokan.Game.Economy;

// Declared ahead of its owner: the hero whose add-on bonuses lengthen power-ups.
public partial class MorvaniManager
{
    public Character currentcharacter = Character.MORVANI; // TODO: the hero chosen in the roster
}
