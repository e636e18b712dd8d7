using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>A picture the host holds (a downloaded image, a render target) drawn in the rectangle.</summary>
public class TextureWidget : Widget
{
    public TextureHandle Texture { get; set; }

    protected internal override void Draw(ICanvas2D canvas)
    {
        if (!Texture.IsValid) return;
        var r = CanvasRect;
        canvas.DrawTexture(Texture, r.Min, r.Size, Tint);
    }
}
