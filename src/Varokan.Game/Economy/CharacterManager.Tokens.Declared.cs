namespace Varokan.Game.Economy;

// Declared ahead of its owner: the character whose token the player collects next.
public partial class CharacterManager
{
    public static CharacterType GetNextCharacterToken() => CharacterType.NONE; // TODO
}
