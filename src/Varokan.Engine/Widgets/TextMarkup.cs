using System.Text;
using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Reads the colour markup of label texts: <c>[RRGGBB]</c> or <c>[RRGGBBAA]</c> starts a colour
/// and <c>[-]</c> returns to the one before; <c>[c]</c>…<c>[/c]</c> shows the colours as written
/// instead of tinted by the label's colour; <c>[url=LINK]</c>…<c>[/url]</c> marks a link. Style
/// tags (<c>[b]</c>, <c>[i]</c>, <c>[u]</c>, <c>[s]</c> and their closings) are dropped; any other
/// bracketed text is kept as written.
/// </summary>
public static class TextMarkup
{
    /// <summary>Splits marked-up text into its plain characters and the runs that colour or link them.</summary>
    public static MarkupText Parse(string text)
    {
        var plain = new StringBuilder(text.Length);
        var runs = new List<MarkupRun>();
        var colours = new Stack<Color>();
        var links = new Stack<string>();
        int ignoreTint = 0;
        int runStart = 0;

        void Close()
        {
            if (plain.Length > runStart)
                runs.Add(new MarkupRun(runStart, plain.Length - runStart, colours.Count > 0 ? colours.Peek() : null,
                    ignoreTint > 0, links.Count > 0 ? links.Peek() : null));
            runStart = plain.Length;
        }

        int i = 0;
        while (i < text.Length)
        {
            int end = text[i] == '[' ? text.IndexOf(']', i + 1) : -1;
            if (end < 0)
            {
                plain.Append(text[i++]);
                continue;
            }
            var tag = text.AsSpan(i + 1, end - i - 1);
            if (!IsTag(tag))
            {
                plain.Append(text[i++]);
                continue;
            }
            Close();
            Apply(tag, colours, links, ref ignoreTint);
            i = end + 1;
        }
        Close();
        return new MarkupText(plain.ToString(), runs);
    }

    private static readonly string[] StyleTags = ["b", "/b", "i", "/i", "u", "/u", "s", "/s", "sub", "/sub", "sup", "/sup"];

    private static bool IsTag(ReadOnlySpan<char> tag)
    {
        if (tag is "-" or "c" or "/c" or "/url") return true;
        if (tag.StartsWith("url=")) return tag.Length > 4;
        foreach (var s in StyleTags)
            if (tag.SequenceEqual(s)) return true;
        return (tag.Length == 6 || tag.Length == 8) && IsHex(tag);
    }

    private static void Apply(ReadOnlySpan<char> tag, Stack<Color> colours, Stack<string> links, ref int ignoreTint)
    {
        switch (tag)
        {
            case "-":
                colours.TryPop(out _);
                return;
            case "c":
                ignoreTint++;
                return;
            case "/c":
                if (ignoreTint > 0) ignoreTint--;
                return;
            case "/url":
                links.TryPop(out _);
                return;
        }
        if (tag.StartsWith("url=")) links.Push(tag[4..].ToString());
        else if (IsHex(tag)) colours.Push(Color.Hex(tag.ToString()));
        // style tags change nothing the canvas can show
    }

    private static bool IsHex(ReadOnlySpan<char> s)
    {
        foreach (char c in s)
            if (!char.IsAsciiHexDigit(c)) return false;
        return true;
    }

    /// <summary>The text without any markup.</summary>
    public static string Strip(string text) => Parse(text).Plain;
}

/// <summary>Plain text and its runs; the runs cover the text end to end, in order.</summary>
public sealed record MarkupText(string Plain, IReadOnlyList<MarkupRun> Runs);

/// <summary>
/// Characters <see cref="Start"/>..<see cref="Start"/>+<see cref="Length"/> of the plain text,
/// drawn in <see cref="Color"/> (null: the label's colour), untinted when <see cref="IgnoreTint"/>,
/// and opening <see cref="Link"/> when tapped.
/// </summary>
public readonly record struct MarkupRun(int Start, int Length, Color? Color, bool IgnoreTint, string? Link);
