/*
 * A sphere whose world radius is the local one times the largest axis scale, so uneven scaling
 * still gives a sphere. Cast and Touches rebuild that shape on each call, while the base class
 * caches the box from ComputeBounds.
 */
using System.Numerics;

namespace Varokan.Engine.Physics;

public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    /// <summary>
    /// Bounds takes a full size: radius 0.5 at scale 2 gives a box 2 wide.
    /// </summary>
    protected override Bounds ComputeBounds(in Matrix4x4 world) =>
        new(Vector3.Transform(Center, world), new Vector3(2f * _radius * MaxScale(world)));

    private (Vector3 Center, float Radius) WorldShape()
    {
        var m = Transform.LocalToWorld;
        return (Vector3.Transform(Center, m), _radius * MaxScale(m));
    }

    internal override float? Cast(Vector3 origin, Vector3 direction, float inflate, out Vector3 normal)
    {
        var (c, r) = WorldShape();
        return Shapes.RaySphere(origin, direction, c, r + inflate, out normal);
    }

    internal override bool Touches(Vector3 point, float radius)
    {
        var (c, r) = WorldShape();
        return Vector3.DistanceSquared(c, point) <= (r + radius) * (r + radius);
    }
}
