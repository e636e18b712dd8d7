using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>A loading spinner that turns clockwise as seen by the camera.</summary>
public sealed class LoadingAnim : Behaviour
{
    public int rotationPerSecond = 4;

    protected override void OnPhysicsStep() =>
        SceneObject.Transform.Rotate(new Vector3(0, 0, -360f * rotationPerSecond * Varokan.Engine.Scenes.World.StepSeconds));
}
