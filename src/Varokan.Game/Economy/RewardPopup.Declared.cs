using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the reward popup that shows and grants a reward.
public partial class RewardPopup : Behaviour
{
    public void ShowReward(PowerUpDataManager.eRewardType type, int quantity) { } // TODO
}
