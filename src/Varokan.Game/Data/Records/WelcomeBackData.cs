/*
 * Holds a coin amount, the reward steps and one alternative reward for WelcomeBackConfig.
 */
namespace Varokan.Game.Data;

public sealed class WelcomeBackData
{
    public int RewardCoins;
    public List<RewardListInfo> LadderList = new();
    public RewardInfo CTAlternativeReward = new();
}
