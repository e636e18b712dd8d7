/*
 * Linear scans over _colliders that read each collider's state at the moment of the call, not the
 * bounds saved by the last step. Each scan drops colliders that are not live, triggers the caller
 * did not ask for and layers outside the mask, then compares world boxes before any shape test.
 * Cast keeps the nearest hit, while the overlaps clear the caller's list and refill it.
 */
using System.Numerics;

namespace Varokan.Engine.Physics;

// Casts and overlaps against the live colliders.
internal sealed partial class PhysicsWorld
{
    public bool Cast(Vector3 origin, Vector3 direction, float inflate, Vector3 boxExtents, float maxDistance, int layerMask,
        bool hitTriggers, out RaycastHit hit)
    {
        // A near-zero direction gives no hit, even when the origin lies inside a collider.
        hit = default;
        float len = direction.Length();
        if (len < 1e-12f || maxDistance < 0f) return false;
        // Unit length makes each t a distance in world units, comparable with maxDistance.
        var d = direction / len;
        float best = float.PositiveInfinity;
        foreach (var c in _colliders)
        {
            if (!c.IsLive || (c.IsTrigger && !hitTriggers) || (layerMask & (1 << c.SceneObject.Layer)) == 0) continue;
            var bounds = c.WorldBounds;
            if (boxExtents != Vector3.Zero)
            {
                // A box cast meets the collider's world box grown by the cast box.
                var grown = new Bounds(bounds.Center, bounds.Size + boxExtents * 2f);
                if (Shapes.RayBox(origin - grown.Center, d, grown.Extents, out var n) is not { } tb || tb > maxDistance || tb >= best) continue;
                best = tb;
                // At distance 0 RayBox sets no normal, so the reversed direction is used. The
                // clamp moves the cast box's centre onto the collider's box.
                hit = new RaycastHit { Collider = c, Distance = tb, Normal = tb == 0f ? -d : n, Point = Vector3.Clamp(origin + d * tb, bounds.Min, bounds.Max) };
                continue;
            }
            // Capping at best spares farther boxes the shape test; on equal distances the collider
            // added first wins.
            if (!Shapes.RayHitsBounds(origin, d, bounds, inflate, MathF.Min(maxDistance, best))) continue;
            if (c.Cast(origin, d, inflate, out var normal) is not { } t || t > maxDistance || t >= best) continue;
            best = t;
            // The ray tracks the sphere's centre, so the point steps back by the radius: centre z
            // 4, normal z -1 and inflate 0.5 give z 4.5.
            hit = new RaycastHit { Collider = c, Distance = t, Normal = normal, Point = origin + d * t - normal * inflate };
        }
        return hit.Collider is not null;
    }

    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask, bool hitTriggers)
    {
        results.Clear();
        var probe = new Bounds(center, new Vector3(radius * 2f));
        foreach (var c in _colliders)
        {
            if (!c.IsLive || (c.IsTrigger && !hitTriggers) || (layerMask & (1 << c.SceneObject.Layer)) == 0) continue;
            // The probe box's corners reach beyond the sphere, so Touches has the final say.
            if (c.WorldBounds.Intersects(probe) && c.Touches(center, radius)) results.Add(c);
        }
        return results.Count;
    }

    public int OverlapBox(Vector3 center, Vector3 halfExtents, List<Collider> results, int layerMask, bool hitTriggers)
    {
        results.Clear();
        var probe = new Bounds(center, halfExtents * 2f);
        foreach (var c in _colliders)
        {
            if (!c.IsLive || (c.IsTrigger && !hitTriggers) || (layerMask & (1 << c.SceneObject.Layer)) == 0) continue;
            if (c.WorldBounds.Intersects(probe)) results.Add(c);
        }
        return results.Count;
    }
}
