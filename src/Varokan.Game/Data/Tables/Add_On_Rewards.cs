namespace Varokan.Game.Data;

/// <summary>An add-on piece won by a hero costume at a lifetime distance.</summary>
public sealed class Add_On_Rewards
{
    public CharacterData.eCharacter m_Character;
    public eAddOns m_AddOns;
    public int m_Distance;

    public enum eAddOns
    {
        NONE = 0,
        CROWN = 1,
        BRACELET = 2,
        BOTTOM_PIECE = 3,
        BOOTS = 4,
        BELTS = 5,
        CHEST_PIECE = 6,
        ANKLET = 7,
    }
}
