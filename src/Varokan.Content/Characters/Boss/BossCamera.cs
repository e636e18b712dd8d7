using System.Numerics;
using Varokan.Content.Effects;
using Varokan.Content.Kit;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Characters.Boss;

/// <summary>
/// The camera of a boss fight: it rides with the follow camera under a violet dusk with drifting
/// star motes, and swoops in on the finishing strike.
/// </summary>
public static class BossCamera
{
    private static readonly Color Dusk = Color.Hex("#4A3680");
    private static readonly Color Star = Color.Hex("#E6D2FF");
    private const float ZoomSeconds = 2.2f;

    public static void Attach(SceneObject rig, Camera main, CameraController follow)
    {
        var swoop = new SceneObject("MagicRig");
        swoop.Transform.SetParent(rig.Transform, false);
        var animator = swoop.AddComponent<Animator>();
        animator.Controller = Zoom();

        var eye = new SceneObject("MagicCamera");
        eye.Transform.SetParent(swoop.Transform, false);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = main.FieldOfView;
        camera.Far = main.Far;
        camera.ClearColor = Dusk;
        camera.CullingMask = main.CullingMask;
        camera.BloomThreshold = 0.7f;
        camera.BloomIntensity = 0.8f;
        camera.Enabled = false;

        // Motes far down the street, so the fight's sky glitters.
        var galaxy = new SceneObject("Galaxy");
        galaxy.Transform.SetParent(rig.Transform, false);
        galaxy.Transform.LocalPosition = new Vector3(0f, 14f, 70f);
        var motes = Sparks.Stream(galaxy, "Motes", Vector3.Zero, 30f, Star, Palette.Indigo, speed: 0.6f, size: 1.2f, life: 4f, radius: 45f);
        motes.ConeAngle = 180f;
        galaxy.SetActive(false);

        follow.specialCamera = camera;
        follow.specialCamAnimator = animator;
        follow.galaxy = galaxy;
    }

    // Where the swoop holds for the blow: in close, low and off to the right of the hero, turned back
    // towards the lane, so that the leap and the boss it strikes both stand in the frame.
    private static readonly Vector3 SwoopOffset = new(1.8f, -0.5f, 2.4f);
    private const float SwoopYaw = -18f;

    // In to the hero's shoulder for the blow, a hold, then back.
    private static AnimatorController Zoom()
    {
        var clip = new AnimationClip("finisher_zoom", ZoomSeconds)
            .Curve("", TransformChannel.PositionX, Swoop(SwoopOffset.X))
            .Curve("", TransformChannel.PositionY, Swoop(SwoopOffset.Y))
            .Curve("", TransformChannel.PositionZ, Swoop(SwoopOffset.Z))
            .Curve("", TransformChannel.RotationY, Swoop(SwoopYaw));
        return new AnimatorController("BossCamera") { EntryState = "Still" }
            .Trigger("FinisherAttack")
            .Float("Speed", 1f) // held at 0 while the game is paused, so the swoop waits too
            .State("Still", null)
            .State("Zoom", clip, loop: false, speedParameter: "Speed")
            .Transition(null, "Zoom", 0.05f, null, AnimatorCondition.If("FinisherAttack"))
            .Transition("Zoom", "Still", 0.1f, 0.99f);
    }

    private static KeyedCurve Swoop(float held) =>
        KeyedCurve.Smooth((0f, 0f), (0.35f * ZoomSeconds, held), (0.75f * ZoomSeconds, held), (ZoomSeconds, 0f));
}
