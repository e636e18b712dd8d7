using Raylib_cs;
using SkiaSharp;
using Varokan.Desktop.Sprites;

namespace Varokan.Desktop.Canvas;

/// <summary>
/// GPU copies of atlas pages. A page that keeps its pixels is uploaded again whole when it has
/// changed since the last draw; any other page starts clear and gets each newly painted region.
/// </summary>
internal sealed class AtlasTextures : IDisposable
{
    private readonly Dictionary<AtlasPage, (Texture2D Texture, int Version)> _textures = new();

    public unsafe uint Get(AtlasPage page)
    {
        if (_textures.TryGetValue(page, out var entry) && entry.Version == page.Version) return entry.Texture.Id;
        if (entry.Texture.Id == 0)
        {
            entry.Texture = Create(page);
            Raylib.SetTextureFilter(entry.Texture, TextureFilter.Bilinear);
        }
        else if (page.Bitmap is { } whole)
        {
            Raylib.UpdateTexture(entry.Texture, (void*)whole.GetPixels());
        }
        var texture = entry.Texture;
        page.TakeUnsent((rect, pixels) => Raylib.UpdateTextureRec(texture, new Rectangle(rect.Left, rect.Top, rect.Width, rect.Height), (void*)pixels));
        _textures[page] = (entry.Texture, page.Version);
        return entry.Texture.Id;
    }

    // The page's pixels, or clear ones: the padding between regions must stay transparent.
    private static unsafe Texture2D Create(AtlasPage page)
    {
        if (page.Bitmap is { } whole) return Upload(page, (void*)whole.GetPixels());
        var clear = Raylib.GenImageColor(page.Width, page.Height, Color.Blank);
        try
        {
            return Upload(page, clear.Data);
        }
        finally
        {
            Raylib.UnloadImage(clear);
        }
    }

    private static unsafe Texture2D Upload(AtlasPage page, void* pixels) => Raylib.LoadTextureFromImage(new Image
    {
        Data = pixels,
        Width = page.Width,
        Height = page.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    });

    public void Dispose()
    {
        foreach (var (texture, _) in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
