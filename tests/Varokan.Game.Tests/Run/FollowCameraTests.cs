using System.Numerics;
using Varokan.Game.Run;

namespace Varokan.Game.Tests.Run;

/// <summary>The follow camera of the shipped main scene in a run: its shake across a pause, and the boss camera.</summary>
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
        _run.Host.Run(camera.shakeDuration / 2);
        camera.shake();
        Assert.Equal(started, camera.shakeStartTime);

        _run.Game.pauseGame(true, false, false);
        Assert.False(camera.Enabled);
        _run.Host.Run(camera.shakeDuration * 3);
        _run.Game.pauseGame(false, false, false);
        Assert.True(camera.Enabled);
        _run.Host.Step();
        Assert.True(camera.isShaking, "The pause used up the shake");

        _run.Host.Run(camera.shakeDuration);
        Assert.False(camera.isShaking);
    }

    [Fact]
    public void A_restart_after_the_boss_camera_returns_to_the_follow_camera_and_hides_the_backdrop()
    {
        var camera = CameraController.instance!;
        Assert.NotNull(camera.specialCamera);
        camera.SwitchMagicCamera(true);
        Assert.False(camera.defaultCamera!.Enabled);
        Assert.True(camera.specialCamera.Enabled);
        Assert.True(camera.galaxy!.ActiveSelf);

        camera.reset();

        Assert.True(camera.defaultCamera.Enabled);
        Assert.False(camera.specialCamera.Enabled);
        Assert.False(camera.galaxy.ActiveSelf);
        Assert.True(Vector3.Distance(camera.startPosition, camera.SceneObject.Transform.Position) < 1e-4f, "The rig did not go back to its start pose");
    }
}
