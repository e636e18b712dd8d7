using System.Numerics;

namespace Varokan.Engine.Graphics;

/// <summary>
/// The bend of the world, read from global shader vectors that the game sets every frame.
/// A point <c>d</c> units ahead of the camera (along the street's heading, world z until the hero
/// turns onto a cross street) moves by <c>near.xy * s² + far.xy * s³</c> with <c>s = d / 100</c>:
/// x bends the street sideways (to the heading's right), y up or down. Nothing behind the camera
/// moves. Shaders and culling use this one formula.
/// </summary>
public static class WorldBend
{
    /// <summary>Global vector of the bend close to the camera.</summary>
    public const string NearCurve = "_NearCurve";

    /// <summary>Global vector of the bend that grows with distance.</summary>
    public const string FarCurve = "_FarCurve";

    /// <summary>Global vector of the level heading that "ahead" is measured along (x and z); unset means world z.</summary>
    public const string Heading = "_BendHeading";

    /// <summary>Distance that makes one unit of <c>s</c>.</summary>
    public const float DistanceUnit = 100f;

    /// <summary>The offset of a world point seen from a camera at <paramref name="cameraPosition"/>, ahead along world z.</summary>
    public static Vector3 Offset(Vector3 point, Vector3 cameraPosition, Vector4 near, Vector4 far) =>
        Offset(point, cameraPosition, near, far, Vector3.UnitZ);

    /// <summary>The offset of a world point for a street heading along <paramref name="heading"/> (level, unit length).</summary>
    public static Vector3 Offset(Vector3 point, Vector3 cameraPosition, Vector4 near, Vector4 far, Vector3 heading)
    {
        float s = MathF.Max(Vector3.Dot(point - cameraPosition, heading), 0f) / DistanceUnit;
        float s2 = s * s;
        float s3 = s2 * s;
        float side = near.X * s2 + far.X * s3;
        return new Vector3(heading.Z * side, near.Y * s2 + far.Y * s3, -heading.X * side);
    }

    /// <summary>The heading the game last set, level and of unit length; world z when none is set.</summary>
    public static Vector3 CurrentHeading()
    {
        var h = ShaderGlobals.GetVector(Heading);
        var level = new Vector3(h.X, 0f, h.Z);
        return level.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(level);
    }

    /// <summary>The offset with the bend the game last set.</summary>
    public static Vector3 Offset(Vector3 point, Vector3 cameraPosition) =>
        Offset(point, cameraPosition, ShaderGlobals.GetVector(NearCurve), ShaderGlobals.GetVector(FarCurve), CurrentHeading());
}
