/*
 * Pairs what a reward pays with the amount of it.
 */
namespace Varokan.Game.Data;

public sealed class RewardInfo
{
    public SubRewardType SubRewardType;
    public int RewardQty;
}
