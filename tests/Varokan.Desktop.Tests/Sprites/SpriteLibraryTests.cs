/*
 * Renders the sample sprites found beside the test assembly and checks their pixels, how requests
 * share an image, and what is reported for a name that cannot be served. Get takes a name and a
 * sharpness in pixels per unit; sharpness is rounded up in steps, so close requests land on the
 * same image. An image's Region is a rectangle on a Page, so pixels have to be read relative to
 * that rectangle.
 */
using Varokan.Desktop.Sprites;

namespace Varokan.Desktop.Tests.Sprites;

public sealed class SpriteLibraryTests : IDisposable
{
    private readonly SpriteLibrary _sprites = new(Path.Combine(AppContext.BaseDirectory, "Sprites", "Samples"));

    public void Dispose() => _sprites.Dispose();

    private static int InkedPixels(SpriteImage image)
    {
        int inked = 0;
        var rect = image.Region.Rect;
        for (int y = rect.Top; y < rect.Bottom; y++)
            for (int x = rect.Left; x < rect.Right; x++)
                if (image.Region.Page.Bitmap!.GetPixel(x, y).Alpha > 0) inked++;
        return inked;
    }

    [Fact]
    public void A_sprite_renders_its_drawing_at_the_asked_sharpness()
    {
        var image = _sprites.Get("disc", 2f)!.Value;

        // Size is in units, not pixels: 64 units at sharpness 2 give the 128 pixels checked next.
        Assert.Equal(new System.Numerics.Vector2(64, 64), image.Size);
        Assert.Equal(128, image.Region.Rect.Width);
        // A disc covers about pi/4 of its square and leaves the corners clear.
        float cover = InkedPixels(image) / (float)(128 * 128);
        Assert.InRange(cover, 0.7f, 0.85f);
        Assert.Equal(0, image.Region.Page.Bitmap!.GetPixel(image.Region.Rect.Left, image.Region.Rect.Top).Alpha);
        var centre = image.Region.Page.Bitmap!.GetPixel(image.Region.Rect.MidX, image.Region.Rect.MidY);
        Assert.Equal((byte)0xFF, centre.Red);
        Assert.Equal((byte)0xB0, centre.Green);
    }

    [Fact]
    public void Repeated_requests_at_one_sharpness_share_one_image()
    {
        var a = _sprites.Get("card", 1.1f)!.Value;
        var b = _sprites.Get("card", 1.15f)!.Value;
        var c = _sprites.Get("card", 3f)!.Value;
        // 1.1 and 1.15 both round up to 2^(1/4) = 1.189, while 3 rounds up to 2^(7/4) = 3.364 and
        // needs an image of its own.
        Assert.Equal(a.Region, b.Region);
        Assert.NotEqual(a.Region, c.Region);
        Assert.True(a.PixelsPerUnit >= 1.15f);
    }

    /// <summary>
    /// The last name differs from the sample "disc" only in case, so names must match exactly, even
    /// on a file system that ignores case.
    /// </summary>
    [Theory]
    [InlineData("no_such_sprite")]
    [InlineData("broken")]
    [InlineData("Disc")]
    public void A_missing_or_unreadable_sprite_is_reported(string name)
    {
        Assert.False(_sprites.Has(name));
        Assert.Null(_sprites.Get(name, 1));
        Assert.Contains(name, _sprites.Missing);
        Assert.DoesNotContain("disc", _sprites.Missing);
    }

    /// <summary>
    /// One step is a factor of 2^(1/4) = 1.1892. 1.01 goes up to the first step above 1, and 1.9
    /// lies past 2^(3/4) = 1.68 and goes up to 2; 1 and 0.5 are steps already and stay.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.01f, 1.1892f)]
    [InlineData(1.9f, 2f)]
    public void Sharpness_rounds_up_to_a_quarter_octave(float asked, float bucket) =>
        Assert.Equal(bucket, SpriteLibrary.Bucket(asked), 3);
}
