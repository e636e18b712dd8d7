using System.Numerics;

namespace Varokan.Engine.Graphics;

/// <summary>
/// Shapes and lays out text (complex scripts such as Devanagari included). The desktop host uses
/// a real shaper; headless tests may use a simple one with fixed advances.
/// </summary>
public interface ITextShaper
{
    /// <summary>True when the shaper joins and reorders complex scripts itself.</summary>
    bool ShapesComplexScripts { get; }

    /// <summary>Lays out text in a box; wraps at <paramref name="maxWidth"/> when it is above 0.</summary>
    TextLayout Layout(string text, TextStyle style, float maxWidth);

    /// <summary>True when the font has a glyph for every character of the text.</summary>
    bool HasGlyphs(string text, string font);
}

/// <summary>How text is set; with <see cref="Markup"/> off, colour tags are shown as written.</summary>
public readonly record struct TextStyle(string Font, float Size, TextAlign Align = TextAlign.Center, float LineSpacing = 1f, bool Markup = true);

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Laid-out lines of text and their extent, in canvas units.</summary>
public sealed class TextLayout
{
    public required string Text { get; init; }
    public required TextStyle Style { get; init; }
    public required IReadOnlyList<TextLine> Lines { get; init; }
    public Vector2 Size { get; init; }

    /// <summary>Host-owned cache handle (shaped glyph runs); opaque to the engine.</summary>
    public object? HostData { get; set; }
}

/// <summary>One laid-out line; <see cref="Baseline"/> is its distance down from the top of the box.</summary>
public readonly record struct TextLine(string Text, float Width, float Baseline);
