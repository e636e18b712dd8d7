namespace Varokan.Game.Economy;

// Declared ahead of its owner: the costume tier names are stored in the profile.
public partial class CharacterEquip
{
    public enum CharacterState
    {
        NONE = 0,
        STAGE1 = 1,
        STAGE2 = 2,
    }
}
