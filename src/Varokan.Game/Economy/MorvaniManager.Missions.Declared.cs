namespace Varokan.Game.Economy;

// Declared ahead of its owner: the hero the distance-with-hero missions ask for.
public partial class MorvaniManager
{
    public Character currentcharacter = Character.MORVANI; // TODO: taken from the selected character by the owner
}
