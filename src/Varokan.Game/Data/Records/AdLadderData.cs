/*
 * Holds the reward tiers and one alternative reward as AdLadderConfig parses them.
 */
namespace Varokan.Game.Data;

public sealed class AdLadderData
{
    public List<RewardTierData> TierList = new();
    public RewardInfo CTAlternativeReward = new();
}
