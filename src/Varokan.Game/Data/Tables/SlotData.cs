using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

/// <summary>One spin-wheel slot: its reward and weight.</summary>
public sealed class SlotData
{
    public PowerUpDataManager.eRewardType RewardType;
    public int Quantity;
    public int Probablity;
}
