namespace Varokan.Game.Progression;

// Declared ahead of its owner: the doubling that a watched video gives the day's reward.
public partial class DailyChallengeReward
{
    public void DoubleReward() { } // TODO: grant the day's reward once more
}
