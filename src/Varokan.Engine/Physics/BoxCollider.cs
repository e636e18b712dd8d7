/*
 * Gives a box sized in local space its world bounds, a cast and a sphere test. Both queries go
 * through the inverse matrix to where the box is axis-aligned; a matrix without an inverse, such
 * as one with a zero scale, yields no hit.
 */
using System.Numerics;

namespace Varokan.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set { _size = value; ShapeChanged(); }
    }

    protected override Bounds ComputeBounds(in Matrix4x4 world)
    {
        var h = _size * 0.5f;
        var c = Vector3.Transform(Center, world);
        // Extent along each world axis: the local half-sizes through the absolute rotation-scale.
        var e = Vector3.Abs(Row(world, 0)) * h.X + Vector3.Abs(Row(world, 1)) * h.Y + Vector3.Abs(Row(world, 2)) * h.Z;
        // Bounds takes the full size. A unit cube turned 45 degrees about y has e.X = 0.354 +
        // 0.354 = 0.707, so it is about 1.414 wide.
        return new Bounds(c, e * 2f);
    }

    internal override float? Cast(Vector3 origin, Vector3 direction, float inflate, out Vector3 normal)
    {
        var world = Transform.LocalToWorld;
        normal = -direction;
        if (!Matrix4x4.Invert(world, out var inv)) return null;
        // In local space the box is axis-aligned; t is the same in both spaces.
        var o = Vector3.Transform(origin, inv);
        var d = Vector3.TransformNormal(direction, inv);
        // A world distance becomes local by dividing by scale: 0.5 at scale 2 grows the half-size
        // by 0.25. The floor avoids division by zero.
        var grow = inflate > 0f ? new Vector3(inflate) / Vector3.Max(new Vector3(1e-6f), Scale(world)) : Vector3.Zero;
        var h = _size * 0.5f + grow;
        var t = Shapes.RayBox(o - Center, d, h, out var localNormal);
        if (t is null) return null;
        normal = t == 0f ? -direction : Vector3.Normalize(Vector3.TransformNormal(localNormal, world));
        return t;
    }

    internal override bool Touches(Vector3 point, float radius)
    {
        var world = Transform.LocalToWorld;
        if (!Matrix4x4.Invert(world, out var inv)) return false;
        var local = Vector3.Transform(point, inv) - Center;
        var h = _size * 0.5f;
        var closest = Vector3.Clamp(local, -h, h) + Center;
        // Measured in world space, because radius is a world length.
        return Vector3.DistanceSquared(Vector3.Transform(closest, world), point) <= radius * radius;
    }

    private static Vector3 Scale(in Matrix4x4 m) => new(Row(m, 0).Length(), Row(m, 1).Length(), Row(m, 2).Length());
}
