/*
 * Groups reward steps under a tier name, as one row of AdLadderData.TierList.
 */
namespace Varokan.Game.Data;

public sealed class RewardTierData
{
    public string TierName = "";
    public List<RewardListInfo> LadderList = new();
}
