using SkiaSharp;

namespace Varokan.Desktop.Sprites;

/// <summary>
/// One premultiplied RGBA picture that many small images share, filled shelf by shelf. The
/// renderer uploads it again whenever <see cref="Version"/> has moved.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    // Keeps neighbours from bleeding into each other under linear filtering.
    private const int Padding = 1;

    private int _x = Padding, _y = Padding, _shelfHeight;

    public AtlasPage(int width, int height)
    {
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Bitmap.Erase(SKColors.Transparent);
    }

    public SKBitmap Bitmap { get; }
    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    /// <summary>Bumped on every change of the pixels.</summary>
    public int Version { get; private set; }

    public bool TryAllocate(int width, int height, out SKRectI rect)
    {
        rect = default;
        if (width + 2 * Padding > Width || height + 2 * Padding > Height) return false;
        if (_x + width + Padding > Width)
        {
            _x = Padding;
            _y += _shelfHeight + Padding;
            _shelfHeight = 0;
        }
        if (_y + height + Padding > Height) return false;
        rect = SKRectI.Create(_x, _y, width, height);
        _x += width + Padding;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return true;
    }

    /// <summary>Draws into a region of the page, clipped to it.</summary>
    public void Paint(SKRectI rect, Action<SKCanvas> draw)
    {
        using var canvas = new SKCanvas(Bitmap);
        canvas.ClipRect(rect);
        canvas.Translate(rect.Left, rect.Top);
        draw(canvas);
        Version++;
    }

    public void Dispose() => Bitmap.Dispose();
}
