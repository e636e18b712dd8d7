using Varokan.Game.Data;

namespace Varokan.Game.Economy;

/// <summary>Per hero: groups of add-on pieces with a draw weight, and how many of each piece complete it.</summary>
public partial class MileStoneRewards
{
    public MorvaniManager.Character m_Character;
    public List<AdonsData> m_AdonsDataList = new();

    public sealed class AdonsData
    {
        /// <summary>Weight of the group in the mystery-box draw.</summary>
        public int probability;
        public List<UnlockAdonsData> m_UnlockAdonsDatalist = new();
    }

    public sealed class UnlockAdonsData
    {
        public Add_On_Rewards.eAddOns m_adons;
        /// <summary>How many of this piece complete it.</summary>
        public int count;
    }
}
