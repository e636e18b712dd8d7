using System.Numerics;

namespace Varokan.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    /// <summary>Full height, caps included.</summary>
    public float Height
    {
        get => _height;
        set { _height = value; ShapeChanged(); }
    }

    /// <summary>Axis of the capsule: 0 x, 1 y, 2 z.</summary>
    public int Direction
    {
        get => _direction;
        set { _direction = value; ShapeChanged(); }
    }

    /// <summary>Sets height and centre together, as a figure does when it ducks into a slide or stands up again.</summary>
    public void Resize(float height, Vector3 center)
    {
        Height = height;
        Center = center;
    }

    protected override Bounds ComputeBounds(in Matrix4x4 world)
    {
        var (a, b, r) = WorldShape(world);
        var grow = new Vector3(r);
        return Bounds.FromMinMax(Vector3.Min(a, b) - grow, Vector3.Max(a, b) + grow);
    }

    /// <summary>The end points of the inner segment and the radius, in world space.</summary>
    private (Vector3 A, Vector3 B, float Radius) WorldShape(in Matrix4x4 world)
    {
        var axis = _direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
        float half = MathF.Max(0f, _height * 0.5f - _radius);
        return (Vector3.Transform(Center - axis * half, world), Vector3.Transform(Center + axis * half, world), _radius * MaxScale(world));
    }

    internal override float? Cast(Vector3 origin, Vector3 direction, float inflate, out Vector3 normal)
    {
        var (a, b, r) = WorldShape(Transform.LocalToWorld);
        return Shapes.RayCapsule(origin, direction, a, b, r + inflate, out normal);
    }

    internal override bool Touches(Vector3 point, float radius)
    {
        var (a, b, r) = WorldShape(Transform.LocalToWorld);
        var closest = Shapes.ClosestOnSegment(point, a, b);
        return Vector3.DistanceSquared(closest, point) <= (r + radius) * (r + radius);
    }
}
