using Raylib_cs;
using SkiaSharp;
using Varokan.Desktop.Canvas;
using Varokan.Desktop.Sprites;
using Varokan.Desktop.Tests.Support;

namespace Varokan.Desktop.Tests.Canvas;

[Collection(WindowTests.Name)]
public sealed class AtlasTexturesTests
{
    [NeedsDisplayFact]
    public void A_page_that_keeps_no_pixels_sends_each_region_to_its_gpu_copy_as_it_is_painted()
    {
        using var textures = new AtlasTextures();
        using var atlas = new Atlas(64, keepPixels: false);
        var red = Paint(atlas, SKColors.Red);
        var page = red.Page;
        textures.Get(page);
        // Painted after the first upload: it must arrive without wiping what was sent before.
        var blue = Paint(atlas, SKColors.Blue);
        uint id = textures.Get(page);

        // Only the GPU copy holds the page: a second whole page in memory is what this saves.
        Assert.Null(page.Bitmap);
        var image = Raylib.LoadImageFromTexture(new Texture2D { Id = id, Width = page.Width, Height = page.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        try
        {
            Assert.Equal((255, 0, 0, 255), Rgba(Raylib.GetImageColor(image, red.Rect.MidX, red.Rect.MidY)));
            Assert.Equal((0, 0, 255, 255), Rgba(Raylib.GetImageColor(image, blue.Rect.MidX, blue.Rect.MidY)));
            // The padding between regions stays clear, so that filtering blends nothing in.
            Assert.Equal(0, Raylib.GetImageColor(image, red.Rect.Right, red.Rect.MidY).A);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static AtlasRegion Paint(Atlas atlas, SKColor color)
    {
        var region = atlas.Allocate(8, 8);
        region.Page.Paint(region.Rect, canvas => canvas.Clear(color));
        return region;
    }

    private static (int, int, int, int) Rgba(Color c) => (c.R, c.G, c.B, c.A);
}
