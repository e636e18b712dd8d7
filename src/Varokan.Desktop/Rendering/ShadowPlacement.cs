using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;

namespace Varokan.Desktop.Rendering;

/// <summary>Where a blob shadow lies: on the first receiving collider below its caster, else on the ground.</summary>
internal static class ShadowPlacement
{
    // The ray starts a little inside the caster, so that one standing on a roof finds the roof.
    private const float StartInside = 0.1f;
    private const float Reach = 50f;

    public static float Height(in Bounds caster)
    {
        float ground = RenderSettings.GroundHeight;
        int layers = RenderSettings.ShadowReceiverLayers;
        if (layers == 0 || !World.HasCurrent) return ground;
        var origin = new Vector3(caster.Center.X, caster.Min.Y + StartInside, caster.Center.Z);
        return PhysicsQuery.Raycast(origin, -Vector3.UnitY, out var hit, Reach, layers) ? hit.Point.Y : ground;
    }
}
