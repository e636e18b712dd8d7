using SkiaSharp;
using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Pictures;

/// <summary>The engine's picture decoder and its JPG and PNG encoders, over the desktop's 2D library.</summary>
public static class SkiaPictures
{
    private const int JpgQuality = 90;

    /// <summary>Installs them in the engine; the game then decodes downloaded pictures and encodes its own.</summary>
    public static void Install()
    {
        Texture.Decoder = Decode;
        Texture.JpgEncoder = EncodeJpg;
        Texture.PngEncoder = EncodePng;
    }

    /// <summary>PNG or JPG bytes as straight RGBA rows from the top; null when they are no picture.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        if (codec is null) return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var decoded = SKBitmap.Decode(codec, info);
        return decoded is null ? null : new Texture(info.Width, info.Height, decoded.Bytes);
    }

    public static byte[]? EncodeJpg(Texture texture) => Encode(texture, SKEncodedImageFormat.Jpeg, JpgQuality);

    public static byte[]? EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    private static byte[]? Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, texture.Rgba);
        using var data = image?.Encode(format, quality);
        return data?.ToArray();
    }
}
