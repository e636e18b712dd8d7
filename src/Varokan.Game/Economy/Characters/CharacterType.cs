namespace Varokan.Game.Economy;

/// <summary>The playable characters; CHARACTER_1 is the free default.</summary>
public enum CharacterType
{
    NONE = -1,
    CHARACTER_1 = 0,
    CHARACTER_2 = 1,
    CHARACTER_3 = 2,
    CHARACTER_4 = 3,
    CHARACTER_5 = 4,
    MAX = 5,
}
