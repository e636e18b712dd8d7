using Varokan.Engine.Scenes;

namespace Varokan.Game.Progression;

// Declared ahead of its owner: the day's reward that the end screen checks first.
public partial class DailyChallengePanel : Behaviour
{
    public static DailyChallengeReward? m_TodayRewardPanel;
}
