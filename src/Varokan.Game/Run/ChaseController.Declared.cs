using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the chaser follows the world's height changes.
public partial class ChaseController : Behaviour
{
    public static ChaseController? instance; // TODO: published by the owner's wake-up step

    public void transitionHeight(float amount) { } // TODO
}
