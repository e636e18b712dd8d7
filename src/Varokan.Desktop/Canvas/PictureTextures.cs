using Raylib_cs;
using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Canvas;

/// <summary>GPU copies of decoded pictures, made on first draw and let go once a picture is destroyed.</summary>
internal sealed class PictureTextures : IDisposable
{
    private readonly Dictionary<Texture, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture> _gone = new();

    /// <summary>The pictures that have a GPU copy now.</summary>
    public IEnumerable<Texture> Held => _textures.Keys;

    public unsafe uint Get(Texture picture)
    {
        if (_textures.TryGetValue(picture, out var texture)) return texture.Id;
        fixed (byte* pixels = picture.Rgba)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _textures[picture] = texture;
        return texture.Id;
    }

    /// <summary>Frees the copies of destroyed pictures; called once a frame, after drawing.</summary>
    public void ReleaseDestroyed()
    {
        foreach (var picture in _textures.Keys)
            if (picture.IsDestroyed) _gone.Add(picture);
        if (_gone.Count == 0) return;
        foreach (var picture in _gone)
        {
            Raylib.UnloadTexture(_textures[picture]);
            _textures.Remove(picture);
        }
        _gone.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
