/*
 * Pins down the camera maths: View times Perspective, applied by ToDevice, must put +x on the
 * right and +y at the top for an unturned camera looking along +z, with depth -1 at the near plane
 * and 1 at the far plane. The view stands first in the product because System.Numerics multiplies
 * row vectors from the left.
 */
using System.Numerics;
using Varokan.Desktop.Rendering;
using Varokan.Engine.Scenes;

namespace Varokan.Desktop.Tests.Rendering;

public class ClipSpaceTests
{
    // Camera yaw in degrees, a world point, and where it must appear: +1 right/up, -1 left/down.
    [Theory]
    [InlineData(0f, 2f, 0f, 10f, 1, 0)]
    [InlineData(0f, -2f, 0f, 10f, -1, 0)]
    [InlineData(0f, 0f, 2f, 10f, 0, 1)]
    [InlineData(90f, 10f, 0f, -2f, 1, 0)] // looking along +x, -z is on the right
    [InlineData(180f, 2f, 0f, -10f, -1, 0)]
    public void A_point_appears_on_the_side_the_left_handed_space_puts_it(float yaw, float x, float y, float z, int right, int up)
    {
        var camera = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, yaw, 0));
        var viewProjection = ClipSpace.View(camera) * ClipSpace.Perspective(60f, 9f / 16f, 0.3f, 400f);

        var device = ClipSpace.ToDevice(new Vector3(x, y, z), viewProjection);

        // Rounded before the sign is taken, so that float noise around an expected 0, as a turned
        // camera can leave, does not count as a side.
        Assert.Equal(right, Math.Sign(MathF.Round(device.X, 4)));
        Assert.Equal(up, Math.Sign(MathF.Round(device.Y, 4)));
        Assert.InRange(device.Z, -1f, 1f);
    }

    [Fact]
    public void Depth_runs_from_the_near_plane_to_the_far_plane()
    {
        var viewProjection = ClipSpace.View(Matrix4x4.Identity) * ClipSpace.Perspective(60f, 1f, 0.5f, 100f);

        Assert.Equal(-1f, ClipSpace.ToDevice(new Vector3(0, 0, 0.5f), viewProjection).Z, 4);
        Assert.Equal(1f, ClipSpace.ToDevice(new Vector3(0, 0, 100f), viewProjection).Z, 4);
    }
}
