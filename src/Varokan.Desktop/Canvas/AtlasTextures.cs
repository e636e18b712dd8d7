using Raylib_cs;
using Varokan.Desktop.Sprites;

namespace Varokan.Desktop.Canvas;

/// <summary>GPU copies of atlas pages, uploaded again when a page has changed since the last draw.</summary>
internal sealed class AtlasTextures : IDisposable
{
    private readonly Dictionary<AtlasPage, (Texture2D Texture, int Version)> _textures = new();

    public unsafe uint Get(AtlasPage page)
    {
        if (_textures.TryGetValue(page, out var entry) && entry.Version == page.Version) return entry.Texture.Id;
        var pixels = (void*)page.Bitmap.GetPixels();
        if (entry.Texture.Id == 0)
        {
            var image = new Image
            {
                Data = pixels,
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            entry.Texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(entry.Texture, TextureFilter.Bilinear);
        }
        else
        {
            Raylib.UpdateTexture(entry.Texture, pixels);
        }
        _textures[page] = (entry.Texture, page.Version);
        return entry.Texture.Id;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
