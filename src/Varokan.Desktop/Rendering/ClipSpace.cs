using System.Numerics;

namespace Varokan.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed space (y up, z forward, row-vector matrices)
/// meets OpenGL's right-handed clip space and Raylib's column-vector matrices. The view flips z,
/// so the camera looks down -z as OpenGL expects while +x stays on the right of the screen.
/// The flip mirrors triangle winding: faces that wind clockwise on screen are the front ones.
/// </summary>
internal static class ClipSpace
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>World to right-handed view space, from the camera's local-to-world matrix.</summary>
    public static Matrix4x4 View(Matrix4x4 cameraToWorld)
    {
        Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
        return worldToCamera * FlipZ;
    }

    /// <summary>OpenGL perspective (depth -1..1) in row-vector form.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2f * far * near / (near - far), 0);
    }

    /// <summary>A matrix as Raylib and GLSL read it (column vectors).</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 m) => Matrix4x4.Transpose(m);

    /// <summary>Normalised device coordinates of a world point (x right, y up), for tests and picking.</summary>
    public static Vector3 ToDevice(Vector3 world, Matrix4x4 viewProjection)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }
}
