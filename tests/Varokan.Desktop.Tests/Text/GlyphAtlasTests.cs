/*
 * Rasterises glyphs of the shipped fonts through GlyphAtlas and compares them by ink, the sum of
 * alpha over a glyph's rectangle on its page. Glyph ids are meaningful only within their own face,
 * so face and id are passed to the atlas together. Dispose releases the atlas before the fonts
 * whose faces it was given.
 */
using Varokan.Desktop.Text;
using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Tests.Text;

public sealed class GlyphAtlasTests : IDisposable
{
    private readonly FontSet _fonts = new(FontSet.ShippedFolder);
    private readonly GlyphAtlas _atlas = new();

    public void Dispose()
    {
        _atlas.Dispose();
        _fonts.Dispose();
    }

    private static int Ink(GlyphImage image)
    {
        int ink = 0;
        var r = image.Region.Rect;
        for (int y = r.Top; y < r.Bottom; y++)
            for (int x = r.Left; x < r.Right; x++)
                ink += image.Region.Page.Bitmap!.GetPixel(x, y).Alpha;
        return ink;
    }

    [Fact]
    public void Glyphs_rasterise_with_ink_and_an_outline_thickens_them()
    {
        var shaper = new SkiaTextShaper(_fonts);
        // Several characters that shape into a conjunct, so the glyph id is taken from the
        // shaper's result and not looked up by character.
        var shaped = (ShapedText)shaper.Layout("क्ष", new TextStyle(FontSet.DefaultFont, 48), 0).HostData!;
        var face = shaped.Face;
        ushort glyph = shaped.Lines[0].Glyphs[0].Glyph;

        var plain = _atlas.Get(face, glyph, 48, 0)!.Value;
        var outlined = _atlas.Get(face, glyph, 48, 3)!.Value;

        Assert.True(Ink(plain) > 0);
        Assert.True(Ink(outlined) > Ink(plain) * 1.2f);
        // An outline of 3 pixels widens the glyph on both sides: 2 * 3 = 6.
        Assert.True(outlined.Region.Rect.Width >= plain.Region.Rect.Width + 6);
        Assert.True(plain.Top < 0, "a glyph stands above its baseline");
        // A size of 48.2 must give the same image as 48, so tiny changes of size do not fill the
        // atlas with near copies.
        Assert.Equal(plain, _atlas.Get(face, glyph, 48.2f, 0));
    }

    [Fact]
    public void A_space_has_no_image()
    {
        var face = _fonts.Get(FontSet.DefaultFont);
        face.Shaping.TryGetGlyph(' ', out uint space);
        Assert.Null(_atlas.Get(face, (ushort)space, 48, 2));
    }
}
