/*
 * Plain data filled by PhysicsWorld.Cast; Collider stays null when nothing was hit.
 */
using System.Numerics;

namespace Varokan.Engine.Physics;

/// <summary>Result of a cast.</summary>
public struct RaycastHit
{
    public Collider Collider;
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
}
