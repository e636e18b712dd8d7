using Varokan.Game.Economy;

namespace Varokan.Game.Data;

/// <summary>Scene tables of rewards: mystery boxes, costume tiers, add-on milestones and odds.</summary>
public sealed class DataHandler
{
    public List<MysteryBoxData> m_MysteryBoxData = new();
    public List<Add_On_Rewards> m_Add_on_reward = new();
    public List<CharacterData> m_characterDataList = new();
    public List<MileStoneRewards> m_MileStoneReward = new();
    public List<ProbabilityData> m_ProbabilityData = new();
}
