using System.Numerics;

namespace Varokan.Engine.Graphics;

/// <summary>
/// The look of the 3D picture that is not on any one mesh: sky, haze, key light and shade, the
/// darkening towards the ground, blob shadows and bloom. Content sets it per scene or district;
/// the host reads it every frame.
/// </summary>
public static class RenderSettings
{
    /// <summary>Quality level from which the host draws blob shadows itself (the game hides its own there).</summary>
    public const int BlobShadowQualityLevel = 5;

    /// <summary>Colour of the sky straight up.</summary>
    public static Color SkyTop { get; set; } = Color.Hex("#3E9BEA");

    /// <summary>Colour of the sky at the horizon; haze fades to it unless <see cref="HazeColor"/> is set.</summary>
    public static Color SkyHorizon { get; set; } = Color.Hex("#CFEFFF");

    /// <summary>Haze colour; null uses <see cref="SkyHorizon"/>.</summary>
    public static Color? HazeColor { get; set; }

    public static Color EffectiveHazeColor => HazeColor ?? SkyHorizon;

    /// <summary>Distance from the camera where haze begins.</summary>
    public static float HazeStart { get; set; } = 60f;

    /// <summary>Distance from the camera where haze hides everything.</summary>
    public static float HazeEnd { get; set; } = 190f;

    /// <summary>Colour of the far skyline silhouettes on the horizon.</summary>
    public static Color Skyline { get; set; } = Color.Hex("#9FC3E6");

    /// <summary>0 draws no clouds, 1 a cloudy sky.</summary>
    public static float CloudCover { get; set; } = 0.45f;

    /// <summary>Direction the key light travels (from the light towards the scene), in world space.</summary>
    public static Vector3 KeyLightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.45f, -0.8f, 0.4f));

    /// <summary>
    /// Degrees about the vertical by which the game has turned the world under the sky (to lay a street it
    /// turned onto along z): the sky and the key light are turned by as much, so that they keep their places.
    /// </summary>
    public static float WorldYaw { get; set; }

    /// <summary>The key light's direction with the world's turn applied: what lights the scene.</summary>
    public static Vector3 TurnedKeyLightDirection =>
        WorldYaw == 0 ? KeyLightDirection : Vector3.Transform(KeyLightDirection, Quaternion.CreateFromAxisAngle(Vector3.UnitY, WorldYaw * MathF.PI / 180f));

    /// <summary>Warm colour of faces turned to the key light.</summary>
    public static Color KeyLight { get; set; } = new(1.08f, 1.0f, 0.88f);

    /// <summary>Cool colour of faces turned away from the key light.</summary>
    public static Color Shade { get; set; } = new(0.58f, 0.64f, 0.84f);

    /// <summary>Brightness left at ground level (1 = no darkening).</summary>
    public static float GroundDarkening { get; set; } = 0.72f;

    /// <summary>Height above <see cref="GroundHeight"/> over which the darkening fades out.</summary>
    public static float GroundFadeHeight { get; set; } = 2.5f;

    /// <summary>Height of the ground for darkening, and for blob shadows with nothing under them.</summary>
    public static float GroundHeight { get; set; }

    /// <summary>
    /// Layers whose colliders catch blob shadows (roofs, ramps, the street); 0 puts every
    /// shadow on <see cref="GroundHeight"/>.
    /// </summary>
    public static int ShadowReceiverLayers { get; set; }

    /// <summary>Opacity at the centre of a blob shadow.</summary>
    public static float BlobShadowOpacity { get; set; } = 0.42f;

    /// <summary>True when blob shadows are drawn at the current quality level and settings.</summary>
    public static bool BlobShadows => Quality.Level >= BlobShadowQualityLevel && Quality.Settings.BlobShadows;

    /// <summary>
    /// Where haze begins and ends under the current settings: as set above, or drawn in evenly so
    /// that it ends at the settings' draw distance and nothing pops out of clear air there.
    /// </summary>
    public static (float Start, float End) HazeRange
    {
        get
        {
            float end = MathF.Max(HazeEnd, HazeStart + 0.01f);
            float limit = Quality.Settings.DrawDistance;
            if (!(limit < end) || limit <= 0f) return (HazeStart, end);
            float k = limit / end;
            return (HazeStart * k, limit);
        }
    }
}
