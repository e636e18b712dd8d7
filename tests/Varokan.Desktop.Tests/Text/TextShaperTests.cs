/*
 * Lays out text with the Skia shaper and the shipped fonts, then checks glyph joining and
 * reordering, wrapping, measuring, colour markup, caching and glyph coverage. xUnit builds a new
 * instance of the class for each test case, so a case gets its own font set and shaper from the
 * constructor, and Dispose releases the fonts after it. Tests call Layout or LayoutLive with a
 * text, a style and a box width, where 0 means no wrapping. They then read the public lines and
 * size, or the shaped glyphs and palette that the shaper leaves in HostData.
 */
using Varokan.Desktop.Text;
using Varokan.Engine.Graphics;
using Varokan.Game.Ui;

namespace Varokan.Desktop.Tests.Text;

public sealed class TextShaperTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fonts are loaded by the time the
    /// shaper is built on them.
    /// </summary>
    private readonly FontSet _fonts = new(FontSet.ShippedFolder);
    private readonly SkiaTextShaper _shaper;

    public TextShaperTests() => _shaper = new SkiaTextShaper(_fonts);

    public void Dispose() => _fonts.Dispose();

    private static readonly TextStyle Body = new(FontSet.DefaultFont, 40);

    private static ShapedGlyph[] Glyphs(TextLayout layout) => [.. ((ShapedText)layout.HostData!).Lines[0].Glyphs];

    [Theory]
    [InlineData("क्ष")]        // ka + virama + ssa: one conjunct
    [InlineData("त्र")]         // ta + virama + ra
    [InlineData("Go क्ष")]     // inside an English sentence
    public void Devanagari_conjuncts_join_into_fewer_glyphs_than_code_points(string text)
    {
        var glyphs = Glyphs(_shaper.Layout(text, Body, 0));
        // Length counts UTF-16 units, which equals code points here because Devanagari lies in the
        // basic plane. "Go क्ष" counts as 5, so even with a glyph for the space, G, o and one
        // conjunct make 4.
        int codePoints = text.Replace(" ", "").Length;
        Assert.True(glyphs.Length < codePoints, $"{glyphs.Length} glyphs for {codePoints} code points");
    }

    [Fact]
    public void The_devanagari_fix_leaves_text_alone_for_this_shaper_and_reorders_it_without_one()
    {
        // A shaper that reorders by itself must get the text untouched, or the sign would be moved
        // twice. With null, the sign U+093F is put ahead of ka, U+0915, in the string itself.
        Assert.Equal("कि", DevanagariFix.Apply("कि", _shaper));
        Assert.Equal("\u093F\u0915", DevanagariFix.Apply("कि", null));
    }

    [Fact]
    public void The_short_i_sign_is_drawn_before_its_consonant()
    {
        // "कि": the shaper reorders the sign to the left, so the first glyph drawn is not ka.
        var alone = Glyphs(_shaper.Layout("क", Body, 0));
        var withSign = Glyphs(_shaper.Layout("कि", Body, 0));
        // Ka on its own gives the glyph to look for. Finding that same glyph in second place shows
        // that the sign moved, and not that both merged into a new shape.
        Assert.Equal(2, withSign.Length);
        Assert.NotEqual(alone[0].Glyph, withSign[0].Glyph);
        Assert.Equal(alone[0].Glyph, withSign[1].Glyph);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_and_keeps_every_line_inside_the_box()
    {
        const string text = "Run through the bazaar and collect every coin";
        var single = _shaper.Layout(text, Body, 0);
        // Two lines of this width hold at most four fifths of the text, so a correct wrap needs
        // three or more.
        float box = single.Size.X / 2.5f;
        var wrapped = _shaper.Layout(text, Body, box);

        Assert.Single(single.Lines);
        Assert.True(wrapped.Lines.Count >= 3);
        // The space at a break belongs to neither line, so joining the lines with single spaces
        // must give the text back.
        Assert.Equal(text, string.Join(" ", wrapped.Lines.Select(l => l.Text)));
        Assert.All(wrapped.Lines, l => Assert.True(l.Width <= box, $"'{l.Text}' is {l.Width} wide in {box}"));
        Assert.True(wrapped.Size.Y > single.Size.Y * 2.5f);
        // The layout's width is that of its widest line, not the width of the box it was given.
        Assert.Equal(wrapped.Lines.Max(l => l.Width), wrapped.Size.X, 3);
    }

    [Fact]
    public void A_word_wider_than_the_box_gets_a_line_of_its_own()
    {
        var layout = _shaper.Layout("a extraordinarily b", Body, 60);
        // The long word is neither split nor dropped though it exceeds 60, and "b" may not join it
        // on the overfull line.
        Assert.Equal(["a", "extraordinarily", "b"], layout.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Measuring_grows_with_size_and_text_and_new_lines_add_lines()
    {
        var small = _shaper.Layout("Coins", Body, 0);
        var big = _shaper.Layout("Coins", Body with { Size = 80 }, 0);
        var longer = _shaper.Layout("Coins and gems", Body, 0);
        var twoLines = _shaper.Layout("Coins\ngems", Body, 0);

        Assert.True(small.Size.X > 0 && small.Size.Y > 0);
        // Compared to one decimal only, which leaves room for small rounding differences between
        // the two sizes.
        Assert.Equal(small.Size.X * 2, big.Size.X, 1);
        Assert.True(longer.Size.X > small.Size.X);
        Assert.Equal(["Coins", "gems"], twoLines.Lines.Select(l => l.Text));
        Assert.True(twoLines.Lines[1].Baseline > twoLines.Lines[0].Baseline);
    }

    [Fact]
    public void Colour_markup_is_not_drawn_and_colours_its_run()
    {
        var plain = _shaper.Layout("abc", Body, 0);
        var marked = _shaper.Layout("a[FF0000]b[-][c][00FF00]c[-][/c]", Body, 0);
        var glyphs = ((ShapedText)marked.HostData!).Lines[0].Glyphs;
        var palette = ((ShapedText)marked.HostData!).Palette;
        var label = new Color(0.5f, 0.5f, 1f, 0.5f);

        Assert.Equal(plain.Size, marked.Size);
        Assert.Equal("abc", marked.Lines[0].Text);
        // An index of -1 means the glyph has no palette entry and takes the label's own colour.
        Assert.Equal(-1, glyphs[0].ColorIndex);
        // Plain markup is multiplied by the label: red (1, 0, 0) under (0.5, 0.5, 1, 0.5) gives
        // (0.5, 0, 0, 0.5). Inside [c] the green keeps its full strength and takes only the
        // label's alpha of 0.5.
        Assert.Equal(new Color(0.5f, 0, 0, 0.5f), palette[glyphs[1].ColorIndex].Under(label));
        Assert.Equal(new Color(0, 1, 0, 0.5f), palette[glyphs[2].ColorIndex].Under(label));
        // Brackets that hold no known tag are drawn as text, and with Markup off even valid tags
        // are.
        Assert.Equal("[Sample]", _shaper.Layout("[Sample]", Body, 0).Lines[0].Text);
        Assert.Equal("a[FF0000]b[-]", _shaper.Layout("a[FF0000]b[-]", Body with { Markup = false }, 0).Lines[0].Text);
    }

    [Fact]
    public void The_same_request_returns_the_cached_layout()
    {
        // The box width is part of what identifies a request, so 0 and 300 give separate layouts.
        Assert.Same(_shaper.Layout("Again", Body, 0), _shaper.Layout("Again", Body, 0));
        Assert.NotSame(_shaper.Layout("Again", Body, 0), _shaper.Layout("Again", Body, 300));
    }

    [Theory]
    [InlineData("12345")]
    [InlineData("Run through the bazaar and collect every coin")]
    [InlineData("Coins\ngems")]
    [InlineData("a[FF0000]b[-] नमस्ते")]
    public void A_live_layout_is_refilled_in_place_with_what_the_cache_would_give(string text)
    {
        // Longer and shorter texts before it, so that its buffers have both grown and held leftovers.
        var live = _shaper.LayoutLive("a much longer text than any case, over more than one line", Body, 300, null);
        live = _shaper.LayoutLive("1", Body, 300, live);
        var refilled = _shaper.LayoutLive(text, Body, 300, live);
        var cached = _shaper.Layout(text, Body, 300);

        // The object passed in is itself refilled and returned, so a caller must not expect its
        // earlier contents to survive.
        Assert.Same(live, refilled);
        Assert.Equal(cached.Text, refilled.Text);
        Assert.Equal(cached.Size, refilled.Size);
        Assert.Equal(cached.Lines, refilled.Lines);
        var want = (ShapedText)cached.HostData!;
        var got = (ShapedText)refilled.HostData!;
        Assert.Equal(want.Lines.Count, got.Lines.Count);
        for (int i = 0; i < want.Lines.Count; i++)
            Assert.Equal(want.Lines[i].Glyphs.ToArray(), got.Lines[i].Glyphs.ToArray());
        Assert.Equal(want.Palette, got.Palette);
    }

    [Fact]
    public void A_cached_layout_given_back_as_live_is_left_alone()
    {
        var cached = _shaper.Layout("Shared", Body, 0);
        // Cached layouts are shared between callers, so one offered as the live buffer must not be
        // written to. A new layout comes back instead, and it stays out of the cache, as the last
        // assertion shows.
        var live = _shaper.LayoutLive("Other", Body, 0, cached);

        Assert.NotSame(cached, live);
        Assert.Equal("Shared", cached.Text);
        Assert.Same(cached, _shaper.Layout("Shared", Body, 0));
        Assert.NotSame(live, _shaper.Layout("Other", Body, 0));
    }

    /// <summary>
    /// Markup tags do not count against a font, and "default" and "heading" work as font names. An
    /// unknown font gives false rather than falling back to another one.
    /// </summary>
    [Theory]
    [InlineData("Hello, world! 0123", FontSet.DefaultFont, true)]
    [InlineData("नमस्ते दुनिया", "Baloo2-ExtraBold", true)]
    [InlineData("[FFB020FF]gold[-]", FontSet.DefaultFont, true)]
    [InlineData("日本", FontSet.DefaultFont, false)]
    [InlineData("Hello", "NoSuchFont", false)]
    [InlineData("खेलें", "default", true)]
    [InlineData("Play", "heading", true)]
    public void HasGlyphs_reports_what_the_font_can_show(string text, string font, bool expected) =>
        Assert.Equal(expected, _shaper.HasGlyphs(text, font));
}
