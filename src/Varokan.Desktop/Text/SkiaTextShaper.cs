using System.Numerics;
using HarfBuzzSharp;
using Varokan.Engine.Graphics;
using Varokan.Engine.Widgets;
using HbBuffer = HarfBuzzSharp.Buffer;

namespace Varokan.Desktop.Text;

/// <summary>
/// Shapes text with HarfBuzz over the shipped fonts, wraps it at spaces and keeps the result, so
/// that a label asking for the same text again gets the same layout back. Needs no window.
/// </summary>
internal sealed partial class SkiaTextShaper : ITextShaper
{
    // Layouts are cheap to rebuild; the cap only bounds memory when many texts pass through (counters).
    private const int MaxCachedLayouts = 4096;

    private readonly FontSet _fonts;
    // Sized for the cap up front: a counter's new texts fill it without regrowing the table.
    private readonly Dictionary<LayoutKey, TextLayout> _cache = new(MaxCachedLayouts);
    private readonly object _gate = new();
    private readonly HbBuffer _buffer = new();
    private IReadOnlyList<MarkupRun> _runsOfMarkup = [];
    private readonly List<ScriptRuns.Run> _runs = new();
    private readonly List<RawGlyph> _glyphs = new();

    // What arranging a text leaves behind, copied out into a layout: the lines, and the placed glyphs of all of them.
    private readonly List<TextLine> _lines = new();
    private readonly List<LineSpan> _spans = new();
    private readonly List<ShapedGlyph> _allGlyphs = new();

    public SkiaTextShaper(FontSet fonts) => _fonts = fonts;

    public bool ShapesComplexScripts => true;

