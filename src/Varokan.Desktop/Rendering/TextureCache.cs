using Raylib_cs;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;

namespace Varokan.Desktop.Rendering;

/// <summary>
/// Textures of 3D materials by name, decoded from the shipped assets on first use. A name that
/// cannot be loaded is reported once and drawn white.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private static readonly string[] Extensions = ["", ".png", ".jpg"];
    private readonly Dictionary<string, Texture2D> _byName = new(StringComparer.Ordinal);

    /// <summary>Raylib's 1 x 1 white texture, which leaves vertex colours as they are.</summary>
    public static Texture2D White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public Texture2D Get(string? name)
    {
        if (name is null) return White;
        if (!_byName.TryGetValue(name, out var texture))
        {
            texture = Load(name);
            _byName[name] = texture;
        }
        return texture;
    }

    private static Texture2D Load(string name)
    {
        foreach (var ext in Extensions)
        {
            var bytes = Resources.LoadBytes(name + ext);
            if (bytes is null) continue;
            var image = Raylib.LoadImageFromMemory(ext.Length > 0 ? ext : Path.GetExtension(name), bytes);
            if (image.Width == 0) break;
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            if (texture.Id == 0) break;
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
        Log.Warning($"Texture \"{name}\" could not be loaded; it is drawn white.");
        return White;
    }

    public void Dispose()
    {
        uint white = Rlgl.GetTextureIdDefault();
        foreach (var t in _byName.Values)
            if (t.Id != white) Raylib.UnloadTexture(t);
        _byName.Clear();
    }
}
