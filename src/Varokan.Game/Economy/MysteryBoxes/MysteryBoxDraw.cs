using Varokan.Engine.Timing;
using Varokan.Game.Data;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

/// <summary>The box's draw rules, apart from the screen so that they can be checked against fixed rolls.</summary>
public static class MysteryBoxDraw
{
    /// <summary>Coins come in tens.</summary>
    public const int CoinStep = 10;

    /// <summary>
    /// The rarity tier of a roll of 0 to 99: tier 0 below its own chance; else the first later tier whose chance
    /// added to tier 0's exceeds the roll (each tier is measured from tier 0 alone, not from a running sum); else tier 0.
    /// </summary>
    public static int Tier(IReadOnlyList<int> percents, int roll)
    {
        if (percents.Count == 0 || roll < percents[0]) return 0;
        for (int k = 1; k < percents.Count; k++)
            if (roll < percents[0] + percents[k]) return k;
        return 0;
    }

    /// <summary>The first index whose running sum of weights exceeds <paramref name="roll"/>; -1 when none does.</summary>
    public static int Weighted(IReadOnlyList<int> weights, int roll)
    {
        int sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (roll < sum) return i;
        }
        return -1;
    }

    /// <summary>How many of a drawn reward the box gives.</summary>
    public static int Quantity(MysteryBoxData.MysteryBoxReward.MysteryBoxRewardData reward, RandomSource random)
    {
        int min = reward.m_MinMax?.Min ?? 0, max = reward.m_MinMax?.Max ?? 0;
        return reward.m_RewardType switch
        {
            RewardType.COINS => random.Range(min / CoinStep, max / CoinStep + 1) * CoinStep,
            RewardType.PREMIUM_CURRENCY => random.Range(min, max + 1),
            _ => reward.m_Value,
        };
    }

    /// <summary>Draws one table reward: a tier by rarity, a reward of it uniformly, and its quantity; null when the table holds none.</summary>
    public static (RewardType Kind, int Quantity)? Reward(MysteryBoxData? box, RandomSource random)
    {
        if (box is null || box.m_MysteryBoxReward.Count == 0) return null;
        var percents = new int[box.m_MysteryBoxReward.Count];
        for (int i = 0; i < percents.Length; i++) percents[i] = box.m_MysteryBoxReward[i].m_Probability;
        var tier = box.m_MysteryBoxReward[Tier(percents, random.Range(0, 100))];
        if (tier.m_MysteryBoxRewardData.Count == 0) return null;
        var reward = tier.m_MysteryBoxRewardData[random.Range(0, tier.m_MysteryBoxRewardData.Count)];
        return (reward.m_RewardType, Math.Max(0, Quantity(reward, random)));
    }

    /// <summary>The ordinary box's row of the table.</summary>
    public static MysteryBoxData? OrdinaryBox(DataHandler data)
    {
        foreach (var row in data.m_MysteryBoxData)
            if (row.m_MysteryBoxType == MysteryBoxData.eMysteryBoxType.MYSTERY_BOX) return row;
        return null;
    }
}
