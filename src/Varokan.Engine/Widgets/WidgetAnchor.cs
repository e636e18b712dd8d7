using System.Numerics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Ties a widget's edges to its parent's rectangle (the canvas for a top-level widget). Each edge
/// sits at a fraction of the parent (0 = left/bottom, 1 = right/top) plus an offset in canvas
/// units. Where the two fractions of an axis differ the widget stretches between the edges; where
/// they are equal it keeps its size on that axis and its pivot sits at the fraction plus the
/// minimum offset.
/// </summary>
public readonly record struct WidgetAnchor(Vector2 MinFraction, Vector2 MaxFraction, Vector2 MinOffset, Vector2 MaxOffset)
{
    /// <summary>Fills the parent, inset by <paramref name="inset"/> on every side.</summary>
    public static WidgetAnchor Stretch(float inset = 0f) => new(Vector2.Zero, Vector2.One, new Vector2(inset), new Vector2(-inset));

    /// <summary>
    /// Keeps the widget's size and pins its pivot at a fraction of the parent plus an offset (for
    /// example (0.5, 1) with offset (0, -80): 80 units under the middle of the top edge).
    /// </summary>
    public static WidgetAnchor Pin(Vector2 fraction, Vector2 offset) => new(fraction, fraction, offset, offset);

    public bool Stretches => MinFraction != MaxFraction;
}
