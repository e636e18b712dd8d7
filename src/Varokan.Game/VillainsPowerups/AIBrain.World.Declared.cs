namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: what the portal gates ask of the boss.
public partial class AIBrain
{
    public void BattleModeOn() { } // TODO

    public void GoToCenterLane() { } // TODO
}
