/*
 * Stores a corner and a size, deriving the far corner for clipping and hit tests.
 */
using System.Numerics;

namespace Varokan.Engine.Widgets;

/// <summary>An axis-aligned rectangle in canvas units.</summary>
public readonly record struct CanvasRect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size * 0.5f;

    /// <summary>
    /// Edges are inclusive, so a zero-size rectangle still contains Min.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X <= Min.X + Size.X && p.Y <= Min.Y + Size.Y;

    public CanvasRect Intersect(CanvasRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Min(Max, other.Max);
        // Disjoint spans clamp to zero: X 0..10 with 20..30 gives Min.X 20, width 0.
        return new CanvasRect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    public static CanvasRect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);
}
