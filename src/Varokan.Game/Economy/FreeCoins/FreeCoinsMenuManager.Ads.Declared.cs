namespace Varokan.Game.Economy;

// Declared ahead of its owner: the character whose token the free-coins reward on offer pays.
public partial class FreeCoinsMenuManager
{
    public CharacterType CurrentCap = CharacterType.NONE; // TODO: set with the reward on offer
}
