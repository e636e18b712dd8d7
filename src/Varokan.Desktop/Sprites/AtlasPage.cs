using SkiaSharp;

namespace Varokan.Desktop.Sprites;

/// <summary>
/// One premultiplied RGBA picture that many small images share, filled shelf by shelf. Each image
/// is painted into a picture of its own, which the renderer sends into the page's GPU copy once
/// (<see cref="TakeUnsent"/>); only a page that keeps its pixels (for checks that read them) holds
/// the whole page in memory as well, and is uploaded whole whenever <see cref="Version"/> has moved.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    // Keeps neighbours from bleeding into each other under linear filtering.
    private const int Padding = 1;

    private readonly List<(SKRectI Rect, SKBitmap Pixels)> _unsent = new();
    private int _x = Padding, _y = Padding, _shelfHeight;

    public AtlasPage(int width, int height, bool keepPixels = true)
    {
        Width = width;
        Height = height;
        if (!keepPixels) return;
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Bitmap.Erase(SKColors.Transparent);
    }

    /// <summary>The whole page, when it keeps its pixels; null when only its GPU copy holds them.</summary>
    public SKBitmap? Bitmap { get; }

    public int Width { get; }
    public int Height { get; }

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

    /// <summary>Draws a region of the page, clipped to it, from its top left corner.</summary>
    public void Paint(SKRectI rect, Action<SKCanvas> draw)
    {
        Version++;
        if (Bitmap is not null)
        {
            using var canvas = new SKCanvas(Bitmap);
            canvas.ClipRect(rect);
            canvas.Translate(rect.Left, rect.Top);
            draw(canvas);
            return;
        }
        var pixels = new SKBitmap(new SKImageInfo(rect.Width, rect.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(pixels)) draw(canvas);
        _unsent.Add((rect, pixels));
    }

    /// <summary>
    /// Hands each region painted since the last call to <paramref name="send"/> (its rectangle and
    /// premultiplied RGBA rows), then lets its picture go.
    /// </summary>
    public void TakeUnsent(Action<SKRectI, IntPtr> send)
    {
        foreach (var (rect, pixels) in _unsent)
        {
            send(rect, pixels.GetPixels());
            pixels.Dispose();
        }
        _unsent.Clear();
    }

    public void Dispose()
    {
        Bitmap?.Dispose();
        foreach (var (_, pixels) in _unsent) pixels.Dispose();
        _unsent.Clear();
    }
}
