using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Physics;

/// <summary>
/// A collision shape in the object's local space. Only queries and triggers exist; nothing is
/// simulated. Triggers fire on both objects, between the layer pairs that Content declares.
/// </summary>
public abstract class Collider : Component
{
    private bool _enabled = true;

    public bool Enabled
    {
        get => _enabled;
        set => _enabled = value; // TODO: a collider switched on since the last step is not swept
    }

    public bool IsTrigger { get; set; }

    /// <summary>Centre in local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>World-space axis-aligned bounds.</summary>
    public abstract Bounds WorldBounds { get; }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds WorldBounds => throw new NotImplementedException(); // TODO
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds WorldBounds => throw new NotImplementedException(); // TODO
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;

    /// <summary>Axis of the capsule: 0 x, 1 y, 2 z.</summary>
    public int Direction { get; set; } = 1;

    public override Bounds WorldBounds => throw new NotImplementedException(); // TODO
}

/// <summary>Marks an object as moved by code; kept for the scene's own bookkeeping.</summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set; } = true;
    public bool UseGravity { get; set; }
}
