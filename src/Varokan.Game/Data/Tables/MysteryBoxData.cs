using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

/// <summary>A mystery box's rarity tiers and what each may hold.</summary>
public sealed class MysteryBoxData
{
    public eMysteryBoxType m_MysteryBoxType;
    public List<MysteryBoxReward> m_MysteryBoxReward = new();

    public enum eMysteryBoxType
    {
        NONE = 0,
        MYSTERY_BOX = 1,
        SUPER_MYSTERY_BOX = 2,
    }

    public enum eRarity
    {
        NONE = 0,
        COMMON = 1,
        SPECIAL = 2,
        RARE = 3,
    }

    public sealed class MysteryBoxReward
    {
        public eRarity m_Rarity;
        /// <summary>A percentage; the box draws 0 to 99 against it.</summary>
        public int m_Probability;
        public List<MysteryBoxRewardData> m_MysteryBoxRewardData = new();

        public sealed class MysteryBoxRewardData
        {
            public PowerUpDataManager.eRewardType m_RewardType;
            /// <summary>Both ends included; used for coin and token rewards.</summary>
            public MinMaxRange m_MinMax = new();
            /// <summary>The fixed amount of the other kinds.</summary>
            public int m_Value;
        }
    }

    public sealed class MinMaxRange
    {
        public int Min;
        public int Max;
    }
}
