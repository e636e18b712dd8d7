using System.Numerics;

namespace Varokan.Engine.Physics;

/// <summary>Ray and motion tests against simple shapes. Rays start at t = 0; a start inside gives 0.</summary>
internal static class Shapes
{
    /// <summary>Ray against an axis-aligned box centred at the origin with half-size <paramref name="h"/>.</summary>
    public static float? RayBox(Vector3 o, Vector3 d, Vector3 h, out Vector3 normal)
    {
        float tMin = 0f, tMax = float.PositiveInfinity;
        normal = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis], ha = h[axis];
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < -ha || oa > ha) return null;
                continue;
            }
            float inv = 1f / da;
            float t1 = (-ha - oa) * inv, t2 = (ha - oa) * inv;
            float sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }
            if (t1 > tMin)
            {
                tMin = t1;
                normal = Vector3.Zero;
                normal[axis] = sign;
            }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        return tMin;
    }

    public static float? RaySphere(Vector3 o, Vector3 d, Vector3 c, float r, out Vector3 normal)
    {
        normal = -d;
        var m = o - c;
        float c0 = Vector3.Dot(m, m) - r * r;
        if (c0 <= 0f) return 0f;
        float b = Vector3.Dot(m, d);
        if (b > 0f) return null;
        float disc = b * b - c0;
        if (disc < 0f) return null;
        float t = -b - MathF.Sqrt(disc);
        normal = Vector3.Normalize(o + d * t - c);
        return t;
    }

    /// <summary>Ray against the capsule around segment a-b: the nearest of its cylinder and its two end spheres.</summary>
    public static float? RayCapsule(Vector3 o, Vector3 d, Vector3 a, Vector3 b, float r, out Vector3 normal)
    {
        normal = -d;
        if (Vector3.DistanceSquared(ClosestOnSegment(o, a, b), o) <= r * r) return 0f;
        float? best = null;
        Vector3 bestNormal = -d;
        Consider(RaySphere(o, d, a, r, out var na), na);
        Consider(RaySphere(o, d, b, r, out var nb), nb);
        var axis = b - a;
        float len2 = axis.LengthSquared();
        if (len2 > 1e-12f)
        {
            // Cylinder: solve |(m + t d) x axis|^2 = r^2 |axis|^2 and keep hits between the caps.
            var m = o - a;
            var dc = Vector3.Cross(d, axis);
            var mc = Vector3.Cross(m, axis);
            float qa = dc.LengthSquared(), qb = 2f * Vector3.Dot(dc, mc), qc = mc.LengthSquared() - r * r * len2;
            float disc = qb * qb - 4f * qa * qc;
            if (qa > 1e-12f && disc >= 0f)
            {
                float t = (-qb - MathF.Sqrt(disc)) / (2f * qa);
                var p = o + d * t;
                float s = Vector3.Dot(p - a, axis) / len2;
                if (t >= 0f && s is >= 0f and <= 1f) Consider(t, Vector3.Normalize(p - (a + axis * s)));
            }
        }
        normal = bestNormal;
        return best;

        void Consider(float? t, Vector3 n)
        {
            if (t is { } v && (best is null || v < best))
            {
                best = v;
                bestNormal = n;
            }
        }
    }

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        if (len2 < 1e-12f) return a;
        float s = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * s;
    }

    /// <summary>Ray against a world box: the broad test before a shape's own.</summary>
    public static bool RayHitsBounds(Vector3 o, Vector3 d, Bounds b, float inflate, float maxDistance) =>
        RayBox(o - b.Center, d, b.Extents + new Vector3(inflate), out _) is { } t && t <= maxDistance;

    /// <summary>
    /// Whether two boxes moving in straight lines from their previous to their current bounds
    /// overlap at any moment of the step: the relative motion cast against their summed extents.
    /// </summary>
    public static bool SweptOverlap(in Bounds aFrom, in Bounds aTo, in Bounds bFrom, in Bounds bTo)
    {
        var extent = Vector3.Max(aFrom.Extents, aTo.Extents) + Vector3.Max(bFrom.Extents, bTo.Extents);
        var start = aFrom.Center - bFrom.Center;
        var motion = aTo.Center - bTo.Center - start;
        float t0 = 0f, t1 = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            float s = start[axis], m = motion[axis], e = extent[axis];
            if (MathF.Abs(m) < 1e-9f)
            {
                if (s < -e || s > e) return false;
                continue;
            }
            float ta = (-e - s) / m, tb = (e - s) / m;
            if (ta > tb) (ta, tb) = (tb, ta);
            t0 = MathF.Max(t0, ta);
            t1 = MathF.Min(t1, tb);
            if (t0 > t1) return false;
        }
        return true;
    }
}
