using System.Numerics;

namespace Varokan.Engine.Graphics;

/// <summary>
/// The bend of the world, read from two global shader vectors that the game sets every frame.
/// A point <c>d</c> units ahead of the camera (along world z) moves by
/// <c>near.xy * s² + far.xy * s³</c> with <c>s = d / 100</c>: x bends the street sideways,
/// y up or down. Nothing behind the camera moves. Shaders and culling use this one formula.
/// </summary>
public static class WorldBend
{
    /// <summary>Global vector of the bend close to the camera.</summary>
    public const string NearCurve = "_NearCurve";

    /// <summary>Global vector of the bend that grows with distance.</summary>
    public const string FarCurve = "_FarCurve";

    /// <summary>Distance that makes one unit of <c>s</c>.</summary>
    public const float DistanceUnit = 100f;

    /// <summary>The offset of a world point seen from a camera at <paramref name="cameraPosition"/>.</summary>
    public static Vector3 Offset(Vector3 point, Vector3 cameraPosition, Vector4 near, Vector4 far)
    {
        float s = MathF.Max(point.Z - cameraPosition.Z, 0f) / DistanceUnit;
        float s2 = s * s;
        float s3 = s2 * s;
        return new Vector3(near.X * s2 + far.X * s3, near.Y * s2 + far.Y * s3, 0f);
    }

    /// <summary>The offset with the bend the game last set.</summary>
    public static Vector3 Offset(Vector3 point, Vector3 cameraPosition) =>
        Offset(point, cameraPosition, ShaderGlobals.GetVector(NearCurve), ShaderGlobals.GetVector(FarCurve));
}
