using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Makes the hero jump by himself, when the template or a power-up allows it.</summary>
public partial class JumpTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == Layers.NameToLayer("Player")) PlayerController.instance?.jump(true);
    }
}
