using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>A trampoline or ramp: launches the hero, and bounces the villain on a trampoline.</summary>
public partial class AutoJumpTrigger : Behaviour
{
    public float jumpVelocity = 14f;
    public AutoJumperType jumperType = AutoJumperType.Trampoline;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player") PlayerController.instance?.AutoJump(false, jumpVelocity, jumperType);
        if (other.SceneObject.Tag == "AI" && jumperType == AutoJumperType.Trampoline) GameManager.instance?.enemy?.ForcedJump();
    }
}
