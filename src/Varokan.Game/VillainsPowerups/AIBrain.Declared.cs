using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the villain as run control drives it.
public partial class AIBrain : Behaviour
{
    public void ResetAI() { } // TODO

    public void StartRun() { } // TODO

    public void RunClose() { } // TODO

    public void RunFar() { } // TODO

    public void ResetAttackTimer() { } // TODO

    public void ForcedJump() { } // TODO
}
