using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Scenes;

/// <summary>Which run components step first: the hero before the chaser, both before the camera.</summary>
public static class RunOrder
{
    public static void Declare()
    {
        ExecutionOrder.Set<PlayerController>(100);
        ExecutionOrder.Set<ChaseController>(150);
        ExecutionOrder.Set<CameraController>(200);
    }
}
