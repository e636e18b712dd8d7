/*
 * Each frame copies the hero's position onto this object, and between enabling and disabling turns
 * his FlyStrafe events into animator triggers.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Keeps a companion model on the hero and mirrors his lane changes in the air.</summary>
public partial class PlayerFlyFollower : Behaviour
{
    public Animator? animator;

    /// <summary>
    /// Kept from enable to disable so that the handler is removed from the same hero it was added
    /// to, even if PlayerController.instance has changed.
    /// </summary>
    private PlayerController? _hero;

    protected override void OnEnabled()
    {
        _hero = PlayerController.instance;
        if (_hero is not null) _hero.FlyStrafe += FlyStrafe;
    }

    protected override void OnDisabled()
    {
        if (_hero is not null) _hero.FlyStrafe -= FlyStrafe;
        _hero = null;
    }

    public void FlyStrafe(bool right) => animator?.SetTrigger(right ? "FlyRight" : "FlyLeft");

    protected override void OnFrame()
    {
        if (_hero is not null) SceneObject.Transform.Position = _hero.SceneObject.Transform.Position;
        if (animator is not null) animator.Speed = GameManager.instance?._gamePaused == true ? 0f : 1f;
    }
}
