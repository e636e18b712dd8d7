using Varokan.Engine.Scenes;

namespace Varokan.Engine.Physics;

/// <summary>Marks an object as moved by code; kept for the scene's own bookkeeping.</summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set; } = true;
    public bool UseGravity { get; set; }

    /// <summary>The axes along and about which the body may not move on its own.</summary>
    public RigidbodyConstraints Constraints { get; set; } = RigidbodyConstraints.FreezeAll;
}

/// <summary>Axes of a <see cref="Rigidbody"/> held still, as flags.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1 << 1,
    FreezePositionY = 1 << 2,
    FreezePositionZ = 1 << 3,
    FreezeRotationX = 1 << 4,
    FreezeRotationY = 1 << 5,
    FreezeRotationZ = 1 << 6,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}
