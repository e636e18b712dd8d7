using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Text in a rectangle, shaped by <see cref="Shaper"/>, with colour markup (<see cref="TextMarkup"/>),
/// an optional outline, wrapping at the width, and an <see cref="Overflow"/> rule for text that
/// does not fit. Layout runs only when the text, size or style changed.
/// </summary>
public class Label : Widget
{
    /// <summary>The shaper every label lays out with; the host sets a real one, tests a fixed-advance one.</summary>
    public static ITextShaper? Shaper { get; set; }

    public string Text { get; set; } = "";

    public string Font { get; set; } = "default";

    /// <summary>Wanted size in canvas units; <see cref="Overflow"/> may shrink what is drawn.</summary>
    public float FontSize { get; set; } = 40f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public float LineSpacing { get; set; } = 1f;

    public LabelOverflow Overflow { get; set; } = LabelOverflow.ShrinkContent;

    /// <summary>Wraps at the width (except with <see cref="LabelOverflow.ResizeFreely"/>).</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>At most this many lines (0: no limit); more make the text shrink or be cut.</summary>
    public int MaxLines { get; set; }

    /// <summary>Reads colour markup; off shows brackets as written.</summary>
    public bool Markup { get; set; } = true;

    public Color? Outline { get; set; }

    public float OutlineWidth { get; set; } = 3f;

    /// <summary>The font size after shrinking to fit.</summary>
    public float PrintedFontSize => throw new NotImplementedException(); // TODO

    /// <summary>The size of the laid-out text.</summary>
    public Vector2 PrintedSize => throw new NotImplementedException(); // TODO

    /// <summary>The laid-out lines (plain text), after wrapping and overflow.</summary>
    public IReadOnlyList<TextLine> Lines => throw new NotImplementedException(); // TODO

    /// <summary>How many times the text has been laid out (for checking that layout is cached).</summary>
    public int LayoutCount { get; private set; }

    /// <summary>The link under a canvas point, or null.</summary>
    public string? GetLinkAt(Vector2 canvasPoint) => throw new NotImplementedException(); // TODO

    protected internal override void UpdateLayout() => throw new NotImplementedException(); // TODO

    protected internal override void Draw(ICanvas2D canvas) => throw new NotImplementedException(); // TODO
}

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum LabelOverflow
{
    /// <summary>Shrinks the font until the text fits.</summary>
    ShrinkContent,
    /// <summary>Keeps the font and drops the lines that do not fit.</summary>
    ClampContent,
    /// <summary>Keeps the width and grows the height to the text.</summary>
    ResizeHeight,
    /// <summary>Does not wrap; the rectangle takes the text's size.</summary>
    ResizeFreely,
}
