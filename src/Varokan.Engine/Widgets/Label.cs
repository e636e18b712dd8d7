using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Text in a rectangle, shaped by <see cref="Shaper"/>, with colour markup (<see cref="TextMarkup"/>),
/// an optional outline, wrapping at the width, and an <see cref="Overflow"/> rule for text that
/// does not fit. Lines are centred vertically in the rectangle and aligned by <see cref="Align"/>.
/// Layout runs only when the text, size or style changed.
/// </summary>
public class Label : Widget
{
    // Shrinking stops here, so that an impossible fit still shows something.
    private const float MinShrink = 0.2f;
    private const int ShrinkSearchSteps = 10;

    private static readonly IReadOnlyList<TextLine> NoLines = [];

    private readonly List<TextSegment> _segments = new();
    private LayoutKey _key;
    private bool _laidOut;
    private IReadOnlyList<TextLine> _lines = NoLines;
    private float _printedFontSize;
    private Vector2 _printedSize;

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
    public float PrintedFontSize
    {
        get { EnsureLayout(); return _printedFontSize; }
    }

    /// <summary>The size of the laid-out text.</summary>
    public Vector2 PrintedSize
    {
        get { EnsureLayout(); return _printedSize; }
    }

    /// <summary>The laid-out lines (plain text), after wrapping and overflow.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get { EnsureLayout(); return _lines; }
    }

    /// <summary>How many times the text has been laid out (for checking that layout is cached).</summary>
    public int LayoutCount { get; private set; }

    /// <summary>The link under a canvas point, or null.</summary>
    public string? GetLinkAt(Vector2 canvasPoint)
    {
        EnsureLayout();
        var p = CanvasToLocal(canvasPoint);
        foreach (var s in _segments)
            if (s.Link is not null && p.X >= s.TopLeft.X && p.X <= s.TopLeft.X + s.Layout.Size.X
                && p.Y <= s.TopLeft.Y && p.Y >= s.TopLeft.Y - s.LineHeight)
                return s.Link;
        return null;
    }

    protected internal override void UpdateLayout() => EnsureLayout();

    protected internal override void Draw(ICanvas2D canvas)
    {
        EnsureLayout();
        if (_segments.Count == 0) return;
        var m = CanvasMatrix;
        // Text keeps its shape under the transform's scale: the canvas takes one uniform factor.
        float scale = new Vector2(m.M11, m.M12).Length();
        var tint = Tint;
        Color? outline = Outline is { } o ? o with { A = o.A * tint.A } : null;
        foreach (var s in _segments)
        {
            var origin = Vector3.Transform(new Vector3(s.TopLeft, 0f), m);
            var colour = s.Color is not { } c ? tint : s.IgnoreTint ? c with { A = c.A * tint.A } : c * tint;
            canvas.DrawText(s.Layout, new Vector2(origin.X, origin.Y), scale, colour, outline, OutlineWidth);
        }
    }

    private void EnsureLayout()
    {
        var key = new LayoutKey(Shaper, Text, Font, FontSize, Align, LineSpacing, Overflow, Wrap, MaxLines, Markup,
            Overflow == LabelOverflow.ResizeFreely ? 0f : Size.X,
            Overflow is LabelOverflow.ResizeFreely or LabelOverflow.ResizeHeight ? 0f : Size.Y);
        if (_laidOut && key == _key) return;
        _key = key;
        _laidOut = true;
        LayoutCount++;
        Relayout();
    }

    private void Relayout()
    {
        _segments.Clear();
        _lines = NoLines;
        _printedSize = Vector2.Zero;
        _printedFontSize = FontSize;
        if (Shaper is not { } shaper || Text.Length == 0 || FontSize <= 0f) return;

        var markup = Markup ? TextMarkup.Parse(Text) : new MarkupText(Text, [new MarkupRun(0, Text.Length, null, false, null)]);
        float maxWidth = Overflow == LabelOverflow.ResizeFreely || !Wrap ? 0f : Size.X;
        var layout = shaper.Layout(markup.Plain, Style(FontSize), maxWidth);

        if (Overflow == LabelOverflow.ShrinkContent && !Fits(layout, maxWidth)) layout = Shrink(shaper, markup.Plain, maxWidth);

        var lines = layout.Lines;
        float lineHeight = lines.Count > 0 ? layout.Size.Y / lines.Count : 0f;
        int keep = lines.Count;
        if (Overflow == LabelOverflow.ClampContent)
        {
            if (lineHeight > 0f) keep = Math.Min(keep, (int)MathF.Floor(Size.Y / lineHeight + 1e-3f));
            if (MaxLines > 0) keep = Math.Min(keep, MaxLines);
        }
        else if (MaxLines > 0 && Overflow != LabelOverflow.ShrinkContent) keep = Math.Min(keep, MaxLines);

        var shown = new List<TextLine>(keep);
        float width = 0f;
        for (int i = 0; i < keep; i++)
        {
            shown.Add(lines[i]);
            width = MathF.Max(width, lines[i].Width);
        }
        _lines = shown;
        _printedFontSize = layout.Style.Size;
        _printedSize = new Vector2(width, lineHeight * keep);

        if (Overflow == LabelOverflow.ResizeFreely) Size = _printedSize;
        else if (Overflow == LabelOverflow.ResizeHeight) Size = Size with { Y = _printedSize.Y };
        BuildSegments(shaper, markup, layout.Style, lineHeight);
    }

    private TextLayout Shrink(ITextShaper shaper, string plain, float maxWidth)
    {
        // The largest size that fits, by bisection between the smallest allowed and the wanted size.
        float lo = FontSize * MinShrink, hi = FontSize;
        var best = shaper.Layout(plain, Style(lo), maxWidth);
        for (int i = 0; i < ShrinkSearchSteps; i++)
        {
            float mid = (lo + hi) * 0.5f;
            var attempt = shaper.Layout(plain, Style(mid), maxWidth);
            if (Fits(attempt, maxWidth)) { best = attempt; lo = mid; }
            else hi = mid;
        }
        return best;
    }

    private bool Fits(TextLayout layout, float maxWidth)
    {
        const float slack = 0.01f;
        if (layout.Size.Y > Size.Y + slack) return false;
        if (maxWidth <= 0f && layout.Size.X > Size.X + slack) return false;
        foreach (var line in layout.Lines)
            if (line.Width > Size.X + slack) return false; // a word longer than the width
        return MaxLines <= 0 || layout.Lines.Count <= MaxLines;
    }

    private TextStyle Style(float size) => new(Font, size, Align, LineSpacing);

    private void BuildSegments(ITextShaper shaper, MarkupText markup, TextStyle style, float lineHeight)
    {
        var pieceStyle = style with { Align = TextAlign.Left };
        var min = LocalMin;
        float top = min.Y + Size.Y * 0.5f + _printedSize.Y * 0.5f;
        int cursor = 0;
        for (int li = 0; li < _lines.Count; li++)
        {
            var line = _lines[li];
            int start = markup.Plain.IndexOf(line.Text, cursor, StringComparison.Ordinal);
            if (start < 0) start = cursor;
            int end = Math.Min(start + line.Text.Length, markup.Plain.Length);
            cursor = end;
            int first = _segments.Count;
            float x = 0f;
            foreach (var run in markup.Runs)
            {
                int a = Math.Max(run.Start, start), b = Math.Min(run.Start + run.Length, end);
                if (b <= a) continue;
                var piece = shaper.Layout(markup.Plain[a..b], pieceStyle, 0f);
                _segments.Add(new TextSegment(piece, new Vector2(x, 0f), lineHeight, run.Color, run.IgnoreTint, run.Link));
                x += piece.Size.X;
            }
            float left = Align switch
            {
                TextAlign.Left => min.X,
                TextAlign.Right => min.X + Size.X - x,
                _ => min.X + (Size.X - x) * 0.5f,
            };
            float y = top - li * lineHeight;
            for (int i = first; i < _segments.Count; i++)
                _segments[i] = _segments[i] with { TopLeft = new Vector2(left + _segments[i].TopLeft.X, y) };
        }
    }

    /// <summary>One run of one colour on one line; its top-left corner is in the label's local space.</summary>
    private readonly record struct TextSegment(TextLayout Layout, Vector2 TopLeft, float LineHeight, Color? Color, bool IgnoreTint, string? Link);

    private readonly record struct LayoutKey(ITextShaper? Shaper, string Text, string Font, float FontSize, TextAlign Align,
        float LineSpacing, LabelOverflow Overflow, bool Wrap, int MaxLines, bool Markup, float Width, float Height);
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
