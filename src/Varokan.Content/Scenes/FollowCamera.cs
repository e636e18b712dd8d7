using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Engine.Audio;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Scenes;

/// <summary>The main camera rig: low behind the hero, looking down the lanes ahead of him.</summary>
public static class FollowCamera
{
    public static readonly Vector3 InGamePosition = new(0f, 2.5f, 4.4f);
    /// <summary>Pitched down just enough to see the hero's feet and far down the lanes.</summary>
    public static readonly Vector3 InGameRotation = new(7f, 0f, 0f);

    public static SceneObject Build()
    {
        var rig = new SceneObject("Main Camera");
        rig.Transform.Position = InGamePosition;
        rig.Transform.EulerAngles = InGameRotation;
        var camera = rig.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 62f;
        camera.Far = 260f;
        camera.ClearColor = Palette.Sky;
        // The ears of the game; the menu switches them on once it has shown, with its music.
        rig.AddComponent<AudioListener>().Enabled = false;
        // Only the bright festival colours and the glows bloom, and softly.
        var bloom = rig.AddComponent<PostProcessingScriptable>();
        bloom.m_fBloomThreshold = 0.8f;
        bloom.m_fBloomIntensity = 0.6f;
        var follow = rig.AddComponent<CameraController>();
        follow.defaultCamera = camera;
        follow.inGamePosition = InGamePosition;
        follow.inGameRotation = InGameRotation;
        follow.rotationSpeed = 6f;
        follow.shakeDuration = 0.35f;
        follow.shakeIntensity = 2.5f;
        follow.defaultCameraHeight = InGamePosition.Y;
        follow.cameraModes =
        [
            new CameraMode
            {
                name = "Street",
                defaultCameraType = CameraStates.LevelBasedFollower,
                positionOffset = new Vector3(0f, 3.3f, -6.1f),
                // A steady pitch, not a look at the hero: the coins fly to the counter only while the
                // camera holds its in-game pose, and a look-at would leave it with every jump and swerve.
                rotationOffset = InGameRotation,
                lookAtPlayer = false,
            },
        ];
        // Ground, roofs of lorries, and flight. Standing clear of the street (up a ramp) lifts the camera to the roofs.
        follow.levels =
        [
            new CameraLevel("Ground", -0.2f, 1.6f, InGamePosition.Y),
            new CameraLevel("Truck", 99f, 2.6f, 5.6f),
            new CameraLevel("Rocket", 99f, 0f, 24f),
        ];
        Characters.Boss.BossCamera.Attach(rig, camera, follow);
        return rig;
    }
}
