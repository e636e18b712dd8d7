using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// Declared ahead of its owner: skipping the tutorial rebuilds the track ahead.
public partial class InfiniteObjectGenerator : Behaviour
{
    public static InfiniteObjectGenerator? instance; // TODO: published by the owner
    public Behaviour? TutorialArrow;
    public float CurrentMovingDistance, PrevPosition, prevposmilestone, prevDistance;
    public void reset() { } // TODO
    public void readyFromReset() { } // TODO
    public bool showStartupObjects(bool tutorial) => false; // TODO
    public void spawnObjectRun(bool activateImmediately) { } // TODO
}
