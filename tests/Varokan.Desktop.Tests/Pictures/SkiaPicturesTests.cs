/*
 * Sends a small two-colour picture through SkiaPictures.Decode, EncodeJpg and EncodePng, and
 * checks that bytes which are no picture give null. TwoColourPng draws the source with SkiaSharp
 * directly, so Decode is tested on a PNG that EncodePng did not write. The PNG trip must return
 * equal bytes, while the JPG trip is checked only by size and a range of red, because JPG is
 * lossy.
 */
using SkiaSharp;
using Varokan.Desktop.Pictures;

namespace Varokan.Desktop.Tests.Pictures;

public class SkiaPicturesTests
{
    [Fact]
    public void APngDecodesToStraightRgbaAndComesBackAsAJpgOfTheSamePicture()
    {
        var png = TwoColourPng();
        var picture = SkiaPictures.Decode(png);
        Assert.NotNull(picture);
        Assert.Equal((Size, Size), (picture.Width, picture.Height));
        // Top half red, bottom half half-transparent blue: straight alpha, rows from the top.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, picture.Rgba[..4]);
        // Offset of the last pixel at four bytes each: (32 * 32 - 1) * 4 = 4092, so the slice
        // below is bytes 4092 to 4095, the bottom right corner.
        int last = (Size * Size - 1) * 4;
        var blue = picture.Rgba[last..(last + 4)];
        Assert.Equal((0, 0, 128), (blue[0], blue[1], blue[3]));
        Assert.InRange(blue[2], 250, 255); // stored premultiplied, so the colour comes back within rounding

        var jpg = SkiaPictures.EncodeJpg(picture);
        Assert.NotNull(jpg);
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, jpg[..2]);
        var back = SkiaPictures.Decode(jpg);
        Assert.NotNull(back);
        Assert.Equal((Size, Size), (back.Width, back.Height));
        Assert.InRange(back.Rgba[0], 200, 255);
    }

    [Fact]
    public void A_png_of_a_decoded_picture_gives_back_the_very_same_pixels()
    {
        var picture = SkiaPictures.Decode(TwoColourPng())!;
        var png = SkiaPictures.EncodePng(picture);
        Assert.NotNull(png);
        Assert.Equal(picture.Rgba, SkiaPictures.Decode(png)!.Rgba);
    }

    /// <summary>
    /// The second row is the start of the PNG signature with nothing after it: a recognised format
    /// alone does not make a picture.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4, 5 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47 })]
    public void BytesThatAreNoPictureDecodeToNothing(byte[] bytes) => Assert.Null(SkiaPictures.Decode(bytes));

    // Big enough that the JPG's colour blocks do not blend the two halves at the corners.
    private const int Size = 32;

    private static byte[] TwoColourPng()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                bitmap.SetPixel(x, y, y < Size / 2 ? new SKColor(255, 0, 0, 255) : new SKColor(0, 0, 255, 128));
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
