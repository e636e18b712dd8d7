/*
 * Checks that TextMarkup separates bracket tags from the text shown, both in Strip, which returns
 * just the text, and in Parse, which also returns runs of equal styling.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

public class TextMarkupTests
{
    /// <summary>
    /// Brackets that form no tag stay as text: [12345] has too few digits for a colour and [GG0000]
    /// is not hexadecimal. A pop with no colour to remove is dropped.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("[FF0000]red[-] rest", "red rest")]
    [InlineData("[c][FE7400FF]ORANGE[-][/c]", "ORANGE")]
    [InlineData("[b]bold[/b] and [i]slanted[/i]", "bold and slanted")]
    [InlineData("[url=https://x.test]here[/url]", "here")]
    [InlineData("[Sample] [12345] [GG0000]", "[Sample] [12345] [GG0000]")]
    [InlineData("unclosed [FF0000", "unclosed [FF0000")]
    [InlineData("[-][-]stray pops", "stray pops")]
    public void Strip_drops_tags_and_keeps_ordinary_brackets(string text, string plain) =>
        Assert.Equal(plain, TextMarkup.Strip(text));

    [Fact]
    public void Runs_carry_colour_tint_rule_and_link_and_pop_back_to_the_outer_colour()
    {
        // Run positions count in the plain text, not the tagged one. Colours nest: the pop after c
        // brings back red for d, and the next leaves no colour, shown as null. The flag is true
        // only for e, which stands between [c] and [/c].
        var m = TextMarkup.Parse("a[FF0000]b[00FF0080]c[-]d[-][c][0000FF]e[-][/c][url=L]f[/url]");

        Assert.Equal("abcdef", m.Plain);
        Assert.Equal(
            [
                new MarkupRun(0, 1, null, false, null),
                new MarkupRun(1, 1, Color.Hex("FF0000"), false, null),
                new MarkupRun(2, 1, Color.Hex("00FF0080"), false, null),
                new MarkupRun(3, 1, Color.Hex("FF0000"), false, null),
                new MarkupRun(4, 1, Color.Hex("0000FF"), true, null),
                new MarkupRun(5, 1, null, false, "L"),
            ],
            m.Runs);
    }
}
