using SkiaSharp;
using Varokan.Desktop.Sprites;

namespace Varokan.Desktop.Text;

/// <summary>
/// Rasterises glyphs at the pixel size they are shown at, as white coverage, into shared atlas
/// pages; an outlined variant is the glyph thickened by its outline, drawn under the plain one.
/// Sizes are rounded to whole pixels (outlines to half pixels) so that the cache stays small.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int PageSize = 1024;

    private readonly Atlas _atlas;
    private readonly Dictionary<Key, GlyphImage?> _glyphs = new();
    private readonly SKPaint _fill = new() { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Color = SKColors.White,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <param name="keepPixels">Whether the pages keep their pixels besides their GPU copy; the window's do not.</param>
    public GlyphAtlas(bool keepPixels = true) => _atlas = new Atlas(PageSize, keepPixels);

    public IReadOnlyList<AtlasPage> Pages => _atlas.Pages;

    /// <summary>The glyph's image, or null for a glyph with no ink (a space).</summary>
    public GlyphImage? Get(FontFace face, ushort glyph, float pixelSize, float outlinePixels)
    {
        var key = new Key(face, glyph, MathF.Max(1, MathF.Round(pixelSize)), MathF.Round(outlinePixels * 2) / 2);
        if (_glyphs.TryGetValue(key, out var image)) return image;
        image = Rasterise(key);
        _glyphs[key] = image;
        return image;
    }

    private GlyphImage? Rasterise(Key key)
    {
        using var font = new SKFont(key.Face.Typeface, key.PixelSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
        };
        using var path = font.GetGlyphPath(key.Glyph);
        if (path is null || path.IsEmpty) return null;
        var paint = _fill;
        if (key.Outline > 0)
        {
            _stroke.StrokeWidth = key.Outline * 2;
            paint = _stroke;
        }
        var bounds = path.Bounds;
        float margin = key.Outline + 1;
        int left = (int)MathF.Floor(bounds.Left - margin), top = (int)MathF.Floor(bounds.Top - margin);
        int width = (int)MathF.Ceiling(bounds.Right + margin) - left;
        int height = (int)MathF.Ceiling(bounds.Bottom + margin) - top;
        var region = _atlas.Allocate(width, height);
        region.Page.Paint(region.Rect, canvas =>
        {
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint);
        });
        return new GlyphImage(region, left, top);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
    }

    private readonly record struct Key(FontFace Face, ushort Glyph, float PixelSize, float Outline);
}

/// <summary>A glyph's picture in an atlas; <see cref="Left"/> and <see cref="Top"/> place its corner from the pen on the baseline, in pixels, y down.</summary>
internal readonly record struct GlyphImage(AtlasRegion Region, int Left, int Top);
