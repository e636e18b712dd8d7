namespace Varokan.Game.Data;

/// <summary>One step of a reward ladder: its kind and what it pays.</summary>
public sealed class RewardListInfo
{
    public RewardType RewardType;
    public List<RewardInfo> RewardsList = new();
}
