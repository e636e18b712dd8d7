using System.Numerics;

namespace Varokan.Engine.Physics;

/// <summary>Queries against the colliders of the running world.</summary>
public static class PhysicsQuery
{
    /// <summary>All layers.</summary>
    public const int AllLayers = ~0;

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = false) => throw new NotImplementedException(); // TODO

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask = AllLayers, bool hitTriggers = false) => throw new NotImplementedException(); // TODO

    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask = AllLayers, bool hitTriggers = false) => throw new NotImplementedException(); // TODO

    /// <summary>Colliders overlapping a sphere; fills <paramref name="results"/> and returns the count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers) =>
        throw new NotImplementedException(); // TODO
}
