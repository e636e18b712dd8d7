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
    public static MarkupText Parse(string text) => throw new NotImplementedException(); // TODO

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
