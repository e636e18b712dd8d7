using Varokan.Engine.Scenes;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: skipping the tutorial starts the villain.
public partial class AIBrain : Behaviour
{
    public void StartRun() { } // TODO
}
