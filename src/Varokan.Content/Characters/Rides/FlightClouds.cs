using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Scenes;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Characters.Rides;

/// <summary>Soft clouds that stream past at the flight height, below and beside the flying hero.</summary>
public static class FlightClouds
{
    private static readonly Burst Clouds = new("fx_puff", 9, 0, 4.5f, 0f, 0.4f, 4.5f, 6.5f, 180)
    {
        Radius = 16f,
        Gravity = new Vector3(0, 0, -9),
        Start = Palette.White with { A = 0.75f },
        End = Palette.White with { A = 0 },
    };

    public static SceneObject Build()
    {
        // Far ahead, so that each cloud drifts towards the hero and past him.
        var clouds = Clouds.Build("FlyClouds", new Vector3(0, MainScene.FlightHeight - 5f, 75f));
        clouds.SetActive(false);
        return clouds;
    }
}
