/*
 * Lays out text by arithmetic alone, so tests can work out widths, line breaks and heights by hand
 * without a font. Layout strips markup if the style asks for it, breaks each paragraph greedily at
 * spaces and measures the lines. It also counts its runs in Calls, which lets a test check how
 * often a label lays out.
 */
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

/// <summary>Every character is half the font size wide and a line is one font size tall; wraps at spaces.</summary>
internal sealed class FixedShaper : ITextShaper
{
    public const float AdvancePerSize = 0.5f;

    public bool ShapesComplexScripts => false;

    public int Calls { get; private set; }

    public TextLayout Layout(string text, TextStyle style, float maxWidth)
    {
        Calls++;
        var plain = style.Markup ? TextMarkup.Strip(text) : text;
        // At size 40 a character advances 20 units, so "aaaaa bbbbb" is 11 * 20 = 220 wide.
        float advance = style.Size * AdvancePerSize, lineHeight = style.Size * style.LineSpacing;
        var lines = new List<TextLine>();
        foreach (var paragraph in plain.Split('\n'))
        {
            string line = "";
            foreach (var word in paragraph.Split(' '))
            {
                string joined = line.Length == 0 ? word : line + " " + word;
                // A width of zero or less turns wrapping off. A line that fits exactly stays
                // whole, and a word wider than the limit gets a line of its own rather than being
                // split, so the result can exceed maxWidth.
                if (maxWidth > 0 && line.Length > 0 && joined.Length * advance > maxWidth)
                {
                    lines.Add(new TextLine(line, line.Length * advance, (lines.Count + 1) * lineHeight));
                    line = word;
                }
                else line = joined;
            }
            lines.Add(new TextLine(line, line.Length * advance, (lines.Count + 1) * lineHeight));
        }
        float width = 0;
        foreach (var l in lines) width = MathF.Max(width, l.Width);
        return new TextLayout { Text = text, Style = style, Lines = lines, Size = new Vector2(width, lines.Count * lineHeight) };
    }

    public bool HasGlyphs(string text, string font) => true;
}
