/*
 * Waits until the hero is near and faces along the obstacle's line, then plays the appearance
 * animation and the ground blast once. The moving flag latches that start; OnEnabled clears it, so
 * a re-enabled obstacle can burst out again.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Obj = Varokan.Engine.Scenes.SceneObject;

namespace Varokan.Game.World;

/// <summary>Lets a standing obstacle burst out of the ground as the hero comes near on the same line.</summary>
public sealed class StaticObjectController : Behaviour
{
    private const float ParallelDot = 0.99f;

    public Obj? Mesh;
    public Transform? thisTransform;
    public float startMoveSquaredDistance;
    public float obstacleAppearanceDistance;
    public Obj? groundBlastEffect;
    public Animator? animator;
    public bool moving;

    protected override void OnStart()
    {
        thisTransform = Transform;
        animator = Mesh?.GetComponent<Animator>();
    }

    protected override void OnEnabled()
    {
        moving = false;
        groundBlastEffect?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (moving || GameManager.instance is not { gameActive: true } || PlayerController.instance is not { } hero) return;
        // The absolute value accepts the same or the opposite facing. Above 0.99 means within
        // about 8 degrees, so a hero on a cross street does not set it off.
        if (MathF.Abs(Vector3.Dot(Transform.Forward, hero.Transform.Forward)) <= ParallelDot) return;
        if ((Transform.Position - hero.Transform.Position).LengthSquared() >= startMoveSquaredDistance) return;
        moving = true;
        animator?.SetTrigger("Appear");
        // Off first, so that the effect is enabled afresh even if it is still on.
        groundBlastEffect?.SetActive(false);
        groundBlastEffect?.SetActive(true);
    }
}
