using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Text;

/// <summary>
/// The shaped glyphs behind a <see cref="TextLayout"/> (its host data): per line, glyph ids placed
/// in canvas units from the line's start along the baseline, y up.
/// </summary>
internal sealed class ShapedText
{
    public required FontFace Face { get; init; }
    public required float Size { get; init; }
    public required ShapedLine[] Lines { get; init; }

    /// <summary>Colours of markup runs; a glyph's <see cref="ShapedGlyph.ColorIndex"/> points here, -1 is the label's own.</summary>
    public required MarkupColor[] Palette { get; init; }
}

/// <summary>A markup run's colour; unless <see cref="IgnoreTint"/>, the label's colour tints it.</summary>
internal readonly record struct MarkupColor(Color Color, bool IgnoreTint)
{
    public Color Under(Color label) => IgnoreTint ? Color.WithAlpha(Color.A * label.A) : Color * label;
}

internal readonly record struct ShapedLine(ShapedGlyph[] Glyphs, float Width, float Baseline);

internal readonly record struct ShapedGlyph(ushort Glyph, float X, float Y, int ColorIndex);
