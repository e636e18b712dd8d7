using System.Numerics;

namespace Varokan.Content.Kit.Meshes;

/// <summary>Plane-polygon helpers for extrusions: winding, inset and triangulation of simple outlines.</summary>
public static class Polygon
{
    /// <summary>Twice the signed area; positive when the outline runs anticlockwise (x right, y up).</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float sum = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    /// <summary>The outline moved inwards by <paramref name="distance"/> along each corner's mitre (anticlockwise outlines).</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        var result = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var prev = outline[(i + outline.Length - 1) % outline.Length];
            var here = outline[i];
            var next = outline[(i + 1) % outline.Length];
            var n0 = EdgeNormal(prev, here);
            var n1 = EdgeNormal(here, next);
            var mitre = n0 + n1;
            mitre = mitre.LengthSquared() > 1e-8f ? Vector2.Normalize(mitre) : n0;
            // Sharp corners would throw the mitre far away; three times the inset keeps them tidy.
            float reach = MathF.Min(distance / MathF.Max(Vector2.Dot(mitre, n0), 1e-3f), distance * 3);
            result[i] = here - mitre * reach;
        }
        return result;
    }

    /// <summary>Outward normal of the edge a→b of an anticlockwise outline.</summary>
    public static Vector2 EdgeNormal(Vector2 a, Vector2 b)
    {
        var e = b - a;
        return e.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(e.Y, -e.X)) : Vector2.Zero;
    }

    /// <summary>Triangles (index triples) covering a simple anticlockwise outline, by ear clipping.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var triangles = new List<int>((outline.Length - 2) * 3);
        var left = new List<int>(outline.Length);
        for (int i = 0; i < outline.Length; i++) left.Add(i);

        int guard = outline.Length * outline.Length;
        while (left.Count > 3 && guard-- > 0)
        {
            bool clipped = false;
            for (int i = 0; i < left.Count && !clipped; i++)
            {
                int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
                if (!IsEar(outline, left, a, b, c)) continue;
                triangles.AddRange([a, b, c]);
                left.RemoveAt(i);
                clipped = true;
            }
            // A self-touching outline can leave no clean ear; cut the first corner so the cap stays closed.
            if (!clipped)
            {
                triangles.AddRange([left[^1], left[0], left[1]]);
                left.RemoveAt(0);
            }
        }
        if (left.Count == 3) triangles.AddRange([left[0], left[1], left[2]]);
        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, List<int> left, int a, int b, int c)
    {
        if (Cross(p[b] - p[a], p[c] - p[b]) <= 0) return false;
        foreach (int other in left)
        {
            if (other == a || other == b || other == c) continue;
            if (Inside(p[other], p[a], p[b], p[c])) return false;
        }
        return true;
    }

    private static bool Inside(Vector2 q, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, q - a) >= 0 && Cross(c - b, q - b) >= 0 && Cross(a - c, q - c) >= 0;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
