using System.Numerics;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Text in a rectangle, shaped by <see cref="Shaper"/> (which reads the colour markup of
/// <see cref="TextMarkup"/>), with an optional outline, wrapping at the width, and an
/// <see cref="Overflow"/> rule for text that does not fit. Lines are centred vertically in the
/// rectangle and aligned by <see cref="Align"/>. Layout runs only when the text, size or style
/// changed, and the whole label is one draw call.
/// </summary>
public class Label : Widget
{
    // Shrinking stops here, so that an impossible fit still shows something.
    private const float MinShrink = 0.2f;
    private const int ShrinkSearchSteps = 10;

    // A label whose text has changed this often is a counter: it lays out into two layouts of its
    // own, refilled in place, rather than filling the shared cache with values that do not come back.
    private const int LiveAfterChanges = 3;

    private LayoutKey _key;
    private bool _laidOut;
    private ShrinkBracket? _bracket;
    private TextLayout? _layout;
    private int _shownLines;
    private float _lineHeight;
    private int _textChanges;
    // A counter's own layouts: the one shown and the one a shrink search tries next (null until live).
    private TextLayout?[]? _live;

    /// <summary>The shaper every label lays out with; the host sets a real one, tests a fixed-advance one.</summary>
    public static ITextShaper? Shaper { get; set; }

    /// <summary>
    /// The text, with colour markup unless <see cref="Markup"/> is off. A label that resizes to its
    /// text takes its new size inside this call, so that code can place things beside it at once.
    /// </summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            ResizeNow();
        }
    }

    private string _text = "";

    public string Font { get; set; } = "default";

    /// <summary>Wanted size in canvas units; <see cref="Overflow"/> may shrink what is drawn.</summary>
    public float FontSize { get; set; } = 40f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public float LineSpacing { get; set; } = 1f;

    public LabelOverflow Overflow
    {
        get => _overflow;
        set
        {
            _overflow = value;
            ResizeNow();
        }
    }

    private LabelOverflow _overflow = LabelOverflow.ShrinkContent;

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
        get { EnsureLayout(); return _layout?.Style.Size ?? FontSize; }
    }

    /// <summary>The size of the text as shown (the lines kept, after shrinking).</summary>
    public Vector2 PrintedSize
    {
        get
        {
            EnsureLayout();
            if (_layout is null) return Vector2.Zero;
            return _shownLines == _layout.Lines.Count ? _layout.Size : new Vector2(_layout.Size.X, _shownLines * _lineHeight);
        }
    }

    /// <summary>
    /// False when the text does not fit its rectangle as shown: lines dropped, or the text wider or
    /// taller than the rectangle even after shrinking.
    /// </summary>
    public bool TextFits
    {
        get
        {
            EnsureLayout();
            if (_layout is null) return true;
            if (_shownLines < _layout.Lines.Count) return false;
            const float slack = 0.5f;
            var printed = PrintedSize;
            return printed.X <= Size.X + slack && printed.Y <= Size.Y + slack;
        }
    }

    /// <summary>The box the shown text takes, in canvas units (aligned in the rectangle as drawn).</summary>
    public CanvasRect PrintedCanvasRect
    {
        get
        {
            EnsureLayout();
            var topLeft = BoxTopLeft();
            var printed = PrintedSize;
            var m = CanvasMatrix;
            var a = Vector3.Transform(new Vector3(topLeft, 0f), m);
            var b = Vector3.Transform(new Vector3(topLeft.X + printed.X, topLeft.Y - printed.Y, 0f), m);
            return CanvasRect.FromMinMax(new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
        }
    }

    /// <summary>The printed font size on the canvas: after shrinking and under the transform's scale.</summary>
    public float CanvasFontSize
    {
        get
        {
            var m = CanvasMatrix;
            return PrintedFontSize * new Vector2(m.M11, m.M12).Length();
        }
    }

    /// <summary>The lines shown, after wrapping and overflow; a counting label refills them when its text changes, so copy them to keep them.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            EnsureLayout();
            if (_layout is null) return [];
            if (_shownLines == _layout.Lines.Count) return _layout.Lines;
            var kept = new TextLine[_shownLines];
            for (int i = 0; i < kept.Length; i++) kept[i] = _layout.Lines[i];
            return kept;
        }
    }

    /// <summary>How many times the text has been laid out (for checking that layout is cached).</summary>
    public int LayoutCount { get; private set; }

    /// <summary>The link under a canvas point, or null.</summary>
    public string? GetLinkAt(Vector2 canvasPoint)
    {
        EnsureLayout();
        if (_layout is null || Shaper is not { } shaper || !Markup || _lineHeight <= 0f) return null;
        var p = CanvasToLocal(canvasPoint);
        var box = BoxTopLeft();
        int line = (int)MathF.Floor((box.Y - p.Y) / _lineHeight);
        if (line < 0 || line >= _shownLines || p.X < box.X) return null;

        var markup = TextMarkup.Parse(Text);
        var lines = _layout.Lines;
        int start = LineStart(markup.Plain, lines, line);
        var text = lines[line].Text;
        float x = box.X + LineOffset(lines[line].Width);
        var plainStyle = _layout.Style with { Markup = false, Align = TextAlign.Left };
        foreach (var run in markup.Runs)
        {
            if (run.Link is null) continue;
            int a = Math.Max(run.Start - start, 0), b = Math.Min(run.Start + run.Length - start, text.Length);
            if (b <= a) continue;
            float from = x + (a > 0 ? shaper.Layout(text[..a], plainStyle, 0f).Size.X : 0f);
            float to = x + shaper.Layout(text[..b], plainStyle, 0f).Size.X;
            if (p.X >= from && p.X <= to) return run.Link;
        }
        return null;
    }

    protected internal override void UpdateLayout() => EnsureLayout();

    protected internal override void Draw(ICanvas2D canvas)
    {
        EnsureLayout();
        if (_layout is null || _shownLines == 0) return;
        var m = CanvasMatrix;
        // Text keeps its shape under the transform's scale: the canvas takes one uniform factor.
        float scale = new Vector2(m.M11, m.M12).Length();
        var tint = Tint;
        Color? outline = Outline is { } o ? o with { A = o.A * tint.A } : null;
        var topLeft = BoxTopLeft();
        var origin = Vector3.Transform(new Vector3(topLeft, 0f), m);
        bool cut = _shownLines < _layout.Lines.Count;
        if (cut)
        {
            var bottom = Vector3.Transform(new Vector3(topLeft.X + _layout.Size.X, topLeft.Y - _shownLines * _lineHeight, 0f), m);
            canvas.PushClip(new Vector2(origin.X, bottom.Y), new Vector2(bottom.X - origin.X, origin.Y - bottom.Y));
        }
        canvas.DrawText(_layout, new Vector2(origin.X, origin.Y), scale, tint, outline, OutlineWidth);
        if (cut) canvas.PopClip();
    }

    private void ResizeNow()
    {
        if (_overflow is LabelOverflow.ResizeFreely or LabelOverflow.ResizeHeight) EnsureLayout();
    }

    private void EnsureLayout()
    {
        // Keyed by the font the name draws with now: a language change re-points the names.
        var key = new LayoutKey(Shaper, Text, FontAliases.Resolve(Font), FontSize, Align, LineSpacing, Overflow, Wrap, MaxLines, Markup,
            Overflow == LabelOverflow.ResizeFreely ? 0f : Size.X,
            Overflow is LabelOverflow.ResizeFreely or LabelOverflow.ResizeHeight ? 0f : Size.Y);
        if (_laidOut && key == _key) return;
        if (_laidOut && key.Text != _key.Text && ++_textChanges >= LiveAfterChanges)
            _live ??= new TextLayout?[2];
        _key = key;
        _laidOut = true;
        LayoutCount++;
        Relayout();
    }

    private void Relayout()
    {
        _layout = null;
        _shownLines = 0;
        _lineHeight = 0f;
        if (Shaper is not { } shaper || Text.Length == 0 || FontSize <= 0f) return;

        float maxWidth = Overflow == LabelOverflow.ResizeFreely || !Wrap ? 0f : Size.X;
        if (Overflow != LabelOverflow.ShrinkContent || ReuseBracket(shaper, maxWidth) is not { } layout)
        {
            layout = LayOut(shaper, FontSize, maxWidth, slot: 0);
            if (Overflow == LabelOverflow.ShrinkContent && !Fits(layout, maxWidth)) layout = Shrink(shaper, maxWidth);
        }

        int count = layout.Lines.Count;
        _lineHeight = count > 0 ? layout.Size.Y / count : 0f;
        int keep = count;
        if (Overflow == LabelOverflow.ClampContent && _lineHeight > 0f)
            keep = Math.Min(keep, (int)MathF.Floor(Size.Y / _lineHeight + 1e-3f));
        if (MaxLines > 0 && Overflow != LabelOverflow.ShrinkContent) keep = Math.Min(keep, MaxLines);
        _layout = layout;
        _shownLines = keep;

        // The rectangle follows the text; the layout key leaves out what these change, so this runs once.
        if (Overflow == LabelOverflow.ResizeFreely) Size = PrintedSize;
        else if (Overflow == LabelOverflow.ResizeHeight) Size = Size with { Y = PrintedSize.Y };
    }

    private TextLayout Shrink(ITextShaper shaper, float maxWidth)
    {
        // The largest size that fits, by bisection between the smallest allowed and the wanted size.
        float lo = FontSize * MinShrink, hi = FontSize;
        int bestSlot = 0;
        var best = LayOut(shaper, lo, maxWidth, bestSlot);
        bool found = false;
        for (int i = 0; i < ShrinkSearchSteps; i++)
        {
            float mid = (lo + hi) * 0.5f;
            var attempt = LayOut(shaper, mid, maxWidth, 1 - bestSlot);
            if (Fits(attempt, maxWidth)) { best = attempt; bestSlot = 1 - bestSlot; lo = mid; found = true; }
            else hi = mid;
        }
        _bracket = found ? new ShrinkBracket(_key with { Text = "" }, lo, hi) : null;
        return best;
    }

    // A counter that shrinks lays out twelve times a change by bisection. A single line grows in
    // proportion to its size, so when the new text fits at the last search's size and not at the
    // size just above it, the search would end at the same step: two layouts give its result.
    private TextLayout? ReuseBracket(ITextShaper shaper, float maxWidth)
    {
        if (_bracket is not { } b || b.Key != (_key with { Text = "" })) return null;
        var above = LayOut(shaper, b.Fails, maxWidth, slot: 1);
        if (above.Lines.Count != 1 || Fits(above, maxWidth)) return null;
        var fitting = LayOut(shaper, b.Fits, maxWidth, slot: 0);
        return fitting.Lines.Count == 1 && Fits(fitting, maxWidth) ? fitting : null;
    }

    private readonly record struct ShrinkBracket(LayoutKey Key, float Fits, float Fails);

    // Through the shared cache, or for a counter into its own layout in the given slot.
    private TextLayout LayOut(ITextShaper shaper, float size, float maxWidth, int slot)
    {
        if (_live is null) return shaper.Layout(Text, Style(size), maxWidth);
        return _live[slot] = shaper.LayoutLive(Text, Style(size), maxWidth, _live[slot]);
    }

    private bool Fits(TextLayout layout, float maxWidth)
    {
        const float slack = 0.01f;
        if (layout.Size.Y > Size.Y + slack) return false;
        if (layout.Size.X > Size.X + slack) return false; // unwrapped text, or a word longer than the width
        return MaxLines <= 0 || layout.Lines.Count <= MaxLines;
    }

    private TextStyle Style(float size) => new(Font, size, Align, LineSpacing, Markup);

    // The layout's box, aligned in the rectangle and centred on it vertically.
    private Vector2 BoxTopLeft()
    {
        var min = LocalMin;
        float width = _layout?.Size.X ?? 0f;
        float x = Align switch
        {
            TextAlign.Left => min.X,
            TextAlign.Right => min.X + Size.X - width,
            _ => min.X + (Size.X - width) * 0.5f,
        };
        return new Vector2(x, min.Y + Size.Y * 0.5f + PrintedSize.Y * 0.5f);
    }

    // Where a line starts within the layout's box, as the canvas aligns it.
    private float LineOffset(float lineWidth) => Align switch
    {
        TextAlign.Left => 0f,
        TextAlign.Right => (_layout?.Size.X ?? 0f) - lineWidth,
        _ => ((_layout?.Size.X ?? 0f) - lineWidth) * 0.5f,
    };

    private static int LineStart(string plain, IReadOnlyList<TextLine> lines, int line)
    {
        int cursor = 0;
        for (int i = 0; i <= line; i++)
        {
            int at = plain.IndexOf(lines[i].Text, cursor, StringComparison.Ordinal);
            if (at < 0) at = cursor;
            if (i == line) return at;
            cursor = at + lines[i].Text.Length;
        }
        return cursor;
    }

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