    public TextLayout Layout(string text, TextStyle style, float maxWidth)
    {
        // Keyed by the font the name draws with now, so that re-pointing a name lays text out anew.
        style = style with { Font = FontAliases.Resolve(style.Font) };
        var key = new LayoutKey(text, style, maxWidth > 0 ? maxWidth : 0);
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var cached)) return cached;
            if (_cache.Count >= MaxCachedLayouts) _cache.Clear();
            var layout = Build(text, style, key.MaxWidth);
            _cache[key] = layout;
            return layout;
        }
    }

    public bool HasGlyphs(string text, string font)
    {
        font = FontAliases.Resolve(font);
        if (!_fonts.Contains(font)) return false;
        var face = _fonts.Get(font);
        lock (_gate)
        {
            var plain = Plain(text, markup: true);
            foreach (var rune in plain.EnumerateRunes())
            {
                if (rune.Value < 0x20 || rune.Value is 0x200C or 0x200D) continue;
                if (!face.HasGlyph(rune.Value)) return false;
            }
        }
        return true;
    }

    public TextLayout LayoutLive(string text, TextStyle style, float maxWidth, TextLayout? reuse)
    {
        style = style with { Font = FontAliases.Resolve(style.Font) };
        lock (_gate)
        {
            var size = Arrange(text, style, maxWidth > 0 ? maxWidth : 0, out var face);
            var palette = Palette();
            if (reuse?.HostData is ShapedText { Live: { } live } shaped)
            {
                shaped.Face = face;
                shaped.Size = style.Size;
                shaped.Lines = Refill(live);
                shaped.Palette = palette;
                reuse.Refill(text, style, live.TextLines, size);
                return reuse;
            }
            var buffers = new LiveBuffers();
            return new TextLayout
            {
                Text = text,
                Style = style,
                Lines = buffers.TextLines,
                Size = size,
                HostData = new ShapedText { Face = face, Size = style.Size, Lines = Refill(buffers), Palette = palette, Live = buffers },
            };
        }
    }

    private TextLayout Build(string text, TextStyle style, float maxWidth)
    {
        var size = Arrange(text, style, maxWidth, out var face);
        var glyphs = _allGlyphs.ToArray();
        var shaped = new ShapedLine[_spans.Count];
        for (int i = 0; i < shaped.Length; i++) shaped[i] = _spans[i].Over(glyphs);
        return new TextLayout
        {
            Text = text,
            Style = style,
            Lines = _lines.ToArray(),
            Size = size,
            HostData = new ShapedText { Face = face, Size = style.Size, Lines = shaped, Palette = Palette() },
        };
    }

    // Copies the arranged lines into a live layout's buffers, growing them only when they are too small.
    private ArraySegment<ShapedLine> Refill(LiveBuffers live)
    {
        live.TextLines.Clear();
        live.TextLines.AddRange(_lines);
        if (live.Glyphs.Length < _allGlyphs.Count) live.Glyphs = new ShapedGlyph[Math.Max(_allGlyphs.Count, live.Glyphs.Length * 2)];
        _allGlyphs.CopyTo(live.Glyphs);
        if (live.Lines.Length < _spans.Count) live.Lines = new ShapedLine[Math.Max(_spans.Count, live.Lines.Length * 2)];
        for (int i = 0; i < _spans.Count; i++) live.Lines[i] = _spans[i].Over(live.Glyphs);
        return new ArraySegment<ShapedLine>(live.Lines, 0, _spans.Count);
    }

    /// <summary>
    /// Shapes and breaks the text into <see cref="_lines"/>, <see cref="_spans"/> and
    /// <see cref="_allGlyphs"/>, and returns its extent.
    /// </summary>
    private Vector2 Arrange(string text, TextStyle style, float maxWidth, out FontFace face)
    {
        face = _fonts.Get(style.Font);
        var plain = Plain(text, style.Markup);
        float lineHeight = (face.Ascent + face.Descent + face.LineGap) * style.Size * style.LineSpacing;
        float ascent = face.Ascent * style.Size;
        _lines.Clear();
        _spans.Clear();
        _allGlyphs.Clear();
        int paragraphStart = 0;
        while (paragraphStart <= plain.Length)
        {
            int paragraphEnd = plain.IndexOf('\n', paragraphStart);
            if (paragraphEnd < 0) paragraphEnd = plain.Length;
            Shape(plain, paragraphStart, paragraphEnd, face, style.Size);
            BreakLines(plain, paragraphStart, paragraphEnd, maxWidth, ascent, lineHeight);
            paragraphStart = paragraphEnd + 1;
        }

        float width = 0;
        foreach (var line in _lines) width = MathF.Max(width, line.Width);
        float height = (_lines.Count - 1) * lineHeight + (face.Ascent + face.Descent) * style.Size;
        return new Vector2(width, height);
    }

    // The colours of the markup runs of the text arranged last.
    private MarkupColor[] Palette()
    {
        if (_runsOfMarkup.Count == 0) return [];
        var palette = new MarkupColor[_runsOfMarkup.Count];
        for (int i = 0; i < palette.Length; i++)
            palette[i] = new MarkupColor(_runsOfMarkup[i].Color ?? Color.White, _runsOfMarkup[i].IgnoreTint);
        return palette;
    }

    /// <summary>Shapes one paragraph into <see cref="_glyphs"/>, in canvas units, run by run of one script.</summary>
    private void Shape(string text, int start, int end, FontFace face, float size)
    {
        _glyphs.Clear();
        float scale = size / face.UnitsPerEm;
        ScriptRuns.Split(text, start, end, _runs);
        foreach (var run in _runs)
        {
            _buffer.ClearContents();
            _buffer.AddUtf16(text, run.Start, run.Length);
            _buffer.Direction = Direction.LeftToRight;
            _buffer.Script = run.Script;
            _buffer.Language = run.Script == Script.Devanagari ? Hindi : English;
            face.Shaping.Shape(_buffer);
            var infos = _buffer.GetGlyphInfoSpan();
            var positions = _buffer.GetGlyphPositionSpan();
            for (int i = 0; i < infos.Length; i++)
            {
                _glyphs.Add(new RawGlyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster,
                    positions[i].XAdvance * scale, positions[i].XOffset * scale, positions[i].YOffset * scale));
            }
        }
    }

    private static readonly Language Hindi = new("hi");
    private static readonly Language English = new("en");

    private readonly record struct RawGlyph(ushort Glyph, int Cluster, float Advance, float OffsetX, float OffsetY);

    private readonly record struct LayoutKey(string Text, TextStyle Style, float MaxWidth);

    /// <summary>A line's glyphs within <see cref="_allGlyphs"/>.</summary>
    private readonly record struct LineSpan(int First, int Count, float Width, float Baseline)
    {
        public ShapedLine Over(ShapedGlyph[] store) => new(new ArraySegment<ShapedGlyph>(store, First, Count), Width, Baseline);
    }

    /// <summary>The markup run that colours a character, or -1 for the label's own colour.</summary>
    private int ColorIndexAt(int charIndex)
    {
        for (int i = 0; i < _runsOfMarkup.Count; i++)
        {
            var run = _runsOfMarkup[i];
            if (charIndex < run.Start + run.Length) return run.Color is null && !run.IgnoreTint ? -1 : i;
        }
        return -1;
    }

    private string Plain(string text, bool markup)
    {
        if (!markup || text.IndexOf('[') < 0)
        {
            _runsOfMarkup = [];
            return text;
        }
        var parsed = TextMarkup.Parse(text);
        _runsOfMarkup = parsed.Runs;
        return parsed.Plain;
    }

    private static string Slice(string text, int start, int end) => start >= end ? "" : text[start..end];

}
