namespace Varokan.Engine.Graphics;

/// <summary>
/// A picture in memory, decoded from PNG or JPG bytes by the host's decoder. The engine itself
/// decodes and encodes nothing; without the host's codec every decode and encode gives null.
/// </summary>
public sealed class Texture
{
    public Texture(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels, 4 bytes each, rows from the top.</summary>
    public byte[] Rgba { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True when the host installed a picture codec, so that bytes can be checked and pictures encoded.</summary>
    public static bool HasCodec => Decoder is not null;

    /// <summary>The host's PNG/JPG decoder; null when no host installed one.</summary>
    public static Func<byte[], Texture?>? Decoder { get; set; }

    /// <summary>
    /// The host's sprite painter: the named sprite as a picture whose longer side is the given
    /// number of pixels, or null when there is no such sprite. Null when no host installed one.
    /// </summary>
    public static Func<string, int, Texture?>? SpriteRasterizer
    {
        get => _spriteRasterizer;
        set
        {
            _spriteRasterizer = value;
            Painted.Clear();
        }
    }

    private static Func<string, int, Texture?>? _spriteRasterizer;

    private static readonly Dictionary<(string Name, int Pixels), Texture> Painted = new();

    /// <summary>The host's JPG encoder; null when no host installed one.</summary>
    public static Func<Texture, byte[]?>? JpgEncoder { get; set; }

    /// <summary>The host's PNG encoder; null when no host installed one.</summary>
    public static Func<Texture, byte[]?>? PngEncoder { get; set; }

    /// <summary>The picture as JPG bytes; null when there is no encoder or it failed.</summary>
    public byte[]? EncodeToJpg() => Encode(JpgEncoder);

    /// <summary>The picture as PNG bytes; null when there is no encoder or it failed.</summary>
    public byte[]? EncodeToPng() => Encode(PngEncoder);

    private byte[]? Encode(Func<Texture, byte[]?>? encoder)
    {
        if (encoder is null) return null;
        try
        {
            return encoder(this);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Decodes PNG or JPG bytes; null when they are not a picture or there is no decoder.</summary>
    public static Texture? Decode(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 } || Decoder is null) return null;
        try
        {
            return Decoder(bytes);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// A built-in sprite as a picture (for widgets that show pictures only), painted once per name
    /// and size; null when there is no painter, no such sprite, or the painter failed.
    /// </summary>
    public static Texture? FromSprite(string name, int pixels)
    {
        if (_spriteRasterizer is not { } paint || name.Length == 0 || pixels <= 0) return null;
        if (Painted.TryGetValue((name, pixels), out var painted) && !painted.IsDestroyed) return painted;
        Texture? texture;
        try
        {
            texture = paint(name, pixels);
        }
        catch (Exception)
        {
            return null;
        }
        if (texture is null) Painted.Remove((name, pixels));
        else Painted[(name, pixels)] = texture;
        return texture;
    }

    /// <summary>Releases the picture; drawing a destroyed texture draws nothing.</summary>
    public void Destroy() => IsDestroyed = true;
}
