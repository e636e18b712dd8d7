/*
 * Drives the scene's single CameraController and reads back its shake state, its target pose and
 * which of its two cameras is enabled. Some tests play the run and step the host, so the camera
 * moves as in a game. The others set fields on the controller and call it directly without
 * starting play. isInGameTransform is tested from both sides: it must accept the pose despite
 * rounding and during moves, yet refuse small real offsets.
 */
using System.Numerics;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.Tests.Run;

/// <summary>The follow camera of the shipped main scene in a run: its in-game view, its shake across a pause, and the boss camera.</summary>
public sealed class FollowCameraTests : RunWorldTest
{
    [Fact]
    public void A_shake_ignores_a_second_hit_and_lasts_its_full_length_in_play_across_a_pause()
    {
        _run.Play();
        _run.Game.godMode = true;
        var camera = CameraController.instance!;
        camera.shake();
        float started = camera.shakeStartTime;
        // Time has to pass before the second hit, or a restarted shake would carry the same start
        // time and the check could not tell.
        _run.Host.Run(camera.shakeDuration / 2);
        camera.shake();
        Assert.Equal(started, camera.shakeStartTime);

        _run.Game.pauseGame(true, false, false);
        Assert.False(camera.Enabled);
        // The pause lasts three times the whole shake. If paused time counted, the shake would be
        // over at the first step after resuming.
        _run.Host.Run(camera.shakeDuration * 3);
        _run.Game.pauseGame(false, false, false);
        Assert.True(camera.Enabled);
        _run.Host.Step();
        Assert.True(camera.isShaking, "The pause used up the shake");

        // Half the shake was used before the pause, so a full length more is certain to pass its
        // end.
        _run.Host.Run(camera.shakeDuration);
        Assert.False(camera.isShaking);
    }

    // Angles that come back from a quaternion a rounding away, or as their turn in 0..360.
    [Theory]
    [InlineData(14f, 0f, 0f)]
    [InlineData(7f, 0f, 0f)]
    [InlineData(-10f, 0f, 0f)]
    [InlineData(13.7f, -0.5f, 0.2f)]
    [InlineData(33.3f, 271.1f, 0f)]
    public void The_in_game_pose_is_recognised_after_its_round_trip_through_a_quaternion(float x, float y, float z)
    {
        var camera = CameraController.instance!;
        camera.inGameRotation = new Vector3(x, y, z);
        // Called after the rotation is changed, so that the references are taken from the new
        // angles. The case of 271.1 degrees may come back as -88.9, which is the same turn and has
        // to match.
        camera.SetReferences();
        Assert.True(camera.isInGameTransform());
    }

    /// <summary>
    /// Each case leaves the in-game pose in one way only: 0.05 up, 1 degree of tilt, or 2 sideways.
    /// The tolerance that absorbs rounding must therefore stay below all three.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2f)]
    [InlineData(0.05f, 0f, 0f)]
    [InlineData(0f, 1f, 0f)]
    public void A_target_pose_off_the_in_game_one_is_not_the_in_game_view(float up, float degrees, float shift)
    {
        var camera = CameraController.instance!;
        camera.SetReferences();
        camera.targetRotation = Rotations.Euler(camera.inGameRotation + new Vector3(degrees, 0, 0));
        camera.targetPosition = camera.inGamePosition + new Vector3(shift, up, 0);
        Assert.False(camera.isInGameTransform());
    }

    // The coins fly to the counter only in the in-game view, so it must hold through swerves and jumps.
    [Fact]
    public void The_running_camera_stays_in_its_in_game_view_through_lane_changes_and_jumps()
    {
        _run.Play();
        _run.Game.godMode = true;
        var camera = CameraController.instance!;
        foreach (var move in new[] { SwipeDirection.Left, SwipeDirection.Up, SwipeDirection.Right, SwipeDirection.Right, SwipeDirection.Down })
        {
            _run.Swipe(move);
            for (int i = 0; i < 20; i++)
            {
                // The view is checked after every step and not just once the move is done, since a
                // brief departure in the middle of a swerve would also count.
                _run.Host.Step();
                Assert.True(camera.isInGameTransform(), $"Out of the in-game view {i} steps after {move}: {Rotations.ToEuler(camera.targetRotation)}");
            }
        }
    }

    [Fact]
    public void A_restart_after_the_boss_camera_returns_to_the_follow_camera_and_hides_the_backdrop()
    {
        var camera = CameraController.instance!;
        Assert.NotNull(camera.specialCamera);
        // True selects the boss view: the special camera and its backdrop come on and the default
        // camera goes off, so one of the two is enabled at a time.
        camera.SwitchMagicCamera(true);
        Assert.False(camera.defaultCamera!.Enabled);
        Assert.True(camera.specialCamera.Enabled);
        Assert.True(camera.galaxy!.ActiveSelf);

        camera.reset();

        Assert.True(camera.defaultCamera.Enabled);
        Assert.False(camera.specialCamera.Enabled);
        Assert.False(camera.galaxy.ActiveSelf);
        // The reset also has to move the rig itself. Switching cameras alone would leave it
        // wherever the boss view had put it.
        Assert.True(Vector3.Distance(camera.startPosition, camera.SceneObject.Transform.Position) < 1e-4f, "The rig did not go back to its start pose");
    }
}
