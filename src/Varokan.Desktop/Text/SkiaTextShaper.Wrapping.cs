using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Text;

internal sealed partial class SkiaTextShaper
{
    // Where the glyphs of the line being filled start in _allGlyphs.
    private int _lineFirstGlyph;

    /// <summary>
    /// Fills lines greedily with whole words from the shaped paragraph. A word wider than the
    /// box gets a line of its own rather than being cut inside a syllable; the spaces at a break
    /// are dropped, those that start the paragraph are kept.
    /// </summary>
    private void BreakLines(string text, int start, int end, float maxWidth, float ascent, float lineHeight)
    {
        _lineFirstGlyph = _allGlyphs.Count;
        int glyph = 0;
        int lineStart = -1, lineEnd = start;
        float pen = 0;
        int i = start;
        bool firstLine = true;
        while (true)
        {
            while (i < end && text[i] == ' ') i++;
            float gap = AdvanceUpTo(ref glyph, i, place: false, 0);
            if (i >= end) break;
            int wordStart = i;
            while (i < end && text[i] != ' ') i++;
            int firstGlyph = glyph;
            float wordWidth = AdvanceUpTo(ref glyph, i, place: false, 0);
            if (lineStart >= 0 && maxWidth > 0 && pen + gap + wordWidth > maxWidth)
            {
                EmitLine(text, lineStart, lineEnd, pen, ascent, lineHeight);
                lineStart = -1;
                pen = 0;
                gap = 0;
            }
            if (lineStart < 0) lineStart = firstLine ? start : wordStart;
            firstLine = false;
            pen += gap;
            glyph = firstGlyph;
            pen += AdvanceUpTo(ref glyph, i, place: true, pen);
            lineEnd = i;
        }
        EmitLine(text, lineStart < 0 ? start : lineStart, lineEnd, pen, ascent, lineHeight);
    }

    /// <summary>Sums (and with <paramref name="place"/> lays out) the glyphs whose cluster lies before <paramref name="limit"/>.</summary>
    private float AdvanceUpTo(ref int glyph, int limit, bool place, float pen)
    {
        float advance = 0;
        for (; glyph < _glyphs.Count && _glyphs[glyph].Cluster < limit; glyph++)
        {
            var g = _glyphs[glyph];
            if (place)
                _allGlyphs.Add(new ShapedGlyph(g.Glyph, pen + advance + g.OffsetX, g.OffsetY, ColorIndexAt(g.Cluster)));
            advance += g.Advance;
        }
        return advance;
    }

    private void EmitLine(string text, int start, int end, float width, float ascent, float lineHeight)
    {
        float baseline = ascent + _lines.Count * lineHeight;
        _lines.Add(new TextLine(Slice(text, start, end), width, baseline));
        _spans.Add(new LineSpan(_lineFirstGlyph, _allGlyphs.Count - _lineFirstGlyph, width, baseline));
        _lineFirstGlyph = _allGlyphs.Count;
    }
}
