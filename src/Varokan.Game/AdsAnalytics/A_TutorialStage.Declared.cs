namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the tutorial stages that analytics counts.
public enum A_TutorialStage
{
    Skip = 5, // TODO: the other stages
}
