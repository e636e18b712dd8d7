/*
 * Carries a fight's sky and light settings as one immutable value, so that a look can be captured
 * from the global RenderSettings, blended with another and written back.
 */
using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Game.VillainsPowerups;

/// <summary>The parts of the picture's look that a fight changes: sky, haze, skyline, clouds and the two lights.</summary>
public readonly record struct SkyLook(Color SkyTop, Color SkyHorizon, Color Haze, Color Skyline, float CloudCover,
    Vector3 KeyLightDirection, Color KeyLight, Color Shade)
{
    /// <summary>The look in force now.</summary>
    public static SkyLook Current() => new(RenderSettings.SkyTop, RenderSettings.SkyHorizon, RenderSettings.EffectiveHazeColor,
        RenderSettings.Skyline, RenderSettings.CloudCover, RenderSettings.KeyLightDirection, RenderSettings.KeyLight, RenderSettings.Shade);

    public void Apply()
    {
        RenderSettings.SkyTop = SkyTop;
        RenderSettings.SkyHorizon = SkyHorizon;
        // Current reads EffectiveHazeColor but this writes HazeColor, so a captured look puts back
        // the haze that was in effect.
        RenderSettings.HazeColor = Haze;
        RenderSettings.Skyline = Skyline;
        RenderSettings.CloudCover = CloudCover;
        RenderSettings.KeyLightDirection = KeyLightDirection;
        RenderSettings.KeyLight = KeyLight;
        RenderSettings.Shade = Shade;
    }

    /// <summary>
    /// A t of 0 gives a and 1 gives b: cloud cover 0.2 to 0.6 at 0.25 gives 0.3. The light
    /// direction is normalized again because a straight blend of unit vectors comes out shorter,
    /// about 0.71 long halfway between perpendicular ones.
    /// </summary>
    public static SkyLook Lerp(in SkyLook a, in SkyLook b, float t) => new(
        Color.Lerp(a.SkyTop, b.SkyTop, t), Color.Lerp(a.SkyHorizon, b.SkyHorizon, t), Color.Lerp(a.Haze, b.Haze, t),
        Color.Lerp(a.Skyline, b.Skyline, t), a.CloudCover + (b.CloudCover - a.CloudCover) * t,
        Vector3.Normalize(Vector3.Lerp(a.KeyLightDirection, b.KeyLightDirection, t)),
        Color.Lerp(a.KeyLight, b.KeyLight, t), Color.Lerp(a.Shade, b.Shade, t));
}
