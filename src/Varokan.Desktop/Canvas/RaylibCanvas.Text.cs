/*
 * Paints laid-out text, one quad per glyph and pass, with images from the glyph atlas. Both
 * DrawText overloads end in DrawGlyphs, which runs once for the optional outline and once for the
 * fill. Positions go from layout units to pixels through the view that BeginFrame stores, so text
 * is drawn between BeginFrame and EndFrame.
 */
using System.Numerics;
using Varokan.Desktop.Text;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Color = Varokan.Engine.Graphics.Color;

namespace Varokan.Desktop.Canvas;

internal sealed partial class RaylibCanvas
{
    private bool _warnedForeignLayout;

    public void DrawText(TextLayout layout, Vector2 origin, Color color, Color? outline, float outlineWidth) =>
        DrawText(layout, origin, 1f, color, outline, outlineWidth);

    /// <summary>
    /// The outline fades with the text, since the alphas multiply: outline 0.8 under text 0.5 is
    /// drawn at 0.4.
    /// </summary>
    public void DrawText(TextLayout layout, Vector2 origin, float scale, Color color, Color? outline, float outlineWidth)
    {
        if (layout.HostData is not ShapedText shaped)
        {
            if (!_warnedForeignLayout) Log.Warning("Text laid out by another shaper cannot be drawn");
            _warnedForeignLayout = true;
            return;
        }
        // Written as a negation so that NaN is turned away along with zero and negative scales.
        if (!(scale > 0)) return;
        SetBlend(Raylib_cs.BlendMode.AlphaPremultiply);
        float ppu = _view.PixelsPerUnit;
        // The outline pass goes first so that it lies under every glyph, also a neighbour's.
        if (outline is { } outlineColor && outlineWidth > 0)
            DrawGlyphs(layout, shaped, origin, scale, outlineColor.WithAlpha(outlineColor.A * color.A), outlineWidth * ppu * scale, true);
        DrawGlyphs(layout, shaped, origin, scale, color, 0, false);
    }

    /// <summary>
    /// Draws the glyphs rasterised at their enlarged size, so that text under a scale tween stays
    /// sharp; the layout's positions grow about <paramref name="origin"/>.
    /// </summary>
    private void DrawGlyphs(TextLayout layout, ShapedText shaped, Vector2 origin, float scale, Color color, float outlinePixels, bool isOutline)
    {
        float ppu = _view.PixelsPerUnit;
        // Size 20 at 2 pixels per unit and scale 1.5 asks the atlas for 60-pixel glyphs.
        float pixelSize = shaped.Size * ppu * scale;
        foreach (var line in shaped.Lines)
        {
            float x = origin.X + AlignOffset(layout.Style.Align, layout.Size.X, line.Width) * scale;
            float baseline = origin.Y - line.Baseline * scale;
            foreach (var glyph in line.Glyphs)
            {
                if (_glyphs.Get(shaped.Face, glyph.Glyph, pixelSize, outlinePixels) is not { } image) continue;
                var pen = _view.ToScreen(new Vector2(x + glyph.X * scale, baseline + glyph.Y * scale));
                // The quad is as large as its atlas region, so a pen on whole pixels keeps
                // bilinear filtering from blurring the glyph.
                var topLeft = new Vector2(MathF.Round(pen.X) + image.Left, MathF.Round(pen.Y) + image.Top);
                var rect = image.Region.Rect;
                // A negative index means the text's own colour; the outline pass ignores palette
                // colours.
                var tint = isOutline || glyph.ColorIndex < 0 ? color : shaped.Palette[glyph.ColorIndex].Under(color);
                float pw = image.Region.Page.Width, ph = image.Region.Page.Height;
                QuadBatch.Quad(_textures.Get(image.Region.Page), topLeft, topLeft + new Vector2(rect.Width, rect.Height),
                    new Vector2(rect.Left / pw, rect.Top / ph), new Vector2(rect.Right / pw, rect.Bottom / ph), tint);
            }
        }
    }

    /// <summary>
    /// A 60-wide line in a 100-wide box moves 20 when centred and 40 when right-aligned.
    /// </summary>
    internal static float AlignOffset(TextAlign align, float boxWidth, float lineWidth) => align switch
    {
        TextAlign.Center => (boxWidth - lineWidth) * 0.5f,
        TextAlign.Right => boxWidth - lineWidth,
        _ => 0,
    };
}
