using Varokan.Engine.Scenes;

namespace Varokan.Game.Progression;

// Declared ahead of its owner: the day's reward panel.
public partial class DailyChallengeReward : Behaviour
{
    public enum Status { LOCKED = 0, ACTIVE = 1, COLLECTED = 2, FINISHED = 3 } // TODO: the owner's names for 0 to 2
    public static DailyChallengeReward? instance; // TODO: published by the owner
    public Status status;
    public void OnDailyChallengeRewardClick() { } // TODO
}
