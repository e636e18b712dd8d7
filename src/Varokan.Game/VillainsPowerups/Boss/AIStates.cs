namespace Varokan.Game.VillainsPowerups;

/// <summary>What the boss is doing: running with the hero, fighting him, or down after a lost fight.</summary>
public enum AIStates
{
    Inactive = 0,
    Stand = 1,
    RunFar = 2,
    RunClose = 3,
    RunMidway = 4,
    Taunt = 5,
    Battle = 6,
    FlyAway = 7,
    Dead = 8,
    PreFinisherHit = 9,
    TutorialRun = 10,
}
