using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// A picture drawn in the rectangle: a decoded <see cref="Picture"/> (a download, a file) when one
/// is set and not destroyed, else a texture the host holds (a render target).
/// </summary>
public class TextureWidget : Widget
{
    public TextureHandle Texture { get; set; }

    /// <summary>A decoded picture; it takes the place of <see cref="Texture"/> while set and not destroyed.</summary>
    public Texture? Picture { get; set; }

    protected internal override void Draw(ICanvas2D canvas)
    {
        var r = CanvasRect;
        if (Picture is { IsDestroyed: false } picture) canvas.DrawPicture(picture, r.Min, r.Size, Tint);
        else if (Texture.IsValid) canvas.DrawTexture(Texture, r.Min, r.Size, Tint);
    }
}
