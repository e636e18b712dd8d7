using System.Globalization;
using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Text;

/// <summary>
/// Label colour markup: "[RRGGBB]" or "[RRGGBBAA]" starts a colour, "[-]" returns to the one
/// before, "[c]"/"[/c]" and link tags "[url=…]"/"[/url]" are dropped. Anything else in brackets
/// is ordinary text, so "[Sample]" stays as written.
/// </summary>
// TODO: read markup with the engine's TextMarkup once its parser lands, and draw "[c]" runs untinted.
internal static class ColorMarkup
{
    /// <summary>A colour that applies from <see cref="Start"/> (index into the plain text); null is the label's own.</summary>
    public readonly record struct Span(int Start, Color? Color);

    public static string Strip(string text, List<Span> spans)
    {
        spans.Clear();
        if (text.IndexOf('[') < 0) return text;
        var plain = new System.Text.StringBuilder(text.Length);
        var stack = new Stack<Color?>();
        Color? current = null;
        int i = 0;
        while (i < text.Length)
        {
            int close = text[i] == '[' ? text.IndexOf(']', i + 1) : -1;
            if (close > 0 && TryTag(text.AsSpan(i + 1, close - i - 1), out var tag, out var color))
            {
                if (tag == Tag.Push)
                {
                    stack.Push(current);
                    current = color;
                    spans.Add(new Span(plain.Length, current));
                }
                else if (tag == Tag.Pop && stack.Count > 0)
                {
                    current = stack.Pop();
                    spans.Add(new Span(plain.Length, current));
                }
                i = close + 1;
                continue;
            }
            plain.Append(text[i]);
            i++;
        }
        return plain.ToString();
    }

    private enum Tag
    {
        Push,
        Pop,
        Ignored,
    }

    private static bool TryTag(ReadOnlySpan<char> inner, out Tag tag, out Color color)
    {
        color = default;
        tag = Tag.Ignored;
        if (inner is "-") { tag = Tag.Pop; return true; }
        if (inner is "c" or "/c" or "/url" || inner.StartsWith("url=")) return true;
        if ((inner.Length == 6 || inner.Length == 8) &&
            uint.TryParse(inner, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _))
        {
            tag = Tag.Push;
            color = Color.Hex(inner.ToString());
            return true;
        }
        return false;
    }
}
