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

    /// <summary>
    /// Lays out text that keeps changing (a counter) outside the shared cache. The layout returned
    /// belongs to the caller alone; passing it back as <paramref name="reuse"/> refills it in place,
    /// so that a new value costs no allocation. A layout that did not come from this call is never
    /// changed. The default lays out as <see cref="Layout"/> does and ignores <paramref name="reuse"/>.
    /// </summary>
    TextLayout LayoutLive(string text, TextStyle style, float maxWidth, TextLayout? reuse) => Layout(text, style, maxWidth);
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
    private string _text = "";
    private TextStyle _style;
    private IReadOnlyList<TextLine> _lines = [];
    private Vector2 _size;

    public required string Text { get => _text; init => _text = value; }
    public required TextStyle Style { get => _style; init => _style = value; }
    public required IReadOnlyList<TextLine> Lines { get => _lines; init => _lines = value; }
    public Vector2 Size { get => _size; init => _size = value; }

    /// <summary>Host-owned cache handle (shaped glyph runs); opaque to the engine.</summary>
    public object? HostData { get; set; }

    /// <summary>
    /// Puts new text into a layout handed out by <see cref="ITextShaper.LayoutLive"/>; only the
    /// shaper that made it calls this. A shared layout from <see cref="ITextShaper.Layout"/> never changes.
    /// </summary>
    public void Refill(string text, TextStyle style, IReadOnlyList<TextLine> lines, Vector2 size)
    {
        _text = text;
        _style = style;
        _lines = lines;
        _size = size;
    }
}

/// <summary>One laid-out line; <see cref="Baseline"/> is its distance down from the top of the box.</summary>
public readonly record struct TextLine(string Text, float Width, float Baseline);
