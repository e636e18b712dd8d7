using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Physics;

/// <summary>
/// Queries against the live colliders of the running world, by layer mask. Triggers are skipped
/// unless <c>hitTriggers</c> is set. A cast that starts inside a collider hits it at distance 0.
/// </summary>
public static class PhysicsQuery
{
    /// <summary>All layers.</summary>
    public const int AllLayers = ~0;

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = false) =>
        World.Current.Physics.Cast(origin, direction, 0f, Vector3.Zero, maxDistance, layerMask, hitTriggers, out hit);

    /// <summary>Moves a sphere along <paramref name="direction"/>; the hit point lies on the collider.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask = AllLayers, bool hitTriggers = false) =>
        World.Current.Physics.Cast(origin, direction, radius, Vector3.Zero, maxDistance, layerMask, hitTriggers, out hit);

    /// <summary>Moves an axis-aligned box along <paramref name="direction"/>, tested against the colliders' world boxes.</summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask = AllLayers, bool hitTriggers = false) =>
        World.Current.Physics.Cast(center, direction, 0f, Vector3.Max(halfExtents, new Vector3(1e-6f)), maxDistance, layerMask, hitTriggers, out hit);

    /// <summary>Colliders overlapping a sphere; fills <paramref name="results"/> and returns the count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers, bool hitTriggers = true) =>
        World.Current.Physics.OverlapSphere(center, radius, results, layerMask, hitTriggers);

    /// <summary>
    /// Colliders whose world boxes overlap an axis-aligned box; fills <paramref name="results"/> and
    /// returns the count.
    /// </summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, List<Collider> results, int layerMask = AllLayers, bool hitTriggers = true) =>
        World.Current.Physics.OverlapBox(center, halfExtents, results, layerMask, hitTriggers);
}
