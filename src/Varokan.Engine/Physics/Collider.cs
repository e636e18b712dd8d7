using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Physics;

/// <summary>
/// A collision shape in the object's local space. Only queries and triggers exist; nothing is
/// simulated. Triggers fire on both objects, between the layer pairs that Content declares.
/// World bounds are cached and recomputed only when the transform (or an ancestor) or the shape changed.
/// </summary>
public abstract class Collider : Component
{
    private bool _enabled = true;
    private Vector3 _center;
    private int _boundsVersion = -1;
    private Bounds _bounds;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // Pooled pieces are switched off, moved far ahead and switched on: no sweep across that jump.
            if (value) SwitchedOn = true;
        }
    }

    public bool IsTrigger { get; set; }

    /// <summary>Centre in local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeChanged(); }
    }

    /// <summary>World-space axis-aligned bounds.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var t = Transform;
            if (_boundsVersion != t.Version || _boundsVersion < 0)
            {
                _bounds = ComputeBounds(t.LocalToWorld);
                _boundsVersion = t.Version;
            }
            return _bounds;
        }
    }

    /// <summary>Enabled, not destroyed and on an active object.</summary>
    public bool IsLive => _enabled && !IsDestroyed && SceneObject is { ActiveInHierarchy: true, IsDestroyed: false };

    // Bookkeeping of the physics world.
    internal int Id;
    internal bool SwitchedOn = true;
    internal bool WasLive;
    internal Bounds LastBounds;
    internal Bounds SweepFrom;
    internal Bounds SweepTo;

    protected void ShapeChanged() => _boundsVersion = -1;

    protected abstract Bounds ComputeBounds(in Matrix4x4 world);

    /// <summary>Distance along a ray to the shape grown by <paramref name="inflate"/> world units, or null.</summary>
    internal abstract float? Cast(Vector3 origin, Vector3 direction, float inflate, out Vector3 normal);

    /// <summary>Whether the shape comes within <paramref name="radius"/> of a world point.</summary>
    internal abstract bool Touches(Vector3 point, float radius);

    /// <summary>The largest stretch of the matrix along any local axis.</summary>
    protected static float MaxScale(in Matrix4x4 m) =>
        MathF.Sqrt(MathF.Max(MathF.Max(Row(m, 0).LengthSquared(), Row(m, 1).LengthSquared()), Row(m, 2).LengthSquared()));

    protected static Vector3 Row(in Matrix4x4 m, int i) => i switch
    {
        0 => new Vector3(m.M11, m.M12, m.M13),
        1 => new Vector3(m.M21, m.M22, m.M23),
        _ => new Vector3(m.M31, m.M32, m.M33),
    };
}
