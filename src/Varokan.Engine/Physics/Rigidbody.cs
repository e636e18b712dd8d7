using Varokan.Engine.Scenes;

namespace Varokan.Engine.Physics;

/// <summary>Marks an object as moved by code; kept for the scene's own bookkeeping.</summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set; } = true;
    public bool UseGravity { get; set; }
}
