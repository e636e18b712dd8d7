/*
 * Lays out the pictures in list order, each scaled into its own cell with a frame and a caption
 * strip beneath, then encodes the whole surface once as a PNG. SheetLayout decides the sheet's
 * size and where each cell goes; Save only draws. One font object serves all captions, so its size
 * is set afresh for each picture.
 */
using SkiaSharp;
using Varokan.Desktop.Hosting;

namespace Varokan.Playtest.Tour;

/// <summary>Draws a grid of captioned thumbnails of the tour's pictures into one PNG.</summary>
internal static class ContactSheet
{
    // The game's own font, since a headless machine may have no system fonts at all.
    private static readonly string CaptionFont = Path.Combine(HostOptions.ShippedAssets, "Fonts", "Baloo2-Medium.ttf");

    private const float CaptionSize = 15;
    /// <summary>
    /// Shrinking goes from 15 down in steps of 1 and stops at 9, even if the caption is still too
    /// wide; the clip then cuts off the rest.
    /// </summary>
    private const float MinCaptionSize = 9;

    public static void Save(IReadOnlyList<(string Caption, string Path)> pictures, string path, SheetLayout layout)
    {
        var (width, height) = layout.Size(pictures.Count);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(32, 32, 40));
        using var typeface = SKTypeface.FromFile(CaptionFont) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, CaptionSize);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var frame = new SKPaint { Color = new SKColor(90, 90, 100), Style = SKPaintStyle.Stroke };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (int i = 0; i < pictures.Count; i++)
        {
            var (x, y) = layout.Thumb(i);
            var box = SKRect.Create(x, y, layout.ThumbWidth, layout.ThumbHeight);
            // A picture that cannot be decoded leaves an empty frame with its caption, so the
            // other cells keep their places.
            using (var image = SKImage.FromEncodedData(pictures[i].Path))
                if (image is not null) canvas.DrawImage(image, box, sampling);
            canvas.DrawRect(box, frame);
            // Clips only ever narrow, so each needs its own Save and Restore. Without the Restore,
            // the next cell would be limited to this caption's strip and not show.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(x, y + layout.ThumbHeight, layout.ThumbWidth, layout.CaptionHeight));
            // A long name shrinks to fit its thumbnail rather than running under the next one.
            font.Size = CaptionSize;
            while (font.Size > MinCaptionSize && font.MeasureText(pictures[i].Caption) > layout.ThumbWidth - 4) font.Size--;
            // The y given is the text's baseline, 8 pixels above the strip's foot, which leaves
            // room for descenders. The 2 pixels at the left are half of the 4 kept free in the
            // width test.
            canvas.DrawText(pictures[i].Caption, x + 2, y + layout.ThumbHeight + layout.CaptionHeight - 8, SKTextAlign.Left, font, text);
            canvas.Restore();
        }
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        // Opened only after encoding, and replaces an existing sheet. The folder must already
        // exist.
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
