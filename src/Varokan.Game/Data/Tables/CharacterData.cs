using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

/// <summary>A hero costume and its tiers: the pieces that complete each tier and the bonuses it brings.</summary>
public sealed class CharacterData
{
    public eCharacter m_character;
    public int m_price;
    public List<CharacterUnlockandRewards> m_characterUnlockandRewards = new();

    /// <summary>The value names also form profile keys ("MORVANI_WARRIORadons").</summary>
    public enum eCharacter
    {
        NONE = 0,
        MORVANI = 1,
        MORVANI_WARRIOR = 2,
        MORVANI_MIGHTY = 3,
        MORVANI_SUPREME = 4,
        SUVIM = 5,
    }

    public sealed class CharacterUnlockandRewards
    {
        public List<Add_On_Rewards.eAddOns> m_adonsType = new();
        public List<ExtraRewards> m_extraRewards = new();

        public sealed class ExtraRewards
        {
            public PowerUpDataManager.eRewardType m_PowerUp;
            /// <summary>Seconds added to that power-up.</summary>
            public int extra_time_duration;
            /// <summary>When not 0 the bonus is a count, else a duration.</summary>
            public int Count;
        }
    }
}
