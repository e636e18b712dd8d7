using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

public sealed class FreeCoinsMenuReward
{
    public PowerUpDataManager.eRewardType Reward;
    public int Quantity;

    /// <summary>Relative chance of this reward.</summary>
    public int weightage;
}
