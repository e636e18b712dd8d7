using SkiaSharp;

namespace Varokan.Desktop.Sprites;

/// <summary>A growing set of atlas pages; an image too big for a page gets a page of its own.</summary>
internal sealed class Atlas : IDisposable
{
    private readonly int _pageSize;
    private readonly bool _keepPixels;
    private readonly List<AtlasPage> _pages = new();

    /// <param name="keepPixels">Whether pages keep their pixels in memory besides their GPU copy (for checks that read them).</param>
    public Atlas(int pageSize, bool keepPixels = true)
    {
        _pageSize = pageSize;
        _keepPixels = keepPixels;
    }

    public IReadOnlyList<AtlasPage> Pages => _pages;

    public AtlasRegion Allocate(int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.TryAllocate(width, height, out var rect)) return new AtlasRegion(page, rect);
        }
        var fresh = new AtlasPage(Math.Max(_pageSize, width + 2), Math.Max(_pageSize, height + 2), _keepPixels);
        _pages.Add(fresh);
        fresh.TryAllocate(width, height, out var region);
        return new AtlasRegion(fresh, region);
    }

    public void Dispose()
    {
        foreach (var page in _pages) page.Dispose();
        _pages.Clear();
    }
}

/// <summary>A rectangle of an atlas page.</summary>
internal readonly record struct AtlasRegion(AtlasPage Page, SKRectI Rect);
