using Varokan.Game.Economy;

namespace Varokan.Game.Data;

// The saved records of milestones and add-on pieces.
public sealed partial class DataManager
{
    /// <summary>One distance milestone and the piece it gives.</summary>
    public sealed class MileStone_AdonsData
    {
        public int milestone;
        public bool IsClaimed;
        public CharacterData.eCharacter m_character;
        public Add_On_Rewards.eAddOns m_adons;
    }

    /// <summary>One cleared milestone, by its position in the milestone table.</summary>
    public sealed class TotalMileStoneCleared
    {
        public int milestoneindex;
    }

    /// <summary>How many of one piece a hero owns.</summary>
    public sealed class MileStoneRewards
    {
        public MorvaniManager.Character m_Character;
        public Add_On_Rewards.eAddOns m_adons;
        public int count;

        public MileStoneRewards() { }

        public MileStoneRewards(MorvaniManager.Character character, Add_On_Rewards.eAddOns adons, int count)
        {
            m_Character = character;
            m_adons = adons;
            this.count = count;
        }
    }
}
