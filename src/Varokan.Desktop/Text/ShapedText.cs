using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Text;

/// <summary>
/// The shaped glyphs behind a <see cref="TextLayout"/> (its host data): per line, glyph ids placed
/// in canvas units from the line's start along the baseline, y up.
/// </summary>
internal sealed class ShapedText
{
    public required FontFace Face { get; set; }
    public required float Size { get; set; }
    public required ArraySegment<ShapedLine> Lines { get; set; }

    /// <summary>Colours of markup runs; a glyph's <see cref="ShapedGlyph.ColorIndex"/> points here, -1 is the label's own.</summary>
    public required MarkupColor[] Palette { get; set; }

    /// <summary>The buffers of a live layout, refilled for each new text; null for a cached layout.</summary>
    public LiveBuffers? Live { get; init; }
}

/// <summary>What a live layout keeps from one text to the next; a buffer grows only when a text needs more.</summary>
internal sealed class LiveBuffers
{
    public readonly List<TextLine> TextLines = new();
    public ShapedLine[] Lines = [];
    public ShapedGlyph[] Glyphs = [];
}

/// <summary>A markup run's colour; unless <see cref="IgnoreTint"/>, the label's colour tints it.</summary>
internal readonly record struct MarkupColor(Color Color, bool IgnoreTint)
{
    public Color Under(Color label) => IgnoreTint ? Color.WithAlpha(Color.A * label.A) : Color * label;
}

/// <summary>One line's glyphs: a slice of the layout's glyph store.</summary>
internal readonly record struct ShapedLine(ArraySegment<ShapedGlyph> Glyphs, float Width, float Baseline);

internal readonly record struct ShapedGlyph(ushort Glyph, float X, float Y, int ColorIndex);
