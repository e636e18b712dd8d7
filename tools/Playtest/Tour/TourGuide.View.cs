using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Playtest.Tour;

// Keeping the hero in sight: a moment of the street is pictured when nothing that can be hit stands between the
// camera and him, and a move is pictured once the camera has caught up with the hero.
internal sealed partial class TourGuide
{
    // Points of the hero the camera must see: his shins, his waist and his head, above his feet.
    private static readonly float[] HeroHeights = [0.4f, 1.0f, 1.6f];

    // The camera rides this high over the hero's feet while he runs on the ground.
    private const float CameraRideHeight = 3.35f, CameraSettled = 0.15f;

    /// <summary>
    /// Runs on, <paramref name="window"/> seconds at most and while the moment still holds, until no obstacle hides
    /// the hero from the camera; false when one still does. <paramref name="steps"/> counts the steps run.
    /// </summary>
    private bool UntilHeroInView(Func<bool> stillTheMoment, string? besides, double window, out int steps)
    {
        for (steps = 0; steps < window * StepsPerSecond; steps++)
        {
            if (HeroInView(besides)) return true;
            if (!stillTheMoment()) return false;
            _session.Step();
        }
        return HeroInView(besides);
    }

    /// <summary>Whether the camera sees the hero past every obstacle of the street (but those named <paramref name="besides"/>): no obstacle's box crosses the sight lines to him.</summary>
    private static bool HeroInView(string? besides)
    {
        if (Camera.Main is not { } camera || PlayerController.instance is not { } hero || InfiniteObjectGenerator.instance is not { } street) return true;
        var eye = camera.Transform.Position;
        var feet = hero.Transform.Position;
        foreach (var obstacle in street.SceneObject.GetComponentsInChildren<ObstacleObject>())
        {
            if (besides is not null && obstacle.SceneObject.Name.StartsWith(besides, StringComparison.Ordinal) || Box(obstacle) is not { } box) continue;
            foreach (float height in HeroHeights)
                if (Crosses(box, eye, feet + new Vector3(0, height, 0))) return false;
        }
        return true;
    }

    // The world box of what an obstacle draws, or null when it draws nothing.
    private static Bounds? Box(ObstacleObject obstacle)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var renderer in obstacle.SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh) continue;
            var world = renderer.Transform.LocalToWorld;
            var b = mesh.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z);
                var at = Vector3.Transform(local, world);
                (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
            }
        }
        return min.X <= max.X ? Bounds.FromMinMax(min, max) : null;
    }

    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        const int Samples = 40;
        for (int k = 1; k < Samples; k++)
            if (box.Contains(Vector3.Lerp(from, to, k / (float)Samples))) return true;
        return false;
    }

    // The longest the camera takes to come down after a jump.
    private const double CameraSettleSeconds = 1.5;

    /// <summary>
    /// Runs on, a little while at most, until the hero is on the ground and the camera has come down to its riding
    /// height over him; <paramref name="seconds"/> is how long that took.
    /// </summary>
    private string? UntilCameraSettled(out double seconds)
    {
        seconds = 0;
        if (Camera.Main is not { } camera || PlayerController.instance is not { } hero) return "no camera or hero";
        bool Settled() => hero.onGround && MathF.Abs(camera.Transform.Position.Y - hero.Transform.Position.Y - CameraRideHeight) < CameraSettled;
        int steps = 0;
        for (; steps < CameraSettleSeconds * StepsPerSecond && !Settled(); steps++) _session.Step();
        seconds = steps / (double)StepsPerSecond;
        return Settled() ? null : $"the camera did not come down over the hero (camera at {camera.Transform.Position}, hero at {hero.Transform.Position})";
    }
}
